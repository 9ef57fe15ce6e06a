/*
 * Lists the streaming songs that have an id in the player's country, lets one be tried at a time,
 * and shows notices when access or sound is missing. GameMusicPopupView reads its two status
 * flags, obtains the country code through GameMusicData and makes a GameMusicSongItem for each
 * matching song. A click on an item hands it to PrepareSongItem, starts playback and records the
 * pick in ContestData; the item is marked only later, when MusicSongIsPreparedToPlaySignal reports
 * success to the popup. The popup thus holds the one current item, while each item holds its own
 * play state.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Game.Contest;
using Injection;
using Quillon.Online;
using Quillon.Scenes.Music;
using Quillon.Scenes.Views;

namespace Game.Battle.Music;

/// <summary>The song list of the streaming service, with buttons for the device's own library and the service.</summary>
public class GameMusicPopupView : LumoGenericPopupBase
{
    public string m_DefaultSongDataAssetPath = "songs/apple_music_default_song_list";
    public Template? m_SongItemTemplate;
    public GridLayout m_SongGrid = null!;
    public int m_SongCount;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    public Image m_AppleMusicButton = null!;
    public Material? m_AppleMusicGrayMaterial;
    public SceneObject m_NoInternetGo = null!;
    public SceneObject m_NoAppleMusicGo = null!;
    public SceneObject musicItemPanel = null!;
    /// <summary>
    /// Both flags have to be set before OnStart, which reads them to choose the notice and to
    /// decide whether the list is loaded.
    /// </summary>
    public bool m_NoInternet;
    public bool m_NoAppleMusic;
    GameMusicSongItem? m_CurrSongItem;

    [Inject]
    public MusicSongIsPreparedToPlaySignal songIsPreparedToPlaySignal { get; set; } = null!;

    public SceneObject closeButtonGo = null!;
    public Template? closeButtonOkEffect;
    public SceneObject closeButtonOK = null!;
    bool buttonIsOK;

    public bool ListIsAvailable => !m_NoInternet && !m_NoAppleMusic;

    public void PrepareSongItem(GameMusicSongItem item)
    {
        // The former item loses its mark at once, but the new one is not marked here: until the
        // prepared signal arrives, no item shows as selected.
        m_CurrSongItem.OrNull()?.IsSelected = false;
        m_CurrSongItem = item;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // InitStatus hides the song panel and InitCountrySongList shows it again, so the reverse
        // order would leave the list hidden.
        InitStatus();
        InitCountrySongList();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        songIsPreparedToPlaySignal.AddListener(OnSongIsPreparedToPlay);
    }

    protected override void RemoveListeners()
    {
        songIsPreparedToPlaySignal.RemoveListener(OnSongIsPreparedToPlay);
        base.RemoveListeners();
    }

    protected override void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        base.OnButtonClickWithButtonId(buttonID);
        if (buttonID == LumoUIButtonID.Popup_Close)
            ClosePopup();
    }

    void InitStatus()
    {
        m_NoInternetGo.SetActive(false);
        m_NoAppleMusicGo.SetActive(false);
        musicItemPanel.SetActive(false);
        // Being offline wins when both flags are set, so at most one notice shows.
        if (m_NoInternet)
        {
            m_NoInternetGo.SetActive(true);
            LumoFlurry.LogEvent("UM_Song_PopUp_Open", "Status", "offline");
            GreyService();
            LumoFlurry.LogEvent("UM_Song_list_offline");
        }
        else if (m_NoAppleMusic)
        {
            m_NoAppleMusicGo.SetActive(true);
            GreyService();
            LumoFlurry.LogEvent("UM_Song_list_offline");
        }
        else
        {
            LumoFlurry.LogEvent("UM_Song_list_online");
            LumoFlurry.LogEvent("UM_Song_PopUp_Open", "Status", "online");
        }
    }

    void GreyService()
    {
        m_AppleMusicButton.Material = m_AppleMusicGrayMaterial;
        m_AppleMusicButton.SetNativeSize();
    }

    void InitCountrySongList()
    {
        if (!ListIsAvailable)
            return;
        musicItemPanel.SetActive(true);
        // If the country flag was set earlier in the run, the check skips the bridge and the first
        // callback and goes straight to the last one with true, so the list uses the CountryCode
        // already stored. Without a code BuildList is not called, and the panel stays empty.
        StartRoutine(
            GameMusicData.Instance.CheckMusicStatus(
                GameMusicStatusFlags.AppleMusicCountryCode,
                musicManager.MusicGetTheCountryCode,
                code => !string.IsNullOrEmpty(code),
                "US",
                "",
                code =>
                {
                    if (!string.IsNullOrEmpty(code))
                        GameMusicData.Instance.CountryCode = code;
                },
                found =>
                {
                    if (found)
                        BuildList();
                }
            )
        );
    }

    void BuildList()
    {
        var music = GameMusicData.Instance;
        if (!music.HasSongList)
            music.InitSongList(Assets.Load<TextAsset>(m_DefaultSongDataAssetPath)?.Text);
        var country = music.CountryCode ?? "";
        foreach (var song in music.SongList ?? [])
        {
            // The id is tested before the template is instantiated, so a song without a positive
            // id in this country leaves no stray object behind. A missing template skips the song
            // as well.
            if (song.GetSongIdInCountry(country) <= 0 || m_SongItemTemplate?.Instantiate() is not { } item)
                continue;
            var view = item.Get<GameMusicSongItem>()!;
            (view.SongData, view.ParentPopupView) = (song, this);
            item.Transform.SetParent(m_SongGrid.Transform, keepWorld: false);
            m_SongCount++;
            var grid = (RectTransform)m_SongGrid.Transform;
            // The grid gets one row's height for each song so far: with cells 100 high and a
            // spacing of 10, three songs make 330. This counts on a single column.
            grid.Size = grid.Size with { Y = (m_SongGrid.CellSize.Y + m_SongGrid.Spacing.Y) * m_SongCount };
        }
        m_SongGrid.Transform.LocalPosition = m_SongGrid.Transform.LocalPosition with { Y = -1000 };
    }

    /// <summary>
    /// Answers the playback that TrySong began. On failure, or when the current item is gone,
    /// nothing is marked and the close button stays as it is.
    /// </summary>
    void OnSongIsPreparedToPlay(bool success)
    {
        if (!success || m_CurrSongItem.OrNull() is not { } current)
            return;
        current.IsSelected = true;
        // The close button is swapped once per popup; later songs only move the mark.
        if (buttonIsOK)
            return;
        buttonIsOK = true;
        closeButtonOK.SetActive(true);
        closeButtonGo.SetActive(false);
        closeButtonOK.CancelTweens();
        // The button first shrinks to nothing in 0.3 seconds; only then do the sound and effect
        // start, and it springs back to full size over one second.
        closeButtonOK
            .TweenScale(0, 0.3f)
            .Then(() =>
            {
                LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
                if (closeButtonOkEffect?.Instantiate() is { } effect)
                {
                    effect.Layer = closeButtonOK.Layer;
                    effect.Transform.Position = closeButtonOK.Transform.Position;
                    effect.Transform.LocalScale = Vector3.One;
                }
                closeButtonOK.TweenScale(1, 1).Eased(Ease.OutElastic);
            });
    }
}

/// <summary>One song of the list: a click tries it, and then pauses and plays it in turn.</summary>
public class GameMusicSongItem : GameView, IPointerClickHandler
{
    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    [Inject]
    public MusicSuccessPlaySignal successPlaySignal { get; set; } = null!;

    GameMusicSongData? m_SongData;
    public Text m_SongTitle = null!;
    public Text m_SongArtist = null!;
    public RawImage m_SongArtwork = null!;
    public GameMusicPopupView? ParentPopupView;
    public SceneObject m_SelectGo = null!;
    bool m_IsPlaying;
    public Image m_PlayStatusImage = null!;
    public Sprite? m_PlayStatusSprite;
    public Sprite? m_PauseStatusSprite;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    public GameMusicSongData? SongData
    {
        // Null clears the song but leaves the texts and picture as they were. Any other value
        // fills the texts at once, and the picture when its load ends.
        set
        {
            m_SongData = value;
            if (value is null)
                return;
            (m_SongTitle.Value, m_SongArtist.Value) = (value.trackName, value.artist);
            StartRoutine(LoadingArtwork(value.artwork));
        }
    }

    /// <summary>
    /// The mark's active state is the only record of the selection, so there is no second field to
    /// keep in step. Setting it also sets IsPlaying, which changes a flag and an icon but gives the
    /// music manager no order.
    /// </summary>
    public bool IsSelected
    {
        get => m_SelectGo.ActiveSelf;
        set
        {
            m_SelectGo.SetActive(value);
            IsPlaying = value;
        }
    }

    public bool IsPlaying
    {
        set
        {
            m_IsPlaying = value;
            // The icon shows what a click would do next: pause while the song plays, play while it
            // does not.
            m_PlayStatusImage.Sprite = value ? m_PauseStatusSprite : m_PlayStatusSprite;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsSelected)
            TrySong();
        else if (m_IsPlaying)
        {
            IsPlaying = false;
            musicManager.MusicPause();
        }
        else
        {
            IsPlaying = true;
            musicManager.MusicPlay();
        }
    }

    void TrySong()
    {
        if (m_SongData?.ToSongInfo(GameMusicData.Instance.CountryCode ?? "") is not { } song)
            return;
        if (!GameMusicData.Instance.ContainAuthorizationStatusFlag(GameMusicStatusFlags.AppleMusicSubscription))
        {
            LumoFlurry.LogEvent("UM_Clicked_Song_NonSubscriber");
            App.OpenUrl("music://");
            return;
        }
        // The popup must know this item before playback is requested, because the prepared signal
        // marks whichever item is current; set later, the mark could land on the previous one.
        ParentPopupView?.PrepareSongItem(this);
        LumoFlurry.LogEvent("UM_Clicked_Song_Subscriber");
        musicManager.MusicSetLoop(true);
        musicManager.MusicPlayBySongInfo(song);
        (contestData.havePickedSong, contestData.pickedSongInfo) = (true, song);
        LumoAudio.StopBgMusic();
        // Sent as soon as playback has been requested, without waiting for the prepared signal.
        successPlaySignal.Dispatch();
    }

    IEnumerator LoadingArtwork(string artwork)
    {
        // Only the bare file name counts: "covers/blue.png" loads "songs/blue". If nothing loads,
        // the picture already shown stays.
        var load = Assets.LoadAsync<Texture>("songs/" + System.IO.Path.GetFileNameWithoutExtension(artwork));
        yield return load;
        if (load.Result is { } picture)
            m_SongArtwork.Texture = picture;
    }
}

/// <summary>Explains that access was refused, and offers the game's settings page.</summary>
public class GameMusicPermissionPopupView : LumoGenericPopupBase
{
    public SceneObject m_MessageAppleMusicGo = null!;
    public SceneObject m_MessageLocalMusicGo = null!;
    bool m_ShowMessageForAppleMusic = true;

    public bool ShowMessageForAppleMusic
    {
        get => m_ShowMessageForAppleMusic;
        set
        {
            m_ShowMessageForAppleMusic = value;
            m_MessageAppleMusicGo.SetActive(value);
            m_MessageLocalMusicGo.SetActive(!value);
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        // Assigning the property its own field runs the setter, which brings the two message
        // objects into line with the default or with a value set earlier.
        ShowMessageForAppleMusic = m_ShowMessageForAppleMusic;
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        base.OnButtonClickWithButtonName(buttonName);
        if (buttonName is "PickMusicRequestPermission" or "PickMusicClose")
            ClosePopup();
    }

    protected override void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        base.OnButtonClickWithButtonId(buttonID);
        if (buttonID == LumoUIButtonID.Popup_Close)
            ClosePopup();
    }
}

/// <summary>Says that the music is switched off, so no song can be picked.</summary>
public class GameMusicMutePopupView : LumoGenericPopupBase
{
    protected override void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        base.OnButtonClickWithButtonId(buttonID);
        if (buttonID == LumoUIButtonID.Popup_Close)
            ClosePopup();
    }
}

/// <summary>A button of the music popups, which also sends its name to the music control.</summary>
public class GameMusicPopupButton : LumoUINormalButton
{
    [Inject]
    public MusicButtonSignal musicButtonSignal { get; set; } = null!;

    /// <summary>
    /// This text is all the signal carries, so each button needs a name that a listener can tell
    /// from the others.
    /// </summary>
    public string selfName = "";

    protected override void OnClick()
    {
        base.OnClick();
        musicButtonSignal.Dispatch(selfName);
    }
}
