using Content.Modelling;

namespace Content.Arena.Making;

/// <summary>
/// A place on a prop to draw at. Light is painted into the vertices, so that all scenery can use the cheapest shader.
/// Flat drawings lie in the place's xy plane and face its +z.
/// </summary>
readonly partial record struct Scenery(Workpiece Work, Matrix4x4 Pose, Finish Finish = Finish.Solid)
{
    static readonly Vector3 KeyLight = Vector3.Normalize(new(0.25f, 0.7f, 0.65f));
    static readonly Color Shade = new(0.62f, 0.5f, 0.84f);

    /// <summary>Just in front, for a drawing that covers another.</summary>
    public Scenery Over => At(0, 0, 0.002f);

    /// <summary>What is drawn here adds light to what lies behind it.</summary>
    public Scenery Glow => this with { Finish = Finish.Glow };

    /// <summary>Lying down: drawings face up, with their top away from the audience.</summary>
    public Scenery Level => Turned(x: -90);

    public Scenery[] BothSides => [this, Scaled(-1, 1, 1)];

    /// <summary>What is drawn here flashes in turn with the lamps of the next numbers.</summary>
    public Scenery Lamp(int number) => this with { Finish = Finish.FirstLamp + number % Lit.Lamps };

    public Scenery At(float x, float y, float z = 0) => Within(Matrix4x4.CreateTranslation(x, y, z));

    public Scenery At(Vector2 point) => At(point.X, point.Y);

    public Scenery Turned(float x = 0, float y = 0, float z = 0) =>
        Within(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public Scenery Scaled(float scale) => Scaled(scale, scale, scale);

    public Scenery Scaled(float x, float y, float z = 1) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>On a circle round this place, so many degrees from straight behind toward +x, and facing the middle.</summary>
    public Scenery Around(float degrees, float radius) => Turned(y: -degrees).At(0, 0, -radius);

    /// <summary>A part of its own that moves about this place.</summary>
    public Scenery Moving(Move move) => new(Work.AddPart(Pose, move), Matrix4x4.Identity);

    public void Solid(Surface surface, int columns, int rows, Paint paint) =>
        Solid(surface, columns, rows, (_, _) => paint);

    /// <param name="paint">By column and row, for stripes and checks. It is asked at the surface's own x and y.</param>
    public void Solid(Surface surface, int columns, int rows, Func<int, int, Paint> paint)
    {
        var grid = new (Vector3 Point, Vector3 Normal)[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            var u = float.Lerp(surface.FromU, surface.ToU, (float)column / columns);
            var v = float.Lerp(surface.From(u), surface.To(u), (float)row / rows);
            grid[column, row] = (surface.At(u, v), surface.Normal(u, v));
        }
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            LitQuad(
                paint(column, row),
                grid[column, row],
                grid[column + 1, row],
                grid[column + 1, row + 1],
                grid[column, row + 1]
            );
    }

    public void Ball(float radius, Paint paint, int sides = 12) =>
        Solid(Shapes.Ball(radius), sides, sides * 2 / 3, paint);

    /// <summary>A turned shape through (radius, height) points from the bottom up.</summary>
    public void Lathe(Vector2[] profile, int sides, Func<int, int, Paint> paint)
    {
        var rows = profile.Length - 1;
        var surface = new Surface(
            (u, v) =>
            {
                var row = Math.Clamp((int)(v * rows), 0, rows - 1);
                var point = Vector2.Lerp(profile[row], profile[row + 1], v * rows - row);
                return Ring.Round(point.Y, point.X).At(u);
            }
        );
        Solid(surface, sides, rows, paint);
    }

    public void Lathe(Vector2[] profile, int sides, Paint paint) => Lathe(profile, sides, (_, _) => paint);

    /// <summary>An outline thickened backwards from this place.</summary>
    public void Slab(Vector2[] outline, float depth, Paint face, Paint sides)
    {
        var back = new Vector3(0, 0, -depth);
        var turn = MathF.Sign(outline.Select((point, i) => Vector2.Cross(point, outline.Round(i + 1))).Sum());
        foreach (var (i, point) in outline.Index())
        {
            var (a, b) = (new Vector3(point, 0), new Vector3(outline.Round(i + 1), 0));
            var normal = Vector3.Cross(b - a, Vector3.UnitZ).Normalized * turn;
            LitQuad(sides, (a, normal), (b, normal), (b + back, normal), (a + back, normal));
        }
        Fill(outline, face);
    }

    /// <summary>A thin three-sided bar.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint)
    {
        var along = (to - from).Normalized;
        var across = Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY).Normalized;
        Vector3 Outward(int edge) => Quaternion.CreateFromAxisAngle(along, edge * MathF.Tau / 3) * across;
        for (var edge = 0; edge < 3; edge++)
        {
            var (a, b) = (Outward(edge), Outward(edge + 1));
            LitQuad(paint, (from + a * radius, a), (from + b * radius, b), (to + b * radius, b), (to + a * radius, a));
        }
    }

    Scenery Within(Matrix4x4 local) => this with { Pose = local * Pose };

    void LitQuad(Paint paint, params ReadOnlySpan<(Vector3 Point, Vector3 Normal)> quad)
    {
        Span<Corner> corners = stackalloc Corner[4];
        var facing = Vector3.Zero;
        for (var i = 0; i < 4; i++)
        {
            var normal = Vector3.TransformNormal(quad[i].Normal, Pose).Normalized;
            var (color, light) = (paint.At(new(quad[i].Point.X, quad[i].Point.Y)), Vector3.Dot(normal, KeyLight));
            var lit = Color.Lerp(color * Shade, color, Blend.Step(-0.35f, 0.7f, light));
            corners[i] = new(
                Vector3.Transform(quad[i].Point, Pose),
                Color.Lerp(lit, Color.White, (light - 0.8f) * 1.3f)
            );
            facing += normal;
        }
        Work[Finish].Add(corners[0], corners[1], corners[2], facing);
        Work[Finish].Add(corners[0], corners[2], corners[3], facing);
    }
}
