using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Activities;
using Game.Tests.Appearance;

namespace Game.Tests.Core;

/// <summary>
/// A coin on its way to the score bar passes beside her, the buttons and the panels of tools, items and trays, never across
/// them, in every room that drops coins.
/// </summary>
public sealed class CoinFlightTests
{
    internal static readonly Dictionary<string, Func<PlayOptions, Play>> Rooms = new()
    {
        ["the boutique"] = options => Visits.Regular(options).Enter("Dressup").Wait(2.5f),
        ["the boutique's shoes"] = options =>
            Visits.Regular(options).Enter("Dressup").Wait(2.5f).Open("shoes").Wait(1.1f),
        ["the boutique's hats"] = options => Visits.Regular(options).Enter("Dressup").Wait(2.5f).Open("hat").Wait(1.1f),
        ["the hair salon"] = options => Play.Start(options).Scene("CoverPage").EnterHairSalon(),
        ["the hair salon's styling"] = options =>
            Play.Start(options).Scene("CoverPage").EnterHairSalon().FinishTools().Wait(1),
        ["the nail salon"] = options => Play.Start(options).Scene("CoverPage").EnterSalon(),
        ["the makeup table"] = options => Visits.Regular(options).Enter("Makeup").Wait(2.5f),
        ["the spa"] = options => Play.Start(options).Scene("CoverPage").Enter("Spa").Wait(2),
        ["the clinic"] = options => Play.Start(options).Scene("CoverPage").Enter("Clinic").Wait(2),
    };

