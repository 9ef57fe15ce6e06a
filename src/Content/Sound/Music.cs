/*
 * Turns score files into stereo clips. Import sizes the clip to the score's exact length, and
 * Record lays the buses on one looping tape. Their order decides the effects: tunes get echo and
 * room, chords the room, and rhythm neither.
 */
using Content.Sound.Synthesis;
using Engine.Audio;

namespace Content.Sound;

/// <summary>Plays scores into seamless loops, all of one loudness.</summary>
static class Music
{
    const float Decibels = -21;

    [Importer(".score")]
    static AudioClip Import(AssetFile file)
    {
        var score = new Score(file.Text);
        var frames = Dsp.Frames(score.Steps * score.StepSeconds);
        return new AudioClip(
            Path.GetFileName(file.Path),
            frames,
            2,
            stereo => Record(score, new Tape(stereo, loops: true))
        );
    }

    static void Record(Score score, Tape tape)
    {
        var beat = 4 * score.StepSeconds;
        var buses = score.Notes().ToLookup(note => note.Instrument.Bus);

        // One tape for all: each effect takes in whatever has been laid down before it.
        Lay(Bus.Tune).Echo(0.75f * beat, 0.2f);
        Lay(Bus.Chords, time => Dip(time / beat % 1)).Room(0.26f);
        Lay(Bus.Rhythm).Master(Decibels);

        Tape Lay(Bus bus, Func<float, float>? swell = null)
        {
            // Equal notes share one sound, made once and added at each of their times.
            foreach (var alike in buses[bus].GroupBy(note => (note.Instrument, note.Pitch, note.Steps)))
            {
                var (instrument, pitch, steps) = alike.Key;
                var sound = instrument.Play(pitch, steps * score.StepSeconds * 0.94f);
                foreach (var note in alike)
                    tape.Add(
                        score.TimeOf(note.Step),
                        sound,
                        instrument.Level * note.Strength,
                        instrument.Pan + note.Spread,
                        swell
                    );
            }
            return tape;
        }
    }

    /// <summary>
    /// The level is 0.6 on the beat and full again halfway. It falls back over the last 0.04, so
    /// both ends meet without a jump.
    /// </summary>
    static float Dip(float inBeat) => 1 - 0.4f * (Num.Smooth(0.5f, 0, inBeat) + Num.Smooth(0.96f, 1, inBeat));
}
