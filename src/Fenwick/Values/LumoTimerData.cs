/*
 * Keeps the state of a timer that is worked out from the clock when asked. StartTimer sets
 * TargetTime to now plus the interval, IsTargetReached compares that moment with the clock, and
 * FinishTimer stops the timer and counts the finish. Reaching the target changes nothing by
 * itself: IsTiming stays true until the owner calls FinishTimer.
 */
using System.Globalization;

namespace Fenwick.Values;

/// <summary>What the readers of a wall-clock timer may see and adjust.</summary>
public interface ILumoTimerData
{
    bool IsTiming { get; }
    DateTime TargetTime { get; }
    TimeSpan IntervalTime { get; }
    bool IsTargetReached { get; }
    int FinishCount { get; }
    void ChangeInterval(TimeSpan pInterval, bool pIsChangeTagetTime = false);
    void ChangeNotificationText(string? text);
}

/// <summary>A wall-clock timer. It does not tick: its owner starts it, asks it and finishes it.</summary>
public sealed class LumoTimerData(TimeSpan interval = default, string? notificationText = null) : ILumoTimerData
{
    public bool IsTiming { get; private set; }
    public DateTime TargetTime { get; private set; }
    public TimeSpan IntervalTime { get; private set; } = interval;
    public int FinishCount { get; private set; }
    public string? NotificationText { get; private set; } = notificationText;

    /// <summary>
    /// A timer that is not running counts as reached, even before its first start.
    /// </summary>
    public bool IsTargetReached => !IsTiming || Time.LocalNow >= TargetTime;

    public string IntervalString
    {
        get => IntervalTime.ToString("c");
        // Text that does not parse, null included, leaves the interval as it was. A running timer
        // keeps its target either way.
        set =>
            IntervalTime = TimeSpan.TryParse(value, CultureInfo.InvariantCulture, out var parsed)
                ? parsed
                : IntervalTime;
    }

    public bool StartTimer()
    {
        TargetTime = Time.LocalNow + IntervalTime;
        return IsTiming = true;
    }

    public void FinishTimer()
    {
        IsTiming = false;
        ReachTargetNow();
        FinishCount++;
    }

    public void ReachTargetNow() => TargetTime = Time.LocalNow;

    public void ChangeTarget(DateTime target) => TargetTime = target;

    public void ChangeTarget(TimeSpan shift) => TargetTime += shift;

    public void ChangeInterval(TimeSpan pInterval, bool pIsChangeTagetTime = false)
    {
        // Must come before IntervalTime is overwritten, as the shift is new minus old: started at
        // 12:00 with 10 minutes, a change to 15 moves the target from 12:10 to 12:15. Without the
        // flag, the new interval counts from the next start.
        if (pIsChangeTagetTime && IsTiming)
            TargetTime += pInterval - IntervalTime;
        IntervalTime = pInterval;
    }

    public void ChangeNotificationText(string? text) => NotificationText = text;

    public void ResetFinishCount() => FinishCount = 0;

    public LumoTimerData Clone() => new(IntervalTime) { IsTiming = IsTiming, TargetTime = TargetTime };
}
