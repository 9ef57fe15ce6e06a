using Engine.Audio;
using Fenwick.Ids;
using Quillon.Scenes.Sound;

namespace Fenwick.Audio;

// Sounds on a scene object's own source. They do not start while the main layer is muted, but can always be stopped.
public partial class LumoAudio
{
    readonly HashSet<SceneObject> m_TargetSet = [];

    static bool IsMainMuted => Instance.Manager.IsLayerMuted(SoundLayer.Main);

    public static void PlayOnTarget(SceneObject? target, LumoAudioID audioID, bool loop = false) =>
        PlayOnTarget(target, NameOf(audioID), loop);

    public static void PlayOnTarget(SceneObject? target, string? soundName, bool loop = false)
    {
        if (IsMainMuted || !target.Exists() || string.IsNullOrEmpty(soundName))
            return;
        if (Assets.Load<AudioClip>(SoundMapping.GetSoundClipPathForEventType(soundName)) is not { } clip)
            return;
        var source = target.GetOrAdd<AudioSource>();
        source.PlayOnWake = false;
        source.Clip = clip;
        PlayTargetSound(target, loop);
    }

    /// <summary>Plays the clip that the target's source already holds.</summary>
    public static void PlayTargetSound(SceneObject? target, bool isLoop = false)
    {
        if (IsMainMuted || SourceOf(target) is not { } source)
            return;
        (source.Loop, source.Mute) = (isLoop, false);
        source.Play();
        Instance.m_TargetSet.RemoveWhere(known => !known.Exists());
        Instance.m_TargetSet.Add(source.SceneObject);
    }

    /// <summary>Stops the target's source and takes its clip away.</summary>
    public static void StopOnTarget(SceneObject? target)
    {
        StopTargetSound(target);
        SourceOf(target)?.Clip = null;
    }

    /// <summary>Stops the target's source and leaves it its clip.</summary>
    public static void StopTargetSound(SceneObject? target)
    {
        if (SourceOf(target) is not { } source)
            return;
        source.Stop();
        Instance.m_TargetSet.Remove(source.SceneObject);
    }

    public static void PauseOnTarget(SceneObject? target, bool pause)
    {
        if (pause)
            SourceOf(target)?.Pause();
        else
            SourceOf(target)?.Resume();
    }

    public static void StopOnAllTargets() => ForAllTargets(StopOnTarget);

    public static void PauseOnAllTargets(bool pause) => ForAllTargets(target => PauseOnTarget(target, pause));

    public static void MuteOnAllTargets(bool mute) => ForAllTargets(target => MuteOnTarget(target, mute));

    /// <summary>Sets the mute flag of the target's own source, whatever its layer's state.</summary>
    static void MuteOnTarget(SceneObject? target, bool mute) => SourceOf(target)?.Mute = mute;

    static AudioSource? SourceOf(SceneObject? target) => target.OrNull()?.Get<AudioSource>();

    static void ForAllTargets(Action<SceneObject> action) => Instance.m_TargetSet.ToList().ForEach(action);
}
