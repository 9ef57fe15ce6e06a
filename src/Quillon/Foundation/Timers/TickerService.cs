/*
 * Keeps two tables by id, one of countdowns and one of stopwatches. StartTimer enters a
 * TickerObject and starts Count on the routine runner; Count refreshes the time left and its text
 * once a second, which TimerCounter and its like only read, and dispatches the completion signal
 * with the id when time is up. Stopping works through the ticker's stop flag, not through the
 * runner. The gift and event countdowns work out their seconds from server time and then go
 * through StartTimer. Init needs the injected members and starts the gift countdown.
 */
using System.Diagnostics;
using System.Globalization;
using Injection;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Publishing;

namespace Quillon.Foundation.Timers;

/// <summary>One running countdown.</summary>
public class TickerObject
{
    public Routine? routine;

    /// <summary>"0" before the first step; afterwards the wall-clock time of the last one.</summary>
    public string lastSystemTime = "0";
    /// <summary>
    /// Seen by the routine when it next wakes, up to a second later. A countdown that runs out sets
    /// it itself.
    /// </summary>
    public bool stop;
    public float minutes;
    public float seconds;
    public float timeLeft;
    public string timerCounter = "";
}

/// <summary>One running stopwatch.</summary>
public class StopwatchObject(string id)
{
    public readonly Stopwatch stopwatch = new();
    public readonly string id = id;
}

/// <summary>
/// Named countdowns and stopwatches. A countdown steps once a second but measures on a wall clock, the server's while
/// the device is online, so that it catches up after the game was held. It also runs the countdowns to the next gift
/// and to the end of a live event.
/// </summary>
public class TickerService
{
    public const string EnergyTimerID = "energyTimer";
    public const string RewardTimerID = "rewardTimer";
    const string RewardConfigId = "gifts";
    const string Any = "any";

    readonly Dictionary<string, TickerObject> _runningTickers = [];
    readonly Dictionary<string, StopwatchObject> _runningStopwatches = [];

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    [Inject]
    public TimerLoopCompleteSignal onTimerLoopCompleteSignal { get; set; } = null!;

    [Inject]
    public EnergyStateModel energyStateModel { get; set; } = null!;

    [Inject]
    public RewardConfigModel rewardConfigModel { get; set; } = null!;

