using Injection;

namespace Quillon.Kernel;

/// <summary>The holder of the game context, beneath the injection root.</summary>
public sealed class GameRoot : Component, IContextView, IView
{
    public GameContext GameContext { get; private set; } = null!;
    public Context? Context => GameContext;

    // The view contract's flags: kept, though the root joins no context above its own.
    public bool RequiresContext { get; set; }
    public bool RegisteredWithContext { get; set; }
    public bool AutoRegisterWithContext { get; set; }

    public void Init(InjectionRoot parent)
    {
        GameContext = new GameContext(this, parent.MainContext);
        SceneObject.KeepAcrossScenes();
        Transform.SetParent(parent.Transform);
    }

    protected override void OnDestroy() => GameContext?.End();
}
