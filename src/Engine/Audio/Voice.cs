namespace Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets the volatile fields; the rest belongs to the device's thread.</summary>
internal sealed class Voice(AudioClip clip, int position, float gain, bool loop)
{
    // Every change of level is spread over about 6 ms, so that it does not click.
    const float GainStep = 1f / 256;

    const int ShortestPatience = AudioClip.SampleRate / 4;

    readonly Task<short[]> making = clip.Prepare();

    public volatile float Gain = gain;
    public volatile bool Loop = loop;
    public volatile bool Paused;
    public volatile bool Stopped;

    float level = position == 0 ? gain : 0;
    int waited;

    /// <summary>Adds the next stretch to a stereo buffer; false once there is no more.</summary>
    public bool MixInto(Span<float> stereo, bool suspended)
    {
        var (looping, halting) = (Loop, Paused || Stopped || suspended);
        if (!making.IsCompletedSuccessfully)
            return Wait(halting ? 0 : stereo.Length / 2, looping);

        var samples = making.Result;
        var (frames, channels, target) = (clip.Frames, clip.Channels, halting ? 0 : Gain);
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (halting && level == 0)
                return !Stopped;
            if (position >= frames)
            {
                if (!looping || frames == 0)
                    return false;
                position %= frames;
            }
            level = MathF.Abs(target - level) <= GainStep ? target : level + MathF.CopySign(GainStep, target - level);
            var at = position++ * channels;
            stereo[i] += samples[at] / AudioClip.FullScale * level;
            stereo[i + 1] += samples[at + channels - 1] / AudioClip.FullScale * level;
        }
        return true;
    }

    // A clip that is not ready is heard late but whole. Only an effect whose moment has passed is dropped.
    bool Wait(int frames, bool looping) =>
        !Stopped && !making.IsFaulted && (looping || (waited += frames) <= Math.Max(ShortestPatience, clip.Frames));
}
