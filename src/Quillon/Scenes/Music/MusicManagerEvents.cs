/*
 * Parses the text arguments of incoming callbacks and passes the results straight on through
 * injected signals, storing nothing between calls. The status, picked and cancelled callbacks come
 * in pairs, one for the local library and one for Apple Music, and both halves of a pair end in
 * the same method. The picking pairs add a flag, true for Apple Music, while the status pair drops
 * the distinction. Injection has to come before the first callback, since until then the signal
 * properties hold null.
 */
using Injection;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Music;

/// <summary>Receives the native music bridge's messages, which name these methods, and turns them into signals.</summary>
public class MusicManagerEvents : GameView
{
    [Inject]
    public MusicPickedSongSignal pickedSongSignal { get; set; } = null!;

    [Inject]
    public MusicUserDidCancelPickingSignal userDidCancelSongPicking { get; set; } = null!;

    [Inject]
    public MusicReceivedMusicStatusSignal receivedMusicStatusSignal { get; set; } = null!;

    [Inject]
    public MusicSongPlayingFinishSignal songPlayingFinishSignal { get; set; } = null!;

    [Inject]
    public MusicSongIsPreparedToPlaySignal songIsPreparedToPlaySignal { get; set; } = null!;

    [Inject]
    public MusicGetCountryCodeFinishedSignal getCountryCodeFinishedSignal { get; set; } = null!;

    [Inject]
    public MusicCheckAppleMusicsubscriptionFinishedSignal checkAppleMusicsubscriptionFinishedSignal { get; set; } =
        null!;

    public void OnReceivedLocalMusicStatus(string status)
    {
        // Text that is not an integer, null included, is dropped without a log line or a signal.
        // The cast below is unchecked: "3" arrives as Authorized, but "7" would arrive as a
        // MusicStatus value that has no name.
        if (!int.TryParse(status, out var number))
            return;
        logger.Log(Tag, $"ReceivedLocalMusicStatus : {number}");
        receivedMusicStatusSignal.Dispatch((MusicStatus)number);
    }

    public void OnReceivedAppleMusicStatus(string status) => OnReceivedLocalMusicStatus(status);

    public void OnPickedSongFromLocalMusic(string songId) => OnSongPicked(songId, isAppleMusic: false);

    public void OnPickedSongFromAppleMusic(string songId) => OnSongPicked(songId, isAppleMusic: true);

    public void OnUserDidCancelPicking() => OnSongPickingCanceled(isAppleMusic: false);

    public void OnUserDidCancelAppleMusic() => OnSongPickingCanceled(isAppleMusic: true);

    public void OnSongPlayingFinished()
    {
        logger.Log(Tag, "OnSongPlayingFinished. ");
        songPlayingFinishSignal.Dispatch();
    }

    public void OnAppleMusicPlayingSuccess(string result)
    {
        logger.Log(Tag, $"OnAppleMusicPlayingSuccess: {result}");
        songIsPreparedToPlaySignal.Dispatch(IsTrue(result));
    }

    public void OnGetTheCountryCodeFinished(string countryCode)
    {
        logger.Log(Tag, $"OnGetTheCountryCodeFinished: {countryCode}");
        getCountryCodeFinishedSignal.Dispatch(countryCode);
    }

    public void OnCheckAppleMusicsubscription(string result)
    {
        logger.Log(Tag, $"OnCheckAppleMusicsubscription: {result}");
        checkAppleMusicsubscriptionFinishedSignal.Dispatch(IsTrue(result));
    }

    /// <summary>
    /// Accepts "true" in any letter case. "false", "1", empty text and null come out as false, so
    /// listeners cannot tell a malformed answer from a negative one.
    /// </summary>
    static bool IsTrue(string text) => bool.TryParse(text, out var value) && value;

    void OnSongPicked(string songId, bool isAppleMusic)
    {
        logger.Log(Tag, $"OnSongPicked: {songId}, apple music: {isAppleMusic}");
        // Only the id and the source are known here, so Title, Artist and ArtworkUrl are still
        // null when listeners receive the song.
        pickedSongSignal.Dispatch(MusicSongInfo.Create(songId, isAppleMusic));
    }

    void OnSongPickingCanceled(bool isAppleMusic)
    {
        logger.Log(Tag, $"OnSongPickingCanceled: apple music: {isAppleMusic}");
        userDidCancelSongPicking.Dispatch(isAppleMusic);
    }
}
