/*
 * Composes the playground dances as phrases in the same manner: local poses and cues first, short
 * phrases from them, then one expression that joins, repeats and mirrors these into the whole
 * dance. Arms, legs and faces are often written as separate phrases and laid over one another with
 * With, which works without gaps when their lengths agree. A cue such as Groove lasts until
 * another replaces it, so the finishing phrases switch it off. Each call builds its phrase anew,
 * and the list of dances gives it a length in seconds.
 */
using Content.Motion.Posing;
using static Content.Figure.Side;
using static Content.Motion.Posing.ArmPoses;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.HandShape;
using static Content.Motion.Posing.Mood;

namespace Content.Motion.Dancing;

/// <summary>The dances that every child knows already.</summary>
static class PlaygroundDances
{
    public static Phrase StepAndClap()
    {
        // A step to the side with open arms, then the feet close on the clap. A turn of 0 claps in
        // front with a look of joy; 42 twists the chest that far and the head by a third of it,
        // 14, with a laugh.
        Phrase Step(Arm clap, float turn) =>
            new(2)
            {
                {
                    1,
                    Right.Foot(20),
                    Both(Wide.Palm(Ahead).With(Star)),
                    Chest(tilt: -5),
                    Head(-3, 0, -5),
                    Groove(3.5f),
                    Face(Grin)
                },
                {
                    2,
                    Left.Foot(-8, heel: 35),
                    Both(clap),
                    Chest(3, turn, 7),
                    Head(0, turn / 3, 11),
                    Face(turn == 0 ? Joy : Laugh)
                },
            };
        // Four beats of claps in front, four of claps at the side and four to finish make 12. The
        // button's beat 6.1 is just after the first side clap, at 4 + 2. In the finish the hands
        // part at 0.6 and 1.35, without which the claps at 1 and 1.7 would run into one.
        return Step(Clap, 0).BothWays
            + Step(Arm.To(1.6f, 99, 22).Hand(Up + Ahead / 2, Inward).With(Flat), 42).BothWays
            + new Phrase(4)
            {
                { 0.6, Both(Unclap) },
                { 1, Right.Foot(13), Both(Clap), Chest(14), Head(), Hips(y: -6), Groove(0), Face(Grin) },
                { 1.35, Both(Unclap) },
                { 1.7, Both(Clap), Left.Foot(13) },
                { 2.4, Both(High), Hips(y: 2), Chest(-5), Head(-6, 0, 6), Face(Joy) },
            };
    }

    /// <summary>
    /// The skipping legs are one phrase and the arms another, so the step never falters when the
    /// arms change.
    /// </summary>
    public static Phrase Skip()
    {
        Phrase legs = new(1) { { 1, Jump(6, 0.6), Right.Foot(15, -20, -18, 95, 17), Left.Foot(5), Head(-2, 0, -6) } };
        Phrase swing = new(1) { { 1, Pair(SwungBack, SwungForward), Chest(2, 12), Face(Grin) } };
        Phrase wave = new(2)
        {
            { 0.5, Right.Arm(WaveOut), Chest(0, 8, -3), Face(Joy) },
            { 1, Pair(WaveIn, OnHip) },
            { 1.5, Right.Arm(WaveOut) },
            { 2, Right.Arm(WaveIn) },
        };
        // Changes only the flex of High and leaves its angles and hand as they are, with the other
        // arm still waving.
        Phrase sway = new(1) { { 1, Pair(High with { Flex = -20 }, WaveIn), Chest(tilt: 9), Face(Laugh) } };
        // The legs take 2 beats both ways and 10 in five rounds. The arms have to fill the same
        // 10: swings 4, waves 4 and sways 2. Lengthen one and the other needs it too. The finish
        // adds 4.
        return legs.BothWays.Times(5).With(swing.BothWays.Times(2) + wave.BothWays + sway.BothWays)
            + new Phrase(4)
            {
                { 0.8, Jump(5, 0.5), Feet(), Both(Eager), Chest(6), Head(), Face(Grin) },
                { 2, Jump(12, 0.8), Feet(13), Pair(WaveIn, OnHip), Chest(-2, 0, -6), Face(Joy) },
                { 2.5, Right.Arm(WaveOut), Head(tilt: -8), Face(Wink) },
                { 3, Right.Arm(WaveIn) },
            };
    }

