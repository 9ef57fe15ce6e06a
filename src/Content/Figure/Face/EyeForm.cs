namespace Content.Figure.Face;

/// <summary>The opening of her right eye, in face millimetres. Along it, t runs from -1 at the nose to 1 at the temple.</summary>
/// <param name="Rise">How far the upper lid arches above the line between the corners.</param>
/// <param name="Drop">How far the lower lid hangs below it.</param>
/// <param name="Lean">Moves the top of the arch toward the temple.</param>
/// <param name="Point">0.5 is an oval; more sharpens the corners.</param>
public sealed record EyeForm(Vector2 Inner, Vector2 Outer, float Rise, float Drop, float Lean, float Point, float Iris)
{
    const float ShutSag = 8;

    public static IReadOnlyList<EyeForm> All { get; } =
    [
        new(new(23, 101), new(80, 108), Rise: 26, Drop: 15.5f, Lean: -0.03f, Point: 0.54f, Iris: 1), // bright
        new(new(26, 105), new(76.5f, 106), Rise: 27.5f, Drop: 22, Lean: 0, Point: 0.5f, Iris: 1.1f), // round
        new(new(22, 100), new(82, 115.5f), Rise: 23.5f, Drop: 15.5f, Lean: -0.17f, Point: 0.64f, Iris: 1), // cat
        new(new(23, 109), new(81, 99), Rise: 24.5f, Drop: 14, Lean: -0.06f, Point: 0.54f, Iris: 0.97f), // puppy
        new(new(22, 103), new(81, 108), Rise: 18, Drop: 11.5f, Lean: -0.06f, Point: 0.62f, Iris: 0.85f), // almond
        new(new(21, 99), new(83.5f, 112), Rise: 29, Drop: 18.5f, Lean: 0, Point: 0.56f, Iris: 1.1f), // doe
    ];

    /// <summary>The form that the meshes are cut in and the textures drawn for.</summary>
    public static EyeForm Plain => All[0];

    /// <summary>0 open, 1 shut.</summary>
    public float Shut { get; init; }

    /// <summary>Lifts the line where shut lids meet into a laugh.</summary>
    public float Arch { get; init; }

    /// <summary>Lifts the lower lid, as a smile does.</summary>
    public float Squint { get; init; }

    public Vector2 IrisCentre => new((Inner.X + Outer.X) / 2 - 1.8f, (Inner.Y + Outer.Y + Rise - Drop) / 2 + 1);

    public Vector2 Upper(float t) => Edge(t, Rise * Bulge(t, Lean, Point));

    public Vector2 Lower(float t) => Edge(t, (Squint * 4 - Drop) * Bulge(t, 0.06f, Point + 0.04f));

    Vector2 Edge(float t, float open)
    {
        var shut = (Arch * 17 - ShutSag) * Bulge(t, 0, 0.9f);
        return Vector2.Lerp(Inner, Outer, (t + 1) / 2) + Vector2.UnitY * float.Lerp(open, shut, Shut);
    }

    static float Bulge(float t, float lean, float point)
    {
        if (MathF.Abs(t) >= 0.999f)
            return 0;
        t -= lean * (1 - t * t);
        return MathF.Pow(1 - t * t, point);
    }
}
