/*
 * Checks how purchases, collected rewards and saved state change the coin balance and the
 * inventory, with an EconomyWorld as the player's session. xUnit builds a new instance of the
 * class for each test case, so balances and errors do not carry over, and Dispose ends the world
 * afterwards. A typical test gives coins, buys an item or a group, then compares the result code
 * together with Coins and Inventory, so a refusal that still took money would show. Item ids and
 * prices come from the world's catalogue, and the expected balances depend on them.
 */
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Tests.Economy;

public sealed class StoreTests : IDisposable
{
    readonly EconomyWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The hat costs 10, so the rows cover a balance above, equal to and below the price: 15 leaves
    /// 5, 10 leaves 0, and 5 is refused and stays 5.
    /// </summary>
    [Theory]
    [InlineData(15, BuyItemResultCode.Success, 5, 1)]
    [InlineData(10, BuyItemResultCode.Success, 0, 1)]
    [InlineData(5, BuyItemResultCode.InsufficientCurrency, 5, 0)]
    public void Buying_takes_the_price_only_when_the_balance_covers_it(
        int coins,
        BuyItemResultCode code,
        int left,
        int hats
    )
    {
        _world.Give(coins);

        Assert.Equal(code, _world.Buy("hat"));

        Assert.Equal((left, hats), (_world.Coins, _world.Inventory.GetQuantity("hat")));
        Assert.Equal(hats, _world.Inventory.ItemsCount());
    }

    [Fact]
    public void A_restricted_item_is_refused_whatever_the_balance_until_its_counter_is_reached()
    {
        // Starts as null so that a signal that never comes fails the test below. The listener has
        // to be attached before Buy, which raises the signal while it runs.
        List<GameElementData>? unmet = null;
        _world.Get<RestrictionsNotMetSignal>().AddListener(list => unmet = list);
        _world.Give(100);

        Assert.Equal(BuyItemResultCode.RestrictionsNotMet, _world.Buy("cape"));
        Assert.Equal(("boxesOpened", 100), (Assert.Single(unmet!).key, _world.Coins));

        // Reaching 3 lifts the restriction. The cape then costs 10, and the balance ends at 90
        // because the refused attempt took nothing.
        _world.Progress.IncreaseProgress("boxesOpened", 3);
        Assert.Equal(BuyItemResultCode.Success, _world.Buy("cape"));
        Assert.Equal(90, _world.Coins);
    }

    /// <summary>Amounts of one key add up; a negative one, which is never taken, takes nothing off the others.</summary>
    [Theory]
    [InlineData(5, 5, 7, false)]
    [InlineData(5, 5, 10, true)]
    [InlineData(10, -5, 5, false)]
    [InlineData(10, -5, 10, true)]
    public void A_price_that_names_a_currency_twice_needs_both_amounts(int first, int second, int coins, bool enough)
    {
        _world.Give(coins);
        var price = new[]
        {
            GameElementData.CreateCurrency(CurrenciesType.soft, first),
            GameElementData.CreateCurrency(CurrenciesType.soft, second),
        };

        // With 10 and -5 a plain sum would ask for 5, yet 5 coins are not enough and 10 are.
        Assert.Equal(enough, _world.Currencies.SufficientCurrency(price));
    }

    [Fact]
    public void Each_purchase_of_the_signs_moves_the_sign_in_use_along_the_chain()
    {
        _world.Give(100);
        List<string?> inUse = [];

        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(BuyItemResultCode.Success, _world.BuyGroup("signs"));
            // Assert.Single also proves that the previous sign went out of use when the next one
            // came in.
            inUse.Add(Assert.Single(_world.Inventory.GetItemsInUse()).itemConfigId);
        }

