using Engine.UI;
using Injection;

namespace Game.Activities.Nails;

/// <summary>
/// An item of the salon's list, pulled out sideways onto the hand. It carries the item and its lock, and tells the
/// interface when a drag starts, when it ends and whether it applied the item. Subclasses do the applying.
/// </summary>
public class NailItemButton : LumoScrollDragButton
{
    public Action<NailItemButton> onItemFinished = _ => { };
    public Action<NailCategory, bool> onItemWork = (_, _) => { };
    protected NailItemData m_Data = null!;
    protected NailColliderControl? m_ColliderControl;
    protected NailGuideControl? m_GuideContorl;
    protected LumoRoleEntity? m_Character;
    protected LMNailControl? m_NailControl;
    protected bool m_IsUsed;
    public string m_FlurryKey = "";
    GameButtonStateControl? m_ButtonState;
    LumoLockableItemData lockData = new();
    PointerEvent? lastPointer;

    [Inject]
    public LumoDressStateModel StateModel { get; set; } = null!;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    public NailItemData Data => m_Data;

    /// <summary>A button without a badge is always free.</summary>
    public bool IsUnlocked => m_ButtonState is null || !m_ButtonState.IsLocked;

    public static NailItemButton Create(NailItemData _data, Transform parent) =>
        Made(NailCategoryExtensions.GetItemButtonTemplatesName(_data.category), _data, parent);

    public static NailItemButton CreateClearButton(NailItemData _data, Transform parent) =>
        Made(NailCategoryExtensions.ClearButtonPath, _data, parent);

    public void InitInfo(NailItemData _data)
    {
        m_Data = _data;
        Init();
    }

    public void SetControl(NailGuideControl? guideControl, LumoRoleEntity role, LMNailControl nailControl) =>
        (m_GuideContorl, m_Character, m_NailControl, m_ColliderControl) = (
            guideControl,
            role,
            nailControl,
            nailControl.ColliderControl
        );

    public virtual void Init() => InitButtonState();

    protected void InitButtonState()
    {
        m_ButtonState = GetInChildren<GameButtonStateControl>(includeInactive: true);
        lockData = new()
        {
            itemId = m_Data.key,
            price = 0,
            lockType = NailCategoryExtensions.LockTypeAt(m_Data.sort_index),
        };
        m_ButtonState?.InitState(lockData, StateModel);
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (m_ButtonState is not null && !IsUnlocked)
            m_ButtonState.Work();
    }

    protected override void OnStartDarg() => OnItemDragStart();

    /// <summary>Stops the guide and moves the camera back to see the hand; a locked item opens its video instead.</summary>
    protected virtual void OnItemDragStart()
    {
        m_GuideContorl?.Stop();
        m_IsUsed = false;
        if (m_Data.category is >= NailCategory.Shape and <= NailCategory.Rhinestone and not NailCategory.Bracelets)
            onItemWork(m_Data.category, true);
        else
            m_GuideContorl?.ShowGuide(m_Data.category);
    }

    /// <summary>The lock gate of every item but the clear button: answers whether the drag may go on.</summary>
    protected bool PassLockGate()
    {
        if (IsUnlocked)
            return true;
        m_ButtonState!.Work();
        OnLMDragEnd(lastPointer!);
        return false;
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        lastPointer = pointer;
        base.OnLMDragMove(pointer);
        if (!IsPulledOut)
            return;
        OnItemDragMove(pointer);
        if (lockData.lockType == LumoLockType.RV)
            globalData.styleRvUse[0] = true;
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        var pulledOut = IsPulledOut;
        base.OnLMDragEnd(pointer);
        if (!pulledOut)
            return;
        m_GuideContorl?.HideGuide(m_Data.category);
        if (m_IsUsed)
            onItemFinished(this);
        if (m_Data.category is >= NailCategory.Shape and <= NailCategory.Rhinestone and not NailCategory.Bracelets)
            onItemWork(m_Data.category, false);
        OnItemDragEnd();
    }

    protected virtual void OnItemDragMove(PointerEvent pointer) { }

    protected virtual void OnItemDragEnd() { }

    /// <summary>Where a point of the dragged picture is on the screen.</summary>
    protected static Vector3 ScreenPointOf(Transform anchor) => LMTool.GetUIToScreenPos(anchor.Position) with { Z = 0 };

    static NailItemButton Made(string template, NailItemData data, Transform parent)
    {
        var button = LumoLoad.Instantiate<NailItemButton>(template, parent)!;
        button.InitInfo(data);
        return button;
    }
}
