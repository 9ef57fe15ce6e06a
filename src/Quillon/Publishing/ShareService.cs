using Injection;

namespace Quillon.Publishing;

/// <summary>Sharing through the SDK, which ships without a share service: a request is only logged.</summary>
public sealed class ShareService : IShareService
{
    [AfterInject]
    public void Init() => Log.Info("ShareService : Init");

    public void ShareWithImage(string shareSubject, string shareBodyText, string appStoreUrl, string shareHeadLine) =>
        Log.Info($"ShareService : no share service for \"{shareSubject}\"");
}
