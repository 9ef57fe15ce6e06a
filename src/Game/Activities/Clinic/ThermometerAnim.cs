/*
 * Plays a temperature reading from Play, which sets the start position and runs Measure: the
 * thermometer rises, its head is hidden, the column fills, and the head comes back.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.Clinic;

/// <summary>The thermometer slides up under her arm and its red column fills.</summary>
public sealed class ThermometerAnim : Component, IDragItemAnim
{
    public Image? animIamge;
    public float animTime = 2.5f;
    public SceneObject? head;

    public void Play()
    {
        Transform.LocalPosition = new(-47, -18, 0);
        StartRoutine(Measure());
    }

    IEnumerator Measure()
    {
        yield return Wait.Seconds(0.2f);
        SceneObject.TweenLocalPosition(new(-47, 0, 0), 0.3f);
        yield return Wait.Seconds(0.3f);
        head?.SetActive(false);
        yield return Wait.Seconds(0.2f);
        LumoAudio.PlaySound("sound_effect/hospital_02_thermometer");
        // With animTime at 2.5 the value runs from 0 to 2 and is held at 1, so the column is full
        // before the tween ends.
        if (animIamge is { } column)
            SceneObject.TweenValue(0, animTime - 0.5f, animTime, fill => column.FillAmount = Math.Min(fill, 1));
        yield return Wait.Seconds(animTime - 0.5f);
        head?.SetActive(true);
    }
}
