/*
 * Replaces the alpha of an image's colour and leaves its red, green and blue alone.
 */
using Engine.UI;

namespace Game.Map.Guide;

/// <summary>Shorthand for images.</summary>
public static class ImageExtensions
{
    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
