using Engine.Rendering;

namespace Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle, and that can take touches there.</summary>
public abstract class Graphic : Component
{
    RasterSize rasterSize;

    public Color Color { get; set; } = Color.White;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it takes touches; it does so even when wholly transparent.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Null for the plain interface shader.</summary>
    public Material? Material { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Where the graphic's corner lay when it was last drawn; none again once hidden, as when new.</summary>
    internal Vector3 LastPlace { get; set; }

    internal abstract void Draw(Painter painter, Rect rect);

    protected override void OnDisable() => LastPlace = default;

    private protected Raster RasterOf(IPicture picture, Vector2 size, Painter painter) =>
        painter.Rasters.Get(picture, rasterSize.Choose(picture, size * painter.PixelsPerUnit, painter.Scale));
}
