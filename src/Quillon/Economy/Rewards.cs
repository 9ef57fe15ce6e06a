/*
 * Runs timed and random rewards from eligibility to grant. RewardStateModel keeps a claim history
 * and derives from it the last claim, the next item and the time passed; RewardService checks
 * delay and restrictions, picks an item, scales it, sends it out through CollectGameElementsSignal
 * and then records the claim. Order matters: the next item depends on the history, so it must be
 * chosen before the claim is recorded and chosen again after a reset. The video factor is switched
 * on per schedule and used up by a claim, so it has to be activated beforehand.
 */
using Injection;
using Quillon.Data;
using Quillon.Online;

namespace Quillon.Economy;

/// <summary>The claim history of every reward schedule, in claim order.</summary>
public class RewardStateData : IStateData
{
    public List<RewardItemData> rewards = [];

    public string GetStateName() => "rewardState";

    public string ToLogString() => "RewardStateData: " + Json.Write(this);

    /// <summary>
    /// The copy gets its own list but shares the claim objects, so a claim must not be edited once
    /// it is in the list; RewardStateModel only adds and removes them.
    /// </summary>
    public IStateData Clone() => new RewardStateData { rewards = [.. rewards] };
}

/// <summary>Which items of which schedule the player has claimed, and when; and so which item comes next.</summary>
public class RewardStateModel : StateModel<RewardStateData>
{
    /// <summary>When a schedule never claimed counts from.</summary>
    public const string NeverRewarded = "2015-01-01T00:00:00Z";

    [Inject]
    public RewardConfigModel rewardConfigModel { get; set; } = null!;

    [Inject]
    public RewardItemConfigModel rewardItemConfigModel { get; set; } = null!;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    public RewardStateData GetData() => GetState();

    /// <summary>The schedule's claims of items that it still has.</summary>
    public List<RewardItemData> GetRewardHistory(string rewardConfigId)
    {
        // Claims of items since dropped from the configuration are left out, so they count neither
        // as the last claim nor for its date.
        var items = rewardItemConfigModel.GetRewards(rewardConfigId);
        return _data
            .rewards.Where(entry =>
                entry.rewardConfigId == rewardConfigId && items.Exists(item => item.id == entry.rewardItemConfigId)
            )
            .ToList()
            .Clone();
    }

    /// <summary>
    /// The lookup cannot come back null, because GetRewardHistory keeps only claims whose item
    /// still exists.
    /// </summary>
    public List<RewardItemConfigData> GetRewardItemHistory(string rewardConfigId) =>
        [
            .. GetRewardHistory(rewardConfigId)
                .Select(entry => rewardItemConfigModel.GetItemById(entry.rewardItemConfigId)!),
        ];

    public List<int> GetRewardIndexHistory(string rewardConfigId) =>
        GetRewardItemHistory(rewardConfigId).ConvertAll(item => item.index);

    /// <summary>
    /// An answer of 0 can mean no claim or a last claim of the item with index 0; GetLastReward
    /// tells these apart by returning null.
    /// </summary>
    public int GetLastRewardIndex(string id) => GetRewardIndexHistory(id) is [.., var last] ? last : 0;

    public RewardItemConfigData? GetLastReward(string rewardConfigId) =>
        GetRewardItemHistory(rewardConfigId).LastOrDefault();

    public string GetLastRewardedDate(string rewardConfigId) =>
        GetRewardHistory(rewardConfigId).LastOrDefault()?.rewardDate ?? NeverRewarded;

    /// <summary>How many items a claim moves on: one, or for an advent calendar one for each period passed.</summary>
    public int RewardSkip(string rewardConfigId)
    {
        // An unknown schedule is not sent back here; it goes on as an advent calendar and ends in
        // the error below with 0.
        var config = rewardConfigModel.GetById(rewardConfigId);
        if (config != null && config.rewardType != RewardType.Advent)
            return 1;
        var now = serverTime.GetLocalTime();
        var delayType = config?.delayType ?? DelayType.None;
        if (delayType == DelayType.Days)
            now = serverTime.GetDateStart(now);
        var elapsed = now - Last(rewardConfigId);
        // The calendar arithmetic divides by a single period, so exactly one delay is required.
        // The 0 returned otherwise keeps NextReward on the item claimed last.
        if (config?.delays is not [var delay])
        {
            Log.Error(
                $"RewardConfigId {rewardConfigId} is Advent but has more than one delay or none at all, set to only have one delay value"
            );
            return 0;
        }
        var period = delayType switch
        {
            DelayType.Days => TimeSpan.FromDays(delay),
            DelayType.Minutes => TimeSpan.FromMinutes(delay),
            _ => TimeSpan.FromHours(delay),
        };
        // With a delay of 24 hours and a last claim 50 hours ago, 50 / 24 gives 2, so one item is
        // passed over. The minimum of 1 keeps an early call moving forward, and a zero period is
        // caught before it can divide.
        return period.Ticks == 0 ? 1 : (int)Math.Max(1, elapsed.Ticks / period.Ticks);
    }

