/*
 * Draws the curtain and builds the object that plays it over a change of scene. Transition lays
 * out two cloth halves, a valance and an emblem in their open state, and gives a ClipPlayer the
 * clips Closing and Opening. Both come from Move, which runs one movement forwards or backwards,
 * so a change to its timing alters both. The clips reach their targets by the names Left, Right,
 * Valance and Emblem, which must match those in the tree. The cloth and the swag are each drawn
 * once, at first use, and kept.
 */
using Content.Figure;
using Content.Wardrobe.Tailoring;
using Engine.Animation;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Content.Core;

/// <summary>The change of scene: a stage curtain that closes, shows a dancing star, and opens again.</summary>
static class Curtain
{
    const int Folds = 7;
    const int Side = 768;
    /// <summary>
    /// Serves as the swags' height, the valance's starting offset and the distance it falls. At y
    /// 150 the swags lie just above the screen's top edge; at 0 they hang fully below it.
    /// </summary>
    const float ValanceHeight = 150;

    static readonly AnimationClip Closing = Move(GameSceneTransiotion.Cover, time => time);
    /// <summary>
    /// Time runs backwards here: at 0.25 the movement stands at 0.75, so the halves only then begin
    /// to part, after the emblem has gone.
    /// </summary>
    static readonly AnimationClip Opening = Move(GameSceneTransiotion.Uncover, time => 1 - time);

    // Drawn once at a fixed size, since it is squeezed to a new width in every frame.
    static Sprite Cloth =>
        field ??= Sprite.FromTexture(Texture.FromSvg(Markup.Document(Side, Side, ClothMarkup()), Side, Side));

    /// <summary>
    /// The starting scales and the valance's offset equal the first moment of Closing, so nothing
    /// shows or jumps before it plays. The emblem comes last among the children to be drawn over
    /// the cloth and the valance.
    /// </summary>
    [Template(LumoSceneSwitchControl.DEFAULT_TRANSITION_ASSET_PATH)]
    static SceneObject Transition() =>
        Kit.Node(
                "UI Scene Transition",
                Kit.Canvas(
                        "Curtain",
                        camera: null,
                        Half("Left", Anchor.BottomLeft),
                        Half("Right", Anchor.BottomRight),
                        Kit.Group(
                                "Valance",
                                Enumerable
                                    .Range(-6, 13)
                                    .Select(swag => Kit.Picture(Swag).At(swag * 200, -ValanceHeight / 2))
                            )
                            .At(Anchor.Top, y: ValanceHeight),
                        Emblem().Scaled(0)
                    )
                    .Set<Canvas>(canvas => canvas.SortingOrder = short.MaxValue - 1)
                    .Untouchable()
                    .With(
                        new ClipPlayer
                        {
                            Clips = [Closing, Opening],

                            Unscaled = true,
                        }
                    )
                    .Out(out ClipPlayer player)
            )
            .With(new GameSceneTransiotion { loadingAni = player })
            .With<LumoSceneSwitchControl>();

    /// <summary>
    /// Swags are 202 wide but stand 200 apart, so neighbours overlap by 2 and leave no gap. The
    /// cloth's curve sinks to 102 at its middle, and the star below it reaches 146, within the
    /// height of 150.
    /// </summary>
    static Sprite Swag =>
        field ??= Markup.Draw(
            202,
            ValanceHeight,
            Markup.Filled("M0 0H202V66Q101 172 0 66Z", Tone.Shadow, 0.22f)
                + Markup.Gradient(
                    "fill",
                    Tone.Violet with
                    {
                        Light = Tone.Violet.Deep,
                        Deep = Tone.Violet.Light,
                    },
                    0,
                    110
                )
                + Markup.Filled("M0 0H202V52Q101 152 0 52Z", "url(#fill)")
                + $"<g opacity='.3'>{Markup.Stroked("M0 4Q101 70 202 4M0 28Q101 112 202 28", Tone.Violet.Line, 5)}</g>"
                + Markup.Stroked("M1 52Q101 152 201 52", "#ffd84d", 11)
                + Markup.Stroked("M1 50Q101 149 201 50", "#fffbe0", 3)
                + Markup.Stroked("M101 104V118", "#ffd84d", 3)
                + Markup.Stroked(Markup.StarPath(101, 131, 15, 7.5f), "#fff", 3, "#ffd84d")
        );

