/*
 * Checks how energy is spent, refilled over time and capped at 5, with a default period of 300
 * seconds. Tests move the server clock or overwrite the stored last charge time, then read the
 * balance and the countdown from the energy service. The first read of the balance fills it, so
 * tests that spend energy read it once beforehand. Each test case has a world of its own, disposed
 * at its end.
 */
using Quillon.Economy;

namespace Quillon.Tests.Economy;

public sealed class EnergyTests : IDisposable
{
    readonly EconomyWorld _world = new();

    EnergySystemService Energy => _world.Energy;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Spending 3 of 5 leaves 2. At exactly 300 seconds the countdown shows 0:00 but no unit is
    /// back; at 301 one is, and at 700 two are. The countdown then restarts at a full 5:00 and
    /// drops the remainder, and a whole day stops at the cap of 5.
    /// </summary>
    [Theory]
    [InlineData(299, 2, "0:01")]
    [InlineData(300, 2, "0:00")]
    [InlineData(301, 3, "5:00")]
    [InlineData(700, 4, "5:00")]
    [InlineData(86_400, 5, "5:00")]
    public void Energy_comes_back_a_unit_for_each_whole_period_since_the_last_charge(
        int seconds,
        int energy,
        string left
    )
    {
        Quillon.Data.QLSettingsStore.SetValue("firstTimer", true);
        Assert.Equal(5, Energy.EnergyAmount);
        Energy.ConsumeEnergy(3);

        _world.Skip(seconds);

        Assert.Equal(left, Energy.TimeLeftUntilNextCharge());
        Assert.Equal(energy, Energy.EnergyAmount);
    }

    /// <summary>Above the cap, as after a prize of bolts, energy is as full as at it.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    public void A_unit_spent_from_full_is_not_back_at_the_next_look(int prize, int spent)
    {
        Quillon.Data.QLSettingsStore.SetValue("firstTimer", true);
        Assert.Equal(5, Energy.EnergyAmount);
        // With a prize of 3 the balance is 8 and spending 4 leaves 4; without one, 5 less 1 leaves
        // 4 too. The hour skipped while full holds twelve periods, and none of them may count
        // towards the unit just spent.
        _world.Currencies.IncreaseCurrency(CurrenciesType.energy, prize);
        _world.Skip(3600);

        Energy.ConsumeEnergy(spent);

        Assert.Equal(("5:00", 4), (Energy.TimeLeftUntilNextCharge(), Energy.EnergyAmount));
        Assert.True(Energy.IsEnergyPartial);
    }

    /// <summary>
    /// The balance runs 5, 3, 3, 5, 5, 4, 7. The first charge of 1 adds nothing, the charge of 4
    /// stops at the cap, the request for 9 takes nothing from 5, and only the charge with
    /// overcharge allowed passes the cap. The signal has fired twice by the middle check: at the
    /// first fill and at the refill to 5.
    /// </summary>
    [Fact]
    public void The_first_read_fills_the_balance_and_the_first_charge_only_stamps_the_time()
    {
        var charges = 0;
        _world.Get<EnergyChargeCompleteSignal>().AddListener(() => charges++);

        Assert.Equal((5, 1), (Energy.EnergyAmount, charges));
        Energy.ConsumeEnergy(2);
        Energy.ChargeEnergy(1, allowOvercharge: false);
        Assert.Equal(3, Energy.EnergyAmount);
        Energy.ChargeEnergy(4, allowOvercharge: false);
        Energy.ConsumeEnergy(9);

        Assert.Equal((5, 2), (Energy.EnergyAmount, charges));
        Energy.ConsumeEnergy(1);
        Energy.ChargeEnergy(3, allowOvercharge: true);
        Assert.Equal(7, Energy.EnergyAmount);
    }

    /// <summary>
    /// Zero, a negative number and a text that is no number all fall back to 300 seconds, while 60
    /// is taken as it stands.
    /// </summary>
    [Theory]
    [InlineData("0", 300)]
    [InlineData("-5", 300)]
    [InlineData("ten", 300)]
    [InlineData("60", 60)]
    public void A_period_below_a_second_counts_as_the_default(string period, int seconds)
    {
        _world.DB.SaveConfig(
            "general_parameter_config",
            "EnergySystemRechargeTime",
            $$"""{"id":"EnergySystemRechargeTime","type":"string","value":"{{period}}"}"""
        );
        // The row was written straight to the database, so the signal announces which table has
        // changed.
        _world.Get<Quillon.Data.SyncConfigsSignal>().Dispatch(["general_parameter_config"]);

        Assert.Equal(seconds, Energy.MaxCooldownTimer);
    }

    [Fact]
    public void An_unreadable_last_charge_counts_as_now_and_one_in_the_future_is_reset()
    {
        Assert.Equal(5, Energy.EnergyAmount);
        Energy.ConsumeEnergy(1);
        _world.Get<EnergyStateModel>().LastChargeTime = "yesterday-ish";
        Assert.Equal("5:00", Energy.TimeLeftUntilNextCharge());
        Assert.Single(_world.Errors);

        // Ten seconds ahead of the clock: the countdown shows a full period, and the stored time
        // is rewritten to the present.
        _world.Get<EnergyStateModel>().LastChargeTime = "2027-03-01T12:00:10Z";
        Assert.Equal("5:00", Energy.TimeLeftUntilNextCharge());
        Assert.Equal("2027-03-01T12:00:00Z", _world.Get<EnergyStateModel>().LastChargeTime);
    }

    /// <summary>
    /// DateTime has no value before MinValue, so moving a never-charged time back would throw. The
    /// time saved 0.7 seconds ahead of now sets up that case.
    /// </summary>
    [Fact]
    public void An_energy_never_charged_meeting_a_server_time_saved_after_now_stays_at_the_earliest_date_without_an_error()
    {
        var time = _world.Get<Quillon.Online.ServerTime>();
        // Where the server clock keeps the time that it saw as the game last went to the background.
        Quillon.Data.QLSettingsStore.SetValue("ServerTime", time.GetLocalTime().AddSeconds(0.7).ToString("o"));
        _world.Get<EnergyStateModel>().LastChargeTime = time.ToServerString(DateTime.MinValue);

        // Called for its effect on the stored charge time; the text it returns does not matter
        // here.
        Energy.TimeLeftUntilNextCharge();

        Assert.DoesNotContain(_world.Errors, line => line.Contains("Could not adjust"));
        Assert.Equal(time.ToServerString(DateTime.MinValue), _world.Get<EnergyStateModel>().LastChargeTime);
    }
}
