/*
 * Registers the music bridge and the signals that carry its answers, so that classes such as the
 * song popups can have them injected. InitSignals binds each type, and CleanSignals unbinds the
 * same types in the same order. Keep the two lists in step: a type added to one method needs its
 * line in the other, or it is left bound after the clean-up.
 */
using Quillon.Scenes.Music;

namespace Game.Battle.Music;

/// <summary>Binds the bridge to the device's own music, and its answers, for the whole run.</summary>
public class GameMusicModule : LumoModuleBase
{
    protected override void InitSignals()
    {
        Bind<MusicManager>();
        Bind<MusicButtonSignal>();
        Bind<MusicSuccessPlaySignal>();
        Bind<MusicReceivedMusicStatusSignal>();
        Bind<MusicPickedSongSignal>();
        Bind<MusicUserDidCancelPickingSignal>();
        Bind<MusicSongPlayingFinishSignal>();
        Bind<MusicSongIsPreparedToPlaySignal>();
        Bind<MusicGetCountryCodeFinishedSignal>();
        Bind<MusicCheckAppleMusicsubscriptionFinishedSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<MusicManager>();
        Unbind<MusicButtonSignal>();
        Unbind<MusicSuccessPlaySignal>();
        Unbind<MusicReceivedMusicStatusSignal>();
        Unbind<MusicPickedSongSignal>();
        Unbind<MusicUserDidCancelPickingSignal>();
        Unbind<MusicSongPlayingFinishSignal>();
        Unbind<MusicSongIsPreparedToPlaySignal>();
        Unbind<MusicGetCountryCodeFinishedSignal>();
        Unbind<MusicCheckAppleMusicsubscriptionFinishedSignal>();
    }
}
