using System.Globalization;
using Injection;
using Quillon.Data;
using Quillon.Scenes;

namespace Quillon.Online;

/// <summary>
/// The clock for what must not follow the device's: the last time the server reported plus the seconds played since.
/// Until a server has ever reported, and whenever syncing is off, it starts from the device's clock at launch, so that
/// delays pass and events start. Date-times are local; the server's texts are universal.
/// </summary>
public class ServerTime
{
    const string TimeKey = "ServerTime";
    const string DifferenceKey = "ServerTime_TimeDiff";
    const int NewDayHour = 6;

    DateTime _serverTime;
    TimeSpan _timeDiff;

    // Only a server's time is kept for the next launch; the device's is read again then.
    bool _fromServer;
    Routine? _countRoutine;

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    [Inject]
    public ISyncService syncService { get; set; } = null!;

    [Inject]
    public GamePausedSignal gamePausedSignal { get; set; } = null!;

    [Inject]
    public GameQuitSignal gameQuitSignal { get; set; } = null!;

    public TimeSpan SkipTimeForDebug { get; set; }

    [AfterInject]
    public void Init()
    {
        _serverTime = GetPersistedServerTime();
        _timeDiff = TimeSpan.FromSeconds(QLSettingsStore.GetValue(DifferenceKey, 0));
        _fromServer =
            _serverTime != DateTime.MinValue && ConnectionSettings.Text("syncType", "") != nameof(SyncType.Off);
        if (!_fromServer)
            (_serverTime, _timeDiff) = (Time.LocalNow, TimeSpan.Zero);
        Log.Info($"ServerTime: Init - Set server time to: {_serverTime} Set time diff to: {_timeDiff.TotalSeconds}");
        RestartCount();
        gamePausedSignal.AddListener(Save);
        gameQuitSignal.AddListener(Save);
    }

    /// <summary>Takes a time that the server reported; a text that is no time leaves the clock as it is.</summary>
    public void Set(string serverTime)
    {
        if (!DateTime.TryParse(serverTime, CultureInfo.InvariantCulture, out var time))
        {
            Log.Error("ServerTime.Set: not a time: " + serverTime);
            return;
        }
        _serverTime = time;
        _timeDiff = TimeSpan.Zero;
        _fromServer = true;
        RestartCount();
        Log.Info($"ServerTime.Set: serverTime={_serverTime} timeDiff={_timeDiff}");
    }

    public void Refresh() => syncService.GetServerTime();

    /// <summary>The current time. It lies in the year 1 until a server has reported one.</summary>
    public DateTime GetLocalTime() => ToLocal(_serverTime + _timeDiff + SkipTimeForDebug);

    public DateTime ToLocal(string serverTime) => ToLocal(DateTime.Parse(serverTime, CultureInfo.InvariantCulture));

    public DateTime ToLocal(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    public string ToServerString(DateTime localTime) =>
        localTime.ToUniversalTime().ToString("o").Replace(".0000000", "");

    public string GetAsServerString() => ToServerString(GetLocalTime());

    /// <summary>When the game day begins on that date.</summary>
    public DateTime GetDateStart(DateTime time) => time.Date.AddHours(NewDayHour);

    public string GetTodayStart() => ToServerString(GetDateStart(GetLocalTime()));

    public bool IsNewDay(string lastStoredDay)
    {
        var now = GetLocalTime();
        var days = (GetDateStart(now) - ToLocal(lastStoredDay)).Days;
        return days > 1 || (days == 1 && now.Hour > NewDayHour);
    }

    /// <summary>Noon of that date.</summary>
    public DateTime TruncateTime(DateTime time) => time.Date.AddHours(12);

    public DateTime GetPersistedServerTime() =>
        DateTime.TryParseExact(
            QLSettingsStore.GetValue(TimeKey, ""),
            "o",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time
            : DateTime.MinValue;

    void RestartCount()
    {
        if (_countRoutine != null)
            routineRunner.StopRoutine(_countRoutine);
        _countRoutine = routineRunner.StartRoutine(Count());
    }

    IEnumerator Count()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            _timeDiff += TimeSpan.FromSeconds(1);
        }
    }

    void Save()
    {
        if (!_fromServer)
            return;
        var seconds = (int)_timeDiff.TotalSeconds;
        Log.Info($"ServerTime: OnGamePaused - Saving Server Time {_serverTime} ,time difference: {seconds}");
        QLSettingsStore.SetValue(TimeKey, _serverTime.ToString("o"));
        QLSettingsStore.SetValue(DifferenceKey, seconds);
        QLSettingsStore.Save();
    }
}
