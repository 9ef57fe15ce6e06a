/*
 * Makes her seated clips by posing them as if she stood and then rewriting each take for the
 * chair. The first read of All runs Clips, which pairs each performance with a leg swing, and
 * SitDown edits the take in place, frame by frame. It lowers the root, asks Swing.KneeAt for each
 * knee's angle and lets HangLeg turn that into bone rotations. The skirt is swung last, since it
 * follows the finished legs. A second pass over the same take would read seated positions as
 * standing ones, so the edits must run only once.
 */
using Content.Figure;
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Clinic;

/// <summary>
/// Her clips on the treatment chair. The body above the hips is posed as if she stood; then the hips are set on the seat
/// and the legs hang from it to the footrest, swinging as each clip asks.
/// </summary>
public static class SeatedClips
{
    /// <summary>The hip joints, in her own space: on the seat's cushion.</summary>
    public const float HipHeight = 0.4f;

    /// <summary>The top of the seat's cushion, under her thighs and the skirt that she sits on.</summary>
    public const float CushionHeight = HipHeight - 0.075f;

    /// <summary>The top of the footrest, under her soles.</summary>
    public const float FootrestHeight = 0.085f;

    /// <summary>
    /// The drop from the skeleton's root height to the seat. SitDown takes it off that same height,
    /// so a root that the pose leaves unmoved lands at 0.4 + 0.02 = 0.42 whatever the skeleton's
    /// size.
    /// </summary>
    static readonly float Lowered = Rig.Skeleton[Bones.Root].Position.Y - (HipHeight + 0.02f);

    /// <summary>Her hands on her lap, as a standing figure would reach them.</summary>
    static readonly Arm Lap = Arm.To(9, 69.5f, 19, 0.25f).Hand(Ahead + Inward * 0.4f + Down * 0.3f, Down).With(Soft);
    /// <summary>
    /// Names no side: clinic_penwu gives it to the right arm and clinic_dazhen to the left, so an
    /// edit here shows in both.
    /// </summary>
    static readonly Arm OfferedElbow = Arm.Bent(34, 28, 78, 70).Palm(Up + Inward).With(Soft);
    /// <summary>
    /// For the arm that is not being treated: the right one in clinic_dazhen, the left one in
    /// clinic_icebag.
    /// </summary>
    static readonly Arm Hugging = Arm.To(-3, 86, 14, 0.55f).Hand(Inward + Up * 0.2f, Behind).With(Fist);
    static readonly Arm Sip = Arm.To(2, 100, 16, 0.2f).Hand(Up + Inward, Inward + Behind).With(Cup);
    static readonly Arm Brow = Arm.To(4, 113, 14, 0.55f).Hand(Inward, Behind).With(Flat);
    static readonly Arm Cheer = Arm.Straight(150, 14).Palm(Ahead).With(Star);

    // Open-handed, as the cheer is: a hand on its way between open and a fist reads as a foot held up.
    static readonly Arm OpenPump = Pump.With(Star);

    /// <summary>
    /// The base of every clip's Rest. Cues that bring her back repeat its numbers by hand, as
    /// Head(4) and Chest(bow: -3), so change those along with it or clips will end off the pose
    /// they start from. It reads Lap, and static fields initialise in textual order, so it must
    /// stay below Lap.
    /// </summary>
    static readonly Cue Sitting = Chest(bow: -3) + Both(Lap) + Face(Smile) + Head(bow: 4);

    public static Performance[] All => Seated.Value;

    /// <summary>
    /// Lazy, so the clips are posed and seated at the first read and later reads share the same
    /// array and performances.
    /// </summary>
    static readonly Lazy<Performance[]> Seated = new(() =>
        [
            .. Clips()
                .Select(clip =>
                {
                    // Works by changing the performance's own take, so the same performance is
                    // returned afterwards. The swing is then spent: its motion is in the frames.
                    SitDown(clip.Performance, clip.Legs);
                    return clip.Performance;
                }),
        ]
    );

