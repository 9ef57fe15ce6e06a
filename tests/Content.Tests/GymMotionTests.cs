/*
 * Holds the gym's clips to the timings and joins that the exercises rely on. GymClips.All gives
 * her performances and GymRig.ClipsFor(0) the clips that move the camera's eye and look points;
 * both are looked up by state name. The table of waits checks lengths, and the table of cuts
 * serves twice: for her joints, and in part for the camera. The camera tests sample a small rig
 * from CameraRig inside a TestWorld and read the two points back, and the last of them also
 * projects her joints to judge the picture.
 */
using Content.Activities.Gym.Motion;
using Content.Figure;
using Content.Motion.Posing;
using Engine.Animation;
using Engine.Rendering;
using Game.Activities.Gym;
using Harness;

namespace Content.Tests;

public class GymMotionTests
{
    // What the rig does on a wide screen: the tests run with no screen, and the states' lengths do not hang on its shape.
    static AnimationClip[] RigClips => GymRig.ClipsFor(0);

    // What the exercises wait for each state, and whether the rig plays it too.
    public static TheoryData<string, float, bool> Waits =>
        new()
        {
            { "gym_jump_01", 1.233f, true },
            { "gym_jump_02", 1.333f, true },
            { "gym_jump_03", 1.433f, true },
            { "gym_jump_failed", 2.767f, true },
            { GymClips.JumpEnd, 1.5f, false },
            { "gym_balance_start", 0.334f, false },
            { "gym_balance_loop", 4, false },
            { "gym_balance_failed", 2.3f, false },
            { GymClips.BalanceEnd, 2.1f, false },
            { "gym_ballance_01_start", 0.933f, true },
            { "gym_ballance_01_loop", 1.767f, true },
            { "gym_ballance_02_loop", 2.467f, true },
            { "gym_ballance_01_loop_shake", 0.233f, true },
            { "gym_ballance_01_shake_loop", 0.933f, true },
            { "gym_ballance_01_failed", 4.433f, true },
            { "gym_ballance_01_end", 4.5f, true },
            { "gym_rotate_start", 2.433f, true },
            { "gym_rotate_loop", 0.467f, true },
            { "gym_rotate_failed", 2.633f, true },
            { "gym_rotate_end", 2.5f, true },
            { "gym_rotate_01_start", 1.367f, true },
            { "gym_rotate_01_loop", 0.6f, true },
            { "gym_rotate_01_end", 3.5f, true },
        };

    /// <summary>
    /// Lengths may differ from the table by half a millisecond: a clip of 1.2333 s passes for
    /// 1.233, and one of 1.234 s does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_state_lasts_as_long_as_the_exercise_waits_for_it(string state, float seconds, bool onTheRig)
    {
        // Single throws when a name is missing or occurs twice, so each lookup also proves that
        // the state exists exactly once.
        Assert.Equal(seconds, GymClips.All.Single(clip => clip.Name == state).Seconds, 0.0005);
        // Rows marked false are not looked up on the rig; the four balance states among them are
        // compared under the rig's spelling by the next test.
        if (onTheRig)
            Assert.Equal(seconds, RigClips.Single(clip => clip.Name == state).Length, 0.0005);
    }

    [Fact]
    public void The_easy_balance_has_the_rigs_own_spelling_and_the_same_lengths()
    {
        (string Hers, string Rigs)[] twins =
        [
            ("gym_balance_start", "gym_ballance_start"),
            ("gym_balance_loop", "gym_ballance_loop"),
            ("gym_balance_failed", "gym_ballance_failed"),
            (GymClips.BalanceEnd, "gym_ballance_end"),
        ];
        foreach (var (hers, rigs) in twins)
            Assert.Equal(
                GymClips.All.Single(clip => clip.Name == hers).Seconds,
                RigClips.Single(clip => clip.Name == rigs).Length,
                0.0005
            );
        Assert.Equal(3.2f, RigClips.Single(clip => clip.Name == "gym_start").Length);
        Assert.True(GymClips.All.Single(clip => clip.Name == GymClips.Win).Seconds <= 6);
    }

