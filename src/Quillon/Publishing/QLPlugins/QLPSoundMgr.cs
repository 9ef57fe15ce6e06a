namespace Quillon.Publishing.QLPlugins;

/// <summary>Tells when any native advertisement wants silence. The game's own music follows the SDK's event system.</summary>
public static class QLPSoundMgr
{
    public enum Caller
    {
        INTERSTITIAL,
        REWARDED_ADS,
        BANNERS,
        OPEN_ADS,
        REWARDED_INTER,
    }

    static readonly Dictionary<Caller, bool> _musicPauseDic = [];

    public static void PauseGameMusic(bool pause, Caller caller)
    {
        _musicPauseDic[caller] = pause;
        foreach (var (each, flag) in _musicPauseDic)
            Log.Info($"QLPSoundMgr::PauseGameMusic: current music pause dictionary entry :: {each}, {flag}");
        if (pause || !_musicPauseDic.ContainsValue(true))
            QLPCore.NotifyMusicPause(pause);
    }
}
