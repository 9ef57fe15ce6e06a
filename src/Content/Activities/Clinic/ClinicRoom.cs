using Content.Modelling;
using Engine.Rendering;
using Game.Core;
using static Content.Core.ScreenShape;
using static Content.Markup;
using static Content.Modelling.Room;

namespace Content.Activities.Clinic;

/// <summary>
/// The treatment room, in metres: a mint wall with a pink trim, a window with the sun and a plant, a height chart, a
/// cabinet of jars and plasters, an examining lamp, and the padded chair that she sits on. The floor is at 0.
/// </summary>
static class ClinicRoom
{
    public const float WallZ = -1.1f;
    const float WallWidth = 6.4f;
    const float WallHeight = 3.4f;

    const string Pink = "#ff8fc4";
    const string DeepPink = "#f25d9f";
    const string White = "#fff7fc";
    const string Gold = "#ffd54f";
    const string Mint = "#8fe8cf";
    const string Violet = "#b392ff";

    const string Paints = "clinic/room/";

    /// <summary>The seat's top, and the footrest's, above the floor.</summary>
    public static float SeatTop => ClinicScene.SeatOrigin.Y + SeatedClips.CushionHeight;

    public static float FootrestTop => ClinicScene.SeatOrigin.Y + SeatedClips.FootrestHeight - 0.012f;

    /// <summary>
    /// 0 on a 16:9 screen, 1 on a 4:3 one. A squarer screen shows less of the room at either side of her: the lamp
    /// stands further back behind the chair, and the window, which has room beside the height chart only on a wide
    /// screen, takes the chart's place.
    /// </summary>
    static bool Square => Squareness > 0;

    /// <summary>
    /// The lamp's foot: beside the chair on a wide screen; on a 4:3 one further back, where its shade shows between
    /// her hair and the tray's arrows.
    /// </summary>
    static readonly Vector3 LampAt = new(-0.8f, 0, -0.6f),
        LampAtSquare = new(-0.5f, 0, -0.92f);

    /// <summary>
    /// From this far squarer than 16:9 the lamp stands so far back that the chair would hide its pole, and its foot
    /// would show alone under the tray's arrows: there it hangs from the wall on an arm, and has neither.
    /// </summary>
    const float WallLampFrom = 0.5f;

    static Vector3 LampPlace =>
        Vector3.Lerp(LampAt, LampAtSquare, Squareness) + (WallLamped ? WallLampAside : Vector3.Zero);

    internal static bool WallLamped => Squareness >= WallLampFrom;

    /// <summary>
    /// The wall lamp stands so far back that at its floor lamp's size it read small beside her: it is made larger
    /// about its joint, which stays where it was.
    /// </summary>
    static float LampScale => WallLamped ? 1.3f : 1;

    /// <summary>The larger wall lamp hangs this much further toward the tray, so that her hair leaves its shade seen.</summary>
    static readonly Vector3 WallLampAside = new(-0.04f, 0, 0);

    /// <summary>
    /// The window's middle: on a wide screen between the height chart and the tray's up arrow, and low enough to be
    /// seen whole; on a squarer one in the chart's place, below the screen's top edge, a little smaller, and as far
    /// from her hair as the tray's arrows leave room for.
    /// </summary>
    static Vector2 WindowAt => Square ? new(Num.Lerp(-0.6f, -0.42f, Squareness), 1.45f) : new(-0.93f, 1.52f);

    static float WindowScale => Square ? 0.9f : 1;

