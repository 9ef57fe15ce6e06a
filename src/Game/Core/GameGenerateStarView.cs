using Injection;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>Turns an activity's points into coins, which it drops one after the other.</summary>
public class GameGenerateStarView : GameView
{
    /// <summary>From which coin of a drop on the coins leap left, where the first ones leap right.</summary>
    public const int FirstMirrored = 2;

    /// <summary>
    /// From which coin of a drop at its first places on the coins leap left, where a room's first places want fewer of them
    /// to leap right than <see cref="FirstMirrored"/>; at the other places it stays that.
    /// </summary>
    public int firstMirrored = FirstMirrored;

    /// <summary>
    /// From which coin of a drop at its other places on the coins leap left, where a room has room for them on its left
    /// alone.
    /// </summary>
    public int firstMirroredAgain = FirstMirrored;

    /// <summary>For each coin of a drop, the least and the greatest local x.</summary>
    public Vector2[] starRange = [];
    public float y;

    /// <summary>
    /// For each coin of a drop, how far above <see cref="y"/> it appears, where a room has no one row wide enough for all
    /// of them to wait a coin apart: none for those beyond its end.
    /// </summary>
    public float[] starRise = [];

    /// <summary>
    /// For each coin of a drop, where it appears instead while a coin of an earlier drop still waits at its place, as
    /// when the player earns again before the last coins have gone: the least and the greatest local x, and how far
    /// above <see cref="y"/>. Where a room gives none, it appears at the same place.
    /// </summary>
    public Vector2[] starRangeAgain = [];

    public float[] starRiseAgain = [];
    public string starTemplateName = "Gold";

    /// <summary>Holds the coins when there is no <see cref="m_ParentTransform"/>.</summary>
    public string ParentSceneObjectName = "Anchor_Bottom";
    public Transform? m_ParentTransform;

    /// <summary>How the names of the figure parts that the coins fly clear of begin, where a room hides the rest of her.</summary>
    public string keptClearOf = "";

    /// <summary>Whether each coin, when its time to fly by itself comes, lets those in its way go first.</summary>
    public bool letsThoseInItsWayGoFirst;

    /// <summary>
    /// Whether a drop sends the coins of earlier drops still waiting to the bar together as it begins, where a room has room
    /// for one drop's coins alone and gives them no second places: sent on one by one as each new coin came, they found
    /// their ways out taken by those coming, and flew across what stands in the room.
    /// </summary>
    public bool sendsTheWaitingOn;

    /// <summary>
    /// How long after the one before each coin that a drop sends on sets off, each along the way it found as they were sent,
    /// where their ways meet and those set off together flew up as one clump.
    /// </summary>
    public float sentOnApart;

    /// <summary>
    /// Whether a drop longer than its places sends its own coins still waiting to the bar together as its first coin
    /// beyond them comes, as a new drop does, where one left waiting among those that come after it finds its way up
    /// taken by them.
    /// </summary>
    public bool sendsItsOwnOnAsItGoesRound;

    /// <summary>
    /// Whether its coins grow and bounce where they will wait, a leap's length from their places, where a room's wall has
    /// no room for a leap along it clear of what stands beside it.
    /// </summary>
    public bool leapsInPlace;

    /// <summary>
    /// How many places a drop's coins have, where a view has room for fewer coins than a drop can hold: a coin beyond them
    /// comes at the place of the one that many before it, which it sends to the bar as it comes, or with
    /// <see cref="waitsForItsPlace"/> once that one has gone. As many as the coins at first.
    /// </summary>
    public int placesHeld = int.MaxValue;

    /// <summary>
    /// Whether a coin beyond the <see cref="placesHeld"/> comes only once the one at its place has gone to the bar, after
    /// its wait or at a tap, so that it waits as long as the drop's others, where a view holds so few that, sent on as the
    /// coin beyond came, it went about a second after it came.
    /// </summary>
    public bool waitsForItsPlace;

    /// <summary>
    /// Which coins of a drop at its first places grow and bounce where they will wait, as all do with
    /// <see cref="leapsInPlace"/>, where a room has no room beside that place for a leap clear of what stands there.
    /// </summary>
    public int[] leapInPlaceAt = [];

    /// <summary>
    /// Gives the places again for the screen's shape, as the room gives them: run whenever the shape changes, as when the
    /// window is resized mid-visit. None where a room's places do not follow the shape.
    /// </summary>
    Action? placeForShape;

