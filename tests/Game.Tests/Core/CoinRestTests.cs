using Dev.Playing;
using Engine.UI;
using Game.Tests.Activities;

namespace Game.Tests.Core;

/// <summary>Where a room's coins wait after their leap, wherever in its range each of them appeared.</summary>
public sealed class CoinRestTests
{
    /// <summary>
    /// Two waiting coins may lie over one another by no more than this share of a coin's box, whose picture leaves a little
    /// margin round the coin.
    /// </summary>
    const float LittleOverlap = 0.25f;

    /// <summary>
    /// Where the coins of a drop find no room a coin apart yet, and still wait close together: in the hair salon once its
    /// styling panel is in, between her skirt and the panel; in the spa, where her shoulders and the tool's tray leave one
    /// row of three, and a coin waiting higher leaps into the tray; and in the boutique on a 4:3 screen, where the strip
    /// between her boots and the tabs holds two, and a coin waiting higher leaps over her boots in the feet's view; and at
    /// the makeup table on a screen wider than 4:3, where the strip between Done's place and her hair is narrower than a
    /// coin, so that they wait over Done's place, clear of her hair (the close-up's own test holds them there).
    /// </summary>
    static bool Crowded(string room, int width, int height) =>
        room is "the hair salon's styling" or "the spa"
        || (room.StartsWith("the boutique", StringComparison.Ordinal) && width * 3 <= height * 4)
        || (room == "the makeup table" && width * 3 > height * 4);

    /// <summary>
    /// Where the coins of a drop lie in a little pile on purpose: at the makeup table, the strip between Done's place and
    /// her hair, in its widest style, is one coin wide.
    /// </summary>
    static readonly string[] Piled = ["the makeup table"];

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in CoinFlightTests.Rooms.Keys)
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (1024, 768), (1920, 1080), (1280, 800)])
            if (!Crowded(room, width, height))
                cases.Add(room, width, height);
        return cases;
    }

    /// <summary>How many coins a step drops in each room, where it is not five.</summary>
    static readonly Dictionary<string, int> Fewer = new()
    {
        ["the boutique"] = 3,
        ["the boutique's shoes"] = 3,
        ["the makeup table"] = 3,
        ["the nail salon"] = 3,
    };

    /// <summary>
    /// A step's coins dropped from the least ends of their ranges and again from the greatest, each looked at where it waits:
    /// every one whole on the screen, clear of every button and of her as she stands then, and no two, anywhere in their
    /// ranges, in a heap but where they pile on purpose.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Waiting_coins_lie_apart_on_the_screen_clear_of_buttons_and_her(string room, int width, int height)
    {
        using var game = CoinFlightTests.Rooms[room](new() { Width = width, Height = height });
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var ranges = drop.starRange;
        var ends = new[] { ranges.Select(range => range.X), ranges.Select(range => range.Y) }
            .Select(end => Waiting(game, room, drop, [.. end.Take(Fewer.GetValueOrDefault(room, 5))]))
            .ToList();
        drop.starRange = ranges;
        var boxes = ends.Select(end => end.Select(coin => coin.Box).ToList()).ToList();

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
        foreach (var (i, at) in ends.SelectMany(end => end.Select((coin, i) => (i, coin))))
            if (at.Her is var (point, name))
                faults.Add($"coin {i} at {at.Box.Min}..{at.Box.Max} over her {name} at {point}");
        for (var i = 0; i < boxes[0].Count; i++)
        {
            var swept = Rect.Between(
                Vector2.Min(boxes[0][i].Min, boxes[1][i].Min),
                Vector2.Max(boxes[0][i].Max, boxes[1][i].Max)
            );
            if (screen.Intersect(swept) != swept)
                faults.Add($"coin {i} at {swept.Min}..{swept.Max} leaves the screen");
            faults.AddRange(
                from button in buttons
                where button.Box.Overlaps(swept)
                select $"coin {i} at {swept.Min}..{swept.Max} over {button.Name} at {button.Box.Min}..{button.Box.Max}"
            );
            for (var j = i + 1; j < boxes[0].Count && !Piled.Contains(room); j++)
            {
                // The nearest two places of the two coins, each anywhere between its two ends.
                var (a, b) = (boxes[0][i].Center.X, boxes[1][i].Center.X);
                var (c, d) = (boxes[0][j].Center.X, boxes[1][j].Center.X);
                var across = Math.Max(0, Math.Max(Math.Min(c, d) - Math.Max(a, b), Math.Min(a, b) - Math.Max(c, d)));
                var apart = new Vector2(across, boxes[0][i].Center.Y - boxes[0][j].Center.Y).Length();
                var wide = boxes[0][i].Width;
                if (apart < (1 - LittleOverlap) * wide)
                    faults.Add($"coins {i} and {j} come {apart:0} px apart, {wide:0} px across");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Drops coins from the given places and gives where each waits once it has leapt, with the first point of her within
    /// its disc and the name of her part there, if any; then lets them fly.
    /// </summary>
    static List<(Rect Box, (Vector2, string)? Her)> Waiting(
        Play game,
        string room,
        GameGenerateStarView drop,
        float[] from
    )
    {
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        drop.starRange = [.. from.Select(x => new Vector2(x, x))];
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(from.Length, 20);
        game.Wait(4.2f);
        var coins = SceneObject.FindAllByType<GameGoldMoveView>();
        Assert.Equal(from.Length, coins.Count);
        var her = CoinFlightTests
            .HerParts(room)
            .SelectMany(part => Posed.OnScreen([part]).Select(point => (point, part.SceneObject.Name)))
            .ToList();
        var waiting = (
            from coin in coins
            let box = ((RectTransform)coin.Transform).ScreenRect
            orderby coin.Transform.Parent!.SiblingIndex
            select (
                box,
                her.Where(point => Vector2.Distance(point.point, box.Center) < box.Width / 2)
                    .Select(point => ((Vector2, string)?)point)
                    .FirstOrDefault()
            )
        ).ToList();
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the coins to fly off");
        return waiting;
    }
}
