using Engine.Animation;
using Injection;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Modals;

/// <summary>Asks the screen to hide (true) or show its HUD elements.</summary>
public class InnerPopUpHideHudElementsSignal : Signal<bool>;

/// <summary>Opens and closes an animated panel inside a popup or a scene.</summary>
public class InnerPopUpOpenClose : View
{
    public SceneObject? maskSceneObject;
    public bool hideHudElements;

    [Inject]
    public InnerPopUpHideHudElementsSignal hideHudElementsSignal { get; set; } = null!;

    public void OpenPanel() => Show(true);

    public void ClosePanel() => Show(false);

    void Show(bool open)
    {
        Get<Animator>()?.SetTrigger(open ? GameModalView.OPEN_TRIGGER : GameModalView.CLOSE_TRIGGER);
        maskSceneObject.OrNull()?.SetActive(open);
        if (hideHudElements)
            hideHudElementsSignal.Dispatch(open);
    }
}
