/*
 * Carries one makeup item from its data to the signals that painters and guides listen to.
 * InitInfo has to run before any input, because the name, icons, lock and signals all read the
 * item data. A tap dispatches the click signal only for brows and eye colours. A drag announces
 * its start, sends the tip's screen point on each move while the brush is pulled out, and closes
 * with the paint end signal.
 */
using Engine.UI;
using Fenwick.Paint;
using Injection;

namespace Game.Activities.Makeup;

/// <summary>One item of makeup. Its brush is pulled out of the list to paint; brows and eye colours are tapped instead.</summary>
public partial class MakeupItemButton : LumoScrollDragButton
{
    /// <summary>Filled in order from the item's icon paths.</summary>
    public Image[] m_Icons = [];
    public SceneObject? m_Selected;
    public Vector3 m_DragScale = Vector3.One;

    /// <summary>The tip, which paints where it is on the screen.</summary>
    public Transform? m_PaintTrans;

    /// <summary>The brush's picture, and the marks that place it in the hand and in the list.</summary>
    public Transform? m_DragBrush;
    public Transform? m_MoveTrans;
    public Transform? m_NormalTrans;

    Vector3 m_TargetScale;
    PointerEvent dragPointer = null!;

    [Inject]
    public MakeupItemClickSignal makeupItemClickSignal { get; set; } = null!;

    [Inject]
    public MakeupItemDragStartSignal m_DragStartSignal { get; set; } = null!;

    [Inject]
    public LumoMakeupPaintSignal makeupPaintSignal { get; set; } = null!;

    [Inject]
    public LumoMakeupPaintEndSignal makeupPaintEndSignal { get; set; } = null!;

    LumoMakeupItemData m_ItemData = null!;

    public LumoMakeupItemData MakeupItemData => m_ItemData;

    public static MakeupItemButton Create(string templatePath, Transform parent) =>
        LumoLoad.Instantiate<MakeupItemButton>(templatePath, parent)!;

    public void InitInfo(LumoMakeupItemData item)
    {
        m_ItemData = item;
        Init();
    }

    public void SetSelected() => m_Selected?.SetActive(true);

    public void SetUnselected() => m_Selected?.SetActive(false);

    protected virtual void Init()
    {
        // Set before InitLock, which uses the name as the lock's item id; index 0 of Eyebrow gives
        // Eyebrow_001.
        SceneObject.Name = $"{MakeupItemData.Category}_{MakeupItemData.m_Index + 1:D3}";
        // Zip stops at the shorter list, so surplus images keep their sprite and surplus paths are
        // ignored.
        foreach (var (image, path) in m_Icons.Zip(MakeupItemData.m_IconPaths))
            LumoSprite.SetSprite(image, path);
        InitLock();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Remembers the resting scale before a drag changes it, for OnMoveBackFinish to restore.
        m_TargetScale = m_DragTrans.LocalScale;
    }

    protected override void OnClick()
    {
        base.OnClick();
        // TryUse comes first so that a tap on a locked item of any category offers the unlock,
        // even where taps do not apply makeup.
        if (!TryUse() || MakeupItemData.Category is not (LumoMakeupCategory.Eyebrow or LumoMakeupCategory.Eyecolor))
            return;
        LumoAudio.PlaySound(LumoAudioID.Button_Click_03);
        makeupItemClickSignal.Dispatch(this);
    }

    protected override void OnStartDarg()
    {
        if (!TryUse())
        {
            // A refused drag is ended at once with the pointer last stored by OnLMDragMove, so the
            // end signal goes out without a start signal.
            OnLMDragEnd(dragPointer);
            return;
        }
        base.OnStartDarg();
        m_DragStartSignal.Dispatch(this);
        PlaceBrush(m_MoveTrans, m_DragScale);
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        dragPointer = pointer;
        base.OnLMDragMove(pointer);
        if (!IsPulledOut)
            return;
        // Without a tip of its own, the dragged transform marks the painting point.
        var tip = LumoMainController.UICamera!.WorldToScreenPoint((m_PaintTrans ?? m_DragTrans).Position);
        makeupPaintSignal.Dispatch(tip.XY, MakeupItemData.Category);
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        base.OnLMDragEnd(pointer);
        makeupPaintEndSignal.Dispatch(MakeupItemData.Category);
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        PlaceBrush(m_NormalTrans, m_TargetScale);
    }

    void PlaceBrush(Transform? mark, Vector3 scale)
    {
        // The scale applies even when the brush or mark is missing; only the pose needs both.
        m_DragTrans.LocalScale = scale;
        if (m_DragBrush is not null && mark is not null)
            (m_DragBrush.LocalPosition, m_DragBrush.LocalEulerAngles) = (mark.LocalPosition, mark.LocalEulerAngles);
    }
}
