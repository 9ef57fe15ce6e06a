/*
 * Keeps one table of names for the scene IDs, read in both directions: from an ID to the engine's
 * scene name or the analytics label, and from a scene name back to its ID. The two names often
 * differ, so neither can stand in for the other.
 */
namespace Game.Core;

/// <summary>What the engine and the analytics call each scene.</summary>
public static class GameSceneIDExtensions
{
    static readonly Dictionary<LumoSceneID, (string Scene, string Analytics)> Names = new()
    {
        [LumoSceneID.CoverPage] = ("CoverPage", "Cover Page"),
        [LumoSceneID.Map] = ("Map", "Map"),
        [LumoSceneID.Dressup] = ("Dressup", "DU"),
        [LumoSceneID.Contest] = ("Contest", "Competition"),
        [LumoSceneID.CoverShoot] = ("CoverShoot", "Cover Shoot"),
        [LumoSceneID.Hairsalon] = ("HairSalon", "Hair salon"),
        [LumoSceneID.NailSalon] = ("Nail", "Nail Salon"),
        [LumoSceneID.Spa] = ("Spa", "Spa"),
        [LumoSceneID.Clinic] = ("Clinic", "Doctor"),
        [LumoSceneID.Gym] = ("Gym", "Gym"),
        [LumoSceneID.Makeup] = ("Makeup", "MU"),
        [LumoSceneID.Shaping] = ("Shaping", "Customization"),
        [LumoSceneID.Intro] = ("Intro", "Intro"),
        [LumoSceneID.ARKit] = ("ARKit", "AR_scene"),
    };

    /// <summary>
    /// An ID without a row yields a default tuple whose strings are null, hence the fallback text
    /// "null".
    /// </summary>
    public static string GetSceneName(this LumoSceneID ID) => Names.GetValueOrDefault(ID).Scene ?? "null";

    public static string GetFlurrySceneName(this LumoSceneID ID) => Names.GetValueOrDefault(ID).Analytics ?? "";

    /// <summary>
    /// Scans the rows ignoring case, so "hairsalon" finds Hairsalon, listed as "HairSalon". An
    /// unknown name gives the enum's zero value, not an error.
    /// </summary>
    public static LumoSceneID GetSceneID(string sceneName) =>
        Names.Keys.FirstOrDefault(id => id.GetSceneName().Equals(sceneName, StringComparison.OrdinalIgnoreCase));
}
