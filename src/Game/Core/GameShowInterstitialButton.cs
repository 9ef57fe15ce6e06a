/*
 * Flips the debug setting that skips interstitials and shows its state as the button's label,
 * refreshed at registration and after each click.
 */
using Engine.UI;
using Fenwick.Diagnostics;

namespace Game.Core;

/// <summary>A developer's switch for interstitials. It hides itself outside god mode.</summary>
public class GameShowInterstitialButton : LumoUINormalButton
{
    static LumoDebugSettingsData Switches => LumoDebugSettingsData.Instance;

    Text? nameText;

    protected override void OnRegister()
    {
        base.OnRegister();
        nameText = GetInChildren<Text>();
        ShowState();
        SceneObject.SetActive(Switches.IsGodModeEnabled);
    }

    protected override void OnClick()
    {
        base.OnClick();
        // Checked again at click time, since visibility is set only at registration.
        if (Switches.IsGodModeEnabled)
            Switches.IsSkipInterstitialEnabled = !Switches.IsSkipInterstitialEnabled;
        ShowState();
    }

    /// <summary>
    /// The label states the opposite of the flag: with skipping on it reads "Show
    /// Interstitial:false".
    /// </summary>
    void ShowState() =>
        nameText?.Value = "Show Interstitial:" + (Switches.IsSkipInterstitialEnabled ? "false" : "true");
}