    [Inject]
    public RewardStateModel rewardStateModel { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public EnergySystemService energySystemService { get; set; } = null!;

    [Inject]
    public EventSystemService eventSystemService { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    [AfterInject]
    public void Init()
    {
        if (ZoltSettingsData.Instance.IsRewardSystemEnabled)
            StartRewardTimer();
    }

    /// <summary>Counts down from so many seconds. An id that is running already is refused.</summary>
    public void StartTimer(float from, string id, bool looping)
    {
        if (_runningTickers.ContainsKey(id))
        {
            logger.LogError(nameof(TickerService), $"A countdown is running under the id {id} already");
            return;
        }
        var ticker = new TickerObject();
        // Entered before the routine starts, since its first step runs inside this call and may
        // already dispatch the signal, as with a start from zero.
        _runningTickers[id] = ticker;
        ticker.routine = routineRunner.StartRoutine(Count(ticker, from, id, looping));
    }

    public void StopTimer(string id)
    {
        // Removing the entry frees the id at once, while the old routine sleeps on and ends
        // without a signal when it finds the flag.
        if (_runningTickers.Remove(id, out var ticker))
            ticker.stop = true;
    }

    public void StopAllTimers()
    {
        foreach (var ticker in _runningTickers.Values)
            ticker.stop = true;
        _runningTickers.Clear();
    }

    /// <summary>What the countdown shows, or what an idle one of that id shows.</summary>
    public string TimerCounter(string id) =>
        _runningTickers.TryGetValue(id, out var ticker) ? ticker.timerCounter : Idle(id, "00:00");

    public string TimerCounterInSeconds(string id) =>
        _runningTickers.TryGetValue(id, out var ticker)
            ? ((int)ticker.timeLeft).ToString(CultureInfo.InvariantCulture)
            : Idle(id, "0");

    /// <summary>The counter, or from a day on the whole days left as "1D left". An idle text stays as it is.</summary>
    public string TimeInDays(string id)
    {
        var counter = TimerCounter(id);
        // The counter does not turn minutes into hours, so the part before the colon holds them
        // all: "2879:59" gives 47.98 hours, cut to 47, and shows "1D left".
        var minutes = counter.Split(':')[0];
        if (!float.TryParse(minutes, NumberStyles.Float, CultureInfo.CurrentCulture, out var value))
            return counter;
        var hours = value / 60;
        return hours < 24 ? counter : $"{(int)hours / 24}D left";
    }

    /// <summary>
    /// A countdown that has run out counts as running until its entry goes, about a second after
    /// the signal.
    /// </summary>
    public bool IsTimerRunning(string id) => id == Any ? _runningTickers.Count > 0 : _runningTickers.ContainsKey(id);

    public bool IsStopwatchRunning(string id) =>
        id == Any ? _runningStopwatches.Count > 0 : _runningStopwatches.ContainsKey(id);

    public void StartStopwatch(string id)
    {
        if (_runningStopwatches.ContainsKey(id))
        {
            logger.LogError(nameof(TickerService), $"A stopwatch is running under the id {id} already");
            return;
        }
        var watch = new StopwatchObject(id);
        watch.stopwatch.Start();
        _runningStopwatches[id] = watch;
    }

    public string StopwatchCounter(string id) =>
        _runningStopwatches.TryGetValue(id, out var watch)
            ? watch.stopwatch.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)
            : "-";

    public void StopStopwatch(string id)
    {
        // The reading goes with the entry: StopwatchCounter answers "-" from here on, so read it
        // before stopping.
        if (_runningStopwatches.Remove(id, out var watch))
            watch.stopwatch.Stop();
    }

    public void StartRewardTimer()
    {
        if (!ZoltSettingsData.Instance.IsRewardSystemEnabled)
            return;
        logger.Log("<color=yellow>RewardTimer</color>", "Init");
        // A gift that is due already starts no countdown, and so no signal follows;
        // RewardTimerExpired tells this case.
        if (RewardTimerCooldown() > 0)
            StartTimer(RewardTimerCooldown(), RewardTimerID, looping: false);
    }

    /// <summary>Seconds until the next gift. A gift claimed this very second waits its whole delay.</summary>
    public float RewardTimerCooldown()
    {
        var (last, delay, elapsed) = RewardTimes();
        logger.Log("<color=yelow>RewardTimer: Last rewarded date </color> ", last);
        logger.Log("<color=yelow>RewardTimer: Reward cooldown </color> ", delay);
        logger.Log("<color=yelow>RewardTimer: Difference in time </color>", elapsed);
        // Claimed 100 seconds ago with a delay of 3600, the gift has 3500 left. A last date ahead
        // of the clock makes the elapsed time negative and counts as expired.
        if (elapsed >= 0 && elapsed < delay)
        {
            logger.Log("<color=yelow>RewardTimer: New time </color>", delay - elapsed);
            return delay - elapsed;
        }
        logger.Log("<color=yelow> RewardTimer: </color>", "Timer expired");
        return 0;
    }

    public bool RewardTimerExpired()
    {
        var (_, delay, elapsed) = RewardTimes();
        // The exact opposite of the test in RewardTimerCooldown; the two must change together.
        return elapsed < 0 || delay <= elapsed;
    }

    /// <summary>The delay of the next gift, in seconds.</summary>
    public float GetRewardDelayInSeconds()
    {
        var next = rewardStateModel.NextReward(RewardConfigId);
        var delays = rewardConfigModel.GetDelays(RewardConfigId);
        // The delays repeat once the index passes the end: with three of them, index 4 takes the
        // second. The list must not be empty, or the remainder divides by zero.
        var delay = delays[next.index % delays.Count];
        // A delay of 2 under Hours gives 7200; a type outside these three gives one second,
        // whatever the delay.
        return rewardConfigModel.GetDelayType(RewardConfigId) switch
        {
            DelayType.Hours => delay * 3600f,
            DelayType.Days => delay * 86400f,
            DelayType.Minutes => delay * 60f,
            _ => 1,
        };
    }

    public void StartEventTimer(string eventID)
    {
        logger.Log("<color=blue>EventTimer </color>", "Start");
        // The event id serves as the timer id, so TimerCounter finds the countdown under it, and a
        // second call while it runs is refused by StartTimer.
        if (EventTimerCooldown(eventID) is var cooldown and > 0)
            StartTimer(cooldown, eventID, looping: false);
    }

    public float EventTimerCooldown(string eventID)
    {
        var end = serverTime.ToLocal(eventSystemService.eventConfigModel.GetEventEndDate(eventID));
        var remaining = (float)(end - serverTime.GetLocalTime()).TotalSeconds;
        logger.Log("<color=blue>EventTimer: </color> End Event Date", end);
        logger.Log("<color=blue>EventTimer: </color> Difference in time", remaining);
        if (remaining > 0)
        {
            logger.Log("<color=blue>EventTimer: </color> New time", remaining);
            return remaining;
        }
        logger.Log("<color=blue>EventTimer: </color>", $"Event {eventID} expired!");
        return 0;
    }

    static string Idle(string id, string otherwise) =>
        id switch
        {
            RewardTimerID => " ",
            EnergyTimerID => "Full",
            _ => otherwise,
        };

    (DateTime Last, float Delay, float Elapsed) RewardTimes()
    {
        var last = serverTime.ToLocal(rewardStateModel.GetLastRewardedDate(RewardConfigId));
        var elapsed = (float)(serverTime.GetLocalTime() - last).TotalSeconds;
        return (last, GetRewardDelayInSeconds(), elapsed);
    }

    IEnumerator Count(TickerObject ticker, float from, string id, bool looping)
    {
        ticker.timeLeft = from;
        while (!ticker.stop)
        {
            var now = Now();
            var text = now.ToString(CultureInfo.InvariantCulture);
            // The first step has no earlier time and takes nothing off. After that the real gap
            // counts: with 60 left and the game held for 90 seconds, the next step leaves -30.
            if (ticker.lastSystemTime != "0")
                ticker.timeLeft -= (float)(now - Parse(ticker.lastSystemTime)).TotalSeconds;
            ticker.lastSystemTime = text;

            if (ticker.timeLeft <= 0)
            {
                // A loop starts again from the full length, so an overshoot of 30 seconds is
                // dropped and gives one signal, not several.
                if (looping)
                    ticker.timeLeft = from;
                else
                    ticker.stop = true;
                // The id is still taken here, so a listener that wants to start it anew has to
                // call StopTimer first.
                onTimerLoopCompleteSignal.Dispatch(id);
            }
            Show(ticker);
            yield return Wait.Seconds(1);
        }
        // Only its own entry: the id may hold a newer countdown by now.
        if (_runningTickers.TryGetValue(id, out var entry) && entry == ticker)
            _runningTickers.Remove(id);
        ticker.routine = null;
    }

    /// <summary>Minutes and seconds, the seconds rounded up; past zero, as after a pause, it shows 0:00.</summary>
    static void Show(TickerObject ticker)
    {
        var left = Math.Max(ticker.timeLeft, 0);
        ticker.minutes = MathF.Floor(left / 60);
        // Rounding up can reach 60: with 119.5 left, minute 1 and second 60 become 2:00.
        ticker.seconds = MathF.Ceiling(left % 60);
        if (ticker.seconds >= 60)
            (ticker.minutes, ticker.seconds) = (ticker.minutes + 1, 0);
        ticker.timerCounter = string.Format(
            CultureInfo.InvariantCulture,
            "{0:0}:{1:00}",
            ticker.minutes,
            ticker.seconds
        );
    }

    DateTime Now()
    {
        var now = networkCheck.HasInternetConnection() ? serverTime.GetLocalTime() : Time.LocalNow;
        // Cut to whole seconds because the stored text has no fractions. Uncut, steps at 10.9 and
        // 11.9 seconds would measure 11.9 less 10, taking 1.9 off instead of 1.
        return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
    }

    static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
