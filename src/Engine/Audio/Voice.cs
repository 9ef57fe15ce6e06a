namespace Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets the volatile fields; the rest belongs to the device's thread.</summary>
internal sealed class Voice(AudioClip clip, int position, float gain, bool loop)
{
    // Every change of level is spread over about 6 ms, so that it does not click.
    const float GainStep = 1f / 256;

    // A short effect is better heard a moment late than missed.
    const int LongestWait = AudioClip.SampleRate / 4;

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
        if (!clip.IsReady)
            return Skip(halting ? 0 : stereo.Length / 2, looping);

        var samples = clip.Samples;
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
            stereo[i] += samples[at] * level;
            stereo[i + 1] += samples[at + channels - 1] * level;
        }
        return true;
    }

    bool Skip(int frames, bool looping)
    {
        if (looping || (waited += frames) > LongestWait)
            (position, level) = (position + frames, 0);
        return !Stopped && (looping || position < clip.Frames);
    }
}
