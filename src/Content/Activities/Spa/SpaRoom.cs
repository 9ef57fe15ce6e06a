using Content.Modelling;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Fenwick.ResourceManagement;
using Game.Core;
using static Content.Core.ScreenShape;
using static Content.Markup;

namespace Content.Activities.Spa;

/// <summary>
/// The day spa behind her: a painted wall of tiles and a round window, shelves at either side with their candles, and
/// bubbles. The shelves keep to the edges of the screen: on a squarer one those on the left come in whole, and those
/// on the right, which the steps down that edge would cut, stand wholly past it; a small hanging fern takes their place.
/// </summary>
static class SpaRoom
{
    const string RoomPath = "spa/painted";

    static readonly Vector2 Size = new(1500, 840);

    /// <summary>
    /// What stands right of her where the right shelves are past the edge: a fern hanging from a short cord that runs off
    /// the top, above the highest of the tools' cards; a small framed picture, which every card hides whole; and towels
    /// on the wall's ledge, below a card of one tool. Each is narrower than a card's white face, inside its shadow's
    /// margin, and stands over the same stretch of wall, so that none peeks out beside a card; the fern hangs a little
    /// right of the others, nearer the steps, so that between it and her towel two coins wait side by side. Sizes and
    /// middles are in the drawing's units, from the middle of the cards' stretch, with x to the left.
    /// </summary>
    public static readonly (string Name, string Path, Vector2 Size, Vector2 Middle)[] RightProps =
    [
        ("Fern", "spa/fern-hanging", new(130, 135), new(-FernAside, Canvas.Height / 2 + 10 - 135 / 2f)),
        ("Picture", "spa/lotus-frame", new(120, 140), new(0, 70)),
        ("Towels", "spa/towels-ledge", new(132, 96.8f), new(0, LedgeTop + 45)),
    ];

    /// <summary>How far right of the cards' middle the fern hangs: on a 4:3 screen, as far as a card's face and the steps leave room.</summary>
    const float FernAside = 12;

    /// <summary>The top of the lilac ledge across the wall, from the middle of the drawing; the towels' shadow reaches 3.5 below it.</summary>
    const float LedgeTop = -151;

    public static bool RightShelvesAway => Screen.Aspect < 16f / 9;

    /// <summary>Each side's shelves: its picture, its size and its middle, and its candle's flame, all from the middle of the drawing, with x to the left as it is in the world.</summary>
    static readonly (string Path, Vector2 Size, Vector2 Middle, Vector2 Flame)[] Sides =
    [
        ("spa/shelves-left", new(400, 385), new(550, 107.5f), new(545, 34)),
        ("spa/shelves-right", new(440, 430), new(-530, 205), new(-516, 110)),
    ];

    /// <summary>
    /// What stands on the left shelves' lower board, the fern in its pot, the candle with its flame and the jar, in the
    /// picture's units from its middle, with x to the left: coins fly clear of them where some way does.
    /// </summary>
    static readonly Rect LowerLeftThings = Rect.Between(new(-78, -161.5f), new(152, -34.5f));

    /// <summary>A candle's flame, drawn 40 by 60, and how far below its place in <see cref="Sides"/> its foot stands, on the wick.</summary>
    static readonly Vector2 FlameSize = new(32, 48);

    const float FlameFoot = 32;

    /// <summary>
    /// How far the shelves move to the right, in the drawing's units, on a screen squarer than 16:9. On 4:3 they stop
    /// this far short of coming in whole: only the bare left end of the picture, short of the boards, goes past the
    /// edge, and the candle stands further from her towel.
    /// </summary>
    const float ShortOfTheEdge = 36;

    static float Inward => Between(0, InwardAt(16f / 10), InwardAt(4f / 3));

    static float InwardAt(float aspect) =>
        Math.Max(0, Canvas.Height / 2 * (16f / 9 - aspect)) - ShortOfTheEdge * SquarenessOf(aspect);

