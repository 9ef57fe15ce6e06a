using Engine.UI;

namespace Game.Battle;

/// <summary>
/// A dance's camera path, turned a little to one side or the other wherever it would cut a dancer who waits at the side
/// of the stage at the picture's edge, or at the edge of what covers the picture there. For the whole move it keeps the
/// same of them in the picture, those nearest its middle, and the others out of it, as many as ask the smallest turn,
/// so that the turn changes smoothly.
/// </summary>
public sealed class WaitFramedCameraAnim : GameCameraAniControl
{
    /// <summary>Half her width, her elbows out, and the height of her head.</summary>
    const float HalfWidth = 0.4f,
        Tall = 1.4f;

    /// <summary>Degrees: a larger turn would take the dancers of the move out of the middle.</summary>
    const float MostTurn = 15;

    /// <summary>Radians kept clear between a dancer and an edge, for her elbows and the sway of her pose.</summary>
    const float Clear = 0.02f;

    LumoRoleEntity[] waiting = [];
    RectTransform[] covers = [];
    bool onTheRight;
    int inside;

    /// <summary>How the camera stands and looks every tenth of a second along the path, in the path's own space.</summary>
    public IReadOnlyList<(Vector3 Eye, Quaternion Rotation)> Poses { get; init; } = [];

    /// <summary>
    /// The dancers who wait, kept whole or out of the picture for the rest of the move, and what may cover the picture's
    /// right-hand side, wherever it is on the screen: the furthest left of those that show covers it.
    /// </summary>
    public void Keep(IEnumerable<LumoRoleEntity> dancers, IReadOnlyList<RectTransform> coveringTheRight)
    {
        waiting = [.. dancers.Where(dancer => dancer.Exists() && dancer.SceneObject.ActiveInHierarchy)];
        covers = [.. coveringTheRight.Where(cover => cover.Exists())];
        if (!mainCamera.Exists() || waiting.Length == 0 || Poses.Count == 0)
            return;
        var poses = Poses
            .Select(pose => (Eye: Transform.TransformPoint(pose.Eye), Rotation: Transform.Rotation * pose.Rotation))
            .ToList();
        var (eye, toView) = (poses[0].Eye, Quaternion.Conjugate(poses[0].Rotation));
        float Across(LumoRoleEntity dancer)
        {
            var point = toView * (dancer.Transform.Position - eye);
            return MathF.Atan2(point.X, point.Z);
        }
        onTheRight = waiting.Average(Across) > 0;
        waiting = [.. waiting.OrderBy(dancer => MathF.Abs(Across(dancer)))];
        inside = Enumerable
            .Range(0, waiting.Length + 1)
            .MinBy(count => poses.Max(pose => MathF.Abs(Turn(count, pose.Eye, pose.Rotation))));
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!mainCamera.Exists() || waiting.Length == 0 || !IsPlaying)
            return;
        var eye = mainCamera.Transform;
        var turn = Math.Clamp(float.RadiansToDegrees(Turn(inside, eye.Position, eye.Rotation)), -MostTurn, MostTurn);
        eye.Rotation *= Quaternion.Euler(0, turn, 0);
    }

    /// <summary>
    /// Radians to the right that the camera turns so that the first <paramref name="count"/> waiting dancers stand whole
    /// in the picture and the others out of it, at their side; as little as that allows.
    /// </summary>
    float Turn(int count, Vector3 eye, Quaternion rotation)
    {
        var half = mainCamera!.ViewSizeAt(1).X / 2;
        var covered = 0f;
        foreach (var cover in covers)
            if (cover.Exists() && cover.SceneObject.ActiveInHierarchy)
                covered = MathF.Max(covered, Math.Clamp(1 - cover.ScreenRect.X / Screen.Width, 0, 0.5f));
        var (left, right) = (-MathF.Atan(half), MathF.Atan(half * (1 - 2 * covered)));
        var toView = Quaternion.Conjugate(rotation);
        var (least, most) = (float.MinValue, float.MaxValue);
        // Loops rather than queries: this runs every frame of every move.
        for (var index = 0; index < waiting.Length; index++)
        {
            var (nearest, furthest) = (float.MaxValue, float.MinValue);
            for (var corner = 0; corner < 8; corner++)
            {
                var offset = new Vector3(
                    (corner & 1) == 0 ? -HalfWidth : HalfWidth,
                    (corner & 2) == 0 ? 0 : Tall,
                    (corner & 4) == 0 ? -HalfWidth : HalfWidth
                );
                var point = toView * (waiting[index].Transform.Position + offset - eye);
                if (point.Z < 0.1f)
                    continue;
                var angle = MathF.Atan2(point.X, point.Z);
                (nearest, furthest) = (MathF.Min(nearest, angle), MathF.Max(furthest, angle));
            }
            if (nearest > furthest)
                continue;
            // A turn to the right moves everything in the picture to the left by as much.
            if (index < count)
                (least, most) = (MathF.Max(least, furthest + Clear - right), MathF.Min(most, nearest - Clear - left));
            else if (onTheRight)
                most = MathF.Min(most, nearest - Clear - right);
            else
                least = MathF.Max(least, furthest + Clear - left);
        }
        return least > most ? (least + most) / 2 : Math.Clamp(0, least, most);
    }
}
