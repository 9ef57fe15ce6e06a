using System.Globalization;
using Injection;
using Quillon.Data;
using Quillon.Online;

namespace Quillon.Economy;

/// <summary>When energy was last charged.</summary>
public class EnergyStateData : IStateData
{
    /// <summary>In the server clock's text form; a new record holds the earliest time there is.</summary>
    public string lastChargeTime = DateTime.MinValue.ToString(CultureInfo.InvariantCulture);

    public string GetStateName() => "energyState";

    public string ToLogString() => "lastChargeTime:" + lastChargeTime;

    public IStateData Clone() => (IStateData)MemberwiseClone();
}

/// <summary>The time of the last charge of energy, saved at every change.</summary>
public class EnergyStateModel : StateModel<EnergyStateData>
{
    public string LastChargeTime
    {
        get => _data.lastChargeTime;
        set => Save(data => data.lastChargeTime = value);
    }
}

/// <summary>Energy was charged, or its balance created.</summary>
public class EnergyChargeCompleteSignal : Signal;

/// <summary>Energy was consumed.</summary>
public class EnergyConsumedCompleteSignal : Signal;

/// <summary>
/// Energy is the capped currency "energy", of which one unit comes back each recharge period, counted on the server
/// clock from the last charge.
/// </summary>
public class EnergySystemService
{
    const string FirstTimerKey = "firstTimer";
    const int DefaultPeriod = 300;
    const string Tag = "<color=green>EnergySystemService</color>";

    [Inject]
    public CurrencyStateModel currencyStateModel { get; set; } = null!;

    [Inject]
    public EnergyStateModel energyStateModel { get; set; } = null!;

    [Inject]
    public EnergyChargeCompleteSignal energyChargeCompleteSignal { get; set; } = null!;