    // Each pair is a cut that the exercises make by playing a state from its start.
    static readonly (string From, string To)[] Cuts =
    [
        (GymClips.Idle, GymClips.Idle),
        (GymClips.Idle, "gym_jump_01"),
        ("gym_jump_01", "gym_jump_02"),
        ("gym_jump_02", "gym_jump_03"),
        ("gym_jump_03", "gym_jump_01"),
        ("gym_jump_failed", "gym_jump_02"),
        (GymClips.JumpEnd, "gym_balance_start"),
        (GymClips.JumpEnd, "gym_ballance_01_start"),
        ("gym_balance_start", "gym_balance_loop"),
        ("gym_balance_loop", "gym_balance_loop"),
        ("gym_balance_failed", "gym_balance_start"),
        (GymClips.BalanceEnd, "gym_rotate_start"),
        ("gym_ballance_01_start", "gym_ballance_01_loop"),
        ("gym_ballance_01_loop", "gym_ballance_01_loop"),
        ("gym_ballance_01_loop", "gym_ballance_01_loop_shake"),
        ("gym_ballance_01_loop_shake", "gym_ballance_02_loop"),
        ("gym_ballance_02_loop", "gym_ballance_02_loop"),
        ("gym_ballance_02_loop", "gym_ballance_01_shake_loop"),
        ("gym_ballance_01_shake_loop", "gym_ballance_01_loop"),
        ("gym_ballance_01_failed", "gym_ballance_01_start"),
        ("gym_ballance_01_end", "gym_rotate_01_start"),
        ("gym_rotate_start", "gym_rotate_loop"),
        ("gym_rotate_loop", "gym_rotate_loop"),
        ("gym_rotate_failed", "gym_rotate_start"),
        ("gym_rotate_failed", "gym_rotate_01_start"),
        ("gym_rotate_01_start", "gym_rotate_01_loop"),
        ("gym_rotate_01_loop", "gym_rotate_01_loop"),
        ("gym_rotate_end", GymClips.Win),
        ("gym_rotate_01_end", GymClips.Win),
        (GymClips.Win, GymClips.Win),
    ];

    /// <summary>
    /// Playing a state from its start shows its first frame straight after the last frame of the
    /// one before. A pair such as Idle to Idle checks that a loop closes on itself.
    /// </summary>
    [Fact]
    public void She_never_jumps_where_one_state_is_cut_to_the_next()
    {
        static Performance Clip(string name) => GymClips.All.Single(clip => clip.Name == name);
        // The gap of a cut is that of its worst joint, so one hand out of place is enough to fail.
        // Joints in FaceControls.All are left out. With 0.002 m as the limit, a gap of 0.0015
        // passes and one of 0.003 is reported.
        var jumps = Cuts.Select(cut =>
                (
                    cut,
                    Gap: Rig.Skeleton.Joints.Where(joint => !FaceControls.All.Contains(joint.Name))
                        .Max(joint =>
                            Vector3.Distance(
                                Clip(cut.From).Take.Locate(joint.Name, Clip(cut.From).Take.FrameCount - 1).Position,
                                Clip(cut.To).Take.Locate(joint.Name, 0).Position
                            )
                        )
                )
            )
            .Where(each => each.Gap > 0.002f)
            .Select(each => $"{each.cut.From} to {each.cut.To}: {each.Gap:0.000} m");
        Assert.Empty(jumps);
    }

    [Fact]
    public void The_camera_never_jumps_where_one_state_is_cut_to_the_next()
    {
        using var world = new TestWorld();
        var rig = CameraRig();
        (Vector3, Vector3) At(string state, bool end)
        {
            // Sampling moves the rig's one pair of transforms, so the positions are returned as
            // values before the next sample overwrites them.
            rig.Animator.Sample(state, end ? RigClips.Single(clip => clip.Name == state).Length : 0);
            return (rig.Eye.Position, rig.Look.Position);
        }
        (string From, string To)[] cuts =
        [
            (GymRig.Door, "gym_start"),
            ("gym_start", "gym_jump_01"),
            ("gym_jump_01", "gym_jump_02"),
            ("gym_jump_03", "gym_jump_01"),
            ("gym_jump_failed", "gym_jump_03"),
            ("gym_jump_02", "gym_ballance_start"),
            ("gym_jump_02", "gym_ballance_01_start"),
            ("gym_ballance_start", "gym_ballance_loop"),
            ("gym_ballance_loop", "gym_ballance_loop"),
            ("gym_ballance_failed", "gym_ballance_start"),
            ("gym_ballance_end", "gym_rotate_start"),
            .. Cuts.Where(cut => cut.From.StartsWith("gym_ballance_01") || cut.From.StartsWith("gym_rotate"))
                .Where(cut => cut.To != GymClips.Win),
        ];
        var jumps = cuts.Where(cut =>
            {
                var (fromEye, fromLook) = At(cut.From, end: true);
                var (toEye, toLook) = At(cut.To, end: false);
                // Either point can give a jump away: if the look point shifts by 2 cm while the
                // eye stays, the picture still turns.
                return Vector3.Distance(fromEye, toEye) > 0.01f || Vector3.Distance(fromLook, toLook) > 0.01f;
            })
            .Select(cut => $"{cut.From} to {cut.To}");
        Assert.Empty(jumps);
    }

