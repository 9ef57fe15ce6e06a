namespace Fenwick.Buttons;

/// <summary>The direction in which a list scrolls, or a finger drags.</summary>
public enum DragMoveType
{
    Both = 0,
    Horizontal = 1,
    Vertical = 2,

    /// <summary>A drag that has not shown its direction yet.</summary>
    None = 3,
}
