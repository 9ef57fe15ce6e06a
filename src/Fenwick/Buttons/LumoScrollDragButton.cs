using Engine.UI;

namespace Fenwick.Buttons;

/// <summary>An item of a list. A drag along the list scrolls it, and a drag across it pulls the item out.</summary>
public class LumoScrollDragButton : LumoUIDragButton
{
    const float DropRayLength = 1000;

    /// <summary>The squared distance, in pixels, that a drag must exceed to have a direction.</summary>
    public static float MinOffset = 2;

    /// <summary>False makes every drag scroll the list.</summary>
    public bool m_EnableMove = true;

    /// <summary>The direction that pulls the item out; set it across the list, or the item never scrolls it.</summary>
    public DragMoveType m_DefaultDragType;

    /// <summary>The nearest list above unless set.</summary>
    public LumoScrollControl? m_ScrollView;

    /// <summary>Whether a pulled-out item follows the finger.</summary>
    public bool m_EnableSetPos = true;

    /// <summary>Returns to the list wherever it is dropped.</summary>
    public bool AutoBack;
    public bool m_EnableDrag = true;

    /// <summary>Drags steeper than this, in degrees, are vertical.</summary>
    public float MaxAngel = 45;

    protected Vector2 DragStartPos;
    protected Transform? m_StartParent;
    protected int startSiblingIndex;

    [NotCopied]
    public DragMoveType CurMoveType { get; protected set; }

    protected bool IsPulledOut => m_InDrag && !OnlyScrolls && CurMoveType == m_DefaultDragType;

    bool OnlyScrolls => !m_EnableMove && m_ScrollView is not null;

    public void SetDragEnable(bool enable) => m_EnableDrag = enable;

    public void InitStatus() => (CurMoveType, m_InDrag) = (DragMoveType.Both, false);

    protected override void OnStart()
    {
        base.OnStart();
        m_ScrollView ??= GetInParent<LumoScrollControl>();
        m_StartParent = m_DragTrans.Parent;
    }

    protected override void OnClick()
    {
        base.OnClick();
        m_ScrollView?.StopMove();
    }

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (!m_EnableDrag || m_InDrag)
            return;
        base.OnLMDragStart(pointer);
        // The direction is taken from the press: the next pixel or two of a slow hand point anywhere.
        (CurMoveType, DragStartPos, startSiblingIndex) = (
            DragMoveType.None,
            pointer.PressPosition,
            m_DragTrans.SiblingIndex
        );
        if (m_ScrollView is not { } list)
            return;
        list.InDrag = true;
        list.SetGridEnable(false);
        list.StopMove();
        if (OnlyScrolls)
            list.OnDragStart(pointer);
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        if (!m_InDrag)
            return;
        if (OnlyScrolls)
            m_ScrollView?.OnDrag(pointer);
        else if (CurMoveType == DragMoveType.None)
            ChooseGesture(pointer);
        else if (CurMoveType != m_DefaultDragType)
        {
            m_DragTrans.SiblingIndex = startSiblingIndex;
            m_ScrollView?.OnDrag(pointer);
        }
        else if (m_EnableSetPos)
            Follow(pointer);
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        StopFollowing();
        if (!m_InDrag)
            return;
        m_DragTrans.SiblingIndex = startSiblingIndex;
        if (!OnlyScrolls && (CurMoveType == DragMoveType.Both || CurMoveType == m_DefaultDragType))
            Drop(pointer);
        else
        {
            m_ScrollView?.OnDragEnd(pointer);
            m_ScrollView?.SetGridEnable(true);
        }
        InitStatus();
        m_ScrollView?.InDrag = false;
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        m_ScrollView?.SetGridEnable(true);
    }

    /// <summary>The item has just been pulled out of its list.</summary>
    protected virtual void OnStartDarg() { }

    protected DragMoveType GetMoveType(Vector2 start, Vector2 end)
    {
        if (m_DefaultDragType == DragMoveType.Both)
            return DragMoveType.Both;
        var move = Vector2.Abs(end - start);
        if (move.LengthSquared() <= MinOffset)
            return DragMoveType.None;
        return double.Atan2Pi(move.Y, move.X) * 180 > MaxAngel ? DragMoveType.Vertical : DragMoveType.Horizontal;
    }

    void ChooseGesture(PointerEvent pointer)
    {
        CurMoveType = GetMoveType(DragStartPos, pointer.Position);
        if (CurMoveType == m_ScrollView?.DragType)
        {
            base.OnButtonPress(false);
            m_ScrollView.OnDragStart(pointer);
        }
        else if (CurMoveType == m_DefaultDragType)
        {
            m_DragTrans.SetAsLastSibling();
            if (m_ScrollView is not null)
                m_DragTrans.SetParent(m_ScrollView.DragRootObj.Transform);
            Follow(pointer);
            OnStartDarg();
        }
        else
            CurMoveType = DragMoveType.None;
    }

    void Drop(PointerEvent pointer)
    {
        var goesBack = AutoBack || !m_EnableSetPos || !MayStayAt(pointer);
        if (goesBack && m_ScrollView is not { Enable_Insert_Action: true })
        {
            m_DragTrans.SetParent(m_StartParent);
            m_DragTrans.SiblingIndex = startSiblingIndex;
            StartRoutine(IMoveBack());
            return;
        }
        if (goesBack)
            m_ScrollView?.Insert(SceneObject, startSiblingIndex);
        m_ScrollView?.UpdateGrid();
    }

    bool MayStayAt(PointerEvent pointer) =>
        m_ScrollView is { Enable_Stay_Outside: true } list
        && CameraOf(pointer) is { } camera
        && !list.Collider.Raycast(camera.ScreenPointToRay(pointer.Position), out _, DropRayLength);
}
