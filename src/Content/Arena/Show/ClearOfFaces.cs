using Content.Figure;
using Engine.Particles;
using Engine.Rendering;
using Game.Contest.Show;
using Game.Core;

namespace Content.Arena.Show;

/// <summary>
/// Puts out the sparkles of an effect that follows a dancer, or of one that she holds outside a show, where in the
/// picture they come over a dancer's face from in front of it: shed by her hands as they passed before her, they drifted
/// over her mouth and her eyes, and over the face of a teammate beside her; whirling up round what she had just put on
/// in the boutique, they crossed her nose and mouth.
/// </summary>
sealed class ClearOfFaces : Component
{
    /// <summary>How far a face reaches across the picture and up and down it from the middle of the head, and a sparkle's half.</summary>
    static readonly Vector2 Reach = new(0.13f, 0.15f);

    /// <summary>How often the dancers on the stage are counted again, as crews come and go.</summary>
    const float Recount = 1;

    readonly List<Transform> heads = [];
    readonly List<(Vector3 Middle, Vector2 Reach)> faces = [];
    float counted = float.NegativeInfinity;
    bool measured;
    ParticleSystem[] systems = [];
    TrailRenderer[] trails = [];
    Camera? eye;
    Func<Vector3, bool>? overAFace;

    protected override void OnStart()
    {
        base.OnStart();
        systems = [.. GetAllInChildren<ParticleSystem>()];
        trails = [.. GetAllInChildren<TrailRenderer>()];
    }

    // After the dance has moved them, before the sparkles move.
    protected override void OnLateUpdate()
    {
        faces.Clear();
        measured = false;
        // The camera that films the show, the replay's own in a replay.
        eye = GameCameraAniControl.mainCamera.Exists() ? GameCameraAniControl.mainCamera : Camera.Main;
        var dancing =
            (Get<ContestEffect>() is { } effect ? effect.Flower : Transform.Parent) is { } dancer
            && dancer.Exists()
            && eye is not null;
        if (dancing && Time.Now - counted >= Recount)
            CountTheDancers();
        var shuns = dancing && heads.Count > 0 ? overAFace ??= OverAFace : null;
        foreach (var system in systems)
            system.Shuns = shuns;
        // The rainbow's ribbon too, which crossed her chin as her hand passed before it.
        foreach (var trail in trails)
            trail.Shuns = shuns;
    }

    /// <summary>Hers and every other dancer's head: her crew and the rivals stand apart from her own figure.</summary>
    void CountTheDancers()
    {
        counted = Time.Now;
        heads.Clear();
        foreach (var dancer in SceneObject.FindAllByType<LumoRoleEntity>())
        {
            if (dancer.Transform.FindDeep(Bones.Head) is { } head)
                heads.Add(head);
        }
    }

    /// <summary>
    /// Where each face stands in the picture, measured as the sparkles first move in a frame, once the camera has
    /// moved too: measured before it, at a cut of the camera sparkles showed over a face for a frame.
    /// </summary>
    void MeasureTheFaces()
    {
        measured = true;
        foreach (var head in heads)
        {
            if (!head.Exists() || !head.SceneObject.ActiveInHierarchy)
                continue;
            var middle = head.TransformPoint(Skull.Centre - Rig.Skeleton[Bones.Head].Position);
            var centre = eye!.WorldToScreenPoint(middle);
            var across = eye.WorldToScreenPoint(middle + eye.Transform.Right * Reach.X) - centre;
            var up = eye.WorldToScreenPoint(middle + eye.Transform.Up * Reach.Y) - centre;
            faces.Add((centre, new(across.AsVector2().Length(), up.AsVector2().Length())));
        }
    }

    bool OverAFace(Vector3 place)
    {
        if (!measured)
            MeasureTheFaces();
        var at = eye!.WorldToScreenPoint(place);
        foreach (var (middle, reach) in faces)
        {
            var off = Vector2.Abs(at.AsVector2() - middle.AsVector2());
            if (at.Z < middle.Z && off.X < reach.X && off.Y < reach.Y)
                return true;
        }
        return false;
    }
}
