using Injection;
using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>Sharing through the SDK. The game ships without a share service, so a request is only logged.</summary>
public sealed class ShareService : IShareService
{
    IVexaShare? _vexaShare;

    [AfterInject]
    public void Init()
    {
        Log.Info("ShareService : Init");
        _vexaShare = VEXAMgr.Instance.GetShare();
    }

    public void ShareWithImage(string shareSubject, string shareBodyText, string appStoreUrl, string shareHeadLine)
    {
        if (_vexaShare is null)
            Log.Info($"ShareService : no share service for \"{shareSubject}\"");
        else
            _vexaShare.ShareWithImage(shareSubject, shareBodyText, appStoreUrl, shareHeadLine);
    }
}
