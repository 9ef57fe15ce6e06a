/*
 * Opens an SDL audio stream and feeds it from a SoundOutput. TryOpen gets both and hands them to
 * the constructor, which registers Fill and starts playback. From then on SDL calls Fill whenever
 * it wants data, until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Plays the engine's mix on the system's default sound device, which pulls it on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code can hold no managed reference, so it gets this handle as a number; the handle
    /// also keeps the output from being collected.
    /// </summary>
    GCHandle<SoundOutput> _output;

    SoundDevice(SDL_AudioStream* stream, SoundOutput output)
    {
        _stream = stream;
        _output = new(output);
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle<SoundOutput>.ToIntPtr(_output));
        // The stream opens paused, so the callback is in place before playback starts.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null without a device; the game then plays on in silence.</summary>
    public static SoundDevice? TryOpen(AudioSystem audio)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundOutput.Channels,
            freq = SoundOutput.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new SoundDevice(stream, audio.OpenOutput());
        Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, as that ends the calls to Fill, which would otherwise read a
        // freed handle.
        SDL_DestroyAudioStream(_stream);
        _output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = 256 * SoundOutput.Channels;
        var block = stackalloc float[samples];
        // Blocks go in whole: a request for one and a half gets two, and the surplus waits in the
        // stream.
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            GCHandle<SoundOutput>.FromIntPtr(output).Target.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
