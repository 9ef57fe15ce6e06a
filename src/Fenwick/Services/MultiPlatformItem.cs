/*
 * Holds what one store's build needs as plain mutable fields, so an item can be edited freely
 * after it is made. The constructor that takes a store pre-fills the orientations, scripting
 * defines and icon folder. The parameterless one leaves the field defaults: the iOS value, no
 * orientation and empty texts. In both cases the passwords stay null until something else sets
 * them.
 */
namespace Fenwick.Services;

/// <summary>The stores that a build can be made for.</summary>
public enum MultiPlatformType
{
    iOS = 0,
    GooglePlay = 1,
    Amazon = 2,
}

/// <summary>The build settings of one store. The passwords come from the build environment.</summary>
public class MultiPlatformItem
{
    [Flags]
    public enum Orientation
    {
        Portrait = 1,
        PortraitUpsideDown = 2,
        LandscapeRight = 4,
        LandscapeLeft = 8,
    }

    /// <summary>
    /// Ends in a slash because the store's suffix is appended directly, as in
    /// "_Game/Fenwick/GameCommon/PublishIcons/GP".
    /// </summary>
    const string Icons = "_Game/Fenwick/GameCommon/PublishIcons/";
    /// <summary>
    /// Combines the flags 8 and 4 into 12, which allows both landscape directions.
    /// </summary>
    const Orientation Landscape = Orientation.LandscapeLeft | Orientation.LandscapeRight;

    public bool foldout = true;
    public MultiPlatformType curPlatform;
    public bool isSelected;
    public string bundleId = "";
    public string bundleVersion = "0.0.1";
    public string iconFolder = "";
    public string scriptingDefs = "";
    public bool splitBinary;

    [EnumFlag]
    public Orientation allowOrientations;
    public int bundleVersionCode = 1;
    public string keystoreName = "AndroidKeyStore/quillon.keystore";
    public string? keystorePass;
    public string keyaliasName = "quillon";
    public string? keyaliasPass;

    public MultiPlatformItem() { }

    public MultiPlatformItem(MultiPlatformType store)
    {
        // The last arm assigns the three fields to themselves, so a value outside the enumeration
        // keeps their defaults instead of throwing.
        curPlatform = store;
        (allowOrientations, scriptingDefs, iconFolder) = store switch
        {
            MultiPlatformType.iOS => (Landscape, "NO_GPGS", Icons + "iOS"),
            MultiPlatformType.GooglePlay => (Landscape, "", Icons + "GP"),
            MultiPlatformType.Amazon => (Orientation.LandscapeLeft, "AMAZON", Icons + "AM"),
            _ => (allowOrientations, scriptingDefs, iconFolder),
        };
    }
}

/// <summary>Marks an enumeration field that tooling edits as bit flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(string? displayName = null) : Attribute
{
    public string? DisplayName => displayName;
}
