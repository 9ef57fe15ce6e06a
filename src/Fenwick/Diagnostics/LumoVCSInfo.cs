namespace Fenwick.Diagnostics;

/// <summary>What the build writes about itself.</summary>
public class LumoVCSInfo
{
    public string? CommitId = "";

    /// <summary>The time of the build, in universal time.</summary>
    public string? LoadTime = "";
}
