/*
 * Checks what a lock badge shows and how purchases and video unlocks change it. The field
 * initializer gives each test case a fresh BrandWorld, and Dispose ends it. Badge builds a control
 * with four named labels and ties it to the owned items, and Shown turns the labels left active
 * back into one string. Rewarded videos are played by dispatching their signals by hand.
 */
using Engine.UI;
using Fenwick.Ids;
using Fenwick.Locks;
using Fenwick.Modules;
using Quillon.Economy;
using static Fenwick.Tests.Brand.BrandWorld;

namespace Fenwick.Tests.Brand;

public sealed class ItemLockTests : IDisposable
{
    readonly BrandWorld world = new();

    /// <summary>
    /// Looked up at each use, so a test that restarts the world asks the root again instead of
    /// holding on to the model from before.
    /// </summary>
    static OwnedItemsModel Owned => LumoRoot.GetInstance<OwnedItemsModel>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Price 0 and level 1 leave the badge bare, while a Gold lock shows its lock label even with a
    /// price of 5. Shown joins all active labels, so a second one would fail the case.
    /// </summary>
    [Theory]
    [InlineData(LumoLockType.Non, 0, 0, "")]
    [InlineData(LumoLockType.Non, 5, 0, "price 5")]
    [InlineData(LumoLockType.Level, 0, 1, "")]
    [InlineData(LumoLockType.Level, 0, 2, "level 2")]
    [InlineData(LumoLockType.Gold, 5, 0, "lock")]
    [InlineData(LumoLockType.RV, 0, 0, "lock")]
    public void A_badge_shows_the_one_label_of_its_lock(LumoLockType type, int price, int level, string label) =>
        Assert.Equal(
            label,
            Shown(
                Badge(
                    new()
                    {
                        itemId = "hat",
                        lockType = type,
                        price = price,
                        level = level,
                    }
                )
            )
        );

    [Theory]
    [InlineData(true, "hat", "")]
    [InlineData(true, "other", "free")]
    [InlineData(false, "hat", "free")]
    public void Only_a_watched_video_for_this_item_unlocks_it(bool watched, string rewardKey, string label)
    {
        var requests = new List<string?>();
        LumoRoot.GetInstance<RequestRewardedAdsSignal>().AddListener(reward => requests.Add(reward.key));
        var badge = Badge(new() { itemId = "hat", lockType = LumoLockType.RV });
        LumoRoot.GetInstance<RewardedAdReadySignal>().Dispatch(true);
        badge.TryUnlock();
        // The second try comes while the first request is unanswered, and must not ask for another
        // video.
        badge.TryUnlock();
        LumoRoot.GetInstance<RewardedAdResultSignal>().Dispatch(watched, new(GameElementType.State, rewardKey, 0));

        Assert.Equal(["hat"], requests);
        Assert.Equal(label, Shown(badge));
        // A video unlock must not be entered among the purchases, which are kept over a restart.
        Assert.Empty(Owned.GetState().purchasedItemIds);
    }

    [Fact]
    public void A_purchase_outlives_a_restart_and_a_video_unlock_does_not()
    {
        Assert.True(Badge(new() { itemId = "bag", price = 5 }).Purchase());
        Owned.TempUnlockItem("hat");
        world.Restart();

        Assert.Equal((true, false), (Owned.IsItemPurchased("bag"), Owned.IsTempUnlocked("hat")));
    }

    /// <summary>
    /// The two cases lie one second either side of 300 seconds.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(301, false)]
    public void Video_unlocks_lapse_after_five_minutes_away(int seconds, bool kept)
    {
        Owned.TempUnlockItem("hat");
        // Focus is lost before the time passes and regained before the check, so the whole span
        // counts as time away.
        world.World.SetFocused(false);
        world.Run(seconds);
        world.World.SetFocused(true);

        Assert.Equal(kept, Owned.IsTempUnlocked("hat"));
    }

    static LumoLockableStateControl Badge(LumoLockableItemData item)
    {
        var badge = new LumoLockableStateControl
        {
            m_GetFreeLabel = Label("free"),
            m_LockLabel = Label("lock"),
            m_PriceLabel = Label("price"),
            m_LevelLabel = Label("level"),
        };
        With(badge);
        badge.InitState(item, Owned);
        return badge;

        static SceneObject Label(string name) => new SceneObject(name, new RectTransform()).Add<Text>().SceneObject;
    }

    /// <summary>
    /// Trim drops the space after a label without text, so "lock" stays bare while a price reads
    /// "price 5".
    /// </summary>
    static string Shown(LumoLockableStateControl badge) =>
        string.Concat(
            new[] { badge.GetFreeLabel!, badge.LockLabel!, badge.PriceLabel!, badge.LevelLabel! }
                .Where(label => label.ActiveSelf)
                .Select(label => $"{label.Name} {label.Get<Text>()!.Value}".Trim())
        );
}
