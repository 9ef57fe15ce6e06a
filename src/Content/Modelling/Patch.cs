/*
 * Turns one parametric surface into a grid of vertices and adds its triangles to the given
 * MeshData, once for each level of detail that Model cuts. CutInto chooses the values of u, asks
 * RowAt how far each row lies between the surface's two edges, then evaluates the surface at every
 * crossing. RowAt reads a running total that MeasureEffort builds on first use and later cuts
 * reuse.
 */
namespace Content.Modelling;

/// <summary>One surface of a model, and how to cut it into triangles.</summary>
sealed record Patch(
    Surface Surface,
    (int Columns, int Rows) Near,
    (int Columns, int Rows) Middle,
    (int Columns, int Rows) Far,
    int Material,
    Rect Uv,
    Color Tint
)
{
    const int Probes = 40;

    float[]? effort;

    public bool IsPair { get; init; }

    /// <summary>
    /// Both counts must be above zero, since both divide; Model.Cut skips a surface otherwise.
    /// </summary>
    public void CutInto(MeshData data, int columns, int rows)
    {
        // Judged by the counts alone, so a coarser level given the near counts yields the near
        // mesh, finer cut included.
        var near = (columns, rows) == Near;
        var us = Enumerable
            .Range(0, columns + 1)
            .Select(i => float.Lerp(Surface.FromU, Surface.ToU, (float)i / columns))
            .ToArray();
        // Only the near mesh is cut finer: far off, the coarse cut reads the same.
        if (near && Surface.Finer is var (finerFrom, finerTo) && finerFrom < finerTo)
        {
            // Halves each step whose middle lies strictly inside the range: 0, 0.25, 0.5, 0.75, 1
            // with a range of 0.25 to 0.75 gains 0.375 and 0.625, making six columns.
            us =
            [
                .. us.Zip(us.Skip(1))
                    .SelectMany(step =>
                        (step.First + step.Second) / 2 is var middle && middle > finerFrom && middle < finerTo
                            ? new[] { step.First, middle }
                            : [step.First]
                    ),
                us[^1],
            ];
            columns = us.Length - 1;
        }
        var shares = Enumerable.Range(0, rows + 1).Select(row => RowAt((float)row / rows)).ToArray();
        if (near && Surface.FinerAlong is var (alongFrom, alongTo) && alongFrom < alongTo)
        {
            // This range is in shares from edge to edge, not in v, and the new row lies a quarter
            // into the step: 0.4 to 0.5 gains 0.425.
            shares =
            [
                .. shares
                    .Zip(shares.Skip(1))
                    .SelectMany(step =>
                        (step.First + step.Second) / 2 is var middle && middle > alongFrom && middle < alongTo
                            ? new[] { step.First, float.Lerp(step.First, step.Second, 0.25f) }
                            : [step.First]
                    ),
                shares[^1],
            ];
            rows = shares.Length - 1;
        }
        // One scale for all columns, so the default texture mapping does not stretch where an edge
        // rises or dips.
        var (start, end) = (us.Min(Surface.From), us.Max(Surface.To));
        var grid = new Vertex[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            var share = shares[row];
            for (var column = 0; column <= columns; column++)
            {
                var u = us[column];
                var v = float.Lerp(Surface.From(u), Surface.To(u), share);
                var uv =
                    Surface.UvAt?.Invoke(u, v)
                    ?? new((u - Surface.FromU) / (Surface.ToU - Surface.FromU), (v - start) / (end - start));
                grid[column, row] = new(
                    Surface.At(u, v),
                    Surface.Normal(u, v),
                    new(Uv.X + uv.X * Uv.Width, Uv.Y + uv.Y * Uv.Height)
                )
                {
                    Tint = Surface.TintAt is { } tintAt ? Tint * tintAt(u, v) : Tint,
                    Skin = Surface.SkinAt?.Invoke(u, v) ?? default,
                };
            }
        }

        // Edges that run from high v to low reverse the winding, which the first column decides
        // for the whole grid. Mirroring reverses it once more, hence the opposite flag for the
        // twin.
        var flipped = Surface.IsFlipped ^ (Surface.From(us[0]) > Surface.To(us[0]));
        data.AddGrid(columns, rows, (column, row) => grid[column, row], Material, flipped);
        if (IsPair)
            data.AddGrid(columns, rows, (column, row) => grid[column, row].Mirrored(), Material, !flipped);
    }

    // Rows lie at equal steps of effort: length, turning and change of skin, added up.
    float RowAt(float share)
    {
        if (Surface.HasEvenRows || share is <= 0 or >= 1)
            return share;
        effort ??= MeasureEffort();
        // Finds the first probe whose total reaches the wanted effort, then goes back in
        // proportion. With an even total of 3, a share of 0.51 wants 1.53, between 1.5 and 1.575,
        // giving (21 - 0.6) / 40 = 0.51.
        var wanted = share * effort[^1];
        var next = Math.Max(1, Array.FindIndex(effort, sum => sum >= wanted));
        return (next - (effort[next] - wanted) / (effort[next] - effort[next - 1])) / Probes;
    }

    float[] MeasureEffort()
    {
        var cost = new float[Probes + 1];
        foreach (var across in (float[])[0.25f, 0.5f, 0.8f])
        {
            var u = float.Lerp(Surface.FromU, Surface.ToU, across);
            var vs = Enumerable
                .Range(0, Probes + 1)
                .Select(i => float.Lerp(Surface.From(u), Surface.To(u), (float)i / Probes))
                .ToArray();
            var points = Array.ConvertAll(vs, v => Surface.At(u, v));
            var skins = across == 0.5f && Surface.SkinAt is { } skinAt ? Array.ConvertAll(vs, v => skinAt(u, v)) : null;
            for (var i = 1; i <= Probes; i++)
            {
                // The fixed part, whatever the step's length in space, keeps the totals rising, so
                // RowAt never divides by zero.
                cost[i] += 1f / Probes + (skins is null ? 0 : 0.55f * skins[i].DifferenceFrom(skins[i - 1]));
                if (i == Probes)
                    break;
                // Unit directions differ by 0 on a straight run and by 1.41 at a right angle,
                // which adds 0.21 to the steps on both sides against their fixed 0.025, so rows
                // gather at bends.
                var turn = Vector3.Distance(
                    (points[i] - points[i - 1]).Normalized,
                    (points[i + 1] - points[i]).Normalized
                );
                cost[i] += turn * 0.15f;
                cost[i + 1] += turn * 0.15f;
            }
        }
        for (var i = 1; i <= Probes; i++)
            cost[i] += cost[i - 1];
        return cost;
    }
}