    public static Phrase StarJumps()
    {
        // Arms pass through Wide at 0.68 and 1.68, so they sweep out at the sides and do not take
        // a shorter way to High and back. Each jump is keyed at its landing, feet apart on 1 and
        // together on 2.
        Phrase jack = new(2)
        {
            { 0.68, Both(Wide) },
            { 1, Jump(9, 0.65), Feet(21, turn: 18), Both(High), Head(-5), Face(Joy) },
            { 1.68, Both(Wide.Flexed(-35)) },
            { 2, Jump(7, 0.65), Feet(), Both(Flared), Head(), Face(Grin) },
        };
        // The landing is at 2.2 after 1.2 beats in the air, so the top of the jump is at 1.6. The
        // star is reached at 1.45 to be fully open there, and the arms and feet come in again only
        // for the landing.
        Phrase star = new(2.5)
        {
            { 0.7, Hips(y: -11, z: -3), Chest(16), Both(Eager), Face(Keen) },
            {
                1.45,
                Feet(30, -6, 25, 55),
                Both(Arm.Straight(128).Palm(Ahead).With(Star)),
                Hips(),
                Chest(-5),
                Face(Laugh)
            },
            { 2.2, Jump(19, 1.2), Feet(9), Both(Wide), Chest() },
        };
        // Three jacks take 6 beats, two stars 5 and the last smile 1. The button's beat 7.6 is 1.6
        // into the first star, the top of its jump.
        return jack.Times(3) + star.Times(2) + new Phrase(1) { { 0.1, Face(Grin) } };
    }

    /// <summary>
    /// Ten beats of flossing and two of finish make 12.
    /// </summary>
    public static Phrase Floss()
    {
        var (outside, front, back) = (
            Arm.Straight(66, 2).With(Fist),
            Arm.Straight(-48, 42).With(Fist),
            Arm.Straight(-30, -44).With(Fist)
        );
        // One arm stays outside while the other crosses in front or behind. The chest turns 20 one
        // way for the front and 20 the other for the back, and the hips go off to the side away
        // from the arms.
        Cue Swing(Arm crossing) => Pair(outside, crossing) + Hips(-10, -6) + Chest(2, crossing == back ? -20 : 20, 10);
        // Three swings share two beats, at each two thirds. As three is odd, the phrase ends on
        // the side it started from, and the next has to be mirrored for the swings to go on
        // alternating; BothWays does that.
        Phrase floss = new(2)
        {
            { 2 / 3.0, Swing(front), Head(tilt: 5) },
            { 4 / 3.0, Swing(back).Mirrored, Head(tilt: -4) },
            { 2, Swing(front), Head(tilt: 5) },
        };
        // She hops her feet apart and together on every beat of the floss, her hips swinging against her arms,
        // and is off the ground for most of each beat, so that the hops read between the landings.
        Phrase bounce = new(2) { { 1, Jump(10, 0.7), Feet(19) }, { 2, Jump(10, 0.7), Feet(9) } };
        // Two rounds both ways are 8 beats and the extra floss makes 10, matched by five bounces
        // of 2 and by the 10 beats of faces. The hops stay on whole beats while the swings run in
        // thirds, so the two meet only every second beat.
        return (floss.BothWays.Times(2) + floss).With(
                bounce
                    .Times(5)
                    .With(
                        new(10)
                        {
                            { 1, Face(Keen) },
                            { 4, Face(Joy) },
                            { 7, Face(Laugh) },
                        }
                    )
            )
            // A star jump to finish, and the thumbs.
            + new Phrase(2)
            {
                { 0.4, Hips(y: -8), Both(Wide.With(Fist)), Chest(8), Head(), Feet(13) },
                {
                    0.9,
                    Jump(14, 0.6),
                    Both(Arm.Straight(128).Palm(Ahead).With(Star)),
                    Feet(26, turn: 20),
                    Hips(),
                    Chest(-4),
                    Face(Laugh)
                },
                { 1.5, Both(Thumb), Feet(), Hips(y: -1), Chest(tilt: -4), Head(tilt: -9), Face(Wink) },
            };
    }

