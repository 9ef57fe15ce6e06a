/*
 * Adds more signs to the same record, each built once from path data and painted through
 * Silhouette and Markings.
 */
using static Content.Markup;

namespace Content;

// The signs of the tester's tools.
public sealed partial record Glyph
{
    public static Glyph Clock { get; } = new(Circle(50, 50, 38), MarkStrokes: "M50 27V50L66 61");
    public static Glyph Megaphone { get; } =
        new("M12 38H30L74 16V84L30 62H12ZM30 62L40 86H52L45 62Z", MarkStrokes: "M84 36C91 44 91 56 84 64");
    public static Glyph Envelope { get; } = new("M10 24H90V78H10Z", MarkStrokes: "M13 28L50 56L87 28");
    /// <summary>
    /// The arrow is in Marks so that it paints over the envelope's top right corner, which it
    /// overlaps.
    /// </summary>
    public static Glyph Send { get; } =
        new("M8 34H68V82H8Z", Marks: "M64 8L92 26L64 44V34H52V18H64Z", MarkStrokes: "M11 38L38 58L65 38");
    public static Glyph Scroll { get; } =
        new("M24 14H76a10 10 0 0 1 10 10V86H34a10 10 0 0 1-10-10Z", MarkStrokes: "M36 32H74M36 46H74M36 60H62");
}
