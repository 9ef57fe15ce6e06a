using Content.Core;
using Content.Motion.Cameras;
using Engine.Animation;
using Game.Activities.Gym;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// The camera rig's clips: where the camera stands ("m_MoveTrans") and what it looks at ("m_LookTrans"), relative to her
/// spot on the mat, +z being the way she faces. It looks a little past her left hand, so that she stands left of the
/// picture's middle and the targets have the right half: full figure for the jumps, low for the balance, circling her
/// spins and pushing in at a fall.
/// </summary>
public static class GymRig
{
    public const string Eye = "m_MoveTrans";
    public const string Look = "m_LookTrans";

    /// <summary>The view from the door, held until the game starts.</summary>
    public const string Door = "gym_door";

    /// <summary>The field of view that the framings are written for.</summary>
    public const float FieldOfView = 30;

    static readonly Vector3 Her = new(-0.5f, 0.72f, 0);

    /// <summary>
    /// The view from the door for a screen this square: from the side of the hall, so that the wall bars and the hoops
    /// leaning on them stand whole at the picture's right, right of the grade cards. A squarer screen shows less of the
    /// hall's width, and from the same place its right edge cut them: there the camera stands further back, turned more
    /// toward the back wall and looking further across the hall, so that they stay whole and clear of the cards.
    /// </summary>
    static Viewpoint DoorView(float squareness) =>
        new(
            0,
            Shaped(28, 24.4f, 12.6f, squareness),
            Shaped(6.5f, 7.7f, 9.2f, squareness),
            Shaped(2.1f, 2, 1.7f, squareness),
            new(Shaped(-0.3f, -0.93f, -1.52f, squareness), Shaped(0.95f, 0.87f, 0.92f, squareness), 0)
        );

    static readonly Viewpoint Whole = new(0, 0, 3.3f, 1, Her);
    static readonly Viewpoint Low = new(0, -6, 3.2f, 0.42f, Her with { X = -0.38f, Y = 0.68f });
    static readonly Viewpoint LowSide = new(0, -30, 3, 0.45f, Her with { X = -0.42f, Y = 0.74f });
    static readonly Viewpoint LowFront = new(0, -12, 3, 0.45f, Her with { Y = 0.76f });

    // About as high as her outstretched hands, so that the big ball behind her on the floor lies well below them in her
    // spins, where from higher up they passed over it.
    static readonly Viewpoint Spinning = new(0, 0, 3.15f, 0.75f, Her with { Y = 0.7f });
    static readonly Viewpoint Cheering = new(0, 4, 3, 1, new(-0.3f, 0.7f, 0));

    /// <summary>
    /// Where her middle stands across the screen while the coach talks from the bottom left: right of the coach's words,
    /// with room for her hands before the edge. A squarer screen shows the coach and her words wider for its width, and
    /// her a little further across, so that her hands stay clear of the words.
    /// </summary>
    static float ListeningAcross(float aspect) => float.Lerp(0.82f, 0.85f, ScreenShape.SquarenessOf(aspect));

    // Further back, and below the readouts; the camera then moves aside by the screen's width.
    static readonly Viewpoint Listening = new(0, 0, 4, 1, new(0, 0.82f, 0));

    /// <summary>The rig's states for the screen's shape, the door first.</summary>
    public static AnimationClip[] Clips => ClipsFor(ScreenShape.Squareness);

    // One reference, so that a reader on another thread sees a whole pair.
    static Made? made;

    sealed record Made(float Squareness, AnimationClip[] Clips);

    /// <summary>
    /// The rig's states for a screen this square (see <see cref="ScreenShape.Squareness"/>), made again only when the
    /// shape has changed since they were last made.
    /// </summary>
    public static AnimationClip[] ClipsFor(float squareness)
    {
        if (made is { } last && last.Squareness == squareness)
            return last.Clips;
        var clips = Cut(squareness);
        made = new(squareness, clips);
        return clips;
    }

