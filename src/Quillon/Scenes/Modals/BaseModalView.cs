using Injection;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Modals;

/// <summary>A popup, named by its id, has finished opening.</summary>
public class ModalOpenedSignal : Signal<string>;

/// <summary>A popup, named by its id, has finished closing.</summary>
public class ModalClosedSignal : Signal<string>;

/// <summary>A popup view that announces itself, and closes on the back key while it is open.</summary>
public class BaseModalView : GameView, IBackButtonListener
{
    AppModalView modalView = null!;

    [Inject]
    public IBackButtonService backButtonService { get; set; } = null!;

    [Inject]
    public ModalClosedSignal modalClosedSignal { get; set; } = null!;

    [Inject]
    public ModalOpenedSignal modalOpenedSignal { get; set; } = null!;

    public virtual void SubscribeToBackButtonEvent() => backButtonService.AddListener(this);

    public virtual void UnSubscribeFromBackButtonEvent() => backButtonService.RemoveListener(this);

    public virtual bool HandleBackButtonPress()
    {
        // A hidden popup leaves the key to whatever is on screen.
        if (!SceneObject.ActiveInHierarchy)
            return false;
        CloseModalView();
        return true;
    }

    public void CloseModalView() => Get<AppModalView>()!.Close();

    protected override void OnWake()
    {
        modalView = Get<AppModalView>()!;
        base.OnWake();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        modalView.OpenCompleteEvent += SubscribeToBackButtonEvent;
        modalView.OpenCompleteEvent += OnModalOpenComplete;
        modalView.CloseCompleteEvent += UnSubscribeFromBackButtonEvent;
        modalView.CloseCompleteEvent += OnModalCloseComplete;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        modalView.OpenCompleteEvent -= SubscribeToBackButtonEvent;
        modalView.OpenCompleteEvent -= OnModalOpenComplete;
        modalView.CloseCompleteEvent -= UnSubscribeFromBackButtonEvent;
        modalView.CloseCompleteEvent -= OnModalCloseComplete;
    }

    protected virtual void OnModalOpenComplete() => modalOpenedSignal.Dispatch(GetId());

    protected virtual void OnModalCloseComplete() => modalClosedSignal.Dispatch(GetId());

    protected virtual string GetId() => SceneObject.Name;
}
