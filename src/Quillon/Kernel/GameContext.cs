using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes;

namespace Quillon.Kernel;

/// <summary>A component of the application object through which a higher layer adds its rows to the game context.</summary>
public interface IGameBindings
{
    void Bind(GameContext context);
}

/// <summary>The child context in which the game binds its own objects and its replacements for the framework's.</summary>
public sealed class GameContext : BaseContext
{
    public GameContext(GameRoot view, MainContext parent)
        : base(view, parent)
    {
        Main = parent;
        Keep<StartSignal>();
        Keep<OnDestroySignal>();
        Share<ISocialService, SocialService>();
        Share<IAnalyticsService, AnalyticsService>();
        Share<IRateUsService, RateUsService>();
        foreach (var bindings in GameApplication.Instance.Transform.GetAllInChildren<IGameBindings>())
            bindings.Bind(this);
    }

    public MainContext Main { get; }
}
