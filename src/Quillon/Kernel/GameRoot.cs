using Injection;

namespace Quillon.Kernel;

/// <summary>The holder of the game context, beneath the injection root.</summary>
public sealed class GameRoot : Component, IContextView
{
    public GameContext GameContext { get; private set; } = null!;
    public Context? Context => GameContext;

    public void Init(InjectionRoot parent)
    {
        GameContext = new GameContext(this, parent.MainContext);
        SceneObject.KeepAcrossScenes();
        Transform.SetParent(parent.Transform);
    }

    protected override void OnDestroy() => GameContext?.End();
}
