/*
 * Holds the templates of two popups, each made by Kit.Popup from a size and a callback that
 * returns the popup's pieces. The callback receives the popup's script, so NoStar can fill
 * progressBar and progressText through out parameters while the list is being built. SkipVideo
 * ignores that argument, since its two buttons are tied to the script by key instead.
 */
namespace Content.Core;

/// <summary>What the player is told about things that are still locked.</summary>
static class LockPopups
{
    /// <summary>Says it in pictures first: a bar of stars leads to a cup with a lock on it.</summary>
    [Template("Popup/NoStarPopup")]
    static SceneObject NoStar() =>
        Kit.Popup<NoStarPopup>(
            "NoStarPopup",
            680,
            540,
            popup =>
                [
                    Kit.Shine(340).At(0, 72),
                    Kit.Icon(Art.Jewel(Glyph.Trophy, Tone.Gold), 190)
                        .At(0, 76)
                        .Swaying(3)
                        .Holding(Kit.Icon(Art.Jewel(Glyph.Lock, Tone.Violet), 92).At(62, -48)),
                    Kit.Icon(Art.Star, 64).At(-200, 110).Turned(z: 14).Bobbing(),
                    Kit.Icon(Art.Star, 48).At(205, 60).Turned(z: -18).Bobbing(5, 1.6f),
                    Kit.StarBar(out popup.progressBar, out popup.progressText, 420).At(16, -66),
                    Kit.Label("txt_need_more_stars_hint", 29).Size(540, 92).At(0, -160),
                    Kit.Ribbon("txt_need_more_stars", 540),
                    Kit.CloseButton(),
                ]
        );

    /// <summary>
    /// TemplatePath serves both as the template's address and as the popup's name. YesKey and NoKey
    /// are all that tells the two buttons apart.
    /// </summary>
    [Template(GameDebugSkipRVPopup.TemplatePath)]
    static SceneObject SkipVideo() =>
        Kit.Popup<GameDebugSkipRVPopup>(
            GameDebugSkipRVPopup.TemplatePath,
            560,
            340,
            _ =>
                [
                    Kit.Label("txt_skip_video", 38).At(0, 56),
                    Kit.Round(Glyph.Check, Tone.Teal).At(-80, -50).Button(GameDebugSkipRVPopup.YesKey),
                    Kit.Round(Glyph.Close, Tone.Pink).At(80, -50).Button(GameDebugSkipRVPopup.NoKey),
                ]
        );
}
