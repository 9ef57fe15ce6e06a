/*
 * Follows a battle's record from its JSON form to the save at the end of a show. The tests build
 * records directly, play a whole contest visit, or open the save popup alone through
 * SaveFromPopup. What was saved is read back from the shared store and from the picture files. The
 * popup closes by itself, so the tests wait until none is showing before they look.
 */
using Dev.Playing;
using Engine.Rendering;
using Game.Battle;
using Game.Battle.Records;
using Game.Contest;
using Game.Tests.Core;
using Harness;
using static Dev.Playing.MapShows;
using static Game.Tests.Contest.ContestScreen;

namespace Game.Tests.Replays;

public class SavedBattleTests
{
    [Fact]
    public void A_record_keeps_its_stored_form_and_forgives_missing_and_unknown_keys()
    {
        var moves = GameSkillsData.Catalogue();
        var json = new GameVideoData
        {
            m_CurSceneData = new() { m_CurPlayerSkillData = [moves[3], moves[7], moves[14]] },
        }.ToJson();

        // The order of the keys and the way numbers are written belong to the stored form: whole
        // seconds keep their ".0" and a fraction is written with the digits of its widened float.
        Assert.StartsWith("""{"m_NewVideo":true,"m_VideoImagePath":"","m_CurCharacterData":null,""", json);
        foreach (var seconds in (string[])["6.0", "7.166999816894531", "6.5"])
            Assert.Contains($"\"m_AniTime\":{seconds},", json);
        Assert.Equal(json, GameVideoData.FromJson(json)!.ToJson());
        // A key missing from the JSON leaves the default, which is true here.
        Assert.True(GameVideoData.FromJson("""{"unknown":[1]}""")!.m_NewVideo);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(16, 180)]
    [InlineData(81, 260)]
    [InlineData(-5, 20)]
    public void Fans_grow_ever_more_slowly(int hoursAgo, int fans)
    {
        using var world = new TestWorld();

        // The first 16 hours bring 160 fans, the next 65 only 80. A time 5 hours ahead counts like
        // one just now and gives the starting 20.
        Assert.Equal(fans, new LikesBase(20, 80, $"{LMTool.GetTime() - hoursAgo * 3600}").GetFansNum());
    }

    [Fact]
    public void A_show_is_saved_with_its_pictures_voted_after_and_counted_once()
    {
        using var game = ContestVisit.Start(finishedShows: 2).Battle(crew: 4).Reach(ContestStep.SaveVideo);
        var opened = Time.Now;
        game.Wait(1).Press(Key.Escape).Until(() => !LumoMainController.isPopupShowing);
        // Escape, pressed a second after opening, must not cut the popup short.
        Assert.InRange(Time.Now - opened, 3.4, 3.9);

        var saved = GameVideoData.FromJson(Assert.Single(Store.MyRecordVideoList))!;
        Assert.Equal((saved.ToJson(), 100), (Store.MyNewestVideo, Store.RankVideoList.Count));
        Assert.Equal((4, ContestVisit.Data.battlerName), (saved.m_PlayerCrewIndex, saved.m_BattlerName));
        string[] pictures =
        [
            LMShot.GetTexturePersistentDataPath(saved.m_VideoImagePath!),
            saved.m_PlayerAvatarPath!,
            saved.m_BattlerAvatarPath!,
        ];
        // Names are cut to twelve characters because their endings vary. A file that does not
        // decode gives a default entry and so fails the comparison.
        Assert.Equal(
            [("PlayerVideoD", 600, 480), ("playerAvatar", 86, 96), ("battlerAvata", 86, 96)],
            pictures.Select(path =>
                Texture.Decode(File.ReadAllBytes(path)) is { } picture
                    ? (Path.GetFileName(path)[..12], picture.Width, picture.Height)
                    : default
            )
        );

        // Counted up first, so that the zero at the end shows a reset and not a counter that was
        // never used.
        BareGame.Player.Count("Scenes_entered_after_3stars_reached");
        game.SaveAndVote().Until("FirstTimeFlow_19_Ranks");
        Assert.True(Ranking.IsOpen);
        Assert.Equal((970, 317), (BareGame.Player.CharacterFans, BareGame.Player.CountryScore));
        Assert.Equal(0, BareGame.Player.GetInt("Scenes_entered_after_3stars_reached"));
    }

    [Fact]
    public void Saves_at_the_same_time_after_start_up_keep_their_own_pictures()
    {
        using var game = Start();
        SaveFromPopup(game.ToMap());
        // The restarted game keeps the same data folder, so picture names must differ by more than
        // the time since start-up.
        SaveFromPopup(game.Again().ToMap());

        Assert.Equal(2, Directory.GetFiles(game.DataPath, "PlayerVideoDance_*.png").Length);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_does_not_cost_the_battle()
    {
        using var game = Start().ToMap().Expect("could not be saved");
        // Reading this picture's pixels throws, yet the record must still be stored, with null for
        // its image path.
        SaveFromPopup(game, new Unwritable());

        Assert.Null(GameVideoData.FromJson(Assert.Single(Store.MyRecordVideoList))!.m_VideoImagePath);
    }

    static void SaveFromPopup(Play game, Texture? picture = null)
    {
        ContestVisit.Data.m_CurVideoImage = picture ?? new Texture(6, 4);
        LumoMainController.ShowPopup(GameDanceVideoSavePopup.TemplatePath);
        game.Until(() => !LumoMainController.isPopupShowing);
    }

    // File permissions would not stop a test that runs as root.
    sealed class Unwritable() : Texture(6, 4)
    {
        public override Color32[] Pixels => throw new IOException("No space left on device");
    }
}
