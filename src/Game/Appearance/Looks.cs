using Fenwick.Paint;

namespace Game.Appearance;

/// <summary>One makeup choice. The field names are keys of saved replays.</summary>
public class GameCharacterMakeupData(LumoMakeupCategory category, int index)
{
    public LumoMakeupCategory m_CurMakeupCategory = category;
    public int m_Index = index;

    public GameCharacterMakeupData()
        : this(LumoMakeupCategory.None, 0) { }
}

/// <summary>A dancer's whole look, as a replay saves it.</summary>
public class GameCharacterVideoData
{
    public List<string>? m_CurPlayerDressData;
    public List<GameCharacterMakeupData>? m_CurPlayerMakeupData;
    public GameRoleDB? m_CurRoleData;
}

/// <summary>A crew member's clothes and colours.</summary>
public class GameCrewRoleDataModel
{
    public List<string> allCloths = [];
    public int skinColorIndex;
    public int hairColorIndex = 1;
    public int eyeColorIndex = 1;
}

/// <summary>One of the contest's crews.</summary>
public class GameCrewRoleTeamDataModel
{
    public int index = -1;
    public GameCrewRoleDataModel[]? roles;
}
