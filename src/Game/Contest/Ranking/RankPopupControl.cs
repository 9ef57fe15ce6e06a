/*
 * Opens and closes the ranking window and keeps the state around it in step: the back button, the
 * map's popup status, the mask and the timed visit event. ShowRankPopup sets these, scales the
 * window in and starts the story and list routines. CloseBtnClick, which the back button also
 * calls, scales it out, and OnClosed undoes the rest once that tween ends. The window's active
 * flag is the open state, so the popup counts as open until OnClosed.
 */
using Engine.Tweens;
using Fenwick.Records;
using Fenwick.Services;
using Game.Map.Town;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Game.Contest.Ranking;

/// <summary>The map's fan ranking. It shows the player's row moving from the place she last saw to her new one.</summary>
public sealed partial class RankPopupControl : GameView, IBackButtonListener
{
    public const string CloseKey = "CloseRank";

    const string VisitEvent = "Leaderboard_duration_unlocked";

    /// <summary>Holds the window, and scales in and out; inactive while the popup is closed.</summary>
    public SceneObject m_Origin = null!;
    public float m_AnimDuration = 0.8f;
    public SceneObject m_Mask = null!;

    /// <summary>Runs when the player's row has reached its new place.</summary>
    public Action? OnRankChange;

    /// <summary>
    /// True from an accepted close until OnClosed. IsOpen still holds while the window shrinks, so
    /// this is what stops a second close.
    /// </summary>
    bool isClosePopup;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public RankPopupCloseSignal rankCloseSignal { get; set; } = null!;

    [Inject]
    public LumoGlobalRecordModel GlobalRecordModel { get; set; } = null!;

    [Inject]
    public BackButtonService backButtonService { get; set; } = null!;

    public bool IsOpen => m_Origin.ActiveSelf;

    public void ShowRankPopup()
    {
        if (IsOpen)
            return;
        if (!globalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent("FirstTimeFlow_19_Ranks");
        SubscribeToBackButtonEvent();
        LumoFlurry.TimeStart(VisitEvent);
        LumoFlurry.LogEvent("Leaderboard_entry_unlocked", GlobalRecordModel.PlayTimeParameters());
        globalData.curMapPopupStatus = 1;
        m_Mask.SetActive(true);
        m_Origin.SetActive(true);
        m_Origin.Transform.LocalScale = Vector3.Zero;
        ScaleTo(1);
        // The story may start before PrepareList has set m_ScrollRect, because it waits at least a
        // second before reading it.
        if (!globalData.isSkipStory)
            ShowRankStory();
        PrepareList();
        StartRoutine(ShowList());
    }

    public void CloseBtnClick()
    {
        if (isClosePopup || !IsOpen)
            return;
        isClosePopup = true;
        LumoAudio.StopTargetSound(m_LevelupPar);
        m_LevelupPar.SetActive(false);
        StopRoutine(handTipRoutine);
        handTip.SetActive(false);
        ScaleTo(0).Then(OnClosed);
    }

    public void SubscribeToBackButtonEvent() => backButtonService.AddListener(this);

    public void UnSubscribeFromBackButtonEvent() => backButtonService.RemoveListener(this);

    /// <summary>
    /// While touch is off, as during the list's climb, the press closes nothing; the result is true
    /// either way.
    /// </summary>
    public bool HandleBackButtonPress()
    {
        if (LumoMainController.Instance.TouchEnable)
            CloseBtnClick();
        return true;
    }

    protected override void RemoveListeners() => UnSubscribeFromBackButtonEvent();

    Tween ScaleTo(float scale)
    {
        // A close may come while the window is still opening or moving for a story, so the running
        // tweens go first; OnClosed then restores the place.
        m_Origin.CancelTweens();
        return m_Origin.TweenScale(scale, m_AnimDuration).Eased(Ease.InOutSine);
    }

    void OnClosed()
    {
        globalData.curMapPopupStatus = 0;
        m_Mask.SetActive(false);
        m_Origin.SetActive(false);
        if (restingPlace is { } home)
            m_Origin.Transform.LocalPosition = home;
        UnSubscribeFromBackButtonEvent();
        LumoFlurry.TimeEnd(VisitEvent);
        rankCloseSignal.Dispatch();
        isClosePopup = false;
    }
}
