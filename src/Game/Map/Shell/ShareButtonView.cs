/*
 * A click checks the connection first, then either shows the no-connection popup and stops, or
 * hands four configured texts to the share service. The injected members must be set before the
 * first click.
 */
using Injection;
using Quillon.Data;
using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes.Views;

namespace Game.Map.Shell;

/// <summary>Shares a text about the game and its store link, when the device is online.</summary>
public sealed class ShareButtonView : MainView
{
    [Inject]
    public IShareService shareService { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    public void OnClick()
    {
        logger.Log(Tag, "OnClick");
        if (!networkCheck.HasInternetConnection())
        {
            networkCheck.ShowNoConnectionPopup();
            return;
        }
        shareService.ShareWithImage(
            Parameter("ShareSubject"),
            Parameter("ShareBodyText"),
            Parameter("GooglePlayAppStoreUrl"),
            Parameter("ShareHeadLine")
        );
    }

    /// <summary>
    /// A null result becomes an empty string too, so the share service gets blank text and not
    /// null.
    /// </summary>
    string Parameter(string id) => generalParameterConfigModel.GetString(id, "") ?? "";
}
