using Game.Contest;
using Quillon.Scenes.Music;

namespace Game.Battle;

/// <summary>A dance battle as it is saved, from which a replay rebuilds it. Field names here are the stored keys.</summary>
public class GameVideoData
{
    /// <summary>Not watched yet.</summary>
    public bool m_NewVideo = true;

    /// <summary>The name of the battle's picture, without folder and extension.</summary>
    public string? m_VideoImagePath = "";
    public GameCharacterVideoData? m_CurCharacterData;
    public GameCharacterVideoData? m_BattlerCharacterData;

    // 1 to 5, or -1 for no crew.
    public int m_PlayerCrewIndex = -1;
    public int m_BattlerCrewIndex = -1;
    public GameSceneVideoData? m_CurSceneData;
    public LikesBase? likeBase;
    public string? m_BattlerName;
    public int m_BattlerRankIndex;
    public int m_PlayerRankIndex;
    public string? m_BattlerAvatarPath;
    public string? m_PlayerAvatarPath;
}

/// <summary>The stage, moves, effects and music of a saved battle.</summary>
public class GameSceneVideoData
{
    public string[]? m_CurDanceStageData;
    public List<GameSkillsData>? m_CurPlayerSkillData;
    public List<GameSkillsData>? m_CurBattlerSkillData;
    public List<GameSceneEffectData>? m_CurPlayerEffectData;
    public string? m_BattlerMusicName;
    public bool m_havePickedSong;
    public MusicSongInfo? m_PickedSongInfo;
}

/// <summary>A show effect, and the frame of the dance at which it was fired.</summary>
public class GameSceneEffectData(int time, ContestCategory category, int index)
{
    public int m_Time = time;
    public ContestCategory m_EffectCategory = category;
    public int m_Index = index;

    public GameSceneEffectData()
        : this(0, ContestCategory.None, 0) { }
}

/// <summary>What a saved battle's fans grow from.</summary>
public class LikesBase(int likenum, int factore, string? time)
{
    public int baseLikeNum = likenum;
    public int baseFactore = factore;

    /// <summary>Unix time in seconds.</summary>
    public string? savetime = time;

    public LikesBase()
        : this(0, 0, null) { }
}
