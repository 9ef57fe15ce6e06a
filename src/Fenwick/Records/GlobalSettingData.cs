/*
 * Holds a debug switch and one entry for each value of MultiPlatformType, and loads itself by name
 * on first use of Instance, trying again while that load gives null.
 */
using Fenwick.Services;

namespace Fenwick.Records;

/// <summary>Build-wide settings, read by build tooling.</summary>
public class GlobalSettingData : EngineObject
{
    static GlobalSettingData? instance;

    public bool isDebugMode;
    public List<MultiPlatformItem> allPlatformItems =
    [
        .. Enum.GetValues<MultiPlatformType>().Select(store => new MultiPlatformItem(store)),
    ];

    public static GlobalSettingData? Instance =>
        instance ??= Assets.LoadOptional<GlobalSettingData>("GlobalSettingData");
}
