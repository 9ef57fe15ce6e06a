/*
 * Registers a bare node that carries GameStartModule as the start module's template.
 */
namespace Content.Core;

/// <summary>The title's root module.</summary>
static class StartTemplates
{
    [Template(LumoMainController.StartModulePath)]
    static SceneObject StartModule() => Kit.Node("GameStartModule").With<GameStartModule>();
}
