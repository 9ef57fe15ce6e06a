using Engine.Audio;

namespace Quillon.Scenes.Sound;

/// <summary>Owns the audio sources of the sound layers, which it adds as needed and then reuses.</summary>
public class SoundManagerPlayer : Component
{
    const string MixerName = "QLMasterMixer";

    readonly List<SoundManagerClip> music = [];
    readonly List<SoundManagerClip> main = [];
    AudioMixer? mixer;

    public List<SoundManagerClip> this[SoundLayer layer] => layer == SoundLayer.Main ? main : music;

    public SoundManagerClip PlaySound(string clipName, SoundLayer layer, bool isLooping)
    {
        var clip = FindFreeAudioSource(layer, clipName);
        clip.Play(clipName, isLooping);
        return clip;
    }

    public SoundManagerClip PlayTimedSound(string clipName, SoundLayer layer, float timeToPlay)
    {
        var clip =
            this[layer].Find(clip => clip.PlayUntil is not null && clip.Path == clipName)
            ?? PlaySound(clipName, layer, isLooping: true);
        clip.PlayUntil = Time.Now + timeToPlay;
        return clip;
    }

    protected override void OnWake() =>
        mixer =
            GameApplication.LoadFrameworkResource<AudioMixer>(MixerName) ?? Assets.LoadOptional<AudioMixer>(MixerName);

    // One layer after the other, as a concatenation of the two would allocate every frame.
    protected override void OnUpdate()
    {
        StopTimedOut(music);
        StopTimedOut(main);
    }

    static void StopTimedOut(List<SoundManagerClip> clips)
    {
        foreach (var clip in clips)
            if (clip.PlayUntil is { } end && (end < Time.Now || !clip.Source.IsPlaying))
                clip.Stop();
    }

    // With every source busy, a sound that is playing already restarts rather than overlapping itself.
    SoundManagerClip FindFreeAudioSource(SoundLayer layer, string clipName) =>
        this[layer].Find(clip => clip.IsFree)
        ?? this[layer].FindLast(clip => clip.Path == clipName)
        ?? AddSource(layer);

    SoundManagerClip AddSource(SoundLayer layer)
    {
        var source = SceneObject.Add<AudioSource>();
        source.PlayOnWake = false;
        source.Group = mixer?.FindGroup(layer.ToString());
        if (source.Group is { } group)
            Log.Info($"SetAudioGroup to: {group.Name}");
        this[layer].Add(new(source));
        return this[layer][^1];
    }
}
