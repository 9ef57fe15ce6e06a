namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's sharing. The game ships no service of this kind, so the SDK manager yields none.</summary>
public interface IVexaShare : IVexaService
{
    IVexaShare? GetImplementation();

    void ShareWithImage(string shareSubject, string shareBodyText, string appStoreUrl, string shareHeadLine);

    void ShareScreenshot();

    void ShareVideo(string pathToVideo);

    void ShareImage(string pathToImage);

    void ShareLink(string link);

    void ShareAppLink();
}
