using Injection;
using Quillon.Scenes.Views;

namespace Quillon.Scenes;

/// <summary>Announces the start of the scene controller on its object.</summary>
public class SceneInjectionBridge : View
{
    [Inject]
    public StartSceneSignal startSceneSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        if (Get<SceneController>() is { } controller)
            controller.SceneStarted += () => startSceneSignal.Dispatch(controller.SceneName);
    }
}
