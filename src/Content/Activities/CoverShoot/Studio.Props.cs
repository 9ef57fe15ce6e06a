using Content.Modelling;
using Engine.Rendering;
using static Content.Modelling.Room;

namespace Content.Activities.CoverShoot;

// The studio's furniture, each piece facing +z.
static partial class Studio
{
    const string Gold = "#ffcf40";
    const string White = "#fff6fd";
    const string Pink = "#ff8cc4";
    const string Teal = "#5fdbe8";
    const string Violet = "#a884ff";
    const string Steel = "#c9c6e8";
    const string Dark = "#5e4f93";
    const string Wood = "#e2a978";

    static readonly Vector2 MirrorSize = new(0.8f, 0.9f);

    /// <summary>How finely what stands back from her is cut: the studio is seen from a few metres away, and always moving.</summary>
    const float Afar = 0.6f;

    /// <summary>How high the soft boxes' heads stand: low enough to be seen whole from her full figure's framing.</summary>
    const float SoftBoxHead = 1.52f;

    static readonly CachedAsset<Mesh> Podium = new(() =>
        Room.Podium(PodiumRadius, PodiumHeight, Pink, 5, 22, 0.035f, 26)
    );

    static readonly CachedAsset<Mesh> Roller = new(() =>
    {
        var roller = new Model("Roller")
            .Round(Shapes.Cylinder(0.06f, 2.7f).Turned(0, 0, 90), new(1.35f, 3.0f, -0.02f), White, 14, 4)
            .Round(Shapes.Cylinder(0.075f, 0.05f).Turned(0, 0, 90), new(1.36f, 3.0f, -0.02f), Gold, 14, 3)
            .Round(Shapes.Cylinder(0.075f, 0.05f).Turned(0, 0, 90), new(-1.31f, 3.0f, -0.02f), Gold, 14, 3);
        foreach (var side in new[] { -1.42f, 1.42f })
            Tripod(roller, new(side, 0, -0.02f), 3.08f, 0.3f);
        return roller.ToMesh();
    });

    static readonly CachedAsset<Mesh> SoftBoxStand = new(() =>
        Tripod(new Model("SoftBox"), default, SoftBoxHead - 0.12f, 0.34f)
            .Round(Shapes.Box(0.8f, 0.6f, 0.32f, 0.04f), new(0, SoftBoxHead, 0), Dark, 8, 5)
            .Round(Shapes.Box(0.84f, 0.64f, 0.04f, 0.02f), new(0, SoftBoxHead, 0.15f), "#8a78c8", 8, 5)
            .Round(Shapes.Cylinder(0.07f, 0.16f).Turned(90, 0, 0), new(0, SoftBoxHead, -0.3f), Steel, 12, 4)
            .ToMesh()
    );

    static readonly CachedAsset<Mesh> Diffuser = new(() =>
        new Model("Diffuser").Add(Shapes.Card(0.72f, 0.52f), 1, 1).ToMesh()
    );

    static readonly CachedAsset<Mesh> Halo = new(() => new Model("Halo").Add(Shapes.Card(1, 1), 1, 1).ToMesh());

    /// <summary>The umbrella's canopy, as (radius, depth) from its middle out to its rim.</summary>
    static readonly (float Radius, float Y)[] Canopy =
    [
        (0.02f, 0),
        (0.2f, 0.05f),
        (0.4f, 0.15f),
        (0.52f, 0.26f),
        (0.53f, 0.28f),
    ];

    /// <summary>Where the canopy's middle stands on the umbrella's shaft, and how many ribs it has.</summary>
    const float CanopyZ = 0.06f;
    const int Ribs = 8;

