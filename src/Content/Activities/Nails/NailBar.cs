using Content.Modelling;
using Engine.Rendering;
using static Content.Markup;

namespace Content.Activities.Nails;

/// <summary>
/// The nail bar, close up: a white lacquered counter under a soft manicure mat, a plump velvet cushion for her hand, a
/// stand of polish, a towel and a file, and behind it, a little out of focus, a wall of shelves with rows of polish in
/// rainbow colours, a plant, a little round lamp among the bottles and a framed chart of nail tips standing at the wall's
/// foot. It stands between the camera and the rest of her.
/// </summary>
static class NailBar
{
    // Low enough under her palm for a plump cushion to stand on it.
    public const float CounterTop = 0.563f;
    public const float WallDepth = 0.105f;

    /// <summary>
    /// Where the counter's front edge is: past what any view sees, as the bottom corner of a steep close-up looks a long
    /// way along the counter toward the front.
    /// </summary>
    const float CounterFront = 0.9f;
    const string Lacquer = "#fff7fc";
    const string Velvet = "#ff8cc6";
    const string VelvetDeep = "#e0559e";

    /// <summary>Where the middle of her palm rests, and so the cushion's top.</summary>
    public static readonly Vector3 CushionCentre = new(0.02f, 0.6f, 0.205f);

    static readonly string[] BottleColors =
    [
        "#ff5ca8",
        "#b38cff",
        "#2cc6d6",
        "#ffc53a",
        "#ff8a78",
        "#9cf0d4",
        "#f0395c",
        "#86c8ff",
        "#ffb3d9",
        "#7a45e6",
    ];

    /// <summary>Polish in the order of the rainbow, for the rows of it on the shelves.</summary>
    static readonly string[] Rainbow =
    [
        "#ff5ca8",
        "#f0395c",
        "#ff8a78",
        "#ffa45c",
        "#ffc53a",
        "#ffe066",
        "#b8e986",
        "#58c878",
        "#9cf0d4",
        "#2cc6d6",
        "#86c8ff",
        "#5b8cff",
        "#b38cff",
        "#7a45e6",
        "#c86cff",
        "#ff93c6",
    ];

    public static SceneObject Build() =>
        Kit.Node(
                "NailBar",
                Wall(),
                Lamp(),
                Chart(),
                Room.Prop("Counter", Counter()),
                Mat(),
                Room.Shown("Cushion", Cushion(), Velour()),
                Room.Prop("Things", Things()),
                Room.Prop("Towel", Towel()),
                Room.Prop("File", File()),
                Room.Prop("Stones", Stones())
            )
            .Still();

    /// <summary>
    /// Only the middle of the wall's foot is ever seen, and that from close by: it is painted finely, and no more of it
    /// is made.
    /// </summary>
    static SceneObject Wall()
    {
        const float Width = 1.2f;
        const float Height = 0.45f;
        return Room.Painted("Wall", Room.Texture(WallPicture(Width, Height), 2), Width, Height)
            .Placed(-0.03f, CounterTop + Height / 2 - 0.01f, WallDepth);
    }

    /// <summary>Where a point of the wall's picture, in its millimetres from the top left, lies in the room.</summary>
    static Vector3 OnWall(float x, float y) =>
        new(-0.03f + (WallPictureWidth / 2 - x) / 1000, CounterTop - 0.01f + (WallPictureHeight - y) / 1000, WallDepth);

    const float WallPictureWidth = 1600;
    const float WallPictureHeight = 900;

    /// <summary>
    /// The little round lamp standing on the low shelf among the bottles, above the middle of the stand: the one place of
    /// the wall that the near view sees beside her forearm and the far view sees between the score bar and the tabs, on
    /// every screen. Its warm light on the wall round it is painted in the wall's picture.
    /// </summary>
    static SceneObject Lamp() =>
        WallThing(
            "Lamp",
            LampAt,
            (40, 40),
            Filled(Box(16, 31, 8, 9, 2), "#c9a8ff")
                + Filled("M11 40a9 2.4 0 0 1 18 0z", "#b38cff")
                + Filled(Circle(20, 17, 15), "#ffe9a0")
                + Filled(Circle(20, 17, 12), "#fff6c8")
                + Filled(StarPath(20, 17, 8, 5), "#ffcf40")
                + Filled(Circle(15, 11, 3.5f), "#ffffff", 0.8f)
        );

