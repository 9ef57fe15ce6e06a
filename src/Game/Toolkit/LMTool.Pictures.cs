/*
 * Sets colours and opacity on materials and images, converts colours between fractions, the 0 to
 * 255 range and hexadecimal text, and makes sprites from textures and picture files. The setters
 * that take a scene object do nothing when it lacks the component they write to. For pictures,
 * SetImageSprite calls GetSprite, which decodes the file and passes it to TextureToSprite; a null
 * at either step travels back up and becomes false.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game.Toolkit;

// Colours, opacity and sprites.
public static partial class LMTool
{
    /// <summary>
    /// Stands in for an opacity of zero or less in SetImageAlpha. Scaled to a byte it is 0.004 *
    /// 255 = 1.02, so it still counts as one step above nothing.
    /// </summary>
    const float FaintestAlpha = 0.004f;

    public static void SetOpacity(SceneObject obj, string colorName, float opacity)
    {
        foreach (var material in obj.Get<MeshRenderer>()?.Materials ?? [])
            material.SetColor(colorName, material.GetColor(colorName).WithAlpha(opacity));
    }

    public static void SetColor(SceneObject obj, Color color)
    {
        foreach (var material in obj.Get<MeshRenderer>()?.Materials ?? [])
            material.Color = color;
    }

    public static void SetImageOpacity(SceneObject obj, float opacity) => obj.Get<Image>()?.Alpha = opacity;

    public static void SetImageOpacity(Image img, float opacity) => img.Alpha = opacity;

    /// <summary>Never makes it wholly transparent.</summary>
    public static void SetImageAlpha(Image? pImg, float pAlpha)
    {
        if (pImg.Exists())
            pImg.Alpha = pAlpha > 0 ? pAlpha : FaintestAlpha;
        else
            Log.Error("找不到图片");
    }

    /// <summary>
    /// Clamps the opacity to between 0 and 1 and keeps the other channels, whereas SetImageOpacity
    /// passes its value on as it is.
    /// </summary>
    public static void SetMaterialAlpha(Material pMat, float pAlpha) =>
        pMat.Color = pMat.Color.WithAlpha(Num.Clamp01(pAlpha));

    public static Color Color255To1(Color pColor) => Color255To1(pColor.R, pColor.G, pColor.B, pColor.A);

    public static Color Color255To1(float r, float g, float b, float a = 255) =>
        new(r / 255, g / 255, b / 255, a / 255);

    /// <summary>
    /// Rounds to whole numbers, so 0.5 becomes 127.5 and then 128. The result is still a Color, but
    /// one whose channels must go through Color255To1 before it is drawn with.
    /// </summary>
    public static Color Color1To255(Color pColor)
    {
        var rounded = Vector4.Round(pColor.ToVector() * 255);
        return new(rounded.X, rounded.Y, rounded.Z, rounded.W);
    }

    /// <summary>Hexadecimal digits without "#"; anything else is white.</summary>
    public static Color StringToColor(string? str) => Color.TryParse("#" + str, out var color) ? color : Color.White;

    /// <summary>
    /// Goes through bytes to give eight digits in the order red, green, blue, alpha. There is no
    /// "#", because StringToColor puts it in front itself.
    /// </summary>
    public static string ColorToString(Color color)
    {
        Color32 bytes = color;
        return Convert.ToHexString([bytes.R, bytes.G, bytes.B, bytes.A]);
    }

    public static Sprite? TextureToSprite(Texture? texture) => texture.Exists() ? Sprite.FromTexture(texture) : null;

    /// <summary>The picture in a file; null when there is none.</summary>
    public static Sprite? GetSprite(string? pPath) =>
        File.Exists(pPath) ? TextureToSprite(Texture.Decode(File.ReadAllBytes(pPath))) : null;

    /// <summary>Shows the picture in a file, as large as fits the box.</summary>
    public static bool SetImageSprite(Image? pImg, string? pPath, Vector2 pSize)
    {
        // The image is checked first, so that no file is read and decoded when there is nothing to
        // show it on.
        if (!pImg.Exists() || GetSprite(pPath) is not { } sprite)
            return false;
        pImg.Sprite = sprite;
        // The smaller ratio keeps both sides within the box: 200 by 100 in a box of 100 by 100
        // takes min(0.5, 1) and becomes 100 by 50. A picture smaller than the box is enlarged.
        pImg.RectTransform.SizeDelta = sprite.Size * Math.Min(pSize.X / sprite.Size.X, pSize.Y / sprite.Size.Y);
        return true;
    }

    /// <summary>The middle part of the texture that fills the rectangle without stretching.</summary>
    public static Rect AutoAdaptImage(RectTransform pRect, Texture pTargetImage)
    {
        var stretch = pRect.Size / new Vector2(pTargetImage.Width, pTargetImage.Height);
        // Dividing by the larger ratio makes one side 1 and crops the other. A 200 by 100 texture
        // in a 100 by 100 rectangle stretches by (0.5, 1), so half its width is shown, starting at
        // 0.25.
        var shown = stretch / Math.Max(stretch.X, stretch.Y);
        return new((Vector2.One - shown) / 2, shown);
    }
}
