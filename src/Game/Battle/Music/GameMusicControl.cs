using Fenwick.Services;
using Game.Contest;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Music;
using Quillon.Scenes.Views;

namespace Game.Battle.Music;

/// <summary>A song of the player's own has been taken into use.</summary>
public sealed class MusicSuccessPlaySignal : Signal;

/// <summary>Hands a song that was picked from the device's music service to the contest, where there is such a service.</summary>
public sealed class GameMusicControl : GameView
{
    public static GameMusicControl? m_Instance;

    bool? isAvailable;

    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    [Inject]
    public MusicSuccessPlaySignal successPlaySignal { get; set; } = null!;

    [Inject]
    public MusicPickedSongSignal pickedSongSignal { get; set; } = null!;

    [Inject]
    public MusicSongIsPreparedToPlaySignal songIsPreparedToPlaySignal { get; set; } = null!;

    public bool MusicPluginIsAvailable
    {
        get => isAvailable ??= musicManager.MusicIsAppleMusicAvailable() && LumoGcGpgsService.Instance.IsGcGpgsAllowed;
        set => isAvailable = value;
    }

    public void OnClickPickMusicButton()
    {
        LumoFlurry.LogEvent("UM_Upload_Music_Button_Clicked");
        musicManager.MusicSetLoop(true);
        musicManager.MusicShowLocalMusicPicker();
    }

    public void ResumeDefaultMusic() =>
        (contestData.currMusicModelName, contestData.havePickedSong, contestData.pickedSongInfo) = (
            "opera_stage_music_01",
            false,
            null
        );

    protected override void OnRegister()
    {
        base.OnRegister();
        m_Instance ??= this;
        if (MusicPluginIsAvailable)
            LumoFlurry.LogEvent("UM_Upload_Music_Available");
    }

    protected override void OnUnRegister()
    {
        if (m_Instance == this)
            m_Instance = null;
        base.OnUnRegister();
    }

    protected override void AddListeners()
    {
        pickedSongSignal.AddListener(OnPickSongEvent);
        songIsPreparedToPlaySignal.AddListener(OnSongIsPreparedToPlay);
    }

    protected override void RemoveListeners()
    {
        pickedSongSignal.RemoveListener(OnPickSongEvent);
        songIsPreparedToPlaySignal.RemoveListener(OnSongIsPreparedToPlay);
    }

    void OnPickSongEvent(MusicSongInfo song)
    {
        (contestData.havePickedSong, contestData.pickedSongInfo) = (true, song);
        LumoFlurry.LogEvent(
            song.IsSongFromAppleMusic ? "UM_Song_Selected_AppleMusic" : "UM_Song_Selected_DeviceLibrary"
        );
        LumoFlurry.LogEvent("UM_Song_Selected", "Source", song.IsSongFromAppleMusic ? "Apple" : "Device");
        LumoAudio.StopBgMusic();
        modalityManager.CloseAllModals();
        successPlaySignal.Dispatch();
    }

    void OnSongIsPreparedToPlay(bool success)
    {
        if (!success)
            ResumeDefaultMusic();
    }
}
