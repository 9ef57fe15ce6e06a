namespace Quillon.Publishing;

/// <summary>Leaves a trail that is attached to crash reports.</summary>
public interface ICrashTools
{
    void AddBreadCrumb(string crumb);

    void ClearAllBreadCrumbs();
}

/// <summary>Writes the trail to the console only.</summary>
public sealed class NullVexaCrashTools : ICrashTools
{
    public void AddBreadCrumb(string crumb) => Log.Info($"NullVexaCrashTools.AddBreadCrumb: {crumb}");

    public void ClearAllBreadCrumbs() => Log.Info("NullVexaCrashTools.ClearAllBreadCrumbs");
}
