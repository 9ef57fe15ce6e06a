using Injection;

namespace Quillon.Scenes.Music;

public class MusicPickedSongSignal : Signal<MusicSongInfo>;

/// <summary>The player cancelled a picker: the streaming service's (true) or the local library's.</summary>
public class MusicUserDidCancelPickingSignal : Signal<bool>;

public class MusicReceivedMusicStatusSignal : Signal<MusicStatus>;

public class MusicSongPlayingFinishSignal : Signal;

public class MusicSongIsPreparedToPlaySignal : Signal<bool>;

public class MusicGetCountryCodeFinishedSignal : Signal<string>;

public class MusicCheckAppleMusicsubscriptionFinishedSignal : Signal<bool>;