    /// <summary>
    /// In each row the cue times stay below the number that opens the cue list, which is twice the
    /// number before it. Clips that move the arms bring them back to Lap at the end, except the two
    /// that set Holds.
    /// </summary>
    static IEnumerable<(Performance Performance, Swing Legs)> Clips() =>
        [
            (
                new("clinic_standby01", 3, new(6) { { 1.5, Gaze(0.3, 0.1), Head(2, 6, 4) }, { 4.2, Gaze(), Head(4) } })
                {
                    Rest = Sitting,
                },
                Swing.Gentle
            ),
            (
                new(
                    "clinic_standby02",
                    3,
                    new(6)
                    {
                        { 0.6, Face(Joy), Talk(0.6) },
                        { 1.1, Right.Arm(WaveOut), Head(tilt: -7), Chest(tilt: -3) },
                        { 1.8, Right.Arm(WaveIn), Face(Grin) },
                        { 2.5, Right.Arm(WaveOut) },
                        { 3.2, Right.Arm(WaveIn), Talk(0) },
                        { 4.2, Right.Arm(Lap), Face(Smile), Head(4), Chest(bow: -3, tilt: 0) },
                    }
                )
                {
                    Rest = Sitting,
                    Lead = 1,
                },
                Swing.Gentle
            ),
            (
                new(
                    "clinic_smile",
                    2.5,
                    new(5)
                    {
                        { 0.6, Face(Bliss), Head(-2, -8, 9), Chest(tilt: 3, shrug: 5) },
                        { 1.6, Both(Heart), Face(Grin) },
                        { 3.2, Both(Lap), Head(4), Chest(bow: -3), Face(Smile) },
                    }
                )
                {
                    Rest = Sitting,
                    Lead = 1,
                },
                Swing.Kicking
            ),
            (
                new(
                    "clinic_shengli",
                    3,
                    new(6)
                    {
                        { 0.5, Both(Cheer), Face(Laugh), Chest(bow: -8), Head(-8) },
                        { 1.5, Both(OpenPump), Face(Joy), Head(-2, 0, 8) },
                        { 2.5, Both(Cheer), Face(Laugh), Head(-8, 0, -8) },
                        { 3.5, Both(OpenPump), Face(Grin) },
                        { 4.5, Both(Victory.With(Peace)), Face(Wink), Head(0, 0, 8) },
                    }
                )
                {
                    // The last cue leaves her arms in the victory pose instead of on her lap, and
                    // Holds goes with that ending.
                    Rest = Sitting,
                    Lead = 0.6f,
                    Holds = true,
                },
                Swing.Kicking
            ),
            (
                new(
                    "clinic_penwu",
                    1,
                    new(2) { { 0, Face(Laugh), Head(3, 14, 6), Right.Arm(OfferedElbow) }, { 1.6, Face(Smile.Shut) } }
                )
                {
                    // Repeats the face, head and elbow of the cue at 0, so she has the arm out
                    // from the start. Change the two together.
                    Rest = Sitting + Face(Laugh) + Right.Arm(OfferedElbow) + Head(3, 14, 6),
                    Holds = true,
                    Blinks = false,
                },
                Swing.Still
            ),
            (
                new(
                    "clinic_dazhen",
                    3.2,
                    new(6.4)
                    {
                        { 0.6, Left.Arm(OfferedElbow), Head(2, -22, -5), Gaze(-0.6), Face(Brave) },
                        { 2, Face(Brave.Shut), Chest(shrug: 7), Right.Arm(Hugging) },
                        { 4.2, Face(Brave) },
                        { 5.2, Face(Grin), Head(4), Gaze(), Both(Lap), Chest(bow: -3) },
                    }
                )
                {
                    Rest = Sitting,
                    Lead = 0.8f,
                },
                Swing.Still
            ),
            (
                new(
                    "clinic_thermometer",
                    2.7,
                    new(5.4)
                    {
                        { 0.5, Face(Calm), Gaze(0.3, -0.6), Head(-4, 6, 4) },
                        { 2.5, Gaze(-0.3, 0.3), Head(0, -4, -3) },
                        { 3.6, Face(Smile), Gaze(), Head(4) },
                    }
                )
                {
                    // No cue here touches the arms, so her hands stay on her lap as Sitting has
                    // them.
                    Rest = Sitting,
                    Blinks = true,
                },
                Swing.Still
            ),
            (
                new(
                    "clinic_echometer",
                    4,
                    new(8)
                    {
                        { 1, Chest(bow: -9, shrug: 9).Over(1.5), Head(-6), Face(Ooh.Shut) },
                        { 3, Chest(bow: -1, shrug: 0).Over(1.5), Head(4), Face(Calm.Shut), Talk(0) },
                        { 4.2, Chest(bow: -9, shrug: 9).Over(1.2), Head(-6), Face(Ooh.Shut) },
                        { 5.6, Chest(bow: -3).Over(1.2), Head(4), Face(Smile) },
                    }
                )
                {
                    // Two slow breaths: the chest rises at 1 and 4.2 and settles at 3 and 5.6,
                    // with Over spreading each move out.
                    Rest = Sitting,
                    Lead = 1.4f,
                },
                Swing.Still
            ),
            (
                new(
                    "clinic_chiyao",
                    2,
                    new(4)
                    {
                        { 0.6, Right.Arm(Sip), Head(-10), Face(Calm.Shut) },
                        { 1.6, Head(-16), Face(Ooh.Shut) },
                        { 2.6, Right.Arm(Lap), Head(4), Face(Grin) },
                        { 3.4, Face(Laugh) },
                    }
                )
                {
                    Rest = Sitting,
                    Lead = 0.7f,
                },
                Swing.Gentle
            ),
            (
                new(
                    "clinic_icebag",
                    3.5,
                    new(7)
                    {
                        { 0.6, Right.Arm(Brow), Face(Wow), Head(-6) },
                        { 2.4, Left.Arm(Hugging), Chest(shrug: 9), Face(Unsure.Shut) },
                        { 3.4, Head(-4, 6, 5) },
                        { 3.8, Head(-4, -6, -5) },
                        { 4.2, Head(-4, 6, 5) },
                        { 4.6, Head(-4, -6, -5) },
                        { 5, Both(Lap), Chest(bow: -3, shrug: 0), Head(4), Face(Grin) },
                    }
                )
                {
                    // From 3.4 to 4.6 the head flips between 6 and -6 every 0.4, a shake to go
                    // with the shivering legs.
                    Rest = Sitting,
                    Lead = 0.6f,
                },
                Swing.Shiver
            ),
        ];

