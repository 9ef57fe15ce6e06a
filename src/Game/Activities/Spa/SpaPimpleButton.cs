/*
 * Treats the pimples on her face with one of two tools, told apart by m_category. A press readies
 * the face's paint kit; each drag move runs Paint, which finds the touched point, lets PaintZhen
 * or PaintSwab look for an untreated pimple near it, erases that spot on the tool's layer and
 * records its index. The records live on the face and not on the tool, so both tools see their
 * joint progress through IsFinished, and the release after the last treatment completes the step.
 */
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;

namespace Game.Activities.Spa;

/// <summary>The needle and the cotton bud: each takes one of a pimple's two layers, with a tiny sparkle.</summary>
public sealed class SpaPimpleButton : SpaDragButton
{
    const int PimpleCount = 7;
    const int TapSize = 32;

    public SceneObject? m_Shadow;
    public SpaCategory m_category = SpaCategory.Pimple;
    public Texture? brushMask;
    public Texture? canvasMask;

    MeshCollider? m_TargetCollider;
    LumoMakeupPaintKit? m_MainMakeupKit;
    LumoMakeupPattern? m_Patten;
    bool m_Finished;
    ParticleSystem? singleEffectParticle;

    bool IsSwab => m_category == SpaCategory.PimpleSwab;

    /// <summary>
    /// Both lists must be full: seven needle entries and six swab entries still give false, and so
    /// does a missing face.
    /// </summary>
    public static bool IsFinished() =>
        Face is { } face && face.m_PimpleData.Count == PimpleCount && face.m_PimpleSwabData.Count == PimpleCount;

    public void InitMainMakeupKitData()
    {
        m_MainMakeupKit = Face?.MainPaintKit;
        if (m_MainMakeupKit is null)
            return;
        m_MainMakeupKit.SetCurrentCanvasLayer(m_category.GetPaintLayer());
        m_MainMakeupKit.CurrentPattern = m_Patten;
        m_MainMakeupKit.CurrentBrush?.SetSize(TapSize);
    }

    public void Paint()
    {
        if (TouchedUv(m_TargetCollider) is not { } uv)
            return;
        // Compared before and after, so the effect plays on the move that treats the last pimple
        // and not on later ones.
        var wasFinished = IsFinished();
        if (IsSwab)
            PaintSwab(uv, IconScreenPos);
        else
            PaintZhen(uv, IconScreenPos);
        if (!wasFinished && IsFinished())
            Face?.PlayFaceEffect();
    }

    public void PaintZhen(Vector2 uv, Vector3 screenPos)
    {
        if (Face is not { } face || Treat(uv, face.ContainsPimpleZhen) is not { } index)
            return;
        LumoAudio.PlaySound("sound_effect/spa_03_acne");
        Tap(face, index);
        face.TakePimpleTip(index);
        face.AddPimple(index);
        var data = SpaData.Instance;
        face.Animation?.PlayList([data.CA_Face_Pain, data.CA_Spa_CloseEyes]);
        face.ShowPimpleGuide(m_category);
        Sparkle(screenPos);
    }

    public void PaintSwab(Vector2 uv, Vector3 screenPos)
    {
        if (Face is not { } face || Treat(uv, face.ContainsPimpleSwab) is not { } index)
            return;
        LumoAudio.PlaySound("sound_effect/spa_04_cottonswabs");
        Tap(face, index);
        // Recorded before the guide is refreshed and before Paint tests IsFinished again.
        face.AddPimpleSwab(index);
        face.ShowPimpleGuide(m_category);
        Sparkle(screenPos);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_TargetCollider = Face?.HeadCollider;
        m_Patten = new LumoMakeupPattern(canvasMask, LumoMakeupPattern.FillMode.BrushArea);
        singleEffectParticle = Transform.Parent?.SceneObject.GetInChildren<ParticleSystem>(includeInactive: true);
    }

    protected override void OnButtonPress(bool press)
    {
        base.OnButtonPress(press);
        if (press)
            InitMainMakeupKitData();
    }

    protected override void OnToolDragStart()
    {
        BeginToolDrag(m_Shadow);
        // Remembers whether all was done before this drag, so that only the drag that completes
        // the work calls Finish.
        m_Finished = IsFinished();
        Face?.ShowPimpleGuide(m_category);
    }

    protected override void OnToolDragMove() => Paint();

    protected override void OnToolDragEnd()
    {
        EndToolDrag(m_Shadow);
        // The step is reported as Pimple whichever of the two tools made the last treatment.
        if (!m_Finished && IsFinished())
            Finish(SpaCategory.Pimple);
        Face?.HidePimpleGuide();
    }

    /// <summary>The first pimple in the list within reach that this tool has not treated yet.</summary>
    int? Treat(Vector2 uv, Func<int, bool> treated)
    {
        var index = SpaData.Reached(SpaData.Instance.m_PimplePos, uv, SpaData.PimpleReach, treated);
        // Index 0 is a valid pimple, so only a negative result becomes null.
        return index < 0 ? null : index;
    }

    /// <summary>Erases at the pimple itself, not where the tool touched.</summary>
    void Tap(SpaCharacterControl face, int index)
    {
        if (face.MainPaintKit is not { } kit)
            return;
        // The layer is chosen again for each tap because the kit belongs to the face and other
        // tools paint with it too.
        kit.SetCurrentCanvasLayer(m_category.GetPaintLayer());
        kit.Paint(SpaData.Instance.m_PimplePos[index]);
        kit.PaintEnd();
    }

    void Sparkle(Vector3 screenPos)
    {
        if (singleEffectParticle is null || LumoMainController.UICamera is not { } eye)
            return;
        // Only X and Y follow the tool; the sparkle keeps its own Z.
        singleEffectParticle.Transform.Position = eye.ScreenToWorldPoint(screenPos) with
        {
            Z = singleEffectParticle.Transform.Position.Z,
        };
        singleEffectParticle.Play();
    }
}
