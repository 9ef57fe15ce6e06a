namespace Quillon.Publishing.QLPlugins;

/// <summary>The trail that the native crash tool attaches to its reports.</summary>
public static class QLPCrashTool
{
    static INativeObject? Service => QLPCore.ServiceOf(nameof(QLPCrashTool), "getCrashTool");

    public static void AddBreadCrumb(string crumb) => Service?.Call("addBreadCrumb", crumb);

    public static void ClearAllBreadCrumbs() => Service?.Call("clearAllBreadCrumbs");
}
