using Content.Modelling;
using Engine.Animation;
using Game.Battle;
using Game.Map.Town;

namespace Content.Motion.Cameras;

/// <summary>Where a camera is at one moment of a flight, as an orbit about what it looks at.</summary>
/// <param name="At">From 0 at the start of the flight to 1 at its end.</param>
/// <param name="Yaw">Degrees from straight in front (+z) toward +x.</param>
/// <param name="Distance">Along the floor.</param>
/// <param name="Roll">Degrees; lost where the game turns the camera to the target itself.</param>
public readonly record struct Viewpoint(
    float At,
    float Yaw,
    float Distance,
    float Height,
    Vector3 Target,
    float Roll = 0
)
{
    public Vector3 Eye => (Target + Quaternion.Euler(0, Yaw, 0) * Vector3.UnitZ * Distance) with { Y = Height };
    public Quaternion Rotation => Quaternion.LookRotation(Target - Eye) * Quaternion.Euler(0, 0, Roll);
}

/// <summary>A camera path through some viewpoints, which comes to rest at the last.</summary>
public sealed class Flight(string name, float seconds, params Viewpoint[] points)
{
    const string Eye = "Eye";
    const string Target = "Target";

    public string Name => name;
    public string Path => $"CameraAnim/camera@{name}";
    public float Seconds => seconds;

    /// <summary>The camera takes its direction from the flight itself, and looks at nothing.</summary>
    public bool Steers { get; init; }

    /// <summary>
    /// From its last viewpoint but one, the flight comes round to a closing view fitted to the dancers on stage. On a
    /// narrow screen it opens cropped from a wide one's view until its second viewpoint, and widens by its third.
    /// </summary>
    public bool FitsCast { get; init; }

    /// <summary>Where the flight goes instead when the player dances alone, if anywhere else.</summary>
    public Viewpoint[]? Alone { get; init; }

    AnimationClip? AloneClip => field ??= Alone is null ? null : new Flight($"{name}@alone", seconds, Alone).Clip;

    /// <summary>Whether the version for a player alone looks at the rival, where the last of its viewpoints looks: it is flown about her.</summary>
    public bool AloneAboutTheRival { get; init; }

    /// <summary>Where the flight goes instead over the dancers lined up after the show, if anywhere else.</summary>
    public Viewpoint[]? LineUp { get; init; }

    AnimationClip? LineUpClip => field ??= LineUp is null ? null : new Flight($"{name}@lineup", seconds, LineUp).Clip;

    /// <summary>The flight turns a little where it would cut a dancer who waits at the side of the stage at the picture's edge.</summary>
    public bool FramesTheWaiting { get; init; }

    /// <summary>The flight can be flown on the other half of the stage instead, for the side that dances from there.</summary>
    public bool Mirrors { get; init; }

    AnimationClip MirroredClip => field ??= Mirrored($"{name}@mirrored").Clip;

    Spline[] Curves =>
        field ??= [
            Curve(point => point.Yaw),
            Curve(point => point.Distance),
            Curve(point => point.Height),
            Curve(point => point.Target.X),
            Curve(point => point.Target.Y),
            Curve(point => point.Target.Z),
            Curve(point => point.Roll),
        ];

    public Viewpoint At(float time)
    {
        var n = Array.ConvertAll(Curves, curve => curve[time / seconds]);
        return new(time / seconds, n[0], n[1], n[2], new(n[3], n[4], n[5]), n[6]);
    }

    /// <summary>The same flight on the other half of the stage.</summary>
    public Flight Mirrored(string otherName) =>
        new(
            otherName,
            seconds,
            [
                .. points.Select(point =>
                    point with
                    {
                        Yaw = -point.Yaw,
                        Roll = -point.Roll,
                        Target = point.Target * new Vector3(-1, 1, 1),
                    }
                ),
            ]
        );

    // Sampled once: every showing of the flight plays the same clip, and sampling it anew cost each cut of a show
    // a hundred kilobytes.
    AnimationClip Clip =>
        field ??= new AnimationClip(name, seconds)
            .Position(Eye, time => At(time).Eye)
            .Rotation(Eye, time => At(time).Rotation)
            .Position(Target, time => At(time).Target);

    internal SceneObject Build()
    {
        var root = new SceneObject($"camera@{name}");
        foreach (var child in (string[])[Eye, Target])
            new SceneObject(child).Transform.SetParent(root.Transform, false);
        root.Add<ClipPlayer>().Clips = [Clip];
        root.Add(Control());
        return root;
    }

    /// <summary>
    /// The camera that flies it. Each way of flying has a camera of its own, and only the one fitted to the cast takes
    /// an alone or a line-up version as well; an alone version and a line-up version go together. A flight given two
    /// ways that no camera combines is refused, where one would be lost.
    /// </summary>
    GameCameraAniControl Control()
    {
        (string Way, bool Given)[] ways =
        [
            ("steers itself", Steers),
            ("fits the cast", FitsCast),
            ("has an alone version", Alone is not null && !FitsCast),
            ("has a line-up version", LineUp is not null && Alone is null && !FitsCast),
            ("frames the waiting", FramesTheWaiting),
            ("mirrors", Mirrors),
        ];
        var given = ways.Where(way => way.Given).Select(way => way.Way).ToArray();
        if (given.Length > 1)
            throw new InvalidOperationException(
                $"The camera flight {name} {string.Join(" and ", given)}, which no one camera does."
            );
        if (FitsCast && points.Length < 3)
            throw new InvalidOperationException(
                $"The camera flight {name} fits the cast with {points.Length} viewpoints, where it crops until its second and widens by its third."
            );
        if (AloneAboutTheRival && (Alone is null || FitsCast))
            throw new InvalidOperationException(
                $"The camera flight {name} is flown about the rival alone, which only a staged camera with an alone version does."
            );
        return Steers ? new SpecialCameraAnim()
            : FitsCast
                ? new CastFramedCameraAnim
                {
                    ClosesFrom = points[^2].At * seconds,
                    ClosingEye = points[^1].Eye,
                    ClosingRotation = points[^1].Rotation,
                    CroppedUntil = points[1].At * seconds,
                    WidenedBy = points[2].At * seconds,
                    Alone = AloneClip,
                    LineUp = LineUpClip,
                }
            : Alone is not null || LineUp is not null
                ? new StagedCameraAnim
                {
                    Alone = AloneClip,
                    AloneAboutTheRival = AloneAboutTheRival ? Alone![^1].Target : null,
                    LineUp = LineUpClip,
                }
            : FramesTheWaiting ? new WaitFramedCameraAnim { Poses = Poses }
            : Mirrors ? new MirroredCameraAnim { Mirrored = MirroredClip }
            : new GameCameraAniControl();
    }

    /// <summary>Every tenth of a second, worked out once like the clip.</summary>
    (Vector3 Eye, Quaternion Rotation)[] Poses =>
        field ??= [
            .. Enumerable
                .Range(0, (int)(seconds * 10) + 1)
                .Select(tenth => At(tenth / 10f))
                .Select(point => (point.Eye, point.Rotation)),
        ];

    Spline Curve(Func<Viewpoint, float> number) =>
        new([.. points.Select(point => (point.At, number(point))), (2, number(points[^1]))]);
}
