/*
 * Turns the JSON messages about ad locations, and the splash screen's coming and going, into
 * events. What is shown blocks touches until it is closed or removed, and closing also gives up
 * that caller's claim on the music. A location's music pause is not asked for here on showing;
 * VexaLocationManagerService does that before it reports OnShown.
 */
namespace Quillon.Plugins.VEXA;

public sealed partial class VexaEventSystem
{
    const string UnknownLocation = "ErrorLocation";

    readonly TouchBlock _touchBlock = new();

    public event Action<string, long>? onLocationLoadedEvent;
    public event Action<string, string>? onLocationFailedEvent;
    public event Action<string, long>? onShownEvent;
    public event Action<string, long>? onShownFailedEvent;
    public event Action<string, long>? onClosedEvent;
    public event Action? onConfigurationLoadedEvent;
    public event Action? onSplashAdded;
    public event Action? onSplashRemoved;
    public event Action<bool>? OnBlockTouchesEvent;
    public event Action<bool>? onBlockTouches;

    public void OnLocMgrConfigurationLoaded() => onConfigurationLoadedEvent?.Invoke();

    public void OnLocationLoaded(string json)
    {
        var (location, attributes) = ReadLocation(json);
        onLocationLoadedEvent?.Invoke(location, attributes);
    }

    public void OnLocationFailed(string json)
    {
        // A failure carries an error text in place of attributes, and unreadable parts become
        // empty strings, not UnknownLocation.
        var message = DeserializedJsonMessage<LocationMessage>(json);
        onLocationFailedEvent?.Invoke(message?.location ?? "", message?.vexaError ?? "");
    }

    public void OnShown(string json)
    {
        var (location, attributes) = ReadLocation(json);
        BlockTouches();
        onShownEvent?.Invoke(location, attributes);
    }

    public void OnShownFailed(string json)
    {
        var (location, attributes) = ReadLocation(json);
        PauseGameMusicEventNotification(attributes, false, MUSIC_PAUSE_CALLER_LOC_MGR);
        onShownFailedEvent?.Invoke(location, attributes);
    }

    public void OnClosed(string json)
    {
        var (location, attributes) = ReadLocation(json);
        UnblockTouches();
        // The music call does nothing while the location service says its view is visible, so that
        // service clears its flag before it calls OnClosed.
        PauseGameMusicEventNotification(attributes, false, MUSIC_PAUSE_CALLER_LOC_MGR);
        onClosedEvent?.Invoke(location, attributes);
    }

    public void OnSplashAdded()
    {
        BlockTouches();
        onSplashAdded?.Invoke();
        PauseGameMusicEventNotification(LOCATION_MGR_ATTR_PLAYING_MUSIC, true, MUSIC_PAUSE_CALLER_SPLASH);
    }

    public void OnSplashRemoved()
    {
        UnblockTouches();
        onSplashRemoved?.Invoke();
        PauseGameMusicEventNotification(LOCATION_MGR_ATTR_PLAYING_MUSIC, false, MUSIC_PAUSE_CALLER_SPLASH);
    }

    /// <summary>
    /// An unreadable message still gives a usable pair, ("ErrorLocation", 0). An attribute word of
    /// 0 lacks the music bit, so it never raises the music event.
    /// </summary>
    static (string Location, long Attributes) ReadLocation(string json)
    {
        var message = DeserializedJsonMessage<LocationMessage>(json);
        return (message?.location ?? UnknownLocation, message?.attributes ?? 0);
    }

    /// <summary>
    /// Tells the subscribers of both touch events before raising the game's own block;
    /// UnblockTouches mirrors it and must follow for the block to be lifted.
    /// </summary>
    void BlockTouches()
    {
        OnBlockTouchesEvent?.Invoke(true);
        onBlockTouches?.Invoke(true);
        _touchBlock.Raise();
    }

    void UnblockTouches()
    {
        OnBlockTouchesEvent?.Invoke(false);
        onBlockTouches?.Invoke(false);
        _touchBlock.Lift();
    }

    sealed record LocationMessage(string? location, long attributes, string? vexaError);
}
