namespace Content;

/// <summary>A role of the palette: a gradient from light to deep, and a darker shade for lines. All are "#rrggbb".</summary>
public sealed record Tone(string Light, string Deep, string Line)
{
    /// <summary>The colour of every shadow, at some opacity.</summary>
    public const string Shadow = "#4a1f96";

    /// <summary>The main action, and the selected tab.</summary>
    public static Tone Pink { get; } = new("#ff93c6", "#f23c8f", "#a81863");

    /// <summary>Navigation and tabs.</summary>
    public static Tone Violet { get; } = new("#b392ff", "#7a45e6", "#4b22a8");

    /// <summary>Confirm and unlock.</summary>
    public static Tone Teal { get; } = new("#7cebf0", "#1fb4cc", "#0e7591");

    /// <summary>Stars, gold and the chosen item.</summary>
    public static Tone Gold { get; } = new("#fff09a", "#ffb020", "#c4690a");

    public static Tone Panel { get; } = new("#ffffff", "#ffe6f3", "#f5b5d8");

    /// <summary>Cells, wells and whatever is empty or switched off.</summary>
    public static Tone Lilac { get; } = new("#f8f0ff", "#e6d3ff", "#c3a4f0");
    public static Tone Day { get; } = new("#ffd9ec", "#d9b8ff", "#a77be0");
    public static Tone Night { get; } = new("#8a3cc0", "#2b1660", "#1c0d45");
    public static Tone Silver { get; } = new("#f6f4ff", "#aaa6dc", "#655fa8");
    public static Tone Bronze { get; } = new("#ffc796", "#dd7a3c", "#94431a");

    /// <summary>For writing on panels.</summary>
    public static Color Ink => Color.Hex("#5f2fc0");
}