    /// <summary>The screen's aspect that the places were last given for.</summary>
    float placedFor;

    int allValue;

    /// <summary>How many drops have begun.</summary>
    int drops;

    /// <summary>The coins of the last drop beyond its places still to come, each with its place and its points.</summary>
    readonly List<(int Place, int Points)> toCome = [];

    /// <summary>
    /// The coin last dropped at each coin's place, and at its other place, what holds it and how far along its range it
    /// appeared.
    /// </summary>
    readonly Dictionary<(int Index, bool Again), (GameGoldMoveView Coin, Transform Root, float Along)> stars = [];

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    /// <summary>Does nothing once enough points for a full bar have been handed out.</summary>
    public void startGenerateStar(int count, int value)
    {
        if (allValue >= GoldScoreBarView.MAX_VALUE)
            return;
        allValue += value;
        StartRoutine(Drop(count, value));
    }

    /// <summary>Takes the places for the screen's shape now, so that they are given again only once it changes.</summary>
    public void FollowShape(Action place)
    {
        (placeForShape, placedFor) = (place, Screen.Aspect);
        place();
    }

    protected override void OnUpdate()
    {
        if (placeForShape is null || placedFor == Screen.Aspect)
            return;
        placedFor = Screen.Aspect;
        placeForShape();
        // The coins still waiting move with their places, where they would be left off the screen or over a button, and
        // wait on the side of them that the new shape's places give. One whose place the new shape does not give, as a
        // second drop's where a squarer screen holds one drop's coins alone, goes to the bar, as it would as a drop came.
        foreach (var ((index, again), star) in stars)
            if (Waits(index, again) && index >= (again ? starRangeAgain : starRange).Length)
                star.Coin.FlyToTarget();
            else if (Waits(index, again))
            {
                star.Root.LocalPosition = Place(index, again, star.Along);
                Mirror(star.Coin, star.Root, index >= (again ? firstMirroredAgain : firstMirrored));
                star.Coin.TakeLeap(LeapsInPlace(index, again));
            }
    }

    protected override void AddListeners() => generateStarSingal.AddListener(startGenerateStar);

    protected override void RemoveListeners() => generateStarSingal.RemoveListener(startGenerateStar);

    IEnumerator Drop(int count, int value)
    {
        var drop = ++drops;
        var even = value % count == 0;
        var again = false;
        int Points(int i) =>
            even ? value / count
            : i < count - 1 ? value / (count - 1)
            : value % (count - 1);
        // Those of the last drop still to come come now, ahead of this one's, as they came before a drop waited for its
        // places.
        BringOnTheRest();
        if (sendsTheWaitingOn)
            GatherWaiting(sentOnApart);
        var placed = waitsForItsPlace ? Math.Min(count, placesHeld) : count;
        for (var i = 0; i < placed; i++)
        {
            var place = i % placesHeld;
            if (sendsItsOwnOnAsItGoesRound && place == 0 && i > 0)
                GatherWaiting();
            if ((sendsTheWaitingOn || place != i) && Waits(place, again: false))
                stars[(place, false)].Coin.FlyToTarget();
            var coin = Spawn(place, ref again, Points(i));
            yield return Wait.Seconds(Rng.Range(0.4f, 0.61f));
            if (!even && coin.Exists())
                LumoAudio.PlayOnTarget(coin, LumoAudioID.Button_Click_05);
        }
        toCome.AddRange(Enumerable.Range(placed, count - placed).Select(i => (i % placesHeld, Points(i))));
        // Each of those beyond the places waits for its place, so that the coin there waits there as long as the others
        // of the drop do; a later drop, or a sweep of them all, brings on those left.
        while (drop == drops && toCome.Count > 0)
        {
            var (place, points) = toCome[0];
            if (Waits(place, again: false))
            {
                yield return null;
                continue;
            }
            toCome.RemoveAt(0);
            var coin = Spawn(place, ref again, points);
            yield return Wait.Seconds(Rng.Range(0.4f, 0.61f));
            if (!even && coin.Exists())
                LumoAudio.PlayOnTarget(coin, LumoAudioID.Button_Click_05);
        }
    }

    /// <summary>Drops at once the last drop's coins still to come, each sending on the one at its place.</summary>
    void BringOnTheRest()
    {
        foreach (var (place, points) in toCome)
        {
            if (Waits(place, again: false))
                stars[(place, false)].Coin.FlyToTarget();
            var again = false;
            Spawn(place, ref again, points);
        }
        toCome.Clear();
    }

