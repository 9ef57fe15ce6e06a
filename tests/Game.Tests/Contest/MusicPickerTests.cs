/*
 * Checks the choice of a song for the stage: finding its id by country, reading the song list,
 * asking for the music status, and what the picker, the toggle and the stage music do in a
 * contest. The first tests work on song data alone, with a bare game where logs or routines are
 * needed. The later ones start a contest visit with one finished show and act on the live
 * GameMusicControl or toggle, then read the popups and shared data that result.
 */
using Dev.Playing;
using Game.Battle.Music;
using Game.Tests.Core;
using Quillon.Scenes.Music;

namespace Game.Tests.Contest;

public class MusicPickerTests
{
    static GameMusicSongData Song(params (string Country, long Id)[] ids) =>
        new()
        {
            trackName = "Sun",
            artist = "Mia",
            trackIds = ids.ToDictionary(id => id.Country, id => id.Id),
        };

    /// <summary>
    /// A key in capitals is found by a code in any case, but the mixed key "Fr" only as it is
    /// written: "fr" gives -1. An id of -1 means that the country is missing.
    /// </summary>
    [Theory]
    [InlineData("US", 11L)]
    [InlineData("us", 11L)]
    [InlineData("Us", 11L)]
    [InlineData("de", 0L)]
    [InlineData("Fr", 12L)]
    [InlineData("fr", -1L)]
    [InlineData("GB", -1L)]
    public void A_song_is_found_by_its_country_in_either_case(string country, long id)
    {
        var song = Song(("US", 11), ("de", 0), ("Fr", 12));

        Assert.Equal(id, song.GetSongIdInCountry(country));
        // An id of 0 is listed but not available, yet it still makes a song info with the id "0";
        // only a missing country gives null.
        Assert.Equal(id > 0, song.isAvaliableInCountry(country));
        Assert.Equal(id < 0 ? null : $"{id}", song.ToSongInfo(country)?.SongId);
    }

    [Fact]
    public void The_song_list_is_read_once_and_a_broken_one_is_empty()
    {
        using var game = BareGame.Start();
        var music = new GameMusicData();
        music.InitSongList("""{"songs":[{"trackName":"Sun","trackIds":{"US":5}}]}""");
        // The first list stays, so this empty one must change nothing.
        music.InitSongList("""{"songs":[]}""");
        var broken = new GameMusicData();
        broken.InitSongList("not json");

        Assert.Equal("Sun", music.SongList!.Single().trackName);
        // The JSON names no artist id, and -1 stands for that.
        Assert.Equal(-1, music.SongList![0].artistId);
        // A list that can't be parsed still counts as read, with no songs in it.
        Assert.Equal((true, 0), (broken.HasSongList, broken.SongList!.Count));
        Assert.True(game.Logged("the song list is no JSON"));
    }

    [Fact]
    public void A_check_off_the_phone_succeeds_four_times_in_five_and_a_set_flag_is_not_asked_again()
    {
        using var game = BareGame.Start().Expect("->CheckMusicStatus");
        var (successes, asked) = (0, 0);
        for (var i = 0; i < 200; i++)
        {
            // Each round needs fresh data, because a flag set by an earlier success would answer
            // without asking.
            var music = new GameMusicData();
            var (ended, started) = ((bool?)null, Time.Now);
            LumoMainController.Instance.StartRoutine(
                music.CheckMusicStatus(
                    GameMusicStatusFlags.AppleMusicSubscription,
                    () => Injection.Promise.Resolved(true),
                    subscribed => subscribed,
                    true,
                    false,
                    _ => asked++,
                    result => ended = result
                )
            );
            game.Until(() => ended is not null);
            // The first check takes game time, unlike the second one below, which must end within
            // a single step.
            Assert.InRange(Time.Now - started, 0.45f, 2.1f);
            successes += ended == true ? 1 : 0;
            if (ended != true)
                continue;
            var again = (bool?)null;
            LumoMainController.Instance.StartRoutine(
                music.CheckMusicStatus(
                    GameMusicStatusFlags.AppleMusicSubscription,
                    () => Injection.Promise.Resolved(true),
                    subscribed => subscribed,
                    true,
                    false,
                    _ => asked += 1000,
                    result => again = result
                )
            );
            game.Step();
            Assert.True(again);
        }

        // Four in five of 200 is 160; the margin of 20 is about three and a half standard
        // deviations, which leaves room for chance.
        Assert.InRange(successes, 140, 180);
        Assert.Equal(200, asked);
        Assert.True(game.Logged("GameMusicData->CheckMusicStatus: AppleMusicSubscription result : (Boolean)"));
    }

    [Fact]
    public void Offline_the_picker_opens_the_song_list_with_its_offline_message_and_no_list()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        // The recording starts before the click, since the click itself is the first event
        // expected, and the order of the three counts.
        var events = BareGame.Analytics();

        GameMusicControl.m_Instance!.OnClickPickMusicButton();
        game.Wait(1);

        var popup = SceneObject.FindByType<GameMusicPopupView>()!;
        Assert.True(popup.m_NoInternetGo.ActiveSelf);
        Assert.False(popup.musicItemPanel.ActiveSelf || popup.m_NoAppleMusicGo.ActiveSelf);
        Assert.Equal(
            ["UM_Upload_Music_Button_Clicked", "UM_Song_PopUp_Open Status=offline", "UM_Song_list_offline"],
            events
        );
    }

    [Fact]
    public void With_the_music_off_the_picker_shows_only_the_mute_popup()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        // The layer is muted before the click, as the picker chooses its popup when it is pressed.
        LumoRoot.GetInstance<Quillon.Scenes.Sound.SoundManager>().MuteSoundLayer(Quillon.Scenes.Sound.SoundLayer.Music);

        GameMusicControl.m_Instance!.OnClickPickMusicButton();
        game.Wait(1);

        Assert.NotNull(SceneObject.FindByType<GameMusicMutePopupView>());
        Assert.Null(SceneObject.FindByType<GameMusicPopupView>());
    }

    [Fact]
    public void The_stage_music_toggle_keeps_its_own_state()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        // The search includes inactive objects so that a hidden toggle is found too, and Single
        // insists that there is just one.
        var toggle = SceneObject.FindAllByType<AppleMusicSoundControl>(includeInactive: true).Single();

        // The state is driven in two ways, by the signal here and by the property below, and the
        // shown objects must follow both.
        LumoRoot.GetInstance<AppleMusicSoundSignal>().Dispatch(true);
        Assert.True(toggle.IsPauseState && toggle._pauseState.ActiveSelf && !toggle._normalState.ActiveSelf);
        toggle.IsPauseState = false;
        Assert.False(toggle.IsPauseState || toggle._pauseState.ActiveSelf);
    }

    [Fact]
    public void A_failed_streaming_song_puts_the_stage_music_back()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        // This is the ContestData that the control itself uses, so a pick written here is what it
        // tries to play.
        var data = LumoRoot.GetInstance<Game.Contest.ContestData>();
        (data.havePickedSong, data.pickedSongInfo) = (true, MusicSongInfo.Create("7", true));

        GameMusicControl.m_Instance!.PlayRecordMusic();

        // The flag and the song info are cleared together, and the model name is back at the
        // stage's own track.
        Assert.Equal(
            (false, null, "opera_stage_music_01"),
            (data.havePickedSong, data.pickedSongInfo, data.currMusicModelName)
        );
    }
}
