/*
 * Turns both a click on this button and a press of the device's back key into one callback,
 * OnCloseButtonClick, which the owner sets. The view listens to the back-button service only
 * between OnEnable and OnDisable, and pointer down and up change nothing but its scale and sound.
 */
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Game.Activities.Clinic;

/// <summary>The light box's close button, which the device's back key also presses while the box shows.</summary>
public sealed class ClinicCloseBoneGameView
    : GameView,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBackButtonListener
{
    public Action? OnCloseButtonClick;

    [Inject]
    public IBackButtonService backButtonService { get; set; } = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        SubscribeToBackButtonEvent();
    }

    protected override void OnDisable()
    {
        UnSubscribeFromBackButtonEvent();
        base.OnDisable();
    }

    public void SubscribeToBackButtonEvent() => backButtonService?.AddListener(this);

    public void UnSubscribeFromBackButtonEvent() => backButtonService?.RemoveListener(this);

    /// <summary>It swells under the finger, with the game's common tap.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
        SceneObject.TweenScale(1.1f, 0.1f);
    }

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = Vector3.One;

    public void OnPointerClick(PointerEvent pointer) => BackButtonClick();

    public void BackButtonClick() => OnCloseButtonClick?.Invoke();

    public bool HandleBackButtonPress()
    {
        // A missing parent makes the left side null, which also differs from true, so the press is
        // declined just as when the parent is hidden.
        if (Transform.Parent?.SceneObject.ActiveInHierarchy != true)
            return false;
        // The press counts as handled even when no callback is set.
        OnCloseButtonClick?.Invoke();
        return true;
    }
}
