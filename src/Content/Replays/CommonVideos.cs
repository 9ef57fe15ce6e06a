/*
 * Builds the trees for a shelf of clips, for a single clip's card and for the popup shown when a
 * clip is saved. The two popups receive their component from Kit.Popup and fill its fields inside
 * the callback, while Item creates its component itself and attaches it last. The parts that the
 * components need later are passed to them as references during building, so a renamed or removed
 * field has to be followed here.
 */
using Content.Online;
using Engine.UI;
using Game.Battle.Records;

namespace Content.Replays;

/// <summary>
/// The shelf of recorded clips and the popup that files one away. This game has no activity that records such clips,
/// so nothing opens them.
/// </summary>
static class CommonVideos
{
    /// <summary>
    /// Shared by the shelf and the card, so that the space kept for a clip matches the size of the
    /// clip.
    /// </summary>
    const float CardWidth = 300;
    /// <summary>
    /// Has to stay within the shelf's height: insets of 70 and 62 leave 428 of the popup's 560.
    /// </summary>
    const float CardHeight = 380;

    /// <summary>
    /// The side insets of 48 leave 904 of the popup's 1000. Two cards with their gap take 614, but
    /// three would need 928, so a third card does not fit whole.
    /// </summary>
    [Template(CommonVideoUiPopup.Path)]
    static SceneObject Shelf() =>
        Kit.Popup<CommonVideoUiPopup>(
            "CommonVideoUiPopup",
            1000,
            560,
            popup =>
                [
                    Kit.Shelf(out _, CardWidth, CardHeight, gap: 14).Fill(48, 48, 70, 62),
                    Kit.Icon(Art.Jewel(Glyph.Video, Tone.Pink, 110), 110).At(Anchor.Top, y: -8).Swaying(),
                    Kit.CloseButton(),
                ],
            Tone.Teal
        );

    /// <summary>A clip: its rounded picture, "Video No." and its number, a "new" ribbon, a play triangle and a bin.</summary>
    [Template(CommonVideoUiItem.Path)]
    static SceneObject Item()
    {
        // Must exist before the tree, since the Out and Do calls below write the title, the
        // loading sign and the buttons straight into its fields. The picture and the "new" ribbon
        // are caught in local variables first and copied over in the closing Do, after the
        // children have been made.
        var item = new CommonVideoUiItem();
        // The two round buttons are built with empty click actions, so a press does nothing by
        // itself. What the component receives is the references in playBtn and deleteBtn.
        return Kit.Picture(Art.Cell(), "Clip")
            .Size(CardWidth, CardHeight)
            .Holding(
                Kit.Label("", 30).Size(260, 44).At(0, 150).Do(title => item.titleText = title.Get<Text>()),
                Snapshot.Framed(250, 200, out var picture).At(0, 16),
                Kit.Icon(Art.Jewel(Glyph.Sparkle, Tone.Day), 90).At(0, 16).Spinning(3).Out(out item.loadingImage),
                Kit.Pill("txt_show_new", tone: Tone.Gold, width: 110, height: 48)
                    .Named("New")
                    .Turned(z: 14)
                    .At(-96, 112)
                    .Untouchable()
                    .Pulsing()
                    .Out(out SceneObject fresh),
                Kit.Round(Glyph.Play, Tone.Pink, 96)
                    .Named("PlayClip")
                    .At(70, -132)
                    .Clicking(() => { }, out item.playBtn),
                Kit.Round(Glyph.Trash, Tone.Silver, 72)
                    .Named("DeleteClip")
                    .At(-80, -132)
                    .Clicking(() => { }, out item.deleteBtn)
            )
            .Do(_ => (item.previewTexture, item.newImage) = (picture, fresh))
            .With(item);
    }

    /// <summary>The clip's picture over a grey veil, and the television it flies into.</summary>
    [Template(CommonVideoSavedPopup.Path)]
    static SceneObject Saved() =>
        Kit.Popup<CommonVideoSavedPopup>(
            "CommonVideoSavedPopup",
            popup =>
                [
                    Kit.Picture(null, "Veil")
                        .Fill()
                        .Tinted(Color.Hex("#6d6a86").WithAlpha(0.6f))
                        .Do(veil => popup.grayBg = veil.Get<Image>()),
                    Snapshot
                        .Framed(520, 400, out var picture)
                        .At(0, -10)
                        .Turned(z: 3)
                        .Do(body => (popup.screenshotImage, popup.m_ScaleParent) = (picture, body)),
                    Kit.Icon(Art.Jewel(Glyph.Video, Tone.Teal), 140)
                        .Named("Television")
                        .At(420, -260)
                        .Bobbing()
                        .Out(out popup.tvImage),
                ]
        );
}
