/*
 * Decides which single label an item's button shows, and offers a rewarded video or a purchase to
 * change it. InitState stores the item and its state model, fills in the number labels and calls
 * UpdateState, which derives m_LabelState through GetLabelState and switches the labels to match.
 * TryUnlock and Purchase act only on the label last derived, so that field must be current. After
 * the model has changed, OnRvReleased and Purchase call UpdateState again, as does
 * UpdateRvStatusSignal while the view listens.
 */
using Engine.UI;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Services;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Locks;

/// <summary>Whether a rewarded video is ready may have changed.</summary>
public class UpdateRvStatusSignal : Signal;

/// <summary>What a rewarded video is shown for.</summary>
public interface ILumoLockableStateControl
{
    string GetRVKey();

    /// <summary>The video has been watched to its reward.</summary>
    void OnRvReleased();
}

/// <summary>The lock badge of an item's button. It is inert until <see cref="InitState"/>.</summary>
public class LumoLockableStateControl : GameView, ILumoLockableStateControl
{
    public enum LabelState
    {
        None = 0,
        GetFree = 1,
        Lock = 2,
        Price = 3,
        Level = 4,
    }

    // Any label may be left out. The price and level labels hold a text.
    public SceneObject? m_GetFreeLabel;
    public SceneObject? m_LockLabel;
    public SceneObject? m_PriceLabel;
    public SceneObject? m_LevelLabel;

    /// <summary>Runs after a rewarded video has unlocked the item.</summary>
    public Action? onTempUnlocked;

    protected LumoLockableItemData m_StateData = new();
    protected ILumoLockStateModel? m_StateModel;
    protected bool m_IsInited;
    protected LabelState m_LabelState;

    [Inject]
    public UpdateRvStatusSignal refreshRvSignal { get; set; } = null!;

    /// <summary>
    /// Price is left out: an item that only has to be bought does not count as locked.
    /// </summary>
    public bool IsLocked => m_LabelState is LabelState.GetFree or LabelState.Lock or LabelState.Level;
    /// <summary>
    /// None also covers items that are free, unlocked for this run or past their level, so this is
    /// wider than ownership in the model.
    /// </summary>
    public bool IsPurchased => m_LabelState == LabelState.None;
    public string FlurryKey => string.IsNullOrEmpty(m_StateData.flurryKey) ? m_StateData.itemId : m_StateData.flurryKey;
    public SceneObject? GetFreeLabel => m_GetFreeLabel;
    public SceneObject? LockLabel => m_LockLabel;
    public SceneObject? PriceLabel => m_PriceLabel;
    public SceneObject? LevelLabel => m_LevelLabel;

    /// <summary>
    /// The flag has to be set before UpdateState, which returns at once without it.
    /// </summary>
    public virtual void InitState(LumoLockableItemData data, ILumoLockStateModel? model)
    {
        (m_StateData, m_StateModel, m_IsInited) = (data, model, true);
        InitPriceLabel();
        InitLevelLabel();
        UpdateState();
    }

    public virtual string GetRVKey() => m_StateData.itemId;

    public virtual void OnRvReleased()
    {
        if (m_StateModel is null)
            return;
        // The model is changed first so that GetLabelState sees the unlock, and the callback comes
        // last so that its receiver finds the new label in place. Without a model nothing happens,
        // and the callback is not run either.
        m_StateModel.TempUnlockItem(m_StateData.itemId);
        UpdateState();
        onTempUnlocked?.Invoke();
    }

    /// <summary>The answer to a tap on a locked item: a rewarded video, when one is on offer.</summary>
    public void TryUnlock()
    {
        // A request already under way blocks a second one, from this badge or another.
        if (LumoMainController.AdsControl.IsRVRequesting)
            return;
        Log.Error($"TryUnlock m_LabelState is : {m_LabelState}");
        if (m_LabelState != LabelState.GetFree)
            return;
        LumoFlurry.LogEvent("Video_Available_Clicked", "Clicks", FlurryKey);
        // Passes this badge along as the thing the video is for; its GetRVKey and OnRvReleased are
        // the contract for that.
        LumoMainController.AdsControl.RequesetRV(this);
    }