    /// <summary>The item that the schedule's next claim grants.</summary>
    public RewardItemConfigData NextReward(string rewardConfigId)
    {
        var items = rewardItemConfigModel.GetRewards(rewardConfigId);
        var last = GetLastReward(rewardConfigId);
        var skip = RewardSkip(rewardConfigId);
        // This is the place in the list sorted by index, not the index itself, so gaps in the
        // indices do no harm. Without a claim the first item is next and the skip is ignored. The
        // schedule must have at least one item, or items[0] throws.
        var position = last == null ? -1 : items.FindIndex(item => item.id == last.id);
        if (position < 0)
            return items[0];
        var steps = position + skip;
        var config = rewardConfigModel.GetById(rewardConfigId);
        // Other schedules wrap around: with 5 items, position 4 plus 1 gives 5 % 5 = 0. A calendar
        // that runs past its end restarts at the first item however far it overshoots: with 24
        // items, position 22 plus 3 gives 25, and so item 0.
        if (config != null && config.rewardType != RewardType.Advent)
            return items[steps % items.Count];
        return steps < items.Count ? items[steps] : items[0];
    }

    /// <summary>Records a claim now. Claiming an item that the cycle holds already starts the cycle again.</summary>
    public bool ClaimReward(string rewardConfigId, string? rewardItemConfigId)
    {
        var entry = new RewardItemData
        {
            rewardConfigId = rewardConfigId,
            rewardItemConfigId = rewardItemConfigId,
            rewardDate = serverTime.GetAsServerString(),
        };
        // The history thus holds an item at most once per cycle: after claims of A, B and C,
        // claiming A again leaves only the new A. The reset must come before the new entry is
        // added, or it would remove that too.
        if (
            _data.rewards.Exists(claim =>
                claim.rewardConfigId == rewardConfigId && claim.rewardItemConfigId == rewardItemConfigId
            )
        )
            ResetRewards(rewardConfigId);
        _data.rewards.Add(entry);
        return Save();
    }

    /// <summary>Forgets the schedule's history; the next save stores that.</summary>
    public void ResetRewards(string rewardConfigId) =>
        _data.rewards.RemoveAll(claim => claim.rewardConfigId == rewardConfigId);

    /// <summary>The last claim's time; a schedule never claimed counts from 1 January 2015.</summary>
    public DateTime Last(string rewardConfigId) => serverTime.ToLocal(GetLastRewardedDate(rewardConfigId));
}

/// <summary>
/// Decides whether a schedule's next reward may be collected, chooses it (in order, by the calendar or by weighted
/// chance), scales it by the active factors and grants it through the one collect path.
/// </summary>
public class RewardService
{
    const string Tag = "RewardService";

    /// <summary>
    /// Set by ActivateRVFactor and cleared by the schedule's next grant, even when the granted item
    /// does not allow the factor.
    /// </summary>
    readonly Dictionary<string, bool> rvFactors = [];
    bool socialFactor;

    [Inject]
    public RewardStateModel rewardStateModel { get; set; } = null!;

    [Inject]
    public RewardConfigModel rewardConfigModel { get; set; } = null!;

    [Inject]
    public RewardItemConfigModel rewardItemConfigModel { get; set; } = null!;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public CollectGameElementsSignal collectGameElementsSignal { get; set; } = null!;

    [Inject]
    public RestrictionVerifier restrictionVerifier { get; set; } = null!;

    /// <summary>
    /// The delay is tested first, so while it still runs the restrictions are not looked at and no
    /// signal about unmet ones goes out.
    /// </summary>
    public bool EligbleForReward(string rewardConfigId) =>
        VerifyDelayPassed(rewardConfigId) && VerifyRestrictions(rewardConfigId);