    static AnimationClip[] Cut(float squareness)
    {
        // The easy balance swings round her no further than keeps the big ball and its box whole inside the screen's
        // left edge; on a squarer screen, which shows them nearer the edge, by less. Further round, the box stood cut in
        // half at the edge.
        var lowAway = Shaped(6, 4, -3, squareness);
        var (low, lowSide, lowFront, spinning) = (
            Aside(Low, squareness),
            Aside(LowSide, squareness),
            Aside(LowFront, squareness),
            DrawnBack(Aside(Spinning, squareness), squareness)
        );
        var door = DoorView(squareness);
        return
        [
            Hold(Door, 1, door),
            Move("gym_start", 3.2f, door, At(0.45f, door with { Yaw = 14, Distance = 4.6f, Height = 1.5f }), Whole),
            .. Bobs(("gym_jump_01", 1.233f), ("gym_jump_02", 1.333f), ("gym_jump_03", 1.433f)),
            PushIn("gym_jump_failed", 2.767f, Whole, "gym_jump_failed", squareness),
            Move("gym_ballance_start", 0.334f, Whole, low),
            Loop("gym_ballance_loop", 4, low, At(0.5f, low with { Yaw = lowAway, Distance = 2.9f })),
            PushIn("gym_ballance_failed", 2.3f, low, "gym_balance_failed", squareness, Whole),
            Move("gym_ballance_end", 2.1f, low, At(0.5f, Whole with { Yaw = -6 }), spinning),
            Move(
                "gym_ballance_01_start",
                0.933f,
                Whole,
                At(0.6f, lowSide with { Yaw = -22, Distance = 3.2f }),
                lowSide
            ),
            Loop("gym_ballance_01_loop", 1.767f, lowSide, At(0.5f, lowSide with { Yaw = -33, Height = 0.4f })),
            Loop("gym_ballance_02_loop", 2.467f, lowFront, At(0.5f, lowFront with { Yaw = -7, Height = 0.5f })),
            Move("gym_ballance_01_loop_shake", 0.233f, lowSide, lowFront),
            Move("gym_ballance_01_shake_loop", 0.933f, lowFront, lowSide),
            // As she wobbles the camera comes round to the front, before she falls: swinging round while she fell, it
            // carried the big ball behind her head.
            PushIn(
                "gym_ballance_01_failed",
                4.433f,
                lowSide,
                "gym_ballance_01_failed",
                squareness,
                Whole,
                settle: lowFront with
                {
                    Yaw = -8,
                }
            ),
            Move("gym_ballance_01_end", 4.5f, lowSide, At(0.4f, lowFront with { Height = 0.7f }), spinning),
            // No further round her than these, where a wider circle carried the clock on the wall behind her under
            // the readouts on the one side and under the pause button on the other. The easy wind-up only draws back
            // and in again: circling to either side, the big ball went out past the left edge, cut by it, or came in
            // behind her lowered hands. The medium wind-up sweeps her hand lower, nearer the ball, and circles a
            // little to the side that takes the ball out to the left, most where 16:10 and 3:2 screens show it
            // nearest her hand, and no further than keeps it whole inside the edge. On a squarer screen it also draws
            // further back, which leaves twice the room between her sweeping hand and the ball that it left at 4:3, and
            // more between the ball and the edge.
            Circle("gym_rotate_start", 2.433f, spinning, spinning.Yaw),
            // A turn is too quick to follow: the camera holds still while she spins.
            Hold("gym_rotate_loop", 0.467f, spinning),
            // As she staggers, the camera settles to where it stood before a squarer screen drew it back, which leaves
            // the words of the targets at the spots left of the middle clear of her flung-out arm.
            PushIn(
                "gym_rotate_failed",
                2.633f,
                spinning,
                "gym_rotate_failed",
                squareness,
                settle: Aside(Spinning, squareness) with
                {
                    Yaw = Spinning.Yaw - 8 * squareness,
                }
            ),
            Move("gym_rotate_end", 2.5f, spinning, At(0.5f, spinning with { Yaw = 10, Distance = 3.05f }), Cheering),
            Circle(
                "gym_rotate_01_start",
                1.367f,
                spinning,
                spinning.Yaw + 4 + 0.8f * squareness + 8 * squareness * (1 - squareness),
                0.3f + 0.8f * squareness
            ),
            Hold("gym_rotate_01_loop", 0.6f, spinning),
            Move(
                "gym_rotate_01_end",
                3.5f,
                spinning,
                At(0.45f, spinning with { Yaw = -35, Distance = 3.05f }),
                Cheering
            ),
            // Blended into from wherever the last exercise left the camera.
            Hold(GymSceneManager.CoachFraming, 1, Listening),
        ];
    }

    /// <summary>How far the camera moves aside from the listening framing for her to stand at her place across the screen.</summary>
    public static float ListeningShift(float aspect, float distance) =>
        (ListeningAcross(aspect) - 0.5f) * aspect * 2 * distance * MathF.Tan(FieldOfView / 2 * MathF.PI / 180);

    /// <summary>Her state that a state of the rig frames: the same name, except where the rig spells the Easy balance its own way.</summary>
    public static string Hers(string rigState) =>
        rigState switch
        {
            Door or "gym_start" => GymClips.Idle,
            "gym_ballance_start" => "gym_balance_start",
            "gym_ballance_loop" => "gym_balance_loop",
            "gym_ballance_failed" => "gym_balance_failed",
            "gym_ballance_end" => GymClips.BalanceEnd,
            GymSceneManager.CoachFraming => GymDanceButtonController.WinState,
            _ => rigState,
        };

    static Viewpoint At(float at, Viewpoint point) => point with { At = at };

    /// <summary>A value made for a 16:9, a 16:10 and a 4:3 screen, eased from one to the next for a screen this square.</summary>
    static float Shaped(float wide, float tall, float square, float squareness) =>
        squareness < Tall
            ? float.Lerp(wide, tall, squareness / Tall)
            : float.Lerp(tall, square, (squareness - Tall) / (1 - Tall));

    static readonly float Tall = ScreenShape.SquarenessOf(16f / 10);

