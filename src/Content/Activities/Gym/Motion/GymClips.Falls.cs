using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Gym.Motion;

// A fall is soft and comic: a "whoa" with the arms in the air, a bump down onto the mat, a shake of the head, and up again.
public static partial class GymClips
{
    static readonly Arm Catching = Arm.Bent(34, 24, 40, 40).Palm(Down).With(Open);

    /// <param name="bump">When she is down, in seconds: her voice is timed to it.</param>
    /// <param name="from">The pose that she falls out of, when it is not standing; she then ends standing.</param>
    static Performance Fall(string name, double seconds, float bump, Cue? from = null, bool dizzy = false)
    {
        var (end, down) = ((float)seconds * 2, bump * 2);
        var phrase = new Phrase(end);
        if (dizzy)
        {
            phrase.Add(0.35, Hips(3), Chest(tilt: 9), Head(tilt: 14, turn: 10), Gaze(0.6, 0.3), Both(Out), Face(Wow));
            phrase.Add(
                0.9,
                Hips(-3),
                Chest(tilt: -10),
                Head(tilt: -14, turn: -10),
                Gaze(-0.6, -0.2),
                Pair(OutLow, OutHigh)
            );
            phrase.Add(down - 0.5, Hips(2), Chest(-8, tilt: 6), Head(-8, 0, 10), Gaze(0.4, 0.4), Both(Flailing));
        }
        else
        {
            phrase.Add(0.4, Both(Flailing), Chest(-10, tilt: 5), Head(-10, 0, 6), Hips(z: -2), Face(Wow));
            phrase.Add(down - 0.55, Pair(OutHigh, Flailing), Chest(-8, tilt: -6), Head(-6, 0, -8));
        }
        phrase.Add(down - 0.5, Feet());
        phrase.Add(down, Hips(y: -11, z: -3), Chest(18), Head(12), Both(Catching), Gaze(), Face(Unsure.Shut));
        var shake = (end - down - 1.6f) / 5;
        for (var turn = 1; turn <= 4; turn++)
            phrase.Add(down + 0.5 + turn * shake, Head(6, turn % 2 == 1 ? 16 : -16, turn % 2 == 1 ? 5 : -5));
        phrase.Add(down + 0.7, Face(Unsure));
        phrase.Add(end - 1.1, Hips(), Chest(), Head(), Both(Relaxed), Face(Grin));
        if (from is not null)
            phrase.Add(end, Stand);
        return new(name, seconds, phrase)
        {
            Rest = from,
            Holds = from is not null,
            Lead = 0.6f,
        };
    }
}
