using Injection;

namespace Quillon.Scenes.Music;

/// <summary>
/// The bridge to the device's own music. This platform has none, so every question is answered at once with
/// "denied", "cancelled" or "not available", and the game keeps to its built-in songs.
/// </summary>
public class MusicManager
{
    MusicManagerEvents events = null!;

    [AfterInject]
    public void Init()
    {
        var receiver = new SceneObject("iOSMusic");
        receiver.KeepAcrossScenes();
        events = receiver.Add<MusicManagerEvents>();
    }

    public bool MusicIsPlaying() => false;

    public void MusicPlay() { }

    public void MusicStop() { }

    public void MusicPause() { }

    public void MusicSetLoop(bool loop) { }

    public void MusicOpenAppSettings() { }

    public void MusicPlayBySongInfo(MusicSongInfo songInfo)
    {
        if (songInfo.IsSongFromAppleMusic)
            events.OnAppleMusicPlayingSuccess("false");
    }

    public Promise<MusicStatus> MusicCheckLocalMusicStatus() => Promise.Resolved(MusicStatus.Denied);

    public Promise<MusicStatus> MusicCheckAppleMusicStatus() => Promise.Resolved(MusicStatus.Denied);

    public void MusicShowLocalMusicPicker() => events.OnUserDidCancelPicking();

    public void MusicShowAppleMusicSearch(string countryCode = "") => events.OnUserDidCancelAppleMusic();

    public bool MusicIsAppleMusicAvailable() => false;

    public Promise<bool> MusicCheckAppleMusicSubscription() => Promise.Resolved(false);

    public Promise<string> MusicGetTheCountryCode() => Promise.Resolved("EN");
}
