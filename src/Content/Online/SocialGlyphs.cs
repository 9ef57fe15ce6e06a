using static Content.Markup;

namespace Content;

// The signs of the social buttons.
public sealed partial record Glyph
{
    /// <summary>A door standing open, and an arrow going in.</summary>
    public static Glyph LogIn { get; } =
        new("M52 12H84V88H52V78H74V22H52Z", "M14 50H52M38 34L54 50L38 66", Marks: Circle(66, 52, 4), Weight: 12);

    /// <summary>A medal on its ribbon.</summary>
    public static Glyph Medal { get; } =
        new("M28 10H44L52 36H36ZM72 10H56L48 36H64Z" + Circle(50, 62, 27), Marks: StarPath(50, 62, 14, 6.5f));

    /// <summary>A calendar's page with its two rings.</summary>
    public static Glyph Calendar { get; } =
        new(Box(14, 20, 72, 68, 12), "M33 12V28M67 12V28", Marks: "M14 32H86V40H14Z", Weight: 9);
}
