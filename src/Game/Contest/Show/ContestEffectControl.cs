/*
 * Turns taps on tabs and effect buttons into sliding layers and fired effects. OnStart wires the
 * tabs and puts the panel out of view at HiddenX. A tab tap goes through OnCategoryClick to
 * SetLayer, which hands OnItemClick to the layer's buttons and slides the layer in, after an open
 * one has slid out. A tab change or an item tap restarts curTime, and OnUpdate closes the layer
 * when it reaches hideTime.
 */
using Engine.Tweens;
using Game.Battle.Emojis;
using Game.Contest.Design;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Contest.Show;

/// <summary>The battle's side panel: four tabs, each of which slides out a layer of effect buttons for a while.</summary>
public sealed class ContestEffectControl : GameView
{
    /// <summary>The panel's local x while it is out of view.</summary>
    public const float HiddenX = 300;

    /// <summary>
    /// A layer's local x when closed; open is 0.
    /// </summary>
    const float ClosedX = 131;
    const float SlideSeconds = 0.3f;

    // A layer's first child is where the guide hand points.
    public SceneObject m_BodyEffect = null!;
    public SceneObject m_SceneEffect = null!;
    public SceneObject m_SceneLight = null!;
    public SceneObject m_Interactive = null!;
    public Transform m_CategoryRoot = null!;
    public SceneObject GuideHand = null!;
    public Transform effectParent = null!;

    /// <summary>Seconds from the last tap until the open layer closes.</summary>
    public float hideTime = 5;

    /// <summary>
    /// Takes a new layer only in Open, so while one layer slides out for another it still names the
    /// outgoing one.
    /// </summary>
    SceneObject? m_SelectedLayer;
    ContestCategoryButton? m_SelectedCategoryButton;
    float curTime;
    bool isShow;

    public event Action<ContestCategory, int>? OnSelectEffect;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public RequestShowEmojiSingal showEmojiSignal { get; set; } = null!;

    FiredEffects Fired => field ??= new(effectParent);

    public void Init()
    {
        foreach (var tab in m_CategoryRoot.GetAllInChildren<ContestCategoryButton>())
        {
            tab.onCategoryClick = OnCategoryClick;
            if (tab.m_Category == ContestCategory.BodyEffect)
                ShowHandGuide(tab.Transform);
        }
    }

    public SceneObject? GetLayer(ContestCategory category) =>
        category switch
        {
            ContestCategory.BodyEffect => m_BodyEffect,
            ContestCategory.SceneEffect => m_SceneEffect,
            ContestCategory.SceneLight => m_SceneLight,
            ContestCategory.Interactive => m_Interactive,
            _ => null,
        };

    public void OnCategoryClick(ContestCategoryButton button)
    {
        // Tapping the selected tab again neither closes its layer nor restarts the timer.
        if (button == m_SelectedCategoryButton)
            return;
        m_SelectedCategoryButton?.IsSelected = false;
        (m_SelectedCategoryButton = button).IsSelected = true;
        if (GetLayer(button.m_Category) is { } layer)
            SetLayer(layer);
        (curTime, isShow) = (0, true);
    }

    /// <summary>
    /// The timer restarts even when nothing is fired; the event, the emoji and the hiding of the
    /// hand need an effect.
    /// </summary>
    public void OnItemClick(ContestCategory category, int index)
    {
        (curTime, isShow) = (0, true);
        if (Fired.Fire(category, index, roleControl.CurRole?.Transform) is not { } effect)
            return;
        // These belong in front of the dancers as well as behind them.
        if (category == ContestCategory.BodyEffect || (category, index) == (ContestCategory.SceneEffect, 4))
            effect.MoveToLayer(Dancers.Layer);
        OnSelectEffect?.Invoke(category, index);
        showEmojiSignal.Dispatch(EmojiOpportunity.OnEffect);
        HideGuideHand();
    }

    public void ShowHandGuide(Transform target)
    {
        GuideHand.SetActive(true);
        PointAt(target);
    }

    public void HideGuideHand() => GuideHand.SetActive(false);

    public void ClearEffects() => Fired.Clear();

    protected override void OnStart()
    {
        base.OnStart();
        Init();
        Transform.SetLocal_X(HiddenX);
    }

    protected override void RemoveListeners() => ClearEffects();

    protected override void OnUpdate()
    {
        if (!isShow)
            return;
        if (curTime < hideTime)
            curTime += Time.Delta;
        else if (m_SelectedLayer is not null)
        {
            m_SelectedLayer.TweenLocalX(ClosedX, SlideSeconds);
            // Forgetting the tab lets the next tap on it pass the check in OnCategoryClick and
            // open the layer again.
            m_SelectedCategoryButton?.IsSelected = false;
            (m_SelectedLayer, m_SelectedCategoryButton, isShow, curTime) = (null, null, false, 0);
        }
    }

    void SetLayer(SceneObject layer)
    {
        // Inactive buttons are included because the layer may not be active until Open. The
        // handler is assigned, not added, so wiring a layer again does not double it.
        foreach (var button in layer.GetAllInChildren<ContestEffectButton>(includeInactive: true))
            button.onEffectClick = OnItemClick;
        if (m_SelectedLayer is not { } open)
        {
            Open(layer);
            return;
        }
        // Also when it is this very layer: it is then on its way out for a tab that was tapped in between.
        open.CancelTweens();
        // The time shrinks with the distance left, which keeps the average speed the same: from 0
        // it is 131 / 130 * 0.3, about 0.3 seconds, and from 65.5 half of that.
        open.TweenLocalX(ClosedX, Math.Abs(open.Transform.LocalPosition.X - ClosedX) / 130 * SlideSeconds)
            .Eased(Ease.InSine)
            .Then(() =>
            {
                open.SetActive(false);
                Open(layer);
            });
    }

    void Open(SceneObject layer)
    {
        m_SelectedLayer = layer;
        layer.Transform.SetLocal_X(ClosedX);
        layer.SetActive(true);
        // Stops a slide towards ClosedX that OnUpdate may have left running.
        layer.CancelTweens();
        layer.TweenLocalX(0, SlideSeconds).Eased(Ease.InSine).Then(() => PointAt(layer.Transform.Children[0]));
    }

    /// <summary>
    /// Moves the hand without activating it, so opening a layer does not bring back one that
    /// HideGuideHand put away.
    /// </summary>
    void PointAt(Transform target) => LumoLoad.SetParent(GuideHand, target);
}
