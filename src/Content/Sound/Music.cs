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
        return new AudioClip(Path.GetFileName(file.Path), frames, 2, () => Record(score, frames));
    }

    static float[] Record(Score score, int frames)
    {
        var buses = Enum.GetValues<Bus>().ToDictionary(bus => bus, _ => new Tape(frames, loops: true));
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Steps)))
        {
            var (instrument, pitch, steps) = alike.Key;
            var sound = instrument.Play(pitch, steps * score.StepSeconds * 0.94f);
            foreach (var note in alike)
                buses[instrument.Bus]
                    .Add(
                        score.TimeOf(note.Step),
                        sound,
                        instrument.Level * note.Strength,
                        instrument.Pan + note.Spread
                    );
        }

        var beat = 4 * score.StepSeconds;
        return buses[Bus.Tune]
            .Echo(0.75f * beat, 0.2f)
            .Add(buses[Bus.Chords], time => Dip(time / beat % 1))
            .Room(0.26f)
            .Add(buses[Bus.Rhythm], _ => 1)
            .Master(Decibels);
    }

    static float Dip(float inBeat) => 1 - 0.4f * (Num.Smooth(0.5f, 0, inBeat) + Num.Smooth(0.96f, 1, inBeat));
}
