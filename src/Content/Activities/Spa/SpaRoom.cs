using Content.Modelling;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Fenwick.ResourceManagement;
using static Content.Markup;

namespace Content.Activities.Spa;

/// <summary>The day spa behind her: a painted room of tiles, shelves and a round window, its candles and its bubbles.</summary>
static class SpaRoom
{
    const string RoomPath = "spa/painted";

    static readonly Vector2 Size = new(1500, 840);

    /// <summary>The candles' flames, from the middle of the drawing, with x to the left as it is in the world.</summary>
    static readonly Vector2[] Flames = [new(500, 46), new(-570, 110)];

    /// <summary>In the drawing's units, facing +z.</summary>
    public static SceneObject Build()
    {
        var flame = new Model("Flame").Add(Shapes.Card(40, 60), 1, 1).ToMesh();
        var glow = new Material(Shaders.Additive)
        {
            MainTexture = Effects.TextureOf(Art.Glow),
            Color = Color.Hex("#ffcf6a").WithAlpha(0.55f),
        };
        var fire = new Material(Shaders.UnlitTransparent) { MainTexture = Assets.Require<Texture>("spa/flame") };
        var halo = new Model("Halo").Add(Shapes.Card(150, 150), 1, 1).ToMesh();
        return Kit.Node(
            "DaySpa",
            [
                Room.Painted("Room", Assets.Load<Texture>(RoomPath), Size.X, Size.Y).Still(),
                .. Flames.SelectMany(at =>
                    new[]
                    {
                        Room.Shown("Glow", halo, glow).Placed(at.X, at.Y, 1).Pulsing(0.12f, 0.37f),
                        Room.Shown("Flame", flame, fire)
                            .Placed(at.X, at.Y - 2, 2)
                            .Swaying(6, 0.9f)
                            .Pulsing(0.08f, 0.23f),
                    }
                ),
                Kit.Node("Bubbles").Placed(0, -420, 30).With(new ParticleSystem { Style = Bubbles }),
            ]
        );
    }

    static ParticleStyle Bubbles =>
        new()
        {
            Rate = 2.6f,
            Loop = true,
            Prewarm = true,
            Emitter = Emitters.Box(new(1500, 10, 10)),
            Life = (9, 13),
            Speed = (55, 90),
            Sway = 28,
            Size = (22, 56),
            Colors = [Color.White.WithAlpha(0.85f), Color.Hex("#ffe0f0"), Color.Hex("#e6e0ff")],
            Texture = Effects.TextureOf(Bubble),
            AlphaOverLife = new((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
        };

    static Sprite Bubble =>
        Markup.Draw(
            100,
            100,
            Filled(Circle(50, 50, 46), "#ffffff", 0.22f)
                + Stroked(Circle(50, 50, 44), "#ffffff", 5).Replace("/>", " opacity='.9'/>")
                + Stroked(Circle(50, 50, 40), "#ffb3d6", 2).Replace("/>", " opacity='.5'/>")
                + Stroked("M28 34Q34 24 46 22", "#ffffff", 6)
                + Filled(Circle(68, 70, 5), "#ffffff", 0.6f)
        );

    [Asset(RoomPath)]
    static Texture? Painting() =>
        ResourceManager.Load<Sprite>("dayspa/room") is { } room ? Room.Texture(room, 1.35f) : null;

    [Asset("spa/flame")]
    static Texture FlameTexture() =>
        Effects.TextureOf(
            Markup.Draw(
                40,
                60,
                Filled("M20 2Q34 26 32 42Q30 58 20 58Q10 58 8 42Q6 26 20 2Z", "#ffb020")
                    + Filled("M20 18Q28 34 27 44Q25 54 20 54Q15 54 13 44Q12 34 20 18Z", "#fff09a")
            )
        );
}
