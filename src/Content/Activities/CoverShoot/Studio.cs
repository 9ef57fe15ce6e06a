using Content.Modelling;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.CoverShoot;
using static Content.Modelling.Room;

namespace Content.Activities.CoverShoot;

/// <summary>
/// A photo studio by day, in metres about her podium, with her facing +z: a paper backdrop on its roller behind her,
/// two soft boxes and a silver umbrella, a clothes rail, a mirror ringed with bulbs, plants and a director's chair.
/// What stands beside the backdrop stays within the view of a 4:3 screen, but for the soft box that would hide the
/// umbrella there.
/// </summary>
static partial class Studio
{
    public const float PodiumHeight = 0.18f;
    const float PodiumRadius = 0.62f;

    const float BackdropZ = -1.35f;
    const float WallZ = -2.7f;

    /// <summary>
    /// The paper's sweep, in metres: as wide as every photo sees it at the full figure, with the photographer's drift;
    /// from the roller down, round the bend and along the floor to past the lowest point that the full figure's photo
    /// sees in front of the podium.
    /// </summary>
    const float SweepWidth = 2.7f;
    const float SweepTop = 2.95f;
    const float SweepFloor = 2.3f;
    const float SweepBend = 0.45f;
    static readonly float SweepLength = SweepFloor + SweepBend * MathF.PI / 2 + (SweepTop - SweepBend);

    public static SceneObject Build(CSCoverControl cover, List<Material> flares) =>
        Kit.Node(
            "Studio",
            [
                Painted("Wall", WallPaint, 9, 4.4f).Placed(0, 2.2f, WallZ),
                Painted("Floor", FloorPaint, 9, 7.5f).Turned(x: -90).Placed(0, 0, 1),
                Curtains(cover).Placed(0, 0, BackdropZ + SweepBend),
                Prop("Roller", Roller.Value).Placed(0, 0, BackdropZ),
                Prop("Podium", Podium.Value),
                SoftBox(flares).Placed(-1.65f, 0, -0.55f).Turned(y: -34),
                // Out past the umbrella's rim, so that it hides none of it: on a 4:3 screen it stands past the edge.
                SoftBox(flares).Placed(2.05f, 0, -0.35f).Turned(y: 40),
                Umbrella(flares).Placed(1.3f, 0, -1.3f).Turned(y: 28),
                Prop("Rail", Rail.Value).Placed(-2.5f, 0, -0.5f).Turned(y: -20),
                MirrorTable().Placed(2.35f, 0, -2.05f).Turned(y: -16),
                Prop("Chair", Chair.Value).Placed(1.7f, 0, 0.55f).Turned(y: -55),
                Prop("Plants", Plants.Value),
                Motes(new(3.2f, 2, 0.8f), 4, (1.6f, 2.6f), (0.02f, 0.05f), (0.05f, 0.11f)).Placed(0, 1.3f, -0.6f),
            ]
        );

    /// <summary>
    /// The backdrop is the paper itself, swept from the roller to the floor in front of her, so that it fills every
    /// photo behind her: the pastel picture until a cover is chosen, and then the chosen cover's colours. The paper
    /// shows only the clear end of the cover's masthead band, from its light top to its deep foot, so that a photo,
    /// which lays the whole cover over her, holds one masthead and no second set of stickers.
    /// </summary>
    static SceneObject Curtains(CSCoverControl cover)
    {
        var (left, right) = (556 / CoverArt.Width, 604 / CoverArt.Width);
        var (top, foot) = (1 - 42 / CoverArt.Height, 1 - 126 / CoverArt.Height);
        var band = new Surface(Swept)
        {
            UvAt = (u, v) => new(left + (right - left) * u, foot + (top - foot) * v),
            TintAt = Lit,
        };
        var chosen = Shown(
                "Cover",
                new Model("Curtain").Add(band, SweepColumns, SweepRows).ToMesh(),
                new(Shaders.UnlitTransparent)
            )
            .Hidden();
        var paper = new Model("Pastel")
            .Add(new Surface(Swept) { UvAt = (u, v) => new(u, v), TintAt = Lit }, SweepColumns, SweepRows)
            .ToMesh();
        var pastel = Shown("Pastel", paper, new(Shaders.Unlit) { MainTexture = Room.Texture(PastelPaint, 2) });
        (cover.curtainSceneobject, cover.normalCurtain) = (chosen, pastel);
        return Kit.Node("Curtains", pastel, chosen, Shadows());
    }

    /// <summary>Enough columns for the light to fall off softly toward the paper's sides, and rows for it round the bend.</summary>
    const int SweepColumns = 12,
        SweepRows = 48;

    /// <summary>
    /// How the lights fall on the paper, multiplied into its colour, at a point of it as <see cref="Swept"/> takes it:
    /// the floor in front of her lies full in the light from above, the bend turns away from it and is a shade deeper,
    /// and the upright part is lit full in an oval pool where she stands before it, from her knees up to her shoulders
    /// and to either side of her, softly deepening round it, toward the bend, the sides and the roller, so that even the
    /// face's photo, which sees the paper from her waist up to well over her head, sees it deepen above her. Where the
    /// light is full the paper keeps its own colour, so that the photos keep the chosen cover's colour behind her.
    /// </summary>
    static Color Lit(float u, float v)
    {
        var s = v * SweepLength;
        var bend = SweepBend * MathF.PI / 2;
        var at = Swept(u, v);
        var floor = 1 - 0.05f * Blend.Step(1.4f, 0, s);
        var off = new Vector2(at.X / LitWide, (at.Y - LitMiddle) / LitHigh).Length();
        var upright = 1 - LitDepth * Blend.Step(1, LitReach, off);
        var shade =
            Num.Lerp(floor, upright, Blend.Step(SweepFloor - 0.8f, SweepFloor + bend, s))
            - BendDepth * Blend.Bump(SweepFloor + 0.5f * bend, 0.8f, s);
        return new(shade, shade, shade, 1);
    }