    /// <summary>
    /// A framed chart of painted nail tips, standing on the counter against the wall left of the stand, low enough for the
    /// far view to see it past the stand and for the near view to see it past the jar's end, and small enough for the near
    /// view on a wide screen to see its frame whole inside the left edge.
    /// </summary>
    static SceneObject Chart()
    {
        string[] tips = ["#ff5ca8", "#b38cff", "#2cc6d6", "#ffc53a", "#f0395c", "#86c8ff", "#ff8a78", "#9cf0d4"];
        return WallThing(
            "Chart",
            ChartAt,
            (48, 40),
            Filled(Box(0, 0, 48, 40, 3.5f), "#ffd36b")
                + Filled(Box(3, 3, 42, 34, 2), "#ffffff")
                + string.Concat(
                    tips.Select(
                        (paint, i) => Filled($"M{6.6f + i % 4 * 9.6f} {19 + i / 4 * 15}v-8a3 4 0 0 1 6 0v8z", paint)
                    )
                )
        );
    }

    /// <summary>
    /// Where the lamp's and the chart's middles stand in the wall's picture, in its millimetres. The lamp stands low
    /// enough for the far view to see its globe whole under the top edge on a wide screen.
    /// </summary>
    static readonly Vector2 LampAt = new(792, 818);
    static readonly Vector2 ChartAt = new(665, 870);

    /// <summary>The board of the low shelf that the lamp stands on, in the wall's picture.</summary>
    static float LowShelf => LampAt.Y + 18;

    /// <summary>
    /// A thing on the wall drawn on a card of its own, just in front of the wall's picture and as soft: a picture of the
    /// size given in millimetres, its middle at the point given of the wall's picture.
    /// </summary>
    static SceneObject WallThing(string name, Vector2 at, (float Width, float Height) size, string picture)
    {
        var drawn = Draw(
            size.Width,
            size.Height,
            $"<filter id='soft' x='-10%' y='-10%' width='120%' height='120%'><feGaussianBlur stdDeviation='0.8'/></filter><g filter='url(#soft)'>{picture}</g>"
        );
        return Room.Shown(
                name,
                new Model(name).Add(Shapes.Card(size.Width / 1000, size.Height / 1000), 1, 1).ToMesh(),
                new Material(Shaders.UnlitTransparent) { MainTexture = Room.Texture(drawn, 6) }
            )
            .Placed(OnWall(at.X, at.Y).X, OnWall(at.X, at.Y).Y, WallDepth + 0.001f);
    }

    static Mesh Counter()
    {
        var model = new Model("Counter")
            .Add(
                Shapes
                    .Box(1.4f, 0.6f, CounterFront - WallDepth, 0.03f)
                    .Moved(0, CounterTop - 0.3f, (CounterFront + WallDepth) / 2),
                16,
                9,
                tint: Color.Hex(Lacquer)
            )
            // A gold line along the front edge.
            .Add(
                Shapes.Box(1.41f, 0.012f, 0.012f, 0.005f).Moved(0, CounterTop - 0.03f, CounterFront),
                16,
                9,
                tint: Color.Hex("#ffd36b")
            )
            // A lilac strip along the foot of the wall, in the groove that the rounded back edge leaves under it, where
            // the dark behind the wall showed through as a black line.
            .Block(new(1.4f, 0.04f, 0.014f), new(0, CounterTop - 0.045f, WallDepth + 0.007f), "#e3c2f0");
        return model.ToMesh();
    }

    /// <summary>
    /// A soft manicure mat over the counter's top under the cushion, the towel and the stand, lilac with a stitched
    /// white border and scattered hearts and dots, so that every view of her hand, the close-ups too, sees a nail bar's
    /// things round it rather than bare lacquer. It runs from the wall to past what the views see toward her, and its
    /// sides show only at the far view's edges.
    /// </summary>
    static SceneObject Mat()
    {
        const float Width = 0.8f;
        const float Depth = 0.4f;
        return Room.Painted("Mat", Room.Texture(MatPicture(Width * 1000, Depth * 1000), 1.4f), Width, Depth)
            .Turned(x: -90)
            .Placed(0.02f, CounterTop + 0.0008f, WallDepth + 0.002f + Depth / 2);
    }

