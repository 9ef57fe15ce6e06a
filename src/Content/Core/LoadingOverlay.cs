/*
 * Builds the canvas that covers the screen behind a dark blocker: a shine, a turning ring of
 * hearts, the mascot's star and a caption asking the player to wait. Only the blocker and what it
 * holds start hidden; that branch is handed to LumoLoadingControl as loadingUiParent, while the
 * control itself sits on the canvas, outside the hidden part.
 */
using Engine.UI;

namespace Content.Core;

/// <summary>Lies over everything while characters are being built.</summary>
static class LoadingOverlay
{
    /// <summary>
    /// Picked by i % Dots.Length, so the eight hearts run through the four tones twice.
    /// </summary>
    static readonly Tone[] Dots = [Tone.Pink, Tone.Teal, Tone.Violet, Tone.Gold];

    /// <summary>
    /// Heart i stands 45 * i degrees clockwise from the top, 150 units out: i = 2 lands at (150,
    /// 0), turned -90 and 40 in size. Sizes grow from 30 to 65 around the ring.
    /// </summary>
    [Template(LumoLoadingControl.uiTemplate)]
    static SceneObject Build() =>
        Kit.Canvas(
                "Canvas_Loading",
                camera: null,
                Kit.Blocker(0.8f)
                    .Holding(
                        Kit.Shine(520).At(0, 30),
                        Kit.Group(
                                "Orbit",
                                Enumerable
                                    .Range(0, 8)
                                    .Select(i =>
                                        Kit.Icon(Art.Jewel(Glyph.Heart, Dots[i % Dots.Length]), 30 + 5 * i)
                                            .Turned(z: -45 * i)
                                            .At(150 * float.SinPi(i / 4f), 150 * float.CosPi(i / 4f))
                                    )
                            )
                            .At(0, 30)
                            .Spinning(1.8f),
                        Mascot.Star(190).At(0, 34).Pulsing(0.05f, 0.9f),
                        Kit.Caption("txt_please_wait", 40).At(0, -200)
                    )
                    .Hidden()
                    .Out(out SceneObject content)
            )
            .Set<Canvas>(canvas => canvas.SortingOrder = short.MaxValue - 2)
            .With(new LumoLoadingControl { loadingUiParent = content });
}