    /// <summary>Records an item that shows its price as owned. It charges nothing.</summary>
    public virtual bool Purchase()
    {
        // Only the Price label allows it, so an item that is free, owned or still locked returns
        // false and the model is left alone.
        if (m_StateModel is null || m_LabelState != LabelState.Price)
            return false;
        m_StateModel.PurchaseItem(m_StateData.itemId);
        UpdateState();
        return true;
    }

    public virtual void UpdateState()
    {
        // The signal can arrive before InitState has supplied an item.
        if (!m_IsInited)
            return;
        m_LabelState = GetLabelState();
        m_GetFreeLabel.OrNull()?.SetActive(m_LabelState == LabelState.GetFree);
        m_LockLabel.OrNull()?.SetActive(m_LabelState == LabelState.Lock);
        m_PriceLabel.OrNull()?.SetActive(m_LabelState == LabelState.Price);
        if (m_LabelState == LabelState.Level)
            SetLevelState();
        else
            m_LevelLabel.OrNull()?.SetActive(false);
        // Runs after the labels are switched, so an override can adjust what they show.
        SetState(m_LabelState);
    }

    protected override void AddListeners() => refreshRvSignal.AddListener(UpdateState);

    protected override void RemoveListeners() => refreshRvSignal.RemoveListener(UpdateState);

    protected virtual void InitPriceLabel() => ShowNumber(m_PriceLabel, m_StateData.price);

    protected virtual void InitLevelLabel()
    {
        if (m_StateData.lockType == LumoLockType.Level)
            ShowNumber(m_LevelLabel, m_StateData.level);
    }

    /// <summary>
    /// The order of the tests is the rule: ownership beats everything, then an item without a lock
    /// depends on its price alone, then an unlock for this run beats the lock type. An item with
    /// price 50 that a video has unlocked gives None when tempUnlockAsPurchased is true and Price
    /// when it is false.
    /// </summary>
    protected virtual LabelState GetLabelState()
    {
        var item = m_StateData;
        if (m_StateModel?.IsItemPurchased(item.itemId) == true)
            return LabelState.None;
        if (item.lockType == LumoLockType.Non)
            return item.price > 0 ? LabelState.Price : LabelState.None;
        if (m_StateModel?.IsTempUnlocked(item.itemId) == true)
            return item.price > 0 && !item.tempUnlockAsPurchased ? LabelState.Price : LabelState.None;
        // The level itself is enough: with item.level 5, game level 4 gives Level and game level 5
        // gives None.
        if (item.lockType == LumoLockType.Level)
            return GetGameLevel() < item.level ? LabelState.Level : LabelState.None;
        if (item.lockType != LumoLockType.RV)
            return LabelState.Lock;

        var ready = LumoMainController.AdsControl.RVReady;
        // Logged on every evaluation that gets this far, so each extra UpdateState call on a video
        // item adds another impression.
        LumoFlurry.LogEvent(
            ready ? "Video_Available_Impression" : "Video_NOT_Available_Impression",
            "Impression",
            FlurryKey
        );
        return ready ? LabelState.GetFree : LabelState.Lock;
    }

    protected virtual void SetState(LabelState state) { }

    /// <summary>
    /// Level locks compare against this, so a title with levels has to override it; at 1, an item
    /// of level 2 or more stays locked.
    /// </summary>
    protected virtual int GetGameLevel() => 1;

    protected virtual void SetLevelState() => m_LevelLabel.OrNull()?.SetActive(true);

    static void ShowNumber(SceneObject? label, int number)
    {
        // Zero or less leaves the label's text as it is. Inactive children are searched because
        // the label may be hidden at this point.
        if (number > 0)
            label?.GetInChildren<Text>(includeInactive: true)?.Value = $"{number}";
    }
}
