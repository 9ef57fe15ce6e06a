using Injection;

namespace Game.Activities.Spa;

/// <summary>A tool reports that its step is done; the column moves on.</summary>
public sealed class SpaNextSignal : Signal<SpaCategory>;

/// <summary>The column announces the step now chosen; the tool panel and the shower head listen.</summary>
public sealed class SpaCategorySignal : Signal<SpaCategory>;

/// <summary>Binds the spa's two signals, so that every view of the scene shares them.</summary>
public class SpaSceneModule : LumoSceneModuleBase
{
    protected override void InitDatas()
    {
        base.InitDatas();
        Bind<SpaNextSignal>();
        Bind<SpaCategorySignal>();
    }

    protected override void CleanDatas()
    {
        Unbind<SpaNextSignal>();
        Unbind<SpaCategorySignal>();
        base.CleanDatas();
    }
}