    [Inject]
    public EnergyConsumedCompleteSignal energyConsumedCompleteSignal { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    /// <summary>Writes seconds as minutes and two-digit seconds: 300 gives "5:00".</summary>
    public Func<int, string> DefaultTimeUntilNextChargeStringfier { get; } =
        seconds => string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", seconds / 60, seconds % 60);

    public int MaxEnergy => generalParameterConfigModel.GetInt("EnergySystemMaxCharge", 0);

    /// <summary>Seconds a unit; a period below a second counts as the default.</summary>
    public int MaxCooldownTimer =>
        int.TryParse(
            generalParameterConfigModel.GetString("EnergySystemRechargeTime", "300"),
            CultureInfo.InvariantCulture,
            out var seconds
        )
        && seconds >= 1
            ? seconds
            : DefaultPeriod;

    /// <summary>The balance; the first read creates it full.</summary>
    public int EnergyAmount
    {
        get
        {
            if (currencyStateModel.GetIndex(nameof(CurrenciesType.energy)) >= 0)
                return currencyStateModel.GetCurrencyAmount(CurrenciesType.energy);
            var max = MaxEnergy;
            currencyStateModel.IncreaseCurrency(CurrenciesType.energy, max);
            energyChargeCompleteSignal.Dispatch();
            return max;
        }
    }

    public bool IsEnergyEmpty => EnergyAmount == 0;

    public bool IsEnergyFull => EnergyAmount == MaxEnergy;

    public bool IsEnergyPartial => EnergyAmount is var amount && amount != MaxEnergy && amount != 0;

    [AfterInject]
    public void Init() => AdjustForShiftInServerTime();

    /// <summary>
    /// Takes energy when the balance covers it. Energy that drops from full, or from above the cap, starts the period
    /// there, or the spent unit would come back at the next look.
    /// </summary>
    public void ConsumeEnergy(int energyToConsume)
    {
        if (currencyStateModel.GetCurrencyAmount(CurrenciesType.energy) < energyToConsume)
            return;
        var wasFull = EnergyAmount >= MaxEnergy;
        currencyStateModel.DecreaseCurrency(CurrenciesType.energy, energyToConsume);
        if (wasFull && energyToConsume > 0)
            StampNow();
        logger.Log(Tag, "Consuming energy by " + energyToConsume);
        energyConsumedCompleteSignal.Dispatch();
    }

    public void ChargeEnergy(int energyToCharge, bool allowOvercharge)
    {
        var amount = EnergyAmount;
        if (amount == MaxEnergy)
        {
            logger.Log(Tag, "Energy full - skipping charge");
            return;
        }
        if (!allowOvercharge)
            energyToCharge = Math.Min(energyToCharge, MaxEnergy - amount);
        energyToCharge = Math.Max(energyToCharge, 0);
        StampNow();
        if (!QLSettingsStore.HasKey(FirstTimerKey))
        {
            QLSettingsStore.SetValue(FirstTimerKey, true);
            logger.Log(Tag, "First time run - skipping charge");
            return;
        }
        logger.Log(Tag, "Charging energy by " + energyToCharge);
        currencyStateModel.IncreaseCurrency(CurrenciesType.energy, energyToCharge);
        energyChargeCompleteSignal.Dispatch();
    }

    /// <summary>Applies the charges that are due, and answers the time to the next one as text.</summary>
    public string TimeLeftUntilNextCharge(Func<int, string>? timeLeftStringifer = null)
    {
        timeLeftStringifer ??= DefaultTimeUntilNextChargeStringfier;
        AdjustForShiftInServerTime();
        var since = TimeSinceLastCharge();
        if (since < TimeSpan.Zero)
        {
            logger.Log(
                Tag,
                "TimeLeftUntilNextCharge - possible time manipulation, time since last charge : " + since.Seconds
            );
            StampNow();
            since = TimeSinceLastCharge();
        }
        var period = MaxCooldownTimer;
        if (since.TotalSeconds > period && EnergyAmount != MaxEnergy)
        {
            var seconds = since.TotalSeconds >= int.MaxValue ? int.MaxValue : (int)since.TotalSeconds;
            ChargeEnergy(seconds / period, allowOvercharge: false);
            since = TimeSinceLastCharge();
        }
        var left = period - (long)since.TotalSeconds;
        if (left < 0)
        {
            logger.LogError(Tag, "TimeLeftUntilNextCharge ERROR : " + since.Seconds);
            left = DefaultPeriod;
        }
        return timeLeftStringifer((int)left);
    }

    void AdjustForShiftInServerTime()
    {
        if (TimeSinceLastCharge().TotalSeconds <= 365 * 24 * 3600)
            return;
        logger.Log(Tag, "AdjustForShiftInServerTime - shift in time since last charge");
        try
        {
            var lastCharge = LastCharge();
            var persisted = serverTime.GetPersistedServerTime();
            var difference = persisted - lastCharge;
            if (difference <= TimeSpan.Zero)
                return;
            logger.Log(Tag, "Restting last charge time due to shift in server time");
            var old = energyStateModel.LastChargeTime;
            // An energy never charged lies at the year 1; a server time saved a fraction of a second after now
            // would put it before that, which no date can be, so it stays at the earliest date.
            var now = serverTime.GetLocalTime();
            var moved = now - DateTime.MinValue < difference ? DateTime.MinValue : now - difference;
            energyStateModel.LastChargeTime = serverTime.ToServerString(moved);
            logger.Log(
                Tag,
                $"Adjusted for shift in server time - lastCharge:{old}, serverTimeWhenLastWentToBackground:{persisted} "
                    + $"difference:{difference} setting last charge time to: {energyStateModel.LastChargeTime}"
            );
        }
        catch (Exception error)
        {
            logger.LogError(Tag, "ERROR - Could not adjust last charge for shift in server time. " + error);
        }
    }

    TimeSpan TimeSinceLastCharge() => serverTime.GetLocalTime() - LastCharge();

    /// <summary>The stored time; one that cannot be read counts as now.</summary>
    DateTime LastCharge()
    {
        var text = energyStateModel.LastChargeTime;
        if (
            DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            || DateTime.TryParse(text, out time)
        )
            return serverTime.ToLocal(time);
        logger.LogError(Tag, "Cannot read the last charge time, counting it as now : " + text);
        StampNow();
        return serverTime.GetLocalTime();
    }

    void StampNow() => energyStateModel.LastChargeTime = serverTime.GetAsServerString();
}