    /// <param name="shut">From the clip's time to how far the whole movement has come.</param>
    static AnimationClip Move(string name, Func<float, float> shut)
    {
        // Gives one part its own slice of the movement, then eases it. At time 0.3 of Closing the
        // valance, with a slice of 0 to 0.4, is 0.75 through; OutCubic makes that about 0.98,
        // leaving it some 2.3 units above its place. Opening passes the same point at 0.7.
        float Phase(float time, float from, float to, Ease ease) => ease.At(Num.InverseLerp(from, to, shut(time)));
        // The right half is laid outwards from the screen's right edge and pivots on that edge, so
        // its scale must be negative to bring it inwards. The emblem starts at 0.6, before the
        // halves meet at 0.75, and OutBack swells it past full size before it settles.
        return new(
            name,
            1,
            build: clip =>
                clip.Scale("Left", time => new(Phase(time, 0, 0.75f, Ease.InOutSine), 1, 1))
                    .Scale("Right", time => new(-Phase(time, 0, 0.75f, Ease.InOutSine), 1, 1))
                    .AnchoredPosition(
                        "Valance",
                        [
                            .. Enumerable
                                .Range(0, 21)
                                .Select(i => new Keyframe<Vector2>(
                                    i / 20f,
                                    new(0, ValanceHeight * (1 - Phase(i / 20f, 0, 0.4f, Ease.OutCubic)))
                                )),
                        ]
                    )
                    .Scale("Emblem", time => new(Phase(time, 0.6f, 0.95f, Ease.OutBack)))
        );
    }

    /// <summary>Hangs from a side of the screen; the right one is the left one mirrored.</summary>
    static SceneObject Half(string name, Vector2 corner) =>
        Kit.Picture(Cloth, name).Pivot(Anchor.Left).Between(corner, new(corner.X + 0.5f, 1)).Size(4, 0).Scaled(0, 1);

    /// <summary>
    /// The glow and the shine come first so that they lie behind the star. The charms take the
    /// corners in the order top left, top right, bottom left, bottom right, each with a different
    /// sway.
    /// </summary>
    static SceneObject Emblem() =>
        Kit.Group(
                "Emblem",
                [
                    Kit.Picture(Art.Glow).Size(760),
                    Kit.Shine(720),
                    Mascot.Star(270).Bobbing(10, 0.8f).Swaying(9, 1.6f),
                    .. new[]
                    {
                        Art.Jewel(Glyph.Dress, Tone.Violet),
                        Art.Jewel(Glyph.Music, Tone.Teal),
                        Art.Jewel(Glyph.Crown, Tone.Gold),
                        Art.Jewel(Glyph.Heart, Tone.Violet),
                    }.Select(
                        (charm, i) =>
                            Kit.Icon(charm, 104)
                                .At(i % 2 == 0 ? -235 : 235, i < 2 ? 105 : -125)
                                .Swaying(12, 1 + 0.2f * i)
                    ),
                ]
            )
            .At(0, -24);

    static string ClothMarkup()
    {
        // Without the cast, the division would give 109 instead of about 109.7, and seven folds
        // would leave 5 units of the cloth bare.
        const float width = (float)Side / Folds;
        // Each strip is filled by itself so that the gradient spans one fold, and reaches 1 past
        // both sides so that no seam shows.
        var folds = Enumerable
            .Range(0, Folds)
            .Select(i => Markup.Filled(Markup.Box(i * width - 1, 0, width + 2, Side, 0), "url(#fold)"));
        // Five rows of seven, with every other column lowered by 56, half a row. For i = 8, column
        // 1 of row 1, the glint lies at about x 159, y 318.
        var glints = Enumerable
            .Range(0, Folds * 5)
            .Select(i =>
                Markup.SparklePath((i % Folds + 0.45f) * width, 150 + i / Folds * 112 + i % Folds % 2 * 56, 13)
            );
        // Each relative curve starts where the last ended, so seven of them span the full width,
        // one scallop to a fold.
        var hem = "M0 716" + string.Concat(Enumerable.Repeat($"q{width / 2} 26 {width} 0", Folds));
        return """
                <linearGradient id='fold'><stop stop-color='#d92a86'/><stop offset='.2' stop-color='#ff62aa'/>
                <stop offset='.45' stop-color='#ff9ccb'/><stop offset='.75' stop-color='#fb559f'/><stop offset='1' stop-color='#d92a86'/></linearGradient>
                """
            + string.Concat(folds)
            + Markup.Filled(string.Concat(glints), "#fff", 0.5f)
            + Markup.Stroked(hem, Tone.Gold.Deep, 24)
            + Markup.Stroked(hem, Tone.Gold.Light, 12);
    }
}
