/*
 * Builds the X-ray game: a frame to drag over the patient, the cracked bones seen through it, and
 * a light box with a bone puzzle for each entry in Cuts. Build makes the fracture pictures and the
 * frame, then hands the finished popups to the frame's drag control. Popup cuts one bone drawing
 * into pieces, and uses the same art for the loose pieces and their targets. The art is SVG text
 * passed to Draw, and the pieces, targets and seams all come from the same cut fractions, so they
 * have to be changed together.
 */
using Engine.Rays;
using Engine.UI;
using Fenwick.Tweens;
using Game.Activities.Clinic;
using static Content.Markup;

namespace Content.Activities.Clinic;

/// <summary>The X-ray's frame, the cracked bones it shows on her, and the light box of each fracture.</summary>
sealed record XRayParts(SceneObject Frame, SceneObject Pictures, List<BoneGamePopup> Popups)
{
    /// <summary>
    /// Wider than the 130 hole in the drawn frame, so the screen reaches 10 under the frame on each
    /// side.
    /// </summary>
    const float Window = 150;
    /// <summary>
    /// BonePath is drawn in these units with fixed numbers. A new length would move the cuts and
    /// sizes but would not stretch the bone.
    /// </summary>
    const float BoneLength = 360;
    const float BoneHeight = 110;

    /// <summary>Where each fracture's pieces are cut, across the bone's length.</summary>
    static readonly float[][] Cuts =
    [
        [0.36f, 0.64f],
        [0.28f, 0.58f],
    ];

    public static XRayParts Build(IReadOnlyDictionary<string, SceneObject> points, List<SceneObject> spots)
    {
        // Each fracture's name must be a key in points, or the lookup throws. The list is made at
        // once because both the group and the viewer use it; a lazy query would build a second set
        // of pictures for the viewer.
        var fractures = ClinicSpots
            .Fractures.Select(fracture =>
                Kit.Picture(Draw(BoneLength, BoneHeight, Bone(cracked: true)), $"Fracture{fracture.Name}")
                    .Scaled(0.42f)
                    .Turned(z: fracture.Name == "Shin" ? 88 : 12)
                    .With(new OnHer { Target = points[fracture.Name] })
            )
            .ToList();
        var pictures = Kit.Group("Pictures", fractures);
        var viewer = new StethoscopeDragControl { fractures = fractures, colliders = spots };
        // The pictures are held inside the clipped screen, so a bone shows only where the window
        // lies over it.
        var frame = Kit.Group(
                "Held",
                Kit.Picture(Art.Dot, "Screen")
                    .Size(Window)
                    .Tinted(Color.Hex("#1d2a78").WithAlpha(0.82f))
                    .Clipped()
                    .Holding(pictures),
                Kit.Picture(Draw(200, 200, Scanner()), "Frame").Size(200),
                Kit.Group("target")
            )
            .With(viewer)
            .With(
                new LumoTweenScale
                {
                    startAutomatically = false,
                    tweenTime = 0.2f,
                    scaleRange = new(Vector3.One, new(1.12f)),
                }
            );
        // One light box for each entry in Cuts, in that order. Fractures are counted from
        // ClinicSpots instead, so a change to one list calls for a look at the other. The list is
        // kept so that the viewer's components belong to the very objects returned in Screens.
        var popups = Cuts.Select((cuts, index) => Popup(index, cuts)).ToList();
        viewer.popups = [.. popups.Select(popup => popup.Get<BoneGamePopup>()!)];
        return new(frame, pictures, viewer.popups) { Screens = popups };
    }

    /// <summary>The light boxes, hidden until a fracture is found.</summary>
    public List<SceneObject> Screens { get; init; } = [];

