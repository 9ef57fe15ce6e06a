namespace Engine.Platform;

/// <summary>What the player does in this frame. "The pointer" is the mouse, or the first finger.</summary>
public static class Input
{
    static InputFeed Feed => World.Current.Input;

    /// <summary>The fingers that are down, and those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>While off, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouchEnabled
    {
        get => Feed.MultiTouchEnabled;
        set => Feed.MultiTouchEnabled = value;
    }

    public static int TouchCount => Touches.Length;

    /// <summary>It follows the mouse also while no button is down.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    public static bool PointerDown => Pointer is { Phase: TouchPhase.Began };
    public static bool PointerHeld => Pointer is { IsLifted: false };
    public static bool PointerUp => Pointer is { IsLifted: true };

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>The text typed in this frame.</summary>
    public static string TypedText => Feed.TypedText;

    static Touch? Pointer => Touches is [{ FingerId: 0 } first, ..] ? first : null;

    public static bool KeyDown(Key key) => Feed.Pressed.Contains(key);

    public static bool KeyHeld(Key key) => Feed.Held.Contains(key);

    public static bool KeyUp(Key key) => Feed.Released.Contains(key);
}
