using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Injection;
using Quillon.Data;
using Quillon.Online;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Economy;

/// <summary>A leaderboard of a live event, with the player's rank in it; -1 while the player has none.</summary>
public class EventLeaderboardData
{
    public int rank = -1;
    public List<LeaderboardPlayerData>? leaderboardData;
}

/// <summary>What the entry point of live events shows.</summary>
public enum EventDispatch
{
    noInternet,
    showCurrent,
    showAvailable,
    noEvents,
    requestFailed,
}

/// <summary>Declared for the leaderboards; it carries nothing.</summary>
public class EventScores;

public enum EventScoresRequestType
{
    TopScores,
    Me,
}

/// <summary>The live event with this id has ended.</summary>
public class EventEndedSignal : Signal<string>;

/// <summary>
/// The front of live events: which one is available now and whether the player is registered for it, registration,
/// score and leaderboards with the game server, the time left, and the banners in the picture cache.
/// </summary>
public class EventSystemService
{
    public const string TableName = "event_state";
    const string Tag = "<color=blue>EventSystemService</color>";
    const string PlayerChanged = "The player changed before the server answered";

    List<EventConfigData> _nextEvents = [];
    readonly List<EventStateData> _currentEvents = [];

    [Inject]
    public IRoutineFactory routineFactory { get; set; } = null!;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public EventConfigModel eventConfigModel { get; set; } = null!;

    [Inject]
    public EventStateModel eventStateModel { get; set; } = null!;

