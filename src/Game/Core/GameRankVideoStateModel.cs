using Quillon.Data;

namespace Game.Core;

/// <summary>The saved fan ranking. The field names are the keys of the stored row.</summary>
public class GameRankVideoData : IKeyValueData
{
    public Dictionary<string, string> stringKeyValueDic = [];
    public Dictionary<string, int> intKeyValueDic = [];
    public Dictionary<string, float> floatKeyValueDic = [];
    public Dictionary<string, bool> boolKeyValueDic = [];

    public KeyValues GetKeyValues() => new(stringKeyValueDic, intKeyValueDic, floatKeyValueDic, boolKeyValueDic);

    public string GetStateName() => "GameRankVideoState";

    public string ToLogString() => GetStateName();

    public override string ToString() => GetStateName();

    public IStateData Clone() => Json.Read<GameRankVideoData>(Json.Write(this))!;
}

/// <summary>Keeps the fan ranking's long text apart from the player record, which is saved far more often.</summary>
public class GameRankVideoStateModel : KeyValueStateModel<GameRankVideoData>;