    /// <summary>
    /// Beats run 2 + 4 + 3 + 2 + 1, which is 12. The button's beat 2.55 falls just after the first
    /// raising of the wings.
    /// </summary>
    public static Phrase Chicken()
    {
        var beak = Arm.Bent(58, 18, 165, 20).Palm(Ahead);
        // The beak opens and shuts by wrist and fingers alone; both come from one arm, so they
        // cannot drift apart.
        var (open, shut) = (beak.Flexed(-5).With(Star), beak.Flexed(45).With(Cup));
        // Wings: hands tucked at her armpits, and the elbows flapped right up past her shoulders.
        var (wingUp, wingDown) = (Arm.Bent(132, -8, -28, 30).With(Fist), Arm.Bent(34, -4, -64, 40).With(Fist));
        Phrase cheep = new(1)
        {
            { 0.5, Both(open), Face(Joy), Head(-5) },
            { 1, Both(shut), Face(Ooh), Head(7), Groove(3) },
        };
        // She struts like a hen, a knee up high on every flap and her head pecking forward.
        Phrase flap = new(1)
        {
            {
                0.5,
                Both(wingUp),
                Right.Foot(9, 12, 10, 60, 20).Over(0.5),
                Hips(y: 2),
                Head(22, 14),
                Chest(12, 0, -5),
                Face(Wow)
            },
            { 1, Both(wingDown), Right.Foot(8).Over(0.5), Hips(y: -5), Head(-8), Chest(3), Face(Grin) },
        };
        // Cancels the groove that the cheeping began, because here the depth itself sets how low
        // she goes. The calls sink from 8 to 14 and rise again to 9, mirrored on every second one
        // to rock her from side to side.
        Cue Waddle(float depth) =>
            Hips(0, -depth, 0, turn: 26) + Chest(18, -10, 12) + Head(10, 0, 14) + Feet(14, turn: 30) + Groove(0);
        // The three hops near the end turn 120 each, a full 360, so she faces the front for the
        // cheer. Change their number and the angle has to change with it. The fourth key there
        // only lowers the wings.
        return cheep.Times(2)
            + flap.BothWays.Times(2)
            + new Phrase(3)
            {
                { 0.5, Waddle(8), Both(wingUp), Face(Laugh) },
                { 1, Waddle(12).Mirrored, Both(wingDown) },
                { 1.5, Waddle(14), Both(wingUp) },
                { 2, Waddle(14).Mirrored, Both(wingDown) },
                { 2.5, Waddle(12), Both(wingUp) },
                { 3, Waddle(9).Mirrored, Both(wingDown) },
            }
            // Round on the spot in three hops, flapping all the way.
            + new Phrase(2)
            {
                { 0.5, Jump(6, 0.45), Spin(120, 0.4), Both(wingUp), Feet(), Hips(), Chest(8), Head(6), Face(Joy) },
                { 1, Jump(6, 0.45), Spin(120, 0.4), Both(wingDown) },
                { 1.5, Jump(6, 0.45), Spin(120, 0.4), Both(wingUp), Face(Laugh) },
                { 2, Both(wingDown), Chest(), Head() },
            }
            // And up with a cheer.
            + new Phrase(1) { { 1, Jump(7, 0.55), Both(High), Face(Laugh) } };
    }

    /// <summary>
    /// Turns of 90, -90, -90 and 90 leave her facing 90, 0, -90 and 0 in turn, so the sum has to
    /// stay zero for the last pose to face the front. The parts add up to 12 beats.
    /// </summary>
    public static Phrase Robot()
    {
        var (up, down) = (
            Arm.Bent(88, 0, 176, 4).Palm(Ahead).With(Flat),
            Arm.Bent(88, 0, 2, 4).Palm(Behind).With(Flat)
        );
        var (level, chop) = (
            Arm.Bent(14, 0, 90, 86).Palm(Inward).With(Flat),
            Arm.Bent(14, 35, 175, 38).Palm(Inward).With(Flat)
        );
        // Keeps the wide eyes of Wow and swaps in another mouth.
        var beep = Wow with { Mouth = new(0.5f, 0.1f, 0) };
        Phrase signal = new(1) { { 1, Pair(up, down), Head(0, 35), Chest(), Hips(y: -3), Face(beep) } };
        // Both forearms start level and then chop in opposite time, one up as the other comes
        // down. The chest stays turned by 42 for both chops, and only the bend to 16 on the second
        // marks the end of the scan.
        Phrase scan = new(1.5)
        {
            { 0.5, Both(level), Head(), Chest(), Hips(), Face(Smile) },
            { 1, Chest(0, 42), Head(0, 45), Hips(turn: 15), Pair(chop, level), Right.Foot(15, 8, 45, -30).Over(0.4) },
            { 1.5, Pair(level, chop), Chest(16, 42), Head(12, 45), Right.Foot(13).Over(0.4) },
        };
        // A robot marches stiffly on the spot, knees up, and turns in sharp hops of a quarter turn: to one side and back,
        // then to the other and back, so that she never dances with her back to the audience.
        Phrase march = new(1)
        {
            { 0.5, Right.Foot(7, 6, turn: 0, lift: 19), Hips(y: -2) },
            { 1, Right.Foot(7, turn: 0), Hips() },
        };
        // The pose is reached at 0.6 and held for the rest of the beat, which gives the machine
        // its stops. The spin of 0.3 is over within the jump of 0.4, so the feet do not twist on
        // the floor. Head and turn have opposite signs in the calls that set both.
        Phrase Click(float turn, float look) =>
            new(1)
            {
                { 0.6, Jump(5, 0.4), Spin(turn, 0.3), Pair(up, down), Feet(8, turn: 0), Head(0, look), Face(beep) },
            };
        // Arms and marching legs are separate phrases of equal length, 2 beats once both sides are
        // done.
        return signal.BothWays.With(march.BothWays)
            + Click(90, -20)
            + scan.BothWays
            + Click(-90, 20)
            + signal.BothWays.With(march.BothWays)
            + Click(-90, 20)
            + Click(90, 0)
            + new Phrase(1) { { 0.5, Both(up), Chest(), Hips(), Head(tilt: 14), Face(Joy) } };
    }

