/*
 * Turns a label's text into measured words once, then wraps them to whatever width is asked for.
 * The constructor sends each stretch, split by RichText if the text is rich, through Cut, which
 * appends to the shared word list. Groups joins the words that no line may end between, and both
 * LongestWord and Lines measure those groups. Only a group too wide for a line is shaped again,
 * letter by letter.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>A text cut into shaped words. Measures are in ems, so trying another size costs no shaping.</summary>
internal sealed class ShapedText
{
    const string NeverStartsLine = "、。，．！？：；）」』ー〜…ゃゅょっャュョッァィゥェォ";

    readonly List<Word> words = [];

    public ShapedText(string text, bool rich)
    {
        foreach (var (stretch, marks) in rich ? RichText.Parse(text) : [(text, default)])
            Cut(stretch, marks);
    }

    /// <summary>Glyphs of one face and style. A line may end before it when it <paramref name="StartsWord"/>.</summary>
    public sealed record Word(string Text, Fonts.Face Face, Fonts.Shape Shape, TextMarks Marks, bool StartsWord)
    {
        public bool IsBreak => Text == "\n";
        public bool IsBlank => Text == " ";
    }

    public sealed record Line(List<Word> Words, float Width);

    public bool HasMissingGlyph { get; private set; }

    /// <summary>The widest stretch that cannot be broken between words.</summary>
    public float LongestWord => Groups().Select(WidthOf).DefaultIfEmpty().Max();

    /// <summary>
    /// The width is in ems, like the shapes it is compared with. Empty text gives one empty line,
    /// and so does whatever follows a final line break.
    /// </summary>
    public List<Line> Lines(float maxWidth)
    {
        var lines = new List<Line>();
        var line = new List<Word>();

        void EndLine(bool wrapped)
        {
            // Blanks at a wrap are dropped from the line and its width; those before a line break
            // or the end of the text stay.
            while (wrapped && line is [.., { IsBlank: true }])
                line.RemoveAt(line.Count - 1);
            lines.Add(new Line(line, WidthOf(line)));
            line = [];
        }

        foreach (var group in Groups().SelectMany(group => WidthOf(group) > maxWidth ? Letters(group) : [group]))
        {
            if (group[0].IsBreak)
            {
                EndLine(wrapped: false);
                continue;
            }
            // A blank never wraps, so it may overhang until EndLine trims it. An empty line takes
            // any group, however wide, and the small allowance absorbs rounding in the summed
            // widths.
            if (line.Count > 0 && !group[0].IsBlank && WidthOf(line) + WidthOf(group) > maxWidth + 0.001f)
                EndLine(wrapped: true);
            line.AddRange(group);
        }
        EndLine(wrapped: false);
        return lines;
    }

    static float WidthOf(List<Word> words) => words.Sum(word => word.Shape.Width);

    /// <summary>
    /// With "un" in bold and "do" plain, "do" does not start a word, so both land in one group.
    /// </summary>
    IEnumerable<List<Word>> Groups()
    {
        for (int start = 0, end = 1; start < words.Count; end++)
        {
            if (end < words.Count && !words[end].StartsWord)
                continue;
            yield return words[start..end];
            start = end;
        }
    }

    static IEnumerable<List<Word>> Letters(List<Word> words) =>
        from word in words
        from letter in Graphemes(word.Text)
        select new List<Word> { word with { Text = letter, Shape = word.Face.ShapeOf(letter) } };

    static IEnumerable<string> Graphemes(string text)
    {
        for (var graphemes = StringInfo.GetTextElementEnumerator(text); graphemes.MoveNext(); )
            yield return graphemes.GetTextElement();
    }

    void Cut(string stretch, TextMarks marks)
    {
        var (text, face, startsWord) = ("", Fonts.Main, false);

        void EndWord()
        {
            if (text.Length > 0)
                words.Add(new Word(text, face, face.ShapeOf(text == "\n" ? " " : text), marks, startsWord));
            text = "";
        }

        // Line endings become one character and tabs become blanks, so that IsBreak and IsBlank
        // recognise them.
        foreach (var grapheme in Graphemes(stretch.ReplaceLineEndings("\n").Replace("\t", "    ")))
        {
            var found = char.IsWhiteSpace(grapheme[0]) ? Fonts.Main : Fonts.For(grapheme);
            HasMissingGlyph |= found is null;
            // At the start of a stretch this looks back to the last word, so a tag inside a word
            // allows no break there.
            var previous = text.Length > 0 ? text[^1] : words.LastOrDefault()?.Text[^1] ?? '\n';
            var mayBreak = MayBreakBetween(previous, grapheme[0]);
            if (mayBreak || text.Length == 0 || (found ?? Fonts.Main) != face)
            {
                // This must come before the assignment below, since EndWord reads the face and
                // StartsWord of the word being closed.
                EndWord();
                (face, startsWord) = (found ?? Fonts.Main, mayBreak);
            }
            text += found is null ? StandIn(grapheme) : grapheme;
        }
        EndWord();
    }

    /// <summary>Without an emoji font, a flag reads as its two letters.</summary>
    static string StandIn(string grapheme) =>
        string.Concat(
            grapheme
                .EnumerateRunes()
                .Select(rune =>
                    rune.Value is >= 0x1F1E6 and <= 0x1F1FF ? $"{(char)('A' + rune.Value - 0x1F1E6)}" : $"{rune}"
                )
        );

    /// <summary>
    /// "well-known" may break after the hyphen, "3-4" may not.
    /// </summary>
    static bool MayBreakBetween(char before, char after) =>
        before is ' ' or '\n'
        || after is ' ' or '\n'
        || (before == '-' && char.IsLetter(after))
        || ((IsUnspaced(before) || IsUnspaced(after)) && !NeverStartsLine.Contains(after));

    /// <summary>Chinese and Japanese have no blanks, and wrap between any two characters.</summary>
    static bool IsUnspaced(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
