/*
 * Shows and hides the button that follows a finished routine, and runs its animation. Show
 * activates it, then chains a spring in to an endless pulse, and Hide cancels both and deactivates
 * it. InShow keeps repeated calls from restarting either.
 */
using Engine.Particles;
using Engine.Tweens;

namespace Game.Battle.Moves;

/// <summary>Starts the battle. It springs in when the routine is complete.</summary>
public sealed class GameDanceNextButton : LumoUINormalButton
{
    public ParticleSystem m_ParticleSystem = null!;
    public SceneObject m_Tip = null!;

    // The spring in and the pulse after it, stopped when the button goes.
    int m_loopID = Tween.NoId;
    int m_scaleID = Tween.NoId;

    public bool InShow { get; private set; }

    public void Show()
    {
        // The view calls this on each slot change, so without the guard a button already shown
        // would spring in again.
        if (InShow)
            return;
        InShow = true;
        SceneObject.SetActive(true);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        HideTip();
        PlayPingpong();
        StartRoutine(LumoWait.WaitForTime(0.5f, ShowTip));
    }

    public void Hide()
    {
        if (!InShow)
            return;
        InShow = false;
        StopPingpong();
        SceneObject.SetActive(false);
    }

    public void ShowTip() => m_Tip.SetActive(true);

    public void HideTip() => m_Tip.SetActive(false);

    public void PlayPingpong()
    {
        Transform.LocalScale = Vector3.Zero;
        CancelPulse();
        // Grows from 0 to 1 in 0.8 seconds, then swings between 1 and 1.1; m_loopID stays NoId
        // until the spring ends.
        m_scaleID = SceneObject
            .TweenScale(1, 0.8f)
            .Eased(Ease.OutElastic)
            .Then(() => m_loopID = SceneObject.TweenScale(1.1f, 1).PingPong().Id)
            .Id;
        m_ParticleSystem.Play();
    }

    public void StopPingpong()
    {
        Transform.LocalScale = Vector3.One;
        CancelPulse();
    }

    protected override void OnClick()
    {
        base.OnClick();
        HideTip();
    }

    /// <summary>
    /// Either phase may be running, so both ids are cancelled.
    /// </summary>
    void CancelPulse()
    {
        SceneObject.CancelTween(m_scaleID);
        SceneObject.CancelTween(m_loopID);
        (m_scaleID, m_loopID) = (Tween.NoId, Tween.NoId);
    }
}