    static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (1920, 1080),
        (1280, 800),
        (1440, 960),
    ];

    /// <summary>
    /// Screens between 3:2 and 16:10, where the nail salon's last coin of a drop turns from leaping left of her fingertips
    /// to leaping right beside the towel: looked at in its room besides the five.
    /// </summary>
    internal static readonly (int Width, int Height)[] NailInBetween = [(1366, 900), (1560, 1000), (1590, 1000)];

    /// <summary>The boutique's screens between 4:3 and 16:10, besides the five, where its places are eased between theirs.</summary>
    internal static readonly (int Width, int Height)[] BoutiqueInBetween = [(1366, 900), (1400, 1000), (1600, 1000)];

    /// <summary>The screens a room's coins are looked at on.</summary>
    internal static IEnumerable<(int Width, int Height)> SizesOf(string room) =>
        room == "the nail salon" ? [.. Sizes, .. NailInBetween]
        : room.StartsWith("the boutique", StringComparison.Ordinal) ? [.. Sizes, .. BoutiqueInBetween]
        : Sizes;

    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in Rooms.Keys)
        foreach (var (width, height) in SizesOf(room))
            cases.Add(room, width, height);
        return cases;
    }

    /// <summary>
    /// Five coins, or as many as the room's places hold where they hold fewer, as many as can wait at once: a drop's coins
    /// beyond them send those before them on as they come.
    /// </summary>
    internal static int Five => Math.Min(5, SceneObject.FindAllByType<GameGenerateStarView>().Single().placesHeld);

    /// <summary>
    /// Five coins dropped and left to fly by themselves, each looked at in every frame of its flight against every vertex
    /// of her that the room's camera sees, as she is posed then.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void No_coin_flies_across_her(string room, int width, int height)
    {
        using var game = Rooms[room](new() { Width = width, Height = height });
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 20);
        var over = Flights(game, room);
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Distinct().Take(6))}");
    }

    /// <summary>
    /// Five coins gathered by one sweep of a finger as soon as the last has settled, so that all of them take off in one
    /// frame, from where she stands then: each clears her as a coin taking off alone does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Coins_swept_up_together_fly_clear_of_her(string room, int width, int height)
    {
        using var game = Rooms[room]
            (new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins gone");
        var five = Five;
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(five, 20);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == five, "five coins").Wait(2.8f);
        var coins = SceneObject.FindAllByType<GameGoldMoveView>();
        Assert.DoesNotContain(coins, coin => coin.isPlaingAni);
        coins.ForEach(coin => coin.FlyToTarget());
        var over = Flights(game, room, count: five);
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Distinct().Take(6))}");
    }

    /// <summary>
    /// Five coins left to fly by themselves pass clear of what stands in the room (<see cref="ThingsIn"/>). In the clinic,
    /// the jars, the first-aid box and the plasters in the cabinet: the coin that waits in the bottom compartment flew up
    /// between the lower jar and the box, and those of the row at the foot fly up one by one between the cabinet and her,
    /// those nearer the way going first, where on a 16:9 or a 3:2 screen one flew up across the box and the jars while the
    /// others still waited, and on a 4:3 one all of them did. In the hair salon, in both its steps, the framed picture,
    /// the jars and the bottles on the shelf, the jars on the counter, the cup of brushes, the comb and the hand mirror:
    /// during the tools those on the floor right of her flew up across the jars on the counter, and on a squarer screen
    /// those on the floor and the drawer across the picture and the shelf too; beside the styling panel at 16:9 those on
    /// the counter's front flew up across the comb once the hand mirror was kept clear of, and those by her hand across
    /// the jars on the counter.
    /// </summary>
    [Theory]
    [MemberData(nameof(FurnishedCases))]
    public void Coins_left_to_fly_by_themselves_pass_clear_of_the_rooms_things(string room, int width, int height)
    {
        using var game = Rooms[room]
            (new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins gone");
        var things = ThingsIn(room);
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 20);
        var over = Flights(game, room, things);
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Distinct().Take(6))}");
    }

    public static TheoryData<string, int, int> FurnishedCases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var room in (string[])["the clinic", "the hair salon", "the hair salon's styling"])
        foreach (var (width, height) in Sizes)
            cases.Add(room, width, height);
        return cases;
    }

    /// <summary>
    /// What the room's coins fly clear of on their way to the bar, on the screen as the room stands now: the clinic's
    /// cabinet's things, the hair salon's things on its walls and its counter in both its steps, and the spa's lower left
    /// shelf's things, given from its flame in the drawing's units.
    /// </summary>
    static List<(string, Rect)> ThingsIn(string room) =>
        room switch
        {
            "the clinic" => CoinRestTests.InTheCabinet(),
            "the hair salon" or "the hair salon's styling" => CoinRestTests.InTheHairSalon(),
            "the spa" => [("the lower shelf's things", CoinRestTests.FromFlame(new(-73, -80), new(157, 47)))],
            _ => throw new ArgumentException(room),
        };

    /// <summary>
    /// A drop made while the last one's coins still wait, in a room that holds one drop's coins alone: those waiting fly to
    /// the bar together as it begins, clear of what stands in the clinic's cabinet and of the spa's lower left shelf,
    /// where sent on one by one as each new coin came they found the way up beside the cabinet, or between the shelf and
    /// her, taken by those coming, and flew up across the first-aid box and the jars, or the shelf's fern, candle and
    /// jar. Where the spa holds two coins of a drop, on a screen squarer than 16:9, a drop of two. In the hair salon, in
    /// both its steps, clear of the things on its walls and its counter, whether the new drop sends those waiting on or
    /// its coins wait beside them at their second places.
    /// </summary>
    [Theory]
    [InlineData("the clinic", 1280, 720)]
    [InlineData("the clinic", 1920, 1080)]
    [InlineData("the clinic", 1280, 800)]
    [InlineData("the clinic", 1440, 960)]
    [InlineData("the clinic", 1024, 768)]
    [InlineData("the spa", 1280, 720)]
    [InlineData("the spa", 1024, 768)]
    [InlineData("the spa", 1920, 1080)]
    [InlineData("the spa", 1280, 800)]
    [InlineData("the spa", 1440, 960)]
    [InlineData("the hair salon", 1280, 720)]
    [InlineData("the hair salon", 1024, 768)]
    [InlineData("the hair salon", 1920, 1080)]
    [InlineData("the hair salon", 1280, 800)]
    [InlineData("the hair salon", 1440, 960)]
    [InlineData("the hair salon's styling", 1280, 720)]
    [InlineData("the hair salon's styling", 1024, 768)]
    [InlineData("the hair salon's styling", 1920, 1080)]
    [InlineData("the hair salon's styling", 1280, 800)]
    [InlineData("the hair salon's styling", 1440, 960)]
    public void Coins_sent_on_by_a_new_drop_fly_clear_of_the_rooms_things(string room, int width, int height)
    {
        using var game = Rooms[room]
            (new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins gone");
        var (things, five) = (ThingsIn(room), Five);
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        coins.Dispatch(five, 20);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == five, "five coins").Wait(1.5f);
        coins.Dispatch(five, 20);
        var over = Flights(game, room, things, count: 2 * five);
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Distinct().Take(6))}");
    }

    /// <summary>
    /// In the clinic, the coins that a new drop sends on fly up apart, none over another on its way until they near the
    /// bar, where sent on together those of the row at the foot flew up their one way between the cabinet and her as one
    /// clump, two or three coins over each other.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    [InlineData(1024, 768)]
    public void The_clinics_coins_sent_on_fly_up_apart(int width, int height)
    {
        using var game = Rooms["the clinic"]
            (new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins gone");
        var (five, coins) = (Five, LumoRoot.GetInstance<GenerateStarSingal>());
        coins.Dispatch(five, 20);
        game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == five, "five coins").Wait(1.5f);
        var sent = SceneObject.FindAllByType<GameGoldMoveView>();
        coins.Dispatch(five, 20);
        var bar = ((RectTransform)SceneObject.Find(GoldScoreBarView.IconName)!.Transform).ScreenRect;
        var over = new List<string>();
        game.Until(
            () =>
            {
                var flying = (
                    from coin in sent
                    where coin.SceneObject.Exists() && coin.isPlaingAni
                    let round = ((RectTransform)coin.Transform).ScreenRect
                    where Vector2.Distance(round.Center, bar.Center) > 2 * bar.Width
                    select round
                ).ToList();
                over.AddRange(
                    from a in flying
                    from b in flying
                    where a.Center.X < b.Center.X || a.Center.X == b.Center.X && a.Center.Y < b.Center.Y
                    where Vector2.Distance(a.Center, b.Center) < 0.75f * a.Width
                    select $"coins at {a.Center} and {b.Center}, {a.Width} across, at frame {Time.FrameCount}"
                );
                return !sent.Any(coin => coin.SceneObject.Exists());
            },
            "the coins sent on to land"
        );
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Take(6))}");
    }

    /// <summary>
    /// In the spa, five coins left to fly by themselves, and a drop's coins swept up together as soon as they have
    /// settled, pass clear of what stands on the left shelves' lower board, the fern, the candle with its flame and the
    /// jar, and on a 16:9 screen of the right shelf's towels and candle too, where the first two flew up across them from
    /// the foot below the tray. On a squarer screen, where the left shelves stand so near her towel that those waiting at
    /// the foot left of her flew up across the board's things, a drop's coins come two at a time above the tray and fly up
    /// over her head. As the room's are, these are given from each side's flame, in the drawing's units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 800, false)]
    [InlineData(1440, 960, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 800, true)]
    [InlineData(1440, 960, true)]
    public void The_spas_coins_fly_clear_of_the_things_on_the_lower_shelf(int width, int height, bool swept)
    {
        using var game = Rooms["the spa"]
            (new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins gone");
        List<(string, Rect)> things =
        [
            ("the lower shelf's things", CoinRestTests.FromFlame(new(-73, -80), new(157, 47))),
        ];
        if (width * 9 == height * 16)
            things.Add(
                (
                    "the right shelf's towels and candle",
                    CoinRestTests.FromFlame(new(-22, -72), new(126, 28), left: false)
                )
            );
        var five = swept ? Five : 5;
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(five, 20);
        if (swept)
        {
            game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == five, "five coins").Wait(2.8f);
            SceneObject.FindAllByType<GameGoldMoveView>().ForEach(coin => coin.FlyToTarget());
        }
        var over = Flights(game, "the spa", things, count: five);
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Distinct().Take(6))}");
    }

    /// <summary>
    /// A coin taps off alone and flies its way; the next time, as it takes off, a coin appears whose leap ends on that way,
    /// three quarters along it: the flight bends round the new coin and its leap, where it flew across them. In the spa the
    /// coins that wait right of her fly above her head, out of sight a moment, and one appearing on that way would rest at
    /// the top edge with its leap past it: no way passes round it there, so those places are left out.
    /// </summary>
    [Theory]
    [InlineData("the clinic", 1280, 720, 3)]
    [InlineData("the clinic", 1024, 768, 2)]
    [InlineData("the boutique", 1920, 1080, 0)]
    [InlineData("the spa", 1280, 720, 2)]
    [InlineData("the spa", 1280, 720, 3)]
    [InlineData("the spa", 1280, 720, 4)]
    [InlineData("the spa", 1920, 1080, 2)]
    [InlineData("the spa", 1920, 1080, 3)]
    [InlineData("the spa", 1920, 1080, 4)]
    public void A_coin_in_flight_bends_round_a_coin_that_appears_on_its_way(
        string room,
        int width,
        int height,
        int place
    )
    {
        using var game = Rooms[room]
            (new() { Width = width, Height = height })
            .Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 0, "the room's own coins gone");
        // One coin at a time, where the room's coin of that place rests: each leaps to the right, as a drop's first does.
        var drop = SceneObject.FindAllByType<GameGenerateStarView>().Single();
        var at = drop.starRange[place] - new Vector2(place >= 2 ? 200 : 0);
        (drop.starRange, drop.starRise) = ([at], [drop.starRise.ElementAtOrDefault(place)]);
        var coins = LumoRoot.GetInstance<GenerateStarSingal>();
        GameGoldMoveView Dropped()
        {
            coins.Dispatch(1, 1);
            game.Until(() => SceneObject.FindAllByType<GameGoldMoveView>().Count == 1, "a coin").Wait(2.8f);
            return SceneObject.FindAllByType<GameGoldMoveView>().Single();
        }
        static Rect Box(GameGoldMoveView coin) => ((RectTransform)coin.Transform).ScreenRect;

        // Its way alone, and where a coin of the same drop waits.
        var alone = Dropped();
        var (rests, way) = (Box(alone), new List<Vector2>());
        alone.FlyToTarget();
        game.Until(
            () =>
            {
                if (SceneObject.FindAllByType<GameGoldMoveView>().Count == 0)
                    return true;
                way.Add(Box(alone).Center);
                return false;
            },
            "the coin to land"
        );

        // A coin of the next drop appears as the next takes off, and leaps to rest on that way.
        var flying = Dropped();
        var units = height / Canvas.Height;
        var onWay = (way[way.Count * 3 / 4] - rests.Center) / units;
        (drop.starRange, drop.y) = ([at + new Vector2(onWay.X)], drop.y + onWay.Y);
        flying.FlyToTarget();
        coins.Dispatch(1, 1);
        var over = new List<string>();
        game.Until(
            () =>
            {
                var all = SceneObject.FindAllByType<GameGoldMoveView>();
                if (!all.Contains(flying))
                    return true;
                foreach (var other in all.Where(other => other != flying))
                    if (
                        (Box(flying), Box(other)) is var (round, still)
                        && Vector2.Distance(still.Center, round.Center) < 0.45f * (still.Width + round.Width)
                    )
                        over.Add(
                            $"the coin at {round.Center} ({round.Width} across) over the new one at {still.Center}"
                        );
                return false;
            },
            "the coin to land"
        );
        Assert.True(over.Count == 0, $"{over.Count} times:\n{string.Join("\n", over.Take(6))}");
        // The new coin came to rest on the way as it was before.
        game.Wait(0.6f);
        var rested = Box(SceneObject.FindAllByType<GameGoldMoveView>().Single()).Center;
        Assert.True(Vector2.Distance(rested, way[way.Count * 3 / 4]) < rests.Width / 4, $"the new coin at {rested}");
    }

    /// <summary>
    /// Every time, until the last of <paramref name="count"/> coins has landed, that a flying coin's disc lies over her,
    /// over a button shown or over a panel, or over one of the <paramref name="furnishings"/>, away from where it took off.
    /// </summary>
    static List<string> Flights(
        Play game,
        string room,
        List<(string Name, Rect Box)>? furnishings = null,
        int count = 5
    )
    {
        var (over, rested) = (new List<string>(), new Dictionary<GameGoldMoveView, Rect>());
        game.Until(
            () =>
            {
                var coins = SceneObject.FindAllByType<GameGoldMoveView>();
                var flying = coins.Where(coin => coin.isPlaingAni).ToList();
                foreach (var coin in flying)
                    rested.TryAdd(coin, ((RectTransform)coin.Transform).ScreenRect);
                if (flying.Count > 0)
                {
                    var her = HerOnScreen(room);
                    foreach (var coin in flying)
                    {
                        // Where it rested is the room's own choice, which the room's tests look at: here, its way.
                        var round = ((RectTransform)coin.Transform).ScreenRect;
                        if (Vector2.Distance(round.Center, rested[coin].Center) < round.Width / 2)
                            continue;
                        if (her.Any(point => Vector2.Distance(point, round.Center) < round.Width / 2))
                            over.Add($"a coin at {round.Center} ({round.Width} across) over her");
                        // A button or panel that it rested over, and what that holds, is the room's choice too.
                        var kept = CoinRestTests.KeptClear(hiddenDone: false);
                        kept.AddRange(furnishings ?? []);
                        var under = kept.Where(thing => Touches(thing.Box, rested[coin])).ToList();
                        foreach (var (name, box) in kept)
                            if (Touches(box, round) && !under.Any(thing => thing.Box.Intersect(box) == box))
                                over.Add(
                                    $"a coin at {round.Center} ({round.Width} across) over {name} from {rested[coin].Center}"
                                );
                    }
                }
                return rested.Count >= count && coins.Count == 0;
            },
            "every coin to land"
        );
        return over;
    }

    /// <summary>Whether a coin's disc in its box lies over the box.</summary>
    internal static bool Touches(Rect box, Rect coin) =>
        Vector2.Distance(Vector2.Clamp(coin.Center, box.Min, box.Max), coin.Center) < coin.Width / 2;

    /// <summary>
    /// Every vertex of every figure part that the room's camera draws, as posed now, on the screen; in the nail salon,
    /// where the rest of her sits below the counter, those of her hand.
    /// </summary>
    static List<Vector2> HerOnScreen(string room) => Posed.OnScreen(HerParts(room));

    /// <summary>The figure parts that the room's camera draws; in the nail salon, those of her hand.</summary>
    internal static IEnumerable<SkinnedMeshRenderer> HerParts(string room) =>
        SceneObject
            .FindAllByType<SkinnedMeshRenderer>()
            .Where(part =>
                part.Enabled
                && part.SceneObject.ActiveInHierarchy
                && Camera.Main!.Sees(part.SceneObject.Layer)
                && part.SceneObject.Name.StartsWith(
                    room == "the nail salon" ? Game.Activities.Nails.NailSceneManager.HandParts : "",
                    StringComparison.Ordinal
                )
            );
}
