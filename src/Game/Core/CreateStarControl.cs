using Injection;
using Quillon.Foundation.Collections;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>Drops the cover shoot's reward stars, which share a score between them.</summary>
public class CreateStarControl : GameView
{
    public Transform? StarTempRoot;

    /// <summary>Where a star can fall, across the middle of the screen.</summary>
    static readonly Vector3[] mStatusValueObjsPos =
    [
        new(-200, -5, 0),
        new(-100, -5, 0),
        new(0, -5, 0),
        new(100, -5, 0),
        new(200, -5, 0),
    ];

    /// <summary>The lanes in a shuffled order, so that each falls uniformly in any of them but five share none.</summary>
    readonly List<Vector3> lanesLeft = [];

    Action<int>? AddScore;
    int NeedAddStatusValue;

    public bool IsPlayStar { get; private set; }

    [Inject]
    public CSCreateStarSignal crateStarSignal { get; set; } = null!;

    /// <summary>Ignored while stars are still falling.</summary>
    public void CreateStar(int startCount, int targetScore, Action<int> onAddScore)
    {
        if (IsPlayStar)
            return;
        AddScore = onAddScore;
        if ((NeedAddStatusValue += targetScore) > 0)
            StartRoutine(Drop(startCount, targetScore));
    }

    public void AddStatusValue(int pAddValue) => AddScore?.Invoke(pAddValue);

    protected override void AddListeners()
    {
        crateStarSignal.AddListener(CreateStar);
        LumoMainController.Instance.m_FingerControl.ForceEnable = true;
    }

    protected override void RemoveListeners()
    {
        crateStarSignal.RemoveListener(CreateStar);
        LumoMainController.Instance.m_FingerControl.ForceEnable = false;
    }

    IEnumerator Drop(int count, int score)
    {
        IsPlayStar = true;
        for (var left = count; left > 0; left--)
        {
            var star = LumoLoad.InstantiateOrCreate<FallingStar>("funsStar", StarTempRoot);
            star.Transform.LocalPosition = NextLane() + new Vector3(Rng.Range(-20f, 20f), 0, 0);
            var points = score / count + (left == 1 ? score % count : 0);
            star.Landed = () => AddStatusValue(points);
            yield return Wait.Seconds(0.4f);
        }
        IsPlayStar = false;
    }

    Vector3 NextLane()
    {
        if (lanesLeft.Count == 0)
            lanesLeft.AddRange(mStatusValueObjsPos.Shuffle());
        var lane = lanesLeft[^1];
        lanesLeft.RemoveAt(lanesLeft.Count - 1);
        return lane;
    }
}

/// <summary>One reward star. Its clip says when it has landed.</summary>
public class FallingStar : Component
{
    public Action? Landed;

    public void Land()
    {
        Landed?.Invoke();
        SceneObject.Destroy();
    }
}