    static readonly CachedAsset<Mesh> UmbrellaStand = new(() =>
    {
        var stand = Tripod(new Model("Umbrella"), default, 1.55f, 0.32f);
        var middle = new Vector3(0, 1.62f, CanopyZ);
        // The umbrella opens towards her, so that the silver lining and the ribs across it face the room, as a
        // reflector's do; the flash head behind the canopy's middle lights into it. Cut fine round its rim, which stands
        // out against the wall: coarser, the canopy reads as a paper plate.
        var canopy = Shapes.Lathe(Canopy).Turned(90, 0, 0);
        stand.Round(canopy, middle, "#b9bde4", 36, 4);
        stand.Round((canopy with { IsFlipped = true }).Grown(0.004f), middle, "#eef0fb", 36, 4);
        for (var rib = 0; rib < Ribs; rib++)
        {
            var (sin, cos) = MathF.SinCos(rib * MathF.Tau / Ribs);
            // Along the lining, just off it towards the room, from the shaft to a tip at the rim.
            Knot[] knots =
            [
                .. Canopy.Select(
                    (p, i) =>
                    {
                        var (before, after) = (Canopy[Math.Max(i - 1, 0)], Canopy[Math.Min(i + 1, Canopy.Length - 1)]);
                        var off = Vector2.Normalize(new(before.Y - after.Y, after.Radius - before.Radius)) * 0.009f;
                        var radius = p.Radius + off.X;
                        return new Knot(radius * cos, p.Y + off.Y, radius * sin, 0.006f);
                    }
                ),
            ];
            stand
                .Round(Sweep.Through(knots).Turned(90, 0, 0), middle, Dark, 4, 6)
                .Round(
                    Shapes.Ball(0.013f),
                    middle + Vector3.Transform(knots[^1].Point, Quaternion.Euler(90, 0, 0)),
                    Dark,
                    6,
                    4
                );
        }
        return stand
            .Round(Shapes.Cylinder(0.011f, 0.62f).Turned(90, 0, 0), new(0, 1.62f, -0.14f), Steel, 8, 3)
            .Round(Shapes.Ball(0.022f), new(0, 1.62f, 0.48f), Gold, 8, 5)
            .Round(Shapes.Box(0.14f, 0.12f, 0.2f, 0.02f), new(0, 1.62f, -0.2f), Dark, 8, 5)
            .ToMesh();
    });

    static readonly CachedAsset<Mesh> Rail = new(() =>
    {
        var rail = new Model("Rail").Round(
            Shapes.Cylinder(0.016f, 1.3f).Turned(0, 0, 90),
            new(0.65f, 1.55f, 0),
            Gold,
            8,
            5
        );
        foreach (var x in new[] { -0.65f, 0.65f })
            rail.Round(Shapes.Cylinder(0.018f, 1.55f), new(x, 0, 0), Gold, 8, 5)
                .Block(new(0.05f, 0.04f, 0.5f), new(x, 0, 0), White, 8, 5)
                .Round(Shapes.Ball(0.04f), new(x, 1.56f, 0), Pink, 8, 5);
        string[] colours = [Pink, Teal, "#ffd86a", Violet, White, "#ff9f7a"];
        for (var i = 0; i < colours.Length; i++)
        {
            var x = -0.5f + i * 0.2f;
            var dress = Shapes
                .Lathe((0.2f, -0.82f), (0.17f, -0.6f), (0.1f, -0.34f), (0.09f, -0.16f), (0.12f, -0.06f), (0.05f, 0))
                .Scaled(1, 1, 0.32f)
                .Turned(0, 14 + i * 5, 0);
            rail.Round(dress, new(x, 1.44f, 0), colours[i], 8, 5)
                .Round(
                    Sweep
                        .Through([new(-0.1f, -0.04f, 0, 0.008f), new(0, 0, 0, 0.01f), new(0.1f, -0.04f, 0, 0.008f)])
                        .Turned(0, 14 + i * 5, 0),
                    new(x, 1.48f, 0),
                    White,
                    5,
                    4
                )
                .Round(Shapes.Torus(0.025f, 0.005f).Turned(90, 0, 0), new(x, 1.53f, 0), Gold, 6, 3);
        }
        return rail.ToMesh();
    });

    static readonly CachedAsset<Mesh> DressingTable = new(() =>
    {
        var table = new Model("DressingTable")
            .Block(new(1.1f, 0.05f, 0.5f), new(0, 0.74f, 0.12f), White, 8, 5)
            .Block(new(0.36f, 0.7f, 0.46f), new(-0.36f, 0.04f, 0.12f), "#ffe6f3", 8, 5)
            .Block(new(0.36f, 0.7f, 0.46f), new(0.36f, 0.04f, 0.12f), "#ffe6f3", 8, 5)
            .Block(new(1.0f, 1.1f, 0.05f), new(0, 0.67f, -0.04f), Violet, 8, 5)
            .Block(
                new(MirrorSize.X + 0.12f, MirrorSize.Y + 0.12f, 0.04f),
                new(0, 1.22f - MirrorSize.Y / 2 - 0.06f, -0.01f),
                White,
                8,
                5
            );
        foreach (var x in new[] { -0.36f, 0.36f })
        foreach (var y in new[] { 0.2f, 0.5f })
            table.Round(Shapes.Ball(0.022f), new(x, y, 0.36f), Gold, 6, 4);
        return table
            .Round(
                Shapes.Lathe((0.05f, 0), (0.05f, 0.12f), (0.02f, 0.15f), (0.02f, 0.19f)),
                new(-0.3f, 0.79f, 0.2f),
                Pink,
                12,
                5
            )
            .Round(
                Shapes.Lathe((0.035f, 0), (0.04f, 0.08f), (0.012f, 0.1f), (0.012f, 0.14f)),
                new(-0.18f, 0.79f, 0.24f),
                Teal,
                12,
                5
            )
            .Round(Shapes.Ball(0.06f, 0.04f, 0.06f), new(0.3f, 0.83f, 0.22f), "#ffd86a", 12, 6)
            .ToMesh();
    });

