/*
 * Paints foam or mask on the detail kit while the tool is dragged over her face, and crosses off
 * the targets it passes. A press aims the kit at this tool's layer, each move paints and tests the
 * shared SpaData.m_PaintPosList, and emptying that list clears the matching dirt from the main
 * kit. Letting go restores the eyes and dragging as the step allows. The list must be filled by
 * InitCleanserData beforehand, because an empty one counts as finished.
 */
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;

namespace Game.Activities.Spa;

/// <summary>The foam pump, and in the mask's panel the mask brush: it paints on the detail layer where it passes.</summary>
public sealed class SpaCleanserButton : SpaDragButton
{
    const string LoopSound = "sound_effect/spa_01_cleanser";
    const float TipDegrees = -30;

    public SceneObject? m_Shadow;
    public Texture? brushMask;
    public Texture? canvasMask;
    public SpaCategory m_category = SpaCategory.Cleanser;
    public SceneObject? iconImage;

    MeshCollider? m_TargetCollider;
    LumoMakeupPaintKit? m_MakeupKit;
    bool m_finisehd;
    LumoMakeupPattern? m_Patten;
    SpaMaskControl? m_MaskControl;
    bool m_InPlaySound;

    public bool IsFinished() => SpaData.Instance.m_PaintPosList.Count == 0;

    public void InitMainMakeupKitData()
    {
        m_MakeupKit = Face?.DetailPaintKit;
        if (m_MakeupKit is null)
            return;
        // The cleanser and the mask brush share this kit, so layer, mode, brush size and pattern
        // are set again at each press.
        m_MakeupKit.SetCurrentCanvasLayer(m_category.GetPaintLayer());
        m_MakeupKit.IsEraseMode = false;
        // Half the mask's width, rounded up: 65 gives 33, 64 gives 32, and no mask gives 0.
        m_MakeupKit.CurrentBrush?.SetSize(((brushMask?.Width ?? 0) + 1) / 2);
        m_MakeupKit.CurrentPattern = m_Patten;
    }

    public void Paint()
    {
        if (TouchedUv(m_TargetCollider) is { } uv && m_MakeupKit is not null)
        {
            m_MakeupKit.Paint(uv);
            CheckHitOverPos(uv);
            PlayAudioEffect(true);
        }
        else
        {
            // Off the face the stroke and the sound end but the drag goes on, so coming back
            // resumes both.
            m_MakeupKit?.PaintEnd();
            PlayAudioEffect(false);
        }
    }

    /// <summary>Takes at most one target a move, the first in the list within reach.</summary>
    public void CheckHitOverPos(Vector2 uv)
    {
        if (m_finisehd)
            return;
        var targets = SpaData.Instance.m_PaintPosList;
        // The reach is a squared distance, so 0.0036 means 0.06 in texture coordinates. A touch at
        // (0.60, 0.40) is about 0.0027 from the target (0.5555, 0.3728), which is therefore
        // removed.
        var reached = SpaData.Reached(targets, uv, SpaData.CleanserReach);
        if (reached >= 0)
            targets.RemoveAt(reached);
        if (targets.Count > 0)
            return;
        m_finisehd = true;
        Face?.PlayFaceEffect();
        // This clears the dirt on the main kit; the foam or mask just painted is on the detail kit
        // and stays.
        Face?.EraseTextures(m_category);
    }

    public void PlayAudioEffect(bool enable)
    {
        // Paint calls this at every move, so without the test the loop would start afresh each
        // time.
        if (enable == m_InPlaySound)
            return;
        m_InPlaySound = enable;
        if (enable)
            LumoAudio.PlayOnTarget(SceneObject, LoopSound, loop: true);
        else
            LumoAudio.StopOnTarget(SceneObject);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Read once, so the face must be built before this runs; with a null collider TouchedUv
        // finds no touch.
        m_TargetCollider = Face?.HeadCollider;
        m_Patten = new LumoMakeupPattern(canvasMask, LumoMakeupPattern.FillMode.CanvasArea);
        m_MaskControl = GetInParent<SpaMaskControl>();
    }

    protected override void OnDestroy()
    {
        m_Patten = null;
        base.OnDestroy();
    }

    protected override void OnButtonPress(bool press)
    {
        base.OnButtonPress(press);
        if (!press)
            return;
        InitMainMakeupKitData();
        Face?.FaceToCamera();
    }

    // It has no finished state of its own: the targets say when it is done.
    protected override bool TakesDrag => true;

    protected override void OnToolDragStart()
    {
        iconImage?.Transform.LocalEulerAngles = new(0, 180, TipDegrees);
        BeginToolDrag(m_Shadow);
        // Taken afresh from the list, so a refilled list makes the tool work again, and an empty
        // one does not replay the effect.
        m_finisehd = IsFinished();
    }

    protected override void OnToolDragMove() => Paint();

    protected override void OnToolDragEnd()
    {
        PlayAudioEffect(false);
        m_MakeupKit?.PaintEnd();
        m_Shadow?.SetActive(true);
        iconImage?.Transform.LocalEulerAngles = new(0, 180, 0);
        var data = SpaData.Instance;
        if (m_category == SpaCategory.Mask)
        {
            // Her eyes open only while both cucumber slots are free; once a slice has taken one
            // they stay shut.
            if (!data.InCucumberState())
                Face?.SetEyeOpenEnable(true);
            m_MaskControl?.CheckFaceFinished();
        }
        else if (m_category == SpaCategory.Cleanser)
        {
            Face?.SetEyeOpenEnable(true);
            if (m_finisehd)
            {
                // Moving on to the nozzle waits for the release, so the panel is not hidden in
                // mid-drag.
                m_PlantControl?.Hide();
                m_PlantControl?.nozzle?.Show();
            }
        }
        if (!data.isPasteMask)
            data.canDrag = true;
    }
}
