using Engine.Tweens;
using Engine.UI;

namespace Game.Battle.Moves;

/// <summary>A slot of the routine. Dragging its move well away from it empties it.</summary>
public sealed class GameDanceSelectSkillItemButton
    : LumoUINormalButton,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    public GameDanceSelectDanceUIControl m_SelectDanceUIControl = null!;
    public Image m_Icon = null!;

    /// <summary>Marks the slot that was filled last.</summary>
    public SceneObject m_Tip = null!;

    /// <summary>Fills while the routine's preview is at this slot.</summary>
    public Image m_FillImage = null!;
    public SceneObject m_DeleteBtn = null!;

    /// <summary>The part that is dragged, which holds the icon, and where it is kept meanwhile.</summary>
    public Transform m_DragTrans = null!;
    public Transform m_DragParent = null!;

    /// <summary>Whether a move that is let go near the slot glides back, rather than jumping.</summary>
    public bool m_EnableBackAnimation;

    bool m_IsDanceSkillUI;
    bool m_InDrag;
    bool m_IsTip;
    bool m_TipStatus;

    // Where the dragged part rests: its place in the world when a drag begins, and under the slot.
    Vector3 m_StartPos;
    Vector3 m_StartLocalPos;

    // The preview's fill, stopped when the preview moves on or the slot changes.
    int m_FillUniqueId = Tween.NoId;

    GameSkillsData? m_SkillData;
    bool m_IsFill;

    public GameSkillsData? SkillData => m_SkillData;
    public bool IsFill => m_IsFill;

    public Vector3 GetIconPos() => m_Icon.Transform.Position;

    public void AddSkill(GameSkillsData move, Sprite? sprite) => Hold(move, sprite);

    public void RemoveSkill() => Hold(null, null);

    public void SetTipActive(bool active)
    {
        m_IsTip = active && m_IsFill && !m_IsDanceSkillUI;
        m_Tip.SetActive(m_IsTip);
    }

    /// <summary>Makes the slot one that only shows its move.</summary>
    public void InitDanceSkillUI()
    {
        m_IsDanceSkillUI = true;
        m_DeleteBtn.SetActive(false);
        SetTipActive(false);
    }

    public void StartFillTip() =>
        m_FillUniqueId = SceneObject
            .TweenValue(0, 1, m_SkillData?.m_AniTime ?? 0, share => m_FillImage.FillAmount = share)
            .Then(StopFillTip)
            .Id;

    public void StopFillTip()
    {
        SceneObject.CancelTween(m_FillUniqueId);
        m_FillUniqueId = Tween.NoId;
        m_FillImage.FillAmount = 0;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (m_InDrag || !m_IsFill || m_IsDanceSkillUI)
            return;
        m_StartPos = m_DragTrans.Position;
        (m_InDrag, m_TipStatus) = (true, m_IsTip);
        m_DragTrans.SetParent(m_DragParent);
        SetTipActive(false);
        m_DeleteBtn.SetActive(false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_InDrag)
            m_DragTrans.Position = LMTool.GetScreenToUIWorldPos(pointer.Position.WithZ());
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!m_InDrag)
            return;
        m_InDrag = false;
        if (Vector3.Abs(m_DragTrans.Position - m_StartPos) is not { X: <= 1, Y: <= 1 })
            RemoveSkill();
        StartRoutine(MoveBack());
    }

    protected override void OnStart()
    {
        base.OnStart();
        (m_StartPos, m_StartLocalPos) = (m_DragTrans.Position, m_DragTrans.LocalPosition);
    }

    protected override void OnButtonPress(bool press) { }

    protected override void OnClick() { }

    IEnumerator MoveBack()
    {
        m_DragTrans.SetParent(Transform);
        if (m_IsFill && m_EnableBackAnimation)
        {
            var (main, seconds) = (
                LumoMainController.Instance,
                Vector3.Distance(m_DragTrans.Position, m_StartPos) / 30
            );
            (var touchWasOn, main.TouchEnable) = (main.TouchEnable, false);
            m_DragTrans.SceneObject.TweenLocalPosition(m_StartLocalPos, seconds);
            yield return Wait.Seconds(seconds);
            main.TouchEnable |= touchWasOn;
        }
        LumoLoad.SetParent(m_DragTrans, Transform);
        m_DragTrans.LocalPosition = m_StartLocalPos;
        SetTipActive(m_TipStatus);
        m_DeleteBtn.SetActive(true);
    }

    void Hold(GameSkillsData? move, Sprite? sprite)
    {
        (m_SkillData, m_IsFill, m_Icon.Sprite) = (move, move is not null, sprite);
        m_Icon.SceneObject.SetActive(m_IsFill);
        SetTipActive(false);
        StopFillTip();
        m_SelectDanceUIControl.ShowPlayDanceButton();
    }
}

/// <summary>Empties the slot that it is in.</summary>
public sealed class GameDanceDeleteSkillButton : LumoUINormalButton
{
    /// <summary>Its slot, found among its parents on the first click when the scene does not set it.</summary>
    public GameDanceSelectSkillItemButton? m_SkillItemButton;

    protected override void OnClick() =>
        (m_SkillItemButton ??= GetInParent<GameDanceSelectSkillItemButton>())?.RemoveSkill();
}
