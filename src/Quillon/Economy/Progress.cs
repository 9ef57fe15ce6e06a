/*
 * Turns experience, levels, scores and keyed counters into a stored record that other code can
 * test against requirements. Experience flows one way into rank: IncreaseXp adds it, then
 * UpdateRank looks up the new total in RankConfigModel by threshold and keeps the index of the
 * rank it finds. Reported levels and scores can only raise the stored values, while the reset
 * methods bring them down. VerifyRestriction reads the same record, taking some keys from fields
 * and the rest from the counter list.
 */
using Injection;
using Quillon.Data;

namespace Quillon.Economy;

/// <summary>The player's progression: the highest level won, experience, rank, top score and keyed counters.</summary>
public class ProgressStateData : IStateData
{
    public int maxLevel;
    public int xp;
    public int topScore;
    public int rankIndex;
    public List<GameElementData> progress = [];

    public string GetStateName() => "progressState";

    public string ToLogString() =>
        $"ProgressStateData: Progress:{progress.ArrayString()}, maxLevel:{maxLevel}, rank:{rankIndex}, xp:{xp}, topScore:{topScore}";

    public IStateData Clone() =>
        new ProgressStateData
        {
            maxLevel = maxLevel,
            xp = xp,
            topScore = topScore,
            rankIndex = rankIndex,
            progress = progress.Clone(),
        };
}

/// <summary>The keys of progress restrictions with a field of their own.</summary>
public enum ProgressType
{
    /// <summary>
    /// VerifyRestriction matches restriction keys against these member names through nameof, so
    /// renaming a member changes the key that restrictions must carry.
    /// </summary>
    maxLevel,
    rank,
    xp,
    topScore,
}

/// <summary>A rank, reached by experience above its threshold.</summary>
public class RankConfigData : IConfigData
{
    public string? id;
    public int index;
    public string? name;
    public int xp;
    public string? rankUpTextId;
    public List<GameElementData> restrictions = [];
    public List<GenericPropertyData> properties = [];

    public string GetTableName() => "rank_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"RankConfigData: Id:{id}, Name: {name}, Xp:{xp}, RankUpTextId:{rankUpTextId}, Index:{index},"
        + $"Restrictions:{restrictions.ArrayString()},Properties:{properties.ArrayString()}";

    public bool IsBlob() => false;

    public IConfigData Clone() => Json.Read<RankConfigData>(Json.Write(this))!;
}

/// <summary>The ranks.</summary>
public class RankConfigModel : ConfigModel<RankConfigData>
{
    public RankConfigData? GetRank(string id) => (RankConfigData?)Find(id)?.Clone();

    /// <summary>The rank with the highest threshold strictly below the experience; null when none is.</summary>
    public RankConfigData? GetRankForXp(int xp) =>
        _configs.Where(rank => rank.xp < xp).OrderBy(rank => rank.xp).LastOrDefault();

    public string? GetName(string id) => GetConfig(id)?.name;

    public int GetXp(string id) => GetConfig(id)?.xp ?? 0;

    public string? GetRankUpTextId(string id) => GetConfig(id)?.rankUpTextId;

    public int GetIndex(string id) => GetConfig(id)?.index ?? 0;

    public List<GameElementData> GetRestrictions(string id) => GetConfig(id)?.restrictions ?? [];

    public List<RankConfigData> GetRanks() => [.. _configs.OrderBy(rank => rank.index)];

    RankConfigData? Find(string id) => _configs.FirstOrDefault(rank => rank.id == id);
}

/// <summary>The rank rose; carries its index.</summary>
public class RankUpSignal : Signal<int>;

/// <summary>A new top score.</summary>
public class TopScoreSignal : Signal<int>;

/// <summary>A server sync has replaced the progress record.</summary>
public class SocialProgressUpdatedSignal : Signal;

/// <summary>A higher level was won for the first time; carries the new highest level.</summary>
public class FirstWinInLevelSignal : Signal<int>;

/// <summary>The player's progression. Every change is saved at once; rank-ups and top scores are announced.</summary>
public class ProgressStateModel : StateModel<ProgressStateData>
{
    [Inject]
    public RankConfigModel rankConfigModel { get; set; } = null!;

    [Inject]
    public RankUpSignal rankUpSignal { get; set; } = null!;

    [Inject]
    public TopScoreSignal topScoreSignal { get; set; } = null!;

    [Inject]
    public FirstWinInLevelSignal firstWinInLevelSignal { get; set; } = null!;

    [Inject]
    public SocialProgressUpdatedSignal socialProgressUpdatedSignal { get; set; } = null!;

    public int GetMaxLevel() => _data.maxLevel;

