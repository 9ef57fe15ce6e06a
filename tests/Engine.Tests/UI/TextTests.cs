/*
 * Measures text in labels of a fixed size: shrinking to fit, markup, line breaking and balanced
 * lines. Label makes a text on an object of its own without a canvas, and its properties are read
 * with no step in between, so the layout has to be worked out on demand.
 */
using Engine.UI;
using Harness;

namespace Engine.Tests.UI;

public sealed class TextTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Herzlichen Glückwunsch zur Tanzweltmeisterschaft")]
    [InlineData("Собери три звезды, чтобы выйти на сцену")]
    [InlineData("スターを3つ集めて、大きなステージで踊ろう！")]
    [InlineData("별 세 개를 모아 무대에서 춤을 춰요 🇰🇷 💖")]
    public void Best_fit_shrinks_any_script_into_its_box(string value)
    {
        var text = Label(value);
        // The text must be too big at first, or the shrinking below would prove nothing.
        Assert.True(text.Overflows);

        text.BestFit = true;

        Assert.False(text.Overflows);
        Assert.False(text.HasMissingGlyph);
        Assert.InRange(text.ShownFontSize, 13, 31);
    }

    [Fact]
    public void Tags_take_no_room_but_unknown_ones_are_shown()
    {
        var plain = Label("Hi Ava").PreferredWidth;

        // Known tags are left out of the width, so both labels measure the same, while the unknown
        // tag in the next check is printed and makes its text wider.
        Assert.Equal(plain, Label("<color=#ff000080>Hi</color> <b>Ava</b>").PreferredWidth, 0.01f);
        Assert.True(Label("Hi <Ava>").PreferredWidth > plain);
    }

    /// <summary>
    /// The line count is the height divided by that of a single line. Empty text still counts as
    /// one, and "\r\n" is a single break, so "a\r\n\nb" has three lines with an empty one in the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("a\r\n\nb", 3)]
    [InlineData("wonderful dancing", 2)]
    [InlineData("mmmmmmmmmmm", 2)]
    public void Lines_end_at_breaks_between_words_and_inside_a_word_that_is_too_long(string value, int lines) =>
        Assert.Equal(lines, Label(value).PreferredHeight / Label("a").PreferredHeight, 0.01f);

    [Theory]
    [InlineData("Great workout! Now let the doctor check that you're fit.", 380)]
    [InlineData("Wash her face, then rinse it off.", 220)]
    [InlineData("One two three four five six seven eight nine ten eleven", 300)]
    public void Balanced_lines_keep_their_number_and_box_and_the_last_holds_more_than_one_word(
        string value,
        float width
    )
    {
        // Two equal labels, so that the balanced one is compared with the ordinary breaking of the
        // same text.
        var (plain, even) = (Label(value, width, 200), Label(value, width, 200));
        even.Balanced = true;

        Assert.Equal(plain.ShownLines.Count, even.ShownLines.Count);
        Assert.InRange(even.ShownLines.Count, 2, 4);
        // A space inside the trimmed last line means that it holds at least two words.
        Assert.Contains(' ', even.ShownLines[^1].Trim());
        // Breaks fall at different spaces in the two labels, so the spaces are removed before
        // checking that no letter was lost or moved.
        Assert.Equal(string.Concat(plain.ShownLines).Replace(" ", ""), string.Concat(even.ShownLines).Replace(" ", ""));
        Assert.False(even.Overflows);
    }

    /// <summary>
    /// The default box of 220 by 70 is what makes the samples above overflow or wrap.
    /// </summary>
    static Text Label(string value, float width = 220, float height = 70) =>
        new SceneObject("Label", new RectTransform { SizeDelta = new(width, height) }).Add(new Text { Value = value });
}
