using Quillon.Plugins.VEXA;

namespace Fenwick.Services;

/// <summary>The device's own alert, toast and photo gallery.</summary>
public static class LumoNative
{
    /// <summary>Shows an alert and waits for the answer. Dismissing it counts as the last of its buttons.</summary>
    public static IEnumerator ShowAlertView(
        string title,
        string message,
        string button,
        Action? buttonAction,
        string? otherButton,
        Action? otherButtonAction
    )
    {
        var hasOther = !string.IsNullOrEmpty(otherButton);
        var (answered, other) = (false, hasOther);
        if (LumoCommonAndroid.Plugin is { } plugin && LumoNativeAlerts.Instance is { } alerts)
        {
            alerts.Answered += OnAnswer;
            plugin.Call("showAlert", title, message, button, otherButton ?? "");
            yield return Wait.Until(() => answered);
            alerts.Answered -= OnAnswer;
        }
        (other ? otherButtonAction : buttonAction)?.Invoke();

        void OnAnswer(string? label) => (answered, other) = (true, label is null ? hasOther : label == otherButton);
    }

    public static void ShowPrompt(string message) => LumoCommonAndroid.Plugin?.Call("showToast", message);

    /// <summary>Copies a picture file into the gallery, and answers whether that worked.</summary>
    public static bool SaveImageToGallery(string path, string title) =>
        LumoCommonAndroid.Plugin.Ask<bool>("saveImageToGallery", path, title);

    public static void Log(string message) => Engine.Platform.Log.Error(message);

    public static void Log(string format, params object?[] objects) => Log(string.Format(format, objects));
}

/// <summary>Receives the native side's messages about its alerts.</summary>
public sealed class LumoNativeAlerts : VexaSingleton<LumoNativeAlerts>
{
    /// <summary>The label of the clicked button, or null for an alert that was dismissed.</summary>
    public event Action<string?>? Answered;

    public void OnAlertButtonClicked(string label) => Answered?.Invoke(label);

    public void OnAlertCancelled() => Answered?.Invoke(null);
}
