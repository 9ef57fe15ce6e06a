/*
 * Builds the result screen in two halves that write into a GameContestRankView. Board makes the
 * scoreboard on its own camera and layer, with one Side for the player and one for the rival;
 * Front makes the counter, the verdicts and the hearts' parent, and attaches the view. Side calls
 * Column first, since Column creates the target that Score then puts its bursts on. The arrays
 * that Side hands to the view all run in the order of Categories.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Contest;
using static Content.Markup;

namespace Content.Contest;

/// <summary>The result: a scoreboard that comes down behind the dancers, and the fans and the verdict in front of them.</summary>
static class ResultPanel
{
    /// <summary>The scoreboard's own, so that its particles are drawn by its camera alone.</summary>
    public const int Layer = 13;

    /// <summary>
    /// Shrinks the jar from 170 units wide to about 80, to sit inside the glass, which is drawn at
    /// its final size of 92 by 176. A change here, or to the column's height, needs the glass
    /// redrawn to match.
    /// </summary>
    const float ColumnScale = 0.47f;

    /// <summary>
    /// The position here is the row on the board and the index in each of the view's arrays, so a
    /// category added or moved shifts them all.
    /// </summary>
    static readonly (Glyph Sign, Tone Tone)[] Categories =
    [
        (Glyph.Dress, Tone.Pink),
        (Glyph.Dumbbell, Tone.Teal),
        (Glyph.Dancer, Tone.Gold),
    ];

    public static SceneObject Board(GameContestRankView result)
    {
        // Waits hidden above the screen: 420 up from a group that hangs 184 below the top edge
        // puts its centre 236 above that edge, and half its height of 316 still leaves 78 units
        // clear.
        result.m_ResultUIParent = Kit.Window(1010, 316)
            .Named("Scoreboard")
            .At(0, 420)
            .Holding(Side(result, Banners.PlayerTone, -1), Side(result, Banners.RivalTone, 1))
            .Hidden();
        // The mask 1 << 13 lets this camera see the scoreboard's layer alone, and clearing nothing
        // keeps the picture that is already drawn beneath. OnLayer comes last, around the whole
        // tree, so that the parts built above are on that layer too.
        return Kit.Node(
                "Result",
                Kit.UiCamera("Camera_Result", depth: 2)
                    .Out(out Camera camera)
                    .Do(_ => (camera.CullingMask, camera.Clear) = (1 << Layer, ClearMode.Nothing)),
                Kit.Canvas(
                        "Canvas_Scoreboard",
                        camera,
                        Kit.Group("Top", result.m_ResultUIParent).At(Anchor.Top, y: -184)
                    )
                    .Untouchable()
            )
            .OnLayer(Layer);
    }

    public static SceneObject Front(ContestSceneManager contest)
    {
        // Must already be set on the contest, for its fields are written here straight away. Board
        // fills other fields of such a view but does not attach it; With(result) at the end of
        // this method does.
        var result = contest.m_ContestRankView;
        return Kit.Group(
                "Canvas_Result",
                // The counter comes with the mask, when the judge has left the bottom edge.
                result.m_ResultUIMask = Kit.Blocker()
                    .Holding(
                        Kit.Counter(Art.Heart, out result.m_SelfFansText, 210)
                            .At(Anchor.Bottom, 150, 40)
                            .Do(counter => result.m_FansStarTarget = counter.Transform.Children[0].SceneObject)
                    )
                    .Hidden(),
                Verdict("txt_contest_winner", Glyph.Crown, Tone.Gold, out contest.m_PlayerWin),
                Verdict("txt_contest_good_try", Glyph.Heart, Tone.Violet, out contest.m_PlayerLose),
                Kit.Group("Hearts").At(-40, 70).Out(out result.m_SelfFansParent)
            )
            .Fill()
            .With(result);
    }

    /// <summary>
    /// The twinkles live in world space, so they stay where they were born and trail behind a heart
    /// in flight. Without prewarming, a new heart starts with no twinkles around it.
    /// </summary>
    [Template("FansHeart")]
    static SceneObject Heart() =>
        Kit.Icon(Art.Heart, 84)
            .Named("FansHeart")
            .Holding(
                Kit.Effect(Effects.Twinkles with { Emitter = Emitters.Disc(40), WorldSpace = true, Prewarm = false })
            )
            .With<FansStarView>();

    /// <summary>
    /// Sizes before the scale of 0.85, which makes the ribbon 357 units wide on the screen.
    /// </summary>
    const float VerdictWidth = 420,
        VerdictWords = 50,
        VerdictScale = 0.85f,
        JewelSize = 72;

    // Under her feet, where the result's wider view leaves a strip of floor, between the chat's button on the left and
    // the fans' counter on the right. The jewel, a crown or a heart, says which to those who cannot read yet.
    static SceneObject Verdict(string text, Glyph sign, Tone tone, out GameFollowName label) =>
        Kit.Group(
                "Verdict",
                // Inside, for the verdict's own scale is its entrance's.
                Kit.Group(
                        "Words",
                        Kit.Ribbon(text, VerdictWidth, tone == Tone.Gold ? Tone.Pink : tone, VerdictWords)
                            .At(0, 0)
                            .Do(ribbon =>
                            {
                                // One line beside the jewel: the longest words shrink to it.
                                var words = ribbon.GetInChildren<Text>()!;
                                words.Wrap = false;
                                // The left inset of 92 keeps the words off the jewel. The ribbon
                                // starts at -210, so the words start at -118, while the jewel,
                                // centred on -158 and 72 wide, ends at -122.
                                words.SceneObject.Fill(JewelSize + 20, 40, 10, 30);
                            }),
                        Kit.Icon(Art.Jewel(sign, tone == Tone.Gold ? tone : Tone.Pink), JewelSize)
                            .At(-VerdictWidth / 2 + 52, 4)
                            .Swaying()
                    )
                    .Scaled(VerdictScale)
            )
            .With(
                label = new DancerLabel
                {
                    m_OffsetPos = new(0, -1, 0),
                    // From where it clears the chat's button at the narrowest screen, to where it still clears the
                    // fans' counter at the widest; her feet stand between.
                    Range = new(0.295f, 0.06f, 0.065f, 0.5f),
                }
            )
            .Hidden();

    /// <param name="side">-1 for the left one, which is hers. The columns stand together in the middle.</param>
    static SceneObject Side(GameContestRankView result, Tone tone, int side)
    {
        // The sign of side both picks the fields to fill and mirrors the layout, since each x
        // below is multiplied by it.
        var player = side < 0;
        // Made in the order in which they stand.
        var named = Kit.Caption("", 40, tone).Size(280, 52).At(side * 300, 92).Out(out Text name);
        // The two branches differ only in the fields that receive the parts. A part added to
        // Column has to be passed in both.
        var column = player
            ? Column(
                tone,
                out result.m_PlayerScoreProcessParent,
                out result.m_PlayerParticle,
                out result.m_PlayerCrown,
                out result.m_PlayerIconTarget
            )
            : Column(
                tone,
                out result.m_BattlerScoreProcessParent,
                out result.m_BattlerParticle,
                out result.m_BattlerCrown,
                out result.m_BattlerIconTarget
            );
        var counted = Kit.Caption("0", 36, tone).Size(108, 48).At(side * 56, 92).Sorted(20).Out(out Text fans);
        // Read only after Column has assigned it; before that the view's field does not yet hold
        // this column's target.
        var target = player ? result.m_PlayerIconTarget : result.m_BattlerIconTarget;
        // ToList matters: the bars are walked six times below, and a lazy query would call Score
        // anew on each walk. The arrays would then hold parts of bars that are not on the board,
        // and the target would collect extra bursts.
        var bars = Categories.Select((category, row) => Score(category.Sign, category.Tone, side, target)).ToList();
        // The rows stand 57 apart, at y = 38, -19 and -76.
        var node = Kit.Group("Side", named, column.At(side * 56, -24), counted)
            .Holding(bars.Select((bar, row) => bar.Bar.At(side * 290, 38 - row * 57)));
        // These five arrays run in parallel: index 1 is the dumbbell's icon, trail, burst, fill
        // and words alike.
        SceneObject[] flying = [.. bars.Select(bar => bar.Flying)];
        ParticleSystem[] trails = [.. bars.Select(bar => bar.Trail)];
        ParticleSystem[] bursts = [.. bars.Select(bar => bar.Burst)];
        Image[] fills = [.. bars.Select(bar => bar.Fill)];
        Text[] words = [.. bars.Select(bar => bar.Words)];
        // The tuples are matched by position alone. The name and the fans are both Text, and the
        // trails and bursts share a type too, so a swapped pair would still compile and show up
        // only on the board.
        if (player)
            (
                result.m_PlayerName,
                result.m_PlayerScore,
                result.m_PlayerFlyIcons,
                result.m_PlayerTralling,
                result.m_PlayerBoom,
                result.m_PlayerProcess,
                result.m_PlayerTexts
            ) = (name, fans, flying, trails, bursts, fills, words);
        else
            (
                result.m_BattlerName,
                result.m_BattlerScore,
                result.m_BattlerFlyIcons,
                result.m_BattlerTralling,
                result.m_BattlerBoom,
                result.m_BattlerProcess,
                result.m_BattlerTexts
            ) = (name, fans, flying, trails, bursts, fills, words);
        return node;
    }

    /// <summary>A category's bar, with its icon that flies to the column, and the burst that meets it there.</summary>
    static (
        SceneObject Bar,
        Image Fill,
        Text Words,
        SceneObject Flying,
        ParticleSystem Trail,
        ParticleSystem Burst
    ) Score(Glyph sign, Tone tone, int side, Transform target)
    {
        // Puts the icon at the bar's outer end: the bar is 290 wide, so its ends are at -145 and
        // 145, and the left side takes -140.
        var x = side * 140;
        // Two equal icons lie on the same spot. The first stays as the row's sign, and the second,
        // sorted above the rest, is the one that flies, so the row keeps its sign after the other
        // has left.
        var bar = Kit.Bar(out var fill, 290, 50, tone)
            .Holding(
                Kit.Caption("0/100", 24).Fill(30, 30, 4, 9).Out(out Text words),
                Kit.Icon(Art.Jewel(sign, tone), 62).At(x, 2),
                Kit.Icon(Art.Jewel(sign, tone), 62)
                    .At(x, 2)
                    .Sorted(20)
                    .Out(out SceneObject flying)
                    .Holding(
                        Kit.Effect(
                                Effects.Twinkles with
                                {
                                    Emitter = Emitters.Disc(20),
                                    Rate = 50,
                                    WorldSpace = true,
                                    Prewarm = false,
                                },
                                waits: true
                            )
                            .Out(out ParticleSystem trail)
                    )
            );
        // The burst hangs on the column's target, not on the bar, so it sparkles where the icon
        // lands. The three rows of a side share that target, and each adds its own burst to it.
        target.SceneObject.Holding(Kit.Effect(Effects.Sparkles, waits: true).Out(out ParticleSystem burst));
        return (bar, fill, words, flying, trail, burst);
    }

    /// <summary>A jar that fills with hearts.</summary>
    static SceneObject Column(
        Tone tone,
        out Transform rising,
        out ParticleSystem particle,
        out SceneObject crown,
        out Transform target
    )
    {
        // The height comes from the view, so that the picture and the code that moves it measure
        // the column alike.
        const float width = 170,
            height = GameContestRankView.ColumnHeight;
        // Ten hearts in a zigzag: even ones at x = 50 tilted by -14, odd ones at x = 120 tilted by
        // 14. Each is 31 lower than the last, from y = 48 to 327.
        var hearts = string.Concat(
            Enumerable
                .Range(0, 10)
                .Select(i =>
                    Fitted(
                        Glyph.Heart.Silhouette("#fff"),
                        i % 2 == 0 ? 50 : 120,
                        48 + i * 31,
                        52,
                        i % 2 == 0 ? -14 : 14
                    )
                )
        );
        // Painted in order: the gradient's definition, the body that refers to it by the id
        // "fill", a pale strip 10 high along the top as the surface, and the hearts over them.
        var fans = Draw(
            width,
            height,
            Gradient("fill", tone, 0, 200)
                + Filled(Box(0, 0, width, height, 0), "url(#fill)")
                + Filled(Box(0, 0, width, 10, 0), "#fff", 0.7f)
                + $"<g opacity='.6'>{hearts}</g>"
        );
        // The fans' picture starts one full height below the jar, where the mask hides it, so the
        // column is empty. Raising it to y = 0 fills the jar, and -height / 2 fills half. The
        // hearts effect is a changed copy: no bursts but a steady 22 a second, looping until it is
        // stopped, and it waits to be started.
        return Kit.Group(
            "Column",
            Kit.Picture(Art.Rounded(36), "Jar")
                .Size(width, height)
                .Tinted(Color.Hex(Tone.Lilac.Deep))
                .Scaled(ColumnScale)
                .With<Mask>()
                .Holding(Kit.Picture(fans, "Fans").At(0, -height).Out(out rising)),
            Kit.Picture(
                Draw(
                    92,
                    176,
                    Stroked(Box(5, 5, 82, 166, 19), tone.Deep, 8)
                        + Stroked(Box(5, 5, 82, 166, 19), "#fff", 4)
                        + Filled(Box(15, 18, 8, 120, 4), "#fff", 0.5f)
                ),
                "Glass"
            ),
            Kit.Effect(
                    Effects.Hearts with
                    {
                        Bursts = [],
                        Rate = 22,
                        Loop = true,
                        Size = (22, 40),
                        Speed = (60, 200),
                        Gravity = -60,
                        Life = (0.5f, 0.8f),
                    },
                    waits: true
                )
                .Out(out particle),
            crown = Kit.Group("Crown", Kit.Shine(190), Kit.Icon(Art.Jewel(Glyph.Crown, Tone.Gold), 92).Swaying())
                .At(0, 40)
                .Hidden(),
            Kit.Group("Target").At(0, 30).Out(out target)
        );
    }
}
