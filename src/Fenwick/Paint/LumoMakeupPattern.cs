using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>The colours that a brush lays down.</summary>
public sealed class LumoMakeupPattern
{
    /// <summary>Without a texture, the pattern is opaque white.</summary>
    public LumoMakeupPattern(Texture? texture, FillMode fillMode) =>
        (PatternMask, PatternFillMode) = (texture, fillMode);

    public enum FillMode
    {
        /// <summary>Stretched over the canvas; its alpha caps the paint's.</summary>
        CanvasArea = 0,

        /// <summary>Stretched over the brush, moving with each tap.</summary>
        BrushArea = 1,
    }

    public int MaskWidth { get; private set; }
    public int MaskHeight { get; private set; }
    Color32[] mMaskPixels = [];

    public Color32[] PatternPixels => mMaskPixels;
    public FillMode PatternFillMode { get; set; }

    public Texture? PatternMask
    {
        set
        {
            (MaskWidth, MaskHeight) = (value?.Width ?? 1, value?.Height ?? 1);
            mMaskPixels = value is null ? [new Color32(255, 255, 255, 255)] : LumoTexture.StraightPixels(value);
        }
    }
}
