/*
 * Supplies three settings objects as assets, each filled in by a static method and found under the
 * name or path in its attribute.
 */
using System.Runtime.InteropServices;
using Quillon.Plugins.VEXA;
using Quillon.Publishing;
using Quillon.Publishing.QLPlugins;

namespace Content.Publishing;

/// <summary>The build's switches for the publishing SDK. Nothing that advertises is included.</summary>
static class PublishingSettings
{
    [Asset(nameof(ZoltSettingsData))]
    static ZoltSettingsData Switches() => new() { IsDebugEnabled = false };

    /// <summary>
    /// A switch that is not named here keeps whatever default its type declares, so leaving one out
    /// is not the same as setting it to false.
    /// </summary>
    [Asset(QLPIncludedServices.Path)]
    static QLPIncludedServices Services() =>
        new()
        {
            analytics = true,
            rvs = true,
            crashTool = true,
            privacySettings = true,
            rateUs = true,
        };

    [Asset(nameof(VexaSerializedData))]
    static VexaSerializedData Build() =>
        new()
        {
            engineVersion = App.Version,
            productName = App.ProductName,
            bundleIdentifier = App.Identifier,
            bundleVersion = App.Version,
            engineScriptingBackend = RuntimeInformation.FrameworkDescription,
        };
}
