using Content.Figure;
using Engine.Particles;
using Engine.Rendering;
using Game.Contest.Show;
using Game.Core;

namespace Content.Arena.Show;

/// <summary>
/// Puts out the sparkles of an effect that follows a dancer where in the picture they come over her face from in front
/// of it: shed by her hands as they passed before her, they drifted over her mouth and her eyes.
/// </summary>
sealed class ClearOfHerFace : Component
{
    /// <summary>How far her face reaches across the picture and up and down it from the middle of her head, and a sparkle's half.</summary>
    static readonly Vector2 Reach = new(0.13f, 0.15f);

    ParticleSystem[] systems = [];
    Transform? head;
    Camera? eye;
    Func<Vector3, bool>? overHerFace;

    /// <summary>The middle of her face in the picture, with its depth, and how far it reaches there.</summary>
    (Vector3 Middle, Vector2 Reach) face;

    protected override void OnStart()
    {
        base.OnStart();
        systems = [.. GetAllInChildren<ParticleSystem>()];
    }

    // After the dance has moved her, before her sparkles move.
    protected override void OnLateUpdate()
    {
        Func<Vector3, bool>? shuns = null;
        if (
            Get<ContestEffect>()?.Flower is { } dancer
            && dancer.Exists()
            // The camera that films the show, the replay's own in a replay.
            && (eye = GameCameraAniControl.mainCamera.Exists() ? GameCameraAniControl.mainCamera : Camera.Main)
                is not null
            && (head?.IsChildOf(dancer) == true || (head = dancer.FindDeep(Bones.Head)) is not null)
        )
        {
            var middle = head.TransformPoint(Skull.Centre - Rig.Skeleton[Bones.Head].Position);
            var centre = eye.WorldToScreenPoint(middle);
            var across = eye.WorldToScreenPoint(middle + eye.Transform.Right * Reach.X) - centre;
            var up = eye.WorldToScreenPoint(middle + eye.Transform.Up * Reach.Y) - centre;
            face = (centre, new(across.AsVector2().Length(), up.AsVector2().Length()));
            shuns = overHerFace ??= OverHerFace;
        }
        foreach (var system in systems)
            system.Shuns = shuns;
    }

    bool OverHerFace(Vector3 place)
    {
        var at = eye!.WorldToScreenPoint(place);
        var off = Vector2.Abs(at.AsVector2() - face.Middle.AsVector2());
        return at.Z < face.Middle.Z && off.X < face.Reach.X && off.Y < face.Reach.Y;
    }
}
