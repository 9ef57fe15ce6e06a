using Injection;
using Quillon.Data;
using Quillon.Online;

namespace Quillon.Economy;

/// <summary>The player's standing in one live event.</summary>
public class EventStateData : ISharedData
{
    public string? id;
    public int score;
    public int progressionIndex;
    public string? playerName;

    /// <summary>The leaderboard group that the server put the player in.</summary>
    public int bucket;
    public bool isConcluded;

    public string GetTableName() => "event_state";

    public string? GetId() => id;

    public string ToLogString() =>
        $"[EventSharedData: Id={id}, Score={score}, ProgressionIndex={progressionIndex}, PlayerName={playerName}, Bucket={bucket}, IsConcluded={isConcluded}";

    public ISharedData Clone() => (ISharedData)MemberwiseClone();
}

/// <summary>The live events that the player has registered for.</summary>
public class EventStateModel : SharedStateModel<EventStateData>
{
    // The rows themselves, rebuilt whenever the rows are read again.
    List<EventStateData> unConcludedEvents = [];

    [Inject]
    public EventConcludedSignal eventConcludedSignal { get; set; } = null!;

    /// <summary>The stored row itself, or null; changes to it last once it is saved.</summary>
    public EventStateData? GetEvent(string eventId) => _sharedStateItems.Find(row => row.id == eventId);

    public List<EventStateData> GetUnConcludedEvents() => unConcludedEvents;

    public void RefreshUnConcludedEvents() => unConcludedEvents = _sharedStateItems.FindAll(row => !row.isConcluded);

    public bool IsConcluded(string eventId) => GetEvent(eventId)?.isConcluded ?? true;

    public int GetEventScore(string eventId) => GetEvent(eventId)?.score ?? 0;

    public int GetPlayerBucket(string eventId) => GetEvent(eventId)?.bucket ?? 0;

    public void SaveEvent(EventStateData row)
    {
        Save(row);
        RefreshUnConcludedEvents();
    }

    public void SetConcluded(string eventId)
    {
        var row = GetEvent(eventId);
        if (row is not { isConcluded: false })
        {
            var problem = row == null ? "Cannot find an event with the specified id" : "Event is already concluded";
            Log.Error($"{Tag}: {problem} : {eventId}");
            return;
        }
        row.isConcluded = true;
        SaveEvent(row);
        eventConcludedSignal.Dispatch(eventId);
    }

    protected override bool ValidateInit()
    {
        RefreshUnConcludedEvents();
        return base.ValidateInit();
    }

    protected override bool ValidateAfterSync()
    {
        base.ValidateAfterSync();
        RefreshUnConcludedEvents();
        return true;
    }
}
