/*
 * Runs one tray tool from press to completion. OnButtonPress swaps the icon for the held tool,
 * raises the hints and starts a looping sound if it has one; OnLMDragMove looks for a matching
 * spot and passes it to OnHitCurePos; OnMoveBackFinish restores the tray look after a drag. A
 * false on itemDragSignal locks the tools through UpdateDragState, and the next true unlocks them,
 * sends back a held tool and settles completion. A tool other than the X-ray is done when
 * cureSickCount equals SickCount.
 */
using Engine.Tweens;
using Engine.UI;
using Injection;

namespace Game.Activities.Clinic;

/// <summary>
/// A tool in a tray. Held, its icon becomes the tool, which follows the finger; over a spot of its own it treats her.
/// </summary>
public sealed partial class ClinicItemView : LumoUIDragButton
{
    public const string CottonSwabSprite = "cotton_swab";

    public Image? mainShowIcon;
    public GameClinicItemId itemID;
    public SceneObject? completeObj;

    /// <summary>The X-ray's pictures, which stay where they are while the frame moves over them.</summary>
    public Transform? bounsPanel;
    public Template? starParPerfab;

    /// <summary>Subtracted from the tool's place under the finger, so that the finger does not hide it.</summary>
    public Vector3 offset;
    /// <summary>
    /// How many spots must be cured before the tool is done. The test is for equality, so a number
    /// that the count never reaches leaves the tool unfinished.
    /// </summary>
    public int SickCount = 1;
    /// <summary>
    /// Alpha that a rubbed wound loses per second: at 5, a full one would reach zero in 0.2 s.
    /// </summary>
    public int speed = 5;

    Transform? trigger;
    Vector3 bounsDefaulePanel;
    /// <summary>
    /// Tells a release after a drag from a plain tap, which has to restore the tray look itself.
    /// </summary>
    bool isDrag;
    int cureSickCount;

    [Inject]
    public LumoClinicData clinicData { get; set; } = null!;

    /// <summary>The clinic's signals; a tool raises the hints, the reset, its reaction, the win and its completion.</summary>
    [Inject]
    public ClinicSignalSet signals { get; set; } = null!;

    public GameClinicItemId ItemID => itemID;

    /// <summary>False while a reaction runs.</summary>
    public bool CanDraged { get; private set; } = true;

    /// <summary>
    /// The tools whose sound repeats while held and so has to be stopped by StopLoop.
    /// </summary>
    bool Loops => itemID is GameClinicItemId.Spray or GameClinicItemId.Perspective;

    protected override void OnStart()
    {
        base.OnStart();
        if (itemID == GameClinicItemId.Perspective && bounsPanel is not null)
            bounsDefaulePanel = bounsPanel.Position;
        // Registers the tool under its id, by which the spots and the idle hint look it up.
        clinicData.AddTreatItems(itemID, SceneObject);
        showNormalState(true);
        trigger = m_DragTrans.Find("target");
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        signals.itemDragSignal.AddListener(UpdateDragState);
        // The mark has to start hidden, because OnCompleted takes an active mark to mean that it
        // has already run.
        completeObj?.SetActive(false);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        signals.itemDragSignal.RemoveListener(UpdateDragState);
    }

