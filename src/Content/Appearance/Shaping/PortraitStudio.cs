/*
 * Builds the backdrop behind her: modelled props and a painted wall, which Build sets at fixed
 * places under one Studio node. Wreath, table and star are cached meshes made with the Model calls
 * and Flower. The wall is one texture drawn as SVG text by Wallpaper, Halo and Lights, in that
 * order, so that later parts lie over earlier ones. Its canvas counts 100 units to the metre: 280
 * by 160 for 2.8 by 1.6.
 */
using Content.Modelling;
using Engine.Particles;
using Engine.Rendering;
using static Content.Markup;
using static Content.Modelling.Room;

namespace Content.Appearance.Shaping;

/// <summary>Where her portrait is made: a wreath of flowers before a sky-blue wall, paper stars, and a painter's table.</summary>
static class PortraitStudio
{
    /// <summary>
    /// From ShapingScene's camera at x -0.17, z 1.3, a line through the wreath's middle at x 0.072,
    /// z -0.55 meets this depth at x 0.13. The halo is painted there, 108 units from the wall's
    /// edge at 1.21, so moving wall, wreath or camera means moving the halo too.
    /// </summary>
    const float WallZ = -1;
    const string Gold = "#ffd54f";
    const string White = "#fff6fd";

    /// <summary>
    /// Flower takes these in turn; the brushes and the wall's bulbs step by two, to entries 0, 2
    /// and 4, and pass over White. At least five must stay.
    /// </summary>
    static readonly string[] Petals = ["#ff7cb8", White, "#b392ff", "#ffb3d6", "#ffe27a"];

    static readonly CachedAsset<Mesh> Wreath = new(() =>
    {
        const float radius = 0.37f;
        var wreath = new Model("Wreath").Round(Shapes.Torus(radius, 0.012f).Turned(90, 0, 0), default, Gold, 48, 5);
        for (var i = 0; i < 22; i++)
        {
            // Even places get the larger flower. The count is even too, so large and small still
            // alternate where the ring closes, between 21 and 0.
            var (turn, size) = (i * 360f / 22, i % 2 == 0 ? 0.056f : 0.04f);
            foreach (var side in new[] { -1, 1 })
                wreath.Round(
                    Shapes
                        .Ball(0.036f, 0.015f, 0.006f)
                        .Turned(0, 0, side * 42)
                        .Moved(0.05f, radius + side * 0.024f, 0.012f)
                        .Turned(0, 0, turn),
                    default,
                    side > 0 ? "#5fd68f" : "#97eaa8",
                    8,
                    4
                );
            // The place is turned round the ring but not the flower, whose own turn comes from its
            // kind. At 0.035 it stands before the leaves at 0.012.
            wreath.Flower(Quaternion.Euler(0, 0, turn) * new Vector3(0, radius, 0.035f), size, i);
        }
        return wreath.ToMesh();
    });

    static readonly CachedAsset<Mesh> Table = new(() =>
    {
        var table = new Model("Table")
            .Block(new(0.62f, 0.03f, 0.3f), new(0, -0.03f, 0), White)
            .Block(new(0.56f, 0.3f, 0.26f), new(0, -0.33f, 0), "#ff9ccb")
            .Round(Shapes.Heart(0.025f, 0.02f), new(0, -0.08f, 0.135f), Gold, 16, 4)
            .Round(
                Shapes.Lathe((0.035f, 0), (0.06f, 0.05f), (0.028f, 0.13f), (0.038f, 0.16f)),
                new(0.08f, 0, 0),
                "#a884ff"
            )
            .Round(Shapes.Cylinder(0.04f, 0.09f), new(-0.07f, 0, 0.07f), Gold);
        for (var i = 0; i < 3; i++)
        {
            // The middle flower stands higher: the three lie at (0.015, 0.26), (0.085, 0.33) and
            // (0.155, 0.26), about the vase at x 0.08. Stems start at y 0.12, below the vase's rim
            // at 0.16.
            var bloom = new Vector3(0.015f + i * 0.07f, 0.26f + i % 2 * 0.07f, 0.02f);
            var tip = new Vector3(-0.1f + i * 0.03f, 0.16f + i % 2 * 0.025f, 0.07f);
            table
                .Round(
                    Sweep.Through([new(0.08f, 0.12f, 0, 0.004f), new(bloom with { Z = 0 }, 0.004f)]),
                    default,
                    "#5fd68f",
                    4,
                    2
                )
                .Flower(bloom, 0.045f, i * 2)
                .Round(Sweep.Through([new(-0.07f, 0.03f, 0.07f, 0.005f), new(tip, 0.005f)]), default, White, 6, 2)
                .Round(
                    Shapes.Lathe((0, 0), (0.013f, 0.015f), (0, 0.048f)),
                    tip with
                    {
                        Y = tip.Y - 0.008f,
                    },
                    Petals[i * 2],
                    8,
                    6
                );
        }
        return table.ToMesh();
    });

