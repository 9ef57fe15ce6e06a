/*
 * Plays the game's gift timer, energy, coins and inventory against a clock the test controls, and
 * checks both the services and the views that show them. The constructor gives every test its own
 * running game on the title scene, and Dispose ends it. Services are looked up through Get when
 * they are needed, so a test asks again after a restart and does not hold on to an object of the
 * earlier launch.
 */
using Content;
using Content.Publishing;
using Dev.Playing;
using Engine.UI;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Foundation.Timers;

namespace Game.Tests.Economy;

/// <summary>The framework's economy in the real game: bound, ticking from start-up, and kept across a restart.</summary>
public sealed class EconomyTests : IDisposable
{
    readonly MovableClock _clock = new();
    readonly Play _game;

    public EconomyTests() => _game = Play.Start(new() { SetUp = host => host.Clock = _clock }).Scene("CoverPage");

    static T Get<T>() => LumoRoot.GetInstance<T>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_gift_counts_down_from_start_up_and_the_economy_is_as_it_was_after_a_restart()
    {
        Assert.True(_game.Logged("<color=yellow>RewardTimer</color>: Init"));
        Assert.False(Get<TickerService>().IsTimerRunning(TickerService.RewardTimerID));
        Stock();
        // The result is dropped: the call matters only for having the container resolve the store
        // manager once the stock is in.
        Get<IStoreManager>();

        Assert.Equal(10, Assert.Single(Get<RewardService>().CollectReward("gifts")).value);
        Get<TickerService>().StartRewardTimer();
        Assert.Equal("30:00", Get<TickerService>().TimerCounter(TickerService.RewardTimerID));
        _game.Wait(1);
        Assert.Equal("29:59", Get<TickerService>().TimerCounter(TickerService.RewardTimerID));
        Get<EnergySystemService>().ConsumeEnergy(Get<EnergySystemService>().EnergyAmount > 0 ? 1 : 0);
        Get<CollectGameElementsSignal>().Dispatch([GameElementData.CreateItem("hat", 2)]);

        // The calendar has to move before the restart, as the new launch works out from it how
        // long the game was away.
        _clock.Later(60);
        _game.Restart();
        _game.Scene("CoverPage");

        var ticker = Get<TickerService>();
        Assert.True(ticker.IsTimerRunning(TickerService.RewardTimerID));
        // Of 1800 seconds, 1 was waited and 60 were skipped, so at most 1739 remain, which reads
        // 28:59. Only the minutes are compared, to leave room for the seconds the new launch
        // takes.
        Assert.StartsWith("28:", ticker.TimerCounter(TickerService.RewardTimerID));
        // One point of five was used. The counter in the energy test starts near five minutes, so
        // the minute away must not have given it back.
        Assert.Equal(
            (10, 4),
            (Get<CurrencyStateModel>().GetCurrencyAmount(CurrenciesType.soft), Get<EnergySystemService>().EnergyAmount)
        );
        Assert.Equal(2, Get<InventoryStateModel>().GetQuantity("hat"));
        Assert.Equal("gift_0", Assert.Single(Get<RewardStateModel>().GetData().rewards).rewardItemConfigId);
        Assert.Empty(Get<RewardService>().CollectReward("gifts"));
    }

    [Fact]
    public void The_video_button_shows_the_present_card_and_its_coins_arrive_only_when_the_card_ends()
    {
        Views();

        _game.Click("RewardedAdsButton").Step(2);

        Assert.NotNull(SceneObject.FindByType<RewardCard>());
        Assert.Equal(0, Get<CurrencyStateModel>().GetCurrencyAmount(CurrenciesType.soft));
        // The log line marks the end of the card; the coins are checked on both sides of it, 0
        // before and 20 after.
        _game.Until("RewardedAdResultHandlerCommand.Execute - watched ad result:True");
        Assert.Equal(20, Get<CurrencyStateModel>().GetCurrencyAmount(CurrenciesType.soft));
        Assert.Null(SceneObject.FindByType<RewardCard>());
    }

    [Fact]
    public void The_energy_counter_and_the_gift_button_show_the_live_services()
    {
        var (counter, gift) = Views();
        var energy = Get<EnergySystemService>();
        Assert.Equal(("5", "Full"), (counter.energyCounter!.Value, counter.timerCounter!.Value));
        Assert.True(counter.fullEnergyList[0].ActiveSelf);
        Assert.Equal(" ", gift.rewardTimer!.Value);

        energy.ConsumeEnergy(1);
        _game.Wait(1.1f);
        Assert.Equal(("4", "4:59"), (counter.energyCounter.Value, counter.timerCounter.Value));
        Assert.True(counter.partialEnergyList[0].ActiveSelf);
        Assert.False(counter.fullEnergyList[0].ActiveSelf);
        // This takes the last four points. The icon is checked with no frame in between, so the
        // view has to change within the call itself.
        energy.ConsumeEnergy(4);
        Assert.True(counter.emptyEnergyList[0].ActiveSelf);

        Get<RewardService>().CollectReward("gifts");
        Get<TickerService>().StartRewardTimer();
        _game.Wait(2.05f);
        Assert.Matches("^29:5[89]$", gift.rewardTimer.Value);

        // Coming back from a pause is what makes the gift button ask for the time again; the log
        // line is the proof.
        _game.World.SetPaused(true);
        _game.World.SetPaused(false);
        _game.Until("RewardButtonView - Requesting refresh of server time").Wait(1);
    }

    static void Stock()
    {
        Get<IGameDB>()
            .SaveConfig("item_config", "hat", """{"id":"hat","costs":[{"type":0,"key":"soft","value":10}]}""");
        // The config has to be saved first, since the signal names the table to be read.
        Get<SyncConfigsSignal>().Dispatch(["item_config"]);
    }

    static (EnergyCounterView Counter, RewardButtonView Gift) Views()
    {
        var canvas = Kit.Canvas("Economy", camera: null);
        SceneObject Place(string path, float x) => Assets.Load<Template>(path)!.Instantiate(canvas.Transform).At(x, 0);
        var counter = Place("Economy/EnergyCounter", -360).Get<EnergyCounterView>()!;
        var gift = Place("Economy/RewardButton", 0).Get<RewardButtonView>()!;
        // This button is not returned, because the test reaches it by name through Click.
        Place("Economy/RewardedAdsButton", 300);
        return (counter, gift);
    }

    /// <summary>The device's calendar, which a test can move on between two launches.</summary>
    sealed class MovableClock : TimeProvider
    {
        /// <summary>
        /// The calendar's reading when Time.RealNow is zero. Later folds the elapsed time into it:
        /// 5 seconds into a launch begun at 12:00:00, Later(60) sets 12:01:05, which is right once
        /// RealNow counts from zero again.
        /// </summary>
        DateTimeOffset _start = new(2027, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.RealNow);

        /// <summary>The next launch begins this many seconds after now.</summary>
        public void Later(double seconds) => _start = GetUtcNow().AddSeconds(seconds);
    }
}
