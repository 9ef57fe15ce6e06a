using Fenwick.Flow;

namespace Fenwick.Buttons;

/// <summary>Opens the maker's privacy policy.</summary>
public class LumoPrivacyPolicyButton : LumoUINormalButton
{
    protected override void OnClick() => LumoMainController.PluginManager.showPrivacyPolicy();
}

/// <summary>Opens the maker's terms of use.</summary>
public class LumoTermsOfUseButton : LumoUINormalButton
{
    protected override void OnClick() => LumoMainController.PluginManager.showTermsOfUse();
}
