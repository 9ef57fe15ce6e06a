using Engine.Animation;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>
/// A camera path whose closing view is drawn in or out along its own line of sight until the dancers on stage stand
/// whole and as big as the screen allows: two dancers fill it, two crews of three still fit, at any aspect. It can open
/// otherwise for a player who dances alone.
/// </summary>
public sealed class CastFramedCameraAnim : StagedCameraAnim
{
    /// <summary>A dancer with her name plate above her head stands within this height of the floor.</summary>
    const float Tall = 1.75f;

    /// <summary>Half her width, with her arms at her sides or on her hips, and half her depth, her toes ahead of her.</summary>
    const float HalfWidth = 0.3f,
        HalfDepth = 0.15f;

    /// <summary>Kept clear at each side of the screen, at its top and at its foot, where the versus cards stand.</summary>
    const float Side = 0.04f,
        Top = 0.03f,
        Foot = 0.27f;

    LumoRoleEntity[] cast = [];

    /// <summary>Worked out once, as the path begins to close: the dancers stand still on their marks by then.</summary>
    (float Ahead, float Raised)? fitted;

    /// <summary>Seconds into the path at which it begins to come round to its closing view.</summary>
    public float ClosesFrom { get; init; }

    /// <summary>Where the path's closing view stands and how it looks, in the path's own space.</summary>
    public Vector3 ClosingEye { get; init; }
    public Quaternion ClosingRotation { get; init; }

    /// <summary>
    /// Seconds into the path until which a screen narrower than the crews' widest aspect shows the opening cropped from
    /// the wide screens' view, and by which it has widened again to show all the width that the crews need: widened
    /// all along, it saw more of the stage all round, and she and her crew stood small in it as she skipped in.
    /// </summary>
    public float CroppedUntil { get; init; }
    public float WidenedBy { get; init; }

    /// <summary>The cameras that draw the stage and the dancers, with the narrowest aspect that each shows.</summary>
    (Camera Eye, float Narrowest)[]? widths;

    /// <summary>Both sides, to hold in the closing view, hidden dancers too: each is framed where she stands.</summary>
    public override void Hold(BattleSide player, BattleSide rival)
    {
        (cast, fitted) = ([.. player.All, .. rival.All], null);
        base.Hold(player, rival);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!mainCamera.Exists() || !IsPlaying || cast.Length == 0 || ani?[playing] is not { } state)
            return;
        var closing = Math.Clamp((state.Time - ClosesFrom) / MathF.Max(state.Length - ClosesFrom, 1e-3f), 0, 1);
        Crop(state.Time);
        if (closing == 0)
            return;
        var rotation = Transform.Rotation * ClosingRotation;
        var (ahead, raised) = fitted ??= Fit(Transform.TransformPoint(ClosingEye), rotation);
        var ease = closing * closing * (3 - 2 * closing);
        mainCamera.Transform.Position += rotation * new Vector3(0, raised, ahead) * ease;
    }

    void Crop(float time)
    {
        widths ??= [.. mainCamera!.GetAllInChildren<Camera>().Select(eye => (eye, eye.NarrowestAspect))];
        var widened = Math.Clamp((time - CroppedUntil) / MathF.Max(WidenedBy - CroppedUntil, 1e-3f), 0, 1);
        widened *= widened * (3 - 2 * widened);
        foreach (var (eye, narrowest) in widths)
            if (eye.Exists() && narrowest > 0)
                eye.NarrowestAspect = float.Lerp(MathF.Min(narrowest, eye.Aspect), narrowest, widened);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var (eye, narrowest) in widths ?? [])
            if (eye.Exists())
                eye.NarrowestAspect = narrowest;
    }

    /// <summary>
    /// How far ahead of the closing view, and how far up in it, the camera may stand and still hold every dancer within
    /// the margins: the nearest point from which some height sees each of them whole, at the middle of the heights that do.
    /// </summary>
    (float Ahead, float Raised) Fit(Vector3 eye, Quaternion rotation)
    {
        var view = mainCamera!.ViewSizeAt(1);
        var (across, up, down) = ((0.5f - Side) * view.X, (0.5f - Top) * view.Y, (0.5f - Foot) * view.Y);
        var toView = Quaternion.Conjugate(rotation);
        float[] heights = [0, Tall],
            sides = [-HalfWidth, HalfWidth],
            depths = [-HalfDepth, HalfDepth];
        Vector3[] points =
        [
            .. from dancer in cast
            where dancer.Exists()
            let foot = toView * (dancer.Transform.Position - eye)
            from height in heights
            from wide in sides
            from deep in depths
            select foot + new Vector3(wide, 0, deep) + toView * Vector3.UnitY * height,
        ];
        if (points.Length == 0)
            return default;
        // A point stays inside the sides while it is far enough ahead; a pair of points fits between the top margin
        // and the foot's at some height while the higher one's room above and the lower one's below still meet.
        var ahead = points.Min(point => point.Z - MathF.Abs(point.X) / across);
        foreach (var high in points)
        foreach (var low in points)
            ahead = MathF.Min(ahead, (low.Y - high.Y + up * high.Z + down * low.Z) / (up + down));
        var lowest = points.Max(point => point.Y - up * (point.Z - ahead));
        var highest = points.Min(point => point.Y + down * (point.Z - ahead));
        return (ahead, (lowest + highest) / 2);
    }
}
