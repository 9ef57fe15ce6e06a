/*
 * Plays the closing scene as one routine, Celebrate, whose waits pace the tweens that run beside
 * it. When the scene gives a star, AwardStar drops it from the score bar's icon and flies it to
 * the progress bar; then the skill panel slides in and AwardSkill sends the trained skill's icon
 * to its slot. Fall and Arrive hold the motion that both prizes share. The record already has the
 * new values when the routine starts, so this code only animates from old to new.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core;

// The scene that the popup plays.
public partial class GameFinishedStarView
{
    public const float StarBarAway = -130;
    public const float SkillsAway = -400;

    const float StarBarShown = 155;
    const float SlideSeconds = 0.3f;
    const float FlightSeconds = 0.65f;
    const float UntrainedAlpha = 0.45f;

    IEnumerator Celebrate(Gain? gain)
    {
        var start = StartPoint();
        backdrop.TweenAlpha(1, SlideSeconds);
        // Only one prize clicks as it lands: the star if there is one, otherwise the icon.
        if (flyIconUI is not null)
            Fall(flyIconUI, start, new(100, -28), GivesStar ? null : onIconFallUpdate);
        // Without a star, this wait and the 0.35 seconds below make 1.16, so the icon's one-second
        // fall ends before AwardSkill moves it.
        if (GivesStar)
            yield return AwardStar(start);
        else
            yield return Wait.Seconds(0.81f);

        profileUI.TweenLocalX(0, SlideSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.35f);
        if (gain is not null)
            yield return AwardSkill(gain);

        profileUI.TweenLocalX(SkillsAway, SlideSeconds).Eased(Ease.InBack);
        progressBarUI.SceneObject.TweenLocalX(StarBarAway, SlideSeconds).Eased(Ease.InBack);
        backdrop.TweenAlpha(0, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        // Comes last because it stops all routines, this one included.
        Finish();
    }

    /// <summary>The score bar's icon, as this popup's camera sees it.</summary>
    Vector3 StartPoint()
    {
        if (starUI is null || popupUICamera is null)
            return Transform.Position;
        // Without a star the skill icon seems to come out of the bar, so the bar's own icon is
        // shrunk away.
        if (!GivesStar)
            starUI.Transform.LocalScale = Vector3.Zero;
        return new LumoInCameraPos(starUI.Transform.Position, uiCamera).GetPosByCamera(popupUICamera) with
        {
            Z = Transform.Position.Z,
        };
    }

    IEnumerator AwardStar(Vector3 start)
    {
        var (star, socket) = (flyStarUI.Body, progressBarUI.Transform.FindDeep("star")!);
        // curStarNum is the count from before the award, so the bar slides in with the old value
        // and moves to the saved one when the star arrives.
        progressBarUI.updateStatus(curStarNum, recordStateModel.maxStar);
        fanfare.SetActive(true);
        Fall(flyStarUI, start, new(-30, 0), onStarFallUpdate);
        flyStarUI.Picture.TweenRotationBy(Vector3.Forward, star.Transform.LocalPosition.X <= -100 ? -144 : 144, 1);
        star.TweenScale(1.5f, 0.66f);
        yield return Wait.Seconds(0.8f);

        progressBarUI.SceneObject.TweenLocalX(StarBarShown, SlideSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.36f);

        // It swings away from the bar before it arrives.
        var (from, to) = (star.Transform.Position, socket.Position);
        // The product below is taken per axis: a span of (100, 200) gives waypoints at (33, -80)
        // and (66, -60) from the start, so y first moves away from the target.
        var span = (to - from) with { Z = 0 };
        // The end points are doubled because a Catmull-Rom segment needs a neighbour on both
        // sides.
        star.TweenPath(
            Spline.CatmullRom(
                from,
                from,
                from + span * new Vector3(0.33f, -0.4f, 0),
                from + span * new Vector3(0.66f, -0.3f, 0),
                to,
                to
            ),
            FlightSeconds
        );
        flyStarUI.Picture.TweenRotationBy(Vector3.Forward, 144, FlightSeconds);
        yield return Arrive(flyStarUI, 0.5f, LumoAudioID.Button_Click_04);

        progressBarUI.GetInChildren<ParticleSystem>()?.Play();
        progressBarUI.GetInChildren<ClipPlayer>()?.Play();
        progressBarUI.setProgressPrecent(recordStateModel.currentStar, recordStateModel.maxStar);
        yield return Wait.Seconds(0.3f);
    }

    IEnumerator AwardSkill(Gain gain)
    {
        var (prize, icon) = (flyIconUIs[gain.Slot], profileIcons[gain.Slot]);
        var socket = icon.Transform.Position;
        var (trail, burst) = (profileParticles[0], profileParticles[1]);
        trail.Transform.Position = prize.Body.Transform.Position;
        trail.Play();
        trail.SceneObject.TweenPosition(socket, FlightSeconds);
        prize.Body.TweenPosition(socket, FlightSeconds);
        yield return Arrive(prize, 0.55f, LumoAudioID.Button_Click_03);

        trail.Stop();
        burst.Transform.Position = socket;
        burst.Play();
        icon.Get<ClipPlayer>()?.Play();
        yield return Wait.Seconds(0.4f);

        // A gain from 2.8 to 3.1 fills the bar to its end, then starts it again at level 3 and
        // stops at a tenth.
        SceneObject.TweenValue(gain.From, gain.To, 0.6f, level => ShowLevel(gain.Slot, level));
        yield return Wait.Seconds(0.7f);
    }

    /// <summary>The landing and every bounce that touches the bottom click.</summary>
    public void onStarFallUpdate(float _) => ClickAtBottom(flyStarUI);

    public void onIconFallUpdate(float _) => ClickAtBottom(flyIconUI);

    static void ClickAtBottom(Prize? prize)
    {
        // Runs on each step of the fall. The star rests at 0 and the icon at -28, so both get
        // below this limit.
        if (prize is not null && prize.Body.Transform.LocalPosition.Y <= 5)
            LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
    }

    static void Fall(Prize prize, Vector3 start, Vector2 rest, Action<float>? onFallUpdate)
    {
        var body = prize.Body;
        body.Transform.Position = start;
        body.SetActive(true);
        prize.Rays.Transform.LocalScale = Vector3.Zero;
        prize.Rays.TweenScale(1, 0.3f).Delay(0.1f);
        body.TweenLocalX(rest.X, 1);
        var fall = body.TweenLocalY(rest.Y, 1).Eased(Ease.OutBounce);
        if (onFallUpdate is not null)
            fall.OnStep(onFallUpdate);
    }

    /// <summary>
    /// The caller starts the flight, which must last FlightSeconds, as the prize is hidden after
    /// that time.
    /// </summary>
    static IEnumerator Arrive(Prize prize, float scale, LumoAudioID sound)
    {
        prize.Rays.TweenScale(0, 0.52f);
        prize.Body.TweenScale(scale, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        prize.Body.SetActive(false);
        LumoAudio.PlaySound(sound);
    }
}
