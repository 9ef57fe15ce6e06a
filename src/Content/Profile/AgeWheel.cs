/*
 * Lays out the age popup and hands its moving parts to GameAgeGateManagerView. Popup places the
 * pieces, and Wheel fills the view's fields for the scrolling numbers, including the template from
 * which a single number is made. The arrows, OK and skip are known by their button names, so those
 * strings must match what handles them.
 */
using Engine.UI;
using Game.Core;
using Game.Toolkit;

namespace Content.Profile;

/// <summary>The popup that asks for the player's age.</summary>
static class AgeWheel
{
    const float Width = 240;

    /// <summary>
    /// The silver OkCover stands exactly where the OK button does and comes later in the list, so
    /// it covers the button while it is shown; the view holds it as disableOkButton.
    /// </summary>
    [Template("GameAgeGatePopup")]
    static SceneObject Popup() =>
        Kit.Popup<GameAgeGateManagerView>(
            "GameAgeGatePopup",
            680,
            620,
            popup =>
                [
                    Kit.Icon(Art.Jewel(Glyph.Gift, Tone.Pink), 130).At(-208, 46).Turned(z: 10).Swaying(),
                    Kit.Icon(Art.Star, 52).At(-236, 160).Bobbing(),
                    Kit.Icon(Art.Heart, 44).At(-180, -62).Turned(z: -14).Bobbing(5, 1.6f),
                    Wheel(popup).At(0, 50),
                    Kit.Round(Glyph.Up).At(200, 112).Button("AgeGateUp"),
                    Kit.Round(Glyph.Down).At(200, -12).Button("AgeGateDown"),
                    Kit.Pill("", Glyph.Check, Tone.Teal).At(0, -160).Button("AgeGateOK"),
                    Kit.Pill("", Glyph.Check, Tone.Silver).Named("OkCover").At(0, -160).Out(out popup.disableOkButton),
                    Skip().At(0, -228),
                    Kit.Ribbon("txt_age_title", 580),
                ]
        );

    static SceneObject Wheel(GameAgeGateManagerView popup)
    {
        (popup.minAge, popup.itemTemplate) = (1, new Template(Number));
        (popup.fromColor, popup.toColor) = (Color.Hex(Tone.Day.Line), Color.White);
        // The centre plate is 264 wide against the well's 240, so it juts out 12 on each side. The
        // numbers are clipped to the well less a margin of 10.
        return Kit.Well(
                Width,
                310,
                popup._centerItemSceneObject = Kit.Picture(Art.Pill(Tone.Pink, 76), "Centre")
                    .Size(Width + 24, 76)
                    .At(0, -3),
                popup.scrollRect = Kit.Group("Numbers", Kit.Group("Roller").Out(out popup.dragRolerTrans))
                    .Fill(10)
                    .Clipped()
            )
            .Touchable()
            .With<GameAgeGateDragView>()
            .Out(out popup.imageBgUI)
            .Out(out popup.scaleParent);
    }

    /// <summary>
    /// The width of 220 is the well's 240 less its two margins of 10. Numbers are touchable
    /// themselves, so each carries its own drag view like the well behind them.
    /// </summary>
    static SceneObject Number() =>
        Kit.Group("Age", Kit.Label("", 38).Fill()).Size(Width - 20, 60).Touchable().With<GameAgeGateDragView>();

    /// <summary>
    /// The inner label is handed to TextUnderLine as the line drawn for the outer one.
    /// </summary>
    static SceneObject Skip() =>
        Kit.Group(
                "Skip",
                Kit.Label("", 24)
                    .Size(360, 40)
                    .Holding(Kit.Label("", 24).Out(out Text line))
                    .With(new TextUnderLine { underlineText = line })
            )
            .Size(260, 52)
            .Button("age_skip");
}