    /// <summary>
    /// Drawing 2, big hearts 4, kisses 4, cheeks 2 and the offer 3 add up to 15 beats. The button's
    /// beat 4.1 is just after the first big heart has leaned over, at 2 + 2.
    /// </summary>
    public static Phrase Hearts()
    {
        // Borrows the finger shape of the Heart pose, so the hands match it, but holds them
        // further out, at 23 in front of her.
        var offered = Arm.To(1.8f, 89, 23, 0.15f).Hand(Up + Outward * 0.9f, Inward + Up * 0.9f).With(Heart.Shape);
        // Both hands draw a big heart in the air: from the top of its dip, out round its two halves, down to its point.
        var (top, lobe, side, point) = (
            Arm.To(3, 112, 20, 0.8f).Hand(Up + Inward, Ahead).With(Flat),
            Arm.Bent(150, 22, 112, 34).Palm(Ahead).With(Flat),
            Arm.Bent(84, 26, 66, 46).Palm(Ahead).With(Flat),
            Arm.To(2.5f, 70, 24, 0.4f).Hand(Down + Inward, Behind).With(Flat)
        );
        // Her body follows the hands: hips, chest, head and gaze go up with the top of the heart
        // and sink with its point, as if she were tracing it.
        Phrase draw = new(2)
        {
            { 0.4, Both(top), Hips(y: 2), Chest(-4), Head(-10), Gaze(0, 0.6), Face(Ooh) },
            { 0.9, Both(lobe), Right.Foot(14), Head(-6), Face(Joy) },
            { 1.4, Both(side), Hips(y: -5), Chest(6), Head(4), Gaze() },
            { 1.9, Both(point), Left.Foot(12), Hips(y: -8), Chest(12), Head(10), Face(Grin) },
        };
        Phrase big = new(2)
        {
            { 1, Right.Foot(15), Both(Halo), Chest(), Head(), Face(Joy) },
            { 2, Left.Foot(20, turn: 30, heel: 45), Hips(-6), Chest(tilt: 26), Head(tilt: 24), Face(Laugh) },
        };
        // A kiss blown to the crowd: from her lips, the hand flung out to them as she steps, the other on her heart.
        var (lips, blown, onHeart) = (
            Arm.To(2.5f, 104, 21, 0.3f).Hand(Up + Inward * 0.3f, Behind).With(Soft),
            Arm.Straight(118, 32).Palm(Up + Ahead).With(Star),
            Arm.To(4, 90, 13, 0.3f).Hand(Inward + Up * 0.3f, Behind).With(Flat)
        );
        // The flung arm is keyed again at 1.7 to hold it out, since otherwise it would start
        // drifting toward the heart of beat 2 straight away. BothWays then blows the second kiss
        // with the other hand.
        Phrase kiss = new(2)
        {
            { 0.5, Right.Arm(lips), Left.Arm(onHeart), Right.Foot(12), Head(6), Face(Ooh) },
            {
                1,
                Right.Foot(10, 22),
                Left.Foot(9, -8, heel: 50),
                Right.Arm(blown),
                Hips(y: -6),
                Chest(10, 15, -6),
                Head(-4, 15),
                Face(Wink)
            },
            { 1.7, Right.Arm(blown) },
            { 2, Right.Foot(12), Left.Foot(6), Both(Heart), Hips(), Chest(-2), Head(tilt: 10), Face(Grin) },
        };
        // Leaves the feet out; the small steps are laid over both sides when the dance is put
        // together.
        Phrase cheeks = new(1) { { 1, Both(Cheek), Hips(1, -2), Chest(4, 0, 5), Head(tilt: 11), Face(Bliss) } };
        // In the last phrase one foot is kicked up behind at beat 2 and put down at 2.7, before
        // the phrase ends, so she finishes on both feet.
        return draw
            + big.BothWays
            + kiss.BothWays
            + cheeks.BothWays.With(new(2) { { 0.8, Right.Foot(6) }, { 1.6, Left.Foot(6) } })
            + new Phrase(3)
            {
                { 1, Both(Arm.Bent(80, 25, 125, 28).Palm(Up).With(Star)), Hips(), Chest(-5), Head(-8), Face(Joy) },
                { 2, Both(offered), Right.Foot(17, -22, -30, 105, 21), Chest(4, 0, -7), Head(tilt: -12), Face(Wink) },
                { 2.7, Right.Foot() },
            };
    }
}
