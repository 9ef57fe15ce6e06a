using Content.Modelling;
using Engine.Rendering;

namespace Content.Activities.Gym;

// What stands in the hall, in metres; each piece faces +z with its foot at the origin.
static partial class GymHall
{
    const string Wood = "#f2b66a";
    const string DarkWood = "#d9924a";
    const string White = "#fff7fc";
    const string Pink = "#ff7cb8";
    const string Teal = "#4fd6e0";
    const string Violet = "#a884ff";
    const string Gold = "#ffcf40";

    /// <summary>How high a mat's top stands above the floor: the pad, and the top inside its piping.</summary>
    public const float MatTop = 0.074f;

    static Lazy<Mesh> Mat(float width, float depth, string top, string piping) =>
        new(() =>
            new Model("Mat")
                .Block(new(width, 0.06f, depth), default, top)
                .Block(new(width - 0.08f, 0.012f, depth - 0.08f), new(0, 0.058f, 0), piping)
                .Block(new(width - 0.16f, 0.01f, depth - 0.16f), new(0, MatTop - 0.01f, 0), top)
                .ToMesh()
        );

    static readonly CachedAsset<Mesh> MatStack = new(() =>
    {
        var stack = new Model("MatStack");
        string[] colours = [Violet, Pink, Teal, Violet];
        for (var layer = 0; layer < colours.Length; layer++)
            stack.Block(
                new(1.2f - layer * 0.03f, 0.11f, 0.8f),
                new(layer % 2 * 0.03f, layer * 0.11f, 0),
                colours[layer]
            );
        return stack.Round(Shapes.Star(0.1f, 0.02f).Turned(-90, 0, 0), new(0, 0.45f, 0), Gold, 10, 2).ToMesh();
    });

    /// <summary>Two bays of rungs between three posts, against the wall.</summary>
    static readonly CachedAsset<Mesh> WallBars = new(() =>
    {
        const float height = 2.6f;
        var bars = new Model("WallBars");
        foreach (var x in new[] { -0.75f, 0f, 0.75f })
            bars.Block(new(0.09f, height, 0.08f), new(x, 0, 0), DarkWood);
        for (var rung = 0; rung < 12; rung++)
            foreach (var x in new[] { -0.375f, 0.375f })
                bars.Round(
                    Shapes.Cylinder(0.022f, 0.68f).Turned(0, 0, 90),
                    new(x + 0.34f, 0.2f + rung * 0.2f, 0.01f),
                    Wood,
                    8,
                    5
                );
        return bars.Block(new(1.64f, 0.08f, 0.1f), new(0, height, 0), DarkWood).ToMesh();
    });

    /// <summary>A low rack of little dumbbells in pairs of one colour.</summary>
    static readonly CachedAsset<Mesh> Rack = new(() =>
    {
        var rack = new Model("Rack")
            .Block(new(1.3f, 0.05f, 0.42f), new(0, 0.3f, 0), White)
            .Block(new(1.3f, 0.05f, 0.42f), new(0, 0.62f, 0), White);
        foreach (var x in new[] { -0.62f, 0.62f })
            rack.Block(new(0.05f, 0.7f, 0.42f), new(x, 0, 0), Violet);
        string[] colours = [Pink, Teal, Gold, Violet, Pink, Teal];
        for (var i = 0; i < 6; i++)
        {
            var (x, y) = (-0.42f + i % 3 * 0.42f, i < 3 ? 0.35f : 0.67f);
            foreach (var z in new[] { -0.09f, 0.09f })
                Dumbbell(rack, new(x, y + 0.05f, z), colours[i]);
        }
        return rack.ToMesh();
    });

    static void Dumbbell(Model model, Vector3 middle, string colour)
    {
        model.Round(Shapes.Cylinder(0.014f, 0.2f).Turned(0, 0, 90), middle + new Vector3(0.1f, 0, 0), "#e8e2f5", 6, 2);
        foreach (var side in new[] { -1, 1 })
            model.Round(Shapes.Ball(0.025f, 0.045f, 0.045f), middle + new Vector3(side * 0.085f, 0, 0), colour, 10, 6);
    }

    /// <summary>Three hoops leaning on the wall.</summary>
    static readonly CachedAsset<Mesh> Hoops = new(() =>
    {
        var hoops = new Model("Hoops");
        (float X, float Lean, string Colour)[] rings = [(-0.25f, 8, Pink), (0, 4, Teal), (0.28f, -6, Gold)];
        foreach (var (x, lean, colour) in rings)
            hoops.Round(
                Shapes.Torus(0.42f, 0.022f).Turned(90 + lean, 0, 0),
                new(x, 0.43f, lean * 0.008f),
                colour,
                28,
                5
            );
        return hoops.ToMesh();
    });

    const float BallRadius = 0.26f;

    /// <summary>How high the top of the box that the ball rests on stands.</summary>
    const float BoxTop = 0.3f;

    /// <summary>
    /// A low wooden box with a padded top, a little narrower than the ball, so that where the ball stands whole inside
    /// the screen's edge the box does too.
    /// </summary>
    static readonly CachedAsset<Mesh> Box = new(() =>
        new Model("Box")
            .Block(new(0.42f, BoxTop - 0.05f, 0.38f), default, Wood)
            .Block(new(0.44f, 0.05f, 0.4f), new(0, BoxTop - 0.05f, 0), Teal)
            .ToMesh()
    );

    static readonly CachedAsset<Mesh> Ball = new(() =>
        new Model("Ball")
            .Round(Shapes.Ball(BallRadius), new(0, BallRadius, 0), Violet, 22, 14)
            .Round(Shapes.Torus(BallRadius + 0.002f, 0.02f).Turned(0, 0, 28), new(0, BallRadius, 0), White, 22, 4)
            .Round(Shapes.Torus(BallRadius + 0.002f, 0.02f).Turned(90, 62, 0), new(0, BallRadius, 0), "#ffd0e8", 22, 4)
            .ToMesh()
    );

    /// <summary>
    /// How high the bench's top stands: high enough that while the coach talks its whole plank shows above her words,
    /// where at its old height only its top edge did, as a thin strip.
    /// </summary>
    const float BenchTop = 0.65f;

    /// <summary>How thick the bench's plank is, its pad on it.</summary>
    public const float BenchPlank = 0.11f;

    static readonly CachedAsset<Mesh> Bench = new(() =>
    {
        const float legs = BenchTop - BenchPlank;
        var bench = new Model("Bench")
            .Block(new(1.6f, 0.09f, 0.36f), new(0, legs, 0), Pink)
            .Block(new(1.56f, 0.02f, 0.32f), new(0, legs + 0.09f, 0), "#ffc2e0");
        foreach (var x in new[] { -0.65f, 0.65f })
            bench.Block(new(0.08f, legs, 0.3f), new(x, 0, 0), White);
        return bench.ToMesh();
    });
}
