using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.Mood;

namespace Content.Motion;

/// <summary>Her clips when she dances in a room: the photographer's three standbys, a look round and a bow.</summary>
public static class RealityClips
{
    /// <summary>Also the cover shoot's standbys: one hand waves, she sways, she hugs herself.</summary>
    public static Performance[] Standbys { get; } =
    [
        new(
            "du_standby1",
            5,
            new(10)
            {
                { 1, Right.Arm(WaveOut), Left.Arm(OnHip), Face(Grin), Head(tilt: 6) },
                { 2, Right.Arm(WaveIn) },
                { 3, Right.Arm(WaveOut) },
                { 4, Right.Arm(WaveIn), Gaze(0.4, 0.1) },
                { 6, Pair(Relaxed, OnHip), Face(Smile), Head(), Gaze() },
                { 9, Both(Relaxed) },
            }
        ),
        new(
            "du_standby2",
            4,
            new(8)
            {
                { 1, Hips(2.5f, 0, turn: -6), Chest(tilt: -3), Head(tilt: 8), Both(Flared), Face(Joy) },
                { 3, Hips(-2.5f, 0, turn: 6), Chest(tilt: 3), Head(tilt: -8) },
                { 5, Hips(2, 0, turn: -4), Chest(tilt: -2), Head(tilt: 5), Face(Smile) },
                { 7, Hips(), Chest(), Head(), Both(Relaxed) },
            }
        ),
        new(
            "du_standby3",
            6,
            new(12)
            {
                { 1, Pair(Victory, OnHip), Face(Grin), Head(tilt: 10, turn: 8), Hips(2, 0, turn: -6) },
                { 4, Face(Grin) },
                { 6, Both(Present), Head(), Hips(), Face(Joy) },
                { 9, Both(Relaxed), Face(Smile) },
            }
        ),
    ];

    /// <summary>She looks round the room, left, right and back at us.</summary>
    public static Performance Look { get; } =
        new(
            "ar_look",
            3,
            new(6)
            {
                { 0.8, Head(turn: 35, tilt: 4), Chest(turn: 12), Gaze(0.8, 0.1), Face(Ooh) },
                { 2.6, Head(turn: -35, tilt: -4), Chest(turn: -12), Gaze(-0.8, 0.1), Face(Wow) },
                { 4.4, Head(), Chest(), Gaze(), Face(Grin), Right.Arm(WaveOut) },
                { 5.4, Right.Arm(Relaxed) },
            }
        );

    /// <summary>The end of a dance: a little bow with her arms out, and a smile.</summary>
    public static Performance DanceEnd { get; } =
        new(
            "dance_end",
            2,
            new(4)
            {
                { 1, Both(Wide), Chest(bow: 24), Head(bow: 12), Hips(0, -1.5f), Face(Joy) },
                { 3, Both(Relaxed), Chest(), Head(), Hips(), Face(Grin) },
            }
        );
}
