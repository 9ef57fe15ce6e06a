/*
 * Shows one hairstyle as a button and passes a click on to the panel unless the style is locked.
 * Create makes the button, and InitInfo then fills in its number, icon and lock data and hooks
 * OnClick to the state control, which RemoveListeners undoes. OnClick reads the lock at that
 * moment: a locked style is handed to the state control, an open one goes to onHairItemClick.
 */
using Engine.UI;
using Injection;

namespace Game.Activities.HairSalon;

/// <summary>A hairstyle of the styling panel; styles 1, 4, 7 and 10 are earned with a rewarded video.</summary>
public sealed class HairSalonItemButton : LumoScrollDragButton
{
    public const string TemplatePath = "hair_button_dress";

    public int texture_index;
    public Action<HairSalonItemButton> onHairItemClick = _ => { };
    public SceneObject? m_Selected;
    public Image? iconImage;
    public GameButtonStateControl? m_ButtonStateControl;

    LumoLockableItemData? lockData;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    public bool IsLocked => m_ButtonStateControl is { IsLocked: true };

    public static HairSalonItemButton Create(Transform parent) =>
        LumoLoad.Instantiate<HairSalonItemButton>(TemplatePath, parent)!;

    /// <summary>
    /// Style 1 is free and the later ones go round in threes: 2 costs 300, 3 costs 400, 4 costs
    /// 500, and 5 is 300 again. InitInfo does not ask this method; it sets the price to 0.
    /// </summary>
    public static int GetPrice(int i) =>
        i == 1
            ? 0
            : ((i - 1) % 3) switch
            {
                1 => 300,
                2 => 400,
                _ => 500,
            };

    public void InitInfo(int pIconIndex)
    {
        texture_index = pIconIndex;
        SceneObject.Name = $"hair_button_dress_{pIconIndex:D3}";
        if (iconImage is not null)
            LumoSprite.SetSprite(iconImage, $"item/girl_hair_{pIconIndex:D3}", pNativeSize: true);
        lockData = new()
        {
            itemId = $"hairsalon_shape_{pIconIndex:D3}",
            price = 0,
            flurryKey = $"Hair Salon_shape_{pIconIndex + 1}",
            lockType = pIconIndex % 3 == 1 ? LumoLockType.RV : LumoLockType.Non,
        };
        m_ButtonStateControl ??= GetInChildren<GameButtonStateControl>(includeInactive: true);
        // A button without a state control still has its icon and lock data, but IsLocked stays
        // false and no release handler is hooked up.
        if (m_ButtonStateControl is null)
            return;
        m_ButtonStateControl.InitState(lockData, dressStateModel);
        m_ButtonStateControl.OnReleased += OnClick;
    }

    public void SetSelected() => m_Selected?.SetActive(true);

    public void SetUnSelected() => m_Selected?.SetActive(false);

    protected override void OnClick()
    {
        base.OnClick();
        if (m_ButtonStateControl is { IsLocked: true } control)
        {
            control.Work();
            return;
        }
        onHairItemClick(this);
        onWork();
    }

    /// <summary>
    /// OnClick comes here after the panel's handler has run, and not at all while the style is
    /// locked.
    /// </summary>
    public void onWork()
    {
        if (lockData?.lockType == LumoLockType.RV)
            globalData.styleRvUse[0] = true;
    }

    protected override void RemoveListeners()
    {
        m_ButtonStateControl?.OnReleased -= OnClick;
        base.RemoveListeners();
    }
}
