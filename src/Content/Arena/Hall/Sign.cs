/*
 * Draws the board and then each stroke of the name over it as neon, taking the letters from a
 * table of strokes laid out in a cell about 7 by 10 and shrinking them on the way.
 */
using Content.Arena.Making;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Hall;

/// <summary>The show's name in neon, on a board 8 by 1.6.</summary>
static class Sign
{
    /// <summary>
    /// Every character needs an entry in Letters, or the lookup in Draw throws; the centring and
    /// the colour split there count on eight of them.
    /// </summary>
    const string Name = "STARSTEP";

    /// <summary>
    /// Has to stay above Letters: static fields are set in the order written, and 'R' and 'P' would
    /// otherwise hold a null stroke.
    /// </summary>
    static readonly Vector2[] Bowl = Points(-3, -5, -3, 5, 1, 5, 2.5f, 4.2f, 3, 2.5f, 2.5f, 0.6f, 1, -0.3f, -3, -0.3f);
    static readonly Dictionary<char, Vector2[][]> Letters = new()
    {
        ['S'] =
        [
            Points(
                3,
                3.6f,
                1.4f,
                5,
                -1.4f,
                5,
                -3,
                3.4f,
                -2.6f,
                1.2f,
                2.6f,
                -1.2f,
                3,
                -3.4f,
                1.4f,
                -5,
                -1.4f,
                -5,
                -3,
                -3.6f
            ),
        ],
        ['T'] = [Points(-3.4f, 5, 3.4f, 5), Points(0, 5, 0, -5)],
        ['A'] = [Points(-3.5f, -5, -0.5f, 5, 0.5f, 5, 3.5f, -5), Points(-2.5f, -2, 2.5f, -2)],
        ['R'] = [Bowl, Points(0, -0.3f, 3.2f, -5)],
        ['E'] = [Points(3, 5, -2.6f, 5, -2.6f, -5, 3, -5), Points(-2.6f, 0, 2, 0)],
        ['P'] = [Bowl],
    };

    public static void Draw(Scenery place)
    {
        var board = Box(8.2f, 1.7f, 0.7f, 5);
        place.Slab(board, 0.2f, Paint.Rising("#25125a", "#4d2394", -0.8f, 0.8f), Hues.Lilac);
        place.At(0, 0, 0.02f).Neon(board.Closed(), Hues.Gold, 0.08f);
        // Letter 0 stands at 3.5 * 0.88 = 3.08 and letter 7 at -3.08, which centres the name.
        foreach (var (i, letter) in Name.Index())
        foreach (var stroke in Letters[letter])
            // Seen from the audience, +x is to the left.
            place
                .At((3.5f - i) * 0.88f, 0, 0.04f)
                .Scaled(-0.09f, 0.09f)
                .Neon(stroke, i < 4 ? Hues.Pink : Hues.Cyan, 1.4f);
    }
}
