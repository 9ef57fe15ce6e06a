/*
 * Dries the wet patches while the dryer is dragged. Each move passes the Trigger's position to the
 * water control along with clearWaterHandler, which counts its calls until they reach the
 * control's Count. The drag is then ended from code, and after a short delay the step is reported
 * and the 3D model destroyed. What starting a drag turns on, such as the sound, the blowing and
 * moveTarget, is turned off in OnLMDragEnd.
 */
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>The hair dryer: its warm air shakes each wet patch dry and blows her hair about.</summary>
public class HairSalonDirerView : HairSalonHeldItem
{
    public const string DryerSound = "sound_effect/hair_03_dryer";
    const float ReportDelay = 0.5f;

    public Transform? paoWaterParent;
    public SceneObject? moveTarget;
    public HairsalonWaterControl m_WaterControl = null!;

    int hasClearWaterCount;
    HairSalonRoleControl? m_RoleControl;

    protected override void OnWake()
    {
        base.OnWake();
        // The tag search is only a fallback for a camera that has not been set.
        m_UICamera ??= SceneObject.FindWithTag("UICamera")?.Get<Camera>();
        m_RoleControl = FindSalon();
    }

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (!m_EnableDrag)
            return;
        base.OnLMDragStart(pointer);
        LumoAudio.PlayOnTarget(SceneObject, DryerSound, loop: true);
        baseImg.SceneObject.SetActive(false);
        moveTarget?.SetActive(true);
        moveTarget?.Transform.Position = m_DragTrans.Position;
        Load3DItem();
        itemObj?.SetActive(true);
        MoveTransform(pointer);
        m_RoleControl?.PlayBlowAnimation(HailsalonAnimationType.Start);
        m_GuideControl?.StopGuide();
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        // A drag ended from code may still be followed by moves of the same finger; IsDragging is
        // false by then, so they are ignored.
        if (!m_EnableDrag || !IsDragging)
            return;
        base.OnLMDragMove(pointer);
        if (!m_Finished)
            m_WaterControl.RemoveDropWater(Trigger.Position, clearWaterHandler);
        MoveTransform(pointer);
        moveTarget?.Transform.Position = m_DragTrans.Position;
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        base.OnLMDragEnd(pointer);
        m_WaterControl.StopWaterShake();
        m_RoleControl?.PlayBlowAnimation(HailsalonAnimationType.End);
        moveTarget?.Transform.Position = m_DragTrans.Position;
        moveTarget?.SetActive(false);
        baseImg.SceneObject.SetActive(true);
        itemObj?.SetActive(false);
        LumoAudio.StopOnTarget(SceneObject);
        // Dropping the dryer too early brings the hint back. After the last patch m_Finished is
        // already true, so no hint appears.
        if (!m_Finished)
            m_GuideControl?.PlayGuide(HairsalonCategory.Direr, true);
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        LumoAudio.StopOnTarget(SceneObject);
    }

    void clearWaterHandler()
    {
        // Calls that come after the last patch are ignored, so the report routine starts only
        // once.
        if (m_Finished)
            return;
        // Counts first and then compares: with a Count of 6, the sixth call finishes the step.
        if (++hasClearWaterCount < m_WaterControl.Count)
            return;
        m_Finished = true;
        // Runs the normal drag end, which stops the sound, the shaking and the blowing before the
        // step is reported.
        EndDrag();
        StartRoutine(delayPlayZhaojingziAnmation());
    }

    IEnumerator delayPlayZhaojingziAnmation()
    {
        yield return Wait.Seconds(ReportDelay);
        Report(HairsalonCategory.Direr);
        baseImg.Color = Color.White;
        m_EnableDrag = false;
        Destroy3DItem();
    }
}