    /// <summary>The mat, in millimetres, its far edge at the top; the corners round off into the counter's white.</summary>
    static Engine.UI.Sprite MatPicture(float width, float depth)
    {
        var inset = 10f;
        var (w, h) = (width - 2 * inset, depth - 2 * inset);
        var marks = string.Concat(
            Enumerable
                .Range(0, 19 * 8)
                .Select(i =>
                {
                    var (column, row) = (i % 19, i / 19);
                    var x = inset + 26 + column * (w - 52) / 18 + (row % 2) * 20;
                    var y = inset + 26 + row * (h - 52) / 7;
                    return (column + row) % 2 == 0
                        ? Filled(NailArt.HeartPath(x, y, 7), "#ffb3d9", 0.9f)
                        : Filled(Circle(x, y, 2.6f), "#ffffff", 0.8f);
                })
        );
        return Draw(
            width,
            depth,
            Filled($"M0 0H{width}V{depth}H0Z", Lacquer)
                + Filled(Box(inset, inset, w, h, 26), "#e6d2ff")
                + Filled(Box(inset + 8, inset + 8, w - 16, h - 16, 20), "#efe2ff")
                + marks
                + Stroked(Box(inset + 8, inset + 8, w - 16, h - 16, 20), "#ffffff", 2.4f)
                    .Replace("/>", " stroke-dasharray='7 5'/>")
        );
    }

    static Mesh Cushion()
    {
        const float HalfWidth = 0.082f;
        const float HalfDepth = 0.057f;
        const float Thickness = 0.04f;
        const float Piping = 0.0042f;
        // It stands on the counter, and her palm sinks a little into its top.
        var middle = new Vector3(CushionCentre.X, CounterTop + Thickness / 2, CushionCentre.Z);

        // A rounded oblong seen from above, squarer than an ellipse, and the way out of it at each point.
        static Vector2 Edge(float u)
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new(
                HalfWidth * MathF.CopySign(MathF.Sqrt(MathF.Abs(sin)), sin),
                -HalfDepth * MathF.CopySign(MathF.Sqrt(MathF.Abs(cos)), cos)
            );
        }
        static Vector2 Outward(float u)
        {
            var edge = Edge(u);
            return new Vector2(Cube(edge.X / HalfWidth) / HalfWidth, Cube(edge.Y / HalfDepth) / HalfDepth).Normalized;
        }

        // Stuffed full: the top is nearly flat and the sides round out to the seam.
        var pillow = new Surface(
            (u, v) =>
            {
                var (sin, cos) = MathF.SinCos(v * MathF.PI);
                var edge = Edge(u) * MathF.Pow(MathF.Max(0, sin), 0.4f);
                return middle + new Vector3(edge.X, -cos * Thickness / 2, edge.Y);
            }
        )
        {
            // Velvet is deepest where it turns from the eye, and the plump top catches the light.
            TintAt = (_, v) => Color.Lerp(Color.Hex(VelvetDeep), Color.Hex(Velvet), Blend.Step(0.45f, 0.85f, v)),
        };
        var piping = new Surface(
            (u, v) =>
            {
                var (sin, cos) = MathF.SinCos(v * MathF.Tau);
                var (edge, outward) = (Edge(u), Outward(u));
                var round = outward * (-cos * Piping);
                return middle + new Vector3(edge.X + round.X, -sin * Piping, edge.Y + round.Y);
            }
        );
        var model = new Model("Cushion")
            .Add(pillow, 48, 16)
            // A golden piped cord along the seam.
            .Add(piping, 64, 6, tint: Color.Hex("#ffcf5a"));
        return model.ToMesh();

