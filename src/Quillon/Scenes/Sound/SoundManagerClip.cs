using Engine.Audio;

namespace Quillon.Scenes.Sound;

/// <summary>One audio source of a layer, with the path of the clip it last played.</summary>
public class SoundManagerClip(AudioSource source)
{
    bool paused;

    public AudioSource Source => source;
    public string Path { get; private set; } = "";
    public bool IsFree => !paused && !source.IsPlaying;

    /// <summary>The game time at which a timed sound ends; null for any other.</summary>
    public float? PlayUntil { get; set; }

    public void Play(string path, bool loop)
    {
        Stop();
        Path = path;

        // The bare folder is what an audio id without a clip asks for.
        source.Clip = path == SoundMapping.Folder ? null : Assets.Load<AudioClip>(path);
        source.Loop = loop;
        source.Play();
    }

    public void Stop()
    {
        (paused, PlayUntil) = (false, null);
        source.Stop();
    }

    public void Pause()
    {
        if (!source.IsPlaying)
            return;
        paused = true;
        source.Pause();
    }

    public void Resume()
    {
        if (!paused)
            return;
        paused = false;
        source.Resume();
    }
}
