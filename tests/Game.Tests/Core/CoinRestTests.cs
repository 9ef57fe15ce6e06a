using Dev.Playing;
using Engine.UI;

namespace Game.Tests.Core;

/// <summary>Where a room's coins wait after their leap, wherever in its range each of them appeared.</summary>
public sealed class CoinRestTests
{
    /// <summary>
    /// Two waiting coins may lie over one another by no more than this share of a coin's box, whose picture leaves a little
    /// margin round the coin.
    /// </summary>
    const float LittleOverlap = 0.25f;

    static readonly string[] Rooms = ["the nail salon", "the clinic"];

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in Rooms)
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (1024, 768), (1920, 1080), (1280, 800)])
            cases.Add(room, width, height);
        return cases;
    }

    /// <summary>How many coins a step drops in each room, where it is not five.</summary>
    static readonly Dictionary<string, int> Fewer = new() { ["the nail salon"] = 3 };

    /// <summary>
    /// A step's coins dropped from the least ends of their ranges and again from the greatest, each looked at where it waits:
    /// every one whole on the screen and clear of every button, and no two, anywhere in their ranges, in a heap.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Waiting_coins_lie_apart_on_the_screen_clear_of_buttons(string room, int width, int height)
    {
        using var game = CoinFlightTests.Rooms[room](new() { Width = width, Height = height });
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var ranges = drop.starRange;
        var ends = new[] { ranges.Select(range => range.X), ranges.Select(range => range.Y) }
            .Select(end => Waiting(game, drop, [.. end.Take(Fewer.GetValueOrDefault(room, 5))]))
            .ToList();
        drop.starRange = ranges;

        var faults = new List<string>();
        var screen = new Rect(0, 0, width, height);
        var buttons = SceneObject
            .FindAllByType<Button>()
            .Where(button => button.Enabled && button.SceneObject.ActiveInHierarchy)
            .Select(button => button.SceneObject)
            // Done shows once the bar is full, while the last coins still wait.
            .Concat(
                SceneObject.FindAllByType<GameGenericSceneBase>().Select(room => room.nextButton).OfType<SceneObject>()
            )
            .Select(button => (button.Name, Box: ((RectTransform)button.Transform).ScreenRect))
            .Where(button => !button.Box.IsEmpty)
            .ToList();
        for (var i = 0; i < ends[0].Count; i++)
        {
            var swept = Rect.Between(
                Vector2.Min(ends[0][i].Min, ends[1][i].Min),
                Vector2.Max(ends[0][i].Max, ends[1][i].Max)
            );
            if (screen.Intersect(swept) != swept)
                faults.Add($"coin {i} at {swept.Min}..{swept.Max} leaves the screen");
            faults.AddRange(
                from button in buttons
                where button.Box.Overlaps(swept)
                select $"coin {i} at {swept.Min}..{swept.Max} over {button.Name} at {button.Box.Min}..{button.Box.Max}"
            );
            for (var j = i + 1; j < ends[0].Count; j++)
            {
                // The nearest two places of the two coins, each anywhere between its two ends.
                var (a, b) = (ends[0][i].Center.X, ends[1][i].Center.X);
                var (c, d) = (ends[0][j].Center.X, ends[1][j].Center.X);
                var across = Math.Max(0, Math.Max(Math.Min(c, d) - Math.Max(a, b), Math.Min(a, b) - Math.Max(c, d)));
                var apart = new Vector2(across, ends[0][i].Center.Y - ends[0][j].Center.Y).Length();
                var wide = ends[0][i].Width;
                if (apart < (1 - LittleOverlap) * wide)
                    faults.Add($"coins {i} and {j} come {apart:0} px apart, {wide:0} px across");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Drops coins from the given places and gives where each waits once it has leapt, then lets them fly.</summary>
    static List<Rect> Waiting(Play game, GameGenerateStarView drop, float[] from)
    {
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        drop.starRange = [.. from.Select(x => new Vector2(x, x))];
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(from.Length, 20);
        game.Wait(4.2f);
        var coins = SceneObject.FindAllByType<GameGoldMoveView>();
        Assert.Equal(from.Length, coins.Count);
        var waiting = (
            from coin in coins
            let box = ((RectTransform)coin.Transform).ScreenRect
            orderby coin.Transform.Parent!.SiblingIndex
            select box
        ).ToList();
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the coins to fly off");
        return waiting;
    }
}
