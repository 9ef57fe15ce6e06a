/*
 * Keeps the mute and pause flags of the layers and applies them to the clips of a
 * SoundManagerPlayer, which owns the audio sources. Init must run first: it reads the stored
 * mutes, finds or creates the player and then announces that it is ready. A play request picks a
 * path, lets the player start it and then passes the clip to ApplyLayerState. Layer-wide calls
 * walk the player's list for that layer, which also holds idle clips kept for reuse.
 */
using Injection;

namespace Quillon.Scenes.Sound;

/// <summary>The two layers that are muted and paused separately.</summary>
public enum SoundLayer
{
    /// <summary>
    /// The values index the flag arrays, so they must run from 0 without gaps.
    /// </summary>
    Music = 0,
    Main = 1,
}

/// <summary>The sound manager has been set up.</summary>
public class SoundManagerReadySignal : Signal;

/// <summary>Plays sounds by name on two layers. A layer's mute is stored; its pause is not.</summary>
public class SoundManager
{
    const string PlayerName = "SoundManagerPlayer";

    static readonly SoundLayer[] Layers = Enum.GetValues<SoundLayer>();

    readonly bool[] muted = new bool[Layers.Length];
    readonly bool[] paused = new bool[Layers.Length];
    SoundManagerPlayer player = null!;

    [Inject]
    public SoundManagerReadySignal soundManagerReadySignal { get; set; } = null!;

    [AfterInject]
    public void Init()
    {
        // A layer with no stored value reads as 0 and starts unmuted.
        foreach (var layer in Layers)
            muted[(int)layer] = Settings.GetInt(MuteKey(layer), 0) == 1;
        // The player's object is kept across scenes, so one created earlier is found by its name
        // and used again.
        player = SceneObject.Find(PlayerName)?.Get<SoundManagerPlayer>() ?? CreatePlayer();
        soundManagerReadySignal.Dispatch();
    }

    /// <summary>Plays one of the names, picked at random.</summary>
    public void PlaySound(IList<string> soundList, SoundLayer layer, bool isLooping = false)
    {
        if (soundList.Count > 0)
            ApplyLayerState(
                player.PlaySound(SoundMapping.GetSoundClipPathForEventType(soundList), layer, isLooping),
                layer
            );
    }

    /// <summary>Loops one of the names for so many seconds; asking again while it runs moves its end.</summary>
    public void PlayTimedSound(IList<string> soundList, SoundLayer layer, float timeToPlay)
    {
        // A sound asked for at time 10 for 3 seconds ends at 13, and asking again at 12 moves that
        // to 15. With several names the random pick may fall on another clip, which then loops
        // beside the first.
        if (soundList.Count > 0)
            ApplyLayerState(
                player.PlayTimedSound(SoundMapping.GetSoundClipPathForEventType(soundList), layer, timeToPlay),
                layer
            );
    }

    public void StopSound(IList<string> soundList, SoundLayer layer)
    {
        // Covers the paths of all the names, because PlaySound chose one at random and did not
        // report which.
        var paths = soundList.Select(SoundMapping.GetSoundClipPathForEventType).ToHashSet();
        foreach (var clip in player[layer].Where(clip => paths.Contains(clip.Path)))
            clip.Stop();
    }

    /// <param name="clipName">The full path, beginning with "Sounds/".</param>
    public bool IsClipPlaying(string clipName, SoundLayer layer) =>
        player[layer].Any(clip => clip.Path == clipName && clip.Source is { Clip: not null, IsPlaying: true });

    public void StopSoundLayer(SoundLayer layer) => player[layer].ForEach(clip => clip.Stop());

    public void StartSoundLayer(SoundLayer layer) => player[layer].ForEach(clip => clip.Source.Play());

    public bool IsLayerMuted(SoundLayer layer) => muted[(int)layer];

    public bool IsLayerPaused(SoundLayer layer) => paused[(int)layer];

    public void MuteSoundLayer(SoundLayer layer) => SetMuted(layer, true);

    public void UnMuteSoundLayer(SoundLayer layer) => SetMuted(layer, false);

    public void MuteAllLayers() => Array.ForEach(Layers, MuteSoundLayer);

    /// <param name="alsoPlayTheSoundsOnLayer">Has no effect: muted sounds play on unheard.</param>
    public void UnMuteAllLayers(bool alsoPlayTheSoundsOnLayer = true) => Array.ForEach(Layers, UnMuteSoundLayer);

    /// <summary>
    /// The flag also holds back sounds requested later. Clips that are not playing ignore Pause, so
    /// resuming wakes only those that were interrupted.
    /// </summary>
    public void PauseSoundLayer(SoundLayer layer)
    {
        paused[(int)layer] = true;
        player[layer].ForEach(clip => clip.Pause());
    }

    public void UnPauseSoundLayer(SoundLayer layer)
    {
        paused[(int)layer] = false;
        player[layer].ForEach(clip => clip.Resume());
    }

    public void PauseAllLayers() => Array.ForEach(Layers, PauseSoundLayer);

    public void UnPauseAllLayers() => Array.ForEach(Layers, UnPauseSoundLayer);

    /// <summary>
    /// Built from the enum member's name, so renaming a member loses its stored mute.
    /// </summary>
    static string MuteKey(SoundLayer layer) => $"soundMute/{layer}";

    static SoundManagerPlayer CreatePlayer()
    {
        var holder = new SceneObject(PlayerName);
        holder.KeepAcrossScenes();
        return holder.Add<SoundManagerPlayer>();
    }

    /// <summary>
    /// Must follow the start of the clip: a new source does not know its layer's mute, and Play
    /// clears a clip's own pause.
    /// </summary>
    void ApplyLayerState(SoundManagerClip clip, SoundLayer layer)
    {
        clip.Source.Mute = IsLayerMuted(layer);
        if (paused[(int)layer])
            clip.Pause();
    }

    /// <summary>
    /// Changes the sources' volume state only, so muted sounds keep running and are heard mid-way
    /// when unmuted. The choice is saved at once.
    /// </summary>
    void SetMuted(SoundLayer layer, bool mute)
    {
        muted[(int)layer] = mute;
        player[layer].ForEach(clip => clip.Source.Mute = mute);
        Settings.SetInt(MuteKey(layer), mute ? 1 : 0);
        Settings.Save();
    }
}