    /// <summary>Moves the hips onto the seat and hangs the legs over its edge.</summary>
    static void SitDown(Performance performance, Swing swing)
    {
        var take = performance.Take;
        for (var frame = 0; frame < take.FrameCount; frame++)
        {
            // Dividing by one less than the count puts the last frame exactly on the clip's end,
            // where KneeAt is back at rest: of 61 frames over 3 seconds, frame 30 is at 1.5 and
            // frame 60 at 3. A take needs at least two frames, as one would divide zero by zero.
            var seconds = frame * performance.Seconds / (take.FrameCount - 1);
            // Only the difference from the skeleton's root is kept, and scaled down: 0.3 of the
            // sway and 0.25 of the rise. A standing lift of 0.04 becomes 0.01, for a height of
            // 0.43. Depth is fixed, so she can't slide along the seat.
            var standing = take.Locate(Bones.Root, frame).Position;
            var root = Rig.Skeleton[Bones.Root].Position;
            take.Move(
                Bones.Root,
                frame,
                new(0.3f * (standing.X - root.X), root.Y - Lowered + 0.25f * (standing.Y - root.Y), -0.01f)
            );
            // Read afresh each frame, because HangLeg has to cancel whatever turn the pose gives
            // the pelvis; otherwise the legs would tip with her hips.
            var pelvis = take.Locate(Bones.Pelvis, frame).Rotation;
            foreach (var side in (Side[])[Left, Right])
                HangLeg(take, frame, side, pelvis, swing.KneeAt(seconds, side, performance.Seconds));
        }
        // The skirt was swung after her standing legs, so it is swung again after the seated ones.
        new FollowThrough(new Timing(performance), take, onChair: true).Swing();
    }

