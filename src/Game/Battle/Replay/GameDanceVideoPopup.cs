/*
 * Shows the clip that GameRecordManage films into a render texture, and takes a vote of one to
 * three marks for it. The manager's events drive it: a start resets the clock and both bars, a
 * finish fills them and offers the replay button. Closing needs both an ended clip and a vote, so
 * whichever comes second closes the popup: a finish at once, a vote after a second. Closing also
 * ends the replay itself through CleanVideo.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Injection;

namespace Game.Battle.Replay;

/// <summary>The frame around a replayed clip. It closes once the clip has ended and the player has voted.</summary>
public sealed class GameDanceVideoPopup : LumoGenericPopupBase
{
    public const string TemplatePath = "Popup/Panel_VotePop";
    public const string Key = "recordVideo";
    public const string ReplayKey = "VideoRePlay";

    public static readonly string[] VoteKeys = ["DanceVote01", "DanceVote02", "DanceVote03"];

    /// <summary>The marks that a vote lights, lowest first.</summary>
    public SceneObject[] m_Vote = [];
    public SceneObject m_ReplayBtn = null!;
    public Text m_VideoName = null!;
    public Text m_VideoTime = null!;
    public Image m_VideoBar = null!;

    /// <summary>Runs a little ahead of the bar.</summary>
    public Image m_VideoBar_01 = null!;

    /// <summary>Asks for a vote.</summary>
    public SceneObject m_Tip = null!;
    public RawImage m_RowImage = null!;

    Tween? progress;

    // The clock's whole seconds, written out only as they change, where every frame of the clip made a string.
    int m_ShownSeconds = -1;
    bool m_PlayFinish;
    int m_VoteNum;

    [Inject]
    public GameRecordManage recordVideoManage { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    bool m_CanClosePop => m_VoteNum > 0;

    protected override void Init()
    {
        base.Init();
        m_RowImage.Texture = recordVideoManage.m_RenderTexture;
        m_VideoName.Value = GameLocalization.Get("txt_vote_clip_by") + recordVideoManage.ClipName;
        recordVideoManage.RecordVideoPlay += ShowVideoBar;
        recordVideoManage.RecordVideoFinish += OnRecordVideoFinish;
        // Puts the clock and bars at zero right away; RecordVideoPlay runs the same method again
        // as each clip starts.
        ShowVideoBar();
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent("FirstTimeFlow_15_Show_Voting_Started");
    }

    protected override void Clean()
    {
        // The manager can play further clips after this popup is gone, and a handler left on it
        // would then write to a closed popup.
        recordVideoManage.RecordVideoPlay -= ShowVideoBar;
        recordVideoManage.RecordVideoFinish -= OnRecordVideoFinish;
        m_RowImage.Texture = null;
        base.Clean();
    }

    protected override void ClosePopup()
    {
        recordVideoManage.CleanVideo();
        LumoMainController.Instance.TouchEnable = true;
        base.ClosePopup();
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (buttonName == ReplayKey)
            recordVideoManage.PlayDance();
        else if (Array.IndexOf(VoteKeys, buttonName) is >= 0 and var mark)
            AddVote(mark + 1);
    }

    /// <summary>
    /// A later vote replaces the earlier one. DanceVote02 sits at index 1 and so gives 2 marks:
    /// marks 0 and 1 pop up, mark 2 is switched off.
    /// </summary>
    void AddVote(int marks)
    {
        m_VoteNum = marks;
        m_Tip.SetActive(false);
        foreach (var (index, mark) in m_Vote.Index())
            if (index < marks)
                mark.PopFrom(1.6f, 0.3f);
            else
                mark.SetActive(false);
        if (m_PlayFinish)
            StartRoutine(DelayClose());
    }

    void ShowVideoBar()
    {
        m_PlayFinish = false;
        m_ReplayBtn.SetActive(false);
        ShowTime(0);
        // A tween from an earlier call may still be running, and two of them would pull the bars
        // to different times.
        progress?.Cancel();
        progress = SceneObject.TweenValue(0, GameRecordManage.ClipSeconds, GameRecordManage.ClipSeconds, ShowTime);
    }

    void ShowTime(float seconds)
    {
        // Seconds are cut, not rounded: at 7.5 of 15 the text reads 00:07, the bar stands at 0.5
        // and the one ahead at 0.6. The initial -1 makes the very first 0 count as a change.
        if ((int)seconds is var whole && whole != m_ShownSeconds)
            (m_ShownSeconds, m_VideoTime.Value) = (whole, $"00:{whole:D2}");
        m_VideoBar.FillAmount = seconds / GameRecordManage.ClipSeconds;
        m_VideoBar_01.FillAmount = m_VideoBar.FillAmount + 0.1f;
    }

    // The clip ends the bar too: with two clocks, a vote between their ends would close nothing.
    void OnRecordVideoFinish()
    {
        progress?.Cancel();
        ShowTime(GameRecordManage.ClipSeconds);
        m_PlayFinish = true;
        m_ReplayBtn.SetActive(true);
        m_Tip.SetActive(!m_CanClosePop);
        if (m_CanClosePop)
            CloseBtnClick();
    }

    IEnumerator DelayClose()
    {
        // Touch stays off during the wait, so that no further press comes between the vote and the
        // close; ClosePopup turns it on again.
        m_MainController.TouchEnable = false;
        yield return Wait.Seconds(1);
        CloseBtnClick();
    }
}
