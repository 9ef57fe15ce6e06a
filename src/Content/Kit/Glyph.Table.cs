/*
 * Lists the signs of the interface as path data, each built once when the type is initialised and
 * then shared. Unnamed arguments bind in the order Shape, Strokes, Marks, MarkStrokes; all four
 * are strings, so a swapped pair still compiles and only looks wrong. Silhouette paints the first
 * two in one colour, and Markings paints the other two. Circle, Box, StarPath and SparklePath
 * return path data as well, so they can be joined with literals, which open with an absolute M and
 * so don't depend on where the last path ended.
 */
using static Content.Markup;

namespace Content;

public sealed partial record Glyph
{
    /// <summary>
    /// Shared by SoundOn and SoundOff, so the speaker stays put when the sign changes. It ends at x
    /// 47, which leaves the right side for waves or a cross.
    /// </summary>
    const string Speaker = "M12 39H27L47 21V79L27 61H12Z";

    // Getting about
    public static Glyph Home { get; } = new("M50 14L88 48H77V83H23V48H12Z", Marks: "M41 87V66a9 9 0 0 1 18 0V87Z");
    /// <summary>
    /// Next is this arrow mirrored, each x becoming 100 - x, so edit the two together.
    /// </summary>
    public static Glyph Back { get; } = new("M12 50L46 18V38H84V62H46V82Z");
    public static Glyph Next { get; } = new("M88 50L54 18V38H16V62H54V82Z");
    /// <summary>
    /// Half the weight lies outside the line: y from 20 to 80 at weight 19 covers 10.5 to 89.5,
    /// within the limits of 8 and 92.
    /// </summary>
    public static Glyph Left { get; } = new(Strokes: "M61 20L31 50L61 80", Weight: 19);
    public static Glyph Right { get; } = new(Strokes: "M39 20L69 50L39 80", Weight: 19);
    public static Glyph Up { get; } = new(Strokes: "M20 62L50 32L80 62", Weight: 19);
    public static Glyph Down { get; } = new(Strokes: "M20 39L50 69L80 39", Weight: 19);
    public static Glyph Check { get; } = new(Strokes: "M18 53L40 75L83 27", Weight: 19);
    public static Glyph Close { get; } = new(Strokes: "M25 25L75 75M75 25L25 75", Weight: 19);
    public static Glyph Plus { get; } = new(Strokes: "M50 19V81M19 50H81", Weight: 19);
    /// <summary>
    /// The dot is a Shape, which gets an outline of 6 whatever the Weight. Its radius of 5 thus
    /// becomes 8, close to the hook's half width of 7.5.
    /// </summary>
    public static Glyph Question { get; } =
        new(Circle(50, 84, 5), "M30 33C30 8 71 8 71 33C71 48 50 47 50 62", Weight: 15);
    /// <summary>
    /// The arc's radius of 29 is half the distance from x 21 to 79, so it is a half circle about
    /// (50, 40), where the mark is centred too.
    /// </summary>
    public static Glyph Map { get; } =
        new("M50 90C30 64 21 54 21 40a29 29 0 0 1 58 0C79 54 70 64 50 90Z", Marks: Circle(50, 40, 13));
    /// <summary>
    /// At y 38 and 62 the disc reaches from about x 15 to 85, so the level lines from 16 to 84 end
    /// just inside it.
    /// </summary>
    public static Glyph Globe { get; } =
        new(Circle(50, 50, 37), MarkStrokes: "M50 13C24 34 24 66 50 87C76 66 76 34 50 13M16 38H84M16 62H84");

    // Playing and recording
    public static Glyph Play { get; } = new("M31 17L85 50L31 83Z");