    static SceneObject Popup(int index, float[] cuts)
    {
        // The components come first because the close button and the piece group take theirs while
        // the box is being built. The popup's own links are filled in afterwards, once the box
        // exists.
        var popup = new BoneGamePopup();
        var control = new ClinicBoneControl();
        var close = new ClinicCloseBoneGameView();
        // Adding both ends turns n cuts into n + 1 pieces: 0.36 and 0.64 give 0 to 0.36, 0.36 to
        // 0.64 and 0.64 to 1.
        float[] edges = [0, .. cuts, 1];
        var pieces = new List<SceneObject>();
        var targets = new List<SceneObject>();
        for (var piece = 0; piece < edges.Length - 1; piece++)
        {
            var (from, to) = (edges[piece], edges[piece + 1]);
            var art = Piece(from, to, piece);
            // The extra 20 is the margin of 10 that Piece draws on each side. The first piece of
            // the first bone is 0.36 * 360 + 20 = 149.6 wide; without the margin here its art
            // would be squeezed.
            var width = (to - from) * BoneLength + 20;
            // Measured from the bone's centre, so that piece belongs at (0.18 - 0.5) * 360 =
            // -115.2. The targets and the outline share the height 40, which lines them up.
            var middle = ((from + to) / 2 - 0.5f) * BoneLength;
            var target = Kit.Picture(art, $"Target{piece}")
                .Size(width, BoneHeight + 10)
                .At(middle, 40)
                .With(new BoxCollider { Size = new(width * 0.8f, BoneHeight * 0.8f, 20) });
            targets.Add(target);
            // Ties each loose piece to the one target made from the same cut.
            var view = new ClinicPieceDragItemView { targetTrans = target };
            // The row is centred whatever the count: three pieces lie at -150, 0 and 150. Dividing
            // by 2f keeps the half step that an even count needs.
            pieces.Add(
                Kit.Picture(art, $"Piece{piece}")
                    .Size(width, BoneHeight + 10)
                    .At((piece - (edges.Length - 2) / 2f) * 150, -160)
                    .Touchable()
                    .With(view)
            );
        }
        control.m_PieceDragItem = [.. pieces.Select(piece => piece.Get<ClinicPieceDragItemView>()!)];
        var box = Kit.Picture(Draw(620, 520, LightBox()), "LightBox")
            .Size(620, 520)
            .Holding(
                Kit.Picture(Draw(BoneLength + 20, BoneHeight + 20, Outline(edges)), "Outline").At(0, 40),
                Kit.Group("Targets", targets),
                Kit.Group("Pieces", pieces).With(control),
                Kit.Round(Glyph.Close, Tone.Pink, 84)
                    .Named("CloseBone")
                    .At(Anchor.TopRight, -30, -30)
                    .Touchable()
                    .With(close)
            );
        (popup.mainPanel, popup.closeButton, popup.boneControl) = (box, close, control);
        return Kit.Group($"BonePopup{index}", Kit.Blocker(0.55f), box).Fill().Sorted(60).With(popup).Hidden();
    }

    const string BonePath =
        "M40 34C18 14 -4 38 14 55C-4 72 18 96 40 76C60 70 100 68 180 68C260 68 300 70 320 76C342 96 364 72 346 55C364 38 342 14 320 34C300 40 260 42 180 42C100 42 60 40 40 34Z";

    /// <summary>
    /// The crack is one path stroked twice, wide in pink and then narrow in white, so the white
    /// runs down its middle.
    /// </summary>
    static string Bone(bool cracked) =>
        $"<g transform='translate(0 0)'>"
        + DropShadow(Filled(BonePath, "#7fe9ff"), 0, 6)
        + Stroked(BonePath, "#9cf2ff", 6, "#eafcff")
        + Filled("M50 50C100 48 260 48 310 50", "#fff")
        + (
            cracked
                ? Stroked("M176 40L186 52L172 60L184 70", "#ff4f7b", 6)
                    + Stroked("M176 40L186 52L172 60L184 70", "#fff", 2)
                : ""
        )
        + "</g>";

