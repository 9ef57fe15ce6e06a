/*
 * Plays a heart monitor panel as one timed routine. Play starts Beat, which slides the panel in
 * from x -122 to 122, fills the wave image from 0 to 1 three times, and slides the panel back out.
 * Hearts are matched to beats by their index in the list.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.Clinic;

/// <summary>The stethoscope's heart monitor: it slides in, draws three beats with a heart on each, and slides out.</summary>
public sealed class ECGAnim : Component, IDragItemAnim
{
    const float Away = -122;
    const int Beats = 3;

    public SceneObject? heartBeatParentObj;
    public Image? waveImg;
    public List<SceneObject> hearts = [];

    /// <summary>Of the wave's fill, a second.</summary>
    public float speed = 1;

    public void Play() => StartRoutine(Beat());

    protected override void OnStart() =>
        heartBeatParentObj?.Transform.LocalPosition = heartBeatParentObj.Transform.LocalPosition with { X = Away };

    IEnumerator Beat()
    {
        LumoAudio.PlaySound("sound_effect/hospital_03_move");
        heartBeatParentObj?.TweenLocalX(-Away, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        for (var beat = 0; beat < Beats && waveImg is { } wave; beat++)
        {
            while (wave.FillAmount < 1)
            {
                // Capped so that the fill lands on exactly 1, which ends the loop: 0.98 plus a
                // step of 0.03 gives 1, not 1.01.
                wave.FillAmount = Math.Min(1, wave.FillAmount + Time.Delta * speed);
                // Zero scale marks a heart as not yet shown. The first frame at 0.9 or more sets
                // it to one, so the later frames of that beat skip it.
                if (wave.FillAmount >= 0.9f && beat < hearts.Count && hearts[beat].Transform.LocalScale.X == 0)
                {
                    var heart = hearts[beat];
                    heart.Transform.LocalScale = Vector3.One;
                    LumoAudio.PlaySound("sound_effect/hospital_04_heart");
                    heart.TweenScale(1.3f, 0.5f).PingPong(2);
                }
                yield return null;
            }
            wave.FillAmount = 0;
        }
        yield return Wait.Seconds(0.5f);
        heartBeatParentObj?.TweenLocalX(Away, 1).Eased(Ease.InBack);
    }
}
