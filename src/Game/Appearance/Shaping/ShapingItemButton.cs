using Engine.UI;
using Injection;

namespace Game.Appearance.Shaping;

/// <summary>One shape or skin colour in the list. Every third shape is earned with a rewarded video, and then tapped again.</summary>
public sealed class ShapingItemButton : LumoScrollDragButton
{
    const string NoBadge = "There is no LumoLockableStateControl !!! ";

    /// <summary>Filled in order from the item's icon paths.</summary>
    public Image[] m_Icons = [];
    public SceneObject? m_Selected;

    GameButtonStateControl? lockStateControl;

    [Inject]
    public ShapingItemClickSignal shapingItemClickSignal { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    public ShapingItemData m_ItemData { get; private set; } = null!;

    /// <summary>Skins, and the features that her preset came with, are always open.</summary>
    LumoLockType LockType =>
        m_ItemData.Category != ShapingCategory.Skin
        && m_ItemData.Position % 3 == 1
        && m_ItemData.m_Index != gameGlobalData.roleStateModel.selectRoleDB.Option(m_ItemData.Category)
            ? LumoLockType.RV
            : LumoLockType.Non;

    public static ShapingItemButton Create(string templatesPath, Transform parent) =>
        LumoLoad.Instantiate<ShapingItemButton>(templatesPath, parent)!;

    public void InitInfo(ShapingItemData data)
    {
        m_ItemData = data;
        Init();
    }

    /// <summary>Names the button after its item, shows the item's icons and sets up its lock.</summary>
    public void Init()
    {
        SceneObject.Name = $"{m_ItemData.Category}_{m_ItemData.Position + 1:D3}";
        foreach (var (image, path) in m_Icons.Zip(m_ItemData.m_IconPaths))
            LumoSprite.SetSprite(image, path);
        InitLockStatus();
    }

    public void SetSelected() => m_Selected?.SetActive(true);

    public void SetUnselected() => m_Selected?.SetActive(false);

    protected override void OnClick()
    {
        base.OnClick();
        if (lockStateControl is null)
            Log.Error(NoBadge);
        if (lockStateControl is { IsPurchased: false })
            lockStateControl.TryUnlock();
        else
            shapingItemClickSignal.Dispatch(this);
    }

    void InitLockStatus()
    {
        lockStateControl = GetInChildren<GameButtonStateControl>();
        if (lockStateControl is null)
        {
            Log.Error(NoBadge);
            return;
        }
        var flurryKey = $"{gameGlobalData.CurSceneID.GetFlurrySceneName()}_{SceneObject.Name}";
        lockStateControl.InitState(
            new()
            {
                itemId = SceneObject.Name,
                lockType = LockType,
                flurryKey = flurryKey,
            },
            dressStateModel
        );
        lockStateControl.OnReleased = OnTempUnlocked;
    }

    // The badge plays the sparkle itself.
    static void OnTempUnlocked() => LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
}
