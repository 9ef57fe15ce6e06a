/*
 * PlayEffect lifts the render queues of mask and target, OnUpdate then slides the mask from
 * startPos to endPos, and Finish undoes the lift and hides the object. m_IsMoving pairs the two
 * queue changes, so a restart mid-sweep only resets the clock.
 */
using Engine.Rendering;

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
    float m_MoveTime;
    bool m_IsMoving;

    public void PlayEffect()
    {
        SceneObject.SetActive(true);
        // A sweep that is started again has lifted the queues already.
        if (!m_IsMoving)
        {
            m_MaskRenderer = Get<Renderer>();
            // This list is kept for the whole sweep, so that Finish lowers the same renderers that
            // were lifted here.
            m_TargetRenderers = [.. target.GetAllInChildren<Renderer>(includeInactive: true)];
            ChangeRenderQueue(QueueLift);
        }
        (m_MoveTime, m_IsMoving) = (0, true);
        effect.Transform.SetParent(Transform);
        LMTool.PlayParticle(effect);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        if (autoFromStartPos)
            Transform.LocalPosition = startPos;
    }

    public void ChangeRenderQueue(int value)
    {
        m_MaskRenderer?.Material.RenderQueue += value;
        m_TargetRenderers.ForEach(renderer => renderer.Material.RenderQueue += value);
    }

    protected override void OnUpdate()
    {
        if (!m_IsMoving)
            return;
        m_MoveTime += Time.Delta;
        // The clamp ends an overshooting last frame exactly on endPos: 1.02 seconds of 1 counts as
        // 1.
        Transform.LocalPosition = Vector3.Lerp(startPos, endPos, Math.Clamp(m_MoveTime / moveTotalTime, 0, 1));
        if (m_MoveTime >= moveTotalTime)
            Finish();
    }

    void Finish()
    {
        ChangeRenderQueue(-QueueLift);
        m_IsMoving = false;
        // The effect leaves the mask before the mask is switched off, as it would otherwise be
        // hidden along with it.
        effect.Transform.SetParent(Transform.Parent);
        SceneObject.SetActive(false);
    }
}
