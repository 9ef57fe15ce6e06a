using Content.Motion.Posing;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Gym.Motion;

// A fall is soft and comic: a "whoa" with the arms in the air, a bump down onto the mat, a shake of the head, and up again.
public static partial class GymClips
{
    /// <summary>When she is down on the mat and when she gets up, in seconds, for each fall; the rig pushes in to match.</summary>
    internal static readonly Dictionary<string, (float Down, float Up)> Falls = new()
    {
        ["gym_jump_failed"] = (0.95f, 1.95f),
        ["gym_balance_failed"] = (0.7f, 1.45f),
        ["gym_ballance_01_failed"] = (1.05f, 3.2f),
        ["gym_rotate_failed"] = (1.15f, 1.85f),
    };

    static readonly Arm Propped = Arm.Bent(42, -12, 38, -4).Palm(Down + Behind).Flexed(-50).With(Open);

    /// <param name="from">The pose that she falls out of, when it is not standing; she then ends standing.</param>
    static Performance Fall(string name, double seconds, Cue? from = null, bool dizzy = false)
    {
        var (down, up) = Falls[name];
        var (end, landing, rising) = ((float)seconds * 2, down * 2, up * 2);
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
            phrase.Add(landing - 0.5, Hips(2), Chest(-8, tilt: 6), Head(-8, 0, 10), Gaze(0.4, 0.4), Both(Flailing));
        }
        else
        {
            phrase.Add(0.4, Both(Flailing), Chest(-10, tilt: 5), Head(-10, 0, 6), Hips(z: -2), Face(Wow));
            phrase.Add(landing - 0.55, Pair(OutHigh, Flailing), Chest(-8, tilt: -6), Head(-6, 0, -8), Hips());
        }
        // The feet go out from under her.
        phrase.Add(landing - 0.45, Feet().Gliding);
        phrase.Add(landing, Chest(8), Head(8, 0, 4), Both(Propped), Gaze(), Face(Wow.Shut));
        var shakes = Math.Max(2, (int)((rising - landing - 0.6f) / 0.3f));
        for (var shake = 1; shake <= shakes; shake++)
            phrase.Add(
                landing + 0.3 + shake * (rising - landing - 0.3) / (shakes + 1),
                Head(6, shake % 2 == 1 ? 16 : -16, shake % 2 == 1 ? 5 : -5)
            );
        phrase.Add(landing + 0.6, Face(Wow));
        phrase.Add(rising, Head(4), Chest(14), Face(Grin), Both(Relaxed));
        phrase.Add(rising + 1, Stand, Face(Grin));
        if (from is not null)
            phrase.Add(end, Stand);
        return MatSit.Apply(
            new(name, seconds, phrase)
            {
                Rest = from,
                Holds = from is not null,
                Lead = 0.6f,
            },
            down,
            up
        );
    }
}
