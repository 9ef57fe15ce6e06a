using Dev.Playing;

namespace Desktop.Tests;

/// <summary>The whole town by mouse alone, on a squarer and a larger screen than the walks' own.</summary>
public sealed class WholeTownTests : IDisposable
{
    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-town-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void Every_house_can_be_played_to_its_end_and_the_photos_reach_the_gallery_with_no_connection_opened()
    {
        // Side by side, each in a process of its own. A walk that goes on the network fails.
        string[] sizes = ["1024x768", "1920x1080"];
        var runs = sizes
            .Select(size => new WalkProcess(
                Path.Combine(AppContext.BaseDirectory, "whole-town.walk"),
                Path.Combine(_home.FullName, size),
                Path.Combine(_home.FullName, $"run {size}"),
                "--size",
                size
            ))
            .ToList();
        try
        {
            foreach (var (size, run) in sizes.Zip(runs))
            {
                run.Process.WaitForExit();
                Assert.True(run.Process.ExitCode == 0, $"At {size}:\n{run.Output}");
                // The nail salon's photo and the photo studio's cover, as files that any viewer opens.
                var pictures = Directory.GetFiles(Path.Combine(_home.FullName, size, "Pictures"));
                Assert.Equal(2, pictures.Length);
                Assert.All(pictures, picture => Assert.Equal(".png", Path.GetExtension(picture)));
                Assert.All(pictures, picture => Assert.True(IsPng(File.ReadAllBytes(picture)), picture));
            }
        }
        finally
        {
            runs.ForEach(run => run.Dispose());
        }
    }

    /// <summary>The signature and a header chunk of a picture at least as large as a stamp.</summary>
    static bool IsPng(byte[] file) =>
        file.AsSpan().StartsWith((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10])
        && file[12..16].SequenceEqual("IHDR"u8.ToArray())
        && System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)) >= 100
        && System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)) >= 100;
}
