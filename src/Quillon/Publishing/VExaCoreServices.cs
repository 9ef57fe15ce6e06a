using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>Offers each press of the back key to the SDK.</summary>
public sealed class VExaCoreServices : IVexaCoreServices
{
    public bool OnBackPressed() => VEXAMgr.Instance.OnBackPressed();
}
