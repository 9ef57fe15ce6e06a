/*
 * Manages which music the stage plays: its built-in source, or a song the player picks from the
 * device or Apple Music. A press on the picker button runs CheckingStatus, which ends in the song
 * list or the permission popup; the popups' buttons come back by name through MusicButtonSignal
 * and open a picker. The picked song arrives by signal and is kept in contestData, whose
 * havePickedSong then decides whether play, stop and pause act on MusicManager or on the built-in
 * source. A song that fails to prepare sends the contest back to the built-in music.
 */
using Engine.Audio;
using Engine.Tweens;
using Fenwick.Services;
using Game.Contest;
using Injection;
using Quillon.Online;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Music;
using Quillon.Scenes.Sound;
using Quillon.Scenes.Views;

namespace Game.Battle.Music;

/// <summary>A song of the player's own has been taken into use.</summary>
public sealed class MusicSuccessPlaySignal : Signal;

/// <summary>A button of the music popups was pressed; it carries the button's name.</summary>
public sealed class MusicButtonSignal : Signal<string>;

/// <summary>
/// The contest's song picker: it checks access to the device's music, opens the song list, the permission and the
/// mute popups, hands a picked song to the contest, and plays the stage's music.
/// </summary>
public sealed class GameMusicControl : GameView
{
    public const string RecordKey_Music_Permission_Asked = "music_permission_asked";
    public const string SongListPopupPath = "UITemplates/SelectMusicByPluginPopup";
    public const string PermissionPopupPath = "UITemplates/SelectMusicAppleMusicPermissionPopup";
    public const string MutePopupPath = "UITemplates/SelectMusicMutePopup";
    const string Scene = "Main Dance Battle";

