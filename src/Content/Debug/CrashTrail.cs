using Quillon.Publishing;

namespace Content.Debug;

/// <summary>What every scene is given once it has loaded, so that a crash report tells which scene was closing.</summary>
static class CrashTrail
{
    [Template("Debug/OnSceneUnloadCrashToolsImpl")]
    static SceneObject OnSceneUnload() => Kit.Node("OnSceneUnloadCrashTools").With<OnSceneUnloadCrashTools>();
}
