using Content.Sound;
using Engine.Rendering;
using Engine.UI;
using Quillon.Data;
using Quillon.Scenes;
using Quillon.Scenes.Modals;

namespace Content.Boot;

/// <summary>The application object: the kernel's services and modules, and the canvas that every popup opens on.</summary>
static class ApplicationTemplate
{
    [Template("Framework/Quillon_Application")]
    static SceneObject Application() =>
        Kit.Node("Quillon_Application", Dialogs())
            .With<GameApplication>()
            .With<ObjectPool>()
            .With<ModalityManager>()
            .With<GeneralDialogService>()
            .With<SceneManager>()
            .With<GameDbInitializer>()
            .With<InjectionRoot>()
            .With<LumoGameBindings>()
            .With(Preloads.Everywhere());

    /// <summary>Must hold the first canvas of the tree. Its camera is drawn after the scenes' and stands clear of them.</summary>
    static SceneObject Dialogs()
    {
        var camera = Kit.UiCamera("DialogCanvas Camera", depth: 50).Placed(0, 0, -2000);
        var mask = Kit.Blocker(opacity: 0.6f).Named("mask").With<EventTrigger>().Hidden();
        return Kit.Node(
            "Dialogs",
            camera,
            Kit.Canvas("DialogCanvas", camera.Get<Camera>(), mask).With(new ModalsCanvas { mask = mask })
        );
    }
}
