/*
 * Lets taps write directly into the working texture's pixels, with no layers to compose
 * afterwards. The constructors bind a copy of the material's picture or of a solid colour, and the
 * base class then runs the strokes, asking PaintPixel for each colour and Storing for what is
 * kept.
 */
using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>Paints straight into one texture. The only way back is a fresh texture.</summary>
public sealed class LumoPaintKit : LumoPaintKitBase
{
    public LumoPaintKit() { }

    public LumoPaintKit(SceneObject target, string? propertyName = null) => Open(target, propertyName);

    public LumoPaintKit(Material? material, string? propertyName = null) => Open(material, propertyName);

    public LumoPaintKit(Material? material, string? propertyName, int width, int height, Color color) =>
        Open(material, propertyName, Texture.Solid(color, width, height));

    protected override Color32[]? PaintedPixels => mTargetPixels;

    public void ResetTexture(Material material, Texture? texture)
    {
        // The old working copy goes first, so a null texture leaves the kit with nothing to paint
        // on, and Paint then does nothing.
        CleanTexture();
        if (texture is null)
        {
            Report("InitTarget: target texture not found !");
            return;
        }
        // Bind puts the new copy on TargetMaterial, so the material must be set before it.
        TargetMaterial = material;
        Bind(texture);
    }

    protected override Color32 PaintPixel(
        Color32 current,
        byte maskAlpha,
        byte brushAlpha,
        Color32 mixColor,
        Color32 patternColor
    ) => maskAlpha == 0 || brushAlpha == 0 ? current : Blend(patternColor, mixColor, brushAlpha);

    /// <summary>Paint never makes a pixel more transparent; only the eraser does.</summary>
    protected override PaintPixelDelegate Storing(PaintPixelDelegate pixelFunc) =>
        IsEraseMode
            ? pixelFunc
            : (current, maskAlpha, brushAlpha, mixColor, patternColor) =>
            {
                // Only alpha is held up: paint of alpha 60 on a pixel of alpha 200 stores the new
                // colour at 200.
                var painted = pixelFunc(current, maskAlpha, brushAlpha, mixColor, patternColor);
                return painted with { A = Math.Max(painted.A, current.A) };
            };
}
