using System.Reflection;
using Dev.Playing;
using Fenwick.Services;
using Quillon.Publishing;

namespace Game.Tests.Core;

/// <summary>The real game on its title screen, with scenes that hold only what all activities share.</summary>
static class BareGame
{
    static readonly AssetCatalog Catalog = BareScenes.Into(Content.Catalog.Create());

    public static GameRecordStateModel Player => LumoRoot.GetInstance<GameRecordStateModel>();
    public static GameGlobalData Global => LumoRoot.GetInstance<GameGlobalData>();
    public static List<CountryData> CountryRanking =>
        LumoRoot.GetInstance<Game.Contest.GameCountryScoreStateModel>().CountryDataList;

    public static Play Start(PlayOptions? options = null) =>
        Play.Start((options ?? new()) with { Catalog = Catalog }).Scene("CoverPage").Wait(0.2f);

    public static Play Again(this Play game)
    {
        game.Restart();
        return game.Scene("CoverPage").Wait(0.2f);
    }

    /// <summary>Fills the score bar, and waits for the finish popup.</summary>
    public static Play FillBar(this Play game)
    {
        LumoRoot.GetInstance<GoldFlyToScoreBarFinishSignal>().Dispatch(100);
        return game.Until(() => LumoMainController.isPopupShowing);
    }

    public static Play Finish(this Play game) => game.FillBar().Until(() => !LumoMainController.isPopupShowing);

    /// <summary>The analytics events from now on, each as "name key=value ...".</summary>
    public static List<string> Analytics()
    {
        var service = DispatchProxy.Create<IAnalyticsService, Recorder>();
        LumoRoot.BindValue(service);
        // The wrapper keeps the service that it found at the run's first event; the next one finds the recorder.
        typeof(LumoFlurry).GetField("_instance", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, null);
        return ((Recorder)service).Events;
    }

    public class Recorder : DispatchProxy
    {
        public List<string> Events { get; } = [];

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            if (arguments is [string name, IDictionary<string, object> values, ..])
                Events.Add(name + string.Concat(values.Select(pair => $" {pair.Key}={pair.Value}")));
            return null;
        }
    }
}