    public bool VerifyDelayPassed(string rewardConfigId)
    {
        var config = rewardConfigModel.GetById(rewardConfigId);
        // Without a configuration or any delay there is nothing to wait for.
        if (config == null || config.delays.Count == 0)
            return true;
        var delay = DelayOfNext(config);
        var passed = serverTime.GetLocalTime() - rewardStateModel.Last(rewardConfigId);
        return config.delayType switch
        {
            DelayType.Hours => passed >= TimeSpan.FromHours(delay),
            DelayType.Days => passed >= TimeSpan.FromHours(delay * 24.0),
            DelayType.Minutes => passed >= TimeSpan.FromMinutes(delay),
            DelayType.None => true,
            _ => false,
        };
    }

    public bool VerifyRestrictions(string rewardConfigId) =>
        restrictionVerifier.VerifyRestrictions(rewardConfigModel.GetById(rewardConfigId)?.restrictions ?? []);

    /// <summary>Whether a consecutive schedule's streak is broken.</summary>
    public bool TimeForConsecutiveRewardPassed(string rewardConfigId)
    {
        var config = rewardConfigModel.GetById(rewardConfigId);
        if (config is not { rewardType: RewardType.Consecutive })
            return false;
        var delay = DelayOfNext(config);
        var now = serverTime.GetDateStart(serverTime.GetLocalTime());
        var last = serverTime.GetDateStart(rewardStateModel.Last(rewardConfigId));
        // Both times are cut to the start of their day, so whole dates are compared. With a delay
        // of 1 and a claim on the 1st, the 2nd gives 24 hours and keeps the streak; the 3rd gives
        // 48 and breaks it.
        return now - last > TimeSpan.FromHours(delay * 24.0);
    }

    public void UpdateConsecutiveStatus(string rewardConfigId)
    {
        if (TimeForConsecutiveRewardPassed(rewardConfigId))
            rewardStateModel.ResetRewards(rewardConfigId);
    }

    /// <summary>Grants the schedule's next item when it may be collected; answers what was granted.</summary>
    public List<GameElementData> CollectReward(string rewardConfigId)
    {
        // An empty list is the answer while the delay runs or a restriction is unmet; nothing is
        // recorded then.
        if (!EligbleForReward(rewardConfigId))
            return [];
        var next = rewardStateModel.NextReward(rewardConfigId);
        if (TimeForConsecutiveRewardPassed(rewardConfigId))
        {
            rewardStateModel.ResetRewards(rewardConfigId);
            // The reset emptied the history, so the item chosen above is out of date and the
            // choice falls back to the first item.
            next = rewardStateModel.NextReward(rewardConfigId);
        }
        // The grant goes out before the claim is recorded, so the history does not yet hold this
        // claim when the collect signal is raised.
        var granted = ClaimItemConfigId(next.id);
        rewardStateModel.ClaimReward(rewardConfigId, next.id);
        return granted;
    }

    public List<GameElementData>? CollectRandomReward(string rewardConfigId) =>
        CollectRandomReward(rewardConfigId, AllIds(rewardConfigId), true).rewards;

    /// <summary>
    /// Skips the delay and the restrictions but still records the claim, so later delay checks
    /// count from it.
    /// </summary>
    public List<GameElementData>? CollectImmediateRandomReward(string rewardConfigId) =>
        CollectRandomReward(rewardConfigId, AllIds(rewardConfigId), false).rewards;

    /// <summary>A weighted choice among so many of the schedule's items, picked at random.</summary>
    public RewardData CollectRandomReward(string rewardConfigId, int subsetSize)
    {
        var pool = AllIds(rewardConfigId);
        var subset = new List<string?>();
        for (var i = 0; i < subsetSize && pool.Count > 0; i++)
        {
            var position = Rng.Range(0, pool.Count);
            subset.Add(pool[position]);
            // Removing the drawn id keeps it from being drawn twice. A size beyond the pool takes
            // all the items, and a size of 0 leaves no candidates, so nothing is granted.
            pool.RemoveAt(position);
        }
        return CollectRandomReward(rewardConfigId, subset, true);
    }