    protected override void OnButtonPress(bool press)
    {
        if (!CanDraged)
            return;
        base.OnButtonPress(press);
        // A press change in mid-drag stops here; the icon then comes back through
        // OnMoveBackFinish.
        if (m_InDrag)
            return;
        signals.clinicTipsSignal.Dispatch(itemID, press);
        if (press)
        {
            isDrag = false;
            signals.resetAnim.Dispatch(true);
            showNormalState(false);
            PlayTapSound();
            if (itemID == GameClinicItemId.Spray)
                LumoAudio.PlayOnTarget(SceneObject, "sound_effect/hospital_05_spray", loop: true);
            else if (itemID == GameClinicItemId.Perspective)
                LumoAudio.PlayOnTarget(SceneObject, "sound_effect/hospital_06_xray", loop: true);
            // The tool goes under the finger at once, before any drag move. The world position is
            // set first and the local offset taken off after, since the assignment would overwrite
            // it.
            m_DragTrans.Position = LMTool.GetScreenToUIWorldPos(Input.PointerPosition.WithZ());
            m_DragTrans.LocalPosition -= offset;
            KeepPicturesStill();
        }
        else if (!isDrag)
        {
            // A tap without a drag has no move back to wait for, so the sound, the icon and her
            // pose are reset here.
            StopLoop();
            showNormalState(true);
            signals.resetAnim.Dispatch(false);
        }
    }

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (!CanDraged)
            return;
        isDrag = true;
        base.OnLMDragStart(pointer);
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        if (!CanDraged)
            return;
        base.OnLMDragMove(pointer);
        m_DragTrans.LocalPosition -= offset;
        // A finished tool can still be dragged about, but treats nothing more.
        if (!clinicData.GetClinicItemState(itemID) && SpotUnder() is { } spot)
            OnHitCurePos(spot);
        // Comes after the move, which may have carried the pictures along with the frame.
        KeepPicturesStill();
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        // The sound stops even while the tools are locked. The base end is skipped then, so the
        // tool stays on her until UpdateDragState sends it back.
        StopLoop();
        if (CanDraged)
            base.OnLMDragEnd(pointer);
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        showNormalState(true);
        signals.resetAnim.Dispatch(false);
    }

    public void showNormalState(bool normal)
    {
        mainShowIcon?.SceneObject.SetActive(normal);
        // When the tool drags itself rather than a separate object, switching that object off
        // would hide the whole view.
        if (m_DragTrans != Transform)
            m_DragTrans.SceneObject.SetActive(!normal);
    }

    /// <summary>The tools lock while she reacts; a tool left on her goes back to its tray when they unlock.</summary>
    public void UpdateDragState(bool canDrag)
    {
        // Only the change from locked to unlocked sends the tool back; a repeated true does not.
        if (!CanDraged && canDrag)
            StopDrag(null!);
        CanDraged = canDrag;
        if (!canDrag)
            return;
        // The signal reaches the other tools as well, so each one judges by its own count.
        if (cureSickCount == SickCount)
        {
            clinicData.SetClinicItemState(itemID, true);
            OnCompleted();
        }
        // The X-ray does not raise cureSickCount in OnHitCurePos, so its completion is read from
        // the clinic data.
        if (itemID == GameClinicItemId.Perspective && clinicData.GetClinicItemState(itemID))
            OnCompleted();
    }

    public void OnCompleted()
    {
        // Lets the win and completion signals go out once per showing of the mark. A tool without
        // a mark raises neither.
        if (completeObj is null || completeObj.ActiveSelf)
            return;
        if (clinicData.isAllComplete)
            signals.clinicPlayWinAnim.Dispatch();
        completeObj.Transform.LocalScale = Vector3.Zero;
        completeObj.SetActive(true);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        completeObj.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        signals.clinicItemComplete.Dispatch();
    }

    ClinicSickItemView? SpotUnder()
    {
        if (trigger is null || LumoMainController.UICamera is not { } eye)
            return null;
        // The test point is the tool's "target" child and not the finger, from which the tool is
        // held apart by offset.
        var point = eye.WorldToScreenPoint(trigger.Position);
        return LMCollider.GetComponents<ClinicSickItemView>(eye, point).Find(spot => spot.itemId == itemID);
    }

    void KeepPicturesStill()
    {
        if (itemID == GameClinicItemId.Perspective && bounsPanel is not null)
            bounsPanel.Position = bounsDefaulePanel;
    }

    void StopLoop()
    {
        if (Loops)
            LumoAudio.StopOnTarget(SceneObject);
    }
}
