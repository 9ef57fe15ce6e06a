using Quillon.Data;

namespace Quillon.Economy;

/// <summary>The best result reached in one level.</summary>
public class LevelStateData : ISharedData
{
    public string? id;
    public int score;
    public int xpGained;
    public MatchStatus status;
    public List<ItemData> itemsInUse = [];
    public List<GameElementData> progress = [];
    public List<GameElementData> currenciesEarned = [];
    public List<GameElementData> properties = [];

    public string GetTableName() => "level_state";

    public string? GetId() => id;

    public string ToLogString() =>
        $"[LevelSharedData: LevelConfigId={id}, Score={score}, XpGained={xpGained}, Status={status}, ItemsInUse={itemsInUse.ArrayString()}, "
        + $"Progress={progress.ArrayString()}, CurrenciesEarned={currenciesEarned.ArrayString()}, Properties={properties.ArrayString()}]";

    public ISharedData Clone()
    {
        var copy = (LevelStateData)MemberwiseClone();
        copy.itemsInUse = itemsInUse.Clone();
        copy.progress = progress.Clone();
        copy.currenciesEarned = currenciesEarned.Clone();
        copy.properties = properties.Clone();
        return copy;
    }
}

/// <summary>The level of a running match, and the seed of its random numbers.</summary>
public class LevelMatchData : ICloneable
{
    public string? levelConfigId;
    public int seed;

    public object Clone() => MemberwiseClone();

    public override string ToString() => $"[LevelMatchData: LevelConfigId={levelConfigId}, Seed={seed}]";
}

/// <summary>The best result of every level played, one row each, synchronised like every shared table.</summary>
public class LevelStateModel : SharedStateModel<LevelStateData>
{
    /// <summary>A copy of the level's row; a level never played gives a new row with its id.</summary>
    public LevelStateData GetLevel(string? levelConfigId) =>
        (LevelStateData?)_sharedStateItems.Find(level => level.id == levelConfigId)?.Clone()
        ?? new LevelStateData { id = levelConfigId };

    public bool SetLevel(LevelStateData level) => Save(level);

    public GameElementData GetLevelProgress(string? levelConfigId, Enum key) =>
        (GameElementData?)GetLevel(levelConfigId).progress.Find(element => element.key == key.ToString())?.Clone()
        ?? GameElementData.CreateState(key.ToString(), 0);
}