    /// <summary>The room, laid out for the screen's shape; <paramref name="arrange"/> lays it out again for a new one.</summary>
    public static SceneObject Build(out SceneObject chair, out Action arrange)
    {
        var room = Kit.Node(
            "ClinicRoom",
            Painted("Wall", Assets.Require<Texture>(Paints + "wall"), WallWidth, WallHeight)
                .Placed(0, WallHeight / 2, WallZ)
                .Still(),
            Painted("SideWall", Assets.Require<Texture>(Paints + "side"), 3, WallHeight)
                .Placed(-2.6f, WallHeight / 2, 0.2f)
                .Turned(y: 62)
                .Still(),
            Painted("Floor", Assets.Require<Texture>(Paints + "floor"), WallWidth, 4.4f)
                .Turned(x: -90)
                .Placed(0, 0, 1)
                .Still(),
            Prop("Cabinet", CabinetMesh).Turned(y: -8).Still().With(new CoinsFlyClear()),
            Prop("Plant", new Model("Plant").Plant(default, Pink).ToMesh()).Swaying(2, 3.6f),
            Kit.Node(
                    "Lamp",
                    Prop("Stand", Lamp.Value),
                    Room.Shown("Light", LampLight.Value, new(Shaders.Unlit)),
                    Room.Shown("Glow", Glow.Value, LampGlow).Placed(GlowAt.X, GlowAt.Y, GlowAt.Z)
                )
                .Still(),
            Room.Shown("Window", WindowMesh.Value, new(Shaders.UnlitTransparent) { MainTexture = WindowPicture })
                .Still(),
            chair = Prop("Chair", Chair.Value).Placed(ClinicScene.SeatOrigin.X, 0, ClinicScene.SeatOrigin.Z).Still()
        );
        var wallDrawnFor = Squareness;
        arrange = () =>
        {
            Arrange(room);
            if (wallDrawnFor == Squareness)
                return;
            // The wall's picture for the shape the room opened at is the cached one, which goes when the clinic is
            // left; one drawn for a later shape goes when the next is drawn.
            var wall = Part(room, "Wall").Get<MeshRenderer>()!.SharedMaterial!;
            if (wall.MainTexture != Assets.Require<Texture>(Paints + "wall"))
                wall.MainTexture?.Unload();
            (wall.MainTexture, wallDrawnFor) = (WallTexture(), Squareness);
        };
        Arrange(room);
        return room;
    }

    /// <summary>As scenery is, uncut for the distance that it is seen from.</summary>
    static Mesh Whole(Mesh mesh)
    {
        mesh.Far = null;
        return mesh;
    }

    static SceneObject Part(SceneObject room, string name) =>
        room.Transform.Children.First(part => part.SceneObject.Name == name).SceneObject;

    /// <summary>
    /// Lays out what the screen's shape moves, but for the charts painted on the wall: the cabinet and what its shelves
    /// keep the coins off, the plant, the lamp and the window.
    /// </summary>
    static void Arrange(SceneObject room)
    {
        var cabinet = Part(room, "Cabinet");
        cabinet.Get<MeshRenderer>()!.Mesh = Whole(CabinetMesh);
        cabinet.Transform.LocalPosition = new(CabinetX, 0, WallZ + 0.22f);
        cabinet.Get<CoinsFlyClear>()!.Areas =
        [
            Square ? OnTheShelves(2, NarrowColumnWidth) : OnTheShelves(3, ColumnWidth),
        ];
        Part(room, "Plant").Transform.LocalPosition = new(PlantX, 0, WallZ + 0.3f);
        var lamp = Part(room, "Lamp");
        var stand = Part(lamp, "Stand").Get<MeshRenderer>()!;
        // A wall lamp's arm is made for how far from the wall it hangs.
        if (stand.Mesh != Lamp.Value)
            stand.Mesh?.Unload();
        stand.Mesh = Whole(WallLamped ? WallLamp((WallZ - LampPlace.Z) / LampScale) : Lamp.Value);
        (lamp.Transform.LocalPosition, lamp.Transform.LocalScale) = (
            LampPlace + new Vector3(0, LampHeight * (1 - LampScale), 0),
            new(LampScale)
        );
        var window = Part(room, "Window").Transform;
        (window.LocalPosition, window.LocalScale) = (new(WindowAt.X, WindowAt.Y, WallZ + 0.01f), new(WindowScale));
    }