    /// <summary>The thigh lies forward on the seat; the calf hangs at <paramref name="knee"/> degrees past straight down.</summary>
    static void HangLeg(Take take, int frame, Side side, Quaternion pelvis, float knee)
    {
        // A bone points along the offset to its child, so these are the rest directions of thigh,
        // calf and foot that FromTo turns towards the seated ones.
        var thighRest = Rig.Skeleton.LocalPosition(Bones.Calf(side)).Normalized;
        var calfRest = Rig.Skeleton.LocalPosition(Bones.Foot(side)).Normalized;
        var footRest = Rig.Skeleton.LocalPosition(Bones.Toe(side)).Normalized;

        // Forward and about 3 degrees below level. The side's number scales the sideways part, so
        // the knees part only while Left and Right have opposite signs.
        var thigh = Quaternion.FromTo(thighRest, new Vector3(0.1f * (int)side, -0.05f, 1).Normalized);
        // At 0 degrees the calf points straight down (sine 0, cosine 1); a positive angle brings
        // the foot forward and a negative one tucks it under the seat.
        var (sin, cos) = MathF.SinCos(knee * Num.DegToRad);
        var calf = Quaternion.FromTo(calfRest, new Vector3(0.03f * (int)side, -cos, sin).Normalized);
        // The toes point down less as the calf swings out: about 17 degrees below level at the
        // resting 10, about 11 at a knee of 32.
        var foot = Quaternion.FromTo(footRest, new Vector3(0.06f * (int)side, -0.35f + 0.3f * sin, 1).Normalized);
        // The three directions are worked out in her own space, but a bone's turn is relative to
        // its parent, so each is multiplied by the inverse of the one above it: pelvis, thigh,
        // then calf. For unit quaternions the conjugate is that inverse.
        take.Turn(Bones.Thigh(side), frame, Quaternion.Conjugate(pelvis) * thigh);
        take.Turn(Bones.Calf(side), frame, Quaternion.Conjugate(thigh) * calf);
        take.Turn(Bones.Foot(side), frame, Quaternion.Conjugate(calf) * foot);
        // Clears any bend left from the standing pose, so the toes run straight on from the foot.
        take.Turn(Bones.Toe(side), frame, Quaternion.Identity);
    }

    /// <summary>How her legs move below the knee, in degrees forward of hanging straight down.</summary>
    /// <remarks>All rest at one angle, so that clips meet.</remarks>
    sealed record Swing(float Reach, float PerSecond, bool Together = false)
    {
        /// <summary>
        /// Shared by all swings, so a clip with one swing can follow a clip with another without a
        /// jump at the knee.
        /// </summary>
        const float Rest = 10;

        /// <summary>
        /// KneeAt still counts one cycle for this, but a reach of 0 keeps the knee at 10
        /// throughout.
        /// </summary>
        public static readonly Swing Still = new(0, 0);
        public static readonly Swing Gentle = new(9, 0.66f);
        /// <summary>
        /// The knee stays between 10 - 22 = -12 and 10 + 22 = 32 degrees.
        /// </summary>
        public static readonly Swing Kicking = new(22, 1.2f);
        public static readonly Swing Shiver = new(2.5f, 7, Together: true);

        /// <summary>Begins and ends at rest, so that clips meet.</summary>
        public float KneeAt(float seconds, Side side, float length)
        {
            // Whole cycles bring the sine back to zero at the end. Gentle over 3 seconds gives
            // 1.98, rounded to 2; the floor of 1 covers short clips and slow swings.
            var cycles = MathF.Max(1, MathF.Round(length * PerSecond));
            // Half a cycle apart, the left leg goes back as the right comes forward, unless the
            // swing moves them together.
            var phase = seconds / length * cycles * MathF.Tau + (Together || side == Right ? 0 : MathF.PI);
            // The second sine swells from zero to full at mid-clip and back. As both are zero at
            // each end, the leg starts and stops there without speed. For Gentle over 3 seconds,
            // at 1.125 the first is -1 and the second 0.92, so the right knee is at about 1.7 and
            // the left at 18.3.
            return Rest + Reach * MathF.Sin(phase) * MathF.Sin(seconds / length * MathF.PI);
        }
    }
}
