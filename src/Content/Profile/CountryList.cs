/*
 * Lays out the flag popup: the player on the left, a scrolling list of countries on the right.
 * Popup passes the SelectCountryPopup to Player and Rows, which fill its fields through out
 * arguments. Rows makes one Row for each entry of CountryJsonData as the tree is built, so that
 * data must be available by then. The avatar, the name's style and the origin mark come from
 * ProfileCard, which keeps the two popups alike.
 */
using Engine.UI;
using Game.Core;

namespace Content.Profile;

/// <summary>The popup in which the player finds her flag.</summary>
static class CountryList
{
    const float RowWidth = 500;
    const float RowHeight = 80;

    // It opens from the profile, whose mask stays and does the dimming.
    [Template("SelectCountryPopup")]
    static SceneObject Popup() =>
        Kit.Popup<SelectCountryPopup>(
            "SelectCountryPopup",
            popup =>
                [
                    ProfileCard.ButtonMark().Out(out popup.m_EndPos),
                    Kit.Window(900, 660, Tone.Teal)
                        .At(0, -18)
                        .Out(out popup.m_ScaleParent)
                        .Holding(
                            Player(popup).At(-272, 0),
                            Kit.Well(RowWidth + 30, 506, Rows(popup).Fill(6, 6, 8, 6)).At(128, -14),
                            Kit.Ribbon("txt_country_title", 620),
                            Kit.CloseButton()
                        ),
                ],
            dim: 0
        );

    /// <summary>
    /// The name, the fans and the face are left without the player's data here; the popup gets
    /// references to them.
    /// </summary>
    static SceneObject Player(SelectCountryPopup popup) =>
        Kit.Group(
            "Player",
            Kit.Icon(Art.Jewel(Glyph.Globe, Tone.Teal), 210).At(0, 128).Swaying(6, 3.5f),
            ProfileCard.Avatar(out popup.m_HeadIcon, 95).At(46, 62).Bobbing(4),
            Kit.Heading("", 38).Size(230, 56).At(0, -38).Set<Text>(ProfileCard.Typed).Out(out popup.m_NameText),
            Kit.Counter(Art.Heart, out popup.m_FansText, 190).At(10, -104),
            Kit.Pill("", Glyph.Check, Tone.Teal, 200).At(0, -214).Button("SelectOk")
        );

    static SceneObject Rows(SelectCountryPopup popup)
    {
        // The gap is what is left of the popup's own RowPitch after the row's height, so rows
        // repeat at exactly the pitch that its scrolling counts on, even if RowHeight changes.
        var list = Kit.List(out popup.content, RowWidth, RowHeight, gap: SelectCountryPopup.RowPitch - RowHeight);

        // The popup scrolls half a row past the top of the chosen one.
        popup.content.Get<GridLayout>()!.Padding = new(4, 4, RowHeight / 2 + 6, 6);
        // Rows are added in index order from 0, and the index goes into each object's name.
        popup.content.SceneObject.Holding(Enumerable.Range(0, CountryJsonData.Instance.Count).Select(Row));
        return list.Out(out popup.m_ScrollRect);
    }

    /// <summary>
    /// The out variables are assigned earlier in the chain than the Button callback that stores
    /// them in the row, so the callback has to stay last. A pressed row grows from 500 to 510,
    /// still within the 518 that the well leaves between its margins.
    /// </summary>
    static SceneObject Row(int index) =>
        Kit.Picture(Art.Cell(), $"Country_{index}")
            .Out(out Image ground)
            .Holding(
                Kit.Icon(null, 76).At(Anchor.Left, 62, 2).Out(out Image flag),
                Kit.Label("", 29).Fill(116, 20, 8, 12).Aligned(TextAlignment.Left).Out(out Text name)
            )
            .Button<SelectCountryItemButton>(row =>
            {
                (row.m_BgImage, row.m_FlagImage, row.m_CountryText) = (ground, flag, name);
                (row.m_Normal, row.m_Focus) = (Art.Cell(), Art.Cell(chosen: true));
                (row.pressScale, row.audioPlayType) = (new(1.02f), LumoUINormalButton.AudioPlayType.Click);
                row.clickAudio = new(LumoAudioID.Button_Click_17);
            });
}