    static readonly CachedAsset<Mesh> Chair = new(() =>
    {
        var (seat, rest) = (SeatTop, FootrestTop);
        var chair = new Model("Chair")
            .Round(Shapes.Cylinder(0.26f, 0.04f), default, "#c9a8ff", 28, 4)
            .Round(Shapes.Cylinder(0.07f, seat - 0.12f), new(0, 0.04f, -0.02f), White, 14, 4)
            .Block(new(0.52f, 0.12f, 0.5f), new(0, seat - 0.12f, 0.02f), Pink)
            .Block(new(0.56f, 0.05f, 0.54f), new(0, seat - 0.16f, 0.02f), White)
            .Block(new(0.5f, 0.62f, 0.12f), new(0, seat - 0.06f, -0.25f), Pink)
            .Block(new(0.54f, 0.05f, 0.16f), new(0, seat + 0.56f, -0.25f), White)
            .Block(new(0.46f, 0.05f, 0.22f), new(0, rest - 0.05f, 0.3f), White)
            .Block(new(0.42f, 0.03f, 0.2f), new(0, rest - 0.02f, 0.3f), DeepPink)
            .Round(Shapes.Cylinder(0.02f, seat - rest - 0.1f), new(0, rest, 0.2f), White, 8, 5);
        foreach (var side in new[] { -1, 1 })
            chair
                .Block(new(0.07f, 0.08f, 0.44f), new(side * 0.3f, seat + 0.14f, 0), White)
                .Round(Shapes.Cylinder(0.02f, 0.15f), new(side * 0.3f, seat - 0.02f, 0.12f), White, 8, 5)
                .Round(Shapes.Ball(0.04f), new(side * 0.3f, seat + 0.18f, 0.22f), Gold, 10, 6);
        return chair.Round(Shapes.Heart(0.08f, 0.025f), new(0, seat + 0.3f, -0.185f), White, 20, 4).ToMesh();
    });

    // Low enough that its top stays under the score bar.
    const float CabinetHeight = 1.3f;

    /// <summary>A cabinet of three columns of shelves on a wide screen; a squarer one has room beside the chair for two.</summary>
    static Mesh CabinetMesh => Square ? NarrowCabinet.Value : Cabinet.Value;

    static readonly CachedAsset<Mesh> Cabinet = new(() => CabinetOf(3, ColumnWidth)),
        NarrowCabinet = new(() => CabinetOf(2, NarrowColumnWidth));

    /// <summary>
    /// Where the cabinet's middle stands: on a squarer screen the narrow one, whole inside the screen's left edge, its
    /// far side where it would stand with columns as wide as the wide one's.
    /// </summary>
    static float CabinetX => Square ? Num.Lerp(0.93f, 0.84f, Squareness) + (ColumnWidth - NarrowColumnWidth) : 1.05f;

    /// <summary>
    /// The plant beside the cabinet, cut by the screen's edge as the room goes on past it. From halfway to 4:3 only the
    /// tip of a leaf would show there, so it stands just out of view.
    /// </summary>
    static float PlantX => Squareness < 0.5f ? 1.5f : 1.66f;

    const float ColumnWidth = 0.28f;

    /// <summary>
    /// The narrow cabinet's columns, a little narrower round the first-aid box and the jars than the wide one's: its side
    /// nearer the chair stands further from her, so that on a 4:3 screen a coin flies up between it and her, clear of
    /// both, where no way a coin wide led past the box and the jars.
    /// </summary>
    const float NarrowColumnWidth = 0.25f;

    /// <summary>The first-aid box's width, in the first column.</summary>
    const float BoxWidth = 0.24f;

    /// <summary>
    /// The lower shelf's top: high enough that a coin in the bottom compartment below it, clear of the plasters on the
    /// plinth, hops short of the first-aid box and the jars that stand on it.
    /// </summary>
    const float LowerShelf = 0.585f;

    /// <summary>
    /// What stands on the two shelves, the first-aid box and the jars with their lids, in the cabinet's own units: coins fly
    /// clear of them where some way does, where the one waiting in the bottom compartment flew up between the box and a jar.
    /// The box's front stands forward of the back, where this lies, and shows further toward the chair: the stretch
    /// reaches <see cref="BoxFrontAside"/> past the box's side.
    /// </summary>
    static Rect OnTheShelves(int columns, float column) =>
        Rect.Between(
            new(-(columns - 1) * column / 2 - BoxWidth / 2 - BoxFrontAside, LowerShelf),
            new(columns * column / 2, 0.925f + 0.18f)
        );

    /// <summary>How much further toward the chair the first-aid box's front shows than its side at the back.</summary>
    const float BoxFrontAside = 0.028f;