    // An eye whose pupil is a play sign: look at it play.
    public static Glyph Watch { get; } =
        new("M8 50Q50 10 92 50Q50 90 8 50Z", Marks: "M43 37L64 50L43 63Z", MarkStrokes: Circle(50, 50, 21));
    /// <summary>
    /// At weight 21 the bars cover x 22.5 to 43.5 and 56.5 to 77.5, so a heavier weight narrows the
    /// gap of 13 between them.
    /// </summary>
    public static Glyph Pause { get; } = new(Strokes: "M33 25V75M67 25V75", Weight: 21);
    public static Glyph Skip { get; } = new("M14 24L48 50L14 76ZM53 24L87 50L53 76Z");
    /// <summary>
    /// The arc runs clockwise the long way round and ends at the slanted side of the arrowhead. The
    /// head is a Shape, so Weight thickens only the arc.
    /// </summary>
    public static Glyph Replay { get; } = new("M86 16V46H56Z", "M78 64A31 31 0 1 1 70 29", Weight: 15);
    public static Glyph SoundOn { get; } = new(Speaker, "M63 37Q72 50 63 63M76 24Q95 50 76 76", Weight: 8);
    public static Glyph SoundOff { get; } = new(Speaker, "M65 38L88 62M88 38L65 62");
    /// <summary>
    /// Each stem stands 10 units right of its note's centre, so move a note and its stem together.
    /// </summary>
    public static Glyph Music { get; } =
        new(Circle(27, 74, 12) + Circle(69, 66, 12) + "M37 22L80 13V27L37 36Z", "M37 74V24M79 66V16");
    /// <summary>
    /// The cradle's arc has a radius of 28 and bottoms out at y 72, where the post takes over at
    /// 73.
    /// </summary>
    public static Glyph Microphone { get; } =
        new(
            Box(37, 11, 26, 45, 13),
            "M22 44a28 28 0 0 0 56 0M50 73V88M35 88H65",
            MarkStrokes: "M44 26H56M44 37H56",
            Weight: 8
        );
    public static Glyph Video { get; } =
        new(Box(11, 27, 55, 46, 9) + "M68 46L89 31V69L68 54Z", Marks: "M29 36L53 50L29 64Z");
    public static Glyph Camera { get; } =
        new(
            Box(12, 31, 76, 48, 8) + "M33 32L40 19H60L67 32Z",
            Marks: Circle(77, 41, 4) + Circle(50, 55, 8),
            MarkStrokes: Circle(50, 55, 16)
        );
    public static Glyph Save { get; } = new("M50 64L27 39H42V13H58V39H73Z", "M16 64V83H84V64", Weight: 11);
    /// <summary>
    /// The line passes through the centres of the three circles, so its points must follow them.
    /// </summary>
    public static Glyph Share { get; } =
        new(Circle(25, 50, 11) + Circle(71, 23, 11) + Circle(71, 77, 11), "M71 23L25 50L71 77");

    // Prizes
    public static Glyph Star { get; } = new(StarPath(50, 53, 42, 21.5f));
    public static Glyph Sparkle { get; } = new(SparklePath(43, 56, 34) + SparklePath(77, 22, 12));
    public static Glyph Heart { get; } =
        new("M50 85C22 66 11 52 11 37C11 15 41 10 50 33C59 10 89 15 89 37C89 52 78 66 50 85Z");
    public static Glyph Coin { get; } = new(Circle(50, 50, 37), Marks: StarPath(50, 52, 25, 12.5f));
    public static Glyph Crown { get; } =
        new(
            "M21 78L14 35L35 52L50 24L65 52L86 35L79 78Z" + Circle(13, 31, 4) + Circle(50, 20, 4) + Circle(87, 31, 4),
            MarkStrokes: "M30 68H70"
        );
    public static Glyph Trophy { get; } =
        new(
            "M30 15H70V39C70 66 30 66 30 39ZM32 86V80L47 72V58H53V72L68 80V86Z",
            "M29 24H13Q13 48 33 49M71 24H87Q87 48 67 49",
            StarPath(50, 35, 14, 7),
            Weight: 7
        );
    /// <summary>
    /// The steps top out at y 60, 46 and 68: second, first and third place. The mark draws a 1 on
    /// the highest.
    /// </summary>
    public static Glyph Podium { get; } =
        new("M11 84V60H36V46H64V68H89V84Z" + StarPath(50, 23, 13, 6), MarkStrokes: "M46 60L51 56V76");
    public static Glyph Gift { get; } =
        new(
            "M15 36H85V51H79V85H21V51H15Z",
            "M50 33C28 4 14 33 50 33C86 33 72 4 50 33",
            "M45 33H55V88H45Z",
            "M22 54H78",
            Weight: 7
        );
    public static Glyph Bolt { get; } = new("M60 8L20 55H45L36 92L80 41H55L66 8Z", MarkStrokes: "M57 18L37 48");
    /// <summary>
    /// The shackle's legs end at y 45, the top edge of the body, so the two parts join.
    /// </summary>
    public static Glyph Lock { get; } =
        new(Box(22, 45, 56, 41, 7), "M34 45V31a16 16 0 0 1 32 0V45", Circle(50, 61, 7.5f), "M50 63V75", Weight: 11);

