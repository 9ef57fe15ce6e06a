using System.Reflection;

namespace Content.Wardrobe;

/// <summary>Every item and character that the tables list, wherever those tables are.</summary>
public static class Closet
{
    static readonly object[] Rows =
    [
        .. typeof(Closet)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(WardrobeTableAttribute)))
            .SelectMany(table => (IEnumerable<object>)table.Invoke(null, null)!),
    ];

    /// <summary>
    /// What the cutting of all but the title's clothes, as the title's girls wear them, waits for. The game starts it
    /// once its title takes clicks: cut while the game starts, the rest held the start up by more than half a second,
    /// much of it in collections of what the cutting left behind. By default it follows at once.
    /// </summary>
    public static Task RestWaitsFor { get; set; } = Task.CompletedTask;

    static readonly Lazy<Task> Preparation = new(() =>
        Task.Factory.StartNew(
            () =>
            {
                // The title shows the four girls as they first are, so what they wear comes first, side by side, and
                // of each thing only what shows of it with the rest of that girl's outfit: the rest waits.
                var outfits = Girls.All.Select(girl => girl.Figure.Concat(girl.Outfit).Select(Find).ToList()).ToList();
                var worn = outfits.SelectMany(outfit => outfit.Select(item => (Item: item, Outfit: outfit))).ToList();
                Parallel.ForEach(
                    worn.DistinctBy(each => each.Item.PrepareWorn is null ? each.Item : (object)each),
                    each =>
                    {
                        if (each.Item.PrepareWorn is { } prepare)
                            prepare(each.Outfit);
                        else
                            each.Item.Prepare?.Invoke();
                    }
                );
                RestWaitsFor.Wait();
                var first = worn.Select(each => each.Item).Distinct().ToList();
                first
                    .Where(item => item.PrepareWorn is not null)
                    .Concat(Items!.Except(first))
                    .ToList()
                    .ForEach(item => item.Prepare?.Invoke());
            },
            TaskCreationOptions.LongRunning
        )
    );

    public static List<Item> Items { get; } = [.. Rows.OfType<Item>()];
    public static List<Character> Characters { get; } = [.. Rows.OfType<Character>()];

    public static Item Find(string id) =>
        Items.Find(item => item.Id == id) ?? throw new KeyNotFoundException($"There is no item \"{id}\".");

    /// <summary>Cuts every mesh in the background, once, so that a first wearing costs no more than a second.</summary>
    public static Task Prepare() => Preparation.Value;

    /// <summary>What the girls can choose of a category, in the order of its dress-up list.</summary>
    public static List<Item> Offered(Category category)
    {
        // One colour of every model comes before the second of any, so that the first screen shows variety.
        var list = Items
            .Where(item => item.Category == category && item.IsOffered)
            .GroupBy(item => item.Id[..Math.Max(0, item.Id.LastIndexOf('_'))])
            .SelectMany(variants => variants.Index())
            .OrderBy(variant => variant.Index)
            .Select(variant => variant.Item)
            .ToList();
        // The dress-up screen moves these two itself, which would shift the rest.
        Place(list, "shoes_011_001", 11);
        Place(list, "hat_007_003", 1);
        KeepStartingClothesUnlocked(list);
        return list;
    }

    static void Place(List<Item> list, string id, int position)
    {
        if (list.Find(item => item.Id == id) is not { } moved)
            return;
        list.Remove(moved);
        list.Insert(Math.Min(position, list.Count), moved);
    }

    // Every third place of a list is behind a video.
    static void KeepStartingClothesUnlocked(List<Item> list)
    {
        bool IsStarting(int place) => Girls.All.Any(girl => girl.Outfit.Contains(list[place].Id));

        for (var locked = 2; locked < list.Count; locked += 3)
        {
            if (!IsStarting(locked))
                continue;
            var free = Enumerable
                .Range(2, list.Count - 2)
                .Where(place => place % 3 != 2 && !IsStarting(place))
                .DefaultIfEmpty(locked)
                .MinBy(place => Math.Abs(place - locked));
            (list[locked], list[free]) = (list[free], list[locked]);
        }
    }
}
