using Content.Modelling;

namespace Content.Figure.Face;

/// <summary>One state of the whole face. Every blend shape is the difference between two of these.</summary>
sealed record FacePose
{
    // The lid's rim moves as one piece, and the skin above it folds away under the brow.
    static readonly Spline UpperLidFollow = new((0, 1), (10, 0.96f), (45, 0.3f), (66, 0));
    static readonly Ring[] Slices =
    [
        .. Enumerable.Range(0, 522).Select(i => Skull.Loft.RingAtHeight(Skull.Chin + i * 0.0005f)),
    ];

    public EyeForm LeftEye { get; init; } = EyeForm.Plain;
    public EyeForm RightEye { get; init; } = EyeForm.Plain;
    public MouthForm Mouth { get; init; } = MouthForm.Plain;
    public NoseForm Nose { get; init; } = NoseForm.Plain;
    public JawForm Jaw { get; init; } = JawForm.Plain;

    /// <summary>How far the irises move, in millimetres.</summary>
    public Vector2 Gaze { get; init; }

    /// <summary>The dials of <see cref="FaceControls.Brows"/>.</summary>
    public Vector3 Brows { get; init; }

    public EyeForm Eye(float x) => x < 0 ? LeftEye : RightEye;

    public FacePose WithEyes(EyeForm form) => this with { LeftEye = form, RightEye = form };

    /// <summary>The skull's slice at a height in face millimetres.</summary>
    public static Ring Slice(float y)
    {
        var place = Math.Clamp((y - (Skull.Chin - 1) * 1000) * 2, 0, Slices.Length - 1.001f);
        var (low, high, t) = (Slices[(int)place], Slices[(int)place + 1], place % 1);
        return new(
            1 + y / 1000,
            float.Lerp(low.HalfWidth, high.HalfWidth, t),
            float.Lerp(low.Front, high.Front, t),
            float.Lerp(low.Back, high.Back, t)
        );
    }

    /// <summary>The point of the bare skull in front of or behind a place.</summary>
    public static Vector3 OnSkull(Vector2 place, bool front = true)
    {
        var slice = Slice(place.Y);
        var power = Skull.Loft.Squareness;
        var depth = MathF.Pow(1 - MathF.Pow(Across(place), power), 1 / power) * (slice.Front - slice.Back);
        return new(place.X / 1000, slice.Y, (slice.Front + slice.Back + (front ? depth : -depth)) / 2);
    }

    /// <summary>How far skin at a place on her right side is carried by the eye's opening.</summary>
    public static Vector2 LidShift(EyeForm eye, Vector2 place, bool upper)
    {
        var x = Math.Clamp(place.X, FaceMap.InnerCorner, FaceMap.OuterCorner);
        var t = (x - FaceMap.InnerCorner) / (FaceMap.OuterCorner - FaceMap.InnerCorner) * 2 - 1;
        var away = MathF.Abs(place.Y - FaceMap.LidLine);
        var follow =
            Blend.Step(20, 0, MathF.Abs(place.X - x)) * (upper ? UpperLidFollow[away] : Blend.Step(24, 0, away));
        return follow == 0
            ? default
            : ((upper ? eye.Upper(t) : eye.Lower(t)) - new Vector2(x, FaceMap.LidLine)) * follow;
    }

    /// <summary>Where a place on the front of the skin is. On the two slits, the flags tell which edge is meant.</summary>
    public Vector3 SkinAt(Vector2 place, bool aboveMouth, bool aboveEyes)
    {
        var lids = LidShift(Eye(place.X), place with { X = MathF.Abs(place.X) }, aboveEyes);
        var nose = Blend.Step(26, 9, MathF.Abs(place.X)) * Blend.Step(57, 70, place.Y) * Blend.Step(96, 80, place.Y);
        var shift =
            lids with
            {
                X = lids.X * MathF.Sign(place.X),
            }
            + LipShift(place, aboveMouth)
            + new Vector2(
                Math.Clamp(place.X, -9, 9) * (Nose.Width - 1),
                Nose.Lift - Nose.Curve * Blend.Bump(0, 7, place.X)
            ) * nose;
        return Over(place + shift, 0);
    }

    /// <summary>The point that stands <paramref name="lift"/> millimetres in front of the face where a place is seen.</summary>
    public Vector3 Over(Vector2 seen, float lift) =>
        Shaped(OnSkull(seen) + Vector3.UnitZ * ((Relief(seen) + lift) / 1000));

    /// <summary>A point of the plain head, moved by the jaw's form.</summary>
    public Vector3 Shaped(Vector3 point)
    {
        var y = (point.Y - 1) * 1000;
        if (y > 112)
            return point;
        var wider =
            Jaw.Cheek * Blend.Bump(62, 50, y) + Jaw.Jaw * Blend.Step(92, 25, y) + Jaw.Chin * Blend.Step(52, 5, y);
        var rim = Blend.Step(0.25f, 0.95f, Across(new(point.X * 1000, y)));
        return new(point.X * (1 + wider * rim), point.Y - Jaw.Length / 1000 * Blend.Step(62, 5, y), point.Z);
    }

    // 0 on the midline, 1 at the side of the head.
    static float Across(Vector2 place) =>
        MathF.Min(MathF.Abs(place.X) / MathF.Max(Slice(place.Y).HalfWidth * 1000, 0.01f), 1);

    /// <summary>How far skin at a place is carried by the mouth's form.</summary>
    public Vector2 LipShift(Vector2 place, bool upper)
    {
        var x = Math.Clamp(place.X, -FaceMap.LipCorner, FaceMap.LipCorner);
        var away = MathF.Abs(place.Y - FaceMap.LipLine);
        var follow =
            Blend.Step(30, 0, MathF.Abs(place.X - x))
            * (upper ? Blend.Step(22, 3, away) : Math.Clamp((37 - away) / 30, 0, 1));
        if (follow == 0)
            return default;
        var t = x / FaceMap.LipCorner;
        var fuller = MathF.Min(away, 7) * (upper ? Mouth.UpperLip - 1 : 1 - Mouth.LowerLip);
        return ((upper ? Mouth.Upper(t) : Mouth.Lower(t)) - new Vector2(x, FaceMap.LipLine - fuller))
            * follow
            * Blend.Step(0.98f, 0.55f, Across(place));
    }

    // The nose and the swell of the lips.
    float Relief(Vector2 seen)
    {
        var rise = seen.Y - FaceMap.NoseTip - Nose.Lift;
        var tip =
            Blend.Bump(0, 9 + 7 * Nose.Width, seen.X)
            * (rise < 0 ? Blend.Bump(0, 12, rise) : MathF.Pow(Blend.Bump(0, 34, rise), 1.8f));
        return Nose.Tip * tip
            + Nose.Bridge * Blend.Bump(0, 14, seen.X) * Blend.Bump(100, 28, seen.Y)
            + 4.5f * Blend.Bump(0, 34, seen.X) * Blend.Bump(48, 26, seen.Y);
    }
}
