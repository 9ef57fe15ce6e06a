/*
 * Moves its object up by the banner's height while a banner shows, and back down when it is
 * hidden. OnStart records the resting height, places the object once for the banner's present
 * state, then lets both banner signals call the same UpdatePosition.
 */
using Injection;
using Quillon.Publishing;
using Quillon.Scenes.Views;

namespace Game.Map.Shell;

/// <summary>Lifts its object clear of the advertising banner. For a canvas without a camera, whose units are pixels.</summary>
public sealed class AdjustToBannersHeightView : GameView
{
    float originalY;

    [Inject]
    public IBannerAds bannerAds { get; set; } = null!;

    [Inject]
    public BannerAdsShownSignal bannerAdsShownSignal { get; set; } = null!;

    [Inject]
    public BannerAdsHiddenSignal bannerAdsHiddenSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // Must be read before the first UpdatePosition, or the lift would become part of the
        // resting height.
        originalY = Transform.Position.Y;
        PrintPosition("original");
        UpdatePosition();
        bannerAdsShownSignal.AddListener(UpdatePosition);
        bannerAdsHiddenSignal.AddListener(UpdatePosition);
    }

    protected override void RemoveListeners()
    {
        bannerAdsShownSignal.RemoveListener(UpdatePosition);
        bannerAdsHiddenSignal.RemoveListener(UpdatePosition);
    }

    void UpdatePosition()
    {
        PrintPosition("before");
        // The height is used as a fraction of the screen: 0.1 on a screen 1920 high lifts by 192.
        var lift = bannerAds.IsShowing ? bannerAds.GetAdHeightInPercentage() * Screen.Height : 0;
        // Counted from originalY and not from the present height, so repeated signals don't add
        // up.
        Transform.Position = Transform.Position with { Y = originalY + lift };
        PrintPosition("after");
    }

    void PrintPosition(string label)
    {
        if (App.IsDevelopmentBuild && Transform.Position is var at)
            Log.Info($"adjust to banner - {Name} ; position {label} : ({at.X},{at.Y},{at.Z})");
    }
}
