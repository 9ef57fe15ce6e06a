/*
 * Builds three templates: the score popup, the effect for a medal and the fireball. Bar and Medal
 * each make their component first, let the child parts write themselves into its fields, and
 * attach it to the group that they return. Popup fetches that component back from the group with
 * Get and appends it to its own arrays. Ball wires its control to two tweens in much the same way.
 */
using Engine.UI;
using Fenwick.Tweens;
using Fenwick.Values;
using Game.Battle.Prizes;

namespace Content.Contest;

/// <summary>
/// The final score with its three judges, and the fireball. No flow of this game opens them; they are drawn whole, and
/// the fireball climbs wherever a scene places it.
/// </summary>
static class FinalScore
{
    /// <summary>
    /// The arrays grow as the parts are built, so the order written here is their index order:
    /// Style, Fiteness, Floor in allProgress, and left to right in medalImages. The places -1, 0
    /// and 1 put the medals at x = -280, -110 and 60, which leaves the right end to the fans at
    /// 270.
    /// </summary>
    [Template(FinalScorePopup.Path)]
    static SceneObject Popup() =>
        Kit.Popup<FinalScorePopup>(
            "FinalScorePopup",
            860,
            600,
            popup =>
                [
                    Kit.Group("ScorePanel").Fill(40).Touchable().Named("scorePanel").Button("scorePanel"),
                    Bar(ScoreType.Style, Glyph.Dress, 170)
                        .Do(bar => popup.allProgress = [.. popup.allProgress, bar.Get<ScoreProgress>()!]),
                    Bar(ScoreType.Fiteness, Glyph.Dumbbell, 80)
                        .Do(bar => popup.allProgress = [.. popup.allProgress, bar.Get<ScoreProgress>()!]),
                    Bar(ScoreType.Floor, Glyph.Dancer, -10)
                        .Do(bar => popup.allProgress = [.. popup.allProgress, bar.Get<ScoreProgress>()!]),
                    .. Enumerable
                        .Range(-1, 3)
                        .Select(place =>
                            Medal()
                                .At(place * 170 - 110, -150)
                                .Do(medal => popup.medalImages = [.. popup.medalImages, medal.Get<ShowNpcMedal>()!])
                        ),
                    Kit.Group(
                            "Fans",
                            Kit.Icon(Art.Heart, 90).At(-80, 0).Pulsing(0.08f),
                            Kit.Caption("", 44, Tone.Pink)
                                .Size(160, 60)
                                .At(40, 0)
                                .Do(text => popup.totalScoreText = text.Get<Text>()!)
                        )
                        .Size(260, 100)
                        .At(270, -150),
                    Kit.Effect(Effects.Confetti, waits: true)
                        .At(0, 120)
                        .Do(effect => popup.fireWork = effect.Get<Engine.Particles.ParticleSystem>()),
                    Kit.CloseButton().Out(out popup.closeButton),
                ]
        );

    /// <summary>A category's bar, its sign drawn on its left: a dress, a dumbbell, a dance floor.</summary>
    static SceneObject Bar(ScoreType type, Glyph sign, float y)
    {
        // Made before the group, because the bar and the caption below fill its fields while they
        // are built. It must end up on the returned root, for Popup looks for it there.
        var progress = new ScoreProgress { scoreType = type };
        return Kit.Group(
                $"{type}",
                Kit.Icon(Art.Jewel(sign, Tone.Violet), 84).At(-330, 0),
                Kit.Bar(out progress.progressImage, width: 460, tone: Tone.Gold).At(-30, 0),
                Kit.Caption("0", 36, Tone.Gold)
                    .Size(120, 50)
                    .At(270, 0)
                    .Do(text => progress.scoreText = text.Get<Text>()!)
            )
            .Size(760, 90)
            .At(0, y)
            .With(progress);
    }

    /// <summary>A judge's gold medal with her mark, and a perfect badge for a ten.</summary>
    static SceneObject Medal()
    {
        // Goes on the outer "Judge" group, while mainPanel is the inner "Medal" group, so the
        // panel can be hidden or scaled without touching the object that carries the component.
        // Popup's Get relies on that outer place.
        var medal = new ShowNpcMedal();
        return Kit.Group(
                "Judge",
                Kit.Group(
                        "Medal",
                        Kit.Icon(Art.Disc(Tone.Gold, size: 140), 140)
                            .Do(image => medal.medalImage = image.Get<Image>()!),
                        Kit.Caption("", 38, Tone.Gold)
                            .Size(120, 50)
                            .At(0, -4)
                            .Do(text => medal.myScoreNum = text.Get<Text>()!),
                        Kit.Icon(Art.Jewel(Glyph.Crown, Tone.Pink), 70).At(52, 56).Out(out medal.perfectTips)
                    )
                    .Size(150)
                    .Out(out medal.mainPanel)
            )
            .Size(150)
            .With(medal);
    }

    [Template(ShowNpcMedal.EffectPath)]
    static SceneObject MedalEffect() => Kit.Group("medalShowEffect", Kit.Effect(Effects.Stars)).Size(150);

    /// <summary>A glowing comet over its soft shadow, bobbing until a tap sends it up.</summary>
    [Template(FireBall.Path)]
    static SceneObject Ball()
    {
        var control = new FireBallControl();
        // Placed at the start of its own tween, so it does not jump when the tween begins. It bobs
        // 38 units, from -317.3 to -279.3.
        var ball = Kit.Icon(Art.Jewel(Glyph.Sparkle, Tone.Gold, 150), 150)
            .Named("Fireball")
            .Touchable()
            .Placed(239.6f, -317.3f, 0)
            .With(
                new LumoTweenPosition
                {
                    positionRange = new(new(239.6f, -317.3f, 0), new(239.6f, -279.3f, 0)),
                    tweenTime = 0.8f,
                }
            );
        // Moves only 4 units to the ball's 38, but in the same 0.8 seconds, so the two stay in
        // step. Change both times together.
        var shadow = Kit.Picture(Art.Dot, "Shadow")
            .Size(140, 40)
            .Tinted(Color.Hex("#4b22a8").WithAlpha(0.35f))
            .Placed(178, -354.7f, 0)
            .With(
                new LumoTweenPosition
                {
                    positionRange = new(new(178, -354.7f, 0), new(178, -350.7f, 0)),
                    tweenTime = 0.8f,
                }
            );
        // The control holds the tweens rather than the objects, so each must already be attached
        // when it is fetched.
        control.Fireball = ball.Get<LumoTweenPosition>()!;
        return Kit.Group("FireBall", shadow, ball)
            .Fill()
            .With(control)
            .Do(_ => control.Shadow = shadow.Get<LumoTweenPosition>()!);
    }
}

/// <summary>Where the fireball's template is.</summary>
public static class FireBall
{
    public const string Path = "FireBall";
}
