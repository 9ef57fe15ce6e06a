namespace Content.Hair;

/// <summary>Gives each tress its own cell of the texture, so that the salon's brush paints one lock at a time.</summary>
sealed class HairAtlas
{
    public const int Size = 512;

    const int Margin = 2;

    // The back of a lock is seldom seen, so it is squeezed into this much at either side of the cell.
    const float Back = 0.09f;

    readonly List<Tress> tresses;
    readonly Cell[] cells;

    public HairAtlas(List<Tress> tresses)
    {
        this.tresses = tresses;
        cells = new Cell[tresses.Count];
        var sizes = tresses.ConvertAll(Measure);
        var scale = 2500f;
        while (!TryPack(sizes, scale))
            scale *= 0.96f;
    }

    public Vector2 Uv(int index, float u, float v)
    {
        var cell = cells[index];
        var across = tresses[index].Grain == Grain.Lock ? Remap(u, 0.25f, Back) : u;
        return new Vector2(cell.X + across * cell.Width, cell.Y + v * cell.Height) / Size;
    }

    public Color32[] Paint(HairDye dye)
    {
        var pixels = new Color32[Size * Size];
        Array.Fill(pixels, (Color32)dye.At(tresses[0], 0, 0, 0, default, default));
        Parallel.For(0, cells.Length, index => PaintCell(pixels, index, dye));
        return pixels;
    }

    void PaintCell(Color32[] pixels, int index, HairDye dye)
    {
        var (tress, cell) = (tresses[index], cells[index]);
        var spots = new Vector3[tress.Columns + 1];
        for (var y = -Margin; y < cell.Height + Margin; y++)
        {
            var v = Num.Clamp01((y + 0.5f) / cell.Height);
            for (var column = 0; column <= tress.Columns; column++)
                spots[column] = tress.Surface.At((float)column / tress.Columns, v);
            var normal = tress.Surface.Normal(0.5f, v);
            for (var x = -Margin; x < cell.Width + Margin; x++)
            {
                var across = Num.Clamp01((x + 0.5f) / cell.Width);
                var u = tress.Grain == Grain.Lock ? Remap(across, Back, 0.25f) : across;
                var before = Math.Min((int)(u * tress.Columns), tress.Columns - 1);
                var point = Vector3.Lerp(spots[before], spots[before + 1], u * tress.Columns - before);
                pixels[(cell.Y + y) * Size + cell.X + x] = (Color32)dye.At(tress, index, u, v, point, normal);
            }
        }
    }

    // Strands run lengthwise, so a cell needs more texels across than along.
    static Vector2 Measure(Tress tress)
    {
        float Length(Func<float, Vector3> line) =>
            Enumerable.Range(0, 8).Sum(i => Vector3.Distance(line(i / 8f), line((i + 1) / 8f)));
        var round = Length(u => tress.Surface.At(u, 0.4f)) * (tress.Grain == Grain.Lock ? 0.6f : 0.45f);
        return new Vector2(round, Length(v => tress.Surface.At(0.5f, v)) * 0.55f) * tress.Detail;
    }

    bool TryPack(List<Vector2> sizes, float scale)
    {
        var (x, y, shelf) = (0, 0, 0);
        foreach (var index in Enumerable.Range(0, sizes.Count).OrderByDescending(index => sizes[index].Y))
        {
            var width = Math.Min((int)(sizes[index].X * scale) + 2 * Margin + 2, Size);
            var height = (int)(sizes[index].Y * scale) + 2 * Margin + 2;
            if (x + width > Size)
                (x, y, shelf) = (0, y + shelf, 0);
            cells[index] = new(x + Margin, y + Margin, width - 2 * Margin, height - 2 * Margin);
            (x, shelf) = (x + width, Math.Max(shelf, height));
        }
        return y + shelf <= Size;
    }

    // Stretches 0 to 1 so that the mark that lies `from` inside either end comes to lie `to` inside it.
    static float Remap(float x, float from, float to) =>
        x > 0.5f ? 1 - Remap(1 - x, from, to)
        : x < from ? x / from * to
        : float.Lerp(to, 0.5f, (x - from) / (0.5f - from));

    readonly record struct Cell(int X, int Y, int Width, int Height);
}
