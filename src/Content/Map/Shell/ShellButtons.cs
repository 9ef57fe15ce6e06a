using Engine.UI;
using Fenwick.Services;
using Game.Map.Shell;

namespace Content.Map.Shell;

/// <summary>The publisher's buttons, each of which hides itself while there is nothing behind it, and the lock of its trials.</summary>
public static class ShellButtons
{
    public static SceneObject CrossPromo() =>
        Kit.Round(Glyph.Gift, Tone.Teal)
            .Named("CrossPromo")
            .With(out CrossPromoButton promo)
            .With<Button>(button => button.Clicked += promo.CrossPromoButtonClick);

    /// <summary>
    /// The privacy-settings button, and beside it the plain policy and terms buttons that take its place where the
    /// settings are not offered; a page without an address gets no button.
    /// </summary>
    public static SceneObject PrivacySettings()
    {
        var settings = Kit.Round(Glyph.Lock, size: 72)
            .Named("PrivacySettings")
            .With(out PrivacySettingsButton privacy)
            .With<Button>(button => button.Clicked += privacy.OnClick);
        var pages = new List<SceneObject>();
        if (LumoPluginManager.m_PrivacyPolicyURL != "")
            pages.Add(privacy.m_OriginPrivacyPolicy = Page<LumoPrivacyPolicyButton>("PrivacyPolicy", Glyph.Question));
        if (LumoPluginManager.m_TermsOfUseURL != "")
            pages.Add(privacy.m_OriginTermsofUes = Page<LumoTermsOfUseButton>("TermsOfUse", Glyph.Scroll));
        return Kit.Group("Privacy", [settings, .. pages.Select((page, i) => page.At(96 * i, 0))]).Size(72);
    }

    static SceneObject Page<T>(string name, Glyph glyph)
        where T : LumoUINormalButton, new() => Kit.Round(glyph, Tone.Silver, 64).Named(name).Button<T>().Hidden();

    [Template("ABTest_lock_state")]
    static SceneObject TrialLock() => Kit.Group("ABTest_lock_state").Size(54).Lockable(out GameButtonStateControl _);
}
