using Engine.Rays;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Flow;

namespace Fenwick.Buttons;

/// <summary>
/// A scrolling list whose items can be pulled out and put back. It sits beside the scroll view, and glides the items
/// to their places while the grid is switched off.
/// </summary>
public class LumoScrollControl : Component
{
    const float GlideSeconds = 0.2f;
    const float RelayoutSeconds = 0.3f;
    const float SlideSeconds = 0.3f;
    const float SlideDepth = -768;

    /// <summary>Holds the items that are pulled out; made at creation unless set.</summary>
    public SceneObject? m_DragRootObj;

    /// <summary>Whether an item dropped outside the list stays there.</summary>
    public bool Enable_Stay_Outside = true;

    /// <summary>Whether a returning item glides into the grid, rather than going back to where it was pressed.</summary>
    public bool Enable_Insert_Action = true;

    [NotCopied]
    public bool InDrag;

    BoxCollider m_collider = null!;
    bool ownsCollider;
    Routine? moveRoutine;

    // Found on first use, since a scene's manager may fill the list before the list has woken.
    ScrollView? m_ScrollRect;
    GridLayout? m_GridGroup;

    public ScrollView ScrollRect => m_ScrollRect ??= Get<ScrollView>()!;

    public GridLayout GridGroup => m_GridGroup ??= GetInChildren<GridLayout>(includeInactive: true)!;
    public SceneObject DragRootObj => m_DragRootObj!;

    /// <summary>Covers the list, for the test of where an item is dropped.</summary>
    public Collider Collider
    {
        get
        {
            // The list stretches with the window.
            if (ownsCollider && Transform is RectTransform { Rect: var area })
                (m_collider.Size, m_collider.Center) = (area.Size.WithZ(1), area.Center.WithZ(1));
            return m_collider;
        }
    }

    public DragMoveType DragType =>
        !ScrollRect.Vertical ? DragMoveType.Horizontal
        : ScrollRect.Horizontal ? DragMoveType.Both
        : DragMoveType.Vertical;

    RectTransform Content => (RectTransform)GridGroup.Transform;
    List<LumoScrollDragButton> Items => Content.GetAllInChildren<LumoScrollDragButton>();
    bool Scrolls => ScrollRect.Horizontal || ScrollRect.Vertical;

    public void StopMove() => ScrollRect.StopMovement();

    public void OnDragStart(PointerEvent pointer) => ScrollRect.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => ScrollRect.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => ScrollRect.OnEndDrag(pointer);

    public void SetGridEnable(bool enable) => GridGroup.Enabled = enable;

    public void Clear() => Content.RemoveAllChildren();

    public void Insert(SceneObject obj, int index)
    {
        obj.Transform.SetParent(Content);
        obj.Transform.SiblingIndex = index;
        MoveItem(obj, AniEnable: true);
    }

    /// <summary>Puts an item in between the two that it lies between.</summary>
    public void Insert(SceneObject obj)
    {
        if (!Scrolls)
            return;
        var along = ScrollRect.Horizontal ? Vector3.Right : Vector3.Down;
        var (index, nearest) = (0, float.PositiveInfinity);
        foreach (var item in Items)
        {
            var ahead = Vector3.Dot(obj.Transform.Position - item.Transform.Position, along);
            if (Math.Abs(ahead) < nearest)
                (index, nearest) = (index + (ahead > 0 ? 1 : 0), Math.Abs(ahead));
        }
        Insert(obj, index);
    }

    public void UpdateGrid(bool AniEnable = true)
    {
        StopRoutine(moveRoutine);
        moveRoutine = StartRoutine(Relayout(AniEnable));
    }

    public void UpdateGridNoAnction()
    {
        SetGridEnable(false);
        InitSize();
        SetGridEnable(true);
    }

    /// <summary>Makes the content as long as its items.</summary>
    public void InitSize()
    {
        var (cell, gap, padding) = (GridGroup.CellSize, GridGroup.Spacing, GridGroup.Padding);
        if (ScrollRect.Horizontal)
            Content.SetWidth(Span(GridGroup.ConstraintCount, cell.X, gap.X) + padding.Left + padding.Right);
        else if (ScrollRect.Vertical)
        {
            var columns =
                GridGroup.Constraint == GridConstraint.FixedColumnCount
                    ? GridGroup.ConstraintCount
                    : (int)(Content.GetWidth() / cell.X);
            Content.SetHeight(Span(columns, cell.Y, gap.Y) + padding.Top + padding.Bottom);
        }

        float Span(int abreast, float length, float spacing) =>
            MathF.Ceiling((float)Items.Count / Math.Max(1, abreast)) * (length + spacing) - spacing;
    }

    /// <summary>Slides the items out, lets <paramref name="LoadAction"/> make new ones and slides those in; touch is off meanwhile.</summary>
    public IEnumerator LoadItemList(Action? LoadAction)
    {
        LumoMainController.Instance.TouchEnable = ScrollRect.Enabled = false;
        yield return SlideTo(SlideDepth);
        Clear();
        yield return Wait.EndOfFrame;
        SetGridEnable(true);
        LoadAction?.Invoke();
        yield return Wait.EndOfFrame;
        yield return SlideTo(0);
        LumoMainController.Instance.TouchEnable = ScrollRect.Enabled = true;
    }

    protected override void OnWake()
    {
        if (m_DragRootObj is null)
        {
            m_DragRootObj = new SceneObject("Dragroot", new RectTransform()) { Layer = SceneObject.Layer };
            m_DragRootObj.Transform.SetParent(Transform, keepWorld: false);
        }
        ownsCollider = Get<BoxCollider>() is null;
        m_collider = SceneObject.GetOrAdd<BoxCollider>();
    }

    object SlideTo(float y)
    {
        Content.SceneObject.TweenLocalY(y, SlideSeconds);
        return Wait.Seconds(SlideSeconds);
    }

    IEnumerator Relayout(bool animated)
    {
        SetGridEnable(false);
        InitSize();
        foreach (var item in Items)
            MoveItem(item.SceneObject, animated);
        yield return Wait.Seconds(RelayoutSeconds);
        if (!InDrag)
            SetGridEnable(true);
    }

    // The place is the grid's own, so that nothing jumps when the grid takes over again.
    void MoveItem(SceneObject obj, bool AniEnable)
    {
        if (!Scrolls || obj.Transform.Parent != Content)
            return;
        var place = GridGroup.PlaceOf(obj.Transform).WithZ();
        if (AniEnable)
            obj.TweenLocalPosition(place, GlideSeconds);
        else
            obj.Transform.LocalPosition = place;
    }
}
