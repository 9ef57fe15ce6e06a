using Content.Map.Town;
using Engine.UI;
using Game.Battle.Records;

namespace Content.Replays;

/// <summary>The player's saved shows, as cards on a shelf.</summary>
static class ShowList
{
    // Three cards fill the shelf, so that none stands cut in half at its edge.
    const float CardWidth = 284;
    /// <summary>
    /// The window's 600 less the shelf's insets of 92 and 62 leaves 446 for this height.
    /// </summary>
    const float CardHeight = 420;

    /// <summary>
    /// Three cards and two gaps take 3 * 284 + 2 * 12 = 876 of the 980 - 2 * 48 = 884 between the
    /// side insets. Origin is an empty group that reads its place from TownHud, so it follows the
    /// town's button.
    /// </summary>
    [Template(MapVideoControl.TemplatePath)]
    static SceneObject Popup() =>
        // The map opens it over the dialogs' own dimming.
        Kit.Popup<MapVideoControl>(
            "Map_Video",
            popup =>
                [
                    popup.m_ScaleParent = Kit.Window(980, 600, Tone.Teal)
                        .Holding(
                            Kit.Shelf(out _, CardWidth, CardHeight, gap: 12)
                                .Fill(48, 48, 92, 62)
                                .With(out popup.m_ScrollControl),
                            Kit.Ribbon("txt_my_shows", 520),
                            Kit.CloseButton()
                        ),
                    Kit.Group("Origin")
                        .At(Anchor.TopRight, TownHud.ShowsButtonPlace.X, TownHud.ShowsButtonPlace.Y)
                        .Out(out popup.m_Origin),
                ],
            dim: 0
        );

    [Template(MapVideoItem.TemplatePath)]
    static SceneObject Item()
    {
        // Made before the tree, because the out arguments below write into its fields.
        var item = new MapVideoItem
        {
            m_EnableMove = false,
            handleClick = false,
            // Swollen under the finger, it keeps clear of the cards beside it.
            pressScale = new(1.04f),
        };
        // The picture starts disabled, so the dancer beneath it in Snapshot.Framed shows until it
        // is enabled.
        return Kit.Picture(Art.Cell(), "Show")
            .Size(CardWidth, CardHeight)
            .Holding(
                // The bin stands beside the name, off the picture.
                Kit.Label("", 32).Size(CardWidth - 128, 46).At(-8, 174).Out(out item.m_NameText),
                Kit.Round(Glyph.Trash, Tone.Silver, 60)
                    .Named("DeleteShow")
                    .At(CardWidth / 2 - 40, 172)
                    .With(out item.m_DeleteButton),
                Snapshot.Framed(CardWidth - 30, 200, out item.m_RecordVideoImage).At(0, 34),
                item.m_NewTip = NewMark().At(-84, 124),
                Kit.Counter(Art.Heart, out item.m_FansText, 128).At(-64, -152),
                Kit.Round(Glyph.Play, Tone.Pink, 120).Named("PlayShow").At(72, -128).With(out item.m_PlayButton)
            )
            .Do(_ => item.m_RecordVideoImage.Enabled = false)
            .Touchable()
            .With(item);
    }

    [Template(MapVideoControl.PlaceholderPath)]
    static SceneObject Placeholder() =>
        Kit.Well(
                CardWidth,
                CardHeight,
                Kit.Icon(Art.Jewel(Glyph.Dancer, Tone.Day), 190).At(0, 56),
                Kit.Label("txt_next_show_here", 28)
                    .Size(CardWidth - 44, 110)
                    .At(0, -112)
                    .Tinted(Color.Hex(Tone.Day.Line))
            )
            .Named("NoShow");

    /// <summary>
    /// Untouchable, so that it takes no press meant for the card under it.
    /// </summary>
    static SceneObject NewMark() =>
        Kit.Pill("txt_show_new", tone: Tone.Gold, width: 120, height: 52)
            .Named("New")
            .Turned(z: 14)
            .Untouchable()
            .Pulsing();
}
