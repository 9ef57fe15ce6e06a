using Injection;
using Quillon.Data;

namespace Game.Appearance;

/// <summary>The saved looks of the player's girls. The field names are the keys of the stored row.</summary>
public class GameRoleStateData : IStateData
{
    public string curRoleId = "Ava";

    /// <summary>The working records, at most one for each girl.</summary>
    public List<GameRoleDB> roleDB = [];

    /// <summary>The presets.</summary>
    public List<GameRoleDB> roleBaiscDB = [];

    /// <summary>The face of the preset that was chosen last, whose options are free.</summary>
    public GameRoleDB selectRoleDB = new();
    public Dictionary<string, string> roleDataDic = [];

    public string GetStateName() => "GameRoleState";

    public string ToLogString() => nameof(GameRoleStateData);

    public override string ToString() => GetStateName();

    public IStateData Clone() => Json.Read<GameRoleStateData>(Json.Write(this))!;
}

/// <summary>Who the player is and how her girls look. Callers change the records in place, then save.</summary>
public class GameRoleStateModel : StateModel<GameRoleStateData>
{
    public string curRoleId
    {
        get => _data.curRoleId;
        set => Save(data => data.curRoleId = value);
    }

    public List<GameRoleDB> roleDB => _data.roleDB;
    public List<GameRoleDB> roleBaiscDB => _data.roleBaiscDB;
    public GameRoleDB selectRoleDB => _data.selectRoleDB;
    public Dictionary<string, string> roleDataDic => _data.roleDataDic;

    public void UpdateRoleData(string pRoleId, string pRoleData) => Save(data => data.roleDataDic[pRoleId] = pRoleData);

    public void PublicSave() => Save();
}

/// <summary>The player has given her girl this name.</summary>
public class ShapingNameChangeSignal : Signal<string>;
