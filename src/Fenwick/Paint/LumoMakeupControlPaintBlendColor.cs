/*
 * Paints like its base class, but multiplies the pattern's colour by BlendColor before the kit's
 * own pixel function sees it. The constructor wraps that function once, and the wrapper reads
 * BlendColor for each pixel, so a new colour affects later taps and leaves earlier paint alone.
 */
using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>Paints the pattern tinted by a colour, on the unposed mesh.</summary>
public sealed class LumoMakeupControlPaintBlendColor : LumoMakeupControlPaint
{
    public LumoMakeupControlPaintBlendColor(
        SceneObject target,
        string? property,
        bool bakeMesh,
        Texture? sampleTexture,
        bool useUV2
    )
        : base(target, property, bakeMesh, sampleTexture, useUV2)
    {
        var paint = Kit.PaintPixelFunc;
        Kit.PaintPixelFunc = (current, maskAlpha, brushAlpha, mixColor, patternColor) =>
            paint(current, maskAlpha, brushAlpha, mixColor, Tint(patternColor));
        Collider!.Mesh = Renderer.Mesh;
    }

    Color32 m_BlendColor = new(255, 255, 255, 255);

    public Color32 BlendColor
    {
        get => m_BlendColor;
        set => m_BlendColor = value;
    }

    /// <summary>
    /// White changes nothing; a channel of 200 under a blend of 128 gives 200 * 128 / 255 = 100.
    /// </summary>
    Color32 Tint(Color32 color) =>
        new(
            (byte)(color.R * BlendColor.R / 255),
            (byte)(color.G * BlendColor.G / 255),
            (byte)(color.B * BlendColor.B / 255),
            color.A
        );
}
