/*
 * Turns the engine's focus and pause callbacks into events for other code, logging each change
 * first and passing the flag on unchanged; with no subscriber, the log line is the only effect.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Keeps the object that native messages arrive at alive across scenes.</summary>
public sealed class QLPSceneObject : Component
{
    public event Action<bool>? OnApplicationFocusEvent;
    public event Action<bool>? OnApplicationPauseEvent;

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    protected override void OnFocus(bool focused)
    {
        Log.Info($"QLPSceneObject::OnApplicationFocus: {focused}");
        OnApplicationFocusEvent?.Invoke(focused);
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"QLPSceneObject::OnApplicationPause: {paused}");
        OnApplicationPauseEvent?.Invoke(paused);
    }
}
