/*
 * Runs a syringe's injection from Play, which places the syringe and then starts the Inject
 * routine. The routine moves mainObject up and back if there is one, then lowers the plunger and
 * shrinks the liquid together.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.Clinic;

/// <summary>The syringe snaps to her arm, bobs, and empties as its plunger goes down.</summary>
public sealed class InjectorAnim : Component, IDragItemAnim
{
    /// <summary>Her arm, in the canvas's own units.</summary>
    public static readonly Vector3 ArmOnCanvas = new(105, 2, 0);

    const float InjectSeconds = 2;

    public Image? injectorPusher;
    public RectTransform? injecterliquid;
    public SceneObject? mainObject;

    public void Play()
    {
        // The point is given in canvas units, so the canvas turns it into a world position;
        // without a canvas above it the syringe stays where it is.
        if (GetInParent<Canvas>()?.Root.Transform is { } canvas)
            Transform.Position = canvas.TransformPoint(ArmOnCanvas);
        StartRoutine(Inject());
    }

    IEnumerator Inject()
    {
        if (mainObject is not null)
        {
            mainObject.TweenLocalY(35, 0.5f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.5f);
            mainObject.TweenLocalY(0, 0.5f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.5f);
        }
        LumoAudio.PlaySound("sound_effect/hospital_01_syringes");
        injectorPusher?.SceneObject.TweenLocalY(14, InjectSeconds);
        // Starts from the liquid's present height and lasts as long as the plunger's move, so both
        // end together.
        if (injecterliquid is { } liquid)
            liquid.SceneObject.TweenValue(liquid.GetHeight(), 0, InjectSeconds, liquid.SetHeight);
    }
}