    /// <summary>
    /// The oval pool of full light on the upright part, in metres: how high its middle stands, and how far it reaches to
    /// either side and up and down from there; past it the paper deepens by the share given, fully at the reach given as
    /// a multiple of the pool's size.
    /// </summary>
    const float LitMiddle = 1,
        LitWide = 0.6f,
        LitHigh = 0.45f,
        LitReach = 2.5f,
        LitDepth = 0.16f,
        BendDepth = 0.05f;

    /// <summary>
    /// The soft shadows that the lights leave on the paper round the podium's foot, and on the podium's top under her:
    /// a deep plum that fades to nothing, drawn over the paper.
    /// </summary>
    static SceneObject Shadows()
    {
        static Surface Pool(float inner, float outer, float across, float height, float deepest) =>
            new(
                (u, v) =>
                {
                    var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                    var reach = Num.Lerp(inner, outer, v);
                    return new(sin * reach, height, cos * reach * across);
                }
            )
            {
                TintAt = (_, v) => Color.White.WithAlpha(deepest * (1 - v) * (1 - v)),
            };
        // The paper's floor lies a few millimetres over the studio's; the podium's round foot stands on it.
        var model = new Model("Shadows")
            .Add(Pool(PodiumRadius - 0.02f, PodiumRadius + 0.4f, 1, 0.006f, 0.32f), 40, 4)
            .Add(Pool(0, 0.24f, 0.7f, PodiumHeight + 0.004f, 0.28f), 24, 4);
        var shadows = Shown("Shadows", model.ToMesh(), new(Shaders.UnlitTransparent) { Color = Color.Hex("#5b2470") })
            .Placed(0, 0, -(BackdropZ + SweepBend));
        // After the paper, which the chosen cover's colours make blended too.
        shadows.Get<MeshRenderer>()!.SortingOrder = 1;
        return shadows;
    }

    /// <summary>
    /// A point of the paper, across it from +x to -x and along it from its front edge on the floor, round the bend and
    /// up to the roller; the bend's foot stands at the origin.
    /// </summary>
    static Vector3 Swept(float u, float v)
    {
        var s = v * SweepLength;
        var x = (0.5f - u) * SweepWidth;
        if (s < SweepFloor)
            return new(x, 0.002f, SweepFloor - s);
        var arc = s - SweepFloor;
        if (arc < SweepBend * MathF.PI / 2)
        {
            var angle = arc / SweepBend;
            return new(x, SweepBend - MathF.Cos(angle) * SweepBend + 0.002f, -MathF.Sin(angle) * SweepBend);
        }
        return new(x, SweepBend + arc - SweepBend * MathF.PI / 2, -SweepBend);
    }

    /// <summary>A soft box on its stand. Its front glows at each flash.</summary>
    static SceneObject SoftBox(List<Material> flares)
    {
        var glow = Flare(flares, "#fff6e0");
        return Kit.Node(
            "SoftBox",
            Prop("Stand", SoftBoxStand.Value),
            Shown("Diffuser", Diffuser.Value, new(Shaders.Unlit) { Color = Color.Hex("#fffaf2") })
                .Placed(0, SoftBoxHead, 0.19f),
            Shown("Flare", Halo.Value, glow).Placed(0, SoftBoxHead, 0.26f).Scaled(2.2f)
        );
    }

    static SceneObject Umbrella(List<Material> flares) =>
        Kit.Node(
            "Umbrella",
            Prop("Stand", UmbrellaStand.Value),
            Shown("Flare", Halo.Value, Flare(flares, "#f4f6ff")).Placed(0, 1.62f, 0.32f).Scaled(2)
        );

    static SceneObject MirrorTable()
    {
        var bulbs = new Material(Shaders.Unlit) { Color = Color.Hex("#fff3c4") };
        var glow = new Material(Shaders.Additive)
        {
            MainTexture = Effects.TextureOf(Art.Glow),
            Color = Color.Hex("#ffd98a").WithAlpha(0.5f),
        };
        return Kit.Node(
            "Mirror",
            [
                Prop("Table", DressingTable.Value),
                Shown("Glass", Glass.Value, new(Shaders.Unlit) { Color = Color.Hex("#dff3ff") })
                    .Placed(0, 1.22f, 0.005f),
                Shown("Bulbs", Bulbs.Value, bulbs).Placed(0, 1.22f, 0.03f),
                // One mesh for all the bulbs' glows, so that they cost a single draw.
                Shown("Glows", BulbGlows.Value, glow).Placed(0, 1.22f, 0.05f),
            ]
        );
    }

    /// <summary>An additive glow that rests faint, and that the lights' control makes flare.</summary>
    static Material Flare(List<Material> flares, string color)
    {
        var flare = new Material(Shaders.Additive)
        {
            MainTexture = Effects.TextureOf(Art.Glow),
            Color = Color.Hex(color).WithAlpha(CoverShootLights.Resting),
        };
        flares.Add(flare);
        return flare;
    }
}
