using Engine.Rendering;
using Game.Battle;
using Quillon.Scenes.Music;

namespace Game.Contest;

/// <summary>One visit to the contest: the player's choices, her opponent and the pictures taken. None of it is saved.</summary>
public partial class ContestData
{
    /// <summary>The crew number of someone who dances alone.</summary>
    public const int NoCrew = -1;

    public ContestStep curDanceStep;

    /// <summary>The template paths of the floor, decoration, sound and music.</summary>
    public string[]? m_CurDanceStageData;

    /// <summary>1 to 5, or 0 for a song of her own.</summary>
    public int m_CurDanceMusicIndex = 1;
    public int playerCrewIndex = NoCrew;
    public bool havePickedSong;
    public MusicSongInfo? pickedSongInfo;
    public string? currMusicModelName;

    /// <summary>Moves put into slots so far, for the analytics.</summary>
    public int totalDanceCount;
    public List<GameSkillsData>? m_SelectSkills;
    public List<GameSceneEffectData>? CurPlayerEffectData;

    public int battlerCrewIndex = NoCrew;
    public string? battlerName;
    public int battlerRankIndex;
    public int playerRankIndex;
    public GameRoleDB? battlerRoleDB;
    public List<string>? battlerDressList;
    public List<GameSkillsData>? battlerSkillList;
    public string? m_BattlerBGMusic;

    public Texture? playerAvatarTex;
    public Texture? battlerAvatarTex;
    public Texture? m_CurVideoImage;

    public List<GameSkillsData>? SelectSkills => m_SelectSkills;

    public void AddSelectSkill(GameSkillsData move) => (m_SelectSkills ??= []).Add(move);
}
