using Content.Modelling;

namespace Content.Figure;

/// <summary>The right hand's fingers and nails; finger 0 is the thumb. The palm is the end of the arm.</summary>
public static class Hands
{
    public const int Fingers = 5;

    const float NailMiddle = 0.875f;

    // In the arm's own space.
    static readonly (Vector3 Root, Vector3 Tip, float Radius)[] Digits =
    [
        (new(0.002f, 0.333f, 0.006f), new(0.012f, 0.376f, 0.049f), 0.0074f),
        (new(0, 0.369f, 0.0175f), new(0.002f, 0.42f, 0.027f), 0.0063f),
        (new(0, 0.371f, 0.006f), new(0.002f, 0.427f, 0.008f), 0.0064f),
        (new(0, 0.37f, -0.006f), new(0.002f, 0.422f, -0.0105f), 0.0061f),
        (new(0, 0.366f, -0.017f), new(0.002f, 0.409f, -0.028f), 0.0056f),
    ];

    static readonly float[] JointPlaces = [0.1f, 0.46f, 0.73f];

    /// <summary>The way the back of the right hand faces at rest.</summary>
    public static Vector3 Back { get; } = Vector3.TransformNormal(-Vector3.UnitX, Arms.RightSpace);

    /// <summary>v runs from the root to the tip; u = 0.5 is the nail's side.</summary>
    public static Surface Finger(int finger)
    {
        var radius = Digits[finger].Radius;
        (float Place, float Width)[] profile =
        [
            (0, finger == 0 ? 1.4f : 1.08f),
            (0.46f, 1),
            (0.88f, 0.87f),
            (0.97f, 0.56f),
            (1, 0),
        ];
        return Sweep.Through(
            [.. profile.Select(p => new Knot(Along(finger, p.Place), radius * p.Width))],
            1,
            _ => Back
        ) with
        {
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
    public static Surface NailBed(int finger) => Finger(finger).Between(0.79f, 0.96f).Around(0.36f, 0.64f);

    public static Vector3 JointOf(int finger, int joint) => Along(finger, JointPlaces[joint]);

    public static Vector3 NailCentre(int finger) => Finger(finger).At(0.5f, NailMiddle);

    public static Vector3 RingCentre(int finger) => Along(finger, finger == 0 ? 0.6f : 0.36f);

    static Vector3 Along(int finger, float place) =>
        Vector3.Transform(Vector3.Lerp(Digits[finger].Root, Digits[finger].Tip, place), Arms.RightSpace);
}
