namespace Quillon.Publishing;

/// <summary>Hands a message about the game to the platform's share sheet.</summary>
public interface IShareService
{
    void Init();

    void ShareWithImage(string shareSubject, string shareBodyText, string appStoreUrl, string shareHeadLine);
}

/// <summary>Only logs.</summary>
public sealed class NullShareServiceProvider : IShareService
{
    public void Init() => Log.Info("NullShareServiceProvider - Initialisaion complete");

    public void ShareWithImage(string shareSubject, string shareBodyText, string appStoreUrl, string shareHeadLine) =>
        Log.Info("NullShareServiceProvider - Sharing an image");
}