    /// <summary>A weighted choice among the schedule's items named in the subset, once for each time it names them.</summary>
    public RewardData CollectRandomReward(string rewardConfigId, IEnumerable<string?> subset, bool checkIfEligible)
    {
        if (checkIfEligible && !EligbleForReward(rewardConfigId))
            return new();
        var ids = subset.ToList();
        var candidates = rewardItemConfigModel
            .GetRewards(rewardConfigId)
            .SelectMany(item => Enumerable.Repeat(item, ids.Count(id => id == item.id)))
            .ToList();
        if (ChooseByWeight(candidates, Rng.Value) is not { } chosen)
            return new();
        var granted = ClaimItemConfigId(chosen.id);
        rewardStateModel.ClaimReward(rewardConfigId, chosen.id);
        return new() { rewards = granted, rewardItemId = chosen.id };
    }

    public List<RewardItemConfigData> RewardsList(string rewardConfigId) =>
        rewardItemConfigModel.GetRewards(rewardConfigId);

    public void ResetState(string rewardConfigId) => rewardStateModel.ResetRewards(rewardConfigId);

    public void ActivateSocialFactor(string rewardConfigId) => socialFactor = true;

    public void ActivateRVFactor(string rewardConfigId) => rvFactors[rewardConfigId] = true;

    public float WeightNormalizingFactor(IEnumerable<RewardItemConfigData> items) => 1 / items.Sum(item => item.weight);

    /// <summary>Scales one item's rewards by the active factors and grants them.</summary>
    public List<GameElementData> ClaimItemConfigId(string? rewardItemConfigId)
    {
        // An unknown id returns before the factors are touched, so an active video factor stays
        // active.
        var item = rewardItemConfigModel.GetItemById(rewardItemConfigId);
        if (item == null)
        {
            Log.Error($"{Tag} - no reward item with id : {rewardItemConfigId}");
            return [];
        }
        var rewards = item.rewards.Clone();
        var schedule = rewardConfigModel.GetById(item.rewardConfigId) ?? new();
        var rv = rvFactors.GetValueOrDefault(item.rewardConfigId ?? "") && item.allowRVFactor;
        foreach (var reward in rewards)
        {
            // Each factor works on the already rounded result of the one before, so their order
            // affects the amount. For a value of 5, a video factor of 1.5 gives 7.5, rounded to 8;
            // a social factor of 2 then makes it 16, but only if doubleFactor is set.
            if (rv)
                reward.value = Rounded(schedule.rvFactor * reward.value);
            if (item.allowSocialFactor && socialFactor && (!rv || schedule.doubleFactor))
                reward.value = Rounded(schedule.socialFactor * reward.value);
            if (item.rangeMultiplayer > 1)
            {
                // Drawn anew for each reward, so two amounts of the same item can be scaled
                // differently.
                var factor = Rng.Range(1f, item.rangeMultiplayer);
                Log.Info("RewardService - Applying random range multiplier : " + factor);
                reward.value = Rounded(factor * reward.value);
            }
        }
        // The list sent out is the same object that is returned, so a change made to it by a
        // listener also shows in the result.
        collectGameElementsSignal.Dispatch(rewards);
        rvFactors[item.rewardConfigId ?? ""] = false;
        return rewards;
    }

    /// <summary>
    /// The first candidate whose running share reaches the draw, from 0 to 1. When rounding leaves the last share just
    /// below the draw, the last candidate that has any weight wins, so that a draw always grants something.
    /// </summary>
    public RewardItemConfigData? ChooseByWeight(IReadOnlyList<RewardItemConfigData> candidates, float draw)
    {
        if (candidates.Count == 0)
            return null;
        var factor = WeightNormalizingFactor(candidates);
        var sum = 0f;
        // Weights 1 and 3 give a factor of 0.25 and running shares of 0.25 and 1, so a draw of
        // 0.25 picks the first and 0.26 the second. If all weights are 0, the factor is infinite
        // and the shares are NaN; no draw matches, the fallback finds no weight, and the result is
        // null.
        foreach (var candidate in candidates)
        {
            sum += factor * candidate.weight;
            if (draw <= sum)
                return candidate;
        }
        return candidates.LastOrDefault(candidate => candidate.weight > 0);
    }

    List<string?> AllIds(string rewardConfigId) =>
        rewardItemConfigModel.GetRewards(rewardConfigId).ConvertAll(item => item.id);

    /// <summary>
    /// Delays repeat over the item indices: with delays 0 and 24, a next item of index 3 uses 3 % 2
    /// = 1 and so waits 24. The list must not be empty, because its count is the divisor.
    /// </summary>
    int DelayOfNext(RewardConfigData config) =>
        config.delays[rewardStateModel.NextReward(config.id!).index % config.delays.Count];

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    static int Rounded(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
