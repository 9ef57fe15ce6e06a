namespace Quillon.Plugins.VEXA;

/// <summary>Facts about the build, from the optional resource of the same name.</summary>
public sealed class VexaSerializedData : EngineObject
{
    public string? engineVersion,
        productName,
        bundleIdentifier,
        bundleVersion,
        androidBundleVersionCode,
        vexaVersion,
        buildTime,
        engineScriptingBackend;

    public static VexaSerializedData? Instance =>
        field ??= Assets.LoadOptional<VexaSerializedData>(nameof(VexaSerializedData));

    public override string ToString() =>
        string.Join(
            ' ',
            engineVersion,
            productName,
            bundleIdentifier,
            bundleVersion,
            androidBundleVersionCode,
            buildTime,
            engineScriptingBackend,
            vexaVersion
        );
}

/// <summary>The SDK's own switch, from the optional resource of the same name.</summary>
public sealed class VexaInternalSettingsData : EngineObject
{
    public bool socialGamePackage;

    public static VexaInternalSettingsData Instance =>
        field ??= Assets.LoadOptional<VexaInternalSettingsData>(nameof(VexaInternalSettingsData)) ?? new();

    public override string ToString() => $"socialGamePackage:{socialGamePackage}";
}