    /// <summary>
    /// Drops a drop's coin at its place or, where a coin of an earlier drop still waits there, at its other place; and
    /// once one of a drop's coins has come at its other place, <paramref name="again"/>, those after it come at theirs too,
    /// whose leaps pass over none at the other places before them, where coming at its own place, free as the earlier
    /// drop's coin there had gone, one leapt across the coin before it at its other place.
    /// </summary>
    SceneObject Spawn(int index, ref bool again, int points)
    {
        var root = LumoLoad.InstantiateOrCreate(
            starTemplateName,
            m_ParentTransform ?? SceneObject.Find(ParentSceneObjectName)?.Transform
        );
        again = index < starRangeAgain.Length && (again || Waits(index, again: false));
        // A third drop made while coins of both earlier ones wait at both places: those still waiting at the other places,
        // this one's and those after it, fly to the bar as this one comes, and it takes this one's, so that its leap there
        // passes those at the first places alone, as a second drop's does, where leaping into the first place it crossed
        // the coins of the drop before.
        if (again && Waits(index, again: true))
            for (var next = index; next < starRangeAgain.Length; next++)
                if (Waits(next, again: true))
                    stars[(next, true)].Coin.FlyToTarget();
        var along = Rng.Range(0f, 1f);
        root.Transform.LocalPosition = Place(index, again, along);
        var coin = root.GetInChildren<GameGoldMoveView>()!;
        stars[(index, again)] = (coin, root.Transform, along);
        (coin.value, coin.keptClearOf, coin.letsThoseInItsWayGoFirst, coin.leapsInPlace) = (
            points,
            keptClearOf,
            letsThoseInItsWayGoFirst,
            LeapsInPlace(index, again)
        );
        Mirror(coin, root.Transform, index >= (again ? firstMirroredAgain : firstMirrored));
        return root;
    }

    /// <summary>Whether a coin at a place grows where it waits, where a leap there would cross what stands beside it.</summary>
    bool LeapsInPlace(int index, bool again) => leapsInPlace || !again && leapInPlaceAt.Contains(index);

    /// <summary>Lets a coin leap, or wait once it has leapt, to the left of where it appears, or to the right.</summary>
    static void Mirror(GameGoldMoveView coin, Transform root, bool left)
    {
        coin.isLeft = left;
        // Turning both mirrors the coin's leap, but not its picture.
        root.LocalEulerAngles = coin.Transform.LocalEulerAngles = new(0, left ? 180 : 0, 0);
    }

    /// <summary>Where a coin appears at a place, that far along its range.</summary>
    Vector3 Place(int index, bool again, float along)
    {
        var (range, rises) = again ? (starRangeAgain, starRiseAgain) : (starRange, starRise);
        var rise = index < rises.Length ? rises[index] : 0;
        return new(range[index].X + (range[index].Y - range[index].X) * along, y + rise, 1);
    }

    /// <summary>
    /// Sends every coin that still waits or leaps to the score bar, as a sweep of a finger over them would, and those of the
    /// last drop still to come with them.
    /// </summary>
    public void GatherWaiting() => GatherWaiting(0);

    /// <summary>As <see cref="GatherWaiting()"/>, each coin setting off that long after the one before.</summary>
    void GatherWaiting(float apart)
    {
        BringOnTheRest();
        var sent = 0;
        foreach (var ((index, again), star) in stars)
            if (Waits(index, again))
                star.Coin.FlyToTarget(sent++ * apart);
    }

    /// <summary>
    /// Sends to the score bar every coin still waiting or leaping whose disc, where it waits once it has leapt, meets one of
    /// the boxes on the screen, as when a panel comes in over it.
    /// </summary>
    public void GatherUnder(IReadOnlyList<Rect> boxes)
    {
        foreach (var ((index, again), star) in stars)
            if (
                Waits(index, again)
                && star.Coin.WaitsAt is var disc
                && boxes.Any(box =>
                    Vector2.Distance(Vector2.Clamp(disc.Center, box.Min, box.Max), disc.Center) < disc.Width / 2
                )
            )
                star.Coin.FlyToTarget();
    }

    /// <summary>Whether a coin still waits at a place, neither flown nor gone.</summary>
    bool Waits(int index, bool again) =>
        stars.TryGetValue((index, again), out var star) && star.Coin.SceneObject.Exists() && !star.Coin.isPlaingAni;
}
