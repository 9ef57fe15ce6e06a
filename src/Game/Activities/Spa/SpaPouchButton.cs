/*
 * Rubs at her face with the paint kit until each stored eye position has been reached. A drag move
 * runs Paint, which passes a touch on her face to PaintPouch and otherwise ends the stroke.
 * PaintPouch marks the reached positions in SpaData, so progress carries over from one drag to the
 * next, and sets m_Finished after the last one. The step itself completes at the release.
 */
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;

namespace Game.Activities.Spa;

/// <summary>The eye roller: it rubs the violet shadows from under her eyes, and glints while it is on her face.</summary>
public sealed class SpaPouchButton : SpaDragButton
{
    const string LoopSound = "sound_effect/spa_08_eyebags";

    public SceneObject? m_Shadow;
    public Texture? brushMask;
    public Texture? canvasMask;
    public SpaCategory m_category = SpaCategory.Pouch;

    /// <summary>The roller's glints, which play while it rubs her face.</summary>
    public ParticleSystem? m_Particle;

    MeshCollider? m_TargetCollider;
    LumoMakeupPaintKit? m_MainMakeupKit;
    bool m_Finished;

    public void Paint()
    {
        var uv = TouchedUv(m_TargetCollider);
        if (uv is not null)
            PaintPouch(uv.Value);
        else
            m_MainMakeupKit?.PaintEnd();
        Glint(m_Particle, onFace: uv is not null);
    }

    /// <summary>Takes at most one eye a move.</summary>
    public void PaintPouch(Vector2 uv)
    {
        var data = SpaData.Instance.m_PouchData;
        if (data.IsAllFinished())
            return;
        m_MainMakeupKit?.Paint(uv);
        // Positions already done are skipped; a negative result means that none was near enough.
        var reached = SpaData.Reached(data.m_PosData, uv, SpaData.PouchReach, data.IsFinished);
        if (reached < 0)
            return;
        data.AddFinished(reached);
        Face?.ShowPouchGuide();
        if (!data.IsAllFinished())
            return;
        m_Finished = true;
        // Completion rests on the positions reached, not on how much was rubbed away.
        Face?.EraseTextures(SpaCategory.Pouch);
        Face?.PlayFaceEffect();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_TargetCollider = Face?.HeadCollider;
        // The data is held by SpaData and not by this tool, so it is emptied for a fresh start.
        SpaData.Instance.m_PouchData.Clear();
        m_MainMakeupKit = Face?.MainPaintKit;
    }

    protected override void OnToolDragStart()
    {
        BeginToolDrag(m_Shadow);
        Face?.ShowPouchGuide();
        LumoAudio.PlayOnTarget(SceneObject, LoopSound, loop: true);
    }

    protected override void OnToolDragMove()
    {
        if (!m_Finished)
            Paint();
    }

    protected override void OnToolDragEnd()
    {
        SpaData.Instance.canDrag = true;
        Face?.SetEyeOpenEnable(true);
        Face?.Animation?.Play(SpaData.Instance.CA_Spa_Standby_Loop);
        m_Shadow?.SetActive(true);
        if (m_Finished)
            Finish(m_category);
        LumoAudio.StopOnTarget(SceneObject);
        // Moves after the last eye skip Paint, so the stroke and the glints can still be on and
        // are ended here.
        m_MainMakeupKit?.PaintEnd();
        Glint(m_Particle, onFace: false);
        Face?.HidePouchGuide();
    }
}
