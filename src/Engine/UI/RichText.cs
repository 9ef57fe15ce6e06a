/*
 * Splits tagged text into plain stretches, each paired with the marks in force where it stands.
 * Parse walks the matches of one regular expression and keeps its state in locals: a depth each
 * for bold and italic, and a stack of the colours that ColorOf reads. It runs lazily, while
 * ShapedText enumerates the result.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.UI;

/// <summary>How a stretch of text differs from the rest of its label.</summary>
internal readonly record struct TextMarks(SKColor? Color, bool Bold, bool Italic);

/// <summary>Reads the colour, bold and italic tags of a text. Anything else in angle brackets is shown as it stands.</summary>
internal static partial class RichText
{
    static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["blue"] = SKColors.Blue,
        ["cyan"] = SKColors.Cyan,
        ["green"] = SKColors.Green,
        ["grey"] = SKColors.Gray,
        ["magenta"] = SKColors.Magenta,
        ["orange"] = SKColors.Orange,
        ["red"] = SKColors.Red,
        ["white"] = SKColors.White,
        ["yellow"] = SKColors.Yellow,
    };

    [GeneratedRegex("""<(?<close>/?)(?<tag>b|i|color)(="?(?<value>[#\w]+)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    /// <summary>
    /// Stretches can be empty: "&lt;b&gt;hi&lt;/b&gt;" gives "", then "hi" in bold, then "" again.
    /// </summary>
    public static IEnumerable<(string Text, TextMarks Marks)> Parse(string text)
    {
        var colors = new Stack<SKColor?>();
        var (bold, italic, start) = (0, 0, 0);
        TextMarks Marks() => new(colors.TryPeek(out var color) ? color : null, bold > 0, italic > 0);

        foreach (Match tag in Tag.Matches(text))
        {
            yield return (text[start..tag.Index], Marks());
            start = tag.Index + tag.Length;
            var step = tag.Groups["close"].Length == 0 ? 1 : -1;
            switch (tag.Groups["tag"].Value.ToLowerInvariant())
            {
                case "b":
                    bold += step;
                    break;
                case "i":
                    italic += step;
                    break;
                // An unreadable colour is pushed as null, so that its closing tag takes off that
                // entry and not the colour around it.
                case "color" when step > 0:
                    colors.Push(ColorOf(tag.Groups["value"].Value));
                    break;
                // Only a closing colour tag gets here; a surplus one finds the stack empty and
                // changes nothing.
                default:
                    colors.TryPop(out _);
                    break;
            }
        }
        yield return (text[start..], Marks());
    }

    /// <summary>
    /// Names are tried first, in either case; "#11223380" has nine characters and is parsed as
    /// "#80112233".
    /// </summary>
    static SKColor? ColorOf(string value)
    {
        if (Named.TryGetValue(value, out var named))
            return named;
        // Tags put alpha last, the parser expects it first.
        var hex = value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value;
        return SKColor.TryParse(hex, out var parsed) ? parsed : null;
    }
}
