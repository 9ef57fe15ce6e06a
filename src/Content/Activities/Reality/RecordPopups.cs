/*
 * Builds two popups of the same 560 by 400 size, each tied by its Template attribute to the path
 * constant of the popup class it carries. The first offers a "Yes" button beside the close button,
 * the second only the close button.
 */
using Game.Activities.Reality;

namespace Content.Activities.Reality;

/// <summary>The recorder's two popups. Nothing in this game opens them: the device has no recorder.</summary>
static class RecordPopups
{
    /// <summary>
    /// The dot is listed first, so the jewel at the same centre covers it and leaves a pulsing red
    /// rim (150 - 96) / 2 = 27 wide.
    /// </summary>
    [Template(AskRecordPopup.Path)]
    static SceneObject Ask() =>
        Kit.Popup<AskRecordPopup>(
            "AskRecordPopup",
            560,
            400,
            _ =>
                [
                    Kit.Icon(Art.Dot, 150).Tinted(Color.Hex("#ff4d6d")).At(0, 50).Pulsing(0.06f),
                    Kit.Icon(Art.Jewel(Glyph.Video, Tone.Pink), 96).At(0, 50),
                    Kit.Round(Glyph.Check, Tone.Teal, 112).At(0, -110).Button("Yes"),
                    Kit.CloseButton(),
                ]
        );

    [Template(RecordVideoPopup.Path)]
    static SceneObject Recording() =>
        Kit.Popup<RecordVideoPopup>(
            "RecordVideoPopup",
            560,
            400,
            _ => [Kit.Icon(Art.Jewel(Glyph.Video, Tone.Violet), 150).At(0, 20), Kit.CloseButton()]
        );
}
