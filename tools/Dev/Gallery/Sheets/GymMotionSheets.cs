/*
 * Photographs gym motion as strips, one row of seven evenly spaced frames for each performance.
 * Clips frames her from a fixed camera, while Rig plays each camera clip on a throwaway object and
 * looks through the eye that it moves. Both give Frames two callbacks, one that poses and one that
 * shoots, and Frames calls them in that order for each moment.
 */
using Content.Activities.Gym.Motion;
using Content.Motion.Posing;
using Engine.Animation;

namespace Dev.Gallery.Sheets;

/// <summary>Her gym clips from start to end, the last frame beside the first so that a loop's join shows; and the rig's framings.</summary>
static class GymMotionSheets
{
    /// <summary>
    /// Serves as both the grid's width and the number of frames, so a performance fills exactly one
    /// row. It must be at least 2, because Frames divides by one less.
    /// </summary>
    const int Columns = 7;

    [Sheet("clips-gym")]
    static void Clips(Sheet sheet)
    {
        sheet.Grid(Columns, 200, 300);
        var doll = ClipSheets.Dressed(0);
        foreach (var performance in GymClips.All)
            Frames(
                sheet,
                performance,
                ClipSheets.Posing(doll, performance),
                time =>
                    sheet.Add(
                        time == 0 ? performance.Name : $"{time:0.00} s",
                        doll.Root,
                        Shot.At(new(0, 0.72f, 0), 1.75f, yaw: 25, pitch: 4)
                    )
            );
    }

    [Sheet("clips-gym-rig")]
    static void Rig(Sheet sheet)
    {
        sheet.Grid(Columns, 320, 180);
        var doll = ClipSheets.Dressed(0);
        foreach (var clip in GymRig.Clips)
        {
            // Single throws unless exactly one performance bears the name that GymRig.Hers gives
            // for this clip.
            var performance = GymClips.All.Single(each => each.Name == GymRig.Hers(clip.Name));
            var pose = ClipSheets.Posing(doll, performance);
            var rig = new SceneObject("Rig");
            foreach (var child in (string[])[GymRig.Eye, GymRig.Look])
                new SceneObject(child).Transform.SetParent(rig.Transform, false);
            var animator = rig.Add<Animator>();
            animator.Controller = new AnimatorController(clip.Name, clip);
            Frames(
                sheet,
                performance,
                seconds => pose(seconds * performance.Seconds / clip.Length),
                time =>
                {
                    // The time counts in the performance's seconds, so the ratio stretches the
                    // camera clip over the whole row: the last frame samples it at exactly
                    // clip.Length.
                    animator.Sample(clip.Name, time * clip.Length / performance.Seconds);
                    var (eye, look) = (
                        rig.Transform.Find(GymRig.Eye)!.Position,
                        rig.Transform.Find(GymRig.Look)!.Position
                    );
                    // Turns the line of sight into angles. Pitch is negated because looking down
                    // is positive: a Y of -0.5 gives +30 degrees. Yaw is zero along +Z and 90
                    // along +X.
                    var along = (look - eye).Normalized;
                    var angles = new Vector3(
                        -MathF.Asin(along.Y) * Num.RadToDeg,
                        MathF.Atan2(along.X, along.Z) * Num.RadToDeg,
                        0
                    );
                    sheet.Add(
                        time == 0 ? clip.Name : $"{time:0.00} s",
                        doll.Root,
                        new Shot(eye, angles, GymRig.FieldOfView)
                    );
                }
            );
            rig.Destroy();
        }
    }

    static void Frames(Sheet sheet, Performance performance, Action<float> pose, Action<float> shoot)
    {
        sheet.EndRow();
        for (var frame = 0; frame < Columns; frame++)
        {
            // Dividing by one less than the count puts the last frame on the very end: 3 seconds
            // give 0, 0.5, 1 and so on up to 3.
            var time = performance.Seconds * frame / (Columns - 1);
            pose(time);
            shoot(time);
        }
    }
}
