using Content.Figure.Face;
using Engine.UI;
using static Content.Core.ScreenShape;

namespace Content.Activities.Spa;

/// <summary>
/// Where things are in the spa. The camera is set so that her eyes lie as far apart on the canvas as the cucumber
/// slots do, and the panels hang from a point fixed to the middle of the screen, so the slices land on her eyes and the
/// strip on her nose at every width.
/// </summary>
static class SpaStage
{
    /// <summary>The role stands this far down under the face controller.</summary>
    const float RoleDrop = -0.02f;

    public const float CameraZ = 0.62f;

    /// <summary>Canvas units from the middle of the screen to the middle between her eyes: she sits left of the tools.</summary>
    const float FaceShift = -70;

    /// <summary>Where the cucumber slots and the strip's resting place are, in the panels' units.</summary>
    static readonly Vector2[] Slots = [new(-166, 430), new(-361, 430)];

    static readonly Vector2 StripEnd = new(-60, 392);

    static readonly Vector3 RightEye = OnFace(new(51, 100));
    static readonly Vector3 LeftEye = OnFace(new(-51, 100));

    public static float EyeHeight => RightEye.Y;

    /// <summary>Canvas units for one metre, a metre from the camera, chosen for the eyes to match the slots.</summary>
    public static float Focus { get; } =
        Vector2.Distance(Slots[0], Slots[1]) * (CameraZ - RightEye.Z) / Vector2.Distance(RightEye.XY, LeftEye.XY);

    /// <summary>The vertical field of view that gives <see cref="Focus"/>.</summary>
    public static float FieldOfView { get; } = 2 * float.RadiansToDegrees(MathF.Atan(Canvas.Height / 2 / Focus));

    public static Vector3 CameraPosition { get; } = new(FaceShift / Focus * (CameraZ - RightEye.Z), EyeHeight, CameraZ);

    /// <summary>The point that the panels hang from, in canvas units from the middle of the screen.</summary>
    public static Vector2 PanelOrigin { get; } = OnCanvas(OnFace(new(0, FaceMap.NoseTip + 6))) - StripEnd;

    /// <summary>Where the cucumbers' group must be, in the panels' units, for the slots to lie on her eyes.</summary>
    public static Vector2 CucumberOrigin { get; } =
        (OnCanvas(RightEye) + OnCanvas(LeftEye)) / 2 - (Slots[0] + Slots[1]) / 2 - PanelOrigin;

    /// <summary>
    /// The tools' column, in canvas units from the middle of the screen: clear of her face and of the steps, and high
    /// enough that the coins at the foot below it hop clear of it. A wide screen leaves room for a gap beside her towel;
    /// on a 4:3 one the column is narrower, so that a gap is left there too.
    /// </summary>
    public static Vector2 ToolsCentre => new(304 - 8 * Squareness, 30);

    public static float ToolsWidth => 168 - 12 * Squareness;
    public const float ToolsHeight = 560;

    /// <summary>A point of her face in the world, from face millimetres.</summary>
    public static Vector3 OnFace(Vector2 place) => FacePose.OnSkull(place) + new Vector3(0, RoleDrop, 0);

    /// <summary>Where a place on her skin shows while her eyes are open, as the lids carry the skin round them.</summary>
    public static Vector2 Seen(Vector2 place)
    {
        var side = MathF.Sign(place.X) is 0 ? 1 : MathF.Sign(place.X);
        var shift = FacePose.LidShift(EyeForm.Plain, place with { X = place.X * side }, place.Y >= FaceMap.LidLine);
        return place + shift with { X = shift.X * side };
    }

    /// <summary>Canvas units from the middle of the screen, seen by the spa's camera.</summary>
    public static Vector2 OnCanvas(Vector3 world)
    {
        var seen = world - CameraPosition;
        return new Vector2(-seen.X, seen.Y) * Focus / -seen.Z;
    }

    /// <summary>From canvas units about the middle of the screen to the panels' units.</summary>
    public static Vector2 InPanel(Vector2 canvas) => canvas - PanelOrigin;
}
