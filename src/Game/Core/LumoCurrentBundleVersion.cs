namespace Game.Core;

/// <summary>The version of the title's content.</summary>
public static class LumoCurrentBundleVersion
{
    public static readonly string version = "1.0.2";
}
