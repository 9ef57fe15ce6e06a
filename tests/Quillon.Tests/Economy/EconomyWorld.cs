/*
 * Builds a game world over configuration rows and a fixed server clock, for the economy tests to
 * act on. The constructor writes the connection settings first, then the shop rows, then the
 * clock, and a test works on the result. State is read through properties that fetch the live
 * models and services with Get, so a value held from before an action does not follow later
 * changes. Purchases must settle within the call, whereas Connect and Await step frames until a
 * server has answered.
 */
using System.Text.Json.Nodes;
using Injection;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Foundation.Timers;
using Quillon.Online;
using Quillon.Tests.Data;

namespace Quillon.Tests.Economy;

/// <summary>
/// A world whose catalogue is a small shop, written as configuration rows like the seed's, with the server clock at
/// a known time.
/// </summary>
public sealed class EconomyWorld : DataWorld
{
    /// <summary>
    /// The same instant as the text that the constructor gives the clock, so the two must change
    /// together.
    /// </summary>
    public static readonly DateTime Noon = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <param name="connection">Members of the "connection" configuration, such as a game server's address.</param>
    public EconomyWorld(bool stocked = true, string? connection = null)
    {
        if (connection != null)
        {
            // The test's own wait is bounded; the sync's wait in game seconds would run out first on a busy machine.
            var settings = JsonNode.Parse(connection)!;
            // Fills the length in only when the test gave none, so a value in the connection text
            // wins.
            settings["syncLoopLength"] ??= 1e9;
            Configure("connection", settings.ToJsonString());
        }
        // An unstocked world gets none of the shop's rows, and the test adds those it needs with
        // Row.
        if (stocked)
            Stock();
        // A fixed start lets tests write out expected dates and count skipped seconds exactly.
        Clock.Set("2027-03-01T12:00:00Z");
    }

    public ServerTime Clock => Get<ServerTime>();
    public CurrencyStateModel Currencies => Get<CurrencyStateModel>();
    public InventoryStateModel Inventory => Get<InventoryStateModel>();
    public ProgressStateModel Progress => Get<ProgressStateModel>();
    public IStoreManager Store => Get<IStoreManager>();
    public EnergySystemService Energy => Get<EnergySystemService>();
    public TickerService Ticker => Get<TickerService>();

    public int Coins => Currencies.GetCurrencyAmount(CurrenciesType.soft);

    /// <summary>Connects to the configured server, and waits until that has worked or failed.</summary>
    public void Connect()
    {
        // A failed connection also ends the wait, so the assertion below reports the state reached
        // instead of the wait running out.
        var sync = Get<ModelSyncService>();
        sync.TryConnectToServer();
        RunUntilAnswered(() => sync.State is SyncLoopState.Connected or SyncLoopState.DisconnectedOnHold);
        Assert.Equal(SyncLoopState.Connected, sync.State);
    }

    /// <summary>Steps frames until the condition holds, slowly enough for a server to answer.</summary>
    public void Await(Func<bool> condition) => RunUntilAnswered(condition);

    /// <summary>Moves the server clock on at once, as a long pause would.</summary>
    public void Skip(double seconds) => Clock.SkipTimeForDebug += TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// Adds to the balance directly, without a purchase or a reward.
    /// </summary>
    public void Give(int coins) => Currencies.IncreaseCurrency(CurrenciesType.soft, coins);

    public BuyItemResultCode Buy(string itemId) => Settled(Store.BuyItem(itemId, CurrencyType.AutoDetect));

    public BuyItemResultCode BuyGroup(string groupId) => Settled(Store.BuyItemGroup(groupId));

    /// <summary>
    /// A row that is refused fails the test here, during setup, and not later as a missing item.
    /// </summary>
    public void Row(string table, string id, string json) => Assert.True(DB.SaveConfig(table, id, json));

    /// <summary>
    /// Reads the code straight after attaching the callback, so it works only for promises that are
    /// already settled. One that settles later, or fails, leaves the code null and throws.
    /// </summary>
    static BuyItemResultCode Settled(Promise<BuyItemResult> promise)
    {
        BuyItemResultCode? code = null;
        promise.Then(result => code = result.resultCode);
        return code ?? throw new InvalidOperationException("The purchase did not settle at once.");
    }

    /// <summary>
    /// Serves as a cost and as a reward alike: Soft(5) gives {"type":0,"key":"soft","value":5}.
    /// </summary>
    static string Soft(int value) => $$"""{"type":0,"key":"soft","value":{{value}}}""";

    /// <summary>
    /// The extra text lands right after the costs array, so it must begin with its own comma. A
    /// null price writes an empty costs list, while a price of 0 would still write a cost entry.
    /// </summary>
    void Item(string id, string extra = "", int? price = null, int type = 0) =>
        Row(
            "item_config",
            id,
            $$"""{"id":"{{id}}","itemType":{{type}},"costs":[{{(price is { } coins ? Soft(coins) : "")}}]{{extra}}}"""
        );

    void Stock()
    {
        Item("hat", price: 10);
        Item("scarf", price: 5);
        Item("crown", price: 40);
        // The restriction names the progress key that each box prize below raises by 1.
        Item("cape", price: 10, extra: ""","restrictions":[{"type":2,"key":"boxesOpened","value":3}]""");
        Item("bronze_sign", price: 5);
        Item("silver_sign", price: 10);
        Item("gold_sign", price: 20);
        Row(
            "item_group_config",
            "signs",
            """{"id":"signs","type":1,"items":["bronze_sign","silver_sign","gold_sign"]}"""
        );
        Item("balloon");
        Item("cake");
        // The pack's cost is an item of its own: balloon and cake carry no price, and this member
        // of the group holds the 60.
        Item("party_price", price: 60, type: (int)ItemType.PackCost);
        Row("item_group_config", "party", """{"id":"party","type":0,"items":["balloon","party_price","cake"]}""");
        // The space before the closing quotes keeps the text's last quote apart from the raw
        // string's delimiter; JSON ignores it.
        Item("box", price: 15, type: (int)ItemType.Reward, extra: ""","itemTypeKey":"box_prizes" """);
        Item("coin_bag", type: (int)ItemType.Currency, extra: ""","itemTypeKey":"soft","quantity":100""");

        Row("reward_config", "box_prizes", """{"id":"box_prizes","rewardType":4,"delayType":3,"delays":[]}""");
        (string Id, float Weight, string Reward)[] prizes =
        [
            ("few_coins", 3, Soft(5)),
            ("many_coins", 1, Soft(50)),
            ("a_scarf", 1, """{"type":1,"key":"scarf","value":1}"""),
        ];
        // The weights 3, 1 and 1 give shares of 60, 20 and 20 percent. Each row lists its prize
        // first and the boxesOpened step second, so an opening is counted whichever prize is
        // drawn, and tests can read the prize at index 0.
        foreach (var (id, weight, reward) in prizes)
            Row(
                "reward_item_config",
                id,
                $$"""
                {"id":"{{id}}","weight":{{weight}},"rewardConfigId":"box_prizes",
                 "rewards":[{{reward}},{"type":2,"key":"boxesOpened","value":1}]}
                """
            );

        (int Index, int Xp)[] ranks = [(0, 0), (1, 100), (2, 300)];
        // The xp values are the thresholds that the progress tests step over: 100 for rank 1 and
        // 300 for rank 2.
        foreach (var (index, xp) in ranks)
            Row("rank_config", $"rank_{index}", $$"""{"id":"rank_{{index}}","index":{{index}},"xp":{{xp}}}""");
    }
}
