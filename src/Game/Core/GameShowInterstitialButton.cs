using Engine.UI;
using Fenwick.Diagnostics;

namespace Game.Core;

/// <summary>A developer's switch for interstitials. It hides itself outside god mode.</summary>
public class GameShowInterstitialButton : LumoUINormalButton
{
    static LumoDebugSettingsData Switches => LumoDebugSettingsData.Instance;

    protected override void OnRegister()
    {
        base.OnRegister();
        ShowState();
        SceneObject.SetActive(Switches.IsGodModeEnabled);
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (Switches.IsGodModeEnabled)
            Switches.IsSkipInterstitialEnabled = !Switches.IsSkipInterstitialEnabled;
        ShowState();
    }

    void ShowState() =>
        GetInChildren<Text>()?.Value = "Show Interstitial:" + (Switches.IsSkipInterstitialEnabled ? "false" : "true");
}
