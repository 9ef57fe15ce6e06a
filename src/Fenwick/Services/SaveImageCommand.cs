using Fenwick.Flow;
using Fenwick.Localization;
using Injection;

namespace Fenwick.Services;

/// <summary>Hands over a picture file for the gallery, with a callback that learns whether it got there. The file is deleted.</summary>
public class SaveImageSignal : Signal<string, Action<bool>?>;

/// <summary>Saves a picture to the photo gallery, asking for the permission first, and tells the player how it went.</summary>
public class SaveImageCommand : Command
{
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

    IEnumerator Save()
    {
        var granted = false;
        yield return LumoMainController.PluginManager.RequestPermission(
            LumoPluginManager.PERMISSION_WRITE_EXTERNAL_STORAGE,
            GameLocalization.Get("txt_permission_rationale_save_to_gallery"),
            answer => granted = answer
        );
        var saved = granted && LumoNative.SaveImageToGallery(ImagePath, Path.GetFileNameWithoutExtension(ImagePath));
        LumoNative.ShowPrompt(
            LumoLocalization.Get(
                saved ? "txt_prompt_info_share_photo_album_succeed" : "txt_prompt_info_share_photo_album_failed"
            )
        );
        DeleteFile();
        Release();
        endAction?.Invoke(saved);
    }

    void DeleteFile()
    {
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