    public bool ReportLevel(int level)
    {
        if (level <= _data.maxLevel)
            return false;
        _data.maxLevel = level;
        // The field is set before the signal goes out, so a listener that asks GetMaxLevel gets
        // the new level.
        firstWinInLevelSignal.Dispatch(level);
        return Save();
    }

    public bool ResetMaxLevel() => Save(data => data.maxLevel = 0);

    public int GetRank() => _data.rankIndex;

    /// <summary>Raises the rank to what the experience earns; it never lowers it.</summary>
    public bool UpdateRank()
    {
        // Experience that has dropped can find a lower rank here; the index comparison then leaves
        // the stored rank alone.
        if (rankConfigModel.GetRankForXp(_data.xp) is not { } rank || rank.index <= _data.rankIndex)
            return false;
        _data.rankIndex = rank.index;
        rankUpSignal.Dispatch(rank.index);
        return Save();
    }

    /// <summary>Back to the rank of no experience: the one whose threshold lies below 0, or index 0 without one.</summary>
    public bool ResetRank() => Save(data => data.rankIndex = rankConfigModel.GetRankForXp(0)?.index ?? 0);

    public int GetXp() => _data.xp;

    public bool IncreaseXp(int deltaXp)
    {
        _data.xp += deltaXp;
        // Must follow the addition, because it reads the new total. It saves just when the rank
        // rises, so the save below is what stores experience gained within a rank.
        UpdateRank();
        return Save();
    }

    /// <summary>
    /// Leaves the rank as it stands. ResetRank in turn leaves the experience, so calling that alone
    /// lets the next UpdateRank raise the rank again.
    /// </summary>
    public bool ResetXp() => Save(data => data.xp = 0);

    public int GetTopScore() => _data.topScore;

    public bool ReportScore(int score, bool notifyOnTopScore)
    {
        if (score <= _data.topScore)
            return false;
        _data.topScore = score;
        Save();
        if (notifyOnTopScore)
            topScoreSignal.Dispatch(score);
        // True means that the score is a new best, whatever Save returned and whether or not it
        // was announced.
        return true;
    }

    public bool ResetTopScore() => Save(data => data.topScore = 0);

    public GameElementData? GetProgress(string key) =>
        (GameElementData?)_data.progress.Find(counter => counter.key == key)?.Clone();

    public int GetProgressValue(string key) => _data.progress.Find(counter => counter.key == key)?.value ?? 0;

    public bool IncreaseProgress(GameElementData progress)
    {
        _data.progress.Increase(progress);
        return Save();
    }

    public bool IncreaseProgress(string key, int value) => IncreaseProgress(GameElementData.CreateState(key, value));

    public void SetProgress(string key, int value, GameElementType type)
    {
        // A counter that exists keeps its own type; the type passed in serves only a new one.
        if (_data.progress.Find(counter => counter.key == key) is { } counter)
            counter.value = value;
        else
            _data.progress.Add(new(type, key, value));
        Save();
    }

    public void SetProgress(GameElementData data)
    {
        // Unlike the overload above, this replaces the type along with the value. A new counter is
        // stored as a clone, to keep the caller's object out of the record.
        if (_data.progress.Find(counter => counter.key == data.key) is { } counter)
            (counter.type, counter.value) = (data.type, data.value);
        else
            _data.progress.Add((GameElementData)data.Clone());
        Save();
    }

    public bool ResetProgress(string key, int value)
    {
        // The value is what the counter restarts from, not always 0. A key without a counter is
        // not added.
        var index = _data.progress.FindIndex(counter => counter.key == key);
        if (index < 0)
            return false;
        _data.progress[index] = GameElementData.CreateState(key, value);
        return Save();
    }

    /// <summary>
    /// The value found must be at least the one required: with 120 xp, a restriction of 120 is met
    /// and one of 121 is not. A missing counter stands at int.MinValue, so even a restriction of 0
    /// on it fails, although GetProgressValue reads it as 0.
    /// </summary>
    public bool VerifyRestriction(GameElementData restriction) =>
        restriction.type == GameElementType.State
        && restriction.key switch
        {
            nameof(ProgressType.maxLevel) => _data.maxLevel,
            nameof(ProgressType.rank) => _data.rankIndex,
            nameof(ProgressType.xp) => _data.xp,
            nameof(ProgressType.topScore) => _data.topScore,
            _ => _data.progress.Find(counter => counter.key == restriction.key)?.value ?? int.MinValue,
        } >= restriction.value;

    /// <summary>
    /// A sync raises none of the rank, level or score signals here, so listeners must read the
    /// values again.
    /// </summary>
    protected override void PerformAfterSync() => socialProgressUpdatedSignal.Dispatch();
}
