using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Gym;

/// <summary>Each hit's gold as a coin that flies from the target to the score bar, which adds it as it lands.</summary>
public class GymGoldFlyView : GameView
{
    const float FlightSeconds = 0.4f;
    const float LandsAfter = 0.3f;

    /// <summary>How far above the bar's coin, in its own units, the flight turns across.</summary>
    const float AboveBar = 24;

    [Inject]
    public GymData gymData { get; set; } = null!;

    [Inject]
    public GoldFlyToScoreBarFinishSignal goldFlyToScoreBarFinishSignal { get; set; } = null!;

    public string starPerfabName = "GymGold";
    public SceneObject? ParentSceneObject;
    public SceneObject? flyToTarget;

    protected override void AddListeners()
    {
        base.AddListeners();
        gymData.gymGenerateStarSignal.AddListener(GenerateStar);
    }

    protected override void RemoveListeners()
    {
        gymData.gymGenerateStarSignal.RemoveListener(GenerateStar);
        base.RemoveListeners();
    }

    public void GenerateStar(int value, Vector3 position)
    {
        if (LumoLoad.Instantiate(starPerfabName) is not { } coin)
            return;
        coin.Transform.SetParent(ParentSceneObject?.Transform, keepWorld: true);
        coin.Transform.Position = position;
        coin.Transform.LocalScale = Vector3.One;
        coin.Transform.SetAsLastSibling();
        if (flyToTarget is not null)
            coin.TweenPath(Arc(position, flyToTarget.Transform), FlightSeconds).Eased(Ease.OutQuad);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_06);
        StartRoutine(DestoryStar(coin, value));
    }

    /// <summary>
    /// Up from the target to a little above the bar first, then across and down onto the bar, so that the coin passes
    /// over her head rather than across her face, also where a near view brings her head up near the bar's height.
    /// </summary>
    static Spline Arc(Vector3 start, Transform bar)
    {
        var (end, over) = (bar.Position, bar.TransformPoint(new(0, AboveBar, 0)).Y);
        return Spline.Bezier(start, start with { Y = over }, Vector3.Lerp(start, end, 0.25f) with { Y = over }, end);
    }

    IEnumerator DestoryStar(SceneObject coin, int value)
    {
        yield return Wait.Seconds(LandsAfter);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
        goldFlyToScoreBarFinishSignal.Dispatch(value);
        coin.Destroy();
    }
}
