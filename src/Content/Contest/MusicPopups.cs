/*
 * Builds the song list popup, its song row and its OK effect, the permission and mute popups, and
 * an empty default song list. SongList looks up the row and the effect by path and hands them to
 * the popup view as templates, so the same constants both register and find them. Each builder
 * fills the fields of its view or item while the tree is made, through Out and Do. Buttons are
 * known by the key or ID set on them, which must match what the music code listens for.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Music;

namespace Content.Contest;

/// <summary>
/// The song picker's popups. Only a device with a streaming service offers the picker, so in this game nothing opens
/// them; they are drawn whole all the same.
/// </summary>
static class MusicPopups
{
    /// <summary>
    /// Shared by the Template attribute on SongItem and the lookup in SongList, so the two cannot
    /// drift apart.
    /// </summary>
    const string SongItemPath = "UITemplates/SelectMusicSongItem";
    const string OkEffectPath = "UITemplates/SelectMusicOkEffect";

    [Template(GameMusicControl.SongListPopupPath)]
    static SceneObject SongList() =>
        Kit.Popup<GameMusicPopupView>(
            "SelectMusicByPluginPopup",
            780,
            600,
            popup =>
            {
                // Looked up each time the popup is built, so both templates have to be registered
                // by then.
                popup.m_SongItemTemplate = Assets.Require<Template>(SongItemPath);
                popup.closeButtonOkEffect = Assets.Require<Template>(OkEffectPath);
                // A material of its own for each popup built, so a change made to it does not show
                // in another popup.
                popup.m_AppleMusicGrayMaterial = new Material(Shaders.UiGrey);
                // The cell of 640 by 110 repeats the size of SongItem's root. Change the two
                // together, or the rows will not fit their cells.
                var list = Kit.List(out var rows, 640, 110, gap: 8).Fill(60, 60, 70, 170);
                // The grid is on the object that holds the rows, inside the list. The list as a
                // whole goes to musicItemPanel instead, so the two fields point to different
                // levels of the same tree.
                popup.m_SongGrid = rows.SceneObject.Get<GridLayout>()!;
                // The fields assigned with Out and Do are filled while this list is evaluated,
                // from top to bottom. The cross and the check share one place at the top right;
                // the check starts hidden, and both carry the Popup_Close ID, so either one closes
                // the popup by the same route.
                return
                [
                    Kit.Icon(Art.Jewel(Glyph.Music, Tone.Pink, 120), 120).At(Anchor.Top, y: -10).Swaying(),
                    list.Out(out popup.musicItemPanel),
                    Notice(Glyph.Globe).Out(out popup.m_NoInternetGo),
                    Notice(Glyph.SoundOff).Out(out popup.m_NoAppleMusicGo),
                    Source(Glyph.Music, Tone.Violet, "PickMusicByDevice").At(Anchor.Bottom, -90, 92),
                    Source(Glyph.Play, Tone.Pink, "PickMusicByAppleMusic")
                        .At(Anchor.Bottom, 90, 92)
                        .Do(button => popup.m_AppleMusicButton = button.Get<Image>()!),
                    Kit.Round(Glyph.Close, Tone.Pink, 84)
                        .At(Anchor.TopRight, -34, -30)
                        .Out(out popup.closeButtonGo)
                        .Named($"{LumoUIButtonID.Popup_Close}")
                        .Button<GameMusicPopupButton>(close =>
                            (close.ButtonID, close.selfName) = (LumoUIButtonID.Popup_Close, "PickMusicClose")
                        ),
                    Kit.Round(Glyph.Check, Tone.Teal, 96)
                        .At(Anchor.TopRight, -34, -30)
                        .Hidden()
                        .Out(out popup.closeButtonOK)
                        .Named("PickMusicOK")
                        .Button(LumoUIButtonID.Popup_Close),
                ];
            }
        );

    /// <summary>A song: its cover, title and artist, and a play or pause sign; the gold frame marks the one chosen.</summary>
    [Template(SongItemPath)]
    static SceneObject SongItem()
    {
        // Holds both signs from the start, for the icon at the row's end takes its first sprite
        // from here and so begins as "play". Both are drawn at 80, the icon's own size, so a swap
        // does not change its scale.
        var item = new GameMusicSongItem
        {
            m_PlayStatusSprite = Art.Disc(Tone.Teal, Glyph.Play, 80),
            m_PauseStatusSprite = Art.Disc(Tone.Pink, Glyph.Pause, 80),
        };
        // Across the 640 units the cover takes 15 to 101, the words 120 to 520 and the sign 544 to
        // 624, so a wider label would run under one of its neighbours. The chosen frame comes
        // first among the children to lie behind them, and reaches 2 units past the cell on each
        // side.
        return Kit.Picture(Art.Cell(), "SongItem")
            .Size(640, 110)
            .Touchable()
            .Holding(
                Kit.Picture(Art.Cell(chosen: true), "Chosen").Fill(-2).Hidden().Out(out item.m_SelectGo),
                Kit.View().Size(86).At(Anchor.Left, 58, 0).Do(cover => item.m_SongArtwork = cover.Get<RawImage>()!),
                Kit.Label("", 32)
                    .Size(400, 44)
                    .At(Anchor.Left, 320, 18)
                    .Aligned(TextAlignment.Left)
                    .Do(title => item.m_SongTitle = title.Get<Text>()!),
                Kit.Label("", 24)
                    .Size(400, 34)
                    .At(Anchor.Left, 320, -22)
                    .Aligned(TextAlignment.Left)
                    .Do(artist => item.m_SongArtist = artist.Get<Text>()!),
                Kit.Icon(item.m_PlayStatusSprite, 80)
                    .At(Anchor.Right, -56, 0)
                    .Do(sign => item.m_PlayStatusImage = sign.Get<Image>()!)
            )
            .With(item);
    }

    [Template(OkEffectPath)]
    static SceneObject OkEffect() => Kit.Group("OkEffect", Kit.Effect(Effects.Sparkles)).Size(160);

    /// <summary>Asks for access to the music, with a lock and a cog that opens the settings.</summary>
    [Template(GameMusicControl.PermissionPopupPath)]
    static SceneObject Permission() =>
        Kit.Popup<GameMusicPermissionPopupView>(
            "SelectMusicAppleMusicPermissionPopup",
            600,
            440,
            popup =>
                [
                    Kit.Icon(Art.Jewel(Glyph.Lock, Tone.Violet, 150), 150).At(-70, 50),
                    Kit.Icon(Art.Jewel(Glyph.Play, Tone.Pink), 84).At(60, 90).Out(out popup.m_MessageAppleMusicGo),
                    Kit.Icon(Art.Jewel(Glyph.Music, Tone.Pink), 84).At(60, 90).Out(out popup.m_MessageLocalMusicGo),
                    Kit.Round(Glyph.Gear, Tone.Teal, 112)
                        .At(0, -120)
                        .Named("PickMusicRequestPermission")
                        .Button<GameMusicPopupButton>(button =>
                            (button.ButtonKey, button.selfName) = (
                                "PickMusicRequestPermission",
                                "PickMusicRequestPermission"
                            )
                        ),
                    Kit.Round(Glyph.Close, Tone.Pink, 84)
                        .At(Anchor.TopRight, -34, -30)
                        .Named("PickMusicClose")
                        .Button<GameMusicPopupButton>(button =>
                            (button.ButtonKey, button.selfName) = ("PickMusicClose", "PickMusicClose")
                        ),
                ]
        );

    /// <summary>Says with a crossed speaker that the music is off.</summary>
    [Template(GameMusicControl.MutePopupPath)]
    static SceneObject Mute() =>
        Kit.Popup<GameMusicMutePopupView>(
            "SelectMusicMutePopup",
            520,
            380,
            _ => [Kit.Icon(Art.Jewel(Glyph.SoundOff, Tone.Violet, 170), 170).At(0, 20).Swaying(), Kit.CloseButton()]
        );

    /// <summary>A cloud with a crossed sign: no list can be shown.</summary>
    static SceneObject Notice(Glyph glyph) =>
        Kit.Group(
                "Notice",
                Kit.Icon(Art.Jewel(glyph, Tone.Teal, 170), 170).At(0, 30).Swaying(),
                Kit.Icon(Art.Jewel(Glyph.Close, Tone.Pink), 70).At(66, -20)
            )
            .Size(300, 260)
            .At(0, 40);

    /// <summary>
    /// One name serves as the object's name, the button's key and its selfName, so renaming a
    /// source here also changes the key that its press reports.
    /// </summary>
    static SceneObject Source(Glyph glyph, Tone tone, string name) =>
        Kit.Round(glyph, tone, 112)
            .Named(name)
            .Button<GameMusicPopupButton>(button => (button.ButtonKey, button.selfName) = (name, name));

    /// <summary>
    /// Valid JSON with an empty array rather than empty text, so a parser finds the "songs" key and
    /// simply reads no songs from it.
    /// </summary>
    [Asset("songs/apple_music_default_song_list")]
    static TextAsset DefaultSongList() => new("""{"songs":[]}""");
}
