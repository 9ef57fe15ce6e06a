using Engine.Rendering;
using Engine.Tweens;

namespace Game.Contest.Show;

/// <summary>A mask that sweeps over a target to reveal it, trailing an effect, and then hides itself.</summary>
public sealed class VenueMaskMove : Component
{
    const int QueueLift = 900;

    public bool autoFromStartPos = true;
    public Vector3 startPos;
    public Vector3 endPos;
    public float moveTotalTime = 1;
    public SceneObject target = null!;
    public SceneObject effect = null!;

    Renderer? m_MaskRenderer;
    List<Renderer> m_TargetRenderers = [];
    Tween? sweep;

    public void PlayEffect()
    {
        SceneObject.SetActive(true);
        // A sweep that is started again has lifted the queues already.
        if (sweep is { IsRunning: true })
            sweep.Cancel();
        else
        {
            m_MaskRenderer = Get<Renderer>();
            m_TargetRenderers = [.. target.GetAllInChildren<Renderer>(includeInactive: true)];
            ChangeRenderQueue(QueueLift);
        }
        effect.Transform.SetParent(Transform);
        LMTool.PlayParticle(effect);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        if (autoFromStartPos)
            Transform.LocalPosition = startPos;
        sweep = SceneObject
            .TweenValue(0, 1, moveTotalTime, share => Transform.LocalPosition = Vector3.Lerp(startPos, endPos, share))
            .Then(Finish);
    }

    public void ChangeRenderQueue(int value)
    {
        m_MaskRenderer?.Material.RenderQueue += value;
        m_TargetRenderers.ForEach(renderer => renderer.Material.RenderQueue += value);
    }

    void Finish()
    {
        ChangeRenderQueue(-QueueLift);
        effect.Transform.SetParent(Transform.Parent);
        SceneObject.SetActive(false);
    }
}
