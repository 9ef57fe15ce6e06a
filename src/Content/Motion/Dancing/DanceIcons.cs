/*
 * Draws a button for each dance as vector markup: a coloured disc, a white sign and a small figure
 * of the dancer. The figure is not drawn by hand but read from the dance's own take: Dancer picks
 * the frame of the signature beat, projects the bones flat and strokes limbs, dress and head along
 * them. A change to a dance or to its signature therefore changes its button too. Draw stacks the
 * layers, and Register offers one sprite a dance to the catalog.
 */
using Content.Figure;
using Content.Motion.Posing;
using Engine.UI;
using static Content.Markup;

namespace Content.Motion.Dancing;

/// <summary>The move buttons: a little dancer traced from the dance's signature pose, with a sign of what it is about.</summary>
public static class DanceIcons
{
    const float Size = 104;
    const string Skin = "#ffe2cf";
    const string Hair = "#7a3b22";

    /// <summary>
    /// These three tones have to stay above Looks. Static fields are set from top to bottom, and
    /// Looks reads them both directly and through Cog and Chick while it is being filled.
    /// </summary>
    static readonly Tone Green = new("#a6f08c", "#35b866", "#177a45");
    static readonly Tone Blue = new("#8fcbff", "#3f7cf0", "#2447ad");
    static readonly Tone Orange = new("#ffc46b", "#f9722e", "#b0400f");

    /// <summary>
    /// One entry a dance, in the order of their numbers. A new dance needs its entry at the same
    /// place, or Draw runs past the end or gives a dance its neighbour's sign.
    /// </summary>
    static readonly (Tone Tone, string Sign)[] Looks =
    [
        (Tone.Pink, Lines("M20 40L11 38M21 48L13 53M27 52L24 60") + Note(78, 44)),
        (Tone.Teal, Lines("M10 60Q20 48 26 68Q32 58 35 74") + Note(82, 42)),
        (Tone.Violet, MirrorBall(20, 50)),
        (Orange, Star(19, 52, 8) + Star(81, 52, 8) + Lines("M44 84V77M56 84V77")),
        (Blue, Lines("M13 60q5-7 10 0t10 0M67 60q5-7 10 0t10 0")),
        (Green, Cog(79, 26, 10) + Cog(21, 64, 8)),
        (Tone.Pink, Lines("M14 66Q20 72 31 72M14 66l1 7M14 66l7-1M86 56Q82 63 72 64M86 56l0 7M86 56l-7 1")),
        (Tone.Teal, Lines("M24 82Q31 88 41 88") + Star(15, 54, 8)),
        (Tone.Violet, Lines("M30 50C4 56 14 72 38 71M64 70C88 67 94 54 72 50M72 50l6-4M72 50l4 6")),
        (Orange, Lines("M72 38H88M70 48H84M74 58H88")),
        (Tone.Pink, Heart(19, 58, 24) + Heart(81, 56, 18)),
        (Blue, Lines("M72 44H90M76 53H88M72 62H86")),
        (Green, Lines("M25 42Q10 47 25 53Q10 59 25 64M75 42Q90 47 75 53Q90 59 75 64")),
        (Tone.Teal, Chick(78, 62)),
        (Orange, Lines(Oval(78, 46, 9, 14) + "M76 60Q78 76 66 74") + Star(18, 56, 8)),
        (Tone.Violet, Guitar(70, 62) + Note(18, 52)),
    ];

