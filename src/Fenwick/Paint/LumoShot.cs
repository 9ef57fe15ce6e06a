/*
 * Renders a camera into a temporary canvas and reads a rectangle of it back as a texture.
 * CaptureScreen points the camera at the canvas, lets the local Capture draw and read once or
 * twice, and restores the camera at the end. With fixAlpha, RecoverAlpha merges the two pictures
 * pixel by pixel.
 */
using Engine.Rendering;
using Fenwick.Values;

namespace Fenwick.Paint;

/// <summary>Captures a part of what a camera sees.</summary>
public static class LumoShot
{
    /// <param name="rect">In the camera's pixels, from the bottom left.</param>
    /// <param name="fixAlpha">Recovers transparency by drawing twice, over black and over white.</param>
    public static Texture? CaptureScreen(
        Rect rect,
        Camera? camera = null,
        float scaleFactor = 1,
        TextureFormat format = TextureFormat.RGB24,
        int antiAliasing = 1,
        bool fixAlpha = false
    )
    {
        camera = camera.OrNull() ?? Camera.Main;
        if (camera is null || format == TextureFormat.Alpha8)
        {
            Log.Error(
                camera is null
                    ? "LumoShot->CaptureScreenshot: NO available camera!"
                    : $"LumoShot->CaptureScreenshot: texture format [{format}] NOT supported!"
            );
            return null;
        }
        var canvas = new RenderTexture(
            Num.RoundToInt(camera.PixelWidth * scaleFactor),
            Num.RoundToInt(camera.PixelHeight * scaleFactor),
            multisampled: antiAliasing > 1
        );
        // The rectangle is scaled like the canvas and then clipped to it, so one that reaches past
        // the edge yields a smaller picture.
        var area = PixelArea.Round(LumoMath.Round(LumoMath.Scale(rect, scaleFactor))).Intersect(canvas.Area);
        var before = (camera.Target, camera.Clear, camera.BackgroundColor);
        try
        {
            camera.Target = canvas;
            if (!fixAlpha)
                return Capture(camera.BackgroundColor);
            // The two backgrounds only show if the camera clears to a colour.
            camera.Clear = ClearMode.Color;
            var (overBlack, overWhite) = (Capture(new Color(0, 0, 0, 1)), Capture(new Color(1, 1, 1, 1)));
            for (var i = 0; i < overWhite.Pixels.Length; i++)
                overWhite.Pixels[i] = RecoverAlpha(overBlack.Pixels[i], overWhite.Pixels[i]);
            return overWhite;
        }
        finally
        {
            (camera.Target, camera.Clear, camera.BackgroundColor) = before;
            canvas.DestroyNow();
        }

        Texture Capture(Color background)
        {
            camera.BackgroundColor = background;
            camera.Render();
            return canvas.Read(area, alpha: format != TextureFormat.RGB24);
        }
    }

    /// <summary>The colour that looks like the one over black and like the other over white.</summary>
    public static Color RecoverAlpha(Color overBlack, Color overWhite)
    {
        // Red alone decides alpha. Half-transparent pure red gives 0.5 over black and 1 over
        // white, so alpha is 1 - 1 + 0.5 = 0.5, and red is 0.5 / 0.5 = 1. Equal backgrounds
        // showing through give alpha 0, which returns early to avoid dividing by zero.
        var alpha = Num.Clamp01(1 - overWhite.R + overBlack.R);
        return alpha == 0 ? default : new Color(overBlack.R / alpha, overBlack.G / alpha, overBlack.B / alpha, alpha);
    }
}
