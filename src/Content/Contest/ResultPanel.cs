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

    const float ColumnScale = 0.47f;

    static readonly (Glyph Sign, Tone Tone)[] Categories =
    [
        (Glyph.Dress, Tone.Pink),
        (Glyph.Dumbbell, Tone.Teal),
        (Glyph.Dancer, Tone.Gold),
    ];

    public static SceneObject Board(GameContestRankView result)
    {
        result.m_ResultUIParent = Kit.Window(1010, 316)
            .Named("Scoreboard")
            .At(0, 420)
            .Holding(
                Side(result.m_Player = new(), Banners.PlayerTone, -1),
                Side(result.m_Battler = new(), Banners.RivalTone, 1)
            )
            .Hidden();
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
        var result = contest.m_ContestRankView;
        return Kit.Group(
                "Canvas_Result",
                // The counter comes with the mask, when the judge has left the bottom edge.
                result.m_ResultUIMask = Kit.Blocker()
                    .Holding(
                        Kit.Counter(Art.Heart, out result.m_SelfFansText, 210)
                            .At(Anchor.Bottom, 70, 40)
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

    [Template("FansHeart")]
    static SceneObject Heart() =>
        Kit.Icon(Art.Heart, 84)
            .Named("FansHeart")
            .Holding(
                Kit.Effect(Effects.Twinkles with { Emitter = Emitters.Disc(40), WorldSpace = true, Prewarm = false })
            )
            .With<FansStarView>();

    // It lies at her feet, so that it hides nothing of her outfit.
    static SceneObject Verdict(string text, Glyph sign, Tone tone, out GameFollowName label) =>
        Kit.Group(
                "Verdict",
                Kit.Ribbon(text, 320, tone == Tone.Gold ? Tone.Pink : tone).At(0, 0),
                Kit.Icon(Art.Jewel(sign, tone == Tone.Gold ? tone : Tone.Pink), 76).At(-112, 44).Swaying()
            )
            .With(label = new DancerLabel { m_OffsetPos = new(0, -1, 0), Range = new(0.27f, 0.072f, 0.46f, 0.6f) })
            .Hidden();

    /// <param name="side">-1 for the left one. The columns stand together in the middle.</param>
    static SceneObject Side(ResultSideView view, Tone tone, int side) =>
        Kit.Group(
                "Side",
                Kit.Caption("", 40, tone).Size(280, 52).At(side * 300, 92).Out(out view.m_Name),
                Column(view, tone).At(side * 56, -24),
                Kit.Caption("0", 36, tone).Size(108, 48).At(side * 56, 92).Sorted(20).Out(out view.m_Score)
            )
            .Holding(
                Categories.Select(
                    (category, row) => Score(view, category.Sign, category.Tone, side).At(side * 290, 38 - row * 57)
                )
            )
            .With(view);

    static SceneObject Score(ResultSideView view, Glyph sign, Tone tone, int side)
    {
        var x = side * 140;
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
        view.m_IconTarget.SceneObject.Holding(Kit.Effect(Effects.Sparkles, waits: true).Out(out ParticleSystem burst));
        (view.m_Process, view.m_Texts, view.m_FlyIcons) = (
            [.. view.m_Process, fill],
            [.. view.m_Texts, words],
            [.. view.m_FlyIcons, flying]
        );
        (view.m_Tralling, view.m_Boom) = ([.. view.m_Tralling, trail], [.. view.m_Boom, burst]);
        return bar;
    }

    /// <summary>A jar that fills with hearts.</summary>
    static SceneObject Column(ResultSideView view, Tone tone)
    {
        const float width = 170,
            height = ResultSideView.ColumnHeight;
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
        var fans = Draw(
            width,
            height,
            Gradient("fill", tone, 0, 200)
                + Filled(Box(0, 0, width, height, 0), "url(#fill)")
                + Filled(Box(0, 0, width, 10, 0), "#fff", 0.7f)
                + $"<g opacity='.6'>{hearts}</g>"
        );
        return Kit.Group(
            "Column",
            Kit.Picture(Art.Rounded(36), "Jar")
                .Size(width, height)
                .Tinted(Color.Hex(Tone.Lilac.Deep))
                .Scaled(ColumnScale)
                .With<Mask>()
                .Holding(Kit.Picture(fans, "Fans").At(0, -height).Out(out view.m_ScoreProcessParent)),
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
                .Out(out view.m_Particle),
            view.m_Crown = Kit.Group("Crown", Kit.Shine(190), Kit.Icon(Art.Jewel(Glyph.Crown, Tone.Gold), 92).Swaying())
                .At(0, 40)
                .Hidden(),
            Kit.Group("Target").At(0, 30).Out(out view.m_IconTarget)
        );
    }
}