    /// <summary>
    /// The origin is the upper end of the thread, so Build places a star by its hook: from 1.8 the
    /// star hangs at 1.2.
    /// </summary>
    static readonly CachedAsset<Mesh> PaperStar = new(() =>
        new Model("Star")
            .Round(Shapes.Star(0.05f, 0.03f), new(0, -0.6f, 0), Gold, 20, 4)
            .Round(Shapes.Cylinder(0.002f, 0.58f), new(0, -0.58f, 0), White, 4, 4)
            .ToMesh()
    );

    /// <summary>
    /// A tenth of a metre of wallpaper more above and below than a wide screen sees, for a squarer one, which sees
    /// further up and down.
    /// </summary>
    static Texture Wall =>
        field ??= Texture(Draw(280, 160, $"<g transform='translate(0 10)'>{Wallpaper() + Halo() + Lights()}</g>"), 7);

    public static SceneObject Build() =>
        Kit.Node(
            "Studio",
            [
                Painted("Wall", Wall, 2.8f, 1.6f).Placed(-0.19f, 1.1f, WallZ).Still(),
                Prop("Wreath", Wreath.Value).Placed(0.072f, 1.1f, -0.55f).Spinning(120),
                Prop("Table", Table.Value).Placed(0.57f, 0.73f, -0.8f).Still(),
                .. new[] { (X: 0.67f, Y: 1.8f), (X: 0.55f, Y: 1.95f), (X: -0.37f, Y: 2.02f) }.Select(
                    (hook, i) =>
                        Prop("Star", PaperStar.Value).Placed(hook.X, hook.Y, -0.85f).Swaying(2, 3.4f + i * 0.7f)
                ),
                Motes(new(1.2f, 0.9f, 0.1f), 4, (1.4f, 2.4f), (0.01f, 0.03f), (0.025f, 0.055f))
                    .Placed(0.1f, 1.1f, -0.4f),
            ]
        );

    static Model Flower(this Model model, Vector3 place, float size, int kind) =>
        model
            .Round(Shapes.Flower(size, size * 0.4f).Turned(0, 0, kind * 31), place, Petals[kind % Petals.Length], 30, 2)
            .Round(Shapes.Ball(size * 0.3f), place + new Vector3(0, 0, size * 0.15f), "#ffb020", 8, 4);

    static string Wallpaper()
    {
        // Rows start at -1 because Wall moves the drawing down by 10. There the remainder is -1,
        // which shifts the row left by 7 instead of right and keeps the stagger.
        var dots =
            from row in Enumerable.Range(-1, 13)
            from column in Enumerable.Range(0, 21)
            let x = column * 14 + row % 2 * 7
            select (row + column) % 2 == 0 ? SparklePath(x, row * 13, 2.4f) : Circle(x, row * 13, 0.9f);
        return Gradient("wall", new Tone("#9fe6f7", "#dcc2ff", ""), 15, 125)
            + Filled("M0 -10H280V150H0Z", "url(#wall)")
            + Filled(string.Concat(dots), "#fff", 0.55f);
    }

    /// <summary>Lies behind the wreath, as the camera sees it.</summary>
    static string Halo() =>
        "<radialGradient id='halo'><stop offset='.3' stop-color='#fffdf4'/><stop offset='1' stop-color='#ffcfe8'/></radialGradient>"
        + Filled(Circle(108, 71, 46), "url(#halo)")
        + string.Concat(
            Enumerable
                .Range(0, 16)
                .Select(i => Fitted(Filled("M50 50L45 2H55Z", "#fff", 0.35f), 108, 71, 94, i * 22.5f))
        );

    /// <summary>
    /// The wire follows y = 13 + 44t(1 - t) with x = 70t, and the bulbs use the same curve from
    /// 14.6, so they hang below it by their radius of 1.6. The middle bulb has t 0.5: wire at 24,
    /// bulb at 25.6. A deeper sag has to change both 22 and 44.
    /// </summary>
    static string Lights() =>
        string.Concat(
            from swag in Enumerable.Range(0, 4)
            select Stroked($"M{swag * 70} 13q35 22 70 0", "#fff", 0.5f)
                + string.Concat(
                    from bulb in Enumerable.Range(0, 7)
                    let along = (bulb + 0.5f) / 7
                    let place = (X: (swag + along) * 70, Y: 14.6f + 44 * along * (1 - along))
                    select Filled(Circle(place.X, place.Y, 3), "#fffbe0", 0.5f)
                        + Stroked(Circle(place.X, place.Y, 1.6f), "#fff", 0.4f, Petals[bulb % 3 * 2])
                )
        );
}
