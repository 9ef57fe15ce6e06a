using Fenwick.Flow;
using Fenwick.Localization;
using Injection;

namespace Fenwick.Services;

/// <summary>Hands over a picture file for the gallery, with a callback that learns whether it got there. The file is deleted.</summary>
public class SaveImageSignal : Signal<string, Action<bool>?>;

/// <summary>Saves a picture to the photo gallery, asking for the permission first, and tells the player how it went.</summary>
public class SaveImageCommand : Command
{
    public enum ProcessResult
    {
        None = 0,
        ProcessSucceed = 1,
        ProcessFailed = 2,
        ProcessCancelled = 3,
    }

    ProcessResult mProcessResult;
    string mProcessResultInfo = "";

    [Inject]
    public string ImagePath { get; set; } = "";

    [Inject]
    public Action<bool>? endAction { get; set; }

    public override void Execute()
    {
        Retain();
        // The main controller outlives the scene that asked.
        LumoMainController.Instance.StartRoutine(Save());
    }

    /// <summary>For a gallery that also reports by message. The answer of the save itself still decides.</summary>
    public void PhotoAlbumSaveImageSucceed()
    {
        Log.Info("GamePluginManager->PhotoAlbumSaveImageSucceed. ");
        mProcessResult = ProcessResult.ProcessSucceed;
    }

    /// <summary>As <see cref="PhotoAlbumSaveImageSucceed"/>; the error is shown under the failure message.</summary>
    public void PhotoAlbumSaveImageFailed(string error)
    {
        Log.Info("GamePluginManager->PhotoAlbumSaveImageFailed: " + error);
        (mProcessResult, mProcessResultInfo) = (ProcessResult.ProcessFailed, error);
    }

    IEnumerator Save()
    {
        (mProcessResult, mProcessResultInfo) = (ProcessResult.None, "");
        var granted = false;
        yield return LumoMainController.PluginManager.RequestPermission(
            LumoPluginManager.PERMISSION_WRITE_EXTERNAL_STORAGE,
            GameLocalization.Get("txt_permission_rationale_save_to_gallery"),
            answer => granted = answer
        );
        // A picture that was never written has no path: that is a failed save, not a crash.
        var saved =
            granted
            && ImagePath != ""
            && LumoNative.SaveImageToGallery(ImagePath, Path.GetFileNameWithoutExtension(ImagePath));
        mProcessResult = saved ? ProcessResult.ProcessSucceed : ProcessResult.ProcessFailed;
        LumoNative.ShowPrompt(Outcome());
        DeleteFile();
        Release();
        endAction?.Invoke(saved);
    }

    string Outcome() =>
        mProcessResult == ProcessResult.ProcessSucceed
            ? LumoLocalization.Get("txt_prompt_info_share_photo_album_succeed")
            : $"{LumoLocalization.Get("txt_prompt_info_share_photo_album_failed")}\n{mProcessResultInfo}".TrimEnd();

    void DeleteFile()
    {
        if (ImagePath == "")
            return;
        try
        {
            File.Delete(ImagePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SaveImageCommand: {failure.Message}");
        }
    }
}
