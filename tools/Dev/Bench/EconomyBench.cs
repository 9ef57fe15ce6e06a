/*
 * Brings the game to the map with the story skipped, sets the reward's and the energy's countdowns
 * going, and lays their three widgets on a canvas over the town. SceneBench.Drawn then does the
 * measuring. The services are set up before the widgets are made, so the widgets meet countdowns
 * already under way.
 */
using Content;
using Content.Economy;
using Dev.Playing;
using Fenwick.Modules;
using Game.Core;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Foundation.Timers;

namespace Dev.Bench;

/// <summary>The town while the framework's countdowns tick: the gift's, and the energy's refill behind its counter.</summary>
static class EconomyBench
{
    [Bench("game: town with the economy's countdowns")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage");
        LumoRoot.GetInstance<GameGlobalData>().isSkipStory = true;
        game.Record("FlowStep", 3);
        game.Enter("Map").Wait(3);

        QLSettingsStore.SetValue("firstTimer", true);
        LumoRoot.GetInstance<RewardService>().CollectReward("gifts");
        LumoRoot.GetInstance<TickerService>().StartRewardTimer();
        // Energy is spent so that there is some to refill.
        LumoRoot.GetInstance<EnergySystemService>().ConsumeEnergy(2);
        Kit.Canvas(
            "Economy",
            camera: null,
            Place(EconomyViews.EnergyCounterPath, -300),
            Place(EconomyViews.RewardButtonPath, 120),
            Place(EconomyViews.RewardedAdsButtonPath, 340)
        );
        game.Wait(2);
        return SceneBench.Drawn(game, "town, ticking", 25, 2);
    }

    /// <summary>
    /// The path must lead to a template: a null from the load would throw here.
    /// </summary>
    static SceneObject Place(string path, float x) => Assets.Load<Template>(path)!.Instantiate().At(x, -240);
}