    // Tools
    public static Glyph Trash { get; } =
        new("M26 41H74L69 86H31Z", "M18 26H82M39 25V14H61V25", MarkStrokes: "M42 52L43 76M58 52L57 76");
    public static Glyph Pencil { get; } =
        new("M15 85L21 62L67 16Q72 12 77 16L84 23Q88 28 84 33L38 79Z", MarkStrokes: "M61 25L75 39M25 62L38 75");
    public static Glyph Clear { get; } = new(Strokes: Circle(50, 50, 33) + "M27 73L73 27", Weight: 12);
    public static Glyph Brush { get; } =
        new("M85 14Q92 20 56 60L43 49Q80 9 85 14ZM35 58Q50 60 48 72Q42 91 12 84Q23 79 23 70Q25 59 35 58Z");
    /// <summary>
    /// Four lines crossing at the centre make eight teeth. With round ends they reach 33 + 8 = 41
    /// units out, past the disc's 26 + 3 = 29. The diagonals use 23 each way because that is about
    /// 32.5 along the slope.
    /// </summary>
    public static Glyph Gear { get; } =
        new(Circle(50, 50, 26), "M50 17V83M17 50H83M27 27L73 73M73 27L27 73", Circle(50, 50, 13), Weight: 16);

    // People and looks
    public static Glyph Girl { get; } =
        new(
            "M50 12C18 12 19 42 17 58Q14 68 9 71Q24 78 36 70L34 78Q24 80 22 88H78Q76 80 66 78L64 70Q76 78 91 71Q86 68 83 58C81 42 82 12 50 12Z",
            Marks: Circle(40, 50, 4) + Circle(60, 50, 4) + "M43 58H57a7 7 0 0 1-14 0Z",
            MarkStrokes: "M28 44Q48 41 58 28Q63 39 72 44C74 81 26 81 28 44Z"
        );
    /// <summary>
    /// The two bodies overlap between x 48 and 52, and the dark line at 50 keeps them apart to the
    /// eye.
    /// </summary>
    public static Glyph Friends { get; } =
        new(
            Circle(31, 34, 12) + Circle(69, 34, 12) + "M10 79C10 47 52 47 52 79ZM48 79C48 47 90 47 90 79Z",
            MarkStrokes: "M50 66V80"
        );
    public static Glyph Smile { get; } =
        new(Circle(50, 50, 37), Marks: Circle(36, 40, 6) + Circle(64, 40, 6) + "M29 56H71a21 20 0 0 1-42 0Z");
    public static Glyph Chat { get; } =
        new(
            Box(12, 19, 76, 50, 20) + "M30 66L24 86L52 66Z",
            Marks: Circle(31, 44, 6) + Circle(50, 44, 6) + Circle(69, 44, 6)
        );
    /// <summary>
    /// The limbs are strokes that start inside the body, so their round ends don't show at the
    /// joints.
    /// </summary>
    public static Glyph Dancer { get; } =
        new(
            Circle(53, 17, 8) + "M45 36H56L55 47L72 63Q48 72 29 61L45 47Z",
            "M46 37L31 31L23 16M56 37L71 39L85 29M46 64L43 90M57 64L69 74L83 77"
        );
    public static Glyph Dress { get; } =
        new(
            "M36 23L50 31L64 23L59 45L83 80Q50 94 17 80L41 45Z",
            "M37 23V11M63 23V11",
            MarkStrokes: "M41 46H59",
            Weight: 6
        );
    public static Glyph Dumbbell { get; } =
        new(Box(23, 26, 10, 48, 3) + Box(67, 26, 10, 48, 3), "M12 39V61M88 39V61M12 50H88", Weight: 11);
    public static Glyph Eye { get; } =
        new("M10 59Q50 17 90 59Q50 94 10 59Z", "M50 36V19M29 42L20 28M71 42L80 28", Circle(50, 57, 14), Weight: 7);
    public static Glyph Lips { get; } =
        new("M10 50Q36 18 50 35Q64 18 90 50Q72 76 50 76Q28 76 10 50Z", MarkStrokes: "M18 50Q50 61 82 50");
}
