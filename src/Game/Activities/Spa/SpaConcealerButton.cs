/*
 * Rubs the concealer layer off the main kit and records the spots reached in
 * SpaData.m_ConcealerData. It sets no layer, brush or erase mode itself, so
 * SpaCharacterControl.InitConcealer must have prepared the kit. The last spot clears what is left
 * of the layer; the step is reported when the tool is let go.
 */
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;

namespace Game.Activities.Spa;

/// <summary>The concealer stick: it rubs the four brownish spots off her cheeks, and glints while it is on her face.</summary>
public sealed class SpaConcealerButton : SpaDragButton
{
    const string LoopSound = "sound_effect/spa_09_concealer";

    public SceneObject? m_Shadow;
    public Texture? brushMask;
    public Texture? canvasMask;
    public ParticleSystem? m_Particle;
    public SpaCategory m_category = SpaCategory.Concealer;

    MeshCollider? m_TargetCollider;
    LumoMakeupPaintKit? m_MainMakeupKit;
    bool m_Finished;

    public void Paint()
    {
        if (TouchedUv(m_TargetCollider) is { } uv && m_MainMakeupKit is not null)
        {
            m_MainMakeupKit.Paint(uv);
            CheckHitOverPos(uv);
            Glint(m_Particle, onFace: true);
        }
        else
        {
            m_MainMakeupKit?.PaintEnd();
            Glint(m_Particle, onFace: false);
        }
    }

    public void CheckHitOverPos(Vector2 uv)
    {
        var data = SpaData.Instance.m_ConcealerData;
        if (data.IsAllFinished())
            return;
        // Finished spots stay in the list and can be found again, which AddFinished ignores. The
        // last two spots' reaches overlap: a touch at (0.72, 0.33) is within both but counts for
        // index 2, so index 3 needs a touch further out.
        var reached = SpaData.Reached(data.m_PosData, uv, SpaData.ConcealerReach);
        if (reached >= 0)
            data.AddFinished(reached);
        if (!data.IsAllFinished())
            return;
        m_Finished = true;
        Face?.EraseTextures(SpaCategory.Concealer);
        Face?.PlayFaceEffect();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_TargetCollider = Face?.HeadCollider;
        SpaData.Instance.m_ConcealerData.Clear();
        m_MainMakeupKit = Face?.MainPaintKit;
    }

    protected override void OnToolDragStart()
    {
        BeginToolDrag(m_Shadow);
        LumoAudio.PlayOnTarget(SceneObject, LoopSound, loop: true);
    }

    protected override void OnToolDragMove()
    {
        // After the last spot nothing more is rubbed, and the glint is left for the drag's end to
        // stop.
        if (!m_Finished)
            Paint();
    }

    protected override void OnToolDragEnd()
    {
        EndToolDrag(m_Shadow);
        m_MainMakeupKit?.PaintEnd();
        if (m_Finished)
            Finish(m_category);
        Glint(m_Particle, onFace: false);
        LumoAudio.StopOnTarget(SceneObject);
    }
}
