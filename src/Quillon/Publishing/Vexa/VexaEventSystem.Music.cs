namespace Quillon.Plugins.VEXA;

public sealed partial class VexaEventSystem
{
    public const string MUSIC_PAUSE_CALLER_LOC_MGR = "locMgr";
    public const string MUSIC_PAUSE_CALLER_SPLASH = "splash";
    public const string MUSIC_PAUSE_CALLER_REWARDED_ADS = "rewardedAds";

    /// <summary>The attribute bit of a location that has something to show.</summary>
    public const long SourceAssigned = 1;

    /// <summary>The attribute bit of whatever has sound of its own.</summary>
    public const long LOCATION_MGR_ATTR_PLAYING_MUSIC = 2;

    readonly Dictionary<string, bool> _musicPauseDic = [];

    public event Action<bool>? pauseGameMusicEvent;

    /// <summary>The music pauses when any caller asks, and returns when none does any more.</summary>
    public void PauseGameMusicEventNotification(long attributes, bool pause, string caller)
    {
        var sdk = VEXAMgr.Instance;
        if (sdk.NativeVexaStarted && sdk.GetLocationManagerService()!.IsViewVisible())
            return;
        _musicPauseDic[caller] = pause;
        if (sdk.DebugMode)
            foreach (var (each, flag) in _musicPauseDic)
                Log.Info($"Current music pause dictionary entry :: {each}, {flag}");
        if ((attributes & LOCATION_MGR_ATTR_PLAYING_MUSIC) != 0 && (pause || !_musicPauseDic.ContainsValue(true)))
            pauseGameMusicEvent?.Invoke(pause);
    }
}