    /// <summary>
    /// Where a side's shelves stand across the drawing. On a screen squarer than 16:9 those on the right go past the
    /// screen's edge, all of them: moved in step with those on the left, on 16:10 they would still show half cut by
    /// the steps.
    /// </summary>
    static float Across(float middle, float width) =>
        middle < 0 && RightShelvesAway ? -(Canvas.Height / 2 * Screen.Aspect + width / 2) : middle - Inward;

    /// <summary>
    /// In the drawing's units, facing +z, with both sides' shelves and what takes the right ones' place hidden until
    /// <see cref="Arrange"/> stands them for the screen's shape.
    /// </summary>
    public static SceneObject Build()
    {
        // A small flame on a short candle: on a 16:9 screen its tip, as it sways and pulses, stays below the thought
        // bubble that shows at the end over the left shelves.
        var flame = new Model("Flame").Add(Shapes.Card(FlameSize.X, FlameSize.Y), 1, 1).ToMesh();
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
                .. Sides.SelectMany(side =>
                {
                    var shelves = new Material(Shaders.UnlitTransparent)
                    {
                        MainTexture = Assets.Load<Texture>(side.Path),
                    };
                    return new[]
                    {
                        Room.Shown(
                                "Shelves",
                                new Model("Shelves").Add(Shapes.Card(side.Size.X, side.Size.Y), 1, 1).ToMesh(),
                                shelves
                            )
                            .Still()
                            .With(new CoinsFlyClear { Areas = side.Middle.X > 0 ? [LowerLeftThings] : [] }),
                        Room.Shown("Glow", halo, glow).Pulsing(0.12f, 0.37f),
                        Room.Shown("Flame", flame, fire).Swaying(6, 0.9f).Pulsing(0.08f, 0.23f),
                    };
                }),
                .. RightProps.Select(prop =>
                    Room.Shown(
                            prop.Name,
                            new Model(prop.Name).Add(Shapes.Card(prop.Size.X, prop.Size.Y), 1, 1).ToMesh(),
                            new Material(Shaders.UnlitTransparent) { MainTexture = Assets.Load<Texture>(prop.Path) }
                        )
                        .Still()
                        .Hidden()
                ),
                Kit.Node("Bubbles").Placed(0, -420, 30).With(new ParticleSystem { Style = Bubbles }),
            ]
        );
    }

    /// <summary>
    /// Stands each side's shelves with its candle where the screen's shape has them, and shows what takes the right
    /// ones' place where they are past the edge; run again when the shape changes.
    /// </summary>
    /// <param name="room">The room <see cref="Build"/> made.</param>
    public static void Arrange(SceneObject room)
    {
        var children = room.Transform.Children.ToList();
        var index = 1;
        foreach (var side in Sides)
        {
            var shift = Across(side.Middle.X, side.Size.X) - side.Middle.X;
            var (middle, at) = (side.Middle + new Vector2(shift, 0), side.Flame + new Vector2(shift, 0));
            children[index++].LocalPosition = new(middle.X, middle.Y, 0.5f);
            children[index++].LocalPosition = new(at.X, at.Y, 1);
            children[index++].LocalPosition = new(at.X, at.Y - FlameFoot + FlameSize.Y / 2, 2);
        }
        foreach (var prop in RightProps)
        {
            var shown = children[index++];
            shown.LocalPosition = new(-SpaStage.ToolsCentre.X + prop.Middle.X, prop.Middle.Y, 0.5f);
            shown.SceneObject.SetActive(RightShelvesAway);
        }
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
    static Texture? Painting() => Room.Texture("dayspa/room", 1.35f);

    [Asset("spa/shelves-left")]
    static Texture? LeftShelves() => Room.Texture("dayspa/shelves-left", 1.35f);

    [Asset("spa/shelves-right")]
    static Texture? RightShelves() => Room.Texture("dayspa/shelves-right", 1.35f);

    [Asset("spa/fern-hanging")]
    static Texture? Fern() => Room.Texture("dayspa/fern-hanging", 1.35f);

    [Asset("spa/lotus-frame")]
    static Texture? LotusPicture() => Room.Texture("dayspa/lotus-frame", 1.35f);

    [Asset("spa/towels-ledge")]
    static Texture? Towels() => Room.Texture("dayspa/towels-ledge", 1.35f);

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
