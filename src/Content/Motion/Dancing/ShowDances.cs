/*
 * Scores four dances, each method keying cues for feet, hips, chest, head, arms and face at times
 * counted within a phrase. The longer dances come from short phrases joined with +, repeated with
 * Times, mirrored with BothWays or laid over one another with With. A part that a key does not
 * name stays as earlier keys left it, so many keys name a part without numbers just to put it
 * back. The methods share no state, and each builds a new Phrase.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion.Dancing;

/// <summary>The dances of the theatre, the rodeo and the rock concert.</summary>
static class ShowDances
{
    public static Phrase KickLine()
    {
        var line = Arm.Straight(98, -4).Flexed(-20);
        var kicked = Right.Foot(40, 22, 35, 45, 13) + Chest(-5, 0, -5) + Head(-4, 12, -6);
        Phrase flickAndKick = new(4)
        {
            {
                1,
                Jump(4, 0.55),
                Right.Foot(14, -24, -15, 100, 22),
                Both(OnHip),
                Chest(0, 10),
                Head(tilt: 7),
                Face(Grin)
            },
            { 2, Jump(4, 0.55), Right.Foot(), Chest(), Head() },
            { 3, Jump(5, 0.55), kicked, Both(line), Face(Joy) },
            { 4, Jump(4, 0.55), Right.Foot(), Chest(), Head() },
        };
        // Left.Foot() counts once the kicks alternate: the mirrored kick raises the other leg, and
        // this brings it down as the next one goes up. Without it both feet would be kicking.
        Phrase kick = new(1) { { 1, Jump(7, 0.65), kicked, Left.Foot(), Pair(line, High), Face(Laugh) } };
        return flickAndKick.BothWays
            + kick.BothWays.Times(2)
            + new Phrase(2)
            {
                { 0.9, Jump(7, 0.6), Feet(), Both(WaveOut), Chest(-4), Head(-4), Face(Joy) },
                { 1.2, Both(WaveIn) },
                { 1.5, Both(WaveOut) },
            };
    }

    public static Phrase Ballet()
    {
        var (second, low) = (Arm.Bent(74, 8, 82, 28).Flexed(12), Arm.Bent(30, 22, -22, 42).Palm(Inward).Flexed(25));
        // Keys may share a time, as the leg and the arms do at 4.9. No key between 6.8 and 10.7
        // names a foot, so the drawn-up right foot holds through the spin, and a foot cue put
        // there would break the shape. A Spin of 720 is two whole turns and ends facing the way it
        // began.
        return new(13)
        {
            { 0.5, Right.Foot(10, turn: 35) },
            { 1, Left.Foot(10, turn: 35).Over(0.5), Both(low) },
            { 1.7, Hips(y: -10), Both(second), Head(6, 14, 8), Face(Bliss) },
            { 2.9, Feet(10, turn: 35, heel: 45), Hips(y: 5), Both(Halo), Head(-6), Face(Smile) },
            { 3.7, Left.Foot(0, turn: 10), Right.Foot(10, turn: 35), Hips(y: -2) },
            {
                4.9,
                Right.Foot(42, -34, 15, 95, 17).Over(1.1),
                Hips(-2),
                Chest(6, 0, -14),
                Head(-8, -16, -8),
                Face(Grin)
            },
            { 4.9, Pair(second, Arm.Straight(135, 18)) },
            { 6, Right.Foot(17, -14, 30, 30), Hips(y: -8), Chest(4, -25), Pair(Hoop, second), Head(), Face(Smile) },
            { 6.8, Left.Foot(0, turn: 10, heel: 45), Right.Foot(3, -6, 55, 80, 14), Hips(y: 5), Chest(), Both(Hoop) },
            { 8, Both(Halo), Face(Bliss) },
            { 10, Spin(720, 3.5), Both(second) },
            { 10.7, Left.Foot(0, turn: 0), Right.Foot(3, -26, 10, 55), Face(Smile) },
            {
                11.5,
                Hips(y: -11).Over(1),
                Chest(16),
                Head(14, 0, 9),
                Both(Arm.Straight(48, 0).Flexed(-45)),
                Face(Bliss)
            },
            { 12.6, Right.Foot(turn: -5), Hips(), Chest(), Face(Grin) },
        };
    }

    public static Phrase Lasso()
    {
        // Circles the forearm about a raise of 160 and a lean of 12 while the upper arm stays
        // still. Four quarters make a turn: quarter 0 gives (180, 12), 1 gives (160, 36), 2 gives
        // (140, 12) and 3 gives (160, -12). Palm follows Bent because it works out the twist from
        // the arm's directions.
        Arm Twirl(float quarter) =>
            Arm.Bent(118, 10, 160 + 20 * float.CosPi(quarter / 2), 12 + 24 * float.SinPi(quarter / 2))
                .Palm(Ahead)
                .With(Fist);
        var reins = Arm.To(3, 86, 24, 0.6f).With(Fist).Flexed(20);
        Phrase heel = new(2)
        {
            {
                1,
                Right.Foot(22, 13, 35, -35),
                Both(OnHip),
                Hips(-1, -6, turn: 12),
                Chest(3, 12, 5),
                Head(4, 12, 10),
                Face(Grin)
            },
            { 2, Right.Foot(), Hips(), Chest(), Head() },
        };
        // The sideways values total 18 for any x, so the stance shifts without widening:
        // Gallop(14) gives 23 and -5.
        Phrase Gallop(float x) => new(1) { { 1, Jump(8, 0.6), Right.Foot(9 + x), Left.Foot(9 - x), Hips(y: -2) } };
        Phrase rope = new(6)
        {
            { 0.8, Left.Arm(reins), Chest(tilt: -6), Head(-3, 0, -8), Face(Joy) },
            { 3.5, Face(Laugh) },
        };
        // Keys run from 0.75, which leaves time to raise the arm, to 6, the phrase's end. Dividing
        // by 4.0 keeps the fractions that integer division would drop.
        for (var quarter = 3; quarter <= 24; quarter++)
            rope.Add(quarter / 4.0, Right.Arm(Twirl(quarter)));
        // Six gallops of length 1 match the rope's 6. The last has x at 0 and brings the feet
        // home, since the finish sets none.
        return heel.BothWays
            + rope.With(Gallop(14) + Gallop(28) + Gallop(10) + Gallop(-10) + Gallop(-22) + Gallop(0))
            + new Phrase(3)
            {
                { 0.7, Right.Arm(Arm.Straight(95, 65).With(Star)), Chest(16, -14), Hips(0, -7, 3), Head(), Face(Wow) },
                { 1.6, Pair(SwungBack, Eager), Chest(-10, 18), Hips(0, -6, -4), Head(tilt: 8), Face(Wink) },
            };
    }

    public static Phrase AirGuitar()
    {
        // Only the upper arm follows the slide, which moves the hand along the neck: 0 raises it
        // 40, and 28 raises it 68.
        Arm Fret(float slide) => Arm.Bent(40 + slide, 18, 128, 25).Palm(Up + Behind).Flexed(30).With(Cup);
        var (strumUp, strumDown) = (Arm.To(6, 89, 15, 0.9f).With(Cup), Arm.To(12, 77, 16, 0.9f).With(Cup).Flexed(25));
        // The body cue lands on the downstroke. It leaves out the right arm and the head, which
        // the strum itself moves.
        Phrase Strum(Cue body) =>
            new(1)
            {
                { 0.5, Right.Arm(strumUp), Head(-8, -8) },
                { 1, Right.Arm(strumDown), Head(14, -8), Groove(3), body },
            };
        // A rock star's wide legs, and a foot up on the speaker at the front of the stage as she plays over it.
        var wide = Right.Foot(24, turn: 20) + Left.Foot(22, -6, turn: 24);
        var lunge = Left.Arm(Fret(0)) + Hips(-6, -6, turn: -10) + Chest(10, -12, -6) + wide + Face(Keen);
        var speaker =
            Left.Arm(Fret(20)) + Right.Foot(12, 22, 16, -8, 21) + Left.Foot(9) + Hips(0, -4) + Chest(24, -6, 4);
        Phrase headbang = new(2)
        {
            { 0.5, speaker, Right.Arm(strumUp), Chest(4, -6, 4), Head(-24, -6), Face(Wow) },
            { 1, Right.Arm(strumDown), Chest(32, -6, 4), Head(36, -6), Groove(0) },
            { 1.5, Right.Arm(strumUp), Chest(4, -6, 4), Head(-24, -6), Face(Laugh) },
            { 2, Right.Arm(strumDown), Chest(32, -6, 4), Head(36, -6) },
        };
        // The strumming arm swung round in a whole circle, straight, as high as it goes.
        Phrase windmill = new(2)
        {
            {
                0.5,
                Right.Arm(Arm.Straight(62, 0)),
                Left.Arm(Fret(10)),
                wide,
                Groove(0),
                Hips(y: -6),
                Chest(-10, 0, -10),
                Head(-10, 0, -8),
                Face(Wow)
            },
            { 1, Right.Arm(Arm.Straight(168, 10)), Chest(-12, 0, 2) },
            { 1.5, Right.Arm(Arm.Straight(100, 72)), Chest(-4, 0, -8) },
            { 2, Right.Arm(Arm.Straight(30, 35)), Hips(y: -10), Chest(16), Head(14), Face(Keen) },
        };
        // The parts last 1, 1, 2, 2, 4 and 3, which makes 13.
        return Strum(lunge + Jump(5, 0.5))
            + Strum(lunge)
            + headbang
            + Strum(Left.Arm(Fret(28)) + Hips(6, -3) + Chest(-12, -8, 13) + Feet(9) + Face(Laugh)).Times(2)
            + windmill.Times(2)
            + new Phrase(3)
            {
                { 0.6, Feet(9, -22, 0, 100, 16), Both(Eager), Hips(), Chest(), Head(), Face(Laugh) },
                { 1.2, Spin(360, 1.1), Jump(18, 1.2), Feet(15) },
                { 1.8, Pair(Punch.With(Peace), OnHip), Chest(-4, 0, -7), Head(-5, 0, -8), Hips(2, -2), Face(Wink) },
            };
    }
}
