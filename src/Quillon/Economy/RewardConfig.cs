using Quillon.Data;

namespace Quillon.Economy;

/// <summary>How a reward schedule chooses its next item.</summary>
public enum RewardType
{
    Advent,
    Consecutive,
    NonConsecutive,
    Random,
    MysteryBox,
}

/// <summary>The unit of a reward schedule's delays.</summary>
public enum DelayType
{
    Hours,
    Days,
    Minutes,
    None,
}

/// <summary>A reward schedule: a daily gift, an advent calendar, a random prize or a mystery box.</summary>
public class RewardConfigData : IConfigData
{
    public string? id;
    public RewardType rewardType;
    public DelayType delayType;

    /// <summary>The item of index i waits <c>delays[i mod count]</c> units.</summary>
    public List<int> delays = [];
    public float socialFactor;
    public float rvFactor;

    /// <summary>Whether the social factor also applies on top of the rewarded-video factor.</summary>
    public bool doubleFactor;
    public bool permanentSocialFactor;
    public List<GameElementData> restrictions = [];

    public string GetTableName() => "reward_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"[RewardConfigData: id={id}, rewardType={rewardType}, delayType={delayType}, delays={delays}, socialFactor={socialFactor}, "
        + $"rvFactor={rvFactor}, doubleFactor={doubleFactor}, permanentSocialFactor={permanentSocialFactor}, restrictions={restrictions}]";

    public bool IsBlob() => false;

    public IConfigData Clone()
    {
        var copy = (RewardConfigData)MemberwiseClone();
        (copy.delays, copy.restrictions) = ([.. delays], [.. restrictions]);
        return copy;
    }
}

/// <summary>An item of a reward schedule, with what it grants.</summary>
public class RewardItemConfigData : IConfigData, ICloneable
{
    public string? id;
    public float weight;

    /// <summary>Above 1, each amount is multiplied by a random factor from 1 to this.</summary>
    public float rangeMultiplayer = 1;
    public List<GameElementData> rewards = [];
    public List<GameElementData> restrictions = [];
    public bool allowSocialFactor;
    public bool allowRVFactor;
    public string? rewardConfigId;
    public int index;

    public string GetTableName() => "reward_item_config";

    public string? GetId() => id;

    public string ToLogString() => nameof(RewardItemConfigData);

    public bool IsBlob() => false;

    public IConfigData Clone() => Copy();

    object ICloneable.Clone() => Copy();

    public RewardItemConfigData Copy()
    {
        var copy = (RewardItemConfigData)MemberwiseClone();
        (copy.rewards, copy.restrictions) = (rewards.Clone(), restrictions.Clone());
        return copy;
    }
}

/// <summary>What a random reward granted; neither set means nothing was.</summary>
public class RewardData
{
    public List<GameElementData>? rewards;
    public string? rewardItemId;
}

/// <summary>One claim of the reward history.</summary>
public class RewardItemData : ICloneable
{
    public string? rewardItemConfigId;
    public string? rewardConfigId;

    /// <summary>The claim time in the server clock's text form.</summary>
    public string? rewardDate;

    public object Clone() => MemberwiseClone();
}

/// <summary>The reward schedules.</summary>
public class RewardConfigModel : ConfigModel<RewardConfigData>
{
    public RewardConfigData? GetById(string? id) => (RewardConfigData?)Find(id)?.Clone();

    public RewardType GetRewardType(string? id) => Find(id)?.rewardType ?? RewardType.Advent;

    public List<GameElementData> GetRestrictions(string id) => GetById(id)?.restrictions ?? [];

    public List<int> GetDelays(string id) => GetById(id)?.delays ?? [];

    public DelayType GetDelayType(string id) => GetById(id)?.delayType ?? DelayType.None;

    RewardConfigData? Find(string? id) => _configs.FirstOrDefault(config => config.id == id);
}

/// <summary>The items of all reward schedules.</summary>
public class RewardItemConfigModel : ConfigModel<RewardItemConfigData>
{
    public RewardItemConfigData? GetItemById(string? rewardItemConfigId) =>
        _configs.FirstOrDefault(item => item.id == rewardItemConfigId)?.Copy();

    public List<GameElementData> GetRewardsForItem(string? rewardItemConfigId) =>
        _configs.FirstOrDefault(item => item.id == rewardItemConfigId)?.rewards.Clone() ?? [];

    /// <summary>Copies of the schedule's items, by index; equal indices keep their table order.</summary>
    public List<RewardItemConfigData> GetRewards(string? rewardConfigId) =>
        [
            .. _configs
                .Where(item => item.rewardConfigId == rewardConfigId)
                .OrderBy(item => item.index)
                .Select(item => item.Copy()),
        ];

    public int GetRewardsLength(string? rewardConfigId) =>
        _configs.Count(item => item.rewardConfigId == rewardConfigId);
}
