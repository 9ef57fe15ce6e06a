using Dev.Playing;
using Engine.Animation;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Buttons;
using Game.Activities.HairSalon;
using Game.Tests.Activities;

namespace Game.Tests.Core;

/// <summary>Where a room's coins wait after their leap, wherever in its range each of them appeared.</summary>
public sealed class CoinRestTests
{
    /// <summary>
    /// Two waiting coins may lie over one another by no more than this share of a coin's box. The disc fills nine tenths
    /// of it, so at this share no more than their white rims overlap, where a quarter let one lie visibly over the other.
    /// </summary>
    const float LittleOverlap = 0.15f;

    /// <summary>
    /// Where the coins of a drop lie in a little pile on purpose: at the makeup table, the wall between the mirror's bulbs
    /// and the screen's left edge, below Home and above the thought bubble, holds one pile.
    /// </summary>
    static readonly string[] Piled = ["the makeup table"];

    /// <summary>
    /// Where a drop sends the coins of the last one that still wait to the bar as its own come to their places, so that
    /// no two drops' coins wait together: at the makeup table, whose wall holds one pile, in the spa, where her towel,
    /// the tray and the shelves leave room for one drop's coins, on a 4:3 or 3:2 screen two above the tray, and beside
    /// the hair salon's styling panel, which leaves room for one drop's coins clear of her, the comb, the hand mirror and
    /// Done; in the boutique on a screen squarer than 16:9, where the wall past the mirror's far side holds one drop's coins, and in
    /// its close-up of her head on every screen, where the wall beside the mirror does; in the clinic, whose cabinet
    /// leaves room for one drop's coins clear of its jars, its first-aid box and its plasters; and in the hair salon's
    /// tools step on a 4:3 or 3:2 screen, whose right leaves room above the shelf alone for coins with a way up clear of
    /// the framed picture, the shelf and the jars.
    /// </summary>
    static bool OneDropAtATime(string room, int width, int height) =>
        room is "the makeup table" or "the clinic" or "the spa"
        || room == "the hair salon" && width * 20 < height * 31
        || room == "the hair salon's styling"
        || room.StartsWith("the boutique", StringComparison.Ordinal) && width * 9 < height * 16
        || room == "the boutique's hats";

    /// <summary>
    /// Where a third drop is not looked at: the hair salon's styling step, whose places change as its panel comes in,
    /// which the look does not follow.
    /// </summary>
    static readonly string[] NoThirdLook = ["the hair salon's styling"];

    /// <summary>How high the nail salon's stand along the counter's back reaches, on which the bottles and the jar stand.</summary>
    const float NailBarTop = 0.6105f;

    /// <summary>How long a coin takes from where it appears to where it waits, and a frame.</summary>
    const float LeapSeconds = 1.35f;

