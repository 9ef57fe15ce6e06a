/*
 * Halves the same random picture twice through Mipmap.Halve, with a threshold of 1 to have it made
 * in bands and of int.MaxValue to have it made in one pass, then requires equal sizes and equal
 * pixels.
 */
using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class MipmapTests
{
    [Theory]
    // Odd sides, so that the last band is short and each new pixel's taps straddle two old ones unevenly.
    [InlineData(1031, 517)]
    [InlineData(2048, 1025)]
    public void A_large_level_made_in_bands_side_by_side_is_the_level_made_in_one_go(int width, int height)
    {
        // Seeding with the width gives each case the same picture on every run, so a failure can
        // be repeated.
        var random = new Random(width);
        var picture = new Color32[width * height];
        for (var i = 0; i < picture.Length; i++)
            picture[i] = new(
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(256)
            );

        // Halve writes the new size back through its ref arguments, so each call needs its own
        // pair; 1031 by 517 comes back as 515 by 258.
        var (bandsWidth, bandsHeight, wholeWidth, wholeHeight) = (width, height, width, height);
        var inBands = Mipmap.Halve(picture, ref bandsWidth, ref bandsHeight, sideBySideFrom: 1);
        var inOneGo = Mipmap.Halve(picture, ref wholeWidth, ref wholeHeight, sideBySideFrom: int.MaxValue);

        Assert.Equal((width / 2, height / 2), (bandsWidth, bandsHeight));
        Assert.Equal((wholeWidth, wholeHeight), (bandsWidth, bandsHeight));
        Assert.True(
            inBands.AsSpan(0, bandsWidth * bandsHeight).SequenceEqual(inOneGo.AsSpan(0, wholeWidth * wholeHeight))
        );
    }
}
