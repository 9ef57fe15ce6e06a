namespace Dev.Playing;

// A small child at the mouse, and the parent who gets her out again.
public sealed partial class Play
{
    /// <summary>Long enough to sit through a show, its vote and its result.</summary>
    const float LongestWay = 600;

    static readonly string[] WaysOn = ["tomap", "FocusRing", "Common_Complete", "CloseRank", "Talk_ok", "DanceVote03"];

    /// <summary>
    /// What the first-time flow asks of a new player, by its pointers and its talk: the ring and the dialogs, the
    /// first show's moves until every slot is full, the show's own buttons.
    /// </summary>
    static readonly string[] FlowAsks = ["storyDialog", "CloseArea", "FocusRing", "ToDance", .. WaysOn];

    /// <summary>Every scene that a monkey has been in, with the number of its spells there.</summary>
    public Dictionary<string, int> ScenesSeen { get; } = [];

    /// <summary>The houses that no monkey has been in yet.</summary>
    public IEnumerable<string> HousesUnseen =>
        TownHouses.All.Where(house => !ScenesSeen.ContainsKey(house.Scene)).Select(house => house.Scene);

    /// <summary>
    /// Random clicks, drags and back keys, most of them aimed at something that takes them. On the map it makes for
    /// the house that it has been in least, and drags the town along when that house lies past its edge.
    /// </summary>
    public Play Monkey(float seconds)
    {
        var random = NewRandom();
        var scene = "";
        for (var end = Frames.Count + seconds / FrameSeconds; Frames.Count < end; Step(random.Next(12)))
        {
            if (Scenes.Active.Name != scene && GameState.TakesTouch)
            {
                scene = Scenes.Active.Name;
                ScenesSeen[scene] = ScenesSeen.GetValueOrDefault(scene) + 1;
            }
            switch (random.Next(20))
            {
                // A new player does what the first-time flow asks, most of the time, and does not back out of it.
                case < 14 when GameState.FirstTimeFlowLeads && FlowAsked(random) is { } asked:
                    Click(asked);
                    break;
                case < 10 when scene == "Map" && GameState.TakesTouch:
                    TowardsHouse(random);
                    break;
                case 0 when !GameState.BackKeyMayQuit && !GameState.FirstTimeFlowLeads:
                    Press(Key.Escape);
                    break;
                case < 6:
                    Drag(Aim(random), [Anywhere(random), Anywhere(random)]);
                    break;
                default:
                    Click(Aim(random));
                    break;
            }
        }
        return this;
    }

    static Vector2? FlowAsked(Random random) =>
        FlowAsks.Select(Targets.HitPointOf).FirstOrDefault(point => point is not null)
        ?? (
            Targets
                .Clickable()
                .FindAll(target => (GameState.KeyOf(target.Target) ?? target.Target.Name).StartsWith("move_"))
                is [_, ..] moves
                ? moves[random.Next(moves.Count)].Point
                : null
        );

    void TowardsHouse(Random random)
    {
        var button = TownHouses
            .All.OrderBy(house => ScenesSeen.GetValueOrDefault(house.Scene))
            .ThenBy(_ => random.Next())
            .First()
            .Button;
        if (Targets.HitPointOf(button) is { } point)
        {
            Click(point);
            return;
        }
        // Drags the house halfway to the middle of the screen.
        var middle = Screen.Size / 2;
        Drag(middle, [middle + (middle - Targets.PlaceOf(button)) / 2]);
    }

    /// <summary>Shows that this is no dead end: by mouse alone to the map, and on through it into a house.</summary>
    public Play ThroughTown() =>
        FindWay("the map", scene => scene == "Map", ["Common_Back"])
            .FindWay(
                "a house",
                scene => scene is not ("Map" or "CoverPage" or "Intro"),
                ["VideoReturn", "Popup_Close", "HouseDressup"]
            );

    /// <summary>
    /// Shows that this is no dead end. While the first-time flow leads, that the game takes touch again, with the
    /// flow's own next step; after it, that the town and a house can be reached.
    /// </summary>
    public Play OnTheWay() =>
        GameState.FirstTimeFlowLeads ? FindWay("the first-time flow's next step", _ => true, []) : ThroughTown();

    // Mostly by the buttons that are known to lead on, and otherwise by trying whatever there is.
    Play FindWay(string goal, Func<string, bool> isGoal, string[] ways)
    {
        var random = NewRandom();
        var end = Frames.Count + LongestWay / FrameSeconds;
        for (; !(GameState.TakesTouch && isGoal(Scenes.Active.Name)); Step(15))
        {
            if (Frames.Count > end)
                throw new PlayFailure($"No way leads from \"{Scenes.Active.Name}\" to {goal}.");
            var known = WaysOn.Concat(ways).Select(Targets.HitPointOf).FirstOrDefault(point => point is not null);
            Click(known is { } point && random.Next(4) > 0 ? point : Aim(random));
        }
        return this;
    }

    static Vector2 Anywhere(Random random) => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // While the first-time flow leads, she leaves the way home alone, and the pause: in the first show it is one of
    // two buttons, and stopped the show so often that it never ended.
    static Vector2 Aim(Random random) =>
        random.Next(5) > 0
        && Targets.Clickable().FindAll(target => !GameState.FirstTimeFlowLeads || !LeavesTheFlow(target.Target))
            is [_, ..] targets
            ? targets[random.Next(targets.Count)].Point
            : Anywhere(random);

    static bool LeavesTheFlow(SceneObject target) =>
        (GameState.KeyOf(target) ?? target.Name) is "Common_Back" or "homeBtn" or "Pause";

    Random NewRandom() => new(_options.Seed * 7919 + Time.FrameCount);
}
