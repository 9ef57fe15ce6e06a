/*
 * Builds the pause popup and the rating popup, each found by the name in its Template attribute.
 * Kit.Popup makes the popup's component and hands it to a function that returns the contents.
 * Buttons carry keys here, not handlers, so a renamed key must be renamed wherever it is answered.
 */
using Game.Map.Shell;

namespace Content.Map.Shell;

/// <summary>The small popups that can open over any scene.</summary>
static class ShellPopups
{
    /// <summary>
    /// Resume has no key of its own: it carries the shared close key, so going on is just closing
    /// the popup.
    /// </summary>
    [Template("Popup/PausePopup")]
    static SceneObject Pause() =>
        Kit.Popup<PausePopup>(
            "PausePopup",
            560,
            360,
            _ =>
                [
                    Kit.Ribbon("txt_paused"),
                    Kit.Round(Glyph.Home, size: 130).At(-110, -14).Button("homeBtn"),
                    Kit.Group("Resume", Kit.Round(Glyph.Play, Tone.Pink, 180).Button(LumoUIButtonID.Popup_Close))
                        .At(90, -14)
                        .Pulsing(0.03f),
                ]
        );

    /// <summary>
    /// The tick is handed to the popup as m_AskTrue while the contents are built; the well around
    /// it is what takes the press.
    /// </summary>
    [Template("Panel_RateUSPop")]
    static SceneObject RateUs() =>
        Kit.Popup<GameRateUsPopup>(
            "Rateus",
            700,
            540,
            popup =>
                [
                    Kit.Ribbon("txt_rate_title", 520),
                    .. Enumerable.Range(-2, 5).Select(RatingStar),
                    Kit.Label("txt_rate_question").Size(580, 84).At(0, 22),
                    Kit.Pill("txt_rate_later", tone: Tone.Violet, width: 230).At(-170, -84).Button("Later"),
                    Kit.Pill("txt_rate_now", Glyph.Heart, width: 320).At(124, -84).Button("RateNow"),
                    Kit.Well(68, 68, popup.m_AskTrue = Kit.Icon(Art.Jewel(Glyph.Check, Tone.Teal), 76).At(4, 4))
                        .At(-180, -178)
                        .Button("AskMe"),
                    Kit.Label("txt_rate_never", 24).Size(380, 60).At(56, -178).Aligned(Engine.UI.TextAlignment.Left),
                    Kit.CloseButton(),
                ]
        );

    /// <summary>
    /// Runs from -2 to 2. The middle star is 124 wide at height 136; the outer ones are 100 wide at
    /// 116, turned 18 degrees, which makes an arch. The differing sway keeps them out of step.
    /// </summary>
    static SceneObject RatingStar(int fromMiddle) =>
        Kit.Icon(Art.Star, 124 - 12 * Math.Abs(fromMiddle))
            .At(fromMiddle * 106, 136 - 5 * fromMiddle * fromMiddle)
            .Turned(z: -9 * fromMiddle)
            .Swaying(6, 2 + 0.2f * fromMiddle);
}
