using Engine.Particles;
using Engine.Tweens;

namespace Game.Battle.Moves;

/// <summary>Starts the battle. It springs in when the routine is complete.</summary>
public sealed class GameDanceNextButton : LumoUINormalButton
{
    public ParticleSystem m_ParticleSystem = null!;
    public SceneObject m_Tip = null!;

    public bool InShow => SceneObject.ActiveSelf;

    public void Show()
    {
        if (InShow)
            return;
        // Woken at its own size, which it takes as its size at rest.
        SceneObject.SetActive(true);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        SceneObject.PopFrom(0, 0.8f, Ease.OutElastic).Then(() => SceneObject.TweenScale(1.1f, 1).PingPong());
        m_ParticleSystem.Play();
        m_Tip.SetActive(false);
        StartRoutine(LumoWait.WaitForTime(0.5f, () => m_Tip.SetActive(true)));
    }

    public void Hide()
    {
        SceneObject.CancelTweens();
        Transform.LocalScale = Vector3.One;
        SceneObject.SetActive(false);
    }

    protected override void OnClick()
    {
        base.OnClick();
        m_Tip.SetActive(false);
    }
}