    [Inject]
    public ConnectionHandler connectionHandler { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public ModelSyncService modelSyncService { get; set; } = null!;

    [Inject]
    public IGameDB gameDB { get; set; } = null!;

    [Inject]
    public SyncSharedStateSignal syncSharedStateSignal { get; set; } = null!;

    [Inject]
    public PlayerInfoService playerInfoService { get; set; } = null!;

    [Inject]
    public RemoteImageService remoteImageService { get; set; } = null!;

    [Inject]
    public EventEndedSignal eventEndedSignal { get; set; } = null!;

    [AfterInject]
    public void Init()
    {
        PopulateNextEvents();
        LoadAvailableEventBannersToCache();
    }

    /// <summary>The events that have not ended, earliest start first.</summary>
    public void PopulateNextEvents()
    {
        var now = Now;
        _nextEvents =
        [
            .. eventConfigModel
                .GetAllConfigs()
                .Where(config => config.endTime > now)
                .OrderBy(config => config.startTime),
        ];
    }

    /// <summary>The one event available now: the earliest to start, once it has started and before it ends.</summary>
    public List<EventConfigData> GetAvailableEvents()
    {
        if (_nextEvents.Count == 0)
            return _nextEvents;
        var now = Now;
        if (_nextEvents[0].endTime < now)
        {
            var ended = _nextEvents[0].id!;
            logger.Log(Tag, "Event ended : " + ended);
            eventEndedSignal.Dispatch(ended);
            PopulateNextEvents();
        }
        return _nextEvents.Count > 0 && _nextEvents[0].startTime < now ? [_nextEvents[0]] : [];
    }

    /// <summary>The registration for the available event, if the player has one.</summary>
    public List<EventStateData> GetCurrentEvents()
    {
        var available = GetAvailableEvents();
        var registration =
            available.Count == 0 ? null : eventStateModel.GetUnConcludedEvents().Find(row => row.id == available[0].id);
        _currentEvents.Clear();
        if (registration != null)
            _currentEvents.Add(registration);
        return _currentEvents;
    }

    public bool HaveCurrentEvents() => GetCurrentEvents().Count > 0;

    public bool HaveAvailableEvents() => GetAvailableEvents().Count > 0;

    public EventDispatch CheckEventState() =>
        !networkCheck.HasInternetConnection() ? EventDispatch.noInternet
        : HaveCurrentEvents() ? EventDispatch.showCurrent
        : HaveAvailableEvents() ? EventDispatch.showAvailable
        : EventDispatch.noEvents;

    /// <summary>A promise that never settles: there is no event to register for.</summary>
    public Promise<EventStateData> RegisterToEvent() => new();

    /// <summary>Registers the player with the game server, and keeps the server's row.</summary>
    public Promise<EventStateData> RegisterToEvent(string eventID)
    {
        var promise = new Promise<EventStateData>();
        Send(
            RequestType.EventSystemRegistration,
            eventID,
            (result, response) => Registered(result, response, promise),
            () => promise.ReportFail(new Exception(PlayerChanged))
        );
        return promise;
    }

    public Promise<EventLeaderboardData> GetTopLeaderboard(string eventID)
    {
        var promise = new Promise<EventLeaderboardData>();
        Send(
            RequestType.GetTopLeaderboardRequest,
            eventID,
            (result, response) =>
            {
                Logged("HandleGetTopLeaderboardResponse", result, response);
                if (result != RequestResult.Ok || Parsed(response) is not { } answer)
                {
                    promise.Dispatch(new());
                    return;
                }
                var board = Entries(answer["topLeaderboard"]);
                var me = playerInfoService.PlayerId;
                var mine = board.Find(entry => entry.playerId.ToString(CultureInfo.InvariantCulture) == me);
                promise.Dispatch(new() { leaderboardData = board, rank = mine?.rank ?? -1 });
            },
            () => promise.Dispatch(new())
        );
        return promise;
    }

    public Promise<EventLeaderboardData> GetRankAndNeighbours(string eventID)
    {
        var promise = new Promise<EventLeaderboardData>();
        Send(
            RequestType.GetRankAndNeighboursRequest,
            eventID,
            (result, response) =>
            {
                Logged("HandleGetRankAndNeighboursResponse", result, response);
                if (result == RequestResult.Ok && Parsed(response) is { } answer)
                    promise.Dispatch(
                        new()
                        {
                            leaderboardData = Entries(answer["neighborsLeaderboard"]),
                            rank = answer["rank"]?.GetValue<int>() ?? -1,
                        }
                    );
                else
                    Refuse(promise, result, response);
            },
            () => promise.ReportFail(new Exception(PlayerChanged))
        );
        return promise;
    }

    /// <summary>Raises the stored score of an event the player is registered for.</summary>
    public void UpdateEventScore(string eventID, int score)
    {
        if (eventStateModel.GetEvent(eventID) is not { } row || row.score >= score)
            return;
        row.score = score;
        eventStateModel.SaveEvent(row);
        logger.Log(Tag, $"Updated Event:{eventID} score:{score}");
    }

    public string GetRandomLevelForEvent(string eventID)
    {
        var levels = eventConfigModel.GetLevels(eventID);
        return levels[Rng.Range(0, levels.Count)];
    }

    public TimeSpan TimeUntilEventEnds(string eventId) => eventConfigModel.GetEventEndDate(eventId) - Now;

    /// <summary>Whole days in the daily format from a day on; hours, minutes and seconds below it; empty after the end.</summary>
    public string TimeUntilEventEndsFormatted(string eventId, string dailyTimeFormat, string intraDayTimeFormat)
    {
        var left = TimeUntilEventEnds(eventId);
        if (left < TimeSpan.Zero)
            return "";
        return left.TotalHours >= 24
            ? string.Format(dailyTimeFormat, (int)left.TotalDays)
            : string.Format(intraDayTimeFormat, left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>The registrations not concluded yet whose event is over.</summary>
    public List<EventStateData> GetEndedEvents()
    {
        var now = Now;
        return eventStateModel
            .GetUnConcludedEvents()
            .Where(row => eventConfigModel.EventExists(row.id) && eventConfigModel.GetEventEndDate(row.id!) < now)
            .ToList();
    }

    public void LoadAvailableEventBannersToCache()
    {
        logger.Log(Tag, "Loading available event banners to cache...");
        foreach (var available in GetAvailableEvents())
        foreach (var asset in available.assets.Where(asset => asset.assetType == AssetType.ServerImage))
            remoteImageService.LoadRemoteImage(asset);
    }

    DateTime Now => serverTime.GetLocalTime();

    /// <param name="dropped">Runs instead of the answer where the player changed before it came.</param>
    void Send(RequestType type, string eventID, Action<RequestResult, string> answer, Action dropped) =>
        routineFactory.StartRoutine(() =>
            modelSyncService.SendForThisPlayer(connectionHandler, type, answer, eventID, dropped: dropped)
        );

    void Registered(RequestResult result, string response, Promise<EventStateData> promise)
    {
        Logged("HandleRegisterToEventResponse", result, response);
        if (result != RequestResult.Ok || Parsed(response) is not { } answer)
        {
            Refuse(promise, result, response);
            return;
        }
        var id = answer["id"]?.ToString() ?? "";
        var json = answer.ToJsonString();
        logger.Log(Tag, $"Saving sharedItem: table={TableName} id={id} data={json.SSubstring(200)}");
        gameDB.SaveSharedState(TableName, id, json);
        syncSharedStateSignal.Dispatch([TableName]);
        if (eventStateModel.GetEvent(id) is { } row)
            promise.Dispatch(row);
        else
        {
            logger.LogError(Tag, "HandleRegisterToEventResponse : Could not load new registered event");
            promise.ReportFail(new Exception("Could not load event"));
        }
    }

    void Refuse<T>(Promise<T> promise, RequestResult result, string response)
    {
        modelSyncService.HandleErrorResponse(result, response);
        promise.ReportFail(new Exception(response));
    }

    void Logged(string handler, RequestResult result, string response) =>
        logger.Log(Tag, $"{handler} (result={result})\nresponse={response}");

    /// <summary>The answer's object; an answer that is no JSON object is logged and counts as a failure.</summary>
    JsonObject? Parsed(string response)
    {
        try
        {
            if (JsonNode.Parse(response) is JsonObject answer)
                return answer;
        }
        catch (JsonException) { }
        logger.LogError(Tag, "The server's answer is no JSON object : " + response.SSubstring(200));
        return null;
    }

    static List<LeaderboardPlayerData> Entries(JsonNode? list) =>
        list is JsonArray ? Json.Read<List<LeaderboardPlayerData>>(list.ToJsonString()) ?? [] : [];
}
