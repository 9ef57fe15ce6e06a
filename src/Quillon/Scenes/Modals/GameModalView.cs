using Engine.Animation;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Modals;

/// <summary>Plays a panel's animations beside its modal view.</summary>
public class GameModalView : MainView
{
    public const string OPEN_TRIGGER = "openPanel";
    public const string CLOSE_TRIGGER = "closePanel";

    AppModalView modalView = null!;

    public void Close() => Get<Animator>()?.SetTrigger(CLOSE_TRIGGER);

    /// <summary>Called by the last event of the closing animation.</summary>
    public void OnCloseAnimationComplete() => modalView.Close();

    protected override void OnWake()
    {
        modalView = Get<AppModalView>()!;
        base.OnWake();
        AddListeners();
    }

    protected override void AddListeners()
    {
        // Runs a second time for a registered view.
        RemoveListeners();
        modalView.OpenCompleteEvent += OnOpenComplete;
    }

    protected override void RemoveListeners() => modalView.OpenCompleteEvent -= OnOpenComplete;

    void OnOpenComplete() => Get<Animator>()?.SetTrigger(OPEN_TRIGGER);
}
