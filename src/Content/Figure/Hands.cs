using Content.Modelling;

namespace Content.Figure;

/// <summary>The right hand's fingers and nails; finger 0 is the thumb. The palm is the end of the arm.</summary>
public static class Hands
{
    public const int Fingers = 5;

    const float NailMiddle = 0.875f;

    // Fingers are broader than they are deep, which is what makes a hand read as a hand and not as a bunch of sticks.
    const float Flatness = 0.84f;

    // In the arm's own space. A child's fingers are short and round beside the palm, and her thumb lies out to the
    // side in the palm's own plane, so that it shows from above and from the side alike.
    static readonly (Vector3 Root, Vector3 Tip, float Radius)[] Digits =
    [
        (new(0.003f, 0.335f, 0.0075f), new(-0.0025f, 0.379f, 0.0365f), 0.008f),
        (new(0, 0.369f, 0.0165f), new(0.0015f, 0.4135f, 0.0235f), 0.0069f),
        (new(0, 0.371f, 0.0055f), new(0.0015f, 0.419f, 0.007f), 0.0071f),
        (new(0, 0.37f, -0.0058f), new(0.0015f, 0.4145f, -0.0095f), 0.0068f),
        (new(0, 0.366f, -0.0165f), new(0.0015f, 0.401f, -0.025f), 0.0061f),
    ];

    static readonly float[] JointPlaces = [0.1f, 0.46f, 0.73f];

    // How much each knuckle stands up from the back of the finger, as a share of its radius. The first lies under the
    // palm's own ridge of knuckles: standing higher, it showed through the back of a spread hand as a pale patch.
    static readonly float[] KnuckleRise = [0.06f, 0.14f, 0.08f];

    // Width along the finger: the knuckles a little full, the middle of each bone a little waisted, a round tip. The root
    // is narrower, inside the palm, so that it stays there as the finger bends.
    static readonly (float Place, float Width)[] Profile =
    [
        (0, 0.9f),
        (0.1f, 0.95f),
        (0.3f, 0.92f),
        (0.46f, 0.94f),
        (0.6f, 0.87f),
        (0.73f, 0.87f),
        (0.85f, 0.85f),
        (0.93f, 0.78f),
        (0.97f, 0.62f),
        (0.99f, 0.38f),
        (1, 0),
    ];

    // The thumb is thick at its root, where it swells into the palm.
    static readonly (float Place, float Width)[] ThumbProfile =
    [
        (0, 1.42f),
        (0.25f, 1.12f),
        (0.46f, 1.02f),
        (0.6f, 0.95f),
        (0.73f, 0.95f),
        (0.85f, 0.9f),
        (0.93f, 0.8f),
        (0.97f, 0.62f),
        (0.99f, 0.38f),
        (1, 0),
    ];

    /// <summary>The way the back of the right hand faces at rest.</summary>
    public static Vector3 Back { get; } = Vector3.TransformNormal(-Vector3.UnitX, Arms.RightSpace);

    /// <summary>v runs from the root to the tip; u = 0.5 is the nail's side and u = 0 the pad's.</summary>
    public static Surface Finger(int finger)
    {
        var radius = Digits[finger].Radius;
        var profile = finger == 0 ? ThumbProfile : Profile;
        var sweep = Sweep.Through(
            [.. profile.Select(p => new Knot(Along(finger, p.Place), radius * p.Width))],
            Flatness,
            _ => Back
        );
        return new Surface((u, v) => sweep.At(u, v) + Back * (radius * Rise(finger, u, v))) with
        {
            TintAt = Flush,
            SkinAt = (_, v) =>
                Enumerable
                    .Range(0, 3)
                    .Aggregate(
                        (Skin)Bones.Hand(Side.Right),
                        (skin, joint) =>
                            skin.Toward(
                                Bones.Finger(Side.Right, finger, joint),
                                Blend.Step(-0.12f, 0.12f, v - JointPlaces[joint])
                            )
                    ),
        };
    }

    /// <summary>The patch of the finger that a nail covers.</summary>
    public static Surface NailBed(int finger) =>
        Finger(finger)
            .Between(u => 0.76f + 0.04f * Square((u - 0.5f) / 0.15f), u => 0.965f - 0.012f * Square((u - 0.5f) / 0.15f))
            .Around(0.35f, 0.65f);

    /// <summary>The nail itself, standing just off its bed, with a paler free edge and a soft line round it.</summary>
    public static Surface Nail(int finger) =>
        NailBed(finger).Grown(0.0004f) with
        {
            TintAt = (_, v) => Color.Lerp(new(1, 0.9f, 0.92f, 0.35f), new(1, 1, 1, 0.35f), Blend.Step(0.89f, 0.95f, v)),
        };

    /// <summary>Where a finger leaves the palm, across the hand, in the arm's own space.</summary>
    internal static float Across(int finger) => Digits[finger].Root.Z;

    public static Vector3 JointOf(int finger, int joint) => Along(finger, JointPlaces[joint]);

    public static Vector3 NailCentre(int finger) => Finger(finger).At(0.5f, NailMiddle);

    public static Vector3 RingCentre(int finger) => Along(finger, finger == 0 ? 0.6f : 0.36f);

    // Knuckles on the back, and the fingertip's pad in front, as shares of the radius along the back.
    static float Rise(int finger, float u, float v)
    {
        var back = MathF.Max(0, MathF.Cos((u - 0.5f) * MathF.Tau));
        var front = MathF.Max(0, -MathF.Cos((u - 0.5f) * MathF.Tau));
        var knuckles = 0f;
        for (var joint = finger == 0 ? 1 : 0; joint < 3; joint++)
            knuckles += KnuckleRise[joint] * Blend.Bump(JointPlaces[joint], 0.09f, v);
        var pad = 0.1f * Blend.Bump(0.86f, 0.1f, v);
        return back * back * knuckles - front * front * pad;
    }

    // Skin warms a little over the knuckles and at the fingertip, which keeps a finger from reading as a plain tube.
    static Color Flush(float u, float v)
    {
        var back = MathF.Max(0, MathF.Cos((u - 0.5f) * MathF.Tau));
        var knuckles = JointPlaces.Sum(place => Blend.Bump(place, 0.07f, v)) * back * back;
        var warmth = MathF.Min(1, 0.55f * knuckles + 0.8f * Blend.Step(0.8f, 1, v));
        return Color.Lerp(Color.White, new(1, 0.9f, 0.9f), warmth);
    }

    static float Square(float x) => x * x;

    static Vector3 Along(int finger, float place) =>
        Vector3.Transform(Vector3.Lerp(Digits[finger].Root, Digits[finger].Tip, place), Arms.RightSpace);
}
