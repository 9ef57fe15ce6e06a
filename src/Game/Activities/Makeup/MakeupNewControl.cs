using Fenwick.Paint;
using Injection;

namespace Game.Activities.Makeup;

/// <summary>The painter of the makeup table and the creator: it applies items, pays for each first use and wipes.</summary>
public partial class MakeupNewControl : LumoMakeupControl
{
    const int Coins = 3;
    const int Points = 35;
    const int PointsOnLaterVisits = 25;
    const int TapsAcrossBrush = 5;

    /// <summary>The brush with its faint rim, as a multiple of the part that colours at once.</summary>
    const float SoftRim = 1.7f;

    /// <summary>The canvas that the catalogue's brush sizes are meant for.</summary>
    const float CatalogueCanvas = 512;

    public MakeupEffectControl? m_EffectControl;

    /// <summary>Without it nothing can be erased.</summary>
    public GameMakeupUIControl? m_UIControl;

    /// <summary>The items that have paid in this visit.</summary>
    readonly HashSet<string> MakeupHistory = [];
    MakeupItemButton? m_SelectedButton;
    MakeupItemButton? m_CurDragButton;

    [Inject]
    public MakeupItemClickSignal makeupItemClickSignal { get; set; } = null!;

    [Inject]
    public MakeupItemDragStartSignal itemDragStartSignal { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    public void OnMakeupItemClick(MakeupItemButton button)
    {
        SetItemData(button.MakeupItemData);
        if (m_CurrControlExecutor is null || MakeupRoleData.Instance.ContainsData(button.MakeupItemData))
            return;
        m_CurrControlExecutor.PaintDirectly();
        PlayPaintEndEffect();
        Choose(button);
    }

    public void SetCurDragButton(MakeupItemButton button)
    {
        m_CurDragButton = button;
        SetItemData(button.MakeupItemData);
        FitBrush();
    }

    /// <summary>Moves the selection frame to this button.</summary>
    public void SetSelectButton(MakeupItemButton button)
    {
        m_SelectedButton.OrNull()?.SetUnselected();
        m_SelectedButton = button;
        button.SetSelected();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        makeupItemClickSignal.AddListener(OnMakeupItemClick);
        itemDragStartSignal.AddListener(SetCurDragButton);
        makeupPaintSignal.AddListener(PaintAgain);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        makeupItemClickSignal.RemoveListener(OnMakeupItemClick);
        itemDragStartSignal.RemoveListener(SetCurDragButton);
        makeupPaintSignal.RemoveListener(PaintAgain);
    }

    protected override LumoMakeupControlExecutorBase CreatePaintExecutor(
        LumoMakeupCategoryPaintData_PaintTexture paintData,
        SceneObject target,
        string property,
        bool bakeMesh,
        bool useUV2
    ) => new LumoMakeupControlPaintModified(target, property, bakeMesh, null, useUV2);

    protected override void OnClear(LumoMakeupCategory category)
    {
        if (m_UIControl is null)
            return;
        base.OnClear(category);
        gameGlobalData.DropCurRoleMakeupData(category);
        MakeupRoleData.Instance.SetData(category, 0);
        if (m_UIControl.GetItemButton(category, 0) is { } first)
            SetSelectButton(first);
    }

    protected override void PlayPaintEffect()
    {
        base.PlayPaintEffect();
        GetInChildren<MakeupGuideControl>()?.StopFinger();
        if (m_CurrCategoryData?.PaintData.paintType == LumoMakeupPaintType.ChangeTexture && m_CurDragButton.Exists())
            Choose(m_CurDragButton);
    }

    protected override void PlayPaintEndEffect()
    {
        base.PlayPaintEndEffect();
        if (m_CurrItemData is not { } item)
            return;
        var key = $"{item.Category}_{item.m_Index}";
        if (MakeupHistory.Add(key))
        {
            var paysLess = item.m_Index % 3 == 0 && recordStateModel.GetInt(nameof(LumoSceneID.Makeup)) != 0;
            generateStarSingal.Dispatch(Coins, paysLess ? PointsOnLaterVisits : Points);
        }
        if (gameGlobalData.CurSceneID == LumoSceneID.Makeup)
            GameCenterData.Instance.SetMakeUpAchievements(key);
        gameGlobalData.SetCurRoleMakeupData(item.Category, item.m_Index);
    }

    /// <summary>On a finer canvas the brush must cover as much skin, and close taps keep a quick stroke from beading.</summary>
    void FitBrush()
    {
        if (
            m_CurrControlExecutor?.PaintKit is not { CurrentBrush: { } brush, TargetTexture: { } canvas } kit
            || m_CurrCategoryData?.PaintData is not LumoMakeupCategoryPaintData_PaintTexture paint
        )
            return;
        var size = paint.BrushSize * canvas.Width / CatalogueCanvas;
        // A tap takes away the old lashes in its whole square, so a soft one would leave gaps.
        if (kit.m_MixMode == LMPaintMode.NonMixOrigin)
            kit.CurrentBrush = new(footprint: null, size);
        else
            (brush.Size, brush.PointMaxSpacing) = (size * SoftRim, size / TapsAcrossBrush);
    }

    /// <summary>A second pass at the same place makes the colour build up twice as fast.</summary>
    void PaintAgain(Vector2 screenPosition, LumoMakeupCategory category)
    {
        if (m_CurrControlExecutor?.PaintKit?.CurrentCanvasLayer is { } layer)
            Log.Info($">>>>>>>>LAYER{layer.LayerId}");
        OnPaint(screenPosition, category);
    }

    void Choose(MakeupItemButton button)
    {
        if (MakeupRoleData.Instance.ContainsData(button.MakeupItemData))
            return;
        MakeupRoleData.Instance.SetData(button.MakeupItemData);
        SetSelectButton(button);
        m_EffectControl?.Play(button.MakeupItemData.Category);
    }
}
