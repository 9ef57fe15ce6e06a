/*
 * Lathers the patches of hair while the bottle is dragged over them. Each move passes the
 * Trigger's position to ShowPao with showPaoHandler as its callback; the handler counts up
 * Data.shampooCount and, once it reaches the water control's Count, ends the drag and reports the
 * step. The count and shampooWorked are kept in Data and not reset here, so they carry over from
 * one drag to the next.
 */
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>The shampoo: poured from above, it lathers every patch of her hair in turn.</summary>
public class HairSalonShampooView : HairSalonBaseItem
{
    public const string PourSound = "sound_effect/hair_01_shampoo";

    public HairsalonWaterControl m_WaterControl = null!;
    public Transform? m_MovePos;
    public Transform? m_MoveRoot;
    public int m_ShampooId = 1;

    /// <summary>The stream from the bottle's mouth, shown while it lathers.</summary>
    public SceneObject? m_Pour;

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (!m_EnableDrag)
            return;
        base.OnLMDragStart(pointer);
        if (m_MoveRoot is not null && m_MovePos is not null)
            m_MoveRoot.LocalPosition = m_MovePos.LocalPosition;
        m_DragTrans.LocalEulerAngles = new(0, 0, Tilt);
        AskLoopingStandby();
        m_GuideControl?.StopGuide();
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        if (!m_EnableDrag || !IsDragging)
            return;
        base.OnLMDragMove(pointer);
        if (m_Finished)
            return;
        var lathered = m_WaterControl.ShowPao(Trigger.Position, m_ShampooId, showPaoHandler);
        // The stream goes by position alone, whatever ShowPao returned, while the sound below
        // needs a true from it.
        m_Pour?.SetActive(m_WaterControl.IsOverPatch(Trigger.Position));
        if (!lathered)
            return;
        Data.shampooWorked = true;
        LumoAudio.PlayOnTarget(SceneObject, PourSound);
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        base.OnLMDragEnd(pointer);
        m_MoveRoot?.LocalPosition = Vector3.Zero;
        m_DragTrans.LocalEulerAngles = Vector3.Zero;
        m_Pour?.SetActive(false);
        if (!Data.shampooWorked)
            AskOneShotStandby();
        LumoAudio.StopOnTarget(SceneObject);
        if (!m_Finished)
            m_GuideControl?.PlayGuide(HairsalonCategory.Shampoo, true);
    }

    void showPaoHandler()
    {
        if (m_Finished)
            return;
        // With a Count of 3, the first two calls return here and the third finishes the step.
        if (++Data.shampooCount < m_WaterControl.Count)
            return;
        // Set before EndDrag, so that a drag end that follows does not bring the guide back.
        m_Finished = true;
        EndDrag();
        Report(HairsalonCategory.Shampoo);
    }
}
