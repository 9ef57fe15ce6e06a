/*
 * Moves one heart along a timeline of fixed waits, which run beside the tweens instead of waiting
 * for them, so a changed tween length needs its wait changed too.
 */
using Engine.Tweens;

namespace Game.Battle;

/// <summary>A heart of new fans: it drops to the floor, bounces, and flies to the player's counter.</summary>
public sealed class FansStarView : Component
{
    const float FloorY = -308;

    public IEnumerator MoveAnim(Transform counter)
    {
        SceneObject
            .TweenLocalPosition(new(Rng.Range(-115, 0.5f), FloorY, 0), 0.6f)
            .Then(() =>
            {
                LumoAudio.PlaySound(LumoAudioID.Button_Click_05);
                SceneObject.TweenLocalY(-250, 0.3f).PingPong(2);
            });
        // Covers the drop of 0.6 seconds and two bounce legs of 0.3.
        yield return Wait.Seconds(1.2f);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_05);
        yield return Wait.Seconds(0.5f);
        // Uses world coordinates, so the counter may have a different parent. The routine ends as
        // this flight begins.
        SceneObject.TweenPosition(counter.Position, 0.6f);
        SceneObject
            .TweenScale(0.2f, 0.6f)
            .Then(() =>
            {
                LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
                SceneObject.SetActive(false);
            });
    }
}
