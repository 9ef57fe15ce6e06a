using Content.Core;
using Content.Modelling;
using Engine.Particles;
using Engine.Rendering;
using Fenwick.Paint;
using Game.Appearance.Dressup;
using static Content.Modelling.Room;

namespace Content.Appearance.Dressup;

/// <summary>
/// A round shop about a podium. Its walls are not drawn from outside, where the camera is. Places are given by the
/// degrees to the left of straight behind her, and the distance from her.
/// </summary>
static partial class Boutique
{
    /// <summary>What the mirror shows behind her.</summary>
    public static readonly Color Glass = Color.Hex("#d8f3ff");

    const float FloorHeight = 0.14f;
    const float PodiumRise = GameDressupSceneManage.PodiumHeight - FloorHeight;
    const float Radius = 2.4f;
    const float BayWidth = 1.29f;
    const float WallHeight = 3.2f;
    const float FloorWidth = 6.4f;

    /// <summary>
    /// How far the mirror beside and behind her is turned toward the room's middle: halfway between the ways to her and to
    /// the camera's usual place, 3.7 before her, so that the camera sees her reflection in the middle of the glass.
    /// </summary>
    const float MirrorTurn = -21.7f;

    /// <summary>
    /// Where the mirror stands on a 16:9 and on a 4:3 screen, across and along the shop from her, how it is turned and how
    /// large it is; between them it eases from one to the other. A squarer screen sees it nearer the left edge and the
    /// Done button's corner below it, which the close-up of her head would have laid over its glass: there it stands
    /// further back and to her side, so that it keeps clear of the button and of her in every view, and larger, so that
    /// it stands about as tall on the screen as on a wide one rather than small and far. It turns a little further
    /// toward her than halfway, so that in that close-up her reflection's face shows beside her own head rather than
    /// behind it, while the wide view still has her reflection about the middle of its glass.
    /// </summary>
    static readonly (float X, float Z, float Turn, float Scale) MirrorWide = (0.7f, -1, MirrorTurn, 1),
        MirrorSquare = (0.74f, -1.85f, -16, 1.15f);

    static (float X, float Z, float Turn, float Scale) MirrorPlace
    {
        get
        {
            var (wide, square, t) = (MirrorWide, MirrorSquare, ScreenShape.Squareness);
            return (
                float.Lerp(wide.X, square.X, t),
                float.Lerp(wide.Z, square.Z, t),
                float.Lerp(wide.Turn, square.Turn, t),
                float.Lerp(wide.Scale, square.Scale, t)
            );
        }
    }

    /// <summary>Mirrors leave this layer out.</summary>
    public const int Unreflected = 4;

    public static SceneObject Build() =>
        Kit.Node(
                "Boutique",
                Kit.Node("Shop", [.. Walls(), .. Furniture(), Floor(), Motes()]).OnLayer(Unreflected).Still(),
                Prop("Podium", Podium.Value).Still(),
                LookingGlass().With(new StandsForShape())
            )
            .Placed(0, FloorHeight, 0);

    static SceneObject Facing(this SceneObject piece, float degrees, float distance, float height = 0) =>
        piece
            .Placed(distance * float.SinPi(degrees / 180), height, -distance * float.CosPi(degrees / 180))
            .Turned(y: -degrees);

    static IEnumerable<SceneObject> Walls() =>
        from bay in Enumerable.Range(-5, 11)
        let paint = bay switch
        {
            0 => Alcove,
            1 => PlainBay,
            _ when bay % 2 == 0 => ShopWindow,
            _ => PictureBay,
        }
        select Painted("Wall", paint, BayWidth, WallHeight).HardEdged().Facing(bay * 30, Radius, WallHeight / 2);

    static SceneObject Floor() => Painted("Floor", FloorPaint, FloorWidth, FloorWidth).HardEdged().Turned(x: -90);

    /// <summary>
    /// The bays overlap each other and the floor runs on under them, so the walls and the floor can do without smoothed
    /// edges, which makes them far cheaper to fill.
    /// </summary>
    static SceneObject HardEdged(this SceneObject piece) =>
        piece.Set<MeshRenderer>(renderer => renderer.SharedMaterial!.SmoothEdges = false);

