using Engine.UI;
using Injection;

namespace Game.Activities.HairSalon;

/// <summary>What the two kinds of colour button share: a tube of dye, its lock, and its colour's painting data.</summary>
public abstract class HairSalonColorButtonBase : LumoScrollDragButton
{
    public int texture_index;
    public int sort_index;
    public Image? iconImage;
    public Image? m_ToolImage;
    public SceneObject? m_Selected;

    protected HairPaintingData? m_PaintData;
    protected LumoLockableItemData? lockData;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    public HairPaintingData? PaintData => m_PaintData;
    protected abstract GameButtonStateControl? LockControl { get; }

    public bool IsLocked => LockControl is { IsLocked: true };

    /// <summary>Every third position from the second is earned with a rewarded video.</summary>
    public static LumoLockType LockTypeAt(int position) => position % 3 == 2 ? LumoLockType.RV : LumoLockType.Non;

    /// <summary>A coin price by position, shown nowhere: the lock's own price is always 0.</summary>
    public static int GetPrice(int i) =>
        ((i - 1) % 3) switch
        {
            0 => 300,
            1 => 400,
            _ => 500,
        };

    public void SetSelected() => m_Selected?.SetActive(true);

    public void SetUnSelected() => m_Selected?.SetActive(false);

    protected void SetUpLock(string key, int position)
    {
        if (LockControl is not { } control)
            return;
        lockData = new()
        {
            itemId = key,
            flurryKey = key,
            price = 0,
            lockType = LockTypeAt(position),
        };
        control.InitState(lockData, dressStateModel);
        control.OnReleased += OnClick;
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (LockControl is { IsLocked: true } control)
        {
            control.Work();
            return;
        }
        Chosen();
        onWork();
    }

    protected abstract void Chosen();

    public void onWork()
    {
        if (lockData?.lockType == LumoLockType.RV)
            globalData.styleRvUse[0] = true;
    }

    protected override void RemoveListeners()
    {
        LockControl?.OnReleased -= OnClick;
        base.RemoveListeners();
    }
}
