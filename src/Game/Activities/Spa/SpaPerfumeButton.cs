/*
 * Fills a ring while the bottle is dragged and completes the step only on a release with the ring
 * full. OnToolDragStart empties the ring and starts the looping sound, OnUpdate adds to the amount
 * each frame and keeps the mist at m_ParticlePos, and OnToolDragEnd undoes the drag state whether
 * or not the ring was filled.
 */
using Engine.UI;

namespace Game.Activities.Spa;

/// <summary>The perfume bottle: held for 2.5 s anywhere, it sprays a pink, sparkly mist while its ring fills.</summary>
public sealed class SpaPerfumeButton : SpaDragButton
{
    const string LoopSound = "sound_effect/spa_10_perfume";
    const float FillPerSecond = 0.4f;

    public Image? m_Progress;
    public Transform? m_ParticlePos;
    public SceneObject? m_Shadow;
    public SpaCategory m_category = SpaCategory.Perfume;
    public float m_Amount;

    public void UpdateParticle()
    {
        if (m_ParticlePos is not null)
            SpaData.Particle?.ShowPerfume(LMTool.GetUIToScreenPos(m_ParticlePos.Position));
    }

    protected override void OnToolDragStart()
    {
        BeginToolDrag(m_Shadow);
        m_Amount = 0;
        if (m_Progress is not null)
        {
            m_Progress.FillAmount = 0;
            m_Progress.SceneObject.SetActive(true);
        }
        LumoAudio.PlayOnTarget(SceneObject, LoopSound, loop: true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_ToolDragging || !m_InDrag)
            return;
        UpdateParticle();
        var was = m_Amount;
        // A frame of 0.02 s adds 0.008. The clamp ends on exactly 1, which the equality test at
        // the release relies on.
        m_Amount = Math.Clamp(m_Amount + Time.Delta * FillPerSecond, 0, 1);
        m_Progress?.FillAmount = m_Amount;
        // True only in the frame that reaches 1, so the effect plays once a drag.
        if (was < 1 && m_Amount >= 1)
            Face?.PlayFaceEffect();
    }

    protected override void OnToolDragEnd()
    {
        m_Shadow?.SetActive(true);
        m_Progress?.SceneObject.SetActive(false);
        Face?.Animation?.SetAutoSwithEnable(true);
        Face?.SetEyeOpenEnable(true);
        SpaData.Instance.canDrag = true;
        if (m_Amount == 1)
        {
            Face?.Animation?.Play(SpaData.Instance.CA_Face_Perfume);
            Finish(m_category);
        }
        LumoAudio.StopOnTarget(SceneObject);
    }
}
