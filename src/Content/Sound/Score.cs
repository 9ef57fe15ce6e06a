using System.Globalization;
using Content.Sound.Synthesis;

namespace Content.Sound;

/// <summary>A note, timed in sixteenths from the start of the piece.</summary>
sealed record Note(Instrument Instrument, int Step, int Steps, int Pitch, float Strength = 1, float Spread = 0);

/// <summary>
/// A piece of music in four-four time, read from text. Its head gives <c>tempo</c>, <c>swing</c> and the <c>order</c> of
/// its sections. <c>section NAME [like OTHER]</c> is followed by <c>chords</c>, one a bar, and a line for each
/// instrument of the <see cref="Band"/>, which repeats to fill the section. An indented line goes on with the one before.
/// </summary>
/// <remarks>
/// A tune is notes or rests with a length in sixteenths, which holds until the next: <c>E5:2 G5 r:4 C6:8 |</c>.
/// A pattern has a sign for each sixteenth: <c>x</c> a hit, <c>o</c> a soft one, <c>1 3 5 8 9</c> a note of the chord
/// (9 is its third, an octave up), <c>*</c> the whole chord, <c>-</c> hold, <c>.</c> rest.
/// </remarks>
sealed class Score
{
    public const int StepsPerBar = 16;

    static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    readonly float _swing;
    readonly List<Dictionary<string, string>> _order;

    public Score(string text)
    {
        var sections = ReadSections(text, out var head);
        StepSeconds = 15 / float.Parse(head["tempo"], CultureInfo.InvariantCulture);
        _swing = float.Parse(head.GetValueOrDefault("swing", "0"), CultureInfo.InvariantCulture);
        _order = [.. Words(head["order"]).Select(name => sections[name])];
        Steps = _order.Sum(section => Words(section["chords"]).Length) * StepsPerBar;
    }

    public int Steps { get; }
    public float StepSeconds { get; }

    /// <summary>Worked out only when asked for, so that loading a score costs a frame next to nothing.</summary>
    public IEnumerable<Note> Notes()
    {
        var start = 0;
        foreach (var section in _order)
        {
            var chords = Words(section["chords"]);
            var end = start + chords.Length * StepsPerBar;
            foreach (var (name, line) in section.Where(part => part.Key != "chords"))
            {
                var instrument = Band.Instruments[name];
                var notes = line.Contains(':')
                    ? Tune(instrument, line, start, end)
                    : Pattern(instrument, line, start, chords);
                foreach (var note in notes)
                    yield return note;
            }
            start = end;
        }
    }

    /// <summary>Swing makes every second sixteenth late.</summary>
    public float TimeOf(int step) => (step + step % 2 * _swing) * StepSeconds;

    static Dictionary<string, Dictionary<string, string>> ReadSections(string text, out Dictionary<string, string> head)
    {
        Dictionary<string, Dictionary<string, string>> sections = [];
        var (current, lastKey) = (head = [], "");
        foreach (var line in text.Split('\n'))
        {
            switch (Words(line))
            {
                case [] or [['#', ..], ..]:
                    break;
                case ["section", var name, .. var like]:
                    sections[name] = current = like is ["like", var other] ? new(sections[other]) : [];
                    break;
                case var _ when line[0] == ' ':
                    current[lastKey] += line;
                    break;
                case [var key, ..]:
                    current[lastKey = key] = line[key.Length..];
                    break;
            }
        }
        return sections;
    }

    static IEnumerable<Note> Tune(Instrument instrument, string line, int start, int end)
    {
        var (step, length) = (start, 0);
        while (step < end)
        {
            foreach (var word in Words(line).Select(word => word.Split(':')))
            {
                if (word is ["|"])
                {
                    if (step % StepsPerBar != 0)
                        throw new FormatException($"A bar is not full in: {line}");
                    continue;
                }
                length = word is [_, var given] ? int.Parse(given) : length;
                if (word[0] != "r" && step < end)
                    yield return new(instrument, step, length, Dsp.Pitch(word[0]), step % 4 == 0 ? 1 : 0.88f);
                step += length;
            }
        }
    }

    static IEnumerable<Note> Pattern(Instrument instrument, string line, int start, string[] chords)
    {
        var signs = string.Concat(Words(line));
        if (signs.Length % 4 != 0)
            throw new FormatException($"A beat is not full in: {line}");
        for (var step = 0; step < chords.Length * StepsPerBar; step++)
        {
            var sign = signs[step % signs.Length];
            var length = 1 + signs.Skip(step % signs.Length + 1).TakeWhile(next => next == '-').Count();
            var root = Dsp.PitchClass(chords[step / StepsPerBar], out var kind);
            var chord = ChordKinds[kind];
            int[] pitches = sign switch
            {
                '.' or '-' => [],
                'x' or 'o' => [instrument.Lowest],
                // Every note of a chord stays within one octave, so that changes move as little as they can.
                // There a major seventh would rub against its root, which is left to the bass.
                '*' =>
                [
                    .. chord
                        .Skip(kind == "maj7" ? 1 : 0)
                        .Select(interval => Above(instrument.Lowest, root + interval))
                        .Order(),
                ],
                '1' or '3' or '5' => [Above(instrument.Lowest, root) + chord[(sign - '1') / 2]],
                '8' or '9' => [Above(instrument.Lowest, root) + 12 + chord[sign - '8']],
                _ => throw new FormatException($"'{sign}' means nothing in: {line}"),
            };
            foreach (var (index, pitch) in pitches.Index())
                yield return new(
                    instrument,
                    start + step,
                    length,
                    pitch,
                    sign == 'o' ? 0.45f : 1,
                    sign == '*' ? 1.2f * index / (pitches.Length - 1) - 0.6f : 0
                );
        }
    }

    static int Above(int lowest, int pitchClass) => lowest + (pitchClass - lowest + 120) % 12;

    static string[] Words(string line) => line.Split((char[])[' ', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
