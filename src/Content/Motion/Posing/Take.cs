/*
 * Keeps a track of local rotations and one of local positions for the bones that are written to,
 * and fills them on construction. Timing samples the performance, Poser writes frame after frame
 * through Turn and Move, and FollowThrough runs once every frame is posed. Locate and Follow read
 * the tracks back in the figure's space, and WriteInto hands them to a clip.
 */
using Content.Figure;
using Engine.Animation;

namespace Content.Motion.Posing;

/// <summary>Where a bone is and how it is turned.</summary>
public readonly record struct Placing(Vector3 Position, Quaternion Rotation);

/// <summary>A performance worked out into every bone's place and turn at every frame.</summary>
public sealed class Take
{
    readonly Dictionary<string, Quaternion[]> rotations = [];
    readonly Dictionary<string, Vector3[]> positions = [];

    internal Take(Performance performance)
    {
        // Must be set before the poser writes, since TrackOf sizes new tracks by it.
        FrameCount = performance.FrameCount;
        var timing = new Timing(performance);
        var poser = new Poser(performance, timing, this);
        for (var frame = 0; frame < FrameCount; frame++)
            poser.Pose(frame);
        new FollowThrough(timing, this).Swing();
    }

    public int FrameCount { get; }

    /// <summary>A bone in the figure's space.</summary>
    public Placing Locate(string bone, int frame)
    {
        // A bone without a track falls back to its rest place and no turn; the recursion then
        // carries it through each parent up to the root.
        var position = positions.GetValueOrDefault(bone)?[frame] ?? Rig.Skeleton.LocalPosition(bone);
        var rotation = rotations.GetValueOrDefault(bone)?[frame] ?? Quaternion.Identity;
        if (Rig.Skeleton[bone].Parent is not { } parent)
            return new(position, rotation);
        var above = Locate(parent, frame);
        return new(above.Position + above.Rotation * position, above.Rotation * rotation);
    }

    /// <summary>A bone in the figure's space, at every frame.</summary>
    public Placing[] Follow(string bone) => [.. Enumerable.Range(0, FrameCount).Select(frame => Locate(bone, frame))];

    internal void Turn(string bone, int frame, Quaternion local) => TrackOf(rotations, bone)[frame] = local;

    internal void Move(string bone, int frame, Vector3 local) => TrackOf(positions, bone)[frame] = local;

    internal void WriteInto(AnimationClip clip)
    {
        foreach (var (bone, frames) in rotations)
            clip.Rotation(bone, frames);
        foreach (var (bone, frames) in positions)
            clip.Position(bone, frames);
    }

    /// <summary>
    /// The first write creates the track. Its other frames hold zeros, not the rest pose, so a bone
    /// written at one frame must be written at all of them.
    /// </summary>
    T[] TrackOf<T>(Dictionary<string, T[]> tracks, string bone) =>
        tracks.TryGetValue(bone, out var track) ? track : tracks[bone] = new T[FrameCount];
}
