using Fenwick.Utilities;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Fenwick.Flow;

/// <summary>A view with a close button that the back key may press.</summary>
public interface IBackButtonOwner
{
    bool IsShowed { get; }

    /// <summary>Whether the view keeps the back key from older listeners.</summary>
    bool IsBackButtonHeld { get; }

    void TriggerCloseButton();
}

/// <summary>Passes the back key to the <see cref="IBackButtonOwner"/> on its object.</summary>
public class BackButtonListenHelper : GameView, IBackButtonListener
{
    /// <summary>When listening begins. A later listener is asked before an earlier one.</summary>
    public enum ListenStartPoint
    {
        OnRegister = 0,
        OnStart = 1,
        AfterStart = 2,
    }

    public ListenStartPoint _listenStartPoint;

    bool _isListening;

    [Inject]
    public IBackButtonService BackButtonService { get; set; } = null!;

    /// <summary>The component on this object that owns the close button, found at the first back key.</summary>
    IBackButtonOwner? _owner;

    public void SubscribeToBackButtonEvent() => BackButtonService.AddListener(this);

    public void UnSubscribeFromBackButtonEvent() => BackButtonService.RemoveListener(this);

    public bool HandleBackButtonPress()
    {
        if ((_owner ??= Get<IBackButtonOwner>()) is not { IsBackButtonHeld: true } owner)
            return false;
        if (owner.IsShowed)
            owner.TriggerCloseButton();
        return true;
    }

    protected override void AddListeners() => Reach(ListenStartPoint.OnRegister);

    protected override void RemoveListeners()
    {
        if (_isListening)
            UnSubscribeFromBackButtonEvent();
        _isListening = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Reach(ListenStartPoint.OnStart);
        StartRoutine(LumoWait.WaitForFrame(1, () => Reach(ListenStartPoint.AfterStart)));
    }

    void Reach(ListenStartPoint point)
    {
        if (_isListening || point != _listenStartPoint || !RegisteredWithContext)
            return;
        SubscribeToBackButtonEvent();
        _isListening = true;
    }
}
