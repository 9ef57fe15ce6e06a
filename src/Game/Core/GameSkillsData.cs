namespace Game.Core;

/// <summary>Where a dance move takes the dancers.</summary>
public enum SkillMoveType
{
    Diagonaphal = 0,
    Sideline = 1,
    Center = 2,
    Stay = 3,
}

/// <summary>A dance move. The field names are keys of saved replays.</summary>
public class GameSkillsData
{
    // Four moves of each type, in the order of the types.
    static readonly (float Seconds, float Cheer)[] Timings =
    [
        (6, 5.83f),
        (7, 5.6f),
        (6, 4.67f),
        (6, 5),
        (6, 10.17f),
        (6, 7.83f),
        (6, 7.9f),
        (7.167f, 8.47f),
        (6.667f, 7.5f),
        (6.033f, 2.5f),
        (7.767f, 5),
        (7.433f, 3),
        (6.833f, 4.93f),
        (6.6f, 2.63f),
        (6.5f, 7.4f),
        (7, 10.83f),
    ];

    public int m_Index;
    public string m_IconPath = "";
    public LumoLockType m_LockType;
    public float m_AniTime;
    public string m_AniCameraPath = "";
    public LMAnimationData? animData;
    public SkillMoveType m_moveType;
    public float cheerTime;

    /// <summary>Whether the camera keeps looking at the dancer.</summary>
    public bool needLookAt;
    public string m_AnimName = "";

    /// <summary>The sixteen moves.</summary>
    public static List<GameSkillsData> Catalogue() =>
        [
            .. Timings.Select(
                (timing, index) =>
                    new GameSkillsData
                    {
                        m_Index = index,
                        m_IconPath = $"btn_dance_{index + 1:D3}",
                        m_LockType = index is 1 or 5 or 8 or 11 ? LumoLockType.RV : LumoLockType.Non,
                        m_AniTime = timing.Seconds,
                        m_AniCameraPath = $"CameraAnim/camera@dance_{index + 1:D2}",
                        m_moveType = (SkillMoveType)(index / 4),
                        cheerTime = timing.Cheer,
                        needLookAt = index is not (10 or 11),
                        m_AnimName = $"dance_{index + 1:D2}",
                    }
            ),
        ];
}