    static Mesh CabinetOf(int columns, float column)
    {
        var inside = columns * column;
        var width = inside + 0.06f;
        var cabinet = new Model("Cabinet")
            .Block(new(width, CabinetHeight, 0.04f), new(0, 0, -0.16f), "#d8f6ff")
            .Block(new(width + 0.04f, 0.06f, 0.4f), new(0, CabinetHeight, 0), Pink)
            .Block(new(width, 0.14f, 0.37f), default, Violet);
        foreach (var side in new[] { -1, 1 })
            cabinet.Block(new(0.05f, CabinetHeight, 0.36f), new(side * (inside / 2 + 0.01f), 0, 0), White);
        foreach (var shelf in new[] { LowerShelf - 0.025f, 0.9f })
            cabinet.Block(new(inside, 0.025f, 0.3f), new(0, shelf, 0.02f), White);
        var colours = new[] { Pink, Mint, Gold, Violet, "#7cc4ff", DeepPink };
        // The first column, nearest the chair.
        var first = -(columns - 1) * column / 2;
        for (var jar = 0; jar < 2 * columns; jar++)
        {
            var (x, y) = (first + jar % columns * column, jar < columns ? LowerShelf : 0.925f);
            // The first-aid box stands in the first jar's place, above where the coins land.
            if (jar == 0)
                continue;
            // A glass jar with a coloured lid, and a label with a white cross round its middle.
            cabinet
                .Round(
                    Shapes.Lathe((0.07f, 0), (0.075f, 0.12f), (0.05f, 0.15f), (0, 0.16f)),
                    new(x, y, 0.05f),
                    "#e9fbff",
                    12,
                    5
                )
                .Round(Shapes.Cylinder(0.077f, 0.06f), new(x, y + 0.03f, 0.05f), colours[jar], 14, 3)
                .Block(new(0.05f, 0.014f, 0.01f), new(x, y + 0.053f, 0.127f), White)
                .Block(new(0.014f, 0.05f, 0.01f), new(x, y + 0.035f, 0.127f), White)
                .Round(Shapes.Cylinder(0.052f, 0.03f), new(x, y + 0.15f, 0.05f), colours[5 - jar], 12, 5);
        }
        return cabinet
            // Boxes of plasters on the plinth, at the cabinet's far end from the chair, where the coins of a drop never
            // come to rest over them.
            .Block(new(0.26f, 0.04f, 0.16f), new(-first - 0.03f, 0.14f, 0.08f), "#ffd9b0")
            .Block(new(0.22f, 0.035f, 0.14f), new(-first - 0.03f, 0.18f, 0.08f), "#ffc4dd")
            // A first-aid box: a white cross on its front and a handle on top.
            .Block(new(BoxWidth, 0.15f, 0.17f), new(first, LowerShelf, 0.04f), "#ff5f87")
            .Block(new(0.09f, 0.028f, 0.01f), new(first, LowerShelf + 0.061f, 0.125f), White)
            .Block(new(0.028f, 0.09f, 0.01f), new(first, LowerShelf + 0.03f, 0.125f), White)
            .Round(Shapes.Torus(0.035f, 0.009f).Turned(90, 0, 0), new(first, LowerShelf + 0.15f, 0.04f), White, 12, 4)
            // On the crown board, where the screen's foot never cuts it. Nothing stands on top: there it showed
            // under the Home button or the score bar's star, and read as a part of them.
            .Round(Shapes.Heart(0.03f, 0.012f), new(0, CabinetHeight + 0.03f, 0.205f), White, 16, 3)
            .ToMesh();
    }

    const float LampHeight = 0.9f;

    const float ArmTilt = -42;

    static readonly Vector3 ArmEnd =
        new Vector3(0, LampHeight, 0) + Vector3.Transform(new Vector3(0, 0.2f, 0), Quaternion.Euler(0, 0, ArmTilt));

    /// <summary>The shade hangs by its top from the arm's end, its face turned to the chair, down and a little to the front, so that its light is seen.</summary>
    static Surface Shade(Surface surface) =>
        surface.Moved(0, -0.14f, 0).Turned(ShadeTurn.X, ShadeTurn.Y, ShadeTurn.Z).Moved(ArmEnd);

