using Engine.Rendering;
using Engine.UI;
using Injection;
using Quillon.Economy;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>Puts a live event's pictures into the images of a view.</summary>
static class EventPictures
{
    public static IEnumerator Into(WebRequest request, RawImage? target)
    {
        yield return request;
        if (request.Error == null && Texture.Decode(request.Bytes) is { } picture)
            target?.Texture = picture;
    }

    /// <summary>The first of a list, or null with a warning where the view has nothing to show.</summary>
    public static T? First<T>(List<T> list, string view, string what)
        where T : class
    {
        if (list.Count > 0)
            return list[0];
        Log.Warning($"{view}: there is no {what} event to show");
        return null;
    }
}

/// <summary>The available event's banner and prize.</summary>
public class EventAvailableView : MainView
{
    public RawImage? bannerImage;
    public RawImage? prizeImage;
    public Text? eventCounter;

    [Inject]
    public EventSystemService eventSystemService { get; set; } = null!;

    [Inject]
    public RemoteImageService remoteImageService { get; set; } = null!;

    [Inject]
    public EventConfigModel eventConfigModel { get; set; } = null!;

    public EventConfigData? eventData { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        eventData = EventPictures.First(
            eventSystemService.GetAvailableEvents(),
            nameof(EventAvailableView),
            "available"
        );
        if (eventData == null)
            return;
        var assets = eventData.assets;
        if (assets.Count < 2)
        {
            Log.Warning($"{nameof(EventAvailableView)}: the event {eventData.id} has no banner and prize pictures");
            return;
        }
        StartRoutine(EventPictures.Into(remoteImageService.LoadRemoteImage(assets[0]), bannerImage));
        StartRoutine(EventPictures.Into(remoteImageService.LoadRemoteImage(assets[1]), prizeImage));
    }

    /// <summary>For a button; registering is the name view's.</summary>
    public void RegisterToEvent() { }
}

/// <summary>The banner of the event the player is registered for.</summary>
public class EventCurentView : MainView
{
    public RawImage? bannerImage;

    List<EventStateData> currentEventData = [];
    EventStateData? _currentEventData;
    List<EventConfigData> availableEventData = [];
    EventConfigData? _availableEventData;

    [Inject]
    public EventSystemService eventSystemService { get; set; } = null!;

    [Inject]
    public RemoteImageService remoteImageService { get; set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        if (!RegisteredWithContext)
            return;
        currentEventData = eventSystemService.GetCurrentEvents();
        availableEventData = eventSystemService.GetAvailableEvents();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _currentEventData = EventPictures.First(currentEventData, nameof(EventCurentView), "current");
        _availableEventData = EventPictures.First(availableEventData, nameof(EventCurentView), "available");
        if (_currentEventData == null || _availableEventData == null)
            return;
        if (_availableEventData.assets is not [var banner, ..])
        {
            Log.Warning($"{nameof(EventCurentView)}: the event {_availableEventData.id} has no banner picture");
            return;
        }
        StartRoutine(EventPictures.Into(remoteImageService.getCachedWWW(banner.value ?? ""), bannerImage));
    }

    /// <summary>For the play button: what it starts with the event's levels is the game's to say.</summary>
    public void Go()
    {
        if (_currentEventData?.id is { } id)
            _ = eventSystemService.eventConfigModel.GetConfig(id)?.levels;
    }
}

/// <summary>Asks for the player's name and registers the player for the available event.</summary>
public class EventPlayerNameView : MainView
{
    public const int MaxNameLength = 99;

    public InputField? nameTextInput;

    List<EventConfigData> availableEventData = [];
    EventConfigData? _availableEventData;

    [Inject]
    public EventSystemService eventSystemService { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        if (RegisteredWithContext)
            availableEventData = eventSystemService.GetAvailableEvents();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _availableEventData = EventPictures.First(availableEventData, nameof(EventPlayerNameView), "available");
    }

    public void OnClick()
    {
        var name = nameTextInput?.Value ?? "";
        if (!networkCheck.HasInternetConnection() || !IsAccepted(name) || _availableEventData?.id is not { } id)
            return;
        socialStateModel.SetPlayerName(name);
        eventSystemService.RegisterToEvent(id);
    }

    public static bool IsAccepted(string name) => name is not ("" or " ") && name.Length <= MaxNameLength;
}

/// <summary>Tells which of the event screens applies, and shows that one.</summary>
public class EventExtendedView : GameView
{
    public SceneObject? currentCard;
    public SceneObject? availableCard;
    public SceneObject? noEventsCard;
    public SceneObject? offlineCard;

    [Inject]
    public EventSystemService eventSystemService { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public NetworkConnectionChangedSignal networkConnectionChangedSignal { get; set; } = null!;

    public EventDispatch State { get; private set; }

    protected override void OnRegister()
    {
        base.OnRegister();
        CheckEvents();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RegisteredWithContext)
            CheckEvents();
    }

    protected override void AddListeners() => networkConnectionChangedSignal.AddListener(OnConnectionChanged);

    protected override void RemoveListeners() => networkConnectionChangedSignal.RemoveListener(OnConnectionChanged);

    public void CheckEvents()
    {
        State = eventSystemService.CheckEventState();
        Log.Warning(
            State switch
            {
                EventDispatch.noInternet => "EventExtendedView No Internet Available",
                EventDispatch.showCurrent => "EventExtendedView Show Current Available",
                EventDispatch.showAvailable => "EventExtendedView Show Available events",
                EventDispatch.noEvents => "EventExtendedView No Events Available",
                _ => "EventExtendedView Request to server failed",
            }
        );
        currentCard?.SetActive(State == EventDispatch.showCurrent);
        availableCard?.SetActive(State == EventDispatch.showAvailable);
        noEventsCard?.SetActive(State == EventDispatch.noEvents);
        offlineCard?.SetActive(State is EventDispatch.noInternet or EventDispatch.requestFailed);
    }

    void OnConnectionChanged(bool online) => CheckEvents();
}
