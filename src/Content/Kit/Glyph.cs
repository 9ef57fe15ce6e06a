namespace Content;

/// <summary>
/// A simple sign, as SVG path data in a square of 100 with y down; it should stay within 8 to 92. Corners are rounded
/// when it is drawn.
/// </summary>
/// <param name="Shape">Filled.</param>
/// <param name="Strokes">Drawn as lines of <paramref name="Weight"/>.</param>
/// <param name="Marks">Filled in a darker colour, over the rest.</param>
/// <param name="MarkStrokes">Thin lines in that darker colour.</param>
public sealed partial record Glyph(
    string Shape = "",
    string Strokes = "",
    string Marks = "",
    string MarkStrokes = "",
    float Weight = 9
)
{
    /// <summary>The glyph in one paint, without its marks, grown all round.</summary>
    public string Silhouette(string paint, float grow = 0) =>
        $"""
            <g stroke='{paint}' stroke-linejoin='round' stroke-linecap='round'>
            {Path(Shape, $"fill='{paint}' stroke-width='{6 + 2 * grow}'")}{Path(
                Strokes,
                $"fill='none' stroke-width='{Weight + 2 * grow}'"
            )}
            </g>
            """;

    public string Markings(string color) =>
        Path(Marks, $"fill='{color}'")
        + Path(
            MarkStrokes,
            $"fill='none' stroke='{color}' stroke-width='5.5' stroke-linecap='round' stroke-linejoin='round'"
        );

    static string Path(string data, string style) => data.Length == 0 ? "" : $"<path d='{data}' {style}/>";
}
