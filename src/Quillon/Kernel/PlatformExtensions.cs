namespace Quillon.Kernel;

/// <summary>Tells the authoring tools from the game.</summary>
public static class RuntimePlatformExtensions
{
    public static bool IsEditor(this HostPlatform platform) => platform == HostPlatform.Editor;
}

/// <summary>Tells a desktop player from a phone.</summary>
public static class ApplicationExtensions
{
    /// <summary>A desktop player, which has no publishing SDK.</summary>
    public static bool IsStandalone(this HostPlatform platform) => platform == HostPlatform.Desktop;
}
