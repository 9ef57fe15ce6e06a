/*
 * Composes the disco and street dances as phrases, each method returning a fresh one for the list
 * of dances to time. A method first names its arm poses, then builds short phrases from them, and
 * finally joins these with +, repeats them with Times and swaps her sides with BothWays or
 * Mirrored. Cues are keyed to the beat at which they are reached, so the beats of the joined parts
 * add up to the length of the dance. Dances that travel round bring their turns back to the front
 * by the end.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion.Dancing;

/// <summary>The dances of the disco and the street.</summary>
static class PartyDances
{
    /// <summary>
    /// Four beats of pointing to one side, two of rolling fists, four of pointing to the other and
    /// a closing pose of two make 12. The button shows beat 3.1, just after the second point to the
    /// sky.
    /// </summary>
    public static Phrase Disco()
    {
        // Kept as one cue because the dance both opens and closes on it. Pair takes the right arm
        // first, so the right points and the left rests on the hip.
        var sky =
            Pair(Arm.Straight(140, 10).Palm(Ahead).With(Point), OnHip)
            + Hips(4, -2)
            + Chest(-4, 8, -8)
            + Head(-12, 18, -6);
        // The minus in the second arm's height carries it across her front to the opposite hip,
        // which gives the long diagonal from sky to floor. Both feet and face get their own key at
        // beat 2, apart from the body's.
        Phrase point = new(2)
        {
            { 1, sky, Left.Foot(15, turn: -5, heel: 28), Gaze(0.4, 0.5), Face(Joy) },
            { 2, Right.Arm(Arm.Straight(-48, 48).With(Point)), Hips(-3, -7), Chest(12, -20, -4), Head(8, -10) },
            { 2, Left.Foot(15), Gaze(), Face(Keen) },
        };
        // Rolled from her waist up to her chest.
        Arm Rolling(float quarter) =>
            Arm.To(7, 78 + 2 * quarter + 6 * float.CosPi(quarter / 2), 19 + 6 * float.SinPi(quarter / 2), 0.9f)
                .Palm(Down + Behind)
                .With(Fist);
        // Holds only the body and the steps. The fists need too many keys to write out, so the
        // loop below adds them to this same phrase.
        Phrase roll = new(2)
        {
            { 0.8, Hips(3, -5), Chest(8, 14, 6), Head(tilt: 8), Face(Laugh), Right.Foot(20) },
            { 1.8, Hips(-3, -5), Chest(8, -14, -6), Head(tilt: -8), Left.Foot(20) },
        };
        // A circle takes four quarters, and the second fist runs two ahead, which keeps it on the
        // far side. At quarter 2 the fists are at heights 76 and 92, and the centre climbs by 2 a
        // quarter besides. Quarters 2 to 8 fall on beats 0.5 to 2, leaving the first half beat for
        // the arms to come down from the point.
        for (var quarter = 2; quarter <= 8; quarter++)
            roll.Add(quarter / 4.0, Pair(Rolling(quarter), Rolling(quarter + 2)));
        return (point.Times(2) + roll + point.Mirrored.Times(2)).With(
                new(1) { { 0.5, Right.Foot(15).Over(0.5) }, { 1, Left.Foot(15, turn: -5, heel: 28).Over(0.5) } }
            ) + new Phrase(2) { { 0.7, sky, Head(-3, 0, -8), Face(Wink) } };
    }

    /// <summary>
    /// One beat to open, eight for the wave there and back, and three for the turn make 12. Beat
    /// 4.5, shown on the button, is 3.5 of the first ripple, where the last hand is flung up.
    /// </summary>
    public static Phrase ArmWave()
    {
        // Level, wrist, elbow and shoulder are the same arm with the crest at a different joint.
        // The ripple goes through them in order on the right and in reverse on the left, so
        // changing one alters both the way in and the way out.
        var level = Arm.Bent(86, 4, 90, 4).With(Flat);
        var wrist = Arm.Bent(72, 4, 140, 4).Flexed(75).With(Flat);
        var elbow = Arm.Bent(130, 4, 48, 4).Flexed(-45).With(Flat);
        var shoulder = Arm.Bent(52, 4, 100, 4).Flexed(-20).With(Flat);
        var flick = Arm.Straight(150, 8).Palm(Outward).Flexed(40).With(Star);
        var low = Arm.Straight(38, 6).Palm(Down).Flexed(-30).With(Flat);
        // The wave runs in at one hand and out at the other, and her whole body rides it: she steps out after it, sinks into
        // a wide bend of the knees as it crosses her shoulders, and comes up on her toes as it leaves, the last hand thrown
        // to the sky.
        Phrase ripple = new(4)
        {
            {
                0.5,
                Pair(wrist, level),
                Head(0, 30),
                Hips(4, -4),
                Chest(),
                Gaze(0.6),
                Face(Ooh),
                Right.Foot(20, turn: 34)
            },
            { 1, Right.Arm(elbow), Hips(2, -10), Chest(8, 0, -6), Left.Foot(4, turn: 34) },
            { 1.5, Pair(shoulder, level), Hips(0, -19), Chest(14, 0, -14, shrug: 8), Head(6, 8, -8), Gaze() },
            { 2, Pair(level, shoulder), Hips(-2, -18), Chest(12, 0, 14, shrug: 8), Head(4, -8, 8), Face(Grin) },
            { 2.5, Left.Arm(elbow), Hips(-4, -8), Chest(4, 0, 10), Head(0, -30), Gaze(-0.6), Left.Foot(12, turn: 34) },
            {
                3,
                Left.Arm(wrist),
                Hips(-5, 0),
                Chest(-6, 0, 8),
                Right.Foot(10, turn: 34, heel: 42),
                Left.Foot(14, turn: 34, heel: 42)
            },
            { 3.5, Pair(low, flick), Hips(-6, 3), Chest(-10, -10, 16), Head(-14, -25, 10), Face(Joy) },
            { 4, Feet(12, turn: 34) },
        };
        return new Phrase(1) { { 1, Jump(4, 0.5), Feet(12, turn: 34), Both(level), Hips(y: -4), Face(Grin) } }
            + ripple.BothWays
            // The wave carries her round: a whole turn with her arms out, and a jump to finish.
            + new Phrase(3)
            {
                { 0.5, Both(wrist), Head(), Gaze(), Hips(y: -9), Chest() },
                { 1, Both(elbow), Right.Foot(0, heel: 20), Left.Foot(14, -10, heel: 60, lift: 12), Face(Laugh) },
                { 1.9, Both(level), Spin(360, 0.8), Hips(y: -3), Chest(tilt: 6), Head(tilt: 10) },
                { 2.5, Both(High.Palm(Outward).Flexed(50)), Jump(11, 0.5), Feet(), Hips(), Chest(), Head(), Face(Joy) },
            };
    }

    /// <summary>
    /// Three hops of one beat with four beats of running after each of the first two make 11. The
    /// turns of 55, -110 and 55 add up to nothing, so she runs half turned to one side, then to the
    /// other, and ends facing front.
    /// </summary>
    public static Phrase RunningMan()
    {
        var (push, pull) = (Arm.Bent(18, 62, 100, 80).With(Fist), Arm.Bent(28, -45, 40, 62).With(Fist));
        // Over the first half beat the knee comes up; over the second that foot lands in front
        // while the standing one slides back. Gliding keeps the sliding foot on the floor, and the
        // illusion of running on the spot rests on it. BothWays then gives the other leg its turn.
        Phrase stride = new(1)
        {
            { 0.5, Right.Foot(7, 0, heel: 50, lift: 16).Over(0.5), Left.Foot(7).Gliding, Both(push), Hips(), Chest(4) },
            { 1, Right.Foot(7, 17).Over(0.5), Left.Foot(7, -22, heel: 32).Gliding, Both(pull), Hips(y: -6), Chest(12) },
        };
        // The look goes against the turn, -35 for a turn of 55, so that her face stays nearer the
        // front. The spin of 0.6 fits inside the jump of 0.65.
        Phrase Hop(float turn, float look, Mood mood) =>
            new(1)
            {
                { 1, Jump(9, 0.65), Spin(turn, 0.6), Feet(7), Both(Eager), Hips(), Chest(), Head(0, look), Face(mood) },
            };
        return Hop(55, -35, Keen)
            + stride.BothWays.Times(2)
            + Hop(-110, 35, Joy)
            + stride.BothWays.Times(2)
            + Hop(55, 0, Laugh);
    }

    /// <summary>
    /// Slides right, left and right again take nine beats, and the finish takes six, 15 in all.
    /// </summary>
    public static Phrase Slide()
    {
        var wing = Arm.Straight(90, -4).With(Flat);
        // The leading foot steps out over 0.7 of a beat, from 0.7 to 1.4, and the other is drawn
        // after it over 1.2, from 1.4 to 2.6. The two spans meet exactly, so move one key and its
        // neighbour's time has to follow. The last key sets the trailing heel down.
        Phrase slide = new(3)
        {
            { 0.7, Hips(y: -8), Both(Eager), Chest(8, -15, -6), Head(0, 15), Face(Keen) },
            {
                1.4,
                Right.Foot(25, turn: 15).Over(0.7),
                Hips(5, -6),
                Both(wing),
                Chest(0, 0, -24),
                Head(0, 0, -14),
                Face(Joy)
            },
            {
                2.6,
                Left.Foot(-16, heel: 25).Gliding.Over(1.2),
                Hips().Over(1.2),
                Chest(tilt: 12),
                Head(tilt: 12),
                Face(Laugh)
            },
            { 3, Left.Foot(-16) },
        };
        return slide.BothWays
            + slide
            + new Phrase(6)
            {
                { 1, Left.Foot(0, heel: 10), Chest(4, -25), Hips(y: -6), Both(Eager), Head(), Face(Keen) },
                {
                    // Lifts the right foot for the spin. It gets no further cue until 4.3, so the
                    // turn is made on the left foot alone; a foot cue in between would break it.
                    1.8,
                    Left.Foot(0, heel: 35),
                    Right.Foot(14, -12, heel: 70, lift: 14),
                    Both(wing),
                    Chest(tilt: 12),
                    Hips(y: 3),
                    Face(Laugh)
                },
                { 3.9, Spin(360, 2.3) },
                { 4.3, Right.Foot(20), Left.Foot(0), Hips(y: -5), Chest(tilt: -18), Head(tilt: -10), Face(Wink) },
                { 4.85, Left.Foot().Over(0.5) },
            };
    }

    /// <summary>
    /// Beats run 1 + 4 + 2 + 1 + 2 + 1 + 2, which is 13: the twists get lower, rise onto one leg,
    /// then onto the other, and end in a jump.
    /// </summary>
    public static Phrase Twist()
    {
        // Her arms swing wide against her hips, one across her front and one out behind.
        var (across, behind) = (Arm.Bent(72, 52, 104, 76).With(Flat), Arm.Bent(80, -38, 108, -22).With(Flat));
        // The two foot angles come from one turn, so the feet swivel together: 42 gives 44 and
        // -28, while 16 gives 18 and -2, nearly straight. The chest turns -30 against the hips,
        // which is the wringing, and leans further forward the deeper she sinks.
        Cue Wring(float depth, float tilt, float turn = 42) =>
            Right.Foot(10, turn: turn + 2, heel: 26)
            + Left.Foot(10, turn: 14 - turn, heel: 26)
            + Hips(0, -depth, turn: turn)
            + Chest(depth * 0.6f, -30, tilt)
            + Pair(across, behind)
            + Head(0, 14, tilt);
        // On one foot, the other knee up, twisting her shoulders and arms to and fro.
        Cue Perched(float turn) =>
            Left.Foot(7, turn: 4, heel: 18)
            + Right.Foot(11, 22, turn: 14, heel: -6, lift: 19)
            + Hips(0, -4)
            + Chest(6, -turn * 0.9f, turn * 0.2f)
            + (turn > 0 ? Pair(across, behind) : Pair(behind, across))
            + Head(-4, -turn * 0.5f, turn * 0.15f);
        // Each entry fills one beat with a twist to either side. The second is mirrored, which
        // would also flip the lean, so the tilt is negated first: with a tilt of 10 she leans the
        // same way for the whole beat, while her hips go to and fro.
        Phrase Twists(params (float Depth, float Tilt, float Turn)[] beats)
        {
            Phrase phrase = new(beats.Length);
            foreach (var (beat, (depth, tilt, turn)) in beats.Index())
            {
                phrase.Add(beat + 0.5, Wring(depth, tilt, turn).Over(0.5));
                phrase.Add(beat + 1, Wring(depth, -tilt, turn).Mirrored.Over(0.5));
            }
            return phrase;
        }
        // The right knee stays up throughout, and only the sign of the turn changes. The sign also
        // chooses which arm crosses in front, so arms and shoulders swing together. The mirrored
        // copy later in the dance raises the other knee.
        Phrase perched = new(2)
        {
            { 0.5, Perched(34).Over(0.5), Face(Laugh) },
            { 1, Perched(-34).Over(0.5) },
            { 1.5, Perched(34).Over(0.5), Face(Joy) },
            { 2, Perched(-34).Over(0.5) },
        };
        return new Phrase(1) { { 1, Jump(4, 0.5), Feet(10), Face(Grin) } }
            + Twists((5, 0, 42), (8, 10, 42), (11, 12, 42), (8, -10, 16))
                .With(new(4) { { 2, Face(Joy) }, { 3.5, Face(Ooh) } })
            + perched
            + Twists((6, 0, 16))
            + perched.Mirrored
            + Twists((8, 0, 30)).With(new(1) { { 0.5, Face(Laugh) } })
            // Up from the twist with a turn in the air.
            + new Phrase(2)
            {
                { 0.7, Hips(y: -10), Both(Eager), Chest(10), Head(), Face(Keen) },
                {
                    // Lands at 1.6 after 0.9 of a beat in the air, so she leaves the ground at
                    // 0.7, the very key of the crouch. The spin starts just after that and ends
                    // with the landing.
                    1.6,
                    Jump(15, 0.9),
                    Spin(360, 0.85),
                    Feet(),
                    Hips(),
                    Chest(tilt: -5),
                    Head(tilt: -8),
                    Both(Victory),
                    Face(Grin)
                },
            };
    }
}
