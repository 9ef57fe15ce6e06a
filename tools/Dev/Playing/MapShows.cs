using Fenwick.Modules;
using Game.Battle;
using Game.Battle.Replay;
using Game.Contest.Ranking;
using Game.Core;

namespace Dev.Playing;

/// <summary>The map's ranking and saved shows without the contests that lead to them, for tests and benchmarks.</summary>
public static class MapShows
{
    public static GameVideoRecordModel Store => LumoRoot.GetInstance<GameVideoRecordModel>();
    public static GameRecordManage Replay => LumoRoot.GetInstance<GameRecordManage>();
    public static RankPopupControl Ranking => SceneObject.FindByType<RankPopupControl>()!;

    /// <summary>On the title screen, after the first-time flow.</summary>
    public static Play Start(PlayOptions? options = null) =>
        Play.Start(options).Scene("CoverPage").Record("FlowStep", 3).Until(() => Store.RankVideoList.Count > 0);

    /// <summary>Enters the map, and waits until its opening pan is over.</summary>
    public static Play ToMap(this Play game) => game.Enter("Map").Wait(0.1f).Scene("Map");

    /// <summary>Stores a one-round battle against that rival, with crews and without pictures.</summary>
    public static GameVideoData SaveBattle(string rival, Action<GameVideoData>? change = null)
    {
        var battle = LumoRoot.GetInstance<GameGlobalData>().RandomVideoData();
        (battle.m_BattlerName, battle.m_BattlerRankIndex, battle.m_PlayerRankIndex) = (rival, 92, 100);
        battle.m_CurSceneData!.m_CurBattlerSkillData = GameSkillsData.Catalogue()[8..12];
        battle.m_CurSceneData.m_BattlerMusicName = "Dance_Scene/audio_002";
        change?.Invoke(battle);
        Store.AddMyRankVideo(Store.MyNewestVideo = battle.ToJson());
        return battle;
    }
}
