/*
 * Holds the configured live events and answers questions about them by event id. Nearly all
 * look-ups go through Row, which throws for an unknown id, so a caller in doubt asks EventExists
 * first. The lists handed out belong to the loaded row, and a change made to one stays in the
 * configuration.
 */
using Quillon.Data;

namespace Quillon.Economy;

/// <summary>A prize of a live event, earned at a final rank or a step of progression.</summary>
public class EventPrizeData : ICloneable
{
    public GameElementData prize = new(GameElementType.Item, "", 0);
    /// <summary>
    /// A rank in rankPrizes, where the lowest is best, and a step in progressionPrizes.
    /// </summary>
    public int value;

    /// <summary>
    /// The nested prize is cloned too, as a shallow copy would share it between both objects.
    /// </summary>
    public object Clone() => new EventPrizeData { prize = (GameElementData)prize.Clone(), value = value };

    public override string ToString() => $"[EventPrizeData: ItemId={prize}, Value={value}]";
}

/// <summary>A live event: a time-limited competition that the game server announces.</summary>
public class EventConfigData : IConfigData
{
    public string? id;
    public string? name;
    public string? description;
    public string? objectiveId;
    public DateTime startTime;
    public DateTime endTime;
    public List<string> levels = [];
    public List<string> affinityItems = [];
    public List<EventPrizeData> rankPrizes = [];
    public List<EventPrizeData> progressionPrizes = [];

    /// <summary>The first is the event's banner, the second its prize picture.</summary>
    public List<AssetData> assets = [];
    public List<GenericPropertyData> properties = [];
    public List<GameElementData> restrictions = [];

    public string GetTableName() => "event_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"EventConfigData: Id: {id}, Name: {name}, Description: {description}, ObjectiveId: {objectiveId}, StartTime: {startTime}, "
        + $"EndTime: {endTime}, \n\t\t\tLevels: {levels.ArrayString()}, AffinityItems: {affinityItems.ArrayString()}, "
        + $"Rank Prizes: {rankPrizes.ArrayString()}, Progression Prizes: {progressionPrizes.ArrayString()}, "
        + $"Assets: {assets.ArrayString()}, Properties:{properties.ArrayString()}";

    public bool IsBlob() => false;

    /// <summary>
    /// The round trip through JSON rebuilds the nested lists, so the copy shares none of them with
    /// this row.
    /// </summary>
    public IConfigData Clone() => Json.Read<EventConfigData>(Json.Write(this))!;
}

/// <summary>The live events. Its look-ups answer the loaded rows themselves.</summary>
public class EventConfigModel : ConfigModel<EventConfigData>
{
    /// <summary>Sorted in place, highest step first.</summary>
    public List<EventPrizeData> GetProgressionPrizes(string eventId) =>
        SortedInPlace(Row(eventId).progressionPrizes, prize => -(long)prize.value);

    /// <summary>Sorted in place, best rank first.</summary>
    public List<EventPrizeData> GetRankPrizes(string eventId) =>
        SortedInPlace(Row(eventId).rankPrizes, prize => prize.value);

    public string? GetName(string id) => Row(id).name;

    public string? GetDescription(string id) => Row(id).description;

    public List<string> GetLevels(string id) => Row(id).levels;

    public List<string> GetAffinityItems(string id) => Row(id).affinityItems;

    public List<AssetData> GetAssets(string id) => Row(id).assets;

    public List<GenericPropertyData> GetProperties(string id) => Row(id).properties;

    public List<GameElementData> GetRestrictions(string id) => Row(id).restrictions;

    public DateTime GetEventEndDate(string id) => Row(id).endTime;

    /// <summary>
    /// Answers false for an unknown id, where Row would throw.
    /// </summary>
    public bool EventExists(string? id) => _configs.Any(config => config.id == id);

    /// <summary>
    /// If two rows carry the same id, the first one loaded answers.
    /// </summary>
    EventConfigData Row(string id) =>
        _configs.FirstOrDefault(config => config.id == id)
        ?? throw new KeyNotFoundException("No live event is configured under the id " + id);

    /// <summary>
    /// Sorts by ascending key, so a negated value gives descending order: steps 1, 3, 2 have keys
    /// -1, -3, -2 and come out as 3, 2, 1. The key is a long because negating the smallest int
    /// would overflow. Equal keys keep their order.
    /// </summary>
    static List<EventPrizeData> SortedInPlace(List<EventPrizeData> prizes, Func<EventPrizeData, long> key)
    {
        // OrderBy is lazy, so ToList must run before the list is cleared, or there would be
        // nothing left to sort.
        var sorted = prizes.OrderBy(key).ToList();
        // Refilling the same list keeps the row's reference valid, but a loop already running over
        // that list would throw at its next step.
        prizes.Clear();
        prizes.AddRange(sorted);
        return prizes;
    }
}