        static float Cube(float x) => x * x * x;
    }

    static Material Velour() =>
        new Material(Shaders.Toon) { Name = "Velvet" }
            .SetFloat("_Rim", 0.55f)
            .SetColor("_ShadeColor", new(0.78f, 0.62f, 0.9f))
            .SetFloat("_OutlineWidth", 1);

    /// <summary>
    /// Along the back of the counter: a stand with a row of polish bottles, a little vase of flowers among them and a
    /// squat jar of cotton balls at its end beside her fingers. It lifts them over the cushion's top, so that no view
    /// sees only their caps peeping over it, and stops short of the side where the panel stands, so that no bottle peeps
    /// out between its buttons. Its other end stops a little past the jar: on a wide screen the far view sees the row
    /// rise toward the top left corner, where anything standing further out, or taller than the jar, would be cut by the
    /// top edge or stand under the home button and the score bar. The vase, little more than a bottle's height, stands
    /// where every view sees the row.
    /// </summary>
    static Mesh Things()
    {
        const float Left = 0.065f;
        const float Right = -0.16f;
        const float Height = 0.046f;
        var model = new Model("Things");
        var (middle, width, along) = ((Left + Right) / 2, Left - Right, WallDepth + 0.017f);
        // Well rounded, so that its ends read as a finished piece, with a gold line along its top edge.
        model.Add(
            Shapes.Box(width, Height, 0.03f, 0.013f).Moved(middle, CounterTop + Height / 2, along),
            16,
            9,
            tint: Color.Hex("#ffe6f3")
        );
        model.Block(new(width + 0.004f, 0.006f, 0.034f), new(middle, CounterTop + Height - 0.004f, along), Lacquer);
        model.Add(
            Shapes
                .Box(width - 0.01f, 0.004f, 0.004f, 0.0015f)
                .Moved(middle, CounterTop + Height - 0.012f, along + 0.0155f),
            16,
            9,
            tint: Color.Hex("#ffd36b")
        );
        var top = CounterTop + Height + 0.002f;
        Jar(model, new(0.04f, top, along));
        // Bottles stand close together, as on a stand of polish. The row stops at the vase, where her forearm comes over
        // the stand in the near view: beyond it, the far view would show only caps peeping out between the tabs.
        float[] row = [0.019f, 0, -0.019f];
        for (var bottle = 0; bottle < row.Length; bottle++)
            Bottle(model, new(row[bottle], top, along), BottleColors[bottle % BottleColors.Length]);
        // The vase stands close by the last bottle: on a wide screen the far view sees its flowers by the tabs.
        Vase(model, new(-0.041f, top, along));
        return model.ToMesh();
    }

    /// <summary>
    /// A folded hand towel on the counter a little past the cushion's corner, beyond her fingertips, with a small dish of
    /// rhinestones on it: the close-ups of the middle, ring and little fingers look down past her hand there, where the
    /// counter lay bare. It stands clear of her fingers and of the row beyond them.
    /// </summary>
    static readonly Vector3 TowelMiddle = new(0.152f, CounterTop, 0.248f);
    const float TowelTurn = 24;

    static Mesh Towel()
    {
        var model = new Model("Towel");
        var middle = TowelMiddle;
        // Folded over twice, a softer stripe along its edge; turned a little along the cushion's slant.
        const float Turn = TowelTurn;
        // Its folds and the dish on them stand toward the file's far end, away from the side where the thumb's close-up
        // brings her fingertips.
        var folded = middle + Vector3.Transform(new Vector3(0.007f, 0, 0), Quaternion.Euler(0, Turn, 0));
        for (var fold = 0; fold < 3; fold++)
            model.Add(
                Shapes
                    .Box(0.05f - fold * 0.002f, 0.006f, 0.046f, 0.0028f)
                    .Turned(0, Turn, 0)
                    .Moved(folded + new Vector3(0, 0.003f + fold * 0.0058f, 0)),
                12,
                6,
                tint: Color.Hex(fold % 2 == 0 ? "#9cf0d4" : "#c8f7e6")
            );
        model.Add(
            Shapes.Box(0.046f, 0.0016f, 0.006f, 0.0007f).Turned(0, Turn, 0).Moved(folded + new Vector3(0, 0.0178f, 0)),
            8,
            3,
            tint: Color.Hex("#ffffff")
        );
        // The dish, on the towel's top, with three stones in it.
        var dish =
            middle
            + new Vector3(-0.006f, 0.0174f, 0.005f)
            + Vector3.Transform(new Vector3(0.008f, 0, 0), Quaternion.Euler(0, Turn, 0));
        model.Round(
            Shapes.Lathe((0, 0), (0.009f, 0), (0.014f, 0.005f), (0.0152f, 0.0062f), (0, 0.002f)),
            dish,
            "#ffd1e6",
            18,
            4
        );
        string[] stones = ["#b38cff", "#86c8ff", "#ff5ca8"];
        for (var stone = 0; stone < stones.Length; stone++)
            model.Round(
                Shapes.Ball(0.0032f, 0.0022f, 0.0032f),
                dish + new Vector3(0.005f * MathF.Cos(stone * 2.1f), 0.0035f, 0.005f * MathF.Sin(stone * 2.1f)),
                stones[stone],
                8,
                4
            );
        return model.ToMesh();
    }

    /// <summary>
    /// Where the file's middle lies, from the towel's middle and turned with it: on the towel's top along its far edge,
    /// beyond the dish, where no coin waits over it in any close-up. On the mat beyond the towel it lay under a second
    /// drop's middle coin in the close-ups of the thumb and the ring and little fingers; along the towel's near edge,
    /// under the first drop's last.
    /// </summary>
    static readonly Vector3 FileAt = new(0.013f, 0.0168f, -0.0165f);

    const float FileLength = 0.03f;

    /// <summary>How high over the counter's top the mat lies, which the file and the stones lie on.</summary>
    const float OnTheMat = 0.0008f;

    /// <summary>A little two-tone nail file on the towel, beyond the dish.</summary>
    static Mesh File()
    {
        var turn = Quaternion.Euler(0, TowelTurn, 0);
        var at = TowelMiddle + Vector3.Transform(FileAt + new Vector3(0, OnTheMat + 0.0012f, 0), turn);
        return new Model("File")
            .Add(
                Shapes.Box(FileLength, 0.0024f, 0.009f, 0.0011f).Turned(0, TowelTurn, 0).Moved(at),
                12,
                4,
                tint: Color.Hex("#ff93c6")
            )
            .Add(
                Shapes.Box(0.015f, 0.0026f, 0.0092f, 0.0011f).Turned(0, TowelTurn, 0).Moved(at),
                8,
                4,
                tint: Color.Hex("#b38cff")
            )
            .ToMesh();
    }

    /// <summary>
    /// Two loose rhinestones on the mat by the file's near end, beyond the towel: by the towel's corner, the thumb's
    /// close-up brought a fingertip over them.
    /// </summary>
    static Mesh Stones()
    {
        var model = new Model("Stones");
        var turn = Quaternion.Euler(0, TowelTurn, 0);
        (string Paint, Vector2 At)[] stones =
        [
            ("#86c8ff", new(-0.008f, -0.031f)),
            ("#ffc53a", new(-0.0115f, -0.0345f)),
        ];
        foreach (var (paint, at) in stones)
            model.Round(
                Shapes.Ball(0.003f, 0.002f, 0.003f),
                TowelMiddle + Vector3.Transform(new Vector3(at.X, OnTheMat + 0.0018f, at.Y), turn),
                paint,
                8,
                4
            );
        return model.ToMesh();
    }

    /// <summary>A squat glass jar heaped with cotton balls, 2.3 centimetres to their top.</summary>
    static void Jar(Model model, Vector3 foot)
    {
        model.Round(Shapes.Cylinder(0.0105f, 0.015f), foot, "#dff6ff", 14, 4);
        for (var ball = 0; ball < 4; ball++)
            model.Round(
                Shapes.Ball(0.0062f),
                foot
                    + new Vector3(
                        0.0045f * MathF.Cos(ball * 1.6f),
                        0.015f + ball % 2 * 0.0015f,
                        0.0045f * MathF.Sin(ball * 1.6f)
                    ),
                ball % 2 == 0 ? "#ffffff" : "#ffd1e6",
                10,
                6
            );
    }

    /// <summary>A little vase with three flowers, a few millimetres taller than a bottle of polish.</summary>
    static void Vase(Model model, Vector3 foot)
    {
        model.Round(
            Shapes.Lathe((0, 0), (0.007f, 0), (0.011f, 0.011f), (0.0055f, 0.025f), (0.0068f, 0.028f), (0, 0.028f)),
            foot,
            "#7cebf0",
            14,
            8
        );
        string[] blooms = ["#ff93c6", "#fff09a", "#b392ff"];
        for (var flower = 0; flower < 3; flower++)
        {
            var head = foot + new Vector3((flower - 1) * 0.008f, 0.032f + flower % 2 * 0.003f, 0.003f);
            model.Round(
                Shapes.Cylinder(0.0012f, head.Y - foot.Y - 0.025f),
                foot + new Vector3((flower - 1) * 0.0035f, 0.025f, 0),
                "#58c878",
                6,
                2
            );
            model.Round(Shapes.Flower(0.0075f, 0.003f, 6), head, blooms[flower], 24, 3);
            model.Round(Shapes.Ball(0.0026f), head + new Vector3(0, 0, 0.0018f), "#ffc53a", 8, 5);
        }
    }

    /// <summary>A small bottle of polish, under 3.5 centimetres to the top of its cap.</summary>
    static void Bottle(Model model, Vector3 foot, string color)
    {
        model.Round(
            Shapes.Lathe((0, 0), (0.0068f, 0), (0.0088f, 0.004f), (0.0088f, 0.018f), (0.005f, 0.0215f), (0, 0.0215f)),
            foot,
            color,
            12,
            7
        );
        model.Round(Shapes.Cylinder(0.0034f, 0.013f), foot + Vector3.Up * 0.02f, "#7a45e6", 10, 4);
    }

    /// <summary>
    /// The wall behind, in millimetres with the counter at the foot, a little soft as the camera's focus leaves it;
    /// only the middle of its foot, of the size given in metres, is drawn, and the views see no more than the lowest
    /// 17 centimetres of that, above and beside the stand. Everything on it is at its own size: shelves of polish in
    /// rows of colour just over the stand, a gap in the lowest row for the lamp, and a potted plant at its end.
    /// </summary>
    static Engine.UI.Sprite WallPicture(float width, float height)
    {
        const float W = WallPictureWidth;
        const float H = WallPictureHeight;
        var wall =
            Gradient("wall", Tone.Day, 0, H)
            + Filled($"M0 0H{W}V{H}H0Z", "url(#wall)")
            + string.Concat(Enumerable.Range(0, 40).Select(i => Filled(Box(i * 40 + 6, 0, 16, H, 0), "#fff", 0.2f)));
        // The lamp stands on the low shelf in a gap between its bottles.
        var shelves =
            Shelf(LowShelf, 698, 930, 0, (LampAt.X - 22, LampAt.X + 22))
            + Shelf(730, 470, 1330, 0.35f)
            + Shelf(650, 470, 1330, 0.15f);
        // The lamp's warm light on the wall and the shelf round it.
        var glow =
            "<radialGradient id='glow'><stop stop-color='#fff3b0' stop-opacity='.9'/><stop offset='1' stop-color='#ffd36b' stop-opacity='0'/></radialGradient>"
            + Filled(Circle(LampAt.X, LampAt.Y - 2, 48), "url(#glow)");
        // A little round succulent in a pot on the low shelf, at its left end, as low as the bottles beside it.
        var leaves = string.Concat(
            new[] { (-62f, "#4fbf73"), (-30f, "#7ddc92"), (0f, "#58c878"), (30f, "#7ddc92"), (62f, "#4fbf73") }.Select(
                leaf =>
                    $"<ellipse cx='718' cy='788' rx='5.5' ry='11' fill='{leaf.Item2}' transform='rotate({leaf.Item1} 718 798)'/>"
            )
        );
        var plant =
            $"<g transform='translate(0 {LowShelf - 812})'>"
            + leaves
            + Filled("M707 797H729L725 812H711Z", "#f7a8cf")
            + Filled(Box(705, 795, 26, 5, 2.5f), "#ffc6e2")
            + "</g>";
        var soft =
            $"<filter id='soft' x='-5%' y='-5%' width='110%' height='110%'><feGaussianBlur stdDeviation='1.6'/></filter><g filter='url(#soft)'>{shelves + glow + plant}</g>";
        // The part that is drawn: the middle of its foot, in millimetres.
        var (seenWidth, seenHeight) = (width * 1000, height * 1000);
        return Draw(
            seenWidth,
            seenHeight,
            $"<g transform='translate({(seenWidth - W) / 2} {seenHeight - H})'>{wall + soft}</g>"
        );
    }

    /// <summary>
    /// A white shelf whose board lies at the height given, with small bottles of polish along it in a row of colour
    /// from pink round to violet, twice over, but for any that would stand in the gap given; a paler row is the same
    /// colours with white in them.
    /// </summary>
    static string Shelf(float y, float from, float to, float pale, (float From, float To) gap = default)
    {
        const float Step = 19;
        var count = (int)((to - from - 8) / Step);
        var bottles = string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var x = from + 6 + i * Step;
                    var paint = Rainbow[i * 2 * Rainbow.Length / count % Rainbow.Length];
                    if (x + 14 > gap.From && x < gap.To)
                        return "";
                    return Filled(Box(x, y - 23, 14, 23, 4), paint)
                        + (pale > 0 ? Filled(Box(x, y - 23, 14, 23, 4), "#fff", pale) : "")
                        + Filled(Box(x + 4, y - 33, 6, 11, 2), i % 3 == 1 ? "#ffd36b" : "#7a45e6")
                        + Filled(Box(x + 2.5f, y - 20, 3, 13, 1.5f), "#fff", 0.5f);
                })
        );
        return bottles
            + Filled(Box(from, y, to - from, 8, 3), "#ffffff")
            + Filled(Box(from, y + 7, to - from, 4, 2), "#d9b8ff", 0.8f);
    }
}
