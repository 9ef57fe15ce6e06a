/*
 * Checks how rewards are granted: timed gifts, mystery boxes with weighted prizes, and videos.
 * Gifts are collected from the reward service directly, while boxes and videos are driven by
 * dispatching signals whose handlers must finish within the dispatch. Results are read back from
 * the currency, inventory, progress and reward models. Time moves only where a test skips the
 * clock, and the box tests rely on the stocked shop's rows.
 */
using Quillon.Economy;
using Quillon.Foundation.Timers;

namespace Quillon.Tests.Economy;

public sealed class RewardTests : IDisposable
{
    readonly EconomyWorld _world = new();

    RewardService Rewards => _world.Get<RewardService>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_new_players_gift_is_ready_and_then_waits_its_whole_half_hour()
    {
        var rewards = _world.Get<RewardStateModel>();
        Assert.Equal(RewardStateModel.NeverRewarded, rewards.GetLastRewardedDate("gifts"));
        Assert.True(_world.Ticker.RewardTimerExpired());
        Assert.Equal(" ", _world.Ticker.TimerCounter(TickerService.RewardTimerID));
        // Spends nothing, but makes the energy service fill the balance, which is why the saved
        // currencies below hold energy 5 ahead of the coins.
        _world.Energy.ConsumeEnergy(0);

        Assert.Equal(10, Assert.Single(Rewards.CollectReward("gifts")).value);

        Assert.Equal(
            """{"currencies":[{"type":0,"key":"energy","value":5},{"type":0,"key":"soft","value":10}]}|1""",
            _world.StateRow("currencyState")
        );
        var claim = Assert.Single(rewards.GetData().rewards);
        Assert.Equal(
            ("gifts", "gift_0", "2027-03-01T12:00:00Z"),
            (claim.rewardConfigId, claim.rewardItemConfigId, claim.rewardDate)
        );
        // A second claim at the same moment gives an empty list and leaves the wait at its full
        // 1800 seconds.
        Assert.Empty(Rewards.CollectReward("gifts"));
        Assert.Equal(1800, _world.Ticker.RewardTimerCooldown());
        Assert.False(_world.Ticker.RewardTimerExpired());

        // Exactly 1800 seconds is enough here, unlike energy, which needs more than its whole
        // period. The second gift of 15 brings the coins to 25.
        _world.Skip(1800);
        Assert.Equal(15, Assert.Single(Rewards.CollectReward("gifts")).value);
        Assert.Equal(25, _world.Coins);
    }

    /// <summary>
    /// Five gifts rise from 10 to 30 and the sixth claim starts at 10 again. The history still
    /// holds a single entry after six claims.
    /// </summary>
    [Fact]
    public void The_gifts_come_in_order_and_start_again_after_the_last()
    {
        List<int> values = [];
        for (var i = 0; i < 6; i++)
        {
            values.AddRange(Rewards.CollectReward("gifts").Select(reward => reward.value));
            _world.Skip(1800);
        }

        Assert.Equal([10, 15, 20, 25, 30, 10], values);
        Assert.Single(_world.Get<RewardStateModel>().GetRewardHistory("gifts"));
    }

    [Fact]
    public void A_box_costs_a_bolt_grants_one_weighted_prize_and_a_double_grants_it_again()
    {
        // Exactly the price of the box, so the purchase leaves no coins over.
        _world.Give(15);
        Assert.Equal(BuyItemResultCode.Success, _world.Buy("box"));
        var energy = _world.Energy;
        Assert.Equal(5, energy.EnergyAmount);
        MysteryBoxData? opened = null;
        _world.Get<MysteryBoxOpenedSignal>().AddListener(box => opened = box);

        // The test spends the bolt itself; the opening must leave the balance at 4 and the
        // countdown at a full period.
        energy.ConsumeEnergy(1);
        _world.Get<OpenMysteryBoxSignal>().Dispatch(_world.Get<ItemConfigModel>().GetItem("box")!);

        Assert.Equal((4, "5:00"), (energy.EnergyAmount, energy.TimeLeftUntilNextCharge()));
        Assert.Equal(0, _world.Inventory.GetQuantity("box"));
        Assert.Contains(opened!.rewardItemId, new[] { "few_coins", "many_coins", "a_scarf" });
        Assert.Equal(1, _world.Progress.GetProgressValue("boxesOpened"));
        Assert.Equal("box_prizes", Assert.Single(_world.Get<RewardStateModel>().GetData().rewards).rewardConfigId);
        // Taken after the opening, so the comparison below measures only what the double adds.
        var (coins, scarves) = (_world.Coins, _world.Inventory.GetQuantity("scarf"));

        _world.Get<DoubleUpMysteryBoxSignal>().Dispatch(opened);

        // The catalogue lists the prize before the boxesOpened step, so index 0 is either coins or
        // a scarf.
        var prize = opened.rewards[0];
        Assert.Equal(
            prize.type == GameElementType.Currency ? (coins + prize.value, scarves) : (coins, scarves + 1),
            (_world.Coins, _world.Inventory.GetQuantity("scarf"))
        );
        // The double repeats the whole reward, including the progress step, so one opened box
        // counts as 2.
        Assert.Equal(2, _world.Progress.GetProgressValue("boxesOpened"));
    }

