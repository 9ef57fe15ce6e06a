/*
 * Prepares the game's resources through one shared instance, whose flags record which steps have
 * succeeded. Init reads the configuration into ResourceManager, and the two load methods then
 * build one request over all the ids it lists. LoadDressConfig works by signals instead, sending a
 * request and waiting for the answer. A step that fails leaves its flag false, so it can be called
 * again.
 */
using Fenwick.ResourceManagement;

namespace Game.Core;

/// <summary>The steps that make the game's resources usable.</summary>
public sealed class GameAssetHelperSample
{
    public static GameAssetHelperSample Instance => field ??= new();

    public bool IsInited { get; private set; }
    public bool IsDressConfigLoaded { get; private set; }

    /// <summary>Reads the resource configuration, unless that has been done.</summary>
    public IEnumerator Init()
    {
        if (IsInited)
            yield break;
        ResourceManager.PlatformDirectory = ResourceSettings.PLATFORM_DIRECTORY_GP;
        var uri = ResourceStreamingLocation.RuntimeConfigFullFileUri;
        using var request = new WebRequest(uri);
        yield return request;
        // Configure runs only if the download gave no error. When ResourceManager.Init merely
        // returns false there is no error text, and only the success value logged below shows it.
        if ((request.Error ?? Configure(request.Text)) is { } error)
            ResourceDebug.LogFrom(this, "{0}->Init: config load failed, uri [{1}], error [{2}]", uri, error);
        ResourceDebug.LogFrom(this, "{0}->Init: config init finished, uri [{1}], success [{2}]", uri, IsInited);
    }

    public LoadRequest LoadAllLocationsAsync() =>
        new GroupLoadRequest<string>(ResourceManager.GetAllLocationIds(), ResourceManager.LoadLocationAsync);

    public LoadRequest LoadAllAssetBundlesAsync() =>
        new GroupLoadRequest<string>(ResourceManager.GetAllAssetBundleIds(), ResourceManager.LoadAssetBundleAsync);

    /// <summary>Loads the dress-up configuration, unless that has been done or the asset module is not there.</summary>
    public IEnumerator LoadDressConfig()
    {
        if (IsDressConfigLoaded || LumoRoot.Context.Binder.FindInstance<LumoAssetControl>() is not { } control)
            yield break;
        bool? result = null;
        // Listening starts before the request is sent, so an answer given during Dispatch itself
        // is not missed.
        control.dressLoadConfigHolderFinishSignal.AddOnce(success => result = success);
        control.dressLoadConfigHolderSignal.Dispatch("");
        // Null means no answer yet; false is an answer, which ends the wait but leaves the step
        // open to another try.
        while (result is null)
            yield return null;
        IsDressConfigLoaded = result.Value;
    }

    /// <summary>Null, or what is wrong with the text.</summary>
    string? Configure(string text)
    {
        try
        {
            IsInited = ResourceManager.Init(text);
            return null;
        }
        catch (System.Text.Json.JsonException failure)
        {
            // Only malformed JSON becomes a message; other exceptions pass on to the routine
            // running Init.
            return failure.Message;
        }
    }
}