    [Theory]
    [InlineData(4 / 3f)]
    [InlineData(16 / 9f)]
    public void The_camera_keeps_her_whole_with_her_face_clear_of_the_targets(float aspect)
    {
        using var world = new TestWorld();
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.FieldOfView, camera.CustomAspect) = (GymRig.FieldOfView, aspect);
        var rig = CameraRig();
        // The outermost points of her body stand for all of her: the fringe on top, the toes below
        // and a finger joint of each hand for the reach of her arms.
        string[] ends = [Bones.Fringe, .. Sides.Select(Bones.Toe), .. Sides.Select(side => Bones.Finger(side, 2, 2))];

        var faults = new List<string>();
        // The framing for the coach's words has no targets, and the camera's move aside completes it.
        foreach (var clip in RigClips.Where(clip => clip.Name is not (GymRig.Door or GymSceneManager.CoachFraming)))
        {
            // Her performance can be spelled differently from the rig's state, so the name goes
            // through GymRig.Hers first.
            var hers = GymClips.All.Single(performance => performance.Name == GymRig.Hers(clip.Name));
            for (var frame = 0; frame < hers.Take.FrameCount; frame += 2)
            {
                // Her frame is turned into the same fraction of the rig clip's length, so both
                // reach their ends together: with 31 frames, frame 10 samples a third of the
                // length and frame 30 all of it. The take needs two frames or more, or the divisor
                // is zero.
                rig.Animator.Sample(clip.Name, clip.Length * frame / (hers.Take.FrameCount - 1));
                (camera.Transform.Position, camera.Transform.Rotation) = (
                    rig.Eye.Position,
                    Quaternion.LookRotation(rig.Look.Position - rig.Eye.Position)
                );
                // This query is lazy: it projects the points when it is read below, and that has
                // to happen before the camera moves on to the next frame.
                var seen = ends.Select(bone => camera.WorldToViewportPoint(hers.Take.Locate(bone, frame).Position));
                var face = camera.WorldToViewportPoint(hers.Take.Locate(Bones.Head, frame).Position);
                // Viewport positions run from 0 to 1 across the picture. Her ends need a margin of
                // 2% at the sides, and her face may not pass the middle: at 0.48 it is accepted,
                // at 0.52 the frame is reported.
                if (seen.Any(point => point.X is < 0.02f or > 0.98f || point.Y is < 0.02f or > 0.97f) || face.X > 0.5f)
                    faults.Add(
                        $"{clip.Name} at {frame}: face {face.X:0.00}, {string.Join(" ", seen.Select(point => $"{point.X:0.00},{point.Y:0.00}"))}"
                    );
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static readonly Side[] Sides = Enum.GetValues<Side>();

    /// <summary>
    /// Builds a rig with no more than the two children that the clips move and the tests read.
    /// Callers open a TestWorld first, since scene objects are made here.
    /// </summary>
    static (Animator Animator, Transform Eye, Transform Look) CameraRig()
    {
        var rig = new SceneObject("Rig");
        foreach (var child in (string[])[GymRig.Eye, GymRig.Look])
            new SceneObject(child).Transform.SetParent(rig.Transform, false);
        var animator = rig.Add<Animator>();
        animator.Controller = new AnimatorController("rig", RigClips);
        return (animator, rig.Transform.Find(GymRig.Eye)!, rig.Transform.Find(GymRig.Look)!);
    }
}
