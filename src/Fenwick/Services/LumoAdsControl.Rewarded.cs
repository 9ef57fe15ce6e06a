/*
 * Runs rewarded videos for lock badges, one at a time. RequesetRV remembers the badge and
 * dispatches a request with its key; RewardResultEvent forgets the badge and releases it if the
 * video was watched and the key matches. Readiness is asked of the ad service at most once and
 * afterwards follows the ready signal. OnFocus clears the released locks when the game was out of
 * focus for longer than the lifetime.
 */
using Fenwick.Locks;
using Fenwick.Modules;
using Fenwick.Records;
using Injection;
using Quillon.Economy;
using Quillon.Publishing;

namespace Fenwick.Services;

public partial class LumoAdsControl
{
    /// <summary>What videos have unlocked is locked again after a longer time away.</summary>
    static readonly TimeSpan UnlockLifetime = TimeSpan.FromMinutes(5);

    ILumoLockableStateControl? m_RequestingStateControl;
    bool m_IsRVReady;
    bool m_IsRVStateInited;
    /// <summary>
    /// The start value lies below every frame count, so IsRVRequesting is false before the first
    /// result.
    /// </summary>
    int m_RVResultFrameCount = -1;
    DateTime? m_LoseFocusTime;

    [Inject]
    public UpdateRvStatusSignal updateRvStatusSignal { get; set; } = null!;

    [Inject]
    public RewardedAdReadySignal rewardAdReadySignal { get; set; } = null!;

    [Inject]
    public RequestRewardedAdsSignal requestRewardAdsSignal { get; set; } = null!;

    [Inject]
    public RewardedAdResultSignal rewardAdResultSignal { get; set; } = null!;

    [Inject]
    public IRewardedAds rewardedAds { get; set; } = null!;

    public bool RVReady
    {
        get
        {
            if (!m_IsRVStateInited)
                (m_IsRVReady, m_IsRVStateInited) = (rewardedAds.IsAdReady(), true);
            return m_IsRVReady;
        }
    }

    /// <summary>True while a video is pending, and through the frame in which its result arrives.</summary>
    public bool IsRVRequesting => m_RequestingStateControl is not null || m_RVResultFrameCount >= Time.FrameCount;

    /// <summary>Starts a video for a lock badge; false when none is ready or one is pending.</summary>
    public bool RequesetRV(ILumoLockableStateControl stateControl)
    {
        if (!RVReady || m_RequestingStateControl is not null)
            return false;
        // The badge is stored before the dispatch, so that a result arriving during the dispatch
        // still finds it.
        m_RequestingStateControl = stateControl;
        requestRewardAdsSignal.Dispatch(new GameElementData(GameElementType.State, stateControl.GetRVKey(), 0));
        return true;
    }

    protected override void AddListeners()
    {
        rewardAdReadySignal.AddListener(RewardAdReady);
        rewardAdResultSignal.AddListener(RewardResultEvent);
    }

    protected override void RemoveListeners()
    {
        rewardAdReadySignal.RemoveListener(RewardAdReady);
        rewardAdResultSignal.RemoveListener(RewardResultEvent);
    }

    protected override void OnFocus(bool focused)
    {
        // Without an earlier loss of focus the difference is null and the comparison false. An
        // absence of exactly five minutes clears nothing.
        if (focused && Time.UtcNow - m_LoseFocusTime > UnlockLifetime)
        {
            LumoRoot.GetInstance<LumoGlobalData>().ClearRvRelease();
            updateRvStatusSignal.Dispatch();
        }
        m_LoseFocusTime = focused ? null : Time.UtcNow;
    }

    void RewardAdReady(bool pIsReady)
    {
        (m_IsRVReady, m_IsRVStateInited) = (pIsReady, true);
        // While a video is pending the status update is held back; RewardResultEvent sends one
        // when the result comes.
        if (m_RequestingStateControl is null)
            updateRvStatusSignal.Dispatch();
    }

    void RewardResultEvent(bool watched, GameElementData reward)
    {
        m_RVResultFrameCount = Time.FrameCount;
        var pending = m_RequestingStateControl;
        // The field is cleared before OnRvReleased runs, so a pending request no longer blocks a
        // new one made from there.
        m_RequestingStateControl = null;
        if (watched && pending is not null && reward.key == pending.GetRVKey())
            pending.OnRvReleased();
        updateRvStatusSignal.Dispatch();
    }
}
