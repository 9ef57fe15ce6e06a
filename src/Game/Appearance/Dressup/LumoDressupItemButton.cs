/*
 * Turns a tap into a change of clothes and keeps the frame in line with what she wears. OnClick
 * hands an unpurchased item to its state control; otherwise it takes the item off or puts it on,
 * and the dress calls OnChanged back. That fits her hair and dispatches the shared signal, on
 * which the listening item buttons look up their own state again. The frame is thus set from the
 * dress and not from the tap.
 */
using Engine.UI;
using Injection;

namespace Game.Appearance.Dressup;

/// <summary>A piece of clothing in the list. A tap puts it on or takes it off.</summary>
public sealed class LumoDressupItemButton : LumoScrollDragButton
{
    public const string TemplatePath = "templates/Dressup_Item";

    public Image m_Icon = null!;

    /// <summary>The frame that shows while she wears the item.</summary>
    public Image m_Select = null!;

    /// <summary>
    /// Stays null when the template has no such control; the item then counts as free to use.
    /// </summary>
    GameButtonStateControl? m_ButtonState;

    [Inject]
    public ShapingRoleData shapingRoleData { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public LumoDressupItemBtnClickSignal dressupItemBtnClickSignal { get; set; } = null!;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    public LumoRoleDressItemHolder m_DressItemData { get; private set; } = null!;

    /// <summary>
    /// Needs an item that is linked to a dress item with a category; InitInfo already relies on
    /// this.
    /// </summary>
    public string CategoryID => m_DressItemData.LinkedDressItemHolder!.Category!.id;

    LumoRoleEntity Role => roleControl.CurRole!;

    public static LumoDressupItemButton Create(string templatesPath, LumoRoleDressItemHolder item, Transform parent)
    {
        var button = LumoLoad.Instantiate<LumoDressupItemButton>(templatesPath, parent)!;
        button.InitInfo(item);
        return button;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        dressupItemBtnClickSignal.AddListener(OnDressupItemBtnClick);
    }

    protected override void RemoveListeners()
    {
        dressupItemBtnClickSignal.RemoveListener(OnDressupItemBtnClick);
        base.RemoveListeners();
    }

    protected override void OnClick()
    {
        // The pattern does not match null, so an item without a state control goes straight on to
        // the change.
        if (m_ButtonState is { IsPurchased: false })
        {
            m_ButtonState.Work();
            return;
        }

        // The frame doubles as the record of whether she wears the item, so it has to be current
        // before a tap is handled.
        if (m_Select.SceneObject.ActiveSelf)
            Role.Dress.RemoveDressItem(m_DressItemData.id, OnChanged);
        else
            PutOn();
        onWork();
    }

    /// <summary>Notes that the look now uses an item unlocked by a video.</summary>
    void onWork() => globalData.styleRvUse[0] |= m_DressItemData.lockType == LumoLockType.RV;

    void InitInfo(LumoRoleDressItemHolder item)
    {
        (m_DressItemData, SceneObject.Name) = (item, item.id);
        // The item is stored before these calls because ChangeStatus and InitStateControl both
        // read it.
        item.LinkedDressItemHolder!.LoadIconImage(m_Icon);
        ChangeStatus();
        InitStateControl();
    }

    void InitStateControl()
    {
        var scene = GameFlurry.GetSceneFlurryName(globalData.CurSceneID);
        m_ButtonState = GetInChildren<GameButtonStateControl>();
        // The key counts from one in three digits: order 4 in the hats ends in "_hat_005".
        m_ButtonState?.InitState(
            new()
            {
                itemId = m_DressItemData.id,
                lockType = m_DressItemData.lockType,
                flurryKey = $"{scene}_{CategoryID}_{m_DressItemData.order + 1:D3}",
            },
            dressStateModel
        );
        m_ButtonState?.OnReleased = OnUnlocked;
    }

    // Locks come back with a new session, also on what she wears: a video must not undress her.
    void OnUnlocked()
    {
        // OnClick toggles, so it may run only while the item is off; it then puts the item on
        // without a second tap.
        if (!m_Select.SceneObject.ActiveSelf)
            OnClick();
    }

    void PutOn()
    {
        Role.Dress.AddDressItem(m_DressItemData.id, _ => OnChanged());
        // These two categories sparkle on their own renderers; the scene's effect covers the
        // others.
        if (CategoryID is "accessories" or "hat")
            PlayEffect(m_DressItemData.id);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
    }

    void PlayEffect(string id)
    {
        // If the dress has no such item at this moment, the list is empty and nothing sparkles.
        foreach (var renderer in Role.Dress.GetDressItem(id)?.ItemRenderers ?? [])
            LumoSkinnedMeshEffect.Create(renderer);
    }

    void OnChanged()
    {
        // Runs after every change, since taking a hat off alters the fit as well, and before the
        // signal, so that listeners find her hair already fitted.
        shapingRoleData.FitHairToHat(Role);
        dressupItemBtnClickSignal.Dispatch(this);
    }

    /// <summary>
    /// Does not look at which button was tapped: if one item has displaced another, the other's
    /// button drops its frame too.
    /// </summary>
    void OnDressupItemBtnClick(LumoDressupItemButton button) => ChangeStatus();

    void ChangeStatus() => m_Select.SceneObject.SetActive(Role.Dress.ItemIsDressed(m_DressItemData.id));
}
