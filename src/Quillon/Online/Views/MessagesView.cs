using Engine.UI;
using Injection;
using Quillon.Economy;
using Quillon.Online.Requests;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>What the messages indicator counts.</summary>
public enum MessagesViewCounterType
{
    Events,
    Requests,
    All,
}

/// <summary>Counts ended live events and new requests, and shows the count while there is one.</summary>
public class MessagesView : MainView
{
    public Text? newCounter;
    public MessagesViewCounterType messagesType;
    public List<SceneObject> newMessagesArrivedUI = [];
    public List<SceneObject> noNewMessagesUI = [];

    [Inject]
    public RequestStateModel requestStateModel { get; set; } = null!;

    [Inject]
    public RequestReceivedSignal requestReceivedSignal { get; set; } = null!;

    [Inject]
    public EventSystemService eventSystemService { get; set; } = null!;

    [Inject]
    public EventEndedSignal eventEndedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        UpdateCounterUI();
    }

    protected override void AddListeners()
    {
        requestReceivedSignal.AddListener(OnRequestsReceived);
        eventEndedSignal.AddListener(OnEventEnded);
    }

    protected override void RemoveListeners()
    {
        requestReceivedSignal.RemoveListener(OnRequestsReceived);
        eventEndedSignal.RemoveListener(OnEventEnded);
    }

    public int CalcMessagesCount() =>
        messagesType switch
        {
            MessagesViewCounterType.Events => eventSystemService.GetEndedEvents().Count,
            MessagesViewCounterType.Requests => requestStateModel.NewRequestsCount,
            MessagesViewCounterType.All => eventSystemService.GetEndedEvents().Count
                + requestStateModel.NewRequestsCount,
            _ => 0,
        };

    public void UpdateCounterUI()
    {
        var count = CalcMessagesCount();
        ShowCircleAndCounter(count >= 1);
        if (count >= 1)
            newCounter?.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowCircleAndCounter(bool enabled)
    {
        newMessagesArrivedUI.ForEach(piece => piece.SetActive(enabled));
        noNewMessagesUI.ForEach(piece => piece.SetActive(!enabled));
    }

    void OnRequestsReceived(List<RequestStateData> requests) => UpdateCounterUI();

    void OnEventEnded(string eventId) => UpdateCounterUI();
}