    static (int Width, int Height)[] Screens => Drawn.Screens;

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in CoinFlightTests.Rooms.Keys)
        foreach (var (width, height) in CoinFlightTests.SizesOf(room))
            cases.Add(room, width, height);
        return cases;
    }

    /// <summary>The rooms and screens of <see cref="Cases"/>, in the rooms where the coins of two drops wait together.</summary>
    public static TheoryData<string, int, int> TwoDropCases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in CoinFlightTests.Rooms.Keys)
        foreach (
            var (width, height) in CoinFlightTests
                .SizesOf(room)
                .Where(screen => !OneDropAtATime(room, screen.Width, screen.Height))
        )
            cases.Add(room, width, height);
        return cases;
    }

    /// <summary>The boutique's view of her whole and its close-up of her head, on each of its screens.</summary>
    public static TheoryData<string, int, int> BoutiqueCases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in (string[])["the boutique", "the boutique's hats"])
        foreach (var (width, height) in CoinFlightTests.SizesOf(room))
            cases.Add(room, width, height);
        return cases;
    }

    public static TheoryData<int, int> Sizes() => Drawn.Sizes();

    /// <summary>The spa and the clinic, on each screen.</summary>
    public static TheoryData<string, int, int> ComingCases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in (string[])["the spa", "the clinic"])
        foreach (var (width, height) in Screens)
            cases.Add(room, width, height);
        return cases;
    }

    /// <summary>The nail salon's screens: the five, and those between 3:2 and 16:10.</summary>
    public static TheoryData<int, int> NailSizes()
    {
        var sizes = Drawn.Sizes();
        foreach (var (width, height) in CoinFlightTests.NailInBetween)
            sizes.Add(width, height);
        return sizes;
    }

    /// <summary>How many coins a step drops in each room, where it is not five.</summary>
    static readonly Dictionary<string, int> Fewer = new()
    {
        ["the boutique"] = 3,
        ["the boutique's shoes"] = 3,
        ["the boutique's hats"] = 3,
        ["the makeup table"] = 3,
        ["the nail salon"] = 3,
    };

    /// <summary>
    /// A step's coins dropped from the least ends of their ranges and again from the greatest, each looked at where it waits:
    /// every one whole on the screen, clear of every button, every panel of tools or items and of her as she stands then,
    /// and no two, anywhere in their ranges, in a heap but where they pile on purpose; and as it leaps there from where it
    /// appears, on the screen and clear of the buttons and panels too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Waiting_coins_lie_apart_on_the_screen_clear_of_buttons_panels_and_her(
        string room,
        int width,
        int height
    )
    {
        using var game = CoinFlightTests.Rooms[room](new() { Width = width, Height = height });
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var ranges = drop.starRange;
        var ends = new[] { ranges.Select(range => range.X), ranges.Select(range => range.Y) }
            .Select(end => Waiting(game, room, drop, [.. end.Take(Fewer.GetValueOrDefault(room, 5))]))
            .ToList();
        drop.starRange = ranges;
        var faults = Faults(ends, Piled.Contains(room), within: true);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Two drops, the second made as soon as the first's coins are all out, as when the player earns again before they
    /// have gone: looked at together, once from the least ends of their ranges and once from the greatest, all of them lie
    /// as one drop's coins do.
    /// </summary>
    [Theory]
    [MemberData(nameof(TwoDropCases))]
    public void A_second_drops_coins_wait_apart_from_those_still_waiting(string room, int width, int height)
    {
        using var game = CoinFlightTests.Rooms[room](new() { Width = width, Height = height });
        var faults = Faults(InARow(game, room), Piled.Contains(room), within: true);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// In the spa, where one drop's coins wait at a time, a second drop's, as they leap, wait and hop, keep off each lit
    /// candle of the shelves, its flame and its stick, off the jar beside the left one, off the left ones' lower board, which they would seem to lie on, and off the plant hanging at the top right
    /// where the right shelves are past the screen's edge, its pot and its leaves. The candles, the jar and the board lie
    /// in the shelves' picture, and are given here from the flame, in the drawing's units with x to the left, as the
    /// room's are: the board from where the flame stands, for the flame sways.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(1440, 960)]
    public void The_spas_coins_keep_off_the_shelves_candles_and_the_jar(int width, int height)
    {
        using var game = CoinFlightTests.Rooms["the spa"](new() { Width = width, Height = height });
        var eye = Camera.Main!;
        List<(string Name, Rect Box)> kept =
        [
            .. from flame in SceneObject.FindAllByType<MeshRenderer>().Select(found => found.SceneObject)
            where flame.Name == "Flame"
            let left = eye.WorldToScreenPoint(flame.Transform.Position).X < Screen.Width / 2
            from thing in left
                ? new[]
                {
                    ("candle", new Vector2(-28, -76), new Vector2(28, 24)),
                    ("jar", new(-74, -72), new(-38, -19)),
                }
                : [("candle", new Vector2(-28, -72), new Vector2(28, 24))]
            let corners = new[]
            {
                thing.Item2,
                thing.Item3,
                new(thing.Item2.X, thing.Item3.Y),
                new(thing.Item3.X, thing.Item2.Y),
            }
                .Select(corner => eye.WorldToScreenPoint(flame.Transform.TransformPoint(new(corner, 0))).AsVector2())
                .ToList()
            select (
                $"the {(left ? "left" : "right")} {thing.Item1}",
                Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
            ),
            ("the left lower board", FromFlame(new(-85, -104), new(165, -76))),
            .. from found in SceneObject.FindAllByType<MeshRenderer>()
            where found.SceneObject.Name == "Fern"
            let rim = found
                .Mesh!.Vertices.Select(vertex =>
                    eye.WorldToScreenPoint(found.Transform.TransformPoint(vertex)).AsVector2()
                )
                .ToList()
            select ("the hanging plant", Rect.Between(rim.Aggregate(Vector2.Min), rim.Aggregate(Vector2.Max))),
        ];
        Assert.Equal(width * 9 < height * 16 ? 5 : 4, kept.Count);

        List<List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)>> ends =
        [
            SecondAlone(game, "the spa"),
        ];
        var faults =
            from end in ends
            from coin in end.Select((coin, i) => (coin, i))
            let hopped = Rect.Between(coin.coin.Box.Min, coin.coin.Box.Max + new Vector2(0, coin.coin.Hop))
            from thing in kept
            let leapt = coin
                .coin.Leap.Select(step => new Rect(step.At - new Vector2(step.Width / 2), new(step.Width)))
                .FirstOrDefault(disc => CoinFlightTests.Touches(thing.Box, disc))
            where leapt.Width > 0 || thing.Box.Overlaps(hopped)
            select $"coin {coin.i} at {coin.coin.Box.Center} over {thing.Name} at {thing.Box.Min}..{thing.Box.Max}, {(leapt.Width > 0 ? $"leaping at {leapt.Center}, {leapt.Width:0} px across" : $"hopping to {hopped.Max}")}";
        Assert.True(!faults.Any(), string.Join("\n", faults));
    }

    /// <summary>
    /// In the spa and the clinic, a drop's five coins, and a second drop's made as they wait, come where no other coin
    /// waits or leaps: where two places hold a spa drop's coins, on a screen squarer than 16:9, each grows where the one
    /// that it sends on waited, where leaping in from a leap's length aside, the first place's came in over the coin
    /// waiting at the second; in the clinic each of the row at the foot leaps in beside those before it, and on a 4:3
    /// screen the fifth grows in the bottom compartment as the first there flies. Two coins that neither flies lie at most
    /// a little over each other, as the spa's two places lie a little less than a coin apart, every frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(ComingCases))]
    public void Coins_come_clear_of_those_waiting(string room, int width, int height)
    {
        using var game = CoinFlightTests
            .Rooms[room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        var faults = new List<string>();
        var (frames, seen) = (0, new HashSet<GameGoldMoveView>());
        coins.Dispatch(5, 20);
        game.Until(
            () =>
            {
                if (++frames == 90)
                    coins.Dispatch(5, 20);
                var still = SceneObject.FindAllByType<GameGoldMoveView>().Where(coin => !coin.isPlaingAni).ToList();
                seen.UnionWith(still);
                foreach (
                    var (one, other) in from one in still
                    from other in still
                    where one != other
                    select (one, other)
                )
                    if (
                        (((RectTransform)one.Transform).ScreenRect, ((RectTransform)other.Transform).ScreenRect)
                            is var (a, b)
                        && a.Center.X < b.Center.X
                        && Vector2.Distance(a.Center, b.Center) < 0.4f * (a.Width + b.Width)
                    )
                        faults.Add($"a coin at {a.Center} ({a.Width:0} across) over one at {b.Center} ({b.Width:0})");
                return seen.Count == 10 && SceneObject.FindAllByType<GameGoldMoveView>().Count == 0;
            },
            "both drops' coins at the bar"
        );
        Assert.True(faults.Count == 0, $"{faults.Count} times:\n{string.Join("\n", faults.Distinct().Take(6))}");
    }

    /// <summary>
    /// In the clinic, one drop's coins from both ends of their ranges, and a second drop's made as soon as the first's are
    /// out, as they wait and hop, and every one of them as it leaps or grows in, keep off what stands in the cabinet: each
    /// jar with its lid, the first-aid box with its handle and the boxes of plasters on the plinth, where on screens
    /// squarer than 16:9 the coin of the bottom compartment leapt in over the box, the jar beside it and the shelf's edge;
    /// and off the floor lamp's round foot where it stands beside the chair, and the white board under the seat's cushion,
    /// whose end the first hopped over on a 3:2 screen; on the five screens and two between, where the floor lamp stands
    /// on a screen squarer than 16:10 and between 3:2 and where the room holds four. Each is found in the cabinet's mesh by its colour, the glass of the
    /// jars, the box's red and the plasters' two, and stretched up in the cabinet's own units over what tops it; the
    /// lamp's foot as its lowest vertices.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    [InlineData(1560, 1000)]
    [InlineData(1480, 1000)]
    public void The_clinics_coins_wait_off_the_jars_the_first_aid_box_and_the_plasters(int width, int height)
    {
        using var game = CoinFlightTests.Rooms["the clinic"](new() { Width = width, Height = height });
        var kept = InTheCabinet();
        var eye = Camera.Main!;
        Assert.Equal(width * 9 < height * 16 ? 5 : 7, kept.Count);
        var stand = SceneObject
            .FindAllByType<MeshRenderer>()
            .Single(found => found.SceneObject.Name == "Stand" && found.Transform.Parent?.SceneObject.Name == "Lamp");
        var foot = stand
            .Mesh!.Vertices.Where(vertex => vertex.Y < 0.031f)
            .Select(vertex => eye.WorldToScreenPoint(stand.Transform.TransformPoint(vertex)).AsVector2())
            .ToList();
        if (foot.Count > 0)
            kept.Add(("lamp's foot", Rect.Between(foot.Aggregate(Vector2.Min), foot.Aggregate(Vector2.Max))));
        // The lower shelf's board, the white of the cabinet between the plinth and the upper shelf that is not its sides.
        var cabinet = SceneObject.FindAllByType<MeshRenderer>().Single(found => found.SceneObject.Name == "Cabinet");
        var shelf = cabinet
            .Mesh!.Vertices.Where(
                (vertex, i) => cabinet.Mesh.Colors[i] == Color.Hex("#fff7fc") && vertex.Y is > 0.3f and < 0.8f
            )
            .Select(vertex => eye.WorldToScreenPoint(cabinet.Transform.TransformPoint(vertex)).AsVector2())
            .ToList();
        kept.Add(("lower shelf's board", Rect.Between(shelf.Aggregate(Vector2.Min), shelf.Aggregate(Vector2.Max))));
        // The front of the white board under the seat's cushion, the lowest white of the chair that reaches its sides.
        var chair = SceneObject.FindAllByType<MeshRenderer>().Single(found => found.SceneObject.Name == "Chair");
        var sides = chair
            .Mesh!.Vertices.Where(
                (vertex, i) => chair.Mesh.Colors[i] == Color.Hex("#fff7fc") && MathF.Abs(vertex.X) > 0.27f
            )
            .ToList();
        var under = sides.Where(vertex => vertex.Y < sides.Min(side => side.Y) + 0.06f).ToList();
        var board = under
            .Where(vertex => vertex.Z > under.Max(side => side.Z) - 0.01f)
            .Select(vertex => eye.WorldToScreenPoint(chair.Transform.TransformPoint(vertex)).AsVector2())
            .ToList();
        var seat = Rect.Between(board.Aggregate(Vector2.Min), board.Aggregate(Vector2.Max));

        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var ranges = drop.starRange;
        var ends = new[] { ranges.Select(range => range.X), ranges.Select(range => range.Y) }
            .Select(end => Waiting(game, "the clinic", drop, [.. end]))
            .ToList();
        drop.starRange = ranges;
        ends.AddRange(
            OneDropAtATime("the clinic", width, height) ? [SecondAlone(game, "the clinic")] : InARow(game, "the clinic")
        );
        var faults = HoppingOver(ends, kept, leaping: 5).ToList();
        // The first waits beside the seat's board's end, where it touched it, and as near the lamp's stand or, where the
        // lamp hangs on the wall, the lower arrow on its other side: its face, within the glow round its picture, a
        // twentieth of its width each side, keeps off the board. On a 4:3 screen the room holds four, the first in the
        // bottom compartment.
        faults.AddRange(
            HoppingOver(
                    ends.Select(end =>
                        end.Take(1)
                            .Select(coin =>
                                coin with
                                {
                                    Box = new(coin.Box.Min + new Vector2(coin.Box.Width / 20), coin.Box.Size * 0.9f),
                                }
                            )
                            .ToList()
                    ),
                    [("seat's board", seat)]
                )
                .Where(_ => width * 3 != height * 4)
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// What stands in the clinic's cabinet on the screen: each jar with its lid, the first-aid box with its handle and the
    /// boxes of plasters on the plinth, each found in the cabinet's mesh by its colour, the glass of the jars, the box's
    /// red and the plasters' two, and stretched up in the cabinet's own units over what tops it.
    /// </summary>
    internal static List<(string Name, Rect Box)> InTheCabinet()
    {
        var cabinet = SceneObject.FindAllByType<MeshRenderer>().Single(found => found.SceneObject.Name == "Cabinet");
        var mesh = cabinet.Mesh!;
        var eye = Camera.Main!;
        Rect OnScreen(IEnumerable<Vector3> points, float above)
        {
            var (least, most) = (
                points.Aggregate(Vector3.Min),
                points.Aggregate(Vector3.Max) + new Vector3(0, above, 0)
            );
            var corners = (
                from x in new[] { least.X, most.X }
                from y in new[] { least.Y, most.Y }
                from z in new[] { least.Z, most.Z }
                select eye.WorldToScreenPoint(cabinet.Transform.TransformPoint(new(x, y, z))).AsVector2()
            ).ToList();
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
        return
        [
            .. from shelf in mesh
                .Vertices.Where((_, i) => mesh.Colors[i] == Color.Hex("#e9fbff"))
                .GroupBy(point => point.Y > 0.7f)
            // The jars on a shelf stand a column apart, with a gap between them wider than a jar's rim.
            from jar in shelf
                .OrderBy(point => point.X)
                .Aggregate(
                    new List<List<Vector3>>(),
                    (jars, point) =>
                    {
                        if (jars.Count == 0 || point.X - jars[^1][^1].X > 0.05f)
                            jars.Add([]);
                        jars[^1].Add(point);
                        return jars;
                    }
                )
            let box = OnScreen(jar, 0.03f)
            select ($"the jar at {box.Center}", box),
            (
                "the first-aid box",
                OnScreen(mesh.Vertices.Where((_, i) => mesh.Colors[i] == Color.Hex("#ff5f87")), 0.05f)
            ),
            (
                "the plasters",
                OnScreen(
                    mesh.Vertices.Where(
                        (_, i) => mesh.Colors[i] == Color.Hex("#ffd9b0") || mesh.Colors[i] == Color.Hex("#ffc4dd")
                    ),
                    0
                )
            ),
        ];
    }

    /// <summary>
    /// In the boutique's close-up of her head, whose wall holds two of a drop's three coins, each coin waits where it came
    /// as long as the others before it goes to the bar by itself, the third coming at the first's place once that one has
    /// gone, where coming with the others it sent the first on about a second after it came; and all three reach the bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(CloseUpSizes))]
    public void In_the_boutiques_close_up_each_coin_of_a_drop_waits_as_long_as_the_others(int width, int height)
    {
        const string Room = "the boutique's hats";
        using var game = CoinFlightTests
            .Rooms[Room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        var (came, went) = (new Dictionary<GameGoldMoveView, float>(), new Dictionary<GameGoldMoveView, float>());
        var landed = 0;
        LumoRoot.GetInstance<GoldFlyToScoreBarFinishSignal>().AddListener(_ => landed++);
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(Fewer[Room], Fewer[Room]);
        game.Until(
            () =>
            {
                foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>())
                {
                    came.TryAdd(coin, Time.Now);
                    if (coin.isPlaingAni)
                        went.TryAdd(coin, Time.Now);
                }
                return landed == Fewer[Room];
            },
            "the drop's coins at the bar"
        );
        Assert.Equal(Fewer[Room], came.Count);
        Assert.All(
            came,
            coin =>
                Assert.True(
                    went[coin.Key] - coin.Value > 6,
                    $"a coin went {went[coin.Key] - coin.Value:0.0} s after it came"
                )
        );
    }

    public static TheoryData<int, int> CloseUpSizes()
    {
        var sizes = new TheoryData<int, int>();
        foreach (var (width, height) in CoinFlightTests.SizesOf("the boutique's hats"))
            sizes.Add(width, height);
        return sizes;
    }

    /// <summary>
    /// In the boutique, in the view of her whole and in the close-up of her head, one drop's coins and then two drops'
    /// together, or a second drop's alone where one drop's wait at a time, from both ends of their ranges, wait off the
    /// mirror's glass, where beside her reflection they seemed to lie in the picture that it shows, and a little way off
    /// its frame, where a second drop's column waited hard by it, in the close-up further, where on a 4:3 screen the middle
    /// one stood 14 px from it; in the close-up none comes over the frame as it grows, nor in the view of her whole one
    /// that waits high on the wall, which grew on the frame's rim and leapt off it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoutiqueCases))]
    public void The_boutiques_coins_wait_off_the_mirrors_glass(string room, int width, int height)
    {
        using var game = CoinFlightTests.Rooms[room](new() { Width = width, Height = height });
        var pane = SceneObject.FindAllByType<MeshRenderer>().Single(found => found.SceneObject.Name == "Glass");
        var rim = pane.Mesh!.Vertices.Select(vertex =>
                Camera.Main!.WorldToScreenPoint(pane.Transform.TransformPoint(vertex)).AsVector2()
            )
            .ToList();
        var middle = rim.Aggregate(Vector2.Add) / rim.Count;
        // The glass is round: a point lies on it where it is nearer its middle than the rim is that way.
        bool OnGlass(Vector2 at, float radius)
        {
            if (rim.Any(point => Vector2.Distance(point, at) < radius))
                return true;
            var way = Vector2.Normalize(at - middle);
            var reach = rim.Where(point => Vector2.Dot(Vector2.Normalize(point - middle), way) > 0.995f)
                .Select(point => Vector2.Distance(point, middle))
                .DefaultIfEmpty(0)
                .Max();
            return Vector2.Distance(at, middle) < reach;
        }

        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var ranges = drop.starRange;
        var ends = new[] { ranges.Select(range => range.X), ranges.Select(range => range.Y) }
            .Select(end => Waiting(game, room, drop, [.. end.Take(Fewer[room])]))
            .ToList();
        drop.starRange = ranges;
        ends.AddRange(OneDropAtATime(room, width, height) ? [SecondAlone(game, room)] : InARow(game, room));
        var close = room == "the boutique's hats";
        var faults =
            from end in ends
            from coin in end.Select((coin, i) => (coin.Box, i))
            where OnGlass(coin.Box.Center, coin.Box.Width * 0.45f)
            select $"coin {coin.i} of {end.Count} at {coin.Box.Center} on the glass about {middle}";
        var frame = SceneObject
            .FindAllByType<MeshRenderer>()
            .Single(found => found.SceneObject.Name == "Frame" && found.Transform.Parent?.SceneObject.Name == "Mirror");
        faults = faults.Concat(
            from end in ends
            from coin in end.Select((coin, i) => (coin, i))
            let clear = Drawn.Clearance([frame], coin.coin.Box.Center) - coin.coin.Box.Width / 2
            where clear < (close ? 16 : 12) * height / 768f
            select $"coin {coin.i} of {end.Count} at {coin.coin.Box.Center}, {clear:0} px from the mirror's frame"
        );
        // In the close-up each coin grows where it waits, where leaping in it popped up over the frame's rim, and so in the
        // view of her whole does one that waits high on the wall past the frame, which appeared on its rim.
        faults = faults.Concat(
            from end in ends
            from coin in end.Select((coin, i) => (coin, i))
            where close || coin.coin.Box.Center.Y > height / 2f
            from step in coin.coin.Leap
            where step.Width > 0 && Drawn.Clearance([frame], step.At) < step.Width * 0.45f
            select $"coin {coin.i} of {end.Count} comes over the mirror's frame at {step.At}, {step.Width:0} px across"
        );
        Assert.True(!faults.Any(), string.Join("\n", faults));
    }

    /// <summary>
    /// In the boutique, in the view of her whole and in the close-up of her head, one drop's coins, two drops' together or
    /// a second drop's alone where one drop's wait at a time, from both ends of their ranges, wait and hop off the shelves'
    /// boards, the shoes and hats on them and their stands, and the stack of hat boxes by the rack, where on a 16:9 screen
    /// one lay over a board against the shoes in the close-up and one on the hat boxes beside her feet, and on squarer
    /// screens the last in the view of her whole on the end of the lower board; the one right of her feet hopped onto the
    /// hat boxes' corner. A five-coin drop gives each coin that waits a place of its own, off those and off the buttons,
    /// where in the view of her whole its fifth came at the second's place, on a 16:9 screen on the hat boxes, and in the
    /// close-up its fifth came over Home and its fourth and fifth over the boards; there, where the wall holds two or three,
    /// those beyond send the first ones to the bar as they come at their places.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoutiqueCases))]
    public void The_boutiques_coins_wait_off_the_shelves_and_the_hat_boxes(string room, int width, int height)
    {
        using var game = CoinFlightTests.Rooms[room](new() { Width = width, Height = height });
        var screen = new Rect(0, 0, width, height);
        static Rect Box(MeshRenderer renderer, Func<Vector3, Color, bool> counts)
        {
            var mesh = renderer.Mesh!;
            var points = mesh
                .Vertices.Where((vertex, i) => counts(vertex, i < mesh.Colors.Length ? mesh.Colors[i] : default))
                .Select(vertex => Camera.Main!.WorldToScreenPoint(renderer.Transform.TransformPoint(vertex)).XY)
                .ToList();
            return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
        var white = Color.Hex("#fff6fd");
        var shelves = SceneObject.FindAllByType<MeshRenderer>().Where(found => found.SceneObject.Name == "Shelves");
        List<(string Name, Rect Box)> kept =
        [
            .. from shelf in shelves
            // Each board is as wide as the shelves and the only white wider than their sides; the hat stands stand on top.
            from board in new[] { 0.34f, 0.7f, 1.06f }
            select (
                $"board at {board} m",
                Box(shelf, (at, color) => color == white && Math.Abs(at.X) > 0.445f && Math.Abs(at.Y - board) < 0.06f)
            ),
            .. from shelf in shelves select ("hat stands", Box(shelf, (at, color) => color == white && at.Y > 1.065f)),
            .. from shelf in shelves
            from goods in shelf.Transform.Children.Select(child => child.SceneObject.Get<MeshRenderer>()!)
            select ("hat or shoes on the shelves", Box(goods, (_, _) => true)),
        ];
        var parcels = SceneObject.Find("Parcels")!.Get<MeshRenderer>()!;
        // In the close-up on a 4:3 screen no more than a sliver of the shelves shows at the edge.
        var close = room == "the boutique's hats";
        kept = [.. kept.Where(thing => screen.Overlaps(thing.Box) && thing.Box.XMax > 24 * height / 768f)];

        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var ranges = drop.starRange;
        List<List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)>> Drops(
            int count
        ) =>
            [
                .. new[] { ranges.Select(range => range.X), ranges.Select(range => range.Y) }.Select(end =>
                    Waiting(
                        game,
                        room,
                        drop,
                        [.. Enumerable.Range(0, count).Select(i => end.ElementAt(i % ranges.Length))]
                    )
                ),
            ];
        var ends = Drops(Fewer[room]);
        var five = Drops(5);
        Assert.Equal(Math.Min(5, drop.placesHeld), five[0].Count);
        drop.starRange = ranges;
        // A second drop's first three, where the screen holds one drop's coins: the boutique drops three an item.
        ends.AddRange(
            OneDropAtATime(room, width, height)
                ?
                [
                    [.. SecondAlone(game, room).Take(Fewer[room])],
                ]
                : InARow(game, room)
        );
        // Each coin's disc as it waits and at every height of its hop.
        var buttons = KeptClear();
        var faults = (
            from end in ends.Concat(five)
            from coin in end.Select((coin, i) => (coin.Box, coin.Hop, i))
            from thing in end.Count == 5 ? kept.Concat(buttons) : kept
            let touched = Enumerable
                .Range(0, 5)
                .Select(step => new Rect(
                    coin.Box.Center - coin.Box.Size * 0.45f + new Vector2(0, coin.Hop * step / 4),
                    coin.Box.Size * 0.9f
                ))
                .FirstOrDefault(disc => CoinFlightTests.Touches(thing.Box, disc))
            where touched.Width > 0
            select $"coin {coin.i} of {end.Count} at {coin.Box.Center}{(touched.Center == coin.Box.Center ? "" : $", hopping to {touched.Center}")}, over the {thing.Name} at {thing.Box.Min}..{thing.Box.Max}"
        ).ToList();
        // The stack of hat boxes is round: each disc against the boxes as drawn.
        faults.AddRange(
            from end in ends.Concat(five)
            from coin in end.Select((coin, i) => (coin.Box, coin.Hop, i))
            from step in Enumerable.Range(0, 5)
            let at = coin.Box.Center + new Vector2(0, coin.Hop * step / 4)
            where Drawn.Clearance([parcels], at) < coin.Box.Width * 0.45f
            select $"coin {coin.i} of {end.Count} at {coin.Box.Center}, hopping to {at}, over the hat boxes"
        );
        foreach (var end in five)
            for (var i = 0; i < end.Count; i++)
            for (var j = 0; j < i; j++)
                if (Vector2.Distance(end[i].Box.Center, end[j].Box.Center) < (1 - LittleOverlap) * end[i].Box.Width)
                    faults.Add($"coin {i} of a five-coin drop at {end[i].Box.Center} waits on coin {j}'s place");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The box on the screen round a stretch of the spa's left shelves, or its right ones, given from where that side's
    /// candle's flame stands, in the drawing's units with x to the left, as the room's are: from where it stands, for the
    /// flame sways.
    /// </summary>
    internal static Rect FromFlame(Vector2 least, Vector2 most, bool left = true)
    {
        var eye = Camera.Main!;
        var flame = SceneObject
            .FindAllByType<MeshRenderer>()
            .Select(found => found.SceneObject)
            .Single(flame =>
                flame.Name == "Flame" && eye.WorldToScreenPoint(flame.Transform.Position).X < Screen.Width / 2 == left
            );
        var corners = new[] { least, most, new(least.X, most.Y), new(most.X, least.Y) }
            .Select(corner =>
                eye.WorldToScreenPoint(
                        flame.Transform.Parent!.TransformPoint(flame.Transform.LocalPosition + new Vector3(corner, 0))
                    )
                    .AsVector2()
            )
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// How far the hair salon's waiting coins' boxes, as they hop, keep from its things, in pixels, where some hopped
    /// within one of the shelf's end or its cyan jar.
    /// </summary>
    const float HopRoom = 6;

    /// <summary>
    /// Each waiting coin of each end that, as it hops, or, the first <paramref name="leaping"/> of each end, as it leaps
    /// into its place, comes over one of the things kept clear, or as it hops within <paramref name="room"/> pixels of
    /// it, said where.
    /// </summary>
    static IEnumerable<string> HoppingOver(
        IEnumerable<List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)>> ends,
        IEnumerable<(string Name, Rect Box)> kept,
        int leaping = 0,
        float room = 0
    ) =>
        from end in ends
        from coin in end.Select((coin, i) => (coin, i))
        let hopped = Rect.Between(
            coin.coin.Box.Min - new Vector2(room),
            coin.coin.Box.Max + new Vector2(room, coin.coin.Hop + room)
        )
        from thing in kept
        let leapt = coin.i < leaping
            ? coin
                .coin.Leap.Select(step => new Rect(step.At - new Vector2(step.Width / 2), new(step.Width)))
                .FirstOrDefault(disc => CoinFlightTests.Touches(thing.Box, disc))
            : default
        where leapt.Width > 0 || thing.Box.Overlaps(hopped)
        select $"coin {coin.i} of {end.Count} at {coin.coin.Box.Center}, {(leapt.Width > 0 ? $"leaping at {leapt.Center}, {leapt.Width:0} px across" : $"hopping to {hopped.Max}")}, over the {thing.Name} at {thing.Box.Min}..{thing.Box.Max}";

    /// <summary>
    /// Two drops, the second made as soon as the first's coins are all out, where one drop's coins wait at a time: the
    /// first's fly to the bar as the second's come, and the second's alone are looked at, once they wait.
    /// </summary>
    static List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)> SecondAlone(
        Play game,
        string room
    )
    {
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        var (coins, five) = (LumoRoot.GetInstance<GenerateStarSingal>(), CoinFlightTests.Five);
        coins.Dispatch(five, five);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == five, "the first drop out");
        // Its coins come one after another over two and a half seconds at most.
        coins.Dispatch(five, five);
        game.Wait(2.6f)
            .Until(
                () =>
                    SceneObject.FindAllByType<GameGoldMoveView>() is var left
                    && left.Count == five
                    && left.All(coin => !coin.isPlaingAni),
                "the first drop's coins at the bar"
            )
            .Wait(LeapSeconds);
        return Looked(room);
    }

    /// <summary>
    /// At the makeup table, whose wall holds one pile, a stroke made as soon as the last one's coins are all out: each of
    /// the last one's flies to the bar as the new coin at its place appears, and the new ones wait in the pile, whole on
    /// the screen and clear of the buttons, Done and her as they leap and wait, where a second pile lay over Done's place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_stroke_at_the_makeup_table_sends_the_last_ones_coins_on_as_its_own_come(int width, int height)
    {
        const string Room = "the makeup table";
        using var game = CoinFlightTests
            .Rooms[Room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        var count = Fewer[Room];
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        coins.Dispatch(count, count);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == count, "the first stroke's coins");
        var first = SceneObject
            .FindAllByType<GameGoldMoveView>()
            .OrderBy(coin => coin.Transform.Parent!.SiblingIndex)
            .ToList();
        var faults = new List<string>();
        coins.Dispatch(count, count);
        foreach (var (coin, i) in first.Select((coin, i) => (coin, i)))
        {
            game.Until(
                () => SceneObject.FindAllByType<GameGoldMoveView>().Count(other => !first.Contains(other)) > i,
                "the next coin"
            );
            if (coin.SceneObject.Exists() && !coin.isPlaingAni)
                faults.Add($"coin {i} of the first stroke still waits as the second's comes");
        }
        game.Until(
                () =>
                    SceneObject.FindAllByType<GameGoldMoveView>() is var all
                    && all.Count == count
                    && !all.Exists(coin => coin.isPlaingAni),
                "the first stroke's coins at the bar"
            )
            .Wait(LeapSeconds);
        var waiting = Looked(Room);
        faults.AddRange(Faults([waiting, waiting], piled: true, within: true));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Three drops, each made as soon as the last one's coins are all out, as when the player earns three times in a row:
    /// the third finds coins of both earlier drops waiting at both places of each coin, and each of its coins comes at the
    /// second place, whose coin flies off as it comes, with those of the second drop after it. Each of the third's, as it
    /// appears, leaps over none of the coins then waiting, of any of the three drops, where leaping into the first place
    /// it crossed the second drop's coins.
    /// </summary>
    [Theory]
    [MemberData(nameof(TwoDropCases))]
    public void A_third_drops_coins_leap_clear_of_those_of_both_earlier_drops(string room, int width, int height)
    {
        if (NoThirdLook.Contains(room))
            return;
        using var game = CoinFlightTests
            .Rooms[room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var count = Fewer.GetValueOrDefault(room, 5);
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        var (ranges, again) = (drop.starRange, drop.starRangeAgain);
        var faults = new List<string>();
        // Once from the least ends of their ranges and once from the greatest.
        foreach (var end in new Func<Vector2, float>[] { range => range.X, range => range.Y })
        {
            game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the coins to fly off");
            drop.starRange = [.. ranges.Select(range => new Vector2(end(range)))];
            drop.starRangeAgain = [.. again.Select(range => new Vector2(end(range)))];
            foreach (var n in new[] { 1, 2 })
            {
                coins.Dispatch(count, count);
                game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == n * count, $"drop {n} out");
            }
            var seen = SceneObject.FindAllByType<GameGoldMoveView>().ToHashSet();
            var third = 0;
            coins.Dispatch(count, count);
            game.Until(
                () =>
                {
                    foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>().Where(seen.Add).ToList())
                    {
                        var range =
                            third < drop.starRangeAgain.Length ? drop.starRangeAgain[third] : drop.starRange[third];
                        if (
                            coin.Transform.Parent!.LocalPosition.X is var x
                            && (x < range.X - 0.01f || x > range.Y + 0.01f)
                        )
                            faults.Add(
                                $"the third drop's coin {third} appears at {x}, not at its second place, {range}"
                            );
                        // Those still leaping are put where they will rest; the new one's leap is looked at whole.
                        var waiting = SceneObject
                            .FindAllByType<GameGoldMoveView>()
                            .Where(other => other != coin && !other.isPlaingAni)
                            .Select(other =>
                            {
                                Leap(other);
                                return ((RectTransform)other.Transform).ScreenRect;
                            })
                            .ToList();
                        var leap = Leap(coin);
                        foreach (var box in waiting)
                            if (
                                leap.Find(at =>
                                    Vector2.Distance(at.At, box.Center)
                                    < (1 - LittleOverlap) * (at.Width + box.Width) / 2
                                )
                                    is var (over, _)
                                && over != default
                            )
                                faults.Add(
                                    $"the third drop's coin {third} leaps over a coin at {box.Center}, at {over}"
                                );
                        third++;
                    }
                    return third == count;
                },
                "the third drop out"
            );
        }
        (drop.starRange, drop.starRangeAgain) = (ranges, again);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every room, opened on a 16:9 screen and resized to a 4:3 one, and the other way on a 16:10 one.</summary>
    public static TheoryData<string, int, int, int, int> Resizes()
    {
        var cases = new TheoryData<string, int, int, int, int>();
        foreach (var room in CoinFlightTests.Rooms.Keys)
        foreach (var (width, height, newWidth, newHeight) in new[] { (1280, 720, 1024, 768), (1024, 768, 1280, 800) })
            cases.Add(room, width, height, newWidth, newHeight);
        return cases;
    }

    /// <summary>
    /// A room opened at one shape whose window is resized to another while a drop's coins wait, the last still leaping: the
    /// room's places are then those of the room opened at that shape, the coins waiting move to them, and a drop made
    /// then comes at that shape's second places; all of them whole on the screen, apart and clear of her, the buttons,
    /// Done and the panels, where they stayed at the old shape's places, off the screen or over the buttons. The hair
    /// salon's walls stand as in a room opened at that shape too, where they stayed laid out for the old one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Resizes))]
    public void After_a_resize_the_coins_come_and_wait_as_in_a_room_opened_at_the_new_shape(
        string room,
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        static object Places(GameGenerateStarView drop) =>
            (
                string.Join(" ", drop.starRange),
                string.Join(" ", drop.starRise),
                string.Join(" ", drop.starRangeAgain),
                string.Join(" ", drop.starRiseAgain),
                drop.y
            );
        // Buttons and panels that lie off the screen, or partly, such as a panel slid out of the way.
        static HashSet<string> Off() =>
            [
                .. from thing in KeptClear(hiddenDone: false)
                where new Rect(0, 0, Screen.Width, Screen.Height).Intersect(thing.Box) != thing.Box
                select thing.Name,
            ];
        // The sides of the hair salon's walls, which a squarer screen moves.
        string Walls() =>
            room.StartsWith("the hair salon", StringComparison.Ordinal)
                ? string.Join(
                    " ",
                    from name in new[] { "wall-left", "cup", "wall-right" }
                    select ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect
                )
                : "";
        (object Places, HashSet<string> Off, string Walls) opened;
        using (CoinFlightTests.Rooms[room](new() { Width = newWidth, Height = newHeight }).Wait(0.1f))
            opened = (Places(SceneObject.FindAllByType<GameGenerateStarView>().Single()), Off(), Walls());

        using var game = CoinFlightTests
            .Rooms[room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var count = Math.Min(Fewer.GetValueOrDefault(room, 5), CoinFlightTests.Five);
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        // Resized as the drop's last coin leaps, the others resting, and a drop made at once after, while they all wait.
        coins.Dispatch(count, count);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == count, "the drop");
        game.Resize(newWidth, newHeight).Wait(0.1f);
        Assert.Equal(opened.Places, Places(drop));
        Assert.Equal(opened.Walls, Walls());
        var faults = Off().Except(opened.Off).Select(name => $"{name} off the screen").ToList();
        // Where a drop sends the last one's coins on, the first drop's alone are looked at; where the new shape holds
        // fewer places, those waiting beyond them fly to the bar.
        var drops = OneDropAtATime(room, newWidth, newHeight) ? 1 : 2;
        count = Math.Min(count, drop.placesHeld);
        if (drops == 2)
            coins.Dispatch(count, count);
        game.Until(
                () => SceneObject.FindAllByType<GameGoldMoveView>().Count == drops * count,
                "the drop after the resize"
            )
            .Wait(LeapSeconds);

        // The first drop's coins at their places for the new shape, and the second's at their second places there.
        var roots = SceneObject
            .FindAllByType<GameGoldMoveView>()
            .Select(coin => coin.Transform.Parent!)
            .OrderBy(root => root.SiblingIndex)
            .Select(root => root.LocalPosition)
            .ToList();
        for (var i = 0; i < drops * count; i++)
        {
            var (index, again) = (i % count, i >= count && i % count < drop.starRangeAgain.Length);
            var (range, rise) = again
                ? (drop.starRangeAgain[index], drop.starRiseAgain.ElementAtOrDefault(index))
                : (drop.starRange[index], drop.starRise.ElementAtOrDefault(index));
            if (
                roots[i].X < range.X - 0.01f
                || roots[i].X > range.Y + 0.01f
                || Math.Abs(roots[i].Y - (drop.y + rise)) > 0.01f
            )
                faults.Add(
                    $"drop {i / count + 1}'s coin {index} appears at {roots[i].XY}, not in {range} at {drop.y + rise}"
                );
        }
        // The hair salon's walls are laid out again for the new shape, with the faces painted on them.
        var waiting = Looked(room);
        Assert.Equal(drops * count, waiting.Count);
        faults.AddRange(Faults([waiting, waiting], Piled.Contains(room), within: false, leaps: false));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The coins of the last tool, which the player gathers while the styling panel slides in over where the tools' coins
    /// wait: each waits clear of the panel once it is in, as a drop beside it does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_last_tools_coins_wait_clear_of_the_styling_panel(int width, int height)
    {
        using var game = Play.Start(new() { Width = width, Height = height })
            .Scene("CoverPage")
            .EnterHairSalon()
            .FinishTools(steps: 4)
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the tools' coins to fly off");
        var last = HairSalonVisit.Tools[^1];
        LumoRoot.GetInstance<HairSalonPlayCompletePSSignal>().Dispatch(last);
        LumoRoot.GetInstance<HairSalonToNextStepSignal>().Dispatch(last);
        game.Wait(4.2f);
        var waiting = Looked("the hair salon's styling");
        Assert.Equal(CoinFlightTests.Five, waiting.Count);
        var faults = Faults([waiting, waiting], piled: false, within: true);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<int, int, bool> LastTwoTools()
    {
        var cases = new TheoryData<int, int, bool>();
        foreach (var (width, height) in Screens)
        foreach (var again in new[] { false, true })
            cases.Add(width, height, again);
        return cases;
    }

    /// <summary>
    /// The coins of the tool before the last, still waiting when the last tool's come and the styling panel slides in,
    /// at their own places or, made while the tool before's still waited, at their second ones: once the panel is in, they
    /// and the last tool's coins wait clear of it, of its buttons and of her, and apart, where they lay under the list.
    /// On a screen squarer than 16:9, which holds one drop's coins alone beside the panel, all of them go to the bar as
    /// the last tool's come, where on a 3:2 screen those under the panel were left under it; on a 4:3 one, which holds
    /// one drop's coins alone during the tools too, the third tool's go as the fourth's come.
    /// </summary>
    [Theory]
    [MemberData(nameof(LastTwoTools))]
    public void The_coins_of_the_last_two_tools_wait_clear_of_the_styling_panel(int width, int height, bool again)
    {
        using var game = Play.Start(new() { Width = width, Height = height })
            .Scene("CoverPage")
            .EnterHairSalon()
            .FinishTools(steps: 2)
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the tools' coins to fly off");
        void Finish(HairsalonCategory tool)
        {
            LumoRoot.GetInstance<HairSalonPlayCompletePSSignal>().Dispatch(tool);
            LumoRoot.GetInstance<HairSalonToNextStepSignal>().Dispatch(tool);
        }
        // Where the screen has fewer places than a drop's coins during the tools, those beyond come at the places before.
        var held = Math.Min(5, SceneObject.FindAllByType<GameGenerateStarView>().Single().placesHeld);
        Finish(HairSalonVisit.Tools[2]);
        if (!again)
            game.Until(
                () => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0,
                "the third tool's coins to fly off"
            );
        else
            game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == held, "the third tool's coins")
                .Wait(held < 5 ? 2.6f : 1.4f);
        var before = SceneObject.FindAllByType<GameGoldMoveView>();
        Finish(HairSalonVisit.Tools[3]);
        // Where the screen holds one drop's coins alone during the tools too, the third's go as the fourth's come.
        var alone = OneDropAtATime("the hair salon", width, height);
        game.Until(
            () =>
                SceneObject.FindAllByType<GameGoldMoveView>() is var all
                && all.Count == (alone ? held : 5 + before.Count)
                && (!alone || !all.Exists(before.Contains)),
            "the fourth's coins"
        );
        // She gathers the third tool's, which leaves the fourth's at their second places.
        before.Where(coin => coin.SceneObject.Exists()).ToList().ForEach(coin => coin.FlyToTarget());
        Finish(HairSalonVisit.Tools[4]);
        game.Wait(LeapSeconds + 2.6f);
        var waiting = Looked("the hair salon's styling");
        // The screen holds one drop's coins beside the panel: all of the fourth's go as the last tool's come.
        Assert.Equal(CoinFlightTests.Five, waiting.Count);
        // The fourth tool's coins leapt before the panel came, and the last tool's leaps are the last tool's test's.
        var faults = Faults([waiting, waiting], piled: false, within: false);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The coins of a drop and of a second made while those wait, once the styling panel is in, from the least ends of
    /// their ranges and from the greatest: each waits clear of her in every pose she takes while she waits to be styled,
    /// each played for six seconds, where one left of her lay under her elbow as she put her hand on her hip, and at 16:10
    /// one right of her lay over her hand.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Coins_beside_the_styling_panel_wait_clear_of_her_in_every_pose(int width, int height)
    {
        const string Room = "the hair salon's styling";
        using var game = CoinFlightTests.Rooms[Room](new() { Width = width, Height = height });
        var ends = OneDropAtATime(Room, width, height) ? [SecondAlone(game, Room)] : InARow(game, Room);
        // Where any of her poses has her, in cells of a few pixels.
        const float Cell = 2;
        var her = new HashSet<(int, int)>();
        var data = HairSalonData.Instance;
        var animation = HairSalonVisit.Girl.Animation;
        animation.SetAutoSwithEnable(false);
        foreach (
            var pose in new[]
            {
                data.CA_Salon_Standby01,
                data.CA_Salon_Standby02,
                data.CA_Salon_Smile,
                data.CA_Salon_Mirror01,
                data.CA_Salon_Mirror02,
                data.CA_Salon_Look,
            }
        )
        {
            animation.Play(pose);
            for (var frame = 0; frame < 90; frame++)
            {
                game.Wait(2 * Harness.TestWorld.FrameSeconds);
                foreach (var point in Posed.OnScreen(CoinFlightTests.HerParts(Room)))
                    her.Add(((int)(point.X / Cell), (int)(point.Y / Cell)));
            }
        }
        var faults = new List<string>();
        foreach (var (i, at) in ends.SelectMany(end => end.Select((coin, i) => (i, coin))))
        {
            var (middle, radius) = (at.Box.Center / Cell, at.Box.Width / 2 / Cell);
            if (
                her.FirstOrDefault(cell => Vector2.Distance(new(cell.Item1 + 0.5f, cell.Item2 + 0.5f), middle) < radius)
                    is var (x, y)
                && (x, y) != default
            )
                faults.Add($"coin {i} at {at.Box.Center} lies over her at {new Vector2(x, y) * Cell} in a pose");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// Beside the styling panel the waiting coins, as they hop, keep off the things on the counter left of her: the comb,
    /// the hand mirror, its foot and the cup of brushes, where at 16:9 the row left of her lay on the comb and the hand
    /// mirror's foot and a second drop's coins over the hand mirror's glass and the cup, and on a 3:2 or 16:10 screen the
    /// two above Done hopped up into the hand mirror's foot, the comb or the cup, and on a 4:3 screen the one below the
    /// hand mirror's foot hopped into it. They keep off the big mirror's frame too, one over the glass within its rim and
    /// one beside it outside its bulbs, as they leap in as well as where they wait: at 3:2 the lower by the left edge lay
    /// over the frame's edge and a bulb, at 4:3 the one over the glass above her reflection's head hopped into the rim,
    /// at 16:9 that one lay on the rim, and from 16:10 to 4:3 it leapt in over the rim by the top left bulbs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Coins_beside_the_styling_panel_keep_off_the_comb_the_hand_mirror_the_cup_and_the_frame(
        int width,
        int height
    )
    {
        const string Room = "the hair salon's styling";
        using var game = CoinFlightTests.Rooms[Room](new() { Width = width, Height = height });
        var ends = OneDropAtATime(Room, width, height) ? [SecondAlone(game, Room)] : InARow(game, Room);
        var kept = SceneObject
            .FindAllByType<RectTransform>()
            .Where(found => found.SceneObject.Name is "Comb" or "HandMirror" or "HandMirrorStand" or "cup")
            .Select(found => (found.SceneObject.Name, Box: found.ScreenRect))
            .ToList();
        Assert.Equal(4, kept.Count);
        var faults = HoppingOver(ends, kept, room: HopRoom).ToList();
        faults.AddRange(OnTheBigMirrorsFrame(ends, height));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The styling view opened at each shape and resized to each other, as a player drags the window's edge.</summary>
    public static TheoryData<int, int, int, int> StylingResizes()
    {
        var cases = new TheoryData<int, int, int, int>();
        foreach (var (width, height) in Screens)
        foreach (var (newWidth, newHeight) in Screens.Where(screen => screen.Width * height != screen.Height * width))
            cases.Add(width, height, newWidth, newHeight);
        return cases;
    }

    /// <summary>
    /// A drop waiting beside the styling panel when the window is resized: each coin then waits where it would in a view
    /// opened at the new shape, clear of the comb, the hand mirror, the cup, the frame, her and her reflection, as it
    /// stands on the screen and not only as its leap would now end.
    /// </summary>
    [Theory]
    [MemberData(nameof(StylingResizes))]
    public void After_a_resize_the_coins_beside_the_styling_panel_keep_off_the_counter_and_the_frame(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        const string Room = "the hair salon's styling";
        using var game = CoinFlightTests
            .Rooms[Room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the tools' coins to fly off");
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 5);
        Dropped(game, "the drop");
        var before = SceneObject.FindAllByType<GameGoldMoveView>().Count;
        game.Resize(newWidth, newHeight)
            .Wait(0.5f)
            .Until(
                () => !SceneObject.FindAllByType<GameGoldMoveView>().Exists(coin => coin.isPlaingAni),
                "those sent on"
            );
        var shown = SceneObject
            .FindAllByType<GameGoldMoveView>()
            .OrderBy(coin => coin.Transform.Parent!.SiblingIndex)
            .Select(coin => ((RectTransform)coin.Transform).ScreenRect.Center)
            .ToList();
        var waiting = Looked(Room);
        // A 4:3 screen holds four beside the panel: made 4:3, the fifth goes to the bar.
        Assert.Equal(Math.Min(before, CoinFlightTests.Five), waiting.Count);
        var kept = SceneObject
            .FindAllByType<RectTransform>()
            .Where(found => found.SceneObject.Name is "Comb" or "HandMirror" or "HandMirrorStand" or "cup")
            .Select(found => (found.SceneObject.Name, Box: found.ScreenRect))
            .ToList();
        var faults = HoppingOver([waiting], kept, room: HopRoom).ToList();
        faults.AddRange(OnTheBigMirrorsFrame([waiting], newHeight));
        faults.AddRange(Faults([waiting, waiting], piled: false, within: false, leaps: false));
        // Where it shows now, between its hops, is where its leap at the new shape ends.
        faults.AddRange(
            from i in Enumerable.Range(0, waiting.Count)
            where Vector2.Distance(shown[i], waiting[i].Box.Center) > waiting[i].Box.Width / 2
            select $"coin {i} shows at {shown[i]}, where it waits at {waiting[i].Box.Center}"
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// In the tools step two drops' coins waiting, the second's at their second places, when the window is made 4:3, whose
    /// right holds two of one drop's coins alone and which gives no second places: the first two move to the places of
    /// the new shape, clear of the picture, the shelf, the jars, the handles and the mirror, and the others go to the bar.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    public void Made_4_by_3_the_tools_second_drop_moves_to_the_new_places(int width, int height)
    {
        const string Room = "the hair salon";
        using var game = CoinFlightTests
            .Rooms[Room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        coins.Dispatch(5, 5);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 5, "the first drop");
        coins.Dispatch(5, 5);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 10, "the second drop")
            .Wait(LeapSeconds);
        game.Resize(1024, 768);
        game.Until(
            () =>
                SceneObject.FindAllByType<GameGoldMoveView>().Count
                == SceneObject.FindAllByType<GameGenerateStarView>().Single().placesHeld,
            "the others at the bar"
        );
        var waiting = Looked(Room);
        var faults = OnTheBigMirrorsFrame([waiting], 768, overTheGlass: false).ToList();
        faults.AddRange(Faults([waiting, waiting], piled: false, within: false, leaps: false));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Each coin of each end that lies on the hair salon's big mirror's frame as it leaps into its place, as it waits or
    /// at the top of its hop, said where: a coin over the glass lies within its rim, and one beside it outside the frame,
    /// which ends past the bulbs round it, each drawn 34 units across with a line 3 units wide in the room's drawing,
    /// which is 900 units high, their middles as far from the glass's as the bulbs' glows; below the counter's top, 246
    /// units under the glass's middle, the counter hides the frame. Unless <paramref name="overTheGlass"/>, a coin over
    /// the glass is wrong too.
    /// </summary>
    static IEnumerable<string> OnTheBigMirrorsFrame(
        IEnumerable<List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)>> ends,
        int height,
        bool overTheGlass = true
    )
    {
        var glass = ((RectTransform)SceneObject.Find("Mirror")!.Transform).ScreenRect;
        var bulbs = SceneObject
            .Find("Bulbs")!
            .Transform.Children.Select(glow => Vector2.Distance(((RectTransform)glow).ScreenRect.Center, glass.Center))
            .ToList();
        var unit = 768 / 900f * height / Canvas.Height;
        var (rim, frame, counter) = (
            glass.Width / 2,
            bulbs.Average() + (17 + 1.5f) * unit,
            glass.Center.Y - 246 * unit
        );
        // Where a disc lies over the frame: a point of its edge or its middle above the counter, between the rim and the
        // frame's edge, or within that edge where the glass too is kept clear.
        bool OnIt(Vector2 at, float across) =>
            Enumerable
                .Range(0, 33)
                .Select(step =>
                    step == 32
                        ? at
                        : at
                            + new Vector2(MathF.Cos(step * MathF.Tau / 32), MathF.Sin(step * MathF.Tau / 32))
                                * across
                                / 2
                )
                .Any(point =>
                    point.Y > counter
                    && Vector2.Distance(point, glass.Center) is var away
                    && away < frame
                    && (away > rim || !overTheGlass)
                );
        foreach (var end in ends)
        foreach (var (coin, i) in end.Select((coin, i) => (coin, i)))
        {
            var moments = coin
                .Leap.Select(step => (step.At, step.Width, What: "leaping"))
                .Append((coin.Box.Center, coin.Box.Width, "waiting"))
                .Append((coin.Box.Center + new Vector2(0, coin.Hop), coin.Box.Width, "hopping"));
            foreach (var (at, across, what) in moments)
            {
                var near = Vector2.Distance(at, glass.Center);
                if (across > 0 && OnIt(at, across))
                {
                    yield return $"coin {i} of {end.Count} waiting at {coin.Box.Center}, {what} at {at}, {across:0} px across, {near:0} px from the big mirror's middle {glass.Center}, whose glass ends {rim:0} px from it and frame {frame:0}";
                    break;
                }
            }
        }
    }

    /// <summary>
    /// The box on the screen of a part of one of the hair salon's pictures, given in its drawing's units from its top left
    /// corner, the drawing that many units wide.
    /// </summary>
    internal static Rect In(string picture, float drawingWidth, Vector2 least, Vector2 most)
    {
        var box = ((RectTransform)SceneObject.Find(picture)!.Transform).ScreenRect;
        var unit = box.Width / drawingWidth;
        return Rect.Between(
            new(box.X + least.X * unit, box.YMax - most.Y * unit),
            new(box.X + most.X * unit, box.YMax - least.Y * unit)
        );
    }

    /// <summary>
    /// Waits for a drop's coins to come and settle: where a view holds fewer than the drop's five, until the last has
    /// come at the place of one before it, which it sent on, and that one has landed.
    /// </summary>
    static Play Dropped(Play game, string what) =>
        game.Until(
                () =>
                    SceneObject.FindAllByType<GameGoldMoveView>() is var all
                    && all.Count == CoinFlightTests.Five
                    && !all.Exists(coin => coin.isPlaingAni),
                what
            )
            .Wait(CoinFlightTests.Five < 5 ? 2.6f : LeapSeconds);

    /// <summary>
    /// What stands in the hair salon beside her that a coin flies clear of on its way to the bar, as much of each as shows:
    /// the framed picture, the jars and the bottles on the shelf at the right, given in the wall's drawing's units from its
    /// top left corner, the two jars on the counter, the cup of brushes, the comb and the hand mirror with its foot. Where
    /// the styling panel comes in, the wall and the jars are cut short of its buttons.
    /// </summary>
    internal static List<(string Name, Rect Box)> InTheHairSalon()
    {
        static Rect Shown(string picture, Rect box, int nth = 0)
        {
            var image = SceneObject
                .FindAllByType<Image>()
                .Where(found => found.SceneObject.Name == picture)
                .ElementAt(nth);
            var whole = image.RectTransform.ScreenRect;
            var cut = image.Fill == FillMode.LeftToRight ? whole.X + image.FillAmount * whole.Width : whole.XMax;
            return box.X >= cut ? default : Rect.Between(box.Min, new(Math.Min(box.XMax, cut), box.YMax));
        }
        Rect Whole(string picture, int nth = 0) =>
            Shown(
                picture,
                SceneObject
                    .FindAllByType<Image>()
                    .Where(found => found.SceneObject.Name == picture)
                    .ElementAt(nth)
                    .RectTransform.ScreenRect,
                nth
            );
        return
        [
            .. new (string, Rect)[]
            {
                ("the framed picture", Shown("wall-right", In("wall-right", 504, new(34, 186), new(238, 393)))),
                ("the jars on the shelf", Shown("wall-right", In("wall-right", 504, new(24, 92), new(230, 158)))),
                ("the bottles on the shelf", Shown("wall-right", In("wall-right", 504, new(232, 2), new(380, 156)))),
                ("a jar on the counter", Whole("jar")),
                ("the other jar on the counter", Whole("jar", 1)),
                ("the cup of brushes", Whole("cup")),
                ("the comb", Whole("Comb")),
                ("the hand mirror", Whole("HandMirror")),
                ("the hand mirror's foot", Whole("HandMirrorStand")),
            }.Where(thing => !thing.Item2.IsEmpty),
        ];
    }

    /// <summary>
    /// In the hair salon's tools step, a drop's coins from both ends of their ranges, as they come and hop, keep off the
    /// framed picture and the shelf with its jars and bottles on the wall at the right, the two jars on the counter and
    /// the drawers' handles, where a column of them lay over the jars and the shelf's end, on squarer screens over the
    /// framed picture, and one over a handle, and as they leapt in, the floor's arced over a handle, the drawer's over
    /// the jars and on a wide screen the column's appeared over the framed picture. The wall's things and the handles lie in their pictures, given here in the
    /// drawings' units from their top left corners. None comes over the big mirror, whose glass shows her reflection's
    /// head, lathered or wet, where at 4:3 the last of a drop waited over the glass above it, on the foam's top and
    /// hopping onto the frame's top rim.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_tools_coins_keep_off_the_picture_the_shelf_the_jars_and_the_handles(int width, int height)
    {
        const string Room = "the hair salon";
        using var game = CoinFlightTests.Rooms[Room](new() { Width = width, Height = height });
        List<(string Name, Rect Box)> kept =
        [
            ("framed picture", In("wall-right", 504, new(34, 186), new(238, 393))),
            ("shelf", In("wall-right", 504, new(2, 154), new(390, 218))),
            ("cyan jar on the shelf", In("wall-right", 504, new(24, 104), new(90, 158))),
            ("pink jar on the shelf", In("wall-right", 504, new(94, 98), new(160, 158))),
            ("purple jar on the shelf", In("wall-right", 504, new(164, 92), new(230, 158))),
            ("bottles on the shelf", In("wall-right", 504, new(232, 2), new(380, 156))),
            .. SceneObject
                .FindAllByType<RectTransform>()
                .Where(found => found.SceneObject.Name == "jar")
                .Select(found => ("jar", found.ScreenRect)),
            .. new[] { 120f, 420, 720, 1020, 1320, 1620 }.Select(x =>
                ("drawer's handle", In("Room", 1800, new(x, 722), new(x + 60, 738)))
            ),
        ];
        Assert.Equal(14, kept.Count);
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var ranges = drop.starRange;
        var ends = new[] { ranges.Select(range => range.X), ranges.Select(range => range.Y) }
            .Select(end => Waiting(game, Room, drop, [.. end]))
            .ToList();
        drop.starRange = ranges;
        var faults = HoppingOver(ends, kept, leaping: 5, room: HopRoom).ToList();
        faults.AddRange(OnTheBigMirrorsFrame(ends, height, overTheGlass: false));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A drop made beside the styling panel while the last one's first coin alone still waits, the others gathered:
    /// where two drops' coins wait together, the new drop's first coin comes at its second place and those after it at
    /// theirs, where the second came at its own place, left free, and on a screen that held two drops' coins near 3:2
    /// or 16:10 leapt across the first; on every screen none leaps across another.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_drop_while_the_last_ones_first_coin_alone_waits_beside_the_panel_leaps_across_none(
        int width,
        int height
    )
    {
        const string Room = "the hair salon's styling";
        using var game = CoinFlightTests
            .Rooms[Room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the tools' coins to fly off");
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        coins.Dispatch(5, 5);
        Dropped(game, "the first drop");
        SceneObject
            .FindAllByType<GameGoldMoveView>()
            .OrderBy(coin => coin.Transform.Parent!.SiblingIndex)
            .Skip(1)
            .ToList()
            .ForEach(coin => coin.FlyToTarget());
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 1, "the others at the bar");
        coins.Dispatch(5, 5);
        // Where the screen holds one drop alone, the first coin goes as the new first comes.
        var count = OneDropAtATime(Room, width, height) ? CoinFlightTests.Five : 6;
        game.Until(
                () =>
                    SceneObject.FindAllByType<GameGoldMoveView>() is var all
                    && all.Count == count
                    && !all.Exists(coin => coin.isPlaingAni),
                "the second drop"
            )
            .Wait(count < 5 ? 2.6f : LeapSeconds);
        var waiting = Looked(Room);
        var faults = Faults([waiting, waiting], piled: false, within: false);
        // Where two drops' coins wait together, each of the new drop's at its second place.
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var roots = SceneObject
            .FindAllByType<GameGoldMoveView>()
            .Select(coin => coin.Transform.Parent!)
            .OrderBy(root => root.SiblingIndex)
            .TakeLast(5)
            .Select(root => root.LocalPosition)
            .ToList();
        if (count == 6)
            faults.AddRange(
                from i in Enumerable.Range(0, 5)
                let range = drop.starRangeAgain[i]
                where roots[i].X < range.X - 0.01f || roots[i].X > range.Y + 0.01f
                select $"coin {i} of the new drop appeared at {roots[i].XY}, not at its second place {range}"
            );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A 4:3, a 3:2, a 16:10 and a 16:9 screen, each with the tools done 1.2 and 1.5 seconds apart.</summary>
    public static TheoryData<int, int, float> ToolsApart()
    {
        var cases = new TheoryData<int, int, float>();
        foreach (var (width, height) in new[] { (1024, 768), (1440, 960), (1280, 800), (1280, 720) })
        foreach (var apart in new[] { 1.2f, 1.5f })
            cases.Add(width, height, apart);
        return cases;
    }

    /// <summary>
    /// The first four tools done one after another, so that the drops of two tools wait together and a third's comes
    /// while they do: in every frame, as she moves then, no coin's disc lies over her as it appears, leaps or waits,
    /// where the first of a drop leapt from over her hand as it hung by her side, and on a 16:10 or 3:2 screen waited
    /// against it as she moved it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ToolsApart))]
    public void The_tools_coins_appear_leap_and_wait_clear_of_her_as_she_moves(int width, int height, float apart)
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterHairSalon();
        var faults = new List<string>();
        void Frames(float seconds)
        {
            for (var time = 0f; time < seconds; time += Harness.TestWorld.FrameSeconds)
            {
                game.Wait(Harness.TestWorld.FrameSeconds);
                var her = Posed.OnScreen(CoinFlightTests.HerParts("the hair salon"));
                foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>().Where(coin => !coin.isPlaingAni))
                {
                    var disc = ((RectTransform)coin.Transform).ScreenRect;
                    var how = Vector2.Distance(disc.Center, coin.WaitsAt.Center) > 1 ? "leaps" : "waits";
                    if (
                        her.FirstOrDefault(point => Vector2.Distance(point, disc.Center) < disc.Width * 0.45f) is var at
                        && at != default
                    )
                        faults.Add($"the coin that waits at {coin.WaitsAt.Center} {how} over her at {at}");
                }
            }
        }
        foreach (var tool in HairSalonVisit.Tools.Take(4))
        {
            LumoRoot.GetInstance<HairSalonPlayCompletePSSignal>().Dispatch(tool);
            LumoRoot.GetInstance<HairSalonToNextStepSignal>().Dispatch(tool);
            Frames(apart);
        }
        Frames(3);
        Assert.True(faults.Count == 0, $"{faults.Count} frames:\n{string.Join("\n", faults.Take(8))}");
    }

    /// <summary>
    /// Once the styling panel is in, two drops made 1.2 seconds apart while she holds each of the poses she takes as
    /// she waits to be styled: in every frame no coin's disc lies over her, or over her reflection's face in the glass,
    /// as it appears, leaps or waits, where at 16:9 a drop's second coin appeared over her hand, the last left of her
    /// leapt from over her elbow at 3:2 and 16:10, a second drop's last at the top right appeared over the top of her
    /// hair at 3:2 and those left of her rose across her reflection's face.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_styling_coins_appear_leap_and_wait_clear_of_her_in_every_pose(int width, int height)
    {
        const string Room = "the hair salon's styling";
        using var game = CoinFlightTests
            .Rooms[Room](new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the tools' coins to fly off");
        var data = HairSalonData.Instance;
        var animation = HairSalonVisit.Girl.Animation;
        animation.SetAutoSwithEnable(false);
        var (coins, drop) = (
            LumoRoot.GetInstance<GenerateStarSingal>(),
            SceneObject.FindAllByType<GameGenerateStarView>().Single()
        );
        var faults = new List<string>();
        void Frames(float seconds, string pose)
        {
            for (var time = 0f; time < seconds; time += Harness.TestWorld.FrameSeconds)
            {
                game.Wait(Harness.TestWorld.FrameSeconds);
                var her = Posed
                    .OnScreen(CoinFlightTests.HerParts(Room))
                    .Select(point => (point, "her"))
                    .Concat(Faces(Room, painted: false))
                    .ToList();
                foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>().Where(coin => !coin.isPlaingAni))
                {
                    var disc = ((RectTransform)coin.Transform).ScreenRect;
                    var how = Vector2.Distance(disc.Center, coin.WaitsAt.Center) > 1 ? "leaps" : "waits";
                    if (
                        her.FirstOrDefault(near => Vector2.Distance(near.point, disc.Center) < disc.Width * 0.45f)
                            is var (at, name)
                        && name is not null
                    )
                        faults.Add($"in {pose} the coin that waits at {coin.WaitsAt.Center} {how} over {name} at {at}");
                }
            }
        }
        foreach (
            var pose in new[]
            {
                data.CA_Salon_Standby01,
                data.CA_Salon_Standby02,
                data.CA_Salon_Smile,
                data.CA_Salon_Mirror01,
                data.CA_Salon_Mirror02,
                data.CA_Salon_Look,
            }
        )
        {
            animation.Play(pose);
            // Two points a drop, so that the twelve leave the bar short of full.
            coins.Dispatch(5, 2);
            Frames(1.2f, pose.AnimName);
            coins.Dispatch(5, 2);
            Frames(2.6f + LeapSeconds, pose.AnimName);
            drop.GatherWaiting();
            game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the coins at the bar");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} frames:\n{string.Join("\n", faults.Distinct().Take(12))}");
    }

    /// <summary>
    /// The nail salon's coins, of one drop and of a second made while those wait, from the least ends of their ranges and
    /// from the greatest: in the near view and in each finger's close-up, which bring her fingertips and the things lying
    /// on the mat nearer the coins' places, each keeps off her hand and off those things and waits a whole coin from every
    /// other coin, where the first two of a drop lay most of a coin apart; and each appears and leaps off them too, where
    /// in the thumb's close-up a drop's second coin leapt across her palm's edge or little fingertip and in the near view
    /// at 16:9 its last across a fingertip; and none waits over the jar of cotton balls on the stand, where on a wide
    /// screen a second drop's first lay over it in the near view, nor over the towel, where on a wide screen a drop's
    /// last lay on it in the close-ups from the index finger on and on a 4:3 one a second drop's second touched its far
    /// corner in the thumb's.
    /// </summary>
    [Theory]
    [MemberData(nameof(NailSizes))]
    public void The_nail_salons_coins_keep_off_her_fingertips_and_the_mat_in_every_close_up(int width, int height)
    {
        const string Room = "the nail salon";
        using var game = CoinFlightTests.Rooms[Room](new() { Width = width, Height = height });
        var ends = OneDropAtATime(Room, width, height) ? [SecondAlone(game, Room)] : InARow(game, Room);
        var loose = NailSalonTests.LooseOnTheMat();
        var faults = new List<string>();
        foreach (var end in ends)
            for (var i = 0; i < end.Count; i++)
            for (var j = i + 1; j < end.Count; j++)
                if (Vector2.Distance(end[i].Box.Center, end[j].Box.Center) < end[i].Box.Width)
                    faults.Add(
                        $"coins {i} and {j} wait less than a coin apart, at {end[i].Box.Center} and {end[j].Box.Center}"
                    );
        // The file is a solid of its own, a few corners far apart: a coin over its middle comes near none of them, so it
        // is held against the file's drawn shape.
        var file = SceneObject.Find("File")!.Get<MeshRenderer>()!;
        // The towel beside the cushion, with the dish of stones on it: a few broad faces, held against its drawn shape too.
        var towel = SceneObject.Find("Towel")!.Get<MeshRenderer>()!;
        // The jar of cotton balls at the end of the stand along the counter's back, the only thing there standing between
        // the bottles' row and the stand's end and above its top.
        var things = SceneObject.Find("Things")!.Get<MeshRenderer>()!;
        bool InTheJar(Vector3 point) =>
            things.Transform.InverseTransformPoint(point) is { X: > 0.028f and < 0.052f, Y: > NailBarTop };
        NailSalonTests.InEveryView(
            game,
            view =>
            {
                var near = CoinFlightTests
                    .HerParts(Room)
                    .SelectMany(part => Posed.OnScreen([part]).Select(point => (point, part.SceneObject.Name)))
                    .Concat(loose.Select(point => (Camera.Main!.WorldToScreenPoint(point).XY, "the things on the mat")))
                    .ToList();
                foreach (var (i, at) in ends.SelectMany(end => end.Select((coin, i) => (i, coin))))
                    if (
                        near.Find(point => Vector2.Distance(point.Item1, at.Box.Center) < at.Box.Width / 2)
                            is var (point, name)
                        && name is not null
                    )
                        faults.Add($"in {view}, coin {i} at {at.Box.Min}..{at.Box.Max} over {name} at {point}");
                foreach (var (i, at) in ends.SelectMany(end => end.Select((coin, i) => (i, coin))))
                    if (near.Exists(point => Vector2.Distance(point.Item1, at.Leap[0].At) < at.Leap[0].Width / 2))
                        faults.Add($"in {view}, coin {i} appears over her or the mat at {at.Leap[0].At}");
                foreach (var (i, at) in ends.SelectMany(end => end.Select((coin, i) => (i, coin))))
                    if (Drawn.Clearance([file], at.Box.Center) < at.Box.Width / 2)
                        faults.Add($"in {view}, coin {i} at {at.Box.Min}..{at.Box.Max} over the nail file");
                    else if (Drawn.Clearance([towel], at.Box.Center) < at.Box.Width * 0.45f)
                        faults.Add($"in {view}, coin {i} at {at.Box.Min}..{at.Box.Max} over the towel");
                    else if (Drawn.Clearance([things], at.Box.Center, InTheJar) < at.Box.Width * 0.45f)
                        faults.Add($"in {view}, coin {i} at {at.Box.Min}..{at.Box.Max} over the jar of cotton balls");
                // From where it appears to where it rests, and at the top of its hop there, no coin of either drop passes
                // over her hand, the file or what lies on the mat.
                foreach (var (i, at) in ends.SelectMany(end => end.Select((coin, i) => (i, coin))))
                foreach (var (step, width) in at.Leap.Append((at.Box.Center + new Vector2(0, at.Hop), at.Box.Width)))
                    if (
                        near.Find(point => Vector2.Distance(point.Item1, step) < width / 2) is var (point, name)
                        && name is not null
                    )
                    {
                        faults.Add($"in {view}, coin {i} passes over {name} at {point}, at {step}");
                        break;
                    }
                    else if (Drawn.Clearance([file], step) < width / 2)
                    {
                        faults.Add($"in {view}, coin {i} passes over the nail file at {step}");
                        break;
                    }
            }
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// What is wrong with where a drop's coins wait, dropped once from the least ends of their ranges and once from the
    /// greatest: a coin over her, off the screen, over a button, Done or a panel, or two in a heap but where they pile on
    /// purpose, whether both rest or the lower one is at the top of its hop; unless <paramref name="leaps"/> is false, a
    /// coin that appears over one that has come before it or leaps across it; and unless <paramref name="within"/> is
    /// false, a coin that appears or leaps off the screen or over a button, Done or a panel; and unless
    /// <paramref name="wholly"/> is false, a coin that appears where the whole of it, as large as it waits, would not lie
    /// on the screen, and so grows in from an edge.
    /// </summary>
    static List<string> Faults(
        List<List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)>> ends,
        bool piled,
        bool within,
        bool leaps = true,
        bool wholly = true
    )
    {
        var boxes = ends.Select(end => end.Select(coin => coin.Box).ToList()).ToList();
        var faults = new List<string>();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var kept = KeptClear();
        foreach (var (i, at) in ends.SelectMany(end => end.Select((coin, i) => (i, coin))))
            if (at.Her is var (point, name))
                faults.Add($"coin {i} at {at.Box.Min}..{at.Box.Max} over her {name} at {point}");
        // A coin that leaps into its place passes over none that has come before it, wherever that waits.
        foreach (var end in ends.Where(_ => leaps && !piled))
            for (var i = 0; i < end.Count; i++)
            for (var j = 0; j < i; j++)
                if (
                    end[i]
                        .Leap.Find(at =>
                            Vector2.Distance(at.At, end[j].Box.Center)
                            < (1 - LittleOverlap) * (at.Width + end[j].Box.Width) / 2
                        )
                        is var (over, _)
                    && over != default
                )
                    faults.Add($"coin {i} leaps over coin {j} at {end[j].Box.Center}, at {over}");
        // Each appears where the whole of it fits on the screen, where it would grow in from an edge.
        foreach (var (i, at) in ends.Where(_ => wholly).SelectMany(end => end.Select((coin, i) => (i, coin))))
            if (
                new Rect(at.Leap[0].At - at.Box.Size / 2, at.Box.Size) is var appears
                && (
                    appears.X < -0.5f
                    || appears.Y < -0.5f
                    || appears.XMax > screen.XMax + 0.5f
                    || appears.YMax > screen.YMax + 0.5f
                )
            )
                faults.Add($"coin {i} appears at {at.Leap[0].At}, {at.Box.Width:0} px across, past the screen's edge");
        // From where it appears to where it comes to rest, each coin stays whole on the screen and clear of every button
        // and panel, as it must where it waits.
        foreach (var (i, at) in ends.Where(_ => within).SelectMany(end => end.Select((coin, i) => (i, coin))))
        {
            var discs = at
                .Leap.Select(step => new Rect(step.At - new Vector2(step.Width / 2), new(step.Width)))
                .ToList();
            if (
                discs.FindIndex(disc => disc.X < 0 || disc.Y < 0 || disc.XMax > screen.XMax || disc.YMax > screen.YMax)
                is var off
                    and >= 0
            )
                faults.Add($"coin {i} leaps off the screen at {discs[off].Center}, {discs[off].Width:0} px across");
            faults.AddRange(
                from thing in kept
                let disc = discs.Find(disc => CoinFlightTests.Touches(thing.Box, disc))
                where disc.Width > 0
                select $"coin {i} leaps over {thing.Name} at {thing.Box.Min}..{thing.Box.Max}, at {disc.Center}"
            );
        }
        for (var i = 0; i < boxes[0].Count; i++)
        {
            var swept = Rect.Between(
                Vector2.Min(boxes[0][i].Min, boxes[1][i].Min),
                Vector2.Max(boxes[0][i].Max, boxes[1][i].Max)
            );
            if (screen.Intersect(swept) != swept)
                faults.Add($"coin {i} at {swept.Min}..{swept.Max} leaves the screen");
            // The coin's disc, anywhere between its two ends, against each box kept clear.
            var radius = boxes[0][i].Width / 2;
            var (left, right, y) = (swept.Min.X + radius, swept.Max.X - radius, swept.Center.Y);
            faults.AddRange(
                from thing in kept
                let dx = Math.Max(0, Math.Max(thing.Box.Min.X - right, left - thing.Box.Max.X))
                let dy = Math.Max(0, Math.Max(thing.Box.Min.Y - y, y - thing.Box.Max.Y))
                where dx * dx + dy * dy < radius * radius
                select $"coin {i} at {swept.Min}..{swept.Max} over {thing.Name} at {thing.Box.Min}..{thing.Box.Max}"
            );
            for (var j = i + 1; j < boxes[0].Count && !piled; j++)
            {
                // The nearest two places of the two coins, each anywhere between its two ends.
                var (a, b) = (boxes[0][i].Center.X, boxes[1][i].Center.X);
                var (c, d) = (boxes[0][j].Center.X, boxes[1][j].Center.X);
                var across = Math.Max(0, Math.Max(Math.Min(c, d) - Math.Max(a, b), Math.Min(a, b) - Math.Max(c, d)));
                var above = boxes[0][i].Center.Y - boxes[0][j].Center.Y;
                // Each hops on its own: the lower one's hop brings it nearest the other.
                var (hopI, hopJ) = (ends[0][i].Hop, ends[0][j].Hop);
                var (apart, when) = new[]
                {
                    (new Vector2(across, above).Length(), "waiting"),
                    (new Vector2(across, above + hopI).Length(), $"as coin {i} hops"),
                    (new Vector2(across, above - hopJ).Length(), $"as coin {j} hops"),
                }.MinBy(look => look.Item1);
                var wide = boxes[0][i].Width;
                if (apart < (1 - LittleOverlap) * wide)
                    faults.Add($"coins {i} and {j} come {apart:0} px apart {when}, {wide:0} px across");
            }
        }
        return faults;
    }

    /// <summary>
    /// Every button on the screen, Done too, which shows once the bar is full while the last coins still wait (unless
    /// <paramref name="hiddenDone"/> is false), and every panel that holds a room's tools, items or trays.
    /// </summary>
    internal static List<(string Name, Rect Box)> KeptClear(bool hiddenDone = true) =>
        [
            .. SceneObject
                .FindAllByType<LumoUINormalButton>()
                .Where(button => button.SceneObject.ActiveInHierarchy)
                .Select(button => button.SceneObject)
                .Concat(
                    SceneObject
                        .FindAllByType<GameGenericSceneBase>()
                        .Select(room => room.nextButton)
                        .OfType<SceneObject>()
                        .Where(done => hiddenDone || done.ActiveInHierarchy)
                )
                .Concat(
                    SceneObject
                        .FindAllByType<Image>()
                        .Where(image => image.IsActiveAndEnabled && CoinWay.Panels.Contains(image.SceneObject.Name))
                        .Select(image => image.SceneObject)
                )
                .Select(thing => (thing.Name, Box: ((RectTransform)thing.Transform).ScreenRect))
                .Where(thing => !thing.Box.IsEmpty),
        ];

    /// <summary>
    /// Drops made one after the other, as <see cref="Waiting"/> makes them, once from the least ends of their ranges and
    /// once from the greatest; the room's ranges are put back after.
    /// </summary>
    static List<List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)>> InARow(
        Play game,
        string room
    )
    {
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var (ranges, again) = (drop.starRange, drop.starRangeAgain);
        var count = Fewer.GetValueOrDefault(room, 5);
        var ends = new Func<Vector2, float>[] { range => range.X, range => range.Y }
            .Select(end =>
                Waiting(game, room, drop, [.. ranges.Take(count).Select(end)], [.. again.Take(count).Select(end)])
            )
            .ToList();
        (drop.starRange, drop.starRangeAgain) = (ranges, again);
        return ends;
    }

    /// <summary>
    /// Drops coins from the given places and gives where each waits once it has leapt; then lets them fly. Given the places
    /// of a second drop, makes it as soon as the first's coins are all out, and gives where the coins of both wait. Where
    /// the room's places are fewer than the coins, as many wait as there are places.
    /// </summary>
    static List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)> Waiting(
        Play game,
        string room,
        GameGenerateStarView drop,
        float[] from,
        float[]? again = null
    )
    {
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins to fly off");
        drop.starRange = [.. from.Select(x => new Vector2(x, x))];
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        if (again is null)
        {
            coins.Dispatch(from.Length, 20);
            game.Wait(4.2f);
        }
        else
        {
            // A point a coin, so that the four drops leave the bar short of full wherever the room starts it.
            drop.starRangeAgain = [.. again.Select(x => new Vector2(x, x))];
            coins.Dispatch(from.Length, from.Length);
            game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == from.Length, "the first drop out");
            coins.Dispatch(from.Length, from.Length);
            game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 2 * from.Length, "the second out");
            game.Wait(LeapSeconds);
        }
        var waiting = Looked(room);
        Assert.Equal(again is null ? Math.Min(from.Length, drop.placesHeld) : 2 * from.Length, waiting.Count);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the coins to fly off");
        return waiting;
    }

    /// <summary>
    /// Where each coin waits, between its hops, in the order they were dropped, with how high on the screen its hop lifts it
    /// and the first point of her within its disc and the name of her part there, if any.
    /// </summary>
    static List<(Rect Box, float Hop, List<(Vector2 At, float Width)> Leap, (Vector2, string)? Her)> Looked(
        string room,
        bool painted = true
    )
    {
        var her = CoinFlightTests
            .HerParts(room)
            .SelectMany(part => Posed.OnScreen([part]).Select(point => (point, part.SceneObject.Name)))
            .Concat(Faces(room, painted))
            .ToList();
        return
        [
            .. from coin in SceneObject.FindAllByType<GameGoldMoveView>()
            let disc = (RectTransform)coin.Transform
            // Where it rests between its hops, which lift it in its own holder.
            let scale = disc.ScreenRect.Height / (disc.Rect.Height * disc.LocalScale.Y)
            let hop = coin.Transform.LocalPosition.Y * scale
            let box = new Rect(disc.ScreenRect.Min - new Vector2(0, hop), disc.ScreenRect.Size)
            orderby coin.Transform.Parent!.SiblingIndex
            select (
                box,
                HopHeight(coin) * scale,
                Leap(coin),
                her.Where(point => Vector2.Distance(point.point, box.Center) < box.Width / 2)
                    .Select(point => ((Vector2, string)?)point)
                    .FirstOrDefault()
            ),
        ];
    }

    /// <summary>
    /// The faces beside her that a waiting coin keeps off in the hair salon: her reflection's in the big mirror, where the
    /// glass shows it, and the ones painted in the card and the framed picture on the wall, each a ring of points round
    /// its middle as wide as its hair, in the pictures' own units from their middles, y down (unless <paramref name="painted"/>
    /// is false).
    /// </summary>
    static IEnumerable<(Vector2 point, string Name)> Faces(string room, bool painted)
    {
        if (!room.StartsWith("the hair salon", StringComparison.Ordinal))
            return [];
        var glass = ((RectTransform)SceneObject.Find("Mirror")!.Transform).ScreenRect;
        var onTheWalls =
            from wall in new[]
            {
                (
                    Name: "wall-left",
                    Width: 141f,
                    Faces: new[] { new Vector2(-33.5f, -4.5f), new(0, -4.5f), new(33.5f, -4.5f) },
                    Radius: 14f
                ),
                ("wall-right", 504, [new(-116, 44)], 40),
            }
            let picture = SceneObject.Find(wall.Name)!.Get<Image>()!
            let box = picture.RectTransform.ScreenRect
            let unit = box.Width / wall.Width
            from face in wall.Faces
            let middle = box.Center + new Vector2(face.X, -face.Y) * unit
            // Where the styling panel comes in, the picture is cut short of its buttons.
            where middle.X < box.X + picture.FillAmount * box.Width
            from step in Enumerable.Range(0, 9)
            let round = step == 0
                ? Vector2.Zero
                : new Vector2(MathF.Cos(step * MathF.PI / 4), MathF.Sin(step * MathF.PI / 4))
            select (middle + round * wall.Radius * unit, $"face painted on {wall.Name}");
        return HairSalonTests
            .Reflected()
            .Where(point => Vector2.Distance(point, glass.Center) < glass.Width / 2)
            .Select(point => (point, "reflection's face"))
            .Concat(painted ? onTheWalls : []);
    }

    /// <summary>Where on the screen a coin's leap takes it, and how large it is there, played through a frame at a time; it is left resting.</summary>
    static List<(Vector2 At, float Width)> Leap(GameGoldMoveView coin)
    {
        var (clips, disc) = (coin.Get<ClipPlayer>()!, (RectTransform)coin.Transform);
        var length = clips.GetClip(coin.LeapClip)!.Length;
        var way = Enumerable
            .Range(0, 41)
            .Select(step =>
            {
                clips.Sample(coin.LeapClip, length * step / 40);
                return (disc.ScreenRect.Center, disc.ScreenRect.Width);
            })
            .ToList();
        clips.Sample("GoldPunch", 0);
        return way;
    }

    /// <summary>How high a coin's hop lifts it in its holder, played through a frame at a time; it is left resting.</summary>
    static float HopHeight(GameGoldMoveView coin)
    {
        var clips = coin.Get<ClipPlayer>()!;
        var length = clips.GetClip("GoldPunch")!.Length;
        var top = Enumerable
            .Range(0, 61)
            .Max(step =>
            {
                clips.Sample("GoldPunch", length * step / 60);
                return coin.Transform.LocalPosition.Y;
            });
        clips.Sample("GoldPunch", 0);
        return top;
    }
}
