using Engine.UI;
using Injection;
using Quillon.Online.Requests;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>
/// Sends one kind of request to a friend, and shows whether the player's request to that friend is still open. It
/// decides its look when it opens and after its own press.
/// </summary>
public class SendRequestView : MainView
{
    public Button? sendRequestButton;
    public Sprite? requestSent;
    public Sprite? requestAvailable;
    public RequestType requestType;
    public List<string> friendID = [];

    [Inject]
    public RequestsManager requestsManager { get; set; } = null!;

    [Inject]
    public ModelSyncService modelSyncService { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public ISocialService socialService { get; set; } = null!;

    string Friend => friendID.Count > 0 ? friendID[0] : "";

    protected override void OnRegister()
    {
        base.OnRegister();
        CheckConection();
    }

    public void CheckConection()
    {
        if (networkCheck.HasInternetConnection() && socialService.IsAuthenticated)
            CheckIfPlayerOwnsTheID();
        else
            SceneObject.SetActive(false);
    }

    public void CheckIfPlayerOwnsTheID()
    {
        if (requestsManager.IsPlayerID(Friend))
            SceneObject.SetActive(false);
        else
            SetRequestUI();
    }

    public void SetRequestUI() => ShowSent(IsSent());

    public void OnClick()
    {
        if (IsSent())
            return;
        requestsManager.SendRequest(friendID, requestType);
        ShowSent(true);
        Log.Info("<b>RequestManagerView:</b> SendRequest fired!");
    }

    // The request is the player's own to this friend: a request id is no friend id.
    bool IsSent() => requestsManager.HasRequestTo(Friend, requestType, RequestStatus.Sent);

    void ShowSent(bool sent)
    {
        if (sendRequestButton == null)
            return;
        sendRequestButton.Interactable = !sent;
        sendRequestButton.Get<Image>()?.Sprite = sent ? requestSent : requestAvailable;
    }
}