    static readonly CachedAsset<Mesh> Glass = new(() =>
        new Model("Glass").Add(Shapes.Card(MirrorSize.X, MirrorSize.Y), 1, 1).ToMesh()
    );

    static readonly CachedAsset<Mesh> Bulbs = new(() =>
    {
        var bulbs = new Model("Bulbs");
        foreach (var at in BulbPlaces())
            bulbs.Add(Shapes.Ball(0.028f).Moved(at.X, at.Y, 0), 6, 4);
        return bulbs.ToMesh();
    });

    static readonly CachedAsset<Mesh> BulbGlows = new(() =>
    {
        var glows = new Model("BulbGlows");
        foreach (var at in BulbPlaces())
            glows.Add(Shapes.Card(0.22f, 0.22f).Moved(at.X, at.Y, 0), 1, 1);
        return glows.ToMesh();
    });

    static readonly CachedAsset<Mesh> Chair = new(() =>
    {
        var chair = new Model("Chair");
        foreach (var side in new[] { -0.24f, 0.24f })
        {
            chair
                .Round(
                    Sweep.Through([new(side, 0, -0.22f, 0.018f), new(side, 0.48f, 0.2f, 0.018f)]),
                    default,
                    Wood,
                    5,
                    3
                )
                .Round(
                    Sweep.Through([new(side, 0, 0.2f, 0.018f), new(side, 0.48f, -0.22f, 0.018f)]),
                    default,
                    Wood,
                    5,
                    3
                )
                .Round(
                    Sweep.Through([new(side, 0.46f, -0.22f, 0.018f), new(side, 1.0f, -0.26f, 0.018f)]),
                    default,
                    Wood,
                    5,
                    3
                )
                .Block(new(0.05f, 0.03f, 0.44f), new(side, 0.68f, 0), Wood, 8, 5);
        }
        return chair
            .Block(new(0.5f, 0.03f, 0.4f), new(0, 0.47f, 0), Pink, 8, 5)
            .Block(new(0.52f, 0.2f, 0.02f), new(0, 0.74f, -0.245f), Pink, 8, 5)
            .Round(Shapes.Star(0.05f, 0.01f), new(0, 0.84f, -0.23f), "#fff3a8", 10, 2)
            .ToMesh();
    });

    static readonly CachedAsset<Mesh> Plants = new(() =>
        new Model("Plants")
            .Plant(new(-1.5f, 0, -1.15f), White, Afar)
            .Plant(new(1.55f, 0, -0.95f), Pink, Afar)
            .Plant(new(-2.15f, 0, 0.35f), Teal, Afar)
            .ToMesh()
    );

    static IEnumerable<Vector2> BulbPlaces()
    {
        var (half, count) = (MirrorSize / 2 + new Vector2(0.04f), 5);
        for (var i = 0; i < count; i++)
        {
            var along = -half.X + 2 * half.X * i / (count - 1);
            yield return new(along, half.Y);
        }
        for (var i = 1; i < count; i++)
        {
            var along = half.Y - 2 * half.Y * i / count;
            yield return new(-half.X, along);
            yield return new(half.X, along);
        }
    }

    /// <summary>Three splayed legs and a pole up to that height.</summary>
    static Model Tripod(Model model, Vector3 foot, float height, float spread)
    {
        model.Round(Shapes.Cylinder(0.016f, height - 0.5f), foot + new Vector3(0, 0.5f, 0), Steel, 8, 4);
        for (var leg = 0; leg < 3; leg++)
        {
            var (sin, cos) = float.SinCosPi(leg * 2 / 3f + 1 / 6f);
            model.Round(
                Sweep.Through([new(0, 0.55f, 0, 0.012f), new(sin * spread, 0.01f, cos * spread, 0.01f)]),
                foot,
                Dark,
                5,
                3
            );
        }
        return model;
    }
}