    public static Sprite Draw(Dance dance)
    {
        // Numbers start at 1 and the array at 0, so dance 16 takes entry 15.
        var (tone, sign) = Looks[dance.Number - 1];
        // Later markup covers earlier, so the dancer stands in front of her sign. The sign is
        // shrunk to 86 about a point near the disc's middle to keep it off the rim.
        var body = Art.DiscBody(tone) + Fitted(sign, 50, 49, 86) + Dancer(dance, tone.Line);
        return Markup.Draw(Size, Size, Fitted(body, Size / 2, Size / 2, Size));
    }

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Drawing waits until the catalog asks for the sprite, since it needs the dance's whole
        // take.
        foreach (var dance in Dance.All)
            catalog.Add(dance.IconPath, () => Draw(dance));
    }

    /// <summary>
    /// Returns the figure in the coordinates of the disc, with her hips at 50, 55. The line colour
    /// comes from the disc's tone, so the outline suits its background.
    /// </summary>
    static string Dancer(Dance dance, string line)
    {
        var take = dance.Performance.Take;
        // Turns the signature from beats into a frame by its share of the whole dance, rounded
        // down. With 12 beats and a take of, say, 180 frames, beat 6.1 gives 91.5 and so frame 91.
        // A signature equal to Beats would give a frame one past the last.
        var frame = (int)(dance.Signature / dance.Performance.Beats * take.FrameCount);
        var hips = take.Locate(Bones.Pelvis, frame).Position;

        // Stockier than life, and about the hips, to fill a small disc.
        string At(string bone, float x = 0, float y = 0, float z = 0)
        {
            var (position, rotation) = take.Locate(bone, frame);
            // The offset is in the bone's own axes, so it turns with the bone before the hips are
            // taken off.
            var point = position + rotation * new Vector3(x, y, z) - hips;
            // X is flipped because she faces the viewer, and Y because it grows downward in the
            // picture. Heights above the hips are scaled by 62 and those below by 51, which
            // shortens her legs: a point 0.5 above lands at 24, one 0.5 below at 80.5.
            return $"{50 - point.X * 76:0.#} {55 - point.Y * (point.Y > 0 ? 62 : 51):0.#}";
        }
        // An outline made of two strokes: the wider goes underneath in the line colour and shows
        // 1.3 on either side of the paint.
        string Limb(string path, float width, string paint) =>
            Stroked(path, line, width + 2.6f) + Stroked(path, paint, width);
        string EachSide(Func<Side, string> draw) => draw(Side.Left) + draw(Side.Right);

        // Thigh, knee and ankle make one line, so the joints have no gaps. The white shoe comes
        // after it and covers its end.
        var legs = EachSide(side =>
            Limb($"M{At(Bones.Thigh(side))}L{At(Bones.Calf(side))} {At(Bones.Foot(side))}", 4.8f, Skin)
            + Limb($"M{At(Bones.Foot(side))}L{At(Bones.Toe(side), 0.02f * (int)side)}", 5.4f, "#fff")
        );
        // Hung on three bones, chest, waist and pelvis, so that it bends and tilts with her body.
        // The curve sags below the pelvis to round the hem.
        var dress =
            $"M{At(Bones.Spine2, -0.085f, 0.085f)}L{At(Bones.Spine1, -0.07f, -0.03f)} {At(Bones.Pelvis, -0.17f, -0.13f)}"
            + $"Q{At(Bones.Pelvis, 0, -0.22f)} {At(Bones.Pelvis, 0.17f, -0.13f)}"
            + $"L{At(Bones.Spine1, 0.07f, -0.03f)} {At(Bones.Spine2, 0.085f, 0.085f)}Z";
        // Runs on past the wrist to a finger, so that the way a hand points still shows at this
        // size.
        var arms = EachSide(side =>
            Limb(
                $"M{At(Bones.UpperArm(side))}L{At(Bones.Forearm(side))} {At(Bones.Hand(side))} {At(Bones.Finger(side, 2, 1))}",
                4.2f,
                Skin
            )
        );
        var up = take.Locate(Bones.Head, frame).Rotation * Vector3.UnitY;
        // The head is drawn about the origin and then moved and turned into place. Sixty times the
        // sideways part of its up direction stands in for the angle: a lean of 30 degrees has 0.5
        // there and turns it by 30. The minus sign matches the flipped X.
        var head = $"<g transform='translate({At(Bones.Head, 0, 0.115f)}) rotate({-up.X * 60:0})'>{Head(line)}</g>";
        var neck = Limb($"M{At(Bones.Spine2)}L{At(Bones.Head)}", 3.4f, Skin);
        // The dress hides the tops of the legs and the foot of the neck, and the arms come last so
        // that hands held before the face stay visible.
        return legs + neck + Stroked(dress, line, 1.5f, "#fff6a8") + head + arms;
    }

    /// <summary>
    /// Two buns, then the hair as a full circle, then the face laid over its lower part, so the
    /// hair that remains above is the fringe.
    /// </summary>
    static string Head(string line) =>
        Stroked(Circle(-9, -8, 4.4f) + Circle(9, -8, 4.4f), line, 1.3f, Hair)
        + Stroked(Circle(0, 0, 10.4f), line, 1.3f, Hair)
        + Filled("M-9 0Q-2 -1 2 -6Q4 -2 9 0A9 9.6 0 0 1 -9 0Z", Skin)
        + Filled(Oval(-3.8f, 2, 1.3f, 1.7f) + Oval(3.8f, 2, 1.3f, 1.7f), "#3a2050")
        + Filled("M-2.6 5.2H2.6A2.6 2.6 0 0 1 -2.6 5.2Z", "#e8476f");

    static string Lines(string path) => Stroked(path, "#fff", 2.8f);

    static string Star(float x, float y, float radius) =>
        Stroked(StarPath(x, y, radius, radius / 2), "#fff", 1.6f, Tone.Gold.Light);

    /// <summary>
    /// The path is drawn in a square of 100 and shrunk to size, its stroke of 10 with it.
    /// </summary>
    static string Heart(float x, float y, float size) =>
        Fitted(Stroked("M50 88C-14 46 22 -6 50 32C78 -6 114 46 50 88Z", "#fff", 10, "#ff2d6a"), x, y, size);

    static string Note(float x, float y) =>
        Filled(Oval(x - 2, y + 6, 4, 3.2f), "#fff") + Lines($"M{x + 1} {y + 5}v-13q1 4 6 5");

    /// <summary>
    /// An eight-pointed star with shallow notches reads as teeth: radius 10 gives 9 outside and 6.8
    /// inside. The hole is a dot in deep green, not an opening, so the cog only looks pierced on
    /// the green disc.
    /// </summary>
    static string Cog(float x, float y, float radius) =>
        Stroked(StarPath(x, y, radius - 1, radius * 0.68f, 8), "#fff", 2.4f, "#fff")
        + Filled(Circle(x, y, radius * 0.34f), Green.Deep);

    static string MirrorBall(float x, float y) =>
        Filled(Circle(x, y, 10), "#fff")
        + Stroked(Oval(x, y, 4.5f, 10) + $"M{x - 9} {y - 3.5f}h18M{x - 9} {y + 3.5f}h18", Tone.Violet.Deep, 1.1f)
        + Filled(SparklePath(x + 4, y + 21, 6), Tone.Gold.Light);

    /// <summary>
    /// The beak is filled first so that the body covers its root.
    /// </summary>
    static string Chick(float x, float y) =>
        Filled($"M{x - 8} {y - 3}l-7 3l7 3Z", Orange.Deep)
        + Stroked(Circle(x, y, 9.5f), "#fff", 1.5f, "#ffdf3d")
        + Filled(Circle(x - 3.5f, y - 2.5f, 1.5f), "#3a2050")
        + Stroked($"M{x} {y + 2}q4 4 6-2M{x} {y - 9}l-1-4M{x + 2} {y - 9}l2-4", Orange.Deep, 1.6f);

    static string Guitar(float x, float y) =>
        Fitted(
            Stroked("M50 50V4", "#fff", 9)
                + Stroked("M50 44C76 40 62 60 72 70C84 100 16 100 28 70C38 60 24 40 50 44Z", "#fff", 5, Tone.Pink.Deep)
                + Filled(Circle(50, 68, 7), "#fff"),
            x + 8,
            y - 4,
            38,
            22
        );
}
