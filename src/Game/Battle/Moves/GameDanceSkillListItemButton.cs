using Engine.Tweens;
using Engine.UI;
using Injection;

namespace Game.Battle.Moves;

/// <summary>A move of the list: tapped it goes into the first empty slot, and dragged into the slot it is dropped on.</summary>
public sealed class GameDanceSkillListItemButton : LumoScrollDragButton
{
    public const string DanceSkillItemTemplatesPath = "SelectDance/Skill_ItemParent";

    public Image m_Icon = null!;

    /// <summary>A second icon, inside the dragged part, which moves with the drag.</summary>
    public Image m_DragIcon = null!;

    /// <summary>The image that flies into the slot.</summary>
    public Image m_DragImage = null!;

    /// <summary>Runs down while the move is previewed.</summary>
    public Image m_IconTip = null!;

    /// <summary>The first show's hint.</summary>
    public SceneObject? m_Tip;
    public GameButtonStateControl? m_ButtonState;

    GameDanceSelectDanceUIControl m_DanceSelectUIControl = null!;

    // The preview's countdown, stopped when another move is picked.
    int m_FillUniqueId = Tween.NoId;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public GameDanceSkillItemBtnClickSignal danceSkillItemBtnClick { get; set; } = null!;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    GameSkillsData m_DanceSkillData = null!;

    public GameSkillsData DanceSkillData => m_DanceSkillData;

    bool IsAvailable => m_ButtonState?.IsPurchased != false;

    public static GameDanceSkillListItemButton Create(
        GameDanceSelectDanceUIControl view,
        GameSkillsData move,
        Transform parent
    )
    {
        var button = LumoLoad.InstantiateOrCreate<GameDanceSkillListItemButton>(DanceSkillItemTemplatesPath, parent);
        button.InitInfo(view, move);
        return button;
    }

    public void InitInfo(GameDanceSelectDanceUIControl view, GameSkillsData move)
    {
        (m_DanceSelectUIControl, m_DanceSkillData) = (view, move);
        Init();
    }

    public void ShowTip() => m_Tip?.SetActive(true);

    public void StartFillTip() =>
        m_FillUniqueId = SceneObject
            .TweenValue(1, 0, m_DanceSkillData.m_AniTime, left => m_IconTip.FillAmount = left)
            .Id;

    public void StopFillTip()
    {
        SceneObject.CancelTween(m_FillUniqueId);
        m_FillUniqueId = Tween.NoId;
        m_IconTip.FillAmount = 0;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        danceSkillItemBtnClick.AddListener(OnDanceSkillItemBtnClick);
    }

    protected override void RemoveListeners()
    {
        danceSkillItemBtnClick.RemoveListener(OnDanceSkillItemBtnClick);
        base.RemoveListeners();
    }

    protected override void OnClick()
    {
        if (TryUse())
            danceSkillItemBtnClick.Dispatch(this, m_DanceSelectUIControl.GetLastSelectSkill());
    }

    protected override void OnStartDarg()
    {
        if (!TryUse())
            base.OnLMDragEnd(null!);
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        if (
            !m_InDrag
            || !IsAvailable
            || m_DanceSelectUIControl.GetTouchSelectSkillItem(pointer.Position) is not { } slot
        )
        {
            base.OnLMDragEnd(pointer);
            return;
        }
        danceSkillItemBtnClick.Dispatch(this, slot);
        StartRoutine(LumoWait.WaitForTime(GameDanceSelectDanceUIControl.FlySeconds, () => base.OnLMDragEnd(pointer)));
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        m_DragTrans.LocalScale = Vector3.One;
    }

    void Init()
    {
        Name = $"move_{m_DanceSkillData.m_Index + 1}";
        LumoSprite.SetSprite(m_Icon, m_DanceSkillData.m_IconPath, pNativeSize: true);
        LumoSprite.SetSprite(m_DragIcon, m_DanceSkillData.m_IconPath, pNativeSize: true);
        StopFillTip();
        var flurryKey = $"{GameFlurry.GetSceneFlurryName(gameGlobalData.CurSceneID)}_{Name}";
        m_ButtonState?.InitState(
            new()
            {
                itemId = Name,
                lockType = m_DanceSkillData.m_LockType,
                flurryKey = flurryKey,
            },
            dressStateModel
        );
        m_ButtonState?.OnReleased = OnClick;
    }

    // A move that is picked counts down its preview; every other stops its own, and the first show's hint goes.
    void OnDanceSkillItemBtnClick(GameDanceSkillListItemButton picked, GameDanceSelectSkillItemButton? slot)
    {
        StopFillTip();
        m_Tip?.SetActive(false);
        if (picked.m_DanceSkillData.m_Index == m_DanceSkillData.m_Index)
            StartFillTip();
    }

    /// <summary>Offers the video for a locked move. Using a move that a video has released raises the floor score.</summary>
    bool TryUse()
    {
        if (!IsAvailable)
        {
            m_ButtonState?.Work();
            return false;
        }
        OnWork();
        return true;
    }

    void OnWork() => gameGlobalData.floorRvUse[0] |= m_DanceSkillData.m_LockType == LumoLockType.RV;
}
