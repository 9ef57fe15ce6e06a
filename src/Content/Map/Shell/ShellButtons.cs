using Engine.UI;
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

    public static SceneObject PrivacySettings() =>
        Kit.Round(Glyph.Lock, size: 72)
            .Named("PrivacySettings")
            .With(out PrivacySettingsButton privacy)
            .With<Button>(button => button.Clicked += privacy.OnClick);

    [Template("ABTest_lock_state")]
    static SceneObject TrialLock() => Kit.Group("ABTest_lock_state").Size(54).Lockable(out GameButtonStateControl _);
}