        Assert.Equal(["bronze_sign", "silver_sign", "gold_sign"], inUse);
        Assert.Equal(BuyItemResultCode.Error, _world.BuyGroup("signs"));
        Assert.Contains(
            "Cannot upgrade item since - no upgrade available for item in group signs",
            _world.Errors.Last()
        );
        // The three steps cost 35 together; the refused fourth purchase adds nothing to that.
        Assert.Equal(65, _world.Coins);
    }

    [Fact]
    public void A_pack_takes_its_price_once_and_grants_each_good_once_and_its_price_item_nothing()
    {
        _world.Give(70);

        Assert.Equal(BuyItemResultCode.Success, _world.BuyGroup("party"));

        // The pack costs 60, so the 10 coins left make the second purchase fail, and the cake
        // count stays at 1.
        Assert.Equal(10, _world.Coins);
        Assert.Equal((1, 1), (_world.Inventory.GetQuantity("balloon"), _world.Inventory.GetQuantity("cake")));
        Assert.False(_world.Inventory.HasItem("party_price"));
        Assert.Equal(BuyItemResultCode.InsufficientCurrency, _world.BuyGroup("party"));
        Assert.Equal(1, _world.Inventory.GetQuantity("cake"));
    }

    /// <summary>
    /// The balloon is a known item, granted by the party pack, but it cannot be bought on its own.
    /// </summary>
    [Theory]
    [InlineData("no_such_item", false)]
    [InlineData("balloon", false)]
    [InlineData("no_such_group", true)]
    public void What_cannot_be_bought_settles_with_an_error_and_takes_nothing(string id, bool group)
    {
        _world.Give(50);

        Assert.Equal(BuyItemResultCode.Error, group ? _world.BuyGroup(id) : _world.Buy(id));

        Assert.Equal((50, 0), (_world.Coins, _world.Inventory.ItemsCount()));
        Assert.Single(_world.Errors);
    }

    [Fact]
    public void Something_is_available_to_buy_while_an_affordable_item_is_not_held()
    {
        Assert.False(_world.Store.AnyItemAvailableToBuy(CurrencyType.VirtualCurrency));
        _world.Give(5);
        Assert.True(_world.Store.AnyItemAvailableToBuy(CurrencyType.VirtualCurrency));

        // The two purchases use up the 5 coins between them, so nothing is affordable afterwards.
        _world.Buy("scarf");
        _world.Buy("bronze_sign");

        Assert.Equal(0, _world.Coins);
        Assert.False(_world.Store.AnyItemAvailableToBuy(CurrencyType.AutoDetect));
    }

    [Fact]
    public void Collecting_routes_each_element_and_skips_an_item_that_the_catalogue_lacks()
    {
        _world
            .Get<CollectGameElementsSignal>()
            .Dispatch([
                GameElementData.CreateCurrency(CurrenciesType.soft, 10),
                GameElementData.CreateItem("hat", 2),
                GameElementData.CreateItem("unicorn", 1),
                GameElementData.CreateItem("coin_bag", 3),
                GameElementData.CreateState("xp", 50),
            ]);

        // Of the 110 coins, 10 come from the currency element and 100 from the three coin bags,
        // which turn into currency and are not held, so ItemsCount is 1. The unknown unicorn adds
        // one error and does not stop the elements after it.
        Assert.Equal(
            (110, 2, 50),
            (_world.Coins, _world.Inventory.GetQuantity("hat"), _world.Progress.GetProgressValue("xp"))
        );
        Assert.Contains("unicorn", Assert.Single(_world.Errors));
        Assert.Equal(1, _world.Inventory.ItemsCount());
    }

    [Fact]
    public void Balances_and_items_survive_a_restart_and_a_damaged_row_costs_only_its_own_record()
    {
        _world.Give(30);
        _world.Buy("hat");
        _world.Restart();
        Assert.Equal((20, 1), (_world.Coins, _world.Inventory.GetQuantity("hat")));
        // Compares the part of the row before the first '|' and leaves the rest out of the check.
        Assert.Equal(
            """{"currencies":[{"type":0,"key":"soft","value":20}]}""",
            _world.StateRow("currencyState")?.Split('|')[0]
        );

        // Overwrites the stored row and restarts, so that loading meets text that is not JSON. The
        // coins fall back to 0 while the hat, kept in another record, remains.
        _world.DB.UpdateState("currencyState", "coins: lots");
        _world.Restart();

        Assert.Equal((0, 1), (_world.Coins, _world.Inventory.GetQuantity("hat")));
        Assert.Contains("coins: lots", Assert.Single(_world.Errors));
    }
}
