/*
 * Replaces the immediate completion of the base view with animator triggers, so a popup stays
 * Opening or Closing until an animation event calls the matching completion method.
 */
using Engine.Animation;

namespace Quillon.Scenes.Modals;

/// <summary>A modal view that opens and closes with animations, whose last events report the end.</summary>
public class AnimatorModalView : AppModalView
{
    public string openTrigger = "open";
    public string closeTrigger = "close";

    public void Open(string trigger)
    {
        openTrigger = trigger;
        Open();
    }

    public void Close(string trigger)
    {
        closeTrigger = trigger;
        Close();
    }

    public void OnOpenAnimationComplete() => OnOpenComplete();

    public void OnCloseAnimationComplete() => OnCloseComplete();

    /// <summary>
    /// Sets the trigger again when the object is re-enabled in mid-opening, for example after being
    /// sent to the background and brought back.
    /// </summary>
    protected override void OnEnable()
    {
        if (State == States.Opening)
            OnOpen();
    }

    protected override void OnOpen() => Get<Animator>()?.SetTrigger(openTrigger);

    protected override void OnClose() => Get<Animator>()?.SetTrigger(closeTrigger);
}
