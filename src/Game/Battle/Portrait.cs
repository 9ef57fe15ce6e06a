using Engine.Rendering;

namespace Game.Battle;

/// <summary>A dancer's small round picture.</summary>
public static class Portrait
{
    const int Width = 86;
    const int Height = 96;
    const int RadiusSquared = 2064;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The portrait of what the camera sees, clear where only the background shows.</summary>
    public static Texture CaptureAlphaScreenBySize(Camera camera) =>
        CutOut(CaptureScreenBySize(camera, Color.Black), CaptureScreenBySize(camera, Color.White));

    /// <summary>Works out each pixel's opacity from how it differs on the two backgrounds, and cuts the circle.</summary>
    public static Texture CutOut(Texture onBlack, Texture onWhite)
    {
        var pixels = new Color32[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = GetColor(onBlack.Pixels[i], onWhite.Pixels[i]);
            var inside = Vector2.DistanceSquared(new(i % Width, i / Width), Size / 2) <= RadiusSquared;
            pixels[i] = inside ? color : color.WithAlpha(0);
        }
        return new(Width, Height, pixels);
    }

    public static float GetAlpha(float pColorWhenZero, float pColorWhenOne) => pColorWhenZero + 1 - pColorWhenOne;

    /// <summary>
    /// A pixel's own colour and opacity, from the same pixel photographed over black and over white. An opacity above
    /// one still divides the colour; the picture's bytes then hold it as one.
    /// </summary>
    public static Color GetColor(Color pColorWhenBlack, Color pColorWhenWhite) =>
        GetAlpha(pColorWhenBlack.R, pColorWhenWhite.R) is > 0 and var alpha
            ? new(pColorWhenBlack.R / alpha, pColorWhenBlack.G / alpha, pColorWhenBlack.B / alpha, alpha)
            : new(0, 0, 0, 0);

    static Texture CaptureScreenBySize(Camera camera, Color background)
    {
        (camera.Clear, camera.BackgroundColor) = (ClearMode.Color, background);
        var picture = camera.Capture(Width, Height, alpha: false);
        camera.Clear = ClearMode.Depth;
        return picture;
    }
}
