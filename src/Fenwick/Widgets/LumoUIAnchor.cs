using Engine.UI;
using Fenwick.Values;

namespace Fenwick.Widgets;

/// <summary>Pins its rectangle to a corner, an edge or the middle of the parent, and names the object for that place.</summary>
public class LumoUIAnchor : Component
{
    public enum AnchorPos
    {
        TopLeft = 1,
        Top = 2,
        TopRight = 3,
        MiddleLeft = 4,
        Middle = 5,
        MiddleRight = 6,
        BottomLeft = 7,
        Bottom = 8,
        BottomRight = 9,
    }

    public AnchorPos anchorPos = AnchorPos.Middle;

    LumoDetectableValue<AnchorPos>? m_DetectableAnchorPos;

    /// <summary>The applied place. A write lasts one frame; change <see cref="anchorPos"/> to move for good.</summary>
    [NotCopied]
    public AnchorPos UIAnchorPos
    {
        get => m_DetectableAnchorPos?.Value ?? anchorPos;
        set
        {
            if (m_DetectableAnchorPos is null)
                Apply(value);
            (m_DetectableAnchorPos ??= new(value) { onValueChanged = Apply }).Value = value;
        }
    }

    protected override void OnUpdate() => UIAnchorPos = anchorPos;

    void Apply(AnchorPos place)
    {
        if (Transform is not RectTransform frame)
            return;
        var (row, column) = Math.DivRem((Enum.IsDefined(place) ? place : AnchorPos.Middle) - AnchorPos.TopLeft, 3);
        frame.AnchorMin = frame.AnchorMax = new(column / 2f, 1 - row / 2f);
        frame.SizeDelta = Vector2.Zero;
        SceneObject.Name = $"Anchor_{place}";
    }
}
