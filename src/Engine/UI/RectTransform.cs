namespace Engine.UI;

/// <summary>
/// A transform with a rectangle, hung between two anchors in its parent's rectangle. Where the anchors meet,
/// <see cref="SizeDelta"/> is its size; where they are apart, it stretches with the parent.
/// </summary>
public sealed partial class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 sizeDelta = new(100);
    Vector2 anchoredPosition;
    Vector2 size = new(100);

    /// <summary>Shares of the parent's rectangle from its bottom left; they may lie outside 0..1.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The size less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            MarkMoved();
        }
    }

    /// <summary>The local z.</summary>
    public float Depth
    {
        get => base.LocalPosition.Z;
        set => base.LocalPosition = new Vector3(0, 0, value);
    }

    [NotCopied]
    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, Depth);
        set => (anchoredPosition, Depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    /// <summary>The size that results; setting it leaves the anchors alone.</summary>
    [NotCopied]
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    [NotCopied]
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    [NotCopied]
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-size * pivot, size);

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentRect.Size;
    Vector2 AnchorPoint => ParentRect.Min + anchorMin * ParentRect.Size + AnchorSpan * pivot;

    protected override void OnParentChanged() => Measure();

    void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Measure();
    }

    void Measure()
    {
        MarkMoved();
        size = AnchorSpan + sizeDelta;
        foreach (var child in ChildList)
            (child as RectTransform)?.Measure();
    }
}
