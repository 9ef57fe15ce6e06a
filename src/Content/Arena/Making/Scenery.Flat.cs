using static Content.Arena.Making.Figures;

namespace Content.Arena.Making;

// Flat drawings, which are as bright as their paint.
readonly partial record struct Scenery
{
    /// <summary>Fills an outline that can be seen whole from the average of its points.</summary>
    public void Fill(Vector2[] outline, Paint paint)
    {
        if (outline.Length <= 4)
        {
            for (var i = 2; i < outline.Length; i++)
                Triangle(Mark(outline[0], paint), Mark(outline[i - 1], paint), Mark(outline[i], paint));
            return;
        }
        var middle = Mark(outline.Aggregate(Vector2.Add) / outline.Length, paint);
        for (var i = 0; i < outline.Length; i++)
            Triangle(middle, Mark(outline[i], paint), Mark(outline.Round(i + 1), paint));
    }

    /// <summary>Fills between two lines of as many points, blending from the paint of one to that of the other.</summary>
    public void Band(Vector2[] one, Vector2[] other, Paint paint, Paint? otherPaint = null)
    {
        for (var i = 1; i < one.Length; i++)
        {
            var (first, last) = (Mark(one[i - 1], paint), Mark(other[i], otherPaint ?? paint));
            Triangle(first, Mark(one[i], paint), last);
            Triangle(first, last, Mark(other[i - 1], otherPaint ?? paint));
        }
    }

    public void Hoop(float inner, float outer, Paint paint, Paint? outerPaint = null, int sides = 48) =>
        Band(Arc(inner, 0, 360, sides), Arc(outer, 0, 360, sides), paint, outerPaint);

    public void Line(Vector2[] points, float width, Paint paint) =>
        Band(Beside(points, -width / 2), Beside(points, width / 2), paint);

    /// <summary>A glass tube: white at the core, coloured at the edge, and in a haze of its colour.</summary>
    public void Neon(Vector2[] points, Paint paint, float width = 0.06f)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Over.Band(points, Beside(points, side * width / 2), paint.Towards(Hues.White, 0.9f), paint);
            Over.Over.Glow.Band(
                Beside(points, side * width * 0.3f),
                Beside(points, side * width * 2),
                paint.Faded(0.6f),
                paint.Faded(0)
            );
        }
    }

    /// <summary>A round haze of light.</summary>
    public void Halo(float radius, Paint paint, float strength = 0.5f) =>
        Glow.Fill(Circle(radius, 12), Paint.Radial(paint.Faded(strength), paint.Faded(0), radius));

    Corner Mark(Vector2 point, Paint paint) => new(Vector3.Transform(new Vector3(point, 0), Pose), paint.At(point));

    void Triangle(Corner a, Corner b, Corner c) =>
        Work[Finish].Add(a, b, c, Vector3.TransformNormal(Vector3.UnitZ, Pose));

    // The parallel line, with mitred corners; a line that ends where it began is mitred there too.
    static Vector2[] Beside(Vector2[] line, float distance)
    {
        var (closed, last) = (Vector2.Distance(line[0], line[^1]) < 1e-4f, line.Length - 1);
        Vector2 Across(int stretch)
        {
            stretch = closed ? (stretch + last) % last : Math.Clamp(stretch, 0, last - 1);
            var along = Vector2.Normalize(line[stretch + 1] - line[stretch]);
            return new(-along.Y, along.X);
        }
        return
        [
            .. line.Select(
                (point, i) =>
                {
                    var (before, after) = (Across(i - 1), Across(i));
                    return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
                }
            ),
        ];
    }
}
