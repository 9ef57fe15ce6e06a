using Engine.Rendering;

namespace Engine.UI;

/// <summary>One finger's dealings with the interface. Positions are screen pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public bool Dragging { get; internal set; }

    /// <summary>What is under the pointer now.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>What took the press, and so gets the release.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>What gets the drags of this press.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>The camera of the canvas that was pressed.</summary>
    public Camera? Camera { get; internal set; }
}
