/*
 * Carries out the device calls that the game makes by name, with a toast or alert on the screen,
 * an opened address or a copied picture. Plugin ties each name to its method and passes the
 * arguments as texts. An alert ends through EndAlert, whether by a label or by DismissAlert, and
 * the answer reaches the game through Outbox in a later frame.
 */
using Content.Publishing;
using Fenwick.Services;

namespace Desktop.StandIn;

/// <summary>The phone's language, toast, alert, web view and photo gallery, as a desktop has them.</summary>
sealed class DeviceUtilities(string picturesPath)
{
    SceneObject? _toast;
    /// <summary>
    /// Not null exactly while an alert waits for its answer.
    /// </summary>
    SceneObject? _alert;

    public NativeTable Plugin() =>
        new NativeTable("device")
            .Answers("isAppInstalled", false)
            .Answers("getCurrentLanguage", Language)
            .Does("showToast", call => ShowToast(call[0]))
            .Does("showAlert", call => ShowAlert(call[0], call[1], call[2..]))
            .Does("showWebView", call => App.OpenUrl(call[0]))
            .Tries("saveImageToGallery", call => SavePicture(call[0], call[1]));

    /// <summary>Answers whether an alert was open.</summary>
    public bool DismissAlert() => EndAlert(nameof(LumoNativeAlerts.OnAlertCancelled));

    /// <summary>"en_US": the game takes what follows the underscore for the country, so a script is left out.</summary>
    static string Language() =>
        App.Locale.Name.Split('-') is [var language, .., { Length: 2 } country]
            ? $"{language}_{country}"
            : App.Locale.TwoLetterISOLanguageName;

    void ShowToast(string message)
    {
        _toast.OrNull()?.Destroy();
        _toast = NativeScreens.ShowToast(message);
    }

    void ShowAlert(string title, string message, string[] labels)
    {
        // An alert that is still open gives way without a message to the game, since this goes
        // round EndAlert.
        _alert?.Destroy();
        _alert = NativeScreens.ShowAlert(
            title,
            message,
            labels.Where(label => label.Length > 0),
            label => EndAlert(nameof(LumoNativeAlerts.OnAlertButtonClicked), label)
        );
    }

    bool EndAlert(string message, string text = "")
    {
        // Only the first ending counts: once the field is null, another sends nothing and answers
        // false.
        if (_alert is null)
            return false;
        _alert.Destroy();
        _alert = null;
        Outbox.Send(message, text, nameof(LumoNativeAlerts));
        return true;
    }

    /// <summary>A picture that is already there under the title is never replaced.</summary>
    bool SavePicture(string source, string title)
    {
        try
        {
            Directory.CreateDirectory(picturesPath);
            // GetFileName drops any folders from the title. For the title "Map" and the source
            // "a.png" the names tried are "Map.png", "Map (2).png", "Map (3).png" and so on, until
            // one is free.
            var target = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number =>
                    $"{Path.GetFileName(title)}{(number > 1 ? $" ({number})" : "")}{Path.GetExtension(source)}"
                )
                .Select(name => Path.Combine(picturesPath, name))
                .First(path => !Path.Exists(path));
            // Copy does not overwrite: if the name was taken in the meantime it throws an
            // IOException, and the answer is false.
            File.Copy(source, target);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture was not saved: {failure.Message}");
            return false;
        }
    }
}