    /// <summary>
    /// The first control registered holds this until it unregisters.
    /// </summary>
    public static GameMusicControl? m_Instance;

    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    [Inject]
    public SoundManager soundManager { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public MusicButtonSignal musicButtonSignal { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    [Inject]
    public MusicSuccessPlaySignal successPlaySignal { get; set; } = null!;

    [Inject]
    public GameGlobalData m_GameData { get; set; } = null!;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    [Inject]
    public MusicPickedSongSignal pickedSongSignal { get; set; } = null!;

    [Inject]
    public MusicUserDidCancelPickingSignal userDidCancelSongPicking { get; set; } = null!;

    [Inject]
    public MusicSongIsPreparedToPlaySignal songIsPreparedToPlaySignal { get; set; } = null!;

    bool m_MusicPluginIsAvailable;
    bool m_MusicPluginIsChecked;

    /// <summary>The parent of the stage's built-in music; its first source plays it.</summary>
    public SceneObject? curMusicParent;
    /// <summary>
    /// Set when a picked song is stopped and cleared when it is played, so that PauseAnimBgMusic
    /// can tell a stopped song from a paused one.
    /// </summary>
    bool m_MusicIsStopped;

    static GameMusicData Music => GameMusicData.Instance;

    /// <summary>Whether song picking is offered: for a player old enough for the platform's games, where the service is.</summary>
    public bool MusicPluginIsAvailable
    {
        get
        {
            // The answer is worked out on the first read and kept, so later reads do not ask the
            // services again.
            if (!m_MusicPluginIsChecked)
                (m_MusicPluginIsAvailable, m_MusicPluginIsChecked) = (
                    LumoGcGpgsService.Instance.IsGcGpgsAllowed && musicManager.MusicIsAppleMusicAvailable(),
                    true
                );
            return m_MusicPluginIsAvailable;
        }
        // Marks the check as done too, so a value set from outside is not overwritten by the first
        // read.
        set => (m_MusicPluginIsAvailable, m_MusicPluginIsChecked) = (value, true);
    }

    /// <summary>
    /// Looks the source up afresh on each use, inactive objects included, and gives null when there
    /// is no parent or no source under it.
    /// </summary>
    AudioSource? BuiltInMusic => curMusicParent.OrNull()?.GetInChildren<AudioSource>(includeInactive: true);

    bool MusicMuted => soundManager.IsLayerMuted(SoundLayer.Music);

    string Status => networkCheck.HasInternetConnection() ? "online" : "offline";

    /// <summary>The stage design's song-picker button.</summary>
    public void OnClickPickMusicButton()
    {
        LumoFlurry.LogEvent("UM_Upload_Music_Button_Clicked");
        // With music muted, a picked song could not be heard, so the mute popup opens and no
        // permission is asked for.
        if (MusicMuted)
        {
            LumoMainController.ShowPopup(MutePopupPath, IModalMaskType.NonMasked, LumoAudioID.None);
            return;
        }
        StartRoutine(CheckingStatus());
    }

    /// <summary>
    /// Forgets the picked song. With the flag down and the name empty, PlayRecordMusic then only
    /// sets the name to opera_stage_music_01 and starts nothing itself.
    /// </summary>
    public void ResumeDefaultMusic()
    {
        (contestData.currMusicModelName, contestData.havePickedSong, contestData.pickedSongInfo) = ("", false, null);
        PlayRecordMusic();
    }

    public void PlayRecordMusic()
    {
        // A name that is already set is kept; only an empty one is filled, according to whether a
        // song was picked.
        if (string.IsNullOrEmpty(contestData.currMusicModelName))
            contestData.currMusicModelName = contestData.havePickedSong
                ? "opera_stage_music_unSelect"
                : "opera_stage_music_01";
        // Needs both the flag and the song's details; the built-in music is not started here but
        // in PlayAnimBgMusic.
        if (contestData is { havePickedSong: true, pickedSongInfo: { } song })
        {
            musicManager.MusicSetLoop(true);
            musicManager.MusicPlayBySongInfo(song);
        }
    }

    public void PlayAnimBgMusic()
    {
        if (MusicMuted)
            return;
        if (contestData.havePickedSong)
        {
            musicManager.MusicPlay();
            m_MusicIsStopped = false;
        }
        else if (BuiltInMusic is { } source)
        {
            // A fade out leaves the volume at 0, so without this the next start would be silent.
            source.Volume = 1;
            // A source that is already playing goes on from where it is; only a silent one starts
            // from the beginning.
            if (!source.IsPlaying)
            {
                source.Time = 0;
                source.Play();
            }
        }
    }

    /// <summary>
    /// A picked song stops at once whatever the argument. For the built-in music, true stops it
    /// immediately and false fades it out over one second through ChangeAudioVolume.
    /// </summary>
    public void StopAnimBgMusic(bool pAtOnece)
    {
        if (contestData.havePickedSong)
        {
            musicManager.MusicStop();
            m_MusicIsStopped = true;
        }
        else if (pAtOnece)
            BuiltInMusic?.Stop();
        else
            SceneObject.TweenValue(1, 0, 1, ChangeAudioVolume);
    }

    /// <summary>
    /// The main sound layer is paused or resumed even when music is muted, because the mute test
    /// comes after it.
    /// </summary>
    public void PauseAnimBgMusic(bool pause)
    {
        if (pause)
            soundManager.PauseSoundLayer(SoundLayer.Main);
        else
            soundManager.UnPauseSoundLayer(SoundLayer.Main);
        if (MusicMuted)
            return;
        // A picked song that was stopped must not reach MusicPlay here, or ending a pause would
        // start it again.
        if (contestData.havePickedSong && !m_MusicIsStopped)
        {
            if (pause)
                musicManager.MusicPause();
            else
                musicManager.MusicPlay();
        }
        else if (BuiltInMusic is { } source)
        {
            if (pause)
                source.Pause();
            else
                source.Resume();
        }
    }

    /// <summary>
    /// Receives each step of the fade: at 0.5 the source plays on at half volume, and at 0 it
    /// stops. If music is muted meanwhile, the next step stops it early.
    /// </summary>
    public void ChangeAudioVolume(float value)
    {
        if (BuiltInMusic is not { } source)
            return;
        source.Volume = value;
        if (value <= 0 || MusicMuted)
            source.Stop();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        m_Instance ??= this;
        // The scene is tested first, so in other scenes this line does not trigger the
        // availability check.
        if (m_GameData.CurSceneID == LumoSceneID.Contest && MusicPluginIsAvailable)
            LumoFlurry.LogEvent("UM_Upload_Music_Available");
    }

    protected override void OnUnRegister()
    {
        // A second control that goes must not clear the reference to the first.
        if (m_Instance == this)
            m_Instance = null;
        base.OnUnRegister();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        pickedSongSignal.AddListener(OnPickSongEvent);
        userDidCancelSongPicking.AddListener(OnCancelSongPickEvent);
        songIsPreparedToPlaySignal.AddListener(OnSongIsPreparedToPlay);
        musicButtonSignal.AddListener(ProcessNameButtonClick);
    }

    protected override void RemoveListeners()
    {
        pickedSongSignal.RemoveListener(OnPickSongEvent);
        userDidCancelSongPicking.RemoveListener(OnCancelSongPickEvent);
        songIsPreparedToPlaySignal.RemoveListener(OnSongIsPreparedToPlay);
        musicButtonSignal.RemoveListener(ProcessNameButtonClick);
        base.RemoveListeners();
    }

    /// <summary>
    /// Leads to the song list or the permission popup. Each check is yielded to, so the flags are
    /// read only once it has finished.
    /// </summary>
    IEnumerator CheckingStatus()
    {
        var (noInternet, noAppleMusic) = (!networkCheck.HasInternetConnection(), !MusicPluginIsAvailable);
        // The list still opens, and is told what is missing; asking for permission would be
        // pointless without a connection or the service.
        if (noInternet || noAppleMusic)
        {
            OpenSongList(noInternet, noAppleMusic);
            yield break;
        }
        // Read before the check, as both outcomes below store a new value.
        var asked = recordStateModel.GetBool(RecordKey_Music_Permission_Asked);
        if (!asked)
            LumoFlurry.LogEvent("UM_Asking_Permission", "Scene", Scene);
        yield return AuthorizationCheck(
            musicManager.MusicCheckAppleMusicStatus,
            GameMusicStatusFlags.AppleMusicAuthorization
        );
        if (!Music.ContainAuthorizationStatusFlag(GameMusicStatusFlags.AppleMusicAuthorization))
        {
            // Stored as not asked, so the next attempt logs the question again and a later grant
            // is still counted.
            recordStateModel.SetData(RecordKey_Music_Permission_Asked, false);
            OpenPermission(forAppleMusic: true);
            yield break;
        }
        // Logs the grant once; later visits find the stored value true and skip this.
        if (!asked)
        {
            LumoFlurry.LogEvent("UM_Permissions_Granted", "Scene", Scene);
            recordStateModel.SetData(RecordKey_Music_Permission_Asked, true);
        }
        // No callback is needed here: the subscription flag is looked at later, when the Apple
        // Music button is pressed.
        yield return SubscriptionCheck(null);
        OpenSongList(noInternet, noAppleMusic);
    }

    /// <summary>
    /// Wraps a status request for either music source. Only Authorized counts as granted; the flag
    /// says which permission is meant, and the optional callback receives the outcome.
    /// </summary>
    IEnumerator AuthorizationCheck(
        Func<Promise<MusicStatus>> check,
        GameMusicStatusFlags flag,
        Action<bool>? end = null
    ) =>
        Music.CheckMusicStatus(
            flag,
            check,
            status => status == MusicStatus.Authorized,
            MusicStatus.Authorized,
            MusicStatus.Denied,
            null,
            end
        );

    /// <summary>
    /// Works like AuthorizationCheck, but the request already answers with true or false.
    /// </summary>
    IEnumerator SubscriptionCheck(Action<bool>? end) =>
        Music.CheckMusicStatus(
            GameMusicStatusFlags.AppleMusicSubscription,
            musicManager.MusicCheckAppleMusicSubscription,
            subscribed => subscribed,
            true,
            false,
            null,
            end
        );

    void OpenSongList(bool noInternet, bool noAppleMusic)
    {
        var handle = new AppModalHandle(SongListPopupPath, IModalMaskType.NonMasked);
        modalityManager.Add(handle, isOverriding: true);
        // The view is read after the handle has been added to the manager. If there is none, or it
        // lacks the popup component, the flags are left unset.
        if (handle.AppModalView?.GetInChildren<GameMusicPopupView>(includeInactive: true) is { } popup)
            (popup.m_NoInternet, popup.m_NoAppleMusic) = (noInternet, noAppleMusic);
    }

    void OpenPermission(bool forAppleMusic)
    {
        var handle = new AppModalHandle(PermissionPopupPath, IModalMaskType.NonMasked);
        modalityManager.Add(handle, isOverriding: true);
        // The one popup serves both permissions, and this flag chooses its message.
        if (handle.AppModalView?.GetInChildren<GameMusicPermissionPopupView>(includeInactive: true) is { } popup)
            popup.ShowMessageForAppleMusic = forAppleMusic;
    }

    /// <summary>
    /// Matches the name of the pressed button; a name not listed here is ignored. Each press on the
    /// song list is logged with the connection status before anything is checked.
    /// </summary>
    void ProcessNameButtonClick(string name)
    {
        switch (name)
        {
            case "PickMusicClose":
                LumoFlurry.LogEvent("UM_Song_list_poup_click_close", "Status", Status);
                break;
            case "PickMusicByDevice":
                LumoFlurry.LogEvent("UM_Song_list_poup_click_DeviceLibrary", "Status", Status);
                StartRoutine(
                    AuthorizationCheck(
                        musicManager.MusicCheckLocalMusicStatus,
                        GameMusicStatusFlags.LocalLibraryAuthorization,
                        granted =>
                        {
                            // A refusal leads to the permission popup, worded for the device's
                            // library, and no picker opens.
                            if (!granted)
                            {
                                OpenPermission(forAppleMusic: false);
                                return;
                            }
                            // Looping is set before the picker opens, so it is in place when a
                            // song is chosen.
                            musicManager.MusicSetLoop(true);
                            musicManager.MusicShowLocalMusicPicker();
                        }
                    )
                );
                break;
            case "PickMusicByAppleMusic":
                LumoFlurry.LogEvent("UM_Song_list_poup_click_Apple_Music", "Status", Status);
                // Offline, the press is logged and nothing opens.
                if (!networkCheck.HasInternetConnection())
                    break;
                // Without the subscription flag the music app is opened in place of the search,
                // and the permission is not checked.
                if (!Music.ContainAuthorizationStatusFlag(GameMusicStatusFlags.AppleMusicSubscription))
                {
                    App.OpenUrl("music://");
                    break;
                }
                // Permission is checked again, as it may have changed since the list was opened.
                StartRoutine(
                    AuthorizationCheck(
                        musicManager.MusicCheckAppleMusicStatus,
                        GameMusicStatusFlags.AppleMusicAuthorization,
                        granted =>
                        {
                            if (!granted)
                            {
                                OpenPermission(forAppleMusic: true);
                                return;
                            }
                            musicManager.MusicSetLoop(true);
                            // An unknown country is passed as an empty text, not as null.
                            musicManager.MusicShowAppleMusicSearch(Music.CountryCode ?? "");
                        }
                    )
                );
                break;
            case "PickMusicRequestPermission":
                musicManager.MusicOpenAppSettings();
                break;
        }
    }

    /// <summary>
    /// The song goes into contestData first, so that listeners of the success signal find it there.
    /// The background music is stopped and the popups are closed before that signal too.
    /// </summary>
    void OnPickSongEvent(MusicSongInfo song)
    {
        Log.Error($"{nameof(GameMusicControl)}->onPickSongEvent :  {song}");
        (contestData.havePickedSong, contestData.pickedSongInfo) = (true, song);
        LumoFlurry.LogEvent(
            song.IsSongFromAppleMusic ? "UM_Song_Selected_AppleMusic" : "UM_Song_Selected_DeviceLibrary"
        );
        LumoFlurry.LogEvent("UM_Song_Selected", "Source", song.IsSongFromAppleMusic ? "Apple" : "Device");
        LumoAudio.StopBgMusic();
        modalityManager.CloseAllModals();
        successPlaySignal.Dispatch();
    }

    void OnCancelSongPickEvent(bool isAppleMusic) =>
        Log.Error($"{nameof(GameMusicControl)}->onCancelSongPickEvent: apple music: {isAppleMusic}");

    /// <summary>
    /// Success needs no action; a failure drops the picked song, so that later calls play the
    /// built-in music.
    /// </summary>
    void OnSongIsPreparedToPlay(bool success)
    {
        if (!success)
            ResumeDefaultMusic();
    }
}
