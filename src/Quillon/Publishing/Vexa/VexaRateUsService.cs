using System.Globalization;
using Quillon.Publishing.QLPlugins;

namespace Quillon.Publishing.Vexa;

/// <summary>Decides whether a rating prompt is due: not after "never", and not soon after the last one.</summary>
public sealed class VexaRateUsService
{
    public const string PLAYER_PREFS_NEVER = "QLPRateUsNeverShow";

    const string PointsKey = "satisfactionPoints";
    const string LastDisplayedKey = "lastDisplayed";
    const string VersionKey = "lastUpdatedVersion";
    const int SatisfactionPointsThreshold = 0;

    static readonly TimeSpan CoolDown = TimeSpan.FromMinutes(3);

    int _satisfactionPoints = Settings.GetInt(PointsKey);
    bool _neverShow = Settings.GetInt(PLAYER_PREFS_NEVER) == 1;
    DateTime _lastDisplayed = DateTime.TryParse(
        Settings.GetString(LastDisplayedKey),
        CultureInfo.InvariantCulture,
        out var stored
    )
        ? stored
        : DateTime.MinValue;

    public bool SmallSatisfactionPointReached()
    {
        UpdateInfo();
        _satisfactionPoints++;
        return IsDue();
    }

    public bool LargeSatisfactionPointReached()
    {
        UpdateInfo();
        _satisfactionPoints = SatisfactionPointsThreshold + 1;
        return IsDue();
    }

    /// <summary>A yes uses the points up.</summary>
    public bool ShouldShowRateUs()
    {
        if (!IsDue())
            return false;
        ResetPoints();
        return true;
    }

    public void Show(bool userAction)
    {
        _lastDisplayed = Time.LocalNow;
        Settings.SetString(LastDisplayedKey, _lastDisplayed.ToString(CultureInfo.InvariantCulture));
        QLPRateUs.Button();
    }

    public void NeverShow()
    {
        _neverShow = true;
        Settings.SetInt(PLAYER_PREFS_NEVER, 1);
    }

    bool IsDue()
    {
        var obstacle =
            _neverShow ? "_neverShow = true"
            : Time.LocalNow - _lastDisplayed < CoolDown ? "CoolDown is not over"
            : _satisfactionPoints < SatisfactionPointsThreshold
                ? $"_satisfactionPoints '{_satisfactionPoints}' < _satisfactionPointsThreshold '{SatisfactionPointsThreshold}'"
            : null;
        if (obstacle is not null)
            Log.Info($"ShouldShow return false since {obstacle}");
        return obstacle is null;
    }

    /// <summary>A new version of the game earns its points anew.</summary>
    void UpdateInfo()
    {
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
