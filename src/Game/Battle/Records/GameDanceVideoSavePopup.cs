/*
 * Stores a finished battle as JSON together with its pictures, then plays a short animation and
 * closes. Init writes the two avatars and the battle picture through BattlePictures and keeps the
 * results in fields. When the popup has finished showing, ShowEffect calls SaveVideo, which
 * gathers those fields and the state of danceData, gameGlobalData and roleControl into one record.
 * Init therefore has to run before SaveVideo, or the record would lack its picture paths.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Contest;
using Injection;

namespace Game.Battle.Records;

/// <summary>Saves the battle that has just ended, flies its picture into the list of shows, and closes by itself.</summary>
public sealed class GameDanceVideoSavePopup : LumoGenericPopupBase
{
    public const string TemplatePath = "Popup/SaveVideoPopup";
    public const string Key = "SaveVideo";

    const float FlightSeconds = 0.5f;

    public RawImage m_VideoCaptureImage = null!;
    public RawImage m_VideoCaptureFlyImage = null!;
    public SceneObject m_Particle = null!;

    /// <summary>Where the picture flies to.</summary>
    public Transform m_VideoObj = null!;

    string? m_SavePath;
    string? m_PlayerAvatarPath;
    string? m_BattlerAvatarPath;
    /// <summary>
    /// The battle's picture, taken from danceData and shown by both images; this popup destroys it
    /// in OnUnRegister.
    /// </summary>
    Texture? m_ShotTexture;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public GameVideoRecordModel videoRecordModel { get; set; } = null!;

    [Inject]
    public ContestData danceData { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    public void SaveVideo()
    {
        var json = new GameVideoData
        {
            m_VideoImagePath = m_SavePath,
            m_PlayerAvatarPath = m_PlayerAvatarPath,
            m_BattlerAvatarPath = m_BattlerAvatarPath,
            likeBase = new(Rng.Range(15, 40), Rng.Range(60, 100), LMTool.RecordCurTime()),
            m_CurCharacterData = new()
            {
                m_CurPlayerDressData = roleControl.CurRole?.Dress.GetAllDressIds(),
                m_CurRoleData = gameGlobalData.curRoleInfos,
                m_CurPlayerMakeupData = gameGlobalData.GetCurRoleMakeupData,
            },
            m_PlayerCrewIndex = danceData.playerCrewIndex,
            m_PlayerRankIndex = danceData.playerRankIndex,
            m_BattlerCharacterData = new()
            {
                m_CurPlayerDressData = danceData.battlerDressList,
                m_CurRoleData = danceData.battlerRoleDB,
            },
            m_BattlerCrewIndex = danceData.battlerCrewIndex,
            m_BattlerName = danceData.battlerName,
            m_BattlerRankIndex = danceData.battlerRankIndex,
            m_CurSceneData = new()
            {
                m_CurDanceStageData = danceData.m_CurDanceStageData,
                m_CurPlayerSkillData = danceData.m_SelectSkills,
                m_CurBattlerSkillData = danceData.battlerSkillList,
                m_CurPlayerEffectData = danceData.CurPlayerEffectData,
                m_BattlerMusicName = danceData.m_BattlerBGMusic,
                m_havePickedSong = danceData.havePickedSong,
                m_PickedSongInfo = danceData.pickedSongInfo,
            },
        }.ToJson();
        // The same text goes into the list and is kept as the newest video, so both describe the
        // battle identically.
        videoRecordModel.AddMyRankVideo(json);
        videoRecordModel.MyNewestVideo = json;
    }

    protected override void Init()
    {
        base.Init();
        m_PlayerAvatarPath = SaveAvatar(danceData.playerAvatarTex, "playerAvatar");
        m_BattlerAvatarPath = SaveAvatar(danceData.battlerAvatarTex, "battlerAvatar");
        Shoot();
    }

    protected override void OnShowFinished() => StartRoutine(ShowEffect());

    /// <summary>
    /// Reports the back press as handled and does nothing with it; ShowEffect closes the popup when
    /// it is done.
    /// </summary>
    protected override bool OnBackButtonPress() => true;

    protected override void OnUnRegister()
    {
        // Both images let go of the texture before it is destroyed, so neither is left pointing at
        // it.
        m_VideoCaptureImage.Texture = m_VideoCaptureFlyImage.Texture = null;
        LMTool.Destroy(ref m_ShotTexture);
        base.OnUnRegister();
    }

    /// <summary>
    /// Turns the saved name into a full path, or gives null when nothing was saved. Shoot differs:
    /// it keeps the result of Save as it is.
    /// </summary>
    static string? SaveAvatar(Texture? portrait, string prefix) =>
        BattlePictures.Save(portrait, prefix) is { } name ? LMShot.GetTexturePersistentDataPath(name) : null;

    void Shoot()
    {
        m_VideoCaptureImage.Texture = m_VideoCaptureFlyImage.Texture = m_ShotTexture = danceData.m_CurVideoImage;
        // Without a picture both images are switched off.
        m_VideoCaptureImage.Enabled = m_VideoCaptureFlyImage.Enabled = m_ShotTexture.Exists();
        m_SavePath = BattlePictures.Save(m_ShotTexture, "PlayerVideoDance_");
    }

    IEnumerator ShowEffect()
    {
        // Saving comes before the first wait, so the record does not depend on the animation
        // reaching its end.
        SaveVideo();
        yield return Wait.Seconds(1.5f);
        LMTool.PlayParticle(m_Particle);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_19);
        yield return Wait.Seconds(0.5f);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_06);
        m_VideoCaptureFlyImage.SceneObject.TweenPosition(m_VideoObj.Position, FlightSeconds);
        m_VideoCaptureFlyImage.SceneObject.TweenScale(0, FlightSeconds);
        // Lets the flight finish before closing, 2.5 seconds after saving: 1.5 + 0.5 + 0.5.
        yield return Wait.Seconds(FlightSeconds);
        CloseBtnClick();
    }
}
