using Content.Modelling;
using Engine.Rendering;
using static Content.Core.ScreenShape;
using static Content.Modelling.Room;

namespace Content.Activities.Gym;

/// <summary>
/// A sunny gym hall, in metres, about her mat at the origin; she faces +z, where the cameras are. Behind her the back
/// wall with tall windows, a garland and a clock; wall bars, hoops, a rack of little dumbbells, a big ball, a bench and
/// padded mats stand about a honey wooden floor with painted rings.
/// </summary>
public static partial class GymHall
{
    public const float BackZ = -3.2f;
    public const float SideX = 5.4f;
    const float WallHeight = 4.2f;
    const float FloorSize = 13;

    const string Paints = "gym/hall/";

    public static SceneObject Build() =>
        Kit.Node(
            "GymHall",
            Painted("BackWall", Assets.Require<Texture>(Paints + "back"), SideX * 2, WallHeight)
                .Placed(0, WallHeight / 2, BackZ)
                .HardEdged(),
            Painted("LeftWall", Assets.Require<Texture>(Paints + "bars-side"), FloorSize, WallHeight)
                .Placed(SideX, WallHeight / 2, BackZ + FloorSize / 2)
                .Turned(y: -90)
                .HardEdged(),
            Painted("RightWall", Assets.Require<Texture>(Paints + "window-side"), FloorSize, WallHeight)
                .Placed(-SideX, WallHeight / 2, BackZ + FloorSize / 2)
                .Turned(y: 90)
                .HardEdged(),
            Painted("Floor", Assets.Require<Texture>(Paints + "floor"), FloorSize, FloorSize)
                .Turned(x: -90)
                .Placed(0, 0, BackZ + FloorSize / 2 - 0.3f)
                .HardEdged(),
            Prop("Mat", Mat(1.5f, 1.05f, "#ff8cc6", "#ffd0e8").Value).Placed(0, 0, 0).Still(),
            // Before the box, left of her, so that it shows as a mat in every view of play, where further out only its
            // corner came in at the screen's left edge.
            Prop("TealMat", Mat(1.3f, 0.9f, "#52d8e0", "#c8fbff").Value).Placed(1.1f, 0, -1.6f).Turned(y: 14).Still(),
            // In the back corner, past the screen's right edge in every view of play, where nearer her mat the spins and the
            // balances, swinging round her, slid it in over the edge and out again and the jumps showed it cut.
            Prop("VioletMats", MatStack.Value).Placed(-4.7f, 0, -2.7f).Turned(y: -8).Still(),
            // Against the side wall behind the hoops, past the screen's right edge in every view of play and while the
            // coach talks, where on the back wall beside her their foot stood under the coach's picture and words; the
            // door view shows them whole.
            Prop("WallBars", WallBars.Value).Placed(-SideX + 0.1f, 0, -1.2f).Turned(y: 90).Still(),
            Prop("Rack", Rack.Value).Placed(-3.6f, 0, -1.2f).Turned(y: 58).Still(),
            // Against the side wall under the windows, past the screen's right edge in every view of play, where on the
            // back wall beside the bars the camera, swinging round her in her spins and balances, slid them in over the
            // left edge and out again.
            Prop("Hoops", Hoops.Value).Placed(-SideX + 0.16f, 0, -1.3f).Turned(y: 90).Still(),
            Prop("Bench", Bench.Value).Placed(1.6f, 0, -2.78f).Still(),
            Prop("Box", Box.Value).Placed(BallAcross, 0, BallDepth).Turned(y: -6).Still(),
            Prop("Ball", Ball.Value).Placed(BallAcross, BoxTop, BallDepth).Swaying(2, 4.6f)
        );

    /// <summary>
    /// The big ball rests on a low box before the bench, left of her in the exercises' views, where no target and no
    /// word that pops up from one comes; on a squarer screen nearer her, so that it stands whole inside the screen's left
    /// edge, clear of it as she jumps, where at 4:3 it stood a pixel inside it, and clear of her skirt. Right of her,
    /// where it stood for the coach's picture, the targets came up over it.
    /// </summary>
    static float BallAcross => float.Lerp(1.38f, 1.19f, Squareness);

    /// <summary>
    /// How far back the ball stands: on the box, so far back that while the coach talks it shows at least half of itself
    /// over her words on every shape of screen, where on the floor nearer the front its top peeked over their edge as a
    /// thin purple cap between a 16:9 screen and one of about 1.55.
    /// </summary>
    const float BallDepth = -2.3f;

    /// <summary>The walls meet the floor, which runs on under them, so their edges need no smoothing, which is dear to fill.</summary>
    static SceneObject HardEdged(this SceneObject piece) =>
        piece.Still().Set<MeshRenderer>(renderer => renderer.SharedMaterial!.SmoothEdges = false);
}