    static AnimationClip Hold(string name, float seconds, Viewpoint view) => Move(name, seconds, view, view);

    /// <summary>From the first viewpoint to the last, through those between at their own moments.</summary>
    static AnimationClip Move(string name, float seconds, Viewpoint from, params Viewpoint[] then)
    {
        Viewpoint[] points = [At(0, from), .. then[..^1], At(1, then[^1])];
        return Clip(name, seconds, new Flight(name, seconds, points), WrapMode.Once);
    }

    static AnimationClip Loop(string name, float seconds, Viewpoint home, Viewpoint away) =>
        Clip(name, seconds, new Flight(name, seconds, At(0, home), away, At(1, home)), WrapMode.Loop);

    /// <summary>It rises a little with each jump, and is back as she lands.</summary>
    static IEnumerable<AnimationClip> Bobs(params (string Name, float Seconds)[] jumps) =>
        jumps.Select(jump =>
            Loop(
                jump.Name,
                jump.Seconds,
                Whole,
                At(0.6f, Whole with { Height = 1.06f, Target = Her with { Y = 0.8f } })
            )
        );

    /// <summary>
    /// In to her on the mat as she comes down, and out again as she gets up. Close in she sits at the picture's left, so
    /// that the words of the targets at the spots right of the middle, which the push brings no nearer, lie clear of her
    /// arms and hair. Close in it stands a little above her face, the same way round her after every exercise, looking
    /// a little down, so that the big ball behind her shows beside her, clear of her head and hair, of the pause button
    /// and of the score bar and inside the left edge, and the wall's clock shows whole above her head, below the top
    /// edge and clear of the readouts, all the way in and out: from above her head the ball stood under the pause
    /// button and the score bar's star, and the clock crossed the top edge as the camera came in and went out. On a
    /// squarer screen it stands a little further back and turned a little less far round her, so that the ball stands
    /// well clear of her hair as she sits, where at 4:3 it stood close enough to read as held against her head.
    /// </summary>
    static AnimationClip PushIn(
        string name,
        float seconds,
        Viewpoint start,
        string hers,
        float squareness,
        Viewpoint? to = null,
        Viewpoint? settle = null
    )
    {
        var (down, up) = GymClips.Falls[hers];
        var held = settle ?? start;
        var close = held with
        {
            Distance = 2.9f + 0.3f * squareness,
            Height = 0.75f,
            Yaw = -6 + 1.5f * squareness,
            Target = new(float.Lerp(-0.55f, -0.61f, squareness), 0.62f, 0.1f),
        };
        // A fall that comes down early leaves the camera no time to settle first: two stops at one moment made the
        // path through them undefined, and the screen went dark until she sat.
        Viewpoint[] settling =
            down - 0.35f > 0.4f
                ? [At(0.4f / seconds, held), At((down - 0.35f) / seconds, held)]
                : [At((down - 0.35f) / seconds, held)];
        return Move(
            name,
            seconds,
            start,
            [
                .. settling,
                At((down + 0.25f) / seconds, close),
                At(up / seconds, close),
                At(Math.Min(1, (up + 0.6f) / seconds), to ?? start),
                to ?? start,
            ]
        );
    }

    /// <summary>
    /// Back from her by a distance, round her by a yaw, and in again while she winds up for the spin; at her own height.
    /// </summary>
    static AnimationClip Circle(string name, float seconds, Viewpoint spinning, float yaw, float back = 0.3f) =>
        Move(
            name,
            seconds,
            spinning,
            At(0.4f, spinning with { Yaw = yaw, Distance = spinning.Distance + back }),
            At(0.75f, spinning with { Yaw = float.Lerp(spinning.Yaw, yaw, 0.3f), Distance = spinning.Distance - 0.1f }),
            spinning
        );

    /// <summary>
    /// A framing of the balances and the spins for a screen this square: a squarer screen brings the words of the
    /// targets at the spots left of the middle nearer her outstretched arms and her hair, and there she stands a little
    /// further left, so that a clear gap stays between them all through a fall.
    /// </summary>
    static Viewpoint Aside(Viewpoint view, float squareness) =>
        view with
        {
            Target = view.Target with { X = view.Target.X - 0.06f * squareness },
        };

    /// <summary>
    /// The spins' framing for a screen this square: a degree round toward the big ball, and on a squarer screen further
    /// back, so that the ball and its box stand whole inside the left edge all through the wind-up and the turns, where
    /// a third of the ball was cut off at 4:3. Drawing back keeps the gap between her hands and the ball; turning toward
    /// it would close the gap, and moving aside would bring her arms to the targets' words.
    /// </summary>
    static Viewpoint DrawnBack(Viewpoint view, float squareness) =>
        view with
        {
            Yaw = -1,
            Distance = view.Distance + 0.6f * squareness,
        };

    static AnimationClip Clip(string name, float seconds, Flight flight, WrapMode wrap) =>
        new AnimationClip(name, seconds, wrap)
            .Position(Eye, time => flight.At(time).Eye)
            .Position(Look, time => flight.At(time).Target);
}
