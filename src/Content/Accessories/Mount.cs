using Content.Modelling;
using Content.Wardrobe.Tailoring;

namespace Content.Accessories;

/// <summary>Where trinkets are pinned: a space on the figure, and the bones that carry what is put in it.</summary>
sealed record Mount(Pattern Pattern, Matrix4x4 Space, Skin Skin)
{
    /// <summary>A place within this one.</summary>
    public Mount At(Matrix4x4 place) => this with { Space = place * Space };

    public Mount At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>This place and its twin across its own x = 0.</summary>
    public Mount[] Twins => [this, At(Matrix4x4.CreateScale(-1, 1, 1))];

    public Mount Add(Surface piece, int columns, int rows, Cloth cloth = Cloth.Main, (int, int)? far = null)
    {
        Pattern.Attach(piece.Placed(Space).On(Skin), columns, rows, cloth, far);
        return this;
    }

    /// <summary>Adds a glossy piece whose colour is the same in every look.</summary>
    public Mount Add(Surface piece, int columns, int rows, Color color, (int, int)? far = null)
    {
        Pattern.Attach(piece.Placed(Space).On(Skin), columns, rows, Cloth.Notions, far, color);
        return this;
    }

    /// <summary>A bow that faces +z and reaches <paramref name="size"/> to either side.</summary>
    public Mount Bow(float size, Cloth cloth = Cloth.Main, Cloth knot = Cloth.Accent)
    {
        // Each loop flares from the knot and is dimpled where it gathers.
        var loop = new Loft(
            new(0, 0.1f, 0.07f, -0.07f),
            new(0.3f, 0.3f, 0.15f, -0.15f),
            new(0.7f, 0.5f, 0.2f, -0.2f),
            new(0.93f, 0.44f, 0.14f, -0.14f),
            new(1, 0.24f, 0.05f, -0.05f),
            Ring.Round(0.98f, 0)
        ).Surface with
        {
            TintAt = (u, v) => Pattern.Shade(1 - 0.3f * Blend.Bump(0.5f, 0.1f, u) * Blend.Step(0.55f, 0.15f, v)),
        };
        foreach (var half in Twins)
            half.Add(loop.Scaled(size, size, size).Turned(0, 0, -80), 12, 8, cloth);
        return Add(Shapes.Ball(size * 0.2f, size * 0.23f, size * 0.19f), 10, 6, knot);
    }

    /// <summary>A flower that faces +z.</summary>
    public Mount Daisy(float radius, Cloth cloth) =>
        Add(Shapes.Flower(radius, radius * 0.4f), 20, 2, cloth, far: (10, 2))
            .Add(Shapes.Ball(radius * 0.3f).Moved(0, 0, radius * 0.14f), 6, 3, Dyes.Lemon, far: (4, 2));

    /// <summary>A wire round a closed line.</summary>
    /// <param name="facing">A direction that the line never runs along.</param>
    public static Surface Hoop(Func<float, Vector3> line, float thickness, Vector3 facing) =>
        new(
            (u, v) =>
            {
                Vector3 On(float t) => line(t - MathF.Floor(t));
                var along = (On(v + 0.012f) - On(v - 0.012f)).Normalized;
                var across = Vector3.Cross(along, facing).Normalized;
                var (sin, cos) = MathF.SinCos((0.5f - u) * MathF.Tau);
                return On(v) + (across * sin + Vector3.Cross(across, along) * cos) * thickness;
            }
        )
        {
            HasEvenRows = true,
        };
}
