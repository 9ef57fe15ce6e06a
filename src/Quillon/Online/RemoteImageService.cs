using System.Security.Cryptography;
using System.Text;
using Engine.Rendering;
using Injection;
using Quillon.Publishing;

namespace Quillon.Online;

/// <summary>
/// Fetches pictures that live on the network, and keeps each one as a file so that the next request for the same
/// address reads it from there.
/// </summary>
public class RemoteImageService
{
    const string Tag = "RemoteImageService";
    const string BucketKey = "storageBucketId";

    string _bucketId = "";

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    /// <summary>Where the game's stored pictures are.</summary>
    public string StorageUrl
    {
        get
        {
            if (_bucketId != "")
                return ZoltConstants.StorageServer + "/" + _bucketId;
            logger.LogError(Tag, "Cannot fetch image from storage, bucket Id is not defined");
            return ZoltConstants.StorageServer;
        }
    }

    [AfterInject]
    public void Init() => _bucketId = ConnectionSettings.Text(BucketKey, "");

    public WebRequest LoadRemoteImage(AssetData image)
    {
        var url = image.assetType switch
        {
            AssetType.Image => image.value ?? "",
            AssetType.ServerImage => StorageUrl + "/" + image.value,
            _ => null,
        };
        if (url == null)
            logger.LogError(Tag, "Attempting to loading remote image which is not of ServerImage type");
        return getCachedWWW(url ?? "");
    }

    /// <summary>
    /// The request that loads the picture: from its file when one is kept and still reads as a picture, else from the
    /// network. Only web addresses are fetched, so that no name from outside can read a file of the device.
    /// </summary>
    public WebRequest getCachedWWW(string url)
    {
        if (!IsWebAddress(url))
        {
            logger.LogError(Tag, "Not fetching an image from what is no web address : " + url);
            return new WebRequest("");
        }
        var path = CachePath(url);
        var cached = File.Exists(path) && ReadsAsPicture(path);
        if (cached)
            Log.Info($"RemoteImageService - TRYING FROM CACHE {url}  file file://{path}");
        var request = new WebRequest(cached ? "file://" + path : url);
        routineRunner.StartRoutine(Watch(request, url, path, cached));
        return request;
    }

    /// <summary>The kept file of an address: named by a hash of the whole address, which holds no separator.</summary>
    public static string CachePath(string url) =>
        Path.Combine(App.DataPath, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    static bool IsPicture(byte[] bytes)
    {
        var picture = Texture.Decode(bytes);
        picture?.Unload();
        return picture != null;
    }

    bool ReadsAsPicture(string path)
    {
        if (IsPicture(File.ReadAllBytes(path)))
            return true;
        // Moved aside, as every damaged item of the player's is kept, so that the fetch writes a fresh one.
        try
        {
            var kept = DamagedFile.NameBeside(path, "");
            File.Move(path, kept);
            Log.Warning($"{Tag} The kept picture {path} is not a picture and is fetched again; it is kept as {kept}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Tag} The kept picture {path} is not a picture and is fetched again: {error.Message}");
        }
        return false;
    }

    static IEnumerator Watch(WebRequest request, string url, string path, bool fromCache)
    {
        yield return request;
        if (request.Error != null)
        {
            if (fromCache)
                File.Delete(path);
            Log.Info("RemoteImageService - WWW ERROR " + request.Error);
        }
        else if (fromCache)
            Log.Info("RemoteImageService - SUCCESS CACHE LOAD OF " + url);
        // Kept, it would be found damaged and set aside at each need, one more file each time.
        else if (!IsPicture(request.Bytes))
            Log.Warning($"{Tag} What {url} answered is not a picture, and it is not kept");
        else
        {
            Log.Info($"RemoteImageService - SAVING DOWNLOAD  {url} to {path}");
            AtomicFile.Write(path, request.Bytes);
            Log.Info($"RemoteImageService - SAVING DONE  {url} to {path}");
        }
    }
}
