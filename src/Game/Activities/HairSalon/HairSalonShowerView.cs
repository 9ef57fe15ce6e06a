/*
 * Rinses the foam off the patches while the shower head is dragged. Each move first switches the
 * splash by the head's position and then calls RemovePao with showPaoHandler as its callback. The
 * handler counts the calls and, at the water control's Count, ends the drag, adds the running
 * drops and reports the step.
 */
using Engine.Particles;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>The shower head: its spray rinses the foam off every patch, and then drops run down the wet hair.</summary>
public class HairSalonShowerView : HairSalonBaseItem
{
    public const string WaterSound = "sound_effect/hair_02_water";

    /// <summary>
    /// The bounds apply to the local position of m_DragTrans, edges excluded: (100, 200) splashes,
    /// (72, 200) does not.
    /// </summary>
    static readonly (float Min, float Max) SplashX = (72, 306);
    static readonly (float Min, float Max) SplashY = (178, 600);

    public Image? m_BaseImg;
    public ParticleSystem? m_SplashPar;
    public HairsalonWaterControl m_WaterControl = null!;
    public Transform? paoWaterParent;
    public SceneObject? moveTarget;

    /// <summary>
    /// Not reset between drags, so the rinsing can be done in several goes.
    /// </summary>
    int hasClearPaoCount;
    bool isPlayPar;

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (!m_EnableDrag)
            return;
        base.OnLMDragStart(pointer);
        m_BaseImg?.SceneObject.SetActive(false);
        moveTarget?.SetActive(true);
        LumoAudio.PlayOnTarget(SceneObject, WaterSound);
        m_GuideControl?.StopGuide();
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        if (!m_EnableDrag || !IsDragging)
            return;
        base.OnLMDragMove(pointer);
        CheckSplash();
        if (!m_Finished)
            m_WaterControl.RemovePao(Trigger.Position, showPaoHandler);
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        base.OnLMDragEnd(pointer);
        m_BaseImg?.SceneObject.SetActive(true);
        moveTarget?.SetActive(false);
        // CheckSplash runs only on a move, so the splash has to be stopped here when the finger
        // lifts.
        StopSplash();
        LumoAudio.StopOnTarget(SceneObject);
        if (!m_Finished)
            m_GuideControl?.PlayGuide(HairsalonCategory.Shower, true);
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        // The angle is reset once the tool has moved back, not at the moment the drag ends.
        m_DragTrans.LocalEulerAngles = Vector3.Zero;
    }

    public void CheckSplash()
    {
        var at = m_DragTrans.LocalPosition;
        if (at.Y > SplashY.Min && at.Y < SplashY.Max && at.X > SplashX.Min && at.X < SplashX.Max)
            PlaySplashPar();
        else
            StopSplash();
    }

    public void PlaySplashPar()
    {
        // CheckSplash comes here on every move inside the bounds; the flag keeps the effect from
        // being started again each time.
        if (isPlayPar || !m_SplashPar.Exists())
            return;
        isPlayPar = true;
        m_SplashPar.Play();
    }

    void StopSplash()
    {
        if (!isPlayPar)
            return;
        isPlayPar = false;
        m_SplashPar.OrNull()?.Stop();
    }

    void showPaoHandler()
    {
        // Calls after the finish are ignored, so the drops are added and the step is reported only
        // once.
        if (m_Finished)
            return;
        if (++hasClearPaoCount < m_WaterControl.Count)
            return;
        m_Finished = true;
        EndDrag();
        m_WaterControl.AddDropWater();
        Report(HairsalonCategory.Shower);
    }
}