    static readonly Vector3 ShadeTurn = new(0, -35, 62);

    static readonly CachedAsset<Mesh> Lamp = new(() =>
        LampHead(
                new Model("Lamp")
                    .Round(Shapes.Cylinder(0.2f, 0.03f), default, Violet, 20, 5)
                    .Round(Shapes.Cylinder(0.022f, LampHeight), new(0, 0.03f, 0), White, 8, 4)
            )
            .ToMesh()
    );

    /// <summary>
    /// The lamp on an arm from the wall, that far behind its joint: a round plate on the wall straight behind where the
    /// shade hangs, and the arm from it out to the shade's top, so that the shade hides the plate and the arm runs into
    /// it. With the plate beside the shade and a joint between, a 4:3 screen saw the plate, the arm and the joint beside
    /// the chair, the shade behind her hair, and they read as a thing floating by itself.
    /// </summary>
    static Mesh WallLamp(float wall)
    {
        var plate = ArmEnd with { Z = wall };
        var arm = ArmEnd - plate;
        return Shaded(
                new Model("WallLamp")
                    .Round(Shapes.Cylinder(0.075f, 0.025f).Turned(90, 0, 0), plate, Violet, 20, 5)
                    .Round(
                        Shapes
                            .Cylinder(0.02f, arm.Length())
                            .Placed(Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.UnitY, arm))),
                        plate,
                        White,
                        8,
                        5
                    )
            )
            .ToMesh();
    }

    /// <summary>The joint at the lamp's height, and the arm from it that holds the shade.</summary>
    static Model LampHead(Model lamp) =>
        Shaded(
            lamp.Round(Shapes.Ball(0.045f), new(0, LampHeight, 0), Pink, 10, 6)
                .Round(Shapes.Cylinder(0.018f, 0.2f).Turned(0, 0, ArmTilt), new(0, LampHeight, 0), White, 8, 5)
        );

    /// <summary>The shade, hung from the arm's end.</summary>
    static Model Shaded(Model lamp) =>
        lamp.Add(
                Shade(Shapes.Lathe((0.15f, 0), (0.148f, 0.03f), (0.125f, 0.075f), (0.07f, 0.105f), (0, 0.115f))),
                20,
                8,
                tint: Color.Hex(Pink)
            )
            .Add(Shade(Shapes.Torus(0.15f, 0.016f)), 20, 5, tint: Color.Hex(White))
            .Add(Shade(Shapes.Ball(0.03f).Moved(0, 0.12f, 0)), 10, 6, tint: Color.Hex(Gold));

    /// <summary>Where the light spills out, a little beyond the middle of the shade's face, from the lamp's foot.</summary>
    static Vector3 GlowAt => Vector3.Transform(new Vector3(0, -0.22f, 0), Quaternion.Euler(ShadeTurn)) + ArmEnd;

    static readonly CachedAsset<Mesh> Glow = new(() => new Model("Glow").Add(Shapes.Card(0.5f, 0.5f), 1, 1).ToMesh());

    static Material LampGlow =>
        new(Shaders.Additive)
        {
            MainTexture = Effects.TextureOf(Art.Glow),
            Color = Color.Hex("#ffcf6a").WithAlpha(0.4f),
        };

    /// <summary>The shade's lit face, drawn without shading so that it glows.</summary>
    static readonly CachedAsset<Mesh> LampLight = new(() =>
        new Model("LampLight")
            .Add(Shade(Shapes.Cylinder(0.136f, 0.012f).Moved(0, 0.004f, 0)), 20, 5, tint: Color.Hex("#fff0b0"))
            .Add(Shade(Shapes.Ball(0.05f, 0.02f, 0.05f)), 12, 4, tint: Color.Hex("#ffffff"))
            .ToMesh()
    );

    // Through the asset cache, so that they go when the clinic is left.
    [AssetTable]
    static void Register(AssetCatalog catalog) =>
        catalog
            .Add(Paints + "wall", WallTexture)
            .Add(Paints + "side", () => Room.Texture(Draw(300, 340, SideWall()), 2.6f))
            .Add(Paints + "floor", () => Room.Texture(Draw(640, 440, Floor()), 2))
            .Add(Paints + "window", () => Room.Texture(Draw(WindowSize.X, WindowSize.Y, Window()), 4));

    /// <summary>The window's picture, in centimetres: the pane, its frame and the flowers below.</summary>
    static readonly Vector2 WindowSize = new(40, 46);

    /// <summary>
    /// The camera sees the window some 30 degrees from straight on and near the top of its view, which squeezed the
    /// round pane into a tall oval; the card is that much wider than its picture, so that the pane looks round.
    /// </summary>
    const float WindowWidening = 1.2f;

    static readonly CachedAsset<Mesh> WindowMesh = new(() =>
        new Model("Window").Add(Shapes.Card(WindowSize.X / 100 * WindowWidening, WindowSize.Y / 100), 1, 1).ToMesh()
    );

    static Texture WindowPicture => Assets.Require<Texture>(Paints + "window");

    static string Paint(float width) =>
        Gradient("mint", new Tone("#c9f7e9", "#9deed8", ""), 0, 340)
        + Filled($"M0 0H{width}V340H0Z", "url(#mint)")
        + string.Concat(
            Enumerable.Range(0, (int)(width / 40)).Select(i => Filled($"M{i * 40 + 14} 0h12v340h-12Z", "#fff", 0.22f))
        )
        + Filled($"M0 236H{width}V340H0Z", "#ffd1e6")
        + Filled($"M0 230H{width}v10H0Z", DeepPink)
        + Filled($"M0 332H{width}v8H0Z", "#c9a8ff")
        + string.Concat(
            Enumerable.Range(0, (int)(width / 20)).Select(i => Filled(Circle(i * 20 + 10, 262, 3), "#fff", 0.8f))
        )
        + Filled($"M0 0H{width}V20H0Z", "#fff", 0.7f);

    /// <summary>
    /// The height chart stands beside the chair, where she is seen against it and no button lies over it; on a squarer
    /// screen the window hangs there instead.
    /// </summary>
    static string Wall() =>
        Paint(640)
        + (Square ? "" : $"<g transform='translate(342 184) scale(.9)'>{HeightChart(0, 0)}</g>")
        + Clock(330, 50)
        + Poster(580, 100)
        + (Square ? StarChart(Num.Lerp(443, 395, Squareness), Num.Lerp(271, 283, Squareness)) : "");

    static Texture WallTexture() => Room.Texture(Draw(640, 340, Wall()), 2.6f);

    static string SideWall() => Paint(300) + Poster(150, 90);

    /// <summary>A round window with the sun and a cloud over green hills, and a box of flowers on its sill.</summary>
    static string Window()
    {
        var (x, y) = (WindowSize.X / 2, 22f);
        var pane = Circle(x, y, 16);
        return Gradient("sky", new Tone("#7fd3ff", "#e6f9ff", ""), y - 16, y + 16)
            + $"<clipPath id='pane'><path d='{pane}'/></clipPath><g clip-path='url(#pane)'>{Filled(pane, "url(#sky)")}"
            + Filled(Circle(x + 6, y - 5, 6), "#ffe66b")
            + Filled(Circle(x + 6, y - 5, 9), "#fff3a8", 0.45f)
            + Filled(Oval(x - 6, y - 1, 7, 3) + Circle(x - 8, y - 3, 3.5f) + Circle(x - 4, y - 4, 3), "#fff")
            + Filled(Circle(x - 10, y + 20, 12) + Circle(x + 12, y + 19, 13), "#8fe0a8")
            + Filled(Circle(x + 1, y + 23, 11), "#6fd396")
            + "</g>"
            + Stroked(Circle(x, y, 18), Pink, 4)
            + Stroked(pane, "#fff", 3.5f)
            + Stroked($"M{x} {y - 16}V{y + 16}M{x - 16} {y}H{x + 16}", "#fff", 2.5f)
            + Filled(Box(x - 14, y + 17, 28, 7, 3), DeepPink)
            + Filled(Circle(x - 8, y + 16, 3) + Circle(x + 8, y + 16, 3), Gold)
            + Filled(Circle(x, y + 15, 3.4f), "#fff");
    }

    /// <summary>
    /// On a squarer screen the height chart makes way for the window, and the wall under the window, right of the lamp
    /// and between the tray's arrows, would stand bare: a chart of star stickers hangs there, around this middle.
    /// </summary>
    static string StarChart(float x, float y)
    {
        const float Width = 26,
            Height = 36;
        var (left, top) = (x - Width / 2, y - Height / 2);
        var stars = string.Concat(
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(0, 2)
            let colour = (row + column) % 2 == 0 ? Gold : Pink
            select Filled(StarPath(x - 6 + column * 12, top + 15 + row * 8, 4.2f, 1.9f), colour)
        );
        return Filled(Box(left + 1, top + 1.5f, Width, Height, 4), "#c9a8ff", 0.6f)
            + Filled(Box(left, top, Width, Height, 4), "#fff")
            + Stroked(Box(left, top, Width, Height, 4), Violet, 2)
            + Filled(Box(left + 4, top + 3.5f, Width - 8, 6, 3), Mint)
            + Fitted(Glyph.Heart.Silhouette(DeepPink), x, top + 6.5f, 5)
            + stars
            + Filled(Circle(x, top - 1, 2.2f), DeepPink);
    }

    static string HeightChart(float x, float y)
    {
        var marks = string.Concat(
            Enumerable
                .Range(0, 8)
                .Select(i => Stroked($"M{x + 6} {y + 20 + i * 18}h{(i % 2 == 0 ? 16 : 10)}", "#7a45e6", 2.5f))
        );
        var stars = string.Concat(
            Enumerable
                .Range(0, 4)
                .Select(i => Filled(StarPath(x + 32, y + 28 + i * 38, 7 + i % 2 * 2, 3.2f), i % 2 == 0 ? Gold : Pink))
        );
        return Filled(Box(x, y, 44, 170, 10), "#fff")
            + Stroked(Box(x, y, 44, 170, 10), "#b392ff", 3)
            + Filled(Box(x + 4, y + 150, 36, 16, 6), "#ffe7a0")
            + marks
            + stars
            + Filled(Circle(x + 22, y - 6, 12), Pink)
            + Filled(Circle(x + 22, y - 6, 5), "#fff");
    }

    static string Clock(float x, float y) =>
        Filled(Circle(x, y, 24), "#fff")
        + Stroked(Circle(x, y, 24), Pink, 5)
        + Stroked($"M{x} {y}V{y - 14}M{x} {y}L{x + 10} {y + 4}", "#7a45e6", 3.5f)
        + Filled(Circle(x, y, 3), DeepPink);

    /// <summary>A heart with a plaster on it, and a smile.</summary>
    static string Poster(float x, float y) =>
        Filled(Box(x - 40, y - 48, 80, 96, 10), "#fff")
        + Stroked(Box(x - 40, y - 48, 80, 96, 10), "#7cebf0", 4)
        + Fitted(Glyph.Heart.Silhouette(DeepPink), x, y, 56)
        + Filled(Box(x - 18, y - 8, 36, 12, 5), "#ffe0b8")
        + Stroked($"M{x - 8} {y + 12}Q{x} {y + 19} {x + 8} {y + 12}", "#fff", 3);

    static string Floor()
    {
        var tiles =
            from row in Enumerable.Range(0, 12)
            from column in Enumerable.Range(0, 17)
            where (row + column) % 2 == 0
            select $"M{column * 40} {row * 40}h40v40h-40Z";
        return Filled("M0 0H640V440H0Z", "#fff4fb")
            + Filled(string.Concat(tiles), "#e3d4ff")
            + Filled(Oval(320, 220, 170, 110), "#ffb8d9", 0.9f)
            + Stroked(Oval(320, 220, 150, 94), "#fff", 4)
            + "<radialGradient id='edge' gradientUnits='userSpaceOnUse' cx='320' cy='220' r='330'><stop offset='.55' stop-color='#8a4fd0' stop-opacity='0'/><stop offset='1' stop-color='#8a4fd0' stop-opacity='.3'/></radialGradient>"
            + Filled("M0 0H640V440H0Z", "url(#edge)");
    }
}
