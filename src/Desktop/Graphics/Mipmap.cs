using Engine.Rendering;

namespace Desktop.Graphics;

/// <summary>The next smaller level of a picture, filtered as a linear blit to half the size would filter it.</summary>
public static class Mipmap
{
    // Below this many pixels a level is made on the calling thread alone; above it, in bands side by side, since
    // the first levels of a large picture held a room's first frame up by a tenth of a second or more.
    const int SideBySideFrom = 128 * 1024;
    const int BandRows = 32;

    /// <summary>Answers an array from the pixel pool, to be returned there, and the new size.</summary>
    public static Color32[] Halve(Color32[] picture, ref int width, ref int height) =>
        Halve(picture, ref width, ref height, SideBySideFrom);

    /// <param name="sideBySideFrom">The size of level from which its bands are made on several threads.</param>
    public static Color32[] Halve(Color32[] picture, ref int width, ref int height, int sideBySideFrom)
    {
        var (from, fromWidth, fromHeight) = (picture, width, height);
        var (toWidth, toHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        (width, height) = (toWidth, toHeight);
        var columns = Taps(fromWidth, toWidth);
        var rows = Taps(fromHeight, toHeight);
        var smaller = PixelPool.Rent(toWidth * toHeight);
        if (toWidth * toHeight < sideBySideFrom)
            Rows(from, fromWidth, smaller, toWidth, columns, rows, 0, toHeight);
        else
            Parallel.For(
                0,
                (toHeight + BandRows - 1) / BandRows,
                band =>
                    Rows(
                        from,
                        fromWidth,
                        smaller,
                        toWidth,
                        columns,
                        rows,
                        band * BandRows,
                        Math.Min(toHeight, (band + 1) * BandRows)
                    )
            );
        return smaller;
    }

    static void Rows(
        Color32[] from,
        int fromWidth,
        Color32[] smaller,
        int toWidth,
        (int First, int Second, int Weight)[] columns,
        (int First, int Second, int Weight)[] rows,
        int firstRow,
        int endRow
    )
    {
        for (var y = firstRow; y < endRow; y++)
        {
            var (below, above, up) = rows[y];
            var (lower, upper) = (below * fromWidth, above * fromWidth);
            for (var x = 0; x < toWidth; x++)
            {
                var (left, right, across) = columns[x];
                // Weights in 256ths along each side, so that the four make 65536.
                var a = (256 - across) * (256 - up);
                var b = across * (256 - up);
                var c = (256 - across) * up;
                var d = across * up;
                var (p, q, r, s) = (from[lower + left], from[lower + right], from[upper + left], from[upper + right]);
                smaller[y * toWidth + x] = new(
                    (byte)((a * p.R + b * q.R + c * r.R + d * s.R + 32768) >> 16),
                    (byte)((a * p.G + b * q.G + c * r.G + d * s.G + 32768) >> 16),
                    (byte)((a * p.B + b * q.B + c * r.B + d * s.B + 32768) >> 16),
                    (byte)((a * p.A + b * q.A + c * r.A + d * s.A + 32768) >> 16)
                );
            }
        }
    }

    /// <summary>For each new pixel along a side: the two old ones around its centre, and the second's weight.</summary>
    static (int First, int Second, int Weight)[] Taps(int from, int to)
    {
        var taps = new (int, int, int)[to];
        for (var i = 0; i < to; i++)
        {
            var centre = Math.Max(0, (i + 0.5) * from / to - 0.5);
            var first = (int)centre;
            taps[i] = (first, Math.Min(first + 1, from - 1), (int)Math.Round((centre - first) * 256));
        }
        return taps;
    }
}
