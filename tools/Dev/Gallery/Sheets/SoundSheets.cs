/*
 * Turns each audio clip in the catalog into a WAV file and a picture. Fill picks the clips by
 * whether their path contains /bgm/, stores the bytes from Wave in the sheet's files, and adds the
 * texture from Picture with the clip's length and loudness as caption. Picture works column by
 * column, drawing a waveform from the peak and a spectrogram for which Decibels measures one
 * frequency per band.
 */
using System.Runtime.InteropServices;
using Content.Sound.Synthesis;
using Engine.Audio;
using Engine.Rendering;

namespace Dev.Gallery.Sheets;

/// <summary>Every clip as a WAV file to hear, and as a waveform over a spectrogram to look at.</summary>
static class SoundSheets
{
    const int WaveHeight = 50;
    const int Bands = 130;
    const int Window = 2048;

    [Sheet("sound-music")]
    static void Music(Sheet sheet) => Fill(sheet.Grid(1, 1600, WaveHeight + Bands), music: true);

    [Sheet("sound-effects")]
    static void Effects(Sheet sheet) => Fill(sheet.Grid(8, 230, WaveHeight + Bands), music: false);

    static void Fill(Sheet sheet, bool music)
    {
        foreach (
            var source in sheet.World.Catalog.Sources.Where(each =>
                each.Kind == typeof(AudioClip) && each.Path.Contains("/bgm/") == music
            )
        )
        {
            var clip = Assets.Require<AudioClip>(source.Path);
            sheet.Files[$"{source.Name}.wav"] = Wave(clip);
            var samples = clip.ReadSamples();
            var decibels = music ? Loudness.Overall(samples) : Loudness.Loudest(samples);
            sheet.Add($"{source.Name} {clip.Length:0.0}s {decibels:0}dB", Picture(clip, sheet.CellWidth));
        }
    }

    static Texture Picture(AudioClip clip, int width)
    {
        var (samples, pixels) = (clip.ReadSamples(), new Color32[width * (WaveHeight + Bands)]);
        // Columns run in parallel without locks, as each writes only its own x.
        Parallel.For(
            0,
            width,
            x =>
            {
                // Widened to long because a product such as 1,599 × 2,000,000 exceeds an int.
                var (from, to) = ((int)((long)x * clip.Frames / width), (int)((x + 1L) * clip.Frames / width));
                var peak = samples[(from * clip.Channels)..(to * clip.Channels)].Max(MathF.Abs);
                // Row 25 is the zero line: a peak of 0.5 paints rows 13 to 37.
                for (var y = 0; y < WaveHeight; y++)
                    pixels[(Bands + y) * width + x] =
                        MathF.Abs(2f * y / WaveHeight - 1) <= peak ? Color.Hex("#f23c8f") : Color.White;

                // Takes a window of the first channel centred on the column's start and fades it
                // towards 0 at the edges by a squared sine. Places beyond the clip count as
                // silence.
                var moment = new float[Window];
                for (var i = 0; i < Window; i++)
                    moment[i] =
                        samples.ElementAtOrDefault((from + i - Window / 2) * clip.Channels)
                        * MathF.Pow(MathF.Sin(MathF.PI * i / Window), 2);
                for (var band = 0; band < Bands; band++)
                {
                    // Bands are spaced by ratio: band 0 is 40 Hz, band 65 is 800 Hz. Heat is 0.5
                    // at -52.5 dB.
                    var heat = Num.InverseLerp(-85, -20, Decibels(moment, 40 * MathF.Pow(400, (float)band / Bands)));
                    pixels[band * width + x] = Color.FromHsv((0.7f + 0.47f * heat) % 1, 1 - heat * heat * heat, heat);
                }
            }
        );
        return new Texture(width, WaveHeight + Bands, pixels);
    }

    /// <summary>
    /// Computes one Fourier term by Horner's scheme, turning the sum once per sample. The fade
    /// halves the window's weight, so 4 / Window restores a sine's amplitude and full scale reads
    /// about 0 dB. The 1e-9 holds silence at -180 dB instead of minus infinity.
    /// </summary>
    static float Decibels(float[] moment, float hertz)
    {
        var (sum, turn) = (Complex.Zero, Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate));
        foreach (var sample in moment)
            sum = sum * turn + sample;
        return 20 * (float)Math.Log10(sum.Magnitude * 4 / Window + 1e-9);
    }

    static byte[] Wave(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes<short>(clip.Prepare().Result);
        var frameBytes = 2 * clip.Channels;
        // Packs pairs of 16-bit fields into little-endian ints: for stereo, 1 | 2 << 16 is format
        // 1 (PCM) with 2 channels, and frameBytes is 4.
        ReadOnlySpan<int> format =
        [
            16,
            1 | clip.Channels << 16,
            AudioClip.SampleRate,
            AudioClip.SampleRate * frameBytes,
            frameBytes | 16 << 16,
        ];
        return
        [
            .. "RIFF"u8,
            .. BitConverter.GetBytes(36 + data.Length),
            .. "WAVEfmt "u8,
            .. MemoryMarshal.AsBytes(format),
            .. "data"u8,
            .. BitConverter.GetBytes(data.Length),
            .. data,
        ];
    }
}
