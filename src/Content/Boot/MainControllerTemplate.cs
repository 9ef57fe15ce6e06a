/*
 * Registers a template for the main controller's node and an empty scene. The mask is built first,
 * as the node's child, and the components are then added in a chain that hands them out through
 * out variables. The controller has to come last, because its initializer reads those variables.
 */
using Engine.Gestures;
using Engine.UI;
using Fenwick.Diagnostics;
using Fenwick.Gestures;
using Fenwick.Services;

namespace Content.Boot;

/// <summary>The brand's main controller, and the bare stage that it loads between two scenes.</summary>
static class MainControllerTemplate
{
    [Template("LumoMainController")]
    static SceneObject MainController() =>
        Kit.Node("LumoMainController", ScreenMask().Out(out SceneObject mask))
            .With(out LumoAdsControl ads)
            .With(out LumoPluginManager plugins)
            .With<LumoVCSInfoDisplayer>()
            .With(out GestureSwitch gestures)
            .With(out LumoFingerGestureController fingers)
            .With(
                new LumoMainController
                {
                    adsControl = ads,
                    pluginManager = plugins,
                    m_ScreenMask = mask,
                    m_FingerGestures = gestures,
                    m_FingerControl = fingers,
                }
            );

    /// <summary>
    /// An empty array, so the scene brings no objects of its own.
    /// </summary>
    [Scene(LumoStartModule.EMPTY_SCENE_NAME)]
    static SceneObject[] Empty() => [];

    /// <summary>Invisible, and over every other canvas.</summary>
    static SceneObject ScreenMask() =>
        Kit.Canvas("ScreenMask", camera: null, Kit.Blocker())
            .Set<Canvas>(canvas => canvas.SortingOrder = short.MaxValue)
            .Hidden();
}
