/*
 * Checks that remote pictures are downloaded once, kept as files and replaced when a file is
 * damaged. A loopback server supplies the answers and records its requests, so the number of
 * requests shows whether a load came from the network or from the file. Load waits for a request
 * to finish, and the tests then inspect the bytes, the files in the data folder and the log.
 */
using Engine.Rendering;
using Harness;
using Quillon.Online;

namespace Quillon.Tests.Economy;

public sealed class RemoteImageTests : IDisposable
{
    readonly EconomyWorld _world = new(stocked: false);
    readonly LoopbackServer _storage = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with an empty request
    /// list.
    /// </summary>
    public RemoteImageTests() => _storage.On("GET banner.png", Texture.Solid(Color.White, 4, 4).EncodePng());

    RemoteImageService Images => _world.Get<RemoteImageService>();

    /// <summary>
    /// The world goes first, so the server outlasts the services that call it.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        _storage.Dispose();
    }

    [Fact]
    public void A_picture_is_downloaded_once_and_then_read_from_its_file()
    {
        var url = _storage.Address + "banner.png";

        Load(url);
        var second = Load(url);

        Assert.Single(_storage.Requests);
        Assert.True(_world.Logged("RemoteImageService - SUCCESS CACHE LOAD OF " + url));
        Assert.NotNull(Texture.Decode(second.Bytes));
    }

    /// <summary>Kept copies as a device leaves them damaged: by an unrelated write, a write cut off, noise.</summary>
    public static TheoryData<string, byte[]> DamagedCopies()
    {
        var picture = Texture.Solid(Color.White, 4, 4).EncodePng();
        var noise = new byte[600];
        // The fixed seed gives the same noise on every run.
        new Random(5).NextBytes(noise);
        // The first 16 bytes of a PNG are its signature and the length and name of its header
        // chunk. The last case therefore looks like a picture to a check of the signature and
        // fails only when decoded.
        return new()
        {
            { "a text", "not a picture"u8.ToArray() },
            { "empty", [] },
            { "cut short", picture[..(picture.Length / 2)] },
            { "noise after the picture's start", [.. picture[..16], .. noise] },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedCopies))]
    public void A_damaged_file_is_kept_beside_with_a_warning_and_the_picture_fetched_again(
        string damage,
        byte[] content
    )
    {
        var url = _storage.Address + "banner.png";
        // The first load creates the file that the test then overwrites with the damaged content.
        Load(url);
        var cached = RemoteImageService.CachePath(url);
        File.WriteAllBytes(cached, content);

        var again = Load(url);

        // One request for the first load and one for the replacement.
        Assert.Equal(2, _storage.Requests.Count);
        Assert.NotNull(Texture.Decode(again.Bytes));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(cached)));
        var kept = Assert.Single(Directory.GetFiles(_world.DataPath, Path.GetFileName(cached) + ".damaged-*"));
        // The copy set aside must hold the damaged bytes unchanged; the damage text names the case
        // if it does not.
        Assert.True(content.AsSpan().SequenceEqual(File.ReadAllBytes(kept)), damage);
        Assert.True(_world.Logged($"is not a picture and is fetched again; it is kept as {kept}"));
        Assert.Empty(_world.Errors);

        // The fresh copy serves the next need.
        Load(url);
        Assert.Equal(2, _storage.Requests.Count);
    }

    [Fact]
    public void What_answers_in_place_of_a_picture_is_not_kept_so_that_no_damaged_copies_pile_up()
    {
        _storage.On("GET page.png", "<html>a page in place of the picture</html>");
        var url = _storage.Address + "page.png";

        // The caller still receives the bytes of the answer, though they do not decode.
        Assert.Null(Texture.Decode(Load(url).Bytes));
        Load(url);

        // With nothing kept, the second load has to ask the server again.
        Assert.Equal(2, _storage.Requests.Count);
        Assert.False(File.Exists(RemoteImageService.CachePath(url)));
        Assert.Empty(Directory.GetFiles(_world.DataPath, "*.damaged-*"));
        Assert.True(_world.Logged($"What {url} answered is not a picture, and it is not kept"));
        Assert.Empty(_world.Errors);
    }

    /// <summary>
    /// The two addresses differ only after 120 equal letters, so file names cut to their start
    /// would collide. The slashes in an address must not turn into folders either.
    /// </summary>
    [Fact]
    public void Addresses_that_share_a_long_start_keep_files_of_their_own_without_folders()
    {
        var start = _storage.Address + new string('a', 120);
        var (one, two) = (RemoteImageService.CachePath(start + "1.png"), RemoteImageService.CachePath(start + "2.png"));

        Assert.NotEqual(one, two);
        Assert.Equal(_world.DataPath, Path.GetDirectoryName(one));
    }

    /// <summary>
    /// A file address, a bare path and an empty text each end as a finished request with an error
    /// and no bytes, so a local file's content never reaches the caller.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void What_is_no_web_address_is_not_read(string address)
    {
        var request = Images.LoadRemoteImage(new AssetData("banner", AssetType.Image, address));
        _world.Await(() => request.IsDone);

        Assert.NotNull(request.Error);
        Assert.Empty(request.Bytes);
    }

    WebRequest Load(string url)
    {
        var request = Images.LoadRemoteImage(new AssetData("banner", AssetType.Image, url));
        _world.Await(() => request.IsDone);
        // Two more frames give work that follows the answer, such as keeping the copy, time to run
        // before the test looks at the files.
        _world.Step(2);
        return request;
    }
}