    static Sprite Piece(float from, float to, int index)
    {
        // The piece keeps 10 units beyond each cut, room for the zigzag's sway of 8. From 0.36 to
        // 0.64 it spans 119.6 to 240.4.
        var (x0, x1) = (from * BoneLength - 10, to * BoneLength + 10);
        (float X, float Y)[] left = from <= 0 ? [(x0 - 20, -20), (x0 - 20, 130)] : Zig(from);
        (float X, float Y)[] right = to >= 1 ? [(x1 + 20, 130), (x1 + 20, -20)] : [.. Zig(to).Reverse()];
        // The left edge runs down and the right edge, reversed, runs back up, so the outline
        // closes without crossing itself. The bone's own ends get straight edges well outside it,
        // which leaves the knobs whole.
        var outline = "M" + string.Join("L", left.Concat(right).Select(point => $"{point.X} {point.Y}")) + "Z";
        // The drawing is shifted left by x0 so that the piece starts at the sprite's edge. The
        // clip's id only has to be unique within its own drawing.
        return Draw(
            x1 - x0,
            BoneHeight + 10,
            $"<g transform='translate({-x0} 5)'><clipPath id='cut{index}'><path d='{outline}'/></clipPath>"
                + $"<g clip-path='url(#cut{index})'>{Bone(cracked: false)}</g></g>"
        );
    }

    /// <summary>A zigzag across the bone at a fraction of its length, from its top to its bottom.</summary>
    static (float X, float Y)[] Zig(float at)
    {
        // Neighbouring pieces call this with the same fraction and get the same line, so they meet
        // exactly. It starts above the bone and ends below it, so the cut goes right through.
        var x = at * BoneLength;
        return [(x, -20), (x + 8, 30), (x - 8, 55), (x + 8, 80), (x, 130)];
    }

    static string Outline(float[] edges)
    {
        // The slice drops 0 and 1, which are ends and not cuts. The seams lie outside the
        // outline's shifted group, so they add its 10 to x themselves, then sway 8 to either side
        // as the cuts do.
        var seams = string.Concat(
            edges[1..^1]
                .Select(at =>
                    Stroked(
                        $"M{at * BoneLength + 10} 40L{at * BoneLength + 18} 60L{at * BoneLength + 2} 80L{at * BoneLength + 10} 100",
                        "#bff3ff",
                        2
                    )
                )
        );
        return $"<g transform='translate(10 10)' opacity='.8'>{Stroked(BonePath, "#bff3ff", 4, "#ffffff22")}</g>"
            + $"<g transform='translate(0 0)'>{seams}</g>";
    }

    /// <summary>
    /// The layout matches Popup: the lower panel's middle is 165 below the box's centre, behind the
    /// pieces at -160, and the dark screen lies behind the outline. The sparkles alternate between
    /// the screen's top and bottom, at 64 and 304. Move these with the pieces.
    /// </summary>
    static string LightBox() =>
        DropShadow(Filled(Box(10, 10, 600, 500, 40), Tone.Shadow), 6, 6)
        + Stroked(Box(10, 10, 600, 500, 40), Tone.Violet.Line, 8, Tone.Violet.Deep)
        + Gradient("glow", new Tone("#3a56c9", "#1a2470", ""), 40, 340)
        + Filled(Box(40, 40, 540, 290, 24), "url(#glow)")
        + Stroked(Box(40, 40, 540, 290, 24), "#9cf2ff", 4)
        + Filled(Box(40, 360, 540, 130, 24), "#ffffff", 0.25f)
        + Filled(
            string.Concat(Enumerable.Range(0, 6).Select(i => SparklePath(70 + i * 96, 64 + i % 2 * 240, 7))),
            "#bff3ff",
            0.8f
        )
        + Gloss(Box(20, 18, 580, 30, 15), 0.5f);

    static string Scanner()
    {
        // The inner square is drawn the opposite way round from the outer edge, so it stays a hole
        // under either SVG fill rule, in the shadow as well as in the frame.
        const string frame =
            "M22 10H178Q190 10 190 22V178Q190 190 178 190H22Q10 190 10 178V22Q10 10 22 10Z M35 35V165H165V35Z";
        return DropShadow(Filled(frame, Tone.Shadow), 4, 3)
            + $"<path d='{frame}' fill-rule='evenodd' fill='{Tone.Violet.Deep}' stroke='{Tone.Violet.Line}' stroke-width='4'/>"
            + Filled(Circle(30, 22, 6) + Circle(170, 22, 6), "#ff6fb0")
            + Filled(Box(80, 170, 40, 12, 6), "#7cebf0")
            + Gloss("M22 14H178V30H22Z", 0.5f);
    }
}
