/*
 * Collects static helpers for reaching the device bridge, reading, copying and unpacking streaming
 * assets, and turning dictionaries into JSON or Java objects. Copying and unzipping go through
 * WithStreamingAsset, which builds the full path and turns expected file failures into a logged
 * false. Reading goes through QLPUtils instead, and callers take a null text to mean that the
 * asset is absent. The class keeps no state, so its methods can be called in any order.
 */
using System.IO.Compression;
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>Helpers for the SDK's services. A missing streaming asset is logged, never raised.</summary>
public static class VexaUtils
{
    public static string BundleIdentifier => App.Identifier;
    public static string bundleVersion => App.Version;
    /// <summary>
    /// Null while there is no native bridge, so callers must check it.
    /// </summary>
    public static INativeObject? CurrentActivity => Native.Bridge?.Activity;

    /// <summary>Android's packed assets are not read this way: see <see cref="ReadStreamingAssetsFile"/>.</summary>
    public static string? ReadAndroidAssetsFile(string relativePath) => null;

    public static string temporaryCachePath => "";

    public static void NativeLog(string line) => Log.Info($"{Time.RealNow:N1}:{line}");

    public static string? ReadStreamingAssetsFile(string relativePath) =>
        QLPUtils.ReadStreamingAssetsFile(relativePath);

    /// <summary>
    /// Falls back to "{}", an empty JSON object, so that callers get text rather than null when no
    /// file is found.
    /// </summary>
    public static string ReadVexaConfigFromFile()
    {
        string[] names = [VEXAMgr.ConfigFile, "vexa_amazon.json", "vexa.json"];
        // Select is lazy, so reading stops at the first name that yields text. Only null moves on
        // to the next name; an empty file counts as found.
        if (names.Select(ReadStreamingAssetsFile).FirstOrDefault(text => text is not null) is { } config)
            return config;
        if (ReadStreamingAssetsFile("vexa_google_.json") is { } testConfig)
        {
            Log.Warning("VEXA - You are using test json configuration file  !!");
            return testConfig;
        }
        Log.Error("VEXAMgr::ReadVexaConfigFromFile failed reading json file Assets/StreamingAssets/vexa.json !!");
        return "{}";
    }

    public static bool CopyStreamingAssetsFile(string relativePath, string destination) =>
        WithStreamingAsset(relativePath, path => File.Copy(path, destination, overwrite: true));

    /// <summary>
    /// Overwrites files of the same name and leaves others in the folder. A failure midway can
    /// leave some entries already extracted.
    /// </summary>
    public static void Unzip(string streamingAssetsZipFilePath, string destinationFolder)
    {
        if (
            !WithStreamingAsset(
                streamingAssetsZipFilePath,
                path => ZipFile.ExtractToDirectory(path, destinationFolder, overwriteFiles: true)
            )
        )
            Log.Error($"VexaUtils::Unzip file {streamingAssetsZipFilePath} was not unzipped to {destinationFolder}");
    }

    public static void MakeDir(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// Unlike the streaming helpers, this throws on failure. With copySubDirs the whole tree is
    /// copied, so a/x/y.txt lands in b/x/y.txt; without it only the top folder's files are.
    /// </summary>
    public static void DirectoryCopy(string source, string destination, bool copySubDirs)
    {
        if (!Directory.Exists(source))
            throw new DirectoryNotFoundException($"Source directory does not exist or could not be found: {source}");
        MakeDir(destination);
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(destination, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in copySubDirs ? Directory.GetDirectories(source) : [])
            DirectoryCopy(folder, Path.Combine(destination, Path.GetFileName(folder)), copySubDirs: true);
    }

    /// <summary>
    /// Null values are written as empty strings: a single key a with null gives {"a" : ""}. A null
    /// dictionary gives null, an empty one {}.
    /// </summary>
    public static string? BuildJsonStringFromDict(IDictionary<string, string?>? values) =>
        values is null
            ? null
            : "{"
                + string.Join(',', values.Select(entry => $"{Json.Write(entry.Key)} : {Json.Write(entry.Value ?? "")}"))
                + "}";

    public static string? BuildJsonStringFromDict(IDictionary<string, object>? values) =>
        values is null ? null : QLPJson.Serialize(values);

    /// <summary>
    /// Returns null without a bridge, as the puts are then skipped. Null values are stored as empty
    /// strings.
    /// </summary>
    public static INativeObject? CreateJavaHashMapFromDictionary(IDictionary<string, string?> values)
    {
        var map = Native.Bridge?.Create("java.util.HashMap");
        foreach (var (key, value) in values)
            map?.Call("put", key, value ?? "");
        return map;
    }

    public static INativeObject? CreateJavaJSONObjectFromDictionary(IDictionary<string, object> values) =>
        Native.Bridge?.Create("org.json.JSONObject", QLPJson.Serialize(values));

    /// <summary>The first value whose name contains the text, or is contained in it, in any case.</summary>
    public static T GetEnumFromString<T>(string text)
        where T : struct, Enum
    {
        const StringComparison anyCase = StringComparison.OrdinalIgnoreCase;
        // Matching goes both ways, so the order of the enum's values decides between several
        // candidates, and a name that is part of another can win if it comes first.
        foreach (var value in Enum.GetValues<T>())
            if (value.ToString().Contains(text, anyCase) || text.Contains(value.ToString(), anyCase))
                return value;
        Log.Error($"Didn't match enum {typeof(T)} value of {text}");
        // The zero value of the enum, whether or not a member is defined for it.
        return default;
    }

    public static ConsentType StringToConsentType(string? text) => QLPPrivacySettings.Named(text, ConsentType.UNKNOWN);

    /// <summary>
    /// Catches only missing or unreadable files, denied access and damaged archives. Other
    /// exceptions, such as those for invalid arguments, still reach the caller.
    /// </summary>
    static bool WithStreamingAsset(string relativePath, Action<string> use)
    {
        try
        {
            use(Path.Combine(App.StreamingPath, relativePath));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Exception(failure);
            return false;
        }
    }
}
