/*
 * Interns location objects by name, so that equal names give the same instance. The class defines
 * no equality of its own, and code such as PopupHandle compares locations with !=, which tests
 * references; that works because the private constructor is reached only through NameToEvent. The
 * static properties look their name up on every read and register it on the first.
 */
namespace Quillon.Publishing;

/// <summary>A named point of the game at which an advertisement or a promotion may show. One object for each name.</summary>
public sealed class ApplicationLocation
{
    /// <summary>
    /// Keys compare by exact case: "moreApps" and "MoreApps" would be two locations.
    /// </summary>
    static readonly Dictionary<string, ApplicationLocation> s_registry = [];

    readonly string _name;

    ApplicationLocation(string name) => _name = name;

    /// <summary>
    /// The registered name can differ from the property's: this one is found under "sessionStart",
    /// not "AppLoaded".
    /// </summary>
    public static ApplicationLocation AppLoaded => NameToEvent("sessionStart");
    public static ApplicationLocation MoreApps => NameToEvent("moreApps");
    public static ApplicationLocation MoreAppsInSeries => NameToEvent("MoreAppsInSeries");
    public static ApplicationLocation Terminated => NameToEvent("SessionEnded");
    public static ApplicationLocation SceneStart => NameToEvent("SceneStart");
    public static ApplicationLocation SceneEnd => NameToEvent("SceneEnd");
    public static ApplicationLocation FocusGained => NameToEvent("FocusGained");
    public static ApplicationLocation FocusLost => NameToEvent("FocusLost");
    public static ApplicationLocation GameOver => NameToEvent("GameOver");
    public static ApplicationLocation LevelStart => NameToEvent("LevelStart");
    public static ApplicationLocation LevelEnd => NameToEvent("LevelEnd");
    public static ApplicationLocation GameStart => NameToEvent("GameStart");
    public static ApplicationLocation RewardedAds => NameToEvent("RewardedAds");
    public static ApplicationLocation Interstitial => NameToEvent("interstitial");
    public static ApplicationLocation BannerAds => NameToEvent("BannerAds");
    public static ApplicationLocation SceneTransitions => NameToEvent("sceneTransitions");

    public string Name => _name;

    /// <summary>The location of that name, registered at first sight.</summary>
    public static ApplicationLocation NameToEvent(string name) =>
        s_registry.TryGetValue(name, out var location) ? location : s_registry[name] = new(name);

    public override string ToString() => Name;
}
