using Injection;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>Turns an activity's points into coins, which it drops one after the other.</summary>
public class GameGenerateStarView : GameView
{
    const int FirstMirrored = 2;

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

    int allValue;

    /// <summary>The coin last dropped at each coin's place, and at its other place, and how many had been dropped before it.</summary>
    readonly Dictionary<(int Index, bool Again), (GameGoldMoveView Coin, int Order)> stars = [];

    int dropped;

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

    protected override void AddListeners() => generateStarSingal.AddListener(startGenerateStar);

    protected override void RemoveListeners() => generateStarSingal.RemoveListener(startGenerateStar);

    IEnumerator Drop(int count, int value)
    {
        var even = value % count == 0;
        for (var i = 0; i < count; i++)
        {
            var coin = Spawn(
                i,
                even ? value / count
                    : i < count - 1 ? value / (count - 1)
                    : value % (count - 1)
            );
            yield return Wait.Seconds(Rng.Range(0.4f, 0.61f));
            if (!even && coin.Exists())
                LumoAudio.PlayOnTarget(coin, LumoAudioID.Button_Click_05);
        }
    }

    SceneObject Spawn(int index, int points)
    {
        var root = LumoLoad.InstantiateOrCreate(
            starTemplateName,
            m_ParentTransform ?? SceneObject.Find(ParentSceneObjectName)?.Transform
        );
        var again = index < starRangeAgain.Length && Waits(index, again: false) && !Waits(index, again: true);
        // A third drop made while coins of both earlier ones wait at both places: the one that has waited longer flies to
        // the bar as this one comes, and this one takes its place, where it came to rest over it.
        if (index < starRangeAgain.Length && Waits(index, again: false) && Waits(index, again: true))
        {
            again = stars[(index, true)].Order < stars[(index, false)].Order;
            stars[(index, again)].Coin.FlyToTarget();
        }
        var (range, rises) = again ? (starRangeAgain, starRiseAgain) : (starRange, starRise);
        var rise = index < rises.Length ? rises[index] : 0;
        root.Transform.LocalPosition = new(Rng.Range(range[index].X, range[index].Y), y + rise, 1);
        var coin = root.GetInChildren<GameGoldMoveView>()!;
        stars[(index, again)] = (coin, dropped++);
        (coin.value, coin.isLeft, coin.keptClearOf) = (points, index >= FirstMirrored, keptClearOf);

        // Turning both mirrors the coin's leap, but not its picture.
        if (coin.isLeft)
            root.Transform.LocalEulerAngles = coin.Transform.LocalEulerAngles = new(0, 180, 0);
        return root;
    }

    /// <summary>Whether a coin still waits at a place, neither flown nor gone.</summary>
    bool Waits(int index, bool again) =>
        stars.TryGetValue((index, again), out var star) && star.Coin.SceneObject.Exists() && !star.Coin.isPlaingAni;
}