    /// <summary>
    /// Weights of 3, 1 and 1 make about 300, 100 and 100 of 500 draws. The draws are not seeded
    /// here, so the ranges are wide, more than four standard deviations to each side, to make a
    /// chance failure very rare.
    /// </summary>
    [Fact]
    public void Boxes_draw_their_prizes_by_weight()
    {
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 500; i++)
        {
            var id = Rewards
                .CollectRandomReward("box_prizes", ["few_coins", "many_coins", "a_scarf"], true)
                .rewardItemId!;
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }

        Assert.InRange(counts["few_coins"], 240, 360);
        Assert.InRange(counts["many_coins"], 60, 140);
        Assert.InRange(counts["a_scarf"], 60, 140);
    }

    /// <summary>
    /// Weights 1, 1 and 2 give running shares of 0.25, 0.5 and 1. A draw equal to a share still
    /// takes that item, so 0.25 gives a and 0.5 gives b.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "b")]
    [InlineData(0.25f, "a")]
    [InlineData(1f, "c")]
    public void A_draw_takes_the_first_running_share_that_reaches_it(float draw, string chosen)
    {
        RewardItemConfigData[] items =
        [
            new() { id = "a", weight = 1 },
            new() { id = "b", weight = 1 },
            new() { id = "c", weight = 2 },
        ];

        Assert.Equal(chosen, Rewards.ChooseByWeight(items, draw)!.id);
    }

    [Fact]
    public void A_full_draw_grants_the_last_weighted_item_when_rounding_leaves_the_shares_short_of_it()
    {
        RewardItemConfigData[] items =
        [
            new() { id = "a", weight = 1.7f },
            new() { id = "b", weight = 1.7f },
            new() { id = "none", weight = 0 },
        ];
        // Proves that the rounding case really arises with these weights: the shares add up to
        // less than 1, so a draw of 1 lies beyond the last of them.
        Assert.True(Rewards.WeightNormalizingFactor(items) * 1.7f * 2 < 1);

        // The draw falls back to b, the last item with a weight, and not to the last in the list,
        // whose weight is 0. An empty list gives null.
        Assert.Equal("b", Rewards.ChooseByWeight(items, 1)!.id);
        Assert.Null(Rewards.ChooseByWeight([], 1));
    }

    [Fact]
    public void A_box_that_is_no_reward_item_or_names_no_box_schedule_is_not_opened()
    {
        var items = _world.Get<ItemConfigModel>();
        _world.Inventory.IncreaseQuantity("hat", 1);
        var fake = items.GetItem("box")!;
        // Still a reward item, but its key now names the gift schedule, which is not one for
        // boxes.
        fake.itemTypeKey = "gifts";

        foreach (var item in new[] { items.GetItem("hat")!, fake })
            _world.Get<OpenMysteryBoxSignal>().Dispatch(item);

        // One error for each refused item; no coins are granted and the hat is not used up.
        Assert.Equal(2, _world.Errors.Count());
        Assert.Equal((0, 1), (_world.Coins, _world.Inventory.GetQuantity("hat")));
    }

    /// <summary>
    /// A watched video grants 20 coins or 2 hats. A reward of type State grants nothing even when
    /// watched, and an unwatched video grants nothing at all.
    /// </summary>
    [Theory]
    [InlineData(true, GameElementType.Currency, 20, 0)]
    [InlineData(true, GameElementType.Item, 0, 2)]
    [InlineData(true, GameElementType.State, 0, 0)]
    [InlineData(false, GameElementType.Currency, 0, 0)]
    public void A_video_grants_its_reward_only_when_watched(bool watched, GameElementType type, int coins, int hats)
    {
        var reward = new GameElementData(
            type,
            type == GameElementType.Item ? "hat" : "soft",
            type == GameElementType.Item ? 2 : 20
        );

        _world.Get<RewardedAdResultSignal>().Dispatch(watched, reward);

        Assert.Equal((coins, hats), (_world.Coins, _world.Inventory.GetQuantity("hat")));
        Assert.True(_world.Logged("RewardedAdResultHandlerCommand.Execute - watched ad result:" + watched));
        // The State case carries the key soft, so this shows that its value did not end up in the
        // progress model.
        Assert.Equal(0, _world.Progress.GetProgressValue("soft"));
    }
}
