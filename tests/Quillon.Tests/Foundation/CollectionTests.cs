/*
 * Pins down edge cases of the collection helpers: eviction from two caches, weak callbacks, maps
 * asked for a missing key, key order, adding up amounts and parsing stored numbers. The tests do
 * not depend on each other. The cache and weak event tests open a TestWorld for their duration,
 * and the cache test also lets a frame pass in it.
 */
using System.Globalization;
using Harness;
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Tests.Foundation;

public class CollectionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_cache_evicts_the_least_requested_entry_that_is_not_retained(bool sorted)
    {
        using var world = new TestWorld();
        List<string> evicted = [];
        // Both cache types go through the same steps and must evict in the same order. The
        // callback receives the value made from the key, not the key.
        Cache<int, string> cache = sorted
            ? new SortedCache<int, string>(key => $"v{key}", evicted.Add, maxSize: 2)
            : new MapCache<int, string>(key => $"v{key}", evicted.Add, maxSize: 2);
        cache.Get(1, retain: true);
        cache.Add(2);
        cache.Add(3);
        // Three entries exceed the limit of two, yet nothing has been evicted at this point.
        Assert.Empty(evicted);

        // This request puts 2 ahead of 3, so 3 goes first. Entry 1 is retained by its Get and
        // cannot go before Release, which is why v1 comes second.
        cache.Get(2, retain: false);
        world.Step();
        cache.Add(4);
        cache.Release(1);
        cache.Add(5);

        Assert.Equal(["v3", "v1"], evicted);
    }

    [Fact]
    public void A_weak_event_calls_the_callbacks_still_held_elsewhere_and_forgets_the_rest()
    {
        using var world = new TestWorld();
        var (weak, heard) = (new WeakDelegateEvent<Action>(), new List<string>());
        Action kept = () => heard.Add("kept");
        Action removed = () => heard.Add("removed");
        weak.Add(kept);
        weak.Add(removed);
        var twin = AddUnheld(weak, heard);
        weak.Remove(removed);
        // The unheld callback's twin was never added: a full collection that takes the twin takes the callback too,
        // unless the event holds it. Another thread's collection may take the twin alone, so at least one is made here.
        var collections = 0;
        do
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
            GC.WaitForPendingFinalizers();
        } while (twin.TryGetTarget(out _) && ++collections < 10);
        Assert.False(twin.TryGetTarget(out _), "Ten full collections took nothing that nothing held.");

        // The second call shows that a callback still held stays registered after the first.
        weak.Invoke();
        weak.Invoke();

        Assert.Equal(["kept", "kept"], heard);
        // Without this later use the runtime may treat kept as dead before the collections above,
        // and the event alone would not hold it.
        GC.KeepAlive(kept);
    }

    /// <summary>Adds a callback that nothing else holds; its twin, which nothing holds at all, is only watched.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<Action> AddUnheld(WeakDelegateEvent<Action> weak, List<string> heard)
    {
        // Both lambdas capture heard, so each is a fresh delegate; C# caches one that captures
        // nothing, and it would never be collected. The separate method keeps them out of the
        // caller's frame.
        weak.Add(() => heard.Add("unheld"));
        return new(() => heard.Add("twin"));
    }

    [Fact]
    public void Only_the_caching_maps_keep_what_they_answer_for_a_missing_key()
    {
        var defaulting = new DefaultingDictionary<int, int>(7);
        var mapper = new DictionaryMapper<int, int>(key => -key);
        var index = new Index<int, string>();
        index[1].Add("a");

        // The first read of index[1] stored its collection, so the second read finds "a". The
        // other two answer 7 and -2 and stay empty.
        Assert.Equal((7, -2, "a"), (defaulting[1], mapper[2], index[1].Single()));
        Assert.Equal((0, 0), (defaulting.Count, mapper.Count));
    }

    /// <summary>
    /// The initialiser assigns through the indexer, so 'a' is set twice. Overwriting in place would
    /// give 3, 2.
    /// </summary>
    [Fact]
    public void A_key_added_again_moves_to_the_end() =>
        Assert.Equal(
            [2, 3],
            new LinkedListDictionary<char, int>
            {
                ['a'] = 1,
                ['b'] = 2,
                ['a'] = 3,
            }.Values
        );

    [Fact]
    public void Adding_amounts_matches_key_and_type_and_leaves_the_callers_record_alone()
    {
        List<GameElementData> purse = [GameElementData.CreateItem("coins", 1)];
        var prize = new GameElementData(GameElementType.Currency, "coins", 5);

        // If the list kept prize itself, the second call would raise the caller's value to 10.
        purse.Increase(prize);
        purse.Increase(prize);

        Assert.Equal([1, 10], purse.Select(element => element.value));
        Assert.Equal(5, prize.value);
    }

    [Fact]
    public void Stored_numbers_read_the_same_under_a_decimal_comma()
    {
        var before = CultureInfo.CurrentCulture;
        // German uses the point to group digits, so parsing by the current culture would read 1.5
        // as 15. The finally block puts the culture back for later code on this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            List<GenericPropertyData> properties = [new("speed", PropertyType.Float, "1.5")];
            Assert.Equal(1.5f, properties.GetFloatProperty("speed"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
