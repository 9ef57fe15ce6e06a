using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Triangles that cover where a raster shows anything, with corners in fractions of its size from the bottom left.
/// A software renderer blends a clear texel at the cost of any other, so a large picture with clear parts is drawn as
/// these alone. The margin round what shows keeps out of reach both what filtering reads of the neighbours and the
/// samples of a pixel whose middle lies just inside, so the picture comes out as it would whole.
/// </summary>
sealed class ShownParts
{
    const int Cell = 16;
    const int Margin = 3;

    /// <summary>Smaller pictures cost too little to be worth cutting up.</summary>
    const int FewestTexels = 128 * 128;

    /// <summary>What must be left out, at least, to be worth a draw of many triangles rather than two.</summary>
    const float WorthLeavingOut = 0.15f;

    ShownParts(Vector2[] corners, int[] triangles) => (Corners, Triangles) = (corners, triangles);

    public Vector2[] Corners { get; }
    public int[] Triangles { get; }

    /// <summary>Null where the picture is best drawn whole.</summary>
    public static ShownParts? Of(ReadOnlySpan<Color32> pixels, int width, int height)
    {
        if (width * height < FewestTexels)
            return null;
        var (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        var shown = new bool[rows, columns];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var (firstRow, lastRow) = (Math.Max(0, (y - Margin) / Cell), Math.Min(rows - 1, (y + Margin) / Cell));
            for (var x = 0; x < width; x++)
            {
                if (row[x] is { R: 0, G: 0, B: 0, A: 0 })
                    continue;
                var (first, last) = (Math.Max(0, (x - Margin) / Cell), Math.Min(columns - 1, (x + Margin) / Cell));
                for (var cellRow = firstRow; cellRow <= lastRow; cellRow++)
                for (var column = first; column <= last; column++)
                    shown[cellRow, column] = true;
                // The texels up to where the next cell comes within reach mark nothing more.
                x = Math.Max(x, Math.Min(width, (last + 1) * Cell - Margin) - 1);
            }
        }

        var bands = Bands(shown);
        var area = bands.Sum(band => (band.End - band.Start) * band.Runs.Sum(run => (long)(run.End - run.Start)));
        if (area > (1 - WorthLeavingOut) * rows * columns)
            return null;
        return Mesh(bands, width, height);
    }

    /// <summary>Runs of shown cells along each row, and neighbouring rows with the same runs taken together.</summary>
    static List<Band> Bands(bool[,] shown)
    {
        var (rows, columns) = (shown.GetLength(0), shown.GetLength(1));
        var bands = new List<Band>();
        for (var row = 0; row < rows; row++)
        {
            var runs = new List<(int Start, int End)>();
            for (var column = 0; column < columns; column++)
                if (shown[row, column])
                {
                    var start = column;
                    while (column + 1 < columns && shown[row, column + 1])
                        column++;
                    runs.Add((start, column + 1));
                }
            if (bands.Count > 0 && bands[^1].Runs.SequenceEqual(runs))
                bands[^1] = bands[^1] with { End = row + 1 };
            else
                bands.Add(new Band(row, row + 1, runs));
        }
        return bands;
    }

    /// <summary>
    /// A strip of triangles for each run. Where runs of neighbouring bands meet, both have a corner at every end of
    /// either, so that no corner lies on the middle of another's edge: turned on the screen, such an edge would leave
    /// a gap or an overlap of a sample here and there.
    /// </summary>
    static ShownParts Mesh(List<Band> bands, int width, int height)
    {
        var corners = new List<Vector2>();
        var triangles = new List<int>();
        for (var i = 0; i < bands.Count; i++)
        {
            var band = bands[i];
            foreach (var run in band.Runs)
            {
                var below = Chain(run, i > 0 ? bands[i - 1].Runs : []);
                var above = Chain(run, i + 1 < bands.Count ? bands[i + 1].Runs : []);
                var (bottom, top) = (corners.Count, corners.Count + below.Count);
                corners.AddRange(below.Select(x => new Vector2(Fraction(x, width), Fraction(band.Start, height))));
                corners.AddRange(above.Select(x => new Vector2(Fraction(x, width), Fraction(band.End, height))));
                for (var (b, t) = (0, 0); b < below.Count - 1 || t < above.Count - 1; )
                    if (t == above.Count - 1 || b < below.Count - 1 && below[b + 1] <= above[t + 1])
                        triangles.AddRange([bottom + b, bottom + ++b, top + t]);
                    else
                        triangles.AddRange([bottom + b, top + ++t, top + t - 1]);
            }
        }
        return new ShownParts([.. corners], [.. triangles]);
    }

    /// <summary>The ends of a run, and those of the neighbours' runs that fall within it, in order.</summary>
    static List<int> Chain((int Start, int End) run, List<(int Start, int End)> neighbours)
    {
        var chain = new List<int> { run.Start, run.End };
        foreach (var (start, end) in neighbours)
        foreach (var x in (int[])[start, end])
            if (x > run.Start && x < run.End && !chain.Contains(x))
                chain.Add(x);
        chain.Sort();
        return chain;
    }

    /// <summary>The same line gives the same number for every corner on it.</summary>
    static float Fraction(int cells, int texels) => Math.Min(cells * Cell, texels) / (float)texels;

    readonly record struct Band(int Start, int End, List<(int Start, int End)> Runs);
}
