/*
 * Hides the button at registration unless god mode is on, and on a click checks that again before
 * it wipes the settings, the bundle store and the "DB" folder.
 */
using Engine.UI;
using Fenwick.Diagnostics;
using Quillon.AssetManagement;

namespace Fenwick.Buttons;

/// <summary>A developer's button that wipes all saved data. It hides itself outside god mode.</summary>
public class LumoResetButton : LumoUINormalButton
{
    static bool IsAllowed => LumoDebugSettingsData.Instance.IsGodModeEnabled;

    Text? nameText;

    protected override void OnRegister()
    {
        base.OnRegister();
        nameText = GetInChildren<Text>();
        if (!IsAllowed)
            SceneObject.SetActive(false);
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (!IsAllowed)
            return;

        Settings.DeleteAll();
        Settings.Save();
        BundleStore.Clear();
        // Deleting a missing folder would throw, so it is looked for first.
        if (new DirectoryInfo(Path.Combine(App.DataPath, "DB")) is { Exists: true } database)
            database.Delete(recursive: true);
        nameText?.Value = "Restart";
        // Ends UI input, leaving the player to restart as the label says.
        EventSystem.Current.Enabled = false;
    }
}
