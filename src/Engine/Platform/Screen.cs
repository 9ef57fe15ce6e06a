namespace Engine.Platform;

/// <summary>The game's picture in pixels, without any letterbox; the origin is bottom-left.</summary>
public static class Screen
{
    public static int Width => World.Current.Host.ScreenWidth;
    public static int Height => World.Current.Host.ScreenHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static float Dpi => World.Current.Host.Dpi;

    /// <summary>A window has no notch, so this is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
