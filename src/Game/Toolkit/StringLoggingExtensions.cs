namespace Game.Toolkit;

/// <summary>Each member is named as the rich-text tag names it.</summary>
public enum Colors
{
    aqua,
    black,
    blue,
    brown,
    cyan,
    darkblue,
    fuchsia,
    green,
    grey,
    lightblue,
    lime,
    magenta,
    maroon,
    navy,
    olive,
    purple,
    red,
    silver,
    teal,
    white,
    yellow,
}

/// <summary>Wraps a log message in rich-text tags.</summary>
public static class StringLoggingExtensions
{
    public static string Colored(this string message, Colors color) => $"<color={color}>{message}</color>";

    public static string Bold(this string message) => $"<b>{message}</b>";

    public static string Italics(this string message) => $"<i>{message}</i>";
}
