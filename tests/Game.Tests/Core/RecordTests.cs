/*
 * Checks what the saved record and the models around it hold: free keys, entered scenes, contest
 * scores, rival battles and makeup. Most tests act on the static Player and Global or on a model
 * from LumoRoot, then read the values back. Where saving matters, the test calls Again to restart
 * the game and reads once more. The last two tests leave the record aside and check when a
 * promotion is attempted and that audio ids lead to clips.
 */
using Fenwick.Paint;
using Game.Battle;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Core;

public class RecordTests
{
    [Fact]
    public void A_first_start_opens_the_title_with_a_new_record_whose_free_keys_survive_a_restart()
    {
        using var game = Start();
        Assert.True(game.Logged("---- START FIRST SCENE: [CoverPage<CoverPage>] --------------------------"));
        Assert.Equal(
            (1, "USA", 100, 315),
            (Player.maxStar, Player.CountryName, Player.CharacterLastIndex, Player.CountryScore)
        );

        // One key is written as a number and as a flag, and the second write must not replace the
        // first. Reading it as a string gives an empty text, as nothing was stored under that
        // type.
        Player.SetData("key", 1);
        Player.SetData("key", true);
        // The model uses the same key for its own value, so its keys must stay apart from the
        // player's.
        LumoRoot.GetInstance<GameRankVideoStateModel>().SetData("key", "ranking");
        game.Again();

        Assert.Equal(
            (1, true, "", false),
            (Player.GetInt("key"), Player.GetBool("key"), Player.GetString("key"), Player.HasKey("other"))
        );
        Assert.Equal("ranking", LumoRoot.GetInstance<GameRankVideoStateModel>().GetString("key"));
    }

    [Fact]
    public void A_scene_whose_name_begins_another_is_entered_and_forgotten_by_itself()
    {
        using var game = Start();
        // "Makeup" is the beginning of "MakeupEyes", so a plain text search would wrongly report
        // Makeup as entered.
        Player.SetFirstEnteredScene(LumoSceneID.MakeupEyes, false);
        Assert.True(Player.firstEnterScene(LumoSceneID.Makeup));

        // Marking the scene twice must add it once only.
        Player.SetFirstEnteredScene(LumoSceneID.Makeup, false);
        Player.SetFirstEnteredScene(LumoSceneID.Makeup, false);
        Assert.Equal(";MakeupEyes;Makeup", Player.EnteredScenesString);
        // Passing true forgets the scene. Cutting the text ";Makeup" wherever it occurs would turn
        // ";MakeupEyes;Makeup" into "Eyes", so whole names have to be matched.
        Player.SetFirstEnteredScene(LumoSceneID.Makeup, true);
        Assert.Equal(";MakeupEyes", Player.EnteredScenesString);
    }

    [Fact]
    public void The_first_shows_are_scripted_and_later_ones_reward_what_she_did()
    {
        using var game = Start();

        Global.SetContestScore(1);
        Assert.Equal([80, 20, 75], Enum.GetValues<ScoreType>().Select(type => Global.ContestScores[type]));
        Assert.Equal((337, 2), (Player.CharacterFans, Global.RankNum()));
        Global.SetContestScore(5);
        // Fans add up over contests: 337 from the first plus 1500 from this one make 1837.
        Assert.Equal((245, 1837, 1), (Global.TotalScore(), Player.CharacterFans, Global.RankNum()));

        Global.styleRvUse = [true, true];
        Global.SetContestScore(6);
        Assert.Equal((100, 30), (Global.ContestScores[ScoreType.Style], Global.ContestScores[ScoreType.Fiteness]));
        // The third score is not pinned above, so the expected fans are worked out from the total
        // instead of written as a fixed number.
        Assert.Equal(Global.TotalScore() * 6 + 120, Global.CurTimeGetFansNum);
    }

    [Fact]
    public void A_hundred_dressed_rivals_are_made_once()
    {
        // Fetches the model anew on each call, so the call after the restart reads the reloaded
        // one and not the old instance.
        static List<string> Battles() => LumoRoot.GetInstance<GameVideoRecordModel>().RankVideoList;
        using var game = Start();
        var first = Battles();

        game.Again();

        Assert.Equal(100, first.Count);
        // The battles are stored as JSON strings, so equal lists mean that the restart kept the
        // same rivals instead of drawing new ones.
        Assert.Equal(first, Battles());
        Assert.All(
            first.Select(Json.Read<GameVideoData>),
            battle =>
            {
                Assert.Equal(6, battle!.m_BattlerCharacterData!.m_CurPlayerDressData!.Count);
                Assert.Equal(4, battle.m_CurSceneData!.m_CurPlayerSkillData!.Count);
                Assert.Equal(5, battle.m_CurSceneData.m_CurPlayerEffectData![0].m_Time);
            }
        );
    }

    [Fact]
    public void Gloss_replaces_lipstick_and_each_girl_keeps_her_own_makeup()
    {
        using var game = Start();
        Global.SetCurRoleMakeupData(LumoMakeupCategory.Lipstick, 1);
        Global.SetCurRoleMakeupData(LumoMakeupCategory.Cheek, 2);
        // Lipgloss drops the lipstick choice 1 and leaves the cheek choice 2, which gives [2, 3]
        // below.
        Global.SetCurRoleMakeupData(LumoMakeupCategory.Lipgloss, 3);

        // The choices belong to the role that was current at the start, found again as "mary".
        // "Mary" differs only in case and must come back empty.
        Global.roleStateModel.curRoleId = "Mary";
        Assert.Empty(Global.GetCurRoleMakeupData);
        Global.roleStateModel.curRoleId = "mary";
        Assert.Equal([2, 3], Global.GetCurRoleMakeupData.Select(choice => choice.m_Index));
    }

    [Fact]
    public void The_session_start_promotion_waits_until_play_has_begun()
    {
        const string attempt = "Attempting to show start";
        using var game = Start();
        var sessionStart = LumoRoot.GetInstance<Quillon.Publishing.VexaSessionStartSignal>();

        sessionStart.Dispatch();
        Assert.False(game.Logged(attempt));
        Fenwick.Records.LumoGlobalData.m_GamePlayIsStarted = true;
        sessionStart.Dispatch();

        // One line after two dispatches: the early signal was dropped, not kept back and replayed
        // once play began.
        Assert.Single(game.Lines, line => line.Text.Contains(attempt));
    }

    [Fact]
    public void Every_audio_id_has_a_shipped_clip()
    {
        using var game = Start();
        var table = new GameAudioData();

        // Skips the enum's lowest value, which is not expected to have a clip.
        Assert.All(
            Enum.GetValues<LumoAudioID>().Skip(1),
            id => Assert.NotNull(game.Catalog.Find("Sounds/" + table.GetAudioName(id), typeof(Engine.Audio.AudioClip)))
        );
    }
}
