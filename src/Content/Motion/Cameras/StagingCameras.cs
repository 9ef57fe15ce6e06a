using Game.Contest;

namespace Content.Motion.Cameras;

/// <summary>The flights between the dances: into the hall, along each crew, and across the stage.</summary>
public static class StagingCameras
{
    static readonly Vector3 Stage = new(0, 0.9f, -3.7f);
    static readonly Vector3 Dancer = new(0, 0.7f, -2.9f);
    static readonly Vector3 PlayersFacingOff = new(0.876f, 0.72f, -2.46f);
    static readonly Vector3 PlayersWaiting = new(3.227f, 0.72f, -5.15f);
    static readonly Vector3 RivalsOnStage = new(-0.2f, 0.6f, -2.6f);
    static readonly Vector3 RivalOnHerMark = new(-0.876f, 0.75f, -2.46f);

    /// <summary>She skips to her mark in this time; the versus cards then wait 3.5 to 5.5 s more for the rival.</summary>
    const float OnHerMark = 4.7f;

    /// <summary>
    /// The swing round starts two seconds before the rival can first come on and eases in and out over 2.1 s, a gentle
    /// turn that has left the spots where the rival's crew will stand, and all but come to rest, by the time the soonest
    /// of them comes.
    /// </summary>
    const float SwingStarts = OnHerMark + 1.5f;
    const float EnterSeconds = SwingStarts + 2.1f;

    /// <summary>Beside her, so that she stands over her own versus card and clear of the badge between the cards.</summary>
    static readonly Vector3 HerSide = new(0.57f, 0.56f, -2.85f);

    static readonly Flight FaceOff = new(
        "contest_enter01",
        2.5f,
        new(0, -82, 2.7f, 1.15f, PlayersFacingOff),
        new(1, -56, 2.05f, 1.05f, PlayersFacingOff)
    );

    // Close enough to pass in front of the crew that has just danced.
    static readonly Flight Waiting = new(
        "dance_entrance_left",
        2.5f,
        new(0, -44, 2.3f, 1.2f, PlayersWaiting),
        new(1, -58, 2.05f, 1.05f, PlayersWaiting)
    );

    static readonly Viewpoint[] OnHerMarkAndRound =
    [
        Entry(OnHerMark, -60, 2.8f, 1.0f, HerSide),
        Entry(SwingStarts, -55, 2.7f, 1.0f, HerSide with { Y = 0.58f }),
        Entry(EnterSeconds, 0, 3.8f, 1.0f, new(0, 0.45f, -2.5f)),
    ];

    public static IReadOnlyList<Flight> All { get; } =
    [
        // It ends where move selection puts the camera.
        new(
            "contest_in",
            4,
            new(0, 24, 9, 3.6f, Stage with { Y = 2.3f }),
            new(0.55f, -14, 5.6f, 1.9f, Stage with { Y = 1.4f }),
            new(1, 0, 3.02f, 1.085f, Dancer with { Y = 0.683f })
        )
        {
            Steers = true,
        },
        // It watches the player skip in from the back of the stage, between her crew to her mark, and rests on her side
        // of the stage, seen from the rival's, while the versus cards ask who she will dance against. It stays in front
        // of her crew all the while, so that no teammate passes beside the lens, huge and cut. It starts well back, at
        // about their height and square to the line where they wait, since she skips in from just behind it: from there
        // she is nearly as big as they are from the first frame, in the middle between them, and it closes in as she
        // nears her mark. Alone, she is seen closer, the camera backing away before her as she skips in. Then it swings
        // round to the front to take in both sides, while the rival comes on.
        new(
            "contest_enter",
            EnterSeconds,
            [
                Entry(0, -70, 4.4f, 1.35f, new(1.3f, 0.75f, -2.7f)),
                Entry(2.35f, -64, 3.8f, 1.2f, new(1.1f, 0.7f, -2.6f)),
                .. OnHerMarkAndRound,
            ]
        )
        {
            FitsCast = true,
            Alone =
            [
                Entry(0, -66, 1.95f, 1, new(1.58f, 0.76f, -2.8f)),
                Entry(2.35f, -64, 2.1f, 0.95f, new(1.2f, 0.7f, -2.62f)),
                .. OnHerMarkAndRound,
            ],
        },
        FaceOff,
        FaceOff.Mirrored("contest_enter02"),
        // Both come to the crews from far enough back that a taller screen's top would catch the show's sign above the
        // rigging, cut; they look down a little more, so that it stays above the picture. This one comes down and round
        // the rival crew from their side, where they stand apart instead of one behind another. It is flown over three
        // stagings: after the face-off, the rivals on their marks; after a round, the rivals on the spots where they have
        // just danced and her crew waiting at the side; after the save, both crews in line. It looks between them, near
        // enough that the dancers fill the picture and far enough that each stands whole in it, her waiting crew whole or
        // out of it. Alone, the rival is seen closer and in the middle, wherever she stands, so that she does not stand
        // small on an empty stage, and the player who waits at the side stays out of the picture. Over the line-up it
        // comes down in front of the two lines, since from the rivals' side one dancer of each stood hidden behind
        // another, and it rests on the view that the judge then speaks over. It waits at its start while the show is
        // saved, far enough back that both crews stand well inside the save's picture, where at 16:9 the outermost
        // teammate's hand and hair showed at its edge.
        new(
            "dance_scene01",
            2,
            new(0, 40, 4.2f, 1.6f, RivalsOnStage, 4),
            new(1, 42, 3.3f, 1.15f, RivalsOnStage with { Y = 0.65f })
        )
        {
            Alone =
            [
                new(0, 36, 3f, 1.4f, RivalOnHerMark, 4),
                new(1, 42, 2.4f, 1.15f, RivalOnHerMark with { Y = 0.8f }),
            ],
            AloneAboutTheRival = true,
            LineUp = [new(0, 16, 5.7f, 2.4f, new(0, 0.7f, -2.9f)), Judging(1)],
        },
        new("dance_scene02", 2, new(0, 30, 4.2f, 1.2f, Stage, 4), new(1, -14, 6, 2.7f, Stage with { Y = 1.8f })),
        Waiting,
        Waiting.Mirrored("dance_entrance_right"),
        // It brings the side whose turn it is to the front, the other waiting at the side of the stage, and comes round
        // a little toward it as it closes in, so that the dancers who wait stay whole in the picture all the while, where
        // closing in straight slid them out past the edge, and left one cut there. The rival's side is seen from the
        // other half of the stage.
        new("dance_entrance_ready", 2, new(0, 0, 4.4f, 2, Dancer with { Y = 0.8f }), new(1, 12, 2.8f, 1.1f, Dancer))
        {
            Mirrors = true,
        },
    ];

    /// <summary>The view that the judge asks for the vote from, and the line-up's version comes to rest on.</summary>
    static Viewpoint Judging(float at)
    {
        var places = new ContestData();
        var (eye, pitch) = (places.m_ResultStepCamPos, places.m_ResultStepCamEular.X * MathF.PI / 180);
        const float Distance = 3;
        // It faces the stage square on, along -z.
        return new(at, 0, Distance, eye.Y, eye - new Vector3(0, MathF.Tan(pitch), 1) * Distance);
    }

    static Viewpoint Entry(float seconds, float yaw, float distance, float height, Vector3 target) =>
        new(seconds / EnterSeconds, yaw, distance, height, target);

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var flight in All)
            catalog.AddTemplate(flight.Path, flight.Build);
    }
}
