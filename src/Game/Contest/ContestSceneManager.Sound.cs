namespace Game.Contest;

// Pausing whichever music is live. Between the turns that is the crowd, on this object's own source.
public sealed partial class ContestSceneManager
{
    bool m_CurPlayMusicSong;

    DanceStatus danceStatus => battle?.danceStatus ?? DanceStatus.PlayerPlay;

    /// <summary>The battle has begun, so that its music may be paused and resumed.</summary>
    bool canPlay => battle is not null;

    protected override IEnumerator PlayBgMusic()
    {
        yield return Wait.EndOfFrame;
        if (canPlay && danceStatus == DanceStatus.PlayerPlay)
            LumoAudio.PauseOnTarget(designStageControl.m_Scene_music, false);
    }

    void PauseSound()
    {
        PauseLiveMusic(true);
        if (!willShowVote)
            LumoAudio.PauseSound(true);
    }

    void ResumeSound()
    {
        if (canPlay)
            PauseLiveMusic(false);
        LumoAudio.PauseSound(false);
    }

    void PauseLiveMusic(bool pause)
    {
        if (danceStatus == DanceStatus.PlayerPlay)
            PauseBgMusic(pause);
        else if (danceStatus == DanceStatus.BattlerPlay)
            LumoAudio.PauseOnTarget(battlerMusicObject, pause);
        // The crowd is already back while a side's music fades out.
        LumoAudio.PauseOnTarget(SceneObject, pause);
    }

    void PauseBgMusic(bool pause)
    {
        if (pause)
            m_CurPlayMusicSong = musicManager.MusicIsPlaying();
        if (!m_CurPlayMusicSong)
            LumoAudio.PauseOnTarget(designStageControl.m_Scene_music, pause);
        else if (pause)
            musicManager.MusicPause();
        else
            musicManager.MusicPlay();
    }
}
