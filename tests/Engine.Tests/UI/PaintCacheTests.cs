/*
 * Checks the store that keeps painted pictures as files, so that they need not be painted again.
 * The tests paint through Texture.FromSvg, KeptPictures or a kept asset, find the files with Kept,
 * and then ask again, restart the world or damage a file. Counters in the paint functions show
 * whether a picture was read back or made anew, and the world's log lines show what was reported.
 * Tests that look at files after a world has closed give it a data folder of their own and delete
 * that at the end.
 */
using Engine.Rendering;
using Engine.UI;
using Harness;

namespace Engine.Tests.UI;

public class PaintCacheTests
{
    // Soft edges and a gradient, so that a pixel read back wrong shows.
    const string Picture =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 30 20'><defs><linearGradient id='g'><stop offset='0' stop-color='#f0a'/><stop offset='1' stop-color='#0af' stop-opacity='0.4'/></linearGradient></defs><circle cx='12' cy='9' r='8' fill='url(#g)'/></svg>";

    [Fact]
    public void A_picture_painted_again_is_read_back_as_it_was_painted_for_rooms_and_interface_alike()
    {
        using var world = new TestWorld();
        var painted = Texture.FromSvg(Picture, 61, 43).Pixels;
        // Reading Pixels above has waited for the painting, and the file must be there by then.
        var kept = Kept(world);

        Assert.Single(kept);
        Assert.Equal(painted, Texture.FromSvg(Picture, 61, 43).Pixels);
        // Another size is another picture.
        Assert.Equal(61 * 43 * 4, Texture.FromSvg(Picture, 43, 61).Pixels.Length * 4);
        // 61 by 43 and 43 by 61 have the same number of pixels, so a second file shows that the
        // shape counts, not just the amount of data.
        Assert.Equal(2, Kept(world).Length);
        Assert.DoesNotContain(world.Lines, line => line.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Each name is matched by the switch in the test below. One that has no case there falls to
    /// the default and is written as an empty file.
    /// </summary>
    public static TheoryData<string> Damages =>
        ["cut short", "noise in its pixels", "another picture's header", "empty"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_kept_picture_costs_only_itself_with_a_log_line_and_is_painted_anew(string damage)
    {
        using var world = new TestWorld();
        var painted = Texture.FromSvg(Picture, 61, 43).Pixels;
        var file = Assert.Single(Kept(world));
        var bytes = File.ReadAllBytes(file);
        // The noise replaces bytes 20 to 83 and keeps the length, so the size of the file can't
        // give it away. The changed header puts 43 and 61 in bytes 4 to 11, the two sides swapped,
        // which leaves the number of pixels right as well.
        File.WriteAllBytes(
            file,
            damage switch
            {
                "cut short" => bytes[..(bytes.Length / 2)],
                "noise in its pixels" => [.. bytes[..20], .. Enumerable.Repeat((byte)0x5a, 64), .. bytes[84..]],
                "another picture's header" => [.. bytes[..4], 43, 0, 0, 0, 61, 0, 0, 0, .. bytes[12..]],
                _ => [],
            }
        );

        Assert.Equal(painted, Texture.FromSvg(Picture, 61, 43).Pixels);
        // Exactly one line at Warning or above, and by the next assert no worse than Warning: a
        // damaged file is repaired and must not count as an error.
        var warning = Assert.Single(world.Lines, line => line.Level >= LogLevel.Warning);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(file, warning.Text);
        // Replaced by a sound copy, which reads without a word.
        Assert.Equal(painted, Texture.FromSvg(Picture, 61, 43).Pixels);
        Assert.Single(world.Lines, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_picture_remade_from_another_gets_its_pixels_remade_and_leaves_the_first_as_it_was()
    {
        using var world = new TestWorld();
        var painted = Texture.FromSvg(Picture, 61, 43).Pixels;
        // Flips the colour channels and keeps alpha. ConvertAll returns a new array, so the pixels
        // passed in are not changed.
        static Color32[] Inverted(Color32[] pixels) =>
            Array.ConvertAll(pixels, pixel => new Color32((byte)~pixel.R, (byte)~pixel.G, (byte)~pixel.B, pixel.A));

        // One still being painted, and one whose pixels are already there.
        foreach (var first in (Texture[])[Texture.FromSvg(Picture, 61, 43), new(61, 43, [.. painted])])
        {
            // The second texture was given a copy of painted, so if Remade wrote into its source,
            // the last assert would see it instead of comparing an array with itself.
            var remade = first.Remade(Inverted);

            Assert.Equal((61, 43), (remade.Width, remade.Height));
            Assert.Equal(Inverted(painted), remade.Pixels);
            Assert.Equal(painted, first.Pixels);
        }
        Assert.DoesNotContain(world.Lines, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_picture_made_by_code_is_made_once_under_its_name_and_read_back_after()
    {
        using var world = new TestWorld();
        var made = new List<string>();
        Func<Texture> Make(string name, Color colour) =>
            () =>
            {
                made.Add(name);
                return Texture.Solid(colour, 4, 3);
            };
        // Follows the order that KeptPictures needs: try to fill the picture from what is kept
        // and, only when that returns false, make it and hand it over. Within this test it hides
        // the static Kept that lists files.
        Texture Kept(string name, Color colour)
        {
            var (picture, make) = (new Texture(4, 3), Make(name, colour));
            if (!KeptPictures.TryFill(picture, name, make))
                KeptPictures.Keep(picture, name, make, make());
            return picture;
        }

        Assert.Equal(Color.Red, Kept("icon a", Color.Red).GetPixel(3, 2));
        // Asking for blue under a name already kept still gives red: the name alone decides, and
        // the function given is not called. A picture whose content changes therefore needs
        // another name.
        Assert.Equal(Color.Red, Kept("icon a", Color.Blue).GetPixel(3, 2));
        Assert.Equal(Color.Blue, Kept("icon b", Color.Blue).GetPixel(0, 0));
        Assert.Equal(["icon a", "icon b"], made);
    }

    [Fact]
    public void Pixels_painted_by_code_are_painted_once_handed_out_as_copies_and_painted_again_where_damaged()
    {
        using var world = new TestWorld();
        var painted = 0;
        Color32[] Paint()
        {
            painted++;
            return [.. Enumerable.Range(0, 12).Select(i => new Color32((byte)(20 * i), 7, (byte)(255 - i), 200))];
        }

        var first = KeptPictures.Pixels("Art/hair", 4, 3, Paint);
        var again = KeptPictures.Pixels("Art/hair", 4, 3, Paint);
        Assert.Equal(first, again);
        // Spoils the caller's array. If it were shared with the store or with first, the
        // comparison after the restart would fail.
        again[0] = default;
        // Written by now, and read back from the file after a restart.
        world.Restart();
        Assert.Equal(first, KeptPictures.Pixels("Art/hair", 4, 3, Paint));
        Assert.Equal(1, painted);

        File.WriteAllBytes(Assert.Single(Kept(world)), [1, 2, 3]);
        Color32[]? elsewhere = null;
        // Reads the damaged file away from the world's thread. Join comes before the asserts, so
        // elsewhere is set and the second painting is counted by then.
        var painter = new Thread(() => elsewhere = KeptPictures.Pixels("Art/hair", 4, 3, Paint));
        painter.Start();
        painter.Join();
        Assert.Equal(first, elsewhere);
        Assert.Equal(2, painted);
        // Told on the world's thread, by the next kept picture there.
        Assert.DoesNotContain(world.Lines, line => line.Level >= LogLevel.Warning);
        // Called only for its side effect: being the next call on the world's thread, it brings
        // out the warning that the other thread left waiting. Whether it fills the texture doesn't
        // matter here.
        KeptPictures.TryFill(new Texture(4, 3), "Art/other", Paint);
        Assert.Contains("did not read back", Assert.Single(world.Lines, line => line.Level >= LogLevel.Warning).Text);
    }

    [Fact]
    public void A_texture_registered_as_kept_comes_back_with_its_settings_and_a_damaged_copy_is_made_again()
    {
        using var world = new TestWorld(
            new AssetCatalog().AddKept(
                "Art/dots",
                () =>
                {
                    made++;
                    var dots = new Texture(5, 2)
                    {
                        Wrap = TextureWrap.Repeat,
                        Filter = TextureFilter.Point,
                        Mipmaps = false,
                        Premultiplied = true,
                    };
                    // The last pixel of the last row, so a copy that is short or has its rows
                    // mixed up would lose it.
                    dots.SetPixel(4, 1, Color.Green);
                    return dots;
                }
            )
        );
        Texture? last = null;
        // A destroyed asset is made again, as one let go at a change of scene is.
        Texture Load()
        {
            // While the earlier texture lives, Require could hand out the same one, and nothing
            // would be read from the file.
            last?.DestroyNow();
            return last = Assets.Require<Texture>("Art/dots");
        }

        var first = Load();
        // Copied before the second Load destroys the texture they belong to.
        var firstPixels = first.Pixels.ToArray();
        var again = Load();
        Assert.NotSame(first, again);
        Assert.Equal(firstPixels, again.Pixels);
        Assert.Equal(
            (TextureWrap.Repeat, TextureFilter.Point, (bool?)false, true, "dots"),
            (again.Wrap, again.Filter, again.Mipmaps, again.Premultiplied, again.Name)
        );
        // A world that closes has written what it keeps.
        world.Restart();
        // The texture belonged to the world before the restart, so Load must not destroy it in
        // this one.
        last = null;
        File.WriteAllBytes(Assert.Single(Kept(world)), [1, 2, 3]);
        Assert.Equal(Color.Green, Load().GetPixel(4, 1));
        // Once at the first load and once for the damaged file; the second load made nothing.
        Assert.Equal(2, made);
        Assert.Single(world.Lines, line => line.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Counts how often the function for Art/dots runs. xUnit's new instance for each test starts
    /// it at 0.
    /// </summary>
    int made;

    [Fact]
    public void What_an_older_build_kept_is_cleared_and_a_closing_world_waits_for_its_painters()
    {
        var data = Directory.CreateTempSubdirectory("starstep-").FullName;
        try
        {
            var world = new TestWorld(dataPath: data);
            // Placed while the world is open, in a folder that no current picture uses; it must be
            // gone once Dispose returns.
            var older = Directory.CreateDirectory(Path.Combine(data, "PaintCache", "older"));
            File.WriteAllBytes(Path.Combine(older.FullName, "a.px"), [1]);

            // Started and never waited for: the world's end waits for it to be painted and kept.
            _ = Texture.FromSvg(Picture, 640, 480);
            world.Dispose();

            Assert.False(Directory.Exists(older.FullName));
            // The one file left is the large picture: it was finished before Dispose returned, and
            // a.px is no longer counted.
            Assert.Single(Kept(world));
            Assert.Empty(Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_painter_that_finishes_after_its_world_has_closed_keeps_nothing_there_until_a_world_opens_it_again()
    {
        var data = Directory.CreateTempSubdirectory("starstep-").FullName;
        try
        {
            var world = new TestWorld(dataPath: data);
            // The two events fix the order: painting tells that the painter is inside its
            // function, and painted holds it there until the world has closed.
            using var painting = new ManualResetEventSlim();
            using var painted = new ManualResetEventSlim();
            var painter = new Thread(() =>
                KeptPictures.Pixels(
                    "Art/late",
                    4,
                    3,
                    () =>
                    {
                        painting.Set();
                        painted.Wait();
                        return new Color32[12];
                    }
                )
            );
            painter.Start();
            painting.Wait();
            // Must not wait for this painter, which is released only on the next line; a Dispose
            // that did would hang the test.
            world.Dispose();
            painted.Set();
            painter.Join();
            // Another world's end waits for every painter's keeping.
            new TestWorld().Dispose();
            // Looks for files of every name, so a half-written one would fail the test too.
            Assert.Empty(Directory.GetFiles(data, "*", SearchOption.AllDirectories));

            world = new TestWorld(dataPath: data);
            // The same name and size are kept now that a world has the folder open again, so the
            // late painter has not shut them out for good.
            KeptPictures.Pixels("Art/late", 4, 3, () => new Color32[12]);
            world.Dispose();
            Assert.Single(Kept(world));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Lists finished files only, as temporary ones end in .tmp. GetFiles throws when the
    /// PaintCache folder doesn't exist, so call it only once something has created that folder.
    /// </summary>
    static string[] Kept(TestWorld world) =>
        Directory.GetFiles(Path.Combine(world.DataPath, "PaintCache"), "*.px", SearchOption.AllDirectories);
}
