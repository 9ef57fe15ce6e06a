using Engine.UI;
using Game.Core;
using Quillon.Scenes;

namespace Content.Boot;

/// <summary>The two scenes that run before the title screen.</summary>
static class BootScenes
{
    [Scene(Catalog.FirstScene)]
    static SceneObject[] First() => [Kit.Node("FirstSceneManager").With<FirstSceneManager>(), Kit.Backdrop(NightSky())];

    /// <summary>
    /// Holds no injected view and no translated text: neither the contexts nor the languages exist yet. Its controller
    /// is what the switch to the title closes.
    /// </summary>
    [Scene("init")]
    static SceneObject[] Init() =>
        [
            Kit.Node("SceneController")
                .With(new SceneController { sceneName = "init", sceneType = SceneType.Technical }),
            Kit.Backdrop(Loading(out var progress)),
            Kit.Node(
                    "GameInitializer",
                    Kit.Node("AssetPreInit").With(new GameAssetPreInitSample { LoadingBar = progress })
                )
                .With(new GameInitializer { openingScene = "CoverPage" }),
            .. (Debug.LoadingLog.Shown ? [Debug.LoadingLog.Build()] : Array.Empty<SceneObject>()),
        ];

    /// <summary>The night sky, the star that pulses while the game loads, and the bar that fills.</summary>
    internal static SceneObject[] Loading(out Image progress) =>
        [
            NightSky(),
            Kit.Shine(620).At(0, 60),
            Kit.Icon(Art.Jewel(Glyph.Star, Tone.Gold, 240), 240).At(0, 60).Pulsing(),
            Kit.Bar(out progress, width: 480, tone: Tone.Pink).At(0, -190),
        ];

    static SceneObject NightSky() => Kit.Picture(Art.Wash(Tone.Night), "Sky").Fill();
}
