using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>A footprint with a size and a tap spacing in canvas pixels, and a colour to mix into the pattern.</summary>
public sealed class LumoMakeupBrush : LumoMakeupMask
{
    static readonly Color32 NeutralMix = new(128, 128, 128, 255);

    /// <summary>Unless given, the size is the footprint's own, the mix neutral and the spacing half the size.</summary>
    public LumoMakeupBrush(Texture? footprint, Vector2? size = null, Color32? mixColor = null, Vector2? spacing = null)
        : base(footprint) => SetUp(size, mixColor, spacing);

    public LumoMakeupBrush(
        byte[] alphas,
        int width,
        Vector2? size = null,
        Color32? mixColor = null,
        Vector2? spacing = null
    )
        : base(alphas, width) => SetUp(size, mixColor, spacing);

    Vector2 mSize;
    Vector2 mExtents;
    Vector2 mMaxSpacing;

    public Color32 MixColor { get; set; }
    public Vector2 Extents => mExtents;

    public Vector2 Size
    {
        get => mSize;
        set
        {
            mSize = Vector2.Max(value, Vector2.One);
            mExtents = mSize / 2;
            mMaxSpacing = Limited(mMaxSpacing);
        }
    }

    /// <summary>The largest distance between two taps of a stroke: from an eighth of the size to the size.</summary>
    public Vector2 PointMaxSpacing
    {
        get => mMaxSpacing;
        set => mMaxSpacing = Limited(value);
    }

    public void SetSize(float size) => Size = new Vector2(size);

    void SetUp(Vector2? size, Color32? mixColor, Vector2? spacing)
    {
        Size = size ?? new Vector2(MaskWidth, MaskHeight);
        PointMaxSpacing = spacing ?? Extents;
        MixColor = mixColor ?? NeutralMix;
    }

    Vector2 Limited(Vector2 spacing) => Vector2.Max(Vector2.Clamp(spacing, Size / 8, Size), Vector2.One);
}
