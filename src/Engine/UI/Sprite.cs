using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A picture for the interface, with a size in canvas units. One made from SVG is rasterised at whatever size it is
/// shown; one made from a texture shows a part of that.
/// </summary>
public sealed class Sprite : EngineObject
{
    Texture? texture;

    Sprite() { }

    public Vector2 Size { get; private init; }

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Padding Border { get; private init; }

    /// <summary>The picture at its native size, for materials and for reading pixels.</summary>
    public Texture Texture => texture ??= Picture!.ToTexture();

    internal IPicture? Picture { get; private init; }
    internal Rect Uv { get; private init; } = new(0, 0, 1, 1);

    /// <summary>
    /// Equal texts share their rasters. The root tag gives the size, and may give slice borders as
    /// <c>data-border="all"</c> or <c>data-border="left right top bottom"</c>.
    /// </summary>
    public static Sprite FromSvg(string svg)
    {
        var picture = SvgPicture.Shared(svg);
        return new Sprite
        {
            Picture = picture,
            Size = picture.Size,
            Border = picture.Numbers("data-border") switch
            {
                [var all] => new Padding(all),
                [var left, var right, var top, var bottom] => new Padding(left, right, top, bottom),
                _ => default,
            },
        };
    }

    /// <summary>A texture, or the part of it given in pixels, at one canvas unit a pixel unless a size is given.</summary>
    public static Sprite FromTexture(Texture texture, Rect? part = null, Vector2? size = null)
    {
        var area = part ?? new Rect(0, 0, texture.Width, texture.Height);
        return new Sprite
        {
            Name = texture.Name,
            texture = texture,
            Size = size ?? area.Size,
            Uv = new Rect(
                area.X / texture.Width,
                area.Y / texture.Height,
                area.Width / texture.Width,
                area.Height / texture.Height
            ),
        };
    }

    /// <summary>A short text, such as an emoji or a flag, as a picture of that height.</summary>
    public static Sprite FromText(string text, float height)
    {
        var white = new Color32(255, 255, 255, 255);
        var block = new TextBlock(
            new(text, false, height, height, default, false, TextAlignment.Centre, white, white, 0)
        );
        return new Sprite { Picture = block, Size = block.Size * height / block.Size.Y };
    }

    /// <summary>Reads an SVG document ahead of its first painting. It may run on any thread.</summary>
    public void Read() => (Picture as SvgPicture)?.Read();

    /// <summary>A new texture of the picture at any size.</summary>
    public Texture ToTexture(int width, int height) => Picture?.ToTexture(width, height) ?? Texture.Copy();

    /// <summary>Paints a picture made from SVG or text over (0, 0) to its size, y down. It may scale the canvas.</summary>
    public void Paint(SKCanvas canvas) => Picture?.Paint(canvas);

    [Importer(".svg")]
    static Sprite Import(AssetFile file) => FromSvg(file.Text);

    [Importer(".svg")]
    static Texture ImportTexture(AssetFile file) => Texture.FromSvg(file.Text);
}
