/*
 * Decides when a rating prompt is due and opens it. The satisfaction methods add points and answer
 * whether to prompt, ShouldShowRateUs asks the same and spends the points on a yes, and all three
 * go through ShouldShow. Show itself checks nothing, so callers ask first; it starts the cool-down
 * that later answers depend on.
 */
using System.Globalization;
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's rating prompt: when it is due, and showing it.</summary>
public interface IVexaRateUs : IVexaService
{
    bool SmallSatisfactionPointReached();

    bool LargeSatisfactionPointReached();

    bool ShouldShowRateUs();

    void Show(bool userAction);

    void NeverShow();

    IVexaRateUs? GetImplementation();
}

/// <summary>Decides whether a rating prompt is due: not after "never", and not soon after the last one.</summary>
public sealed class VexaRateUsService : IVexaRateUs
{
    public const string PLAYER_PREFS_NEVER = "QLPRateUsNeverShow";

    const string PointsKey = "satisfactionPoints";
    const string LastDisplayedKey = "lastDisplayed";
    const string VersionKey = "lastUpdatedVersion";

    readonly int _satisfactionPointsThreshold = 0;

    /// <summary>Minutes between two prompts.</summary>
    readonly int _coolDown = 3;
    int _satisfactionPoints = Settings.GetInt(PointsKey);
    bool _neverShow = Settings.GetInt(PLAYER_PREFS_NEVER) == 1;
    /// <summary>
    /// A missing or unreadable date becomes the earliest possible one, so the cool-down counts as
    /// over.
    /// </summary>
    DateTime _lastDisplayed = DateTime.TryParse(
        Settings.GetString(LastDisplayedKey),
        CultureInfo.InvariantCulture,
        out var stored
    )
        ? stored
        : DateTime.MinValue;

    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaRateUsService(IVexaServiceManager vexaMgr) { }

    public IVexaRateUs GetImplementation() => this;

    public void vexaStartedEvent() { }

    public bool SmallSatisfactionPointReached()
    {
        // Runs before the point is added, or the reset for a new version would wipe the point just
        // earned.
        UpdateInfo();
        _satisfactionPoints++;
        return ShouldShow(resetPoints: false);
    }

    public bool LargeSatisfactionPointReached()
    {
        UpdateInfo();
        // Puts the points just past the threshold at once, whatever was there: 0 + 1 = 1.
        _satisfactionPoints = _satisfactionPointsThreshold + 1;
        return ShouldShow(resetPoints: false);
    }

    /// <summary>A yes uses the points up.</summary>
    public bool ShouldShowRateUs() => ShouldShow(resetPoints: true);

    public void Show(bool userAction)
    {
        _lastDisplayed = Time.LocalNow;
        // Written in the invariant culture because it is read back that way; a change of the
        // phone's language must not spoil it.
        Settings.SetString(LastDisplayedKey, _lastDisplayed.ToString(CultureInfo.InvariantCulture));
        QLPRateUs.Button();
    }

    /// <summary>
    /// Kept in memory and in the settings, so it holds for this run and later ones.
    /// </summary>
    public void NeverShow()
    {
        _neverShow = true;
        Settings.SetInt(PLAYER_PREFS_NEVER, 1);
    }

    bool ShouldShow(bool resetPoints)
    {
        // The first obstacle that applies is the one logged. Points equal to the threshold are
        // enough, so with a threshold of 0 a count of 0 passes.
        var obstacle =
            _neverShow ? "_neverShow = true"
            : !CoolDownOver() ? "CoolDown is not over"
            : _satisfactionPoints < _satisfactionPointsThreshold
                ? $"_satisfactionPoints '{_satisfactionPoints}' < _satisfactionPointsThreshold '{_satisfactionPointsThreshold}'"
            : null;
        if (obstacle is not null)
            Log.Info($"ShouldShow return false since {obstacle}");
        else if (resetPoints)
            ResetPoints();
        return obstacle is null;
    }

    /// <summary>
    /// Measured in fractions of a minute: after a prompt at 12:00:00, 12:02:59 is too early and
    /// 12:03:00 is due.
    /// </summary>
    bool CoolDownOver() => (Time.LocalNow - _lastDisplayed).TotalMinutes >= _coolDown;

    /// <summary>A new version of the game earns its points anew.</summary>
    void UpdateInfo()
    {
        // "1.2.3" is compared as 123. The version must hold only digits and dots, as int.Parse
        // throws on anything else.
        var (current, seen) = (int.Parse(App.Version.Replace(".", "")), Settings.GetInt(VersionKey, -1));
        if (seen == -1)
            Log.Warning("[RateUsService] Warning - Could not parse last version updated by rate us service");
        if (seen >= current)
            return;
        Settings.SetInt(VersionKey, current);
        ResetPoints();
    }

    void ResetPoints() => Settings.SetInt(PointsKey, _satisfactionPoints = 0);
}