    static SceneObject[] Furniture() =>
        [
            Rack(
                    ["top_003_001", "bottom_001_002"],
                    ["top_006_001", "bottom_004_001"],
                    ["top_002_001", "bottom_006_001"]
                )
                .Facing(-33, 1.95f),
            Rack(
                    ["jacket_002_001", "bottom_002_001"],
                    ["top_007_001", "bottom_005_001"],
                    ["jacket_005_001", "bottom_008_001"]
                )
                .Facing(100, 2),
            Shelves(["hat_001_001", "hat_004_001"], "shoes_002_001", "shoes_003_001", "shoes_005_001", "shoes_008_001")
                .Facing(52, 2.1f),
            Shelves(["hat_002_001", "hat_005_001"], "shoes_004_001", "shoes_006_001", "shoes_007_001", "shoes_009_001")
                .Facing(-90, 2.18f),
            DressForm("top_004_001", "bottom_003_001").Facing(78, 1.75f).Turned(y: -30),
            Prop("Seat", Seat.Value).Facing(-61, 1.95f),
            Prop("Parcels", Parcels.Value).Facing(-56, 1.05f).Turned(y: 20),
            Prop("Plant", Fern.Value).Facing(71, 2.15f),
        ];

    static SceneObject LookingGlass()
    {
        var pane = new Model("Glass").Add(Shapes.Cushion(MirrorOutline, 0.002f).Turned(-90, 0, 0), 40, 2).ToMesh();
        var glass = new Material(Shaders.Mirror) { Color = Glass }.SetFloat("_Reflectivity", 0.94f);
        return Kit.Node(
                "Mirror",
                Prop("Frame", MirrorFrame.Value).Still(),
                Shown("Glass", pane, glass)
                    .Placed(0, MirrorMiddle, 0)
                    .Turned(x: 90)
                    .With(new Mirror { m_TextureSize = SharpReflection.Size, m_ClipPlaneOffset = 0 })
                    .With(new SharpReflection())
            )
            .OnLayer(Unreflected);
    }

    /// <summary>
    /// Stands the mirror at its place for the screen's shape, and again when the window changes shape, as in a shop opened
    /// at the new shape, where it kept the place of the shape the shop opened at: made squarer from 16:9 it stood lower
    /// and nearer, her reflection larger and the turntable's rim gone from the glass.
    /// </summary>
    sealed class StandsForShape : Component
    {
        float squareness = float.NaN;

        protected override void OnWake() => Stand();

        protected override void OnUpdate() => Stand();

        void Stand()
        {
            if (ScreenShape.Squareness == squareness)
                return;
            squareness = ScreenShape.Squareness;
            var (x, z, turn, scale) = MirrorPlace;
            Transform.LocalPosition = new(x, 0, z);
            Transform.LocalEulerAngles = new(0, turn, 0);
            Transform.LocalScale = new(scale, scale, scale);
        }
    }

    /// <summary>
    /// Keeps the mirror's picture as many texels across as the screen has pixels, so that her reflection is as sharp as
    /// she is on any screen, a resized window too: the picture spans the viewer's whole view, of which the glass shows
    /// a part. Past 2048 pixels, which few screens have, it stays at that, as a texture so large would cost far more
    /// memory than the small glass is worth.
    /// </summary>
    sealed class SharpReflection : Component
    {
        const int Largest = 2048;
        Mirror? mirror;

        public static int Size => Math.Min(Screen.Width, Largest);

        protected override void OnWake() => mirror = Get<Mirror>();

        protected override void OnLateUpdate() => mirror?.m_TextureSize = Size;
    }

    /// <summary>
    /// Specks of light drift behind her and on her side away from the mirror, as thickly as they did all across the shop,
    /// and never between the glass and the camera, where one would sit on her reflection like a speck on the glass.
    /// </summary>
    static SceneObject Motes() =>
        Room.Motes(new(1.8f, 1.8f, 0.8f), 3, (1.4f, 2.4f), (0.02f, 0.06f), (0.06f, 0.14f)).Placed(-0.8f, 1.1f, -1.1f);
}
