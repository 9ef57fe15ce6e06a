namespace Desktop;

/// <summary>
/// How large the game's picture is in a window: it fills the window from 4:3 to 16:9 and is letterboxed beyond, so that
/// the game never lays itself out for a squarer or a wider screen than those.
/// </summary>
public static class WindowPicture
{
    public const float NarrowestAspect = 4f / 3;
    public const float WidestAspect = 16f / 9;

    /// <summary>The picture's size in pixels, in a window of this many.</summary>
    public static Vector2 In(Vector2 window) =>
        Vector2.Round(Vector2.Min(window, new(window.Y * WidestAspect, window.X / NarrowestAspect)));
}
