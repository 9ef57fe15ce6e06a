using Content.Map.Intro;

namespace Content.Tests;

public sealed class StudioTests
{
    /// <summary>
    /// On every shape of screen the windows between the poster and the prize shelf are drawn at nearly their own width,
    /// apart, where on a 4:3 screen three were squeezed to two thirds of it: there two stand at their own width.
    /// </summary>
    [Theory]
    [InlineData(16 / 9f, 3)]
    [InlineData(16 / 10f, 3)]
    [InlineData(3 / 2f, 2)]
    [InlineData(4 / 3f, 2)]
    public void The_windows_keep_their_width_and_stand_apart(float aspect, int count)
    {
        var layout = Studio.LaidOut(IntroScene.View(aspect));

        Assert.Equal(count, layout.Windows.Length);
        Assert.InRange(layout.WindowWidth, 0.85f, 1);
        // Each is 110 cm across with its curtains.
        foreach (var (left, right) in layout.Windows.Zip(layout.Windows.Skip(1)))
            Assert.True(right - left >= 110 * layout.WindowWidth + 20, $"windows at {left} and {right}");
    }
}
