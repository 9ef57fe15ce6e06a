/*
 * Supplies ready-made arm poses that clips hand to Cues.Both, Cues.Pair or Cues.Arm, which turn
 * them into keys. Each is written once, for the right arm; Poser solves both arms that way and
 * mirrors the left one's turns. The result is not final: Poser.KeptClear bends the arm again when
 * a wrist would enter the skirt or the hair. Relaxed is also the arms' resting pose in
 * Performance.
 */
using static Content.Motion.Posing.Arm;
using static Content.Motion.Posing.HandShape;

namespace Content.Motion.Posing;

/// <summary>The arm poses that many clips share, and the directions for palms and fingers.</summary>
public static class ArmPoses
{
    /// <summary>
    /// These directions must stay above the poses: static fields initialise in textual order, so a
    /// pose built earlier would read zero vectors.
    /// </summary>
    public static readonly Vector3 Up = Vector3.UnitY;
    public static readonly Vector3 Down = -Vector3.UnitY;
    public static readonly Vector3 Outward = Vector3.UnitX;
    public static readonly Vector3 Inward = -Vector3.UnitX;
    public static readonly Vector3 Ahead = Vector3.UnitZ;
    public static readonly Vector3 Behind = -Vector3.UnitZ;

    /// <summary>Hanging, but clear of a full skirt.</summary>
    public static readonly Arm Relaxed = Bent(17, -4, 30, 14).Flexed(-8) with { Twist = 15 };
    public static readonly Arm Flared = Bent(24, -4, 34, 6).Flexed(-55);
    public static readonly Arm Wide = Bent(66, 4, 92, 16).Flexed(-24);
    public static readonly Arm High = Straight(140, 10).Palm(Ahead).With(Star);
    /// <summary>
    /// Poser shares the twist along the arm: of 25 degrees the upper arm takes 8.25, the forearm 18
    /// and the hand all 25.
    /// </summary>
    public static readonly Arm OnHip = To(14, 77, 0.5f, 1).Flexed(-10).With(Fist) with { Twist = 25 };
    public static readonly Arm Present = Bent(20, 4, 102, 46).Palm(Up + Ahead / 2).Flexed(-18);
    public static readonly Arm Clap = To(1.6f, 88, 17, 0.45f).Hand(Up + Ahead * 0.8f, Inward).With(Flat);
    public static readonly Arm Unclap = To(14, 87, 17, 0.35f).Hand(Up + Ahead + Outward / 2, Inward).With(Soft);
    public static readonly Arm Eager = To(8, 90, 13, 0.25f).Palm(Inward + Behind / 2).With(Fist);
    public static readonly Arm Punch = Straight(148, 14).Palm(Ahead).With(Fist);
    public static readonly Arm Pump = Bent(42, 15, 165, 25).Palm(Ahead + Inward).With(Fist);
    public static readonly Arm Muscle = Bent(88, 5, 182, 8).Palm(Inward).Flexed(30).With(Fist);
    public static readonly Arm Cheek = To(6, 97, 12, 0.2f).Hand(Up + Outward * 0.75f, Inward + Up * 0.75f);
    public static readonly Arm Victory = To(19, 102, 14, 0.55f).Hand(Up + Inward * 0.3f, Ahead).With(Peace);
    public static readonly Arm Thumb = Bent(25, 28, 120, 68).Hand(Ahead + Inward / 3, Inward).With(ThumbsUp);
    /// <summary>
    /// Both waves keep the same palm and hand shape, so going from one to the other leaves the
    /// fingers still.
    /// </summary>
    public static readonly Arm WaveOut = Bent(62, 15, 135, 15).Palm(Ahead).Flexed(-10, -18).With(Star);
    public static readonly Arm WaveIn = Bent(66, 15, 172, 15).Palm(Ahead).Flexed(-10, 14).With(Star);
    public static readonly Arm Halo = Bent(130, 16, 168, 16).Palm(Inward).Flexed(46);
    /// <summary>
    /// The fingers' 0.58 is eased per joint, bending about 42, 45 and 22 degrees from knuckle to
    /// tip; the negative thumb bends the other way.
    /// </summary>
    public static readonly Arm Heart = To(1.8f, 87, 16, 0.15f)
        .Hand(Up + Outward * 0.9f, Inward + Up * 0.9f)
        .With(new(-0.9f, 0.58f, 0.58f, 0.58f, 0.58f, -1));
    public static readonly Arm Clasped = To(4.5f, 78.5f, 13, 0.6f)
        .Hand(Inward + Ahead + Down, Inward + Behind)
        .With(Cup);
    public static readonly Arm Hoop = To(7, 82, 23, 0.9f).Palm(Behind + Inward).Flexed(22);
    public static readonly Arm SwungForward = Bent(14, 32, 215, 62).Palm(Inward).With(Fist);
    public static readonly Arm SwungBack = Bent(26, -42, 22, 30).With(Fist);
}
