/*
 * Leads the salon from step to step. A tool that is done dispatches the next-step signal,
 * toNextStepHandler scores that step, and PlayCategory slides the tray out, swaps the tool and
 * slides it back under a mask. The completion signal takes a separate path, which records the step
 * and plays the effect on her without moving the tray. Both signals carry the step that has just
 * ended, not the one to come.
 */
using Engine.Rendering;
using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>The tool tray: one step's tool at a time, sliding out and back in between steps.</summary>
public class HairSalonAllItemView : GameView
{
    public const float OutY = -300;
    public const float InY = -6;
    const int StepCoins = 5;
    const int StepPoints = 15;

    public float exitTime = 0.5f;
    public HairSalonUIControl m_RightUIControl = null!;
    public SceneObject m_Mask = null!;
    public HairSalonRoleControl m_RoleControl = null!;
    public HairsalonGuideControl m_GuideControl = null!;
    public Camera? m_MainCamera;

    public Action<HairsalonCategory>? onPlayCategory;

    HairsalonCategory m_CurStep = HairsalonCategory.None;
    readonly Dictionary<HairsalonCategory, SceneObject> m_CategoryDict = [];
    /// <summary>
    /// Steps already paid for; StarScore checks it so that a step gives its coins and points once.
    /// </summary>
    readonly List<HairsalonCategory> userItemList = [];

    [Inject]
    public HairSalonToNextStepSignal toNextStepSignal { get; set; } = null!;

    [Inject]
    public HairSalonPlayCompletePSSignal completePsSignal { get; set; } = null!;

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        HairSalonData.Instance.Init();
        // The dictionary must be filled before the first slide ends, because SetCategoryActive
        // silently skips a category that it does not hold.
        InitCategoryDict();
        PlayCategory(HairsalonCategory.Scissors);
        foreach (var tool in GetAllInChildren<HairSalonBaseItem>(includeInactive: true))
            tool.SetGuide(m_GuideControl);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        toNextStepSignal.AddListener(toNextStepHandler);
        completePsSignal.AddListener(playCompletePSHandler);
    }

    protected override void RemoveListeners()
    {
        toNextStepSignal.RemoveListener(toNextStepHandler);
        completePsSignal.RemoveListener(playCompletePSHandler);
        base.RemoveListeners();
    }

    public void InitCategoryDict()
    {
        // Inactive objects are searched too, since tools waiting for their step are switched off.
        // If two tags share a category, TryAdd keeps the first.
        foreach (var tag in GetAllInChildren<HairsalonCategoryTag>(includeInactive: true))
            m_CategoryDict.TryAdd(tag.category, tag.SceneObject);
    }

    public void SetCategoryActive(HairsalonCategory category, bool active)
    {
        if (m_CategoryDict.TryGetValue(category, out var view))
            view.SetActive(active);
    }

    public void PlayCategory(HairsalonCategory category)
    {
        if (category == HairsalonCategory.None)
            return;
        // The hint of the old step would otherwise go on over a moving tray; the new one starts
        // only when the tray is back in.
        m_GuideControl.OrNull()?.StopGuide();
        m_Mask.SetActive(true);
        SceneObject
            .TweenLocalY(OutY, exitTime)
            .Eased(Ease.InBack)
            .Then(() =>
            {
                // Runs once the tray has reached OutY, so the swap of tools is not seen at the
                // tray's resting place.
                switch (category)
                {
                    case HairsalonCategory.Scissors:
                        SetCategoryActive(category, true);
                        break;
                    // The tool to hide is found as category - 1, so the enum values of these steps
                    // must stay consecutive and in playing order.
                    case HairsalonCategory.Shampoo
                    or HairsalonCategory.Shower
                    or HairsalonCategory.Direr
                    or HairsalonCategory.Curler:
                        SetCategoryActive(category - 1, false);
                        SetCategoryActive(category, true);
                        break;
                    // Returns before the slide back, so the tray stays at OutY while the styling
                    // panel takes over.
                    case HairsalonCategory.ShowRight:
                        ShowMidRect();
                        // The full-screen mask would stand over the styling panel for good.
                        m_Mask.SetActive(false);
                        return;
                }
                SceneObject
                    .TweenLocalY(InY, exitTime)
                    .Eased(Ease.OutBack)
                    .Then(() =>
                    {
                        m_Mask.SetActive(false);
                        m_GuideControl.OrNull()?.PlayGuide(category, false);
                    });
            });
        // Listeners hear of the step at once, while the tray is still sliding out; the tool itself
        // appears exitTime later.
        onPlayCategory?.Invoke(category);
    }

    public static HairsalonCategory GetNextStep(HairsalonCategory category) => category.GetNextStep();

    public void toNextStepHandler(HairsalonCategory category)
    {
        var next = GetNextStep(category);
        // A repeated report of one step yields the same next step, which is already current, so it
        // neither scores nor slides the tray again.
        if (next == m_CurStep)
            return;
        // Done before OnCategoryFinished, which dispatches the coins of the last step.
        if (next == HairsalonCategory.ShowRight)
            m_RightUIControl.CoinsBesidePanel();
        OnCategoryFinished(category);
        m_CurStep = next;
        PlayCategory(next);
    }

    public void OnCategoryFinished(HairsalonCategory category)
    {
        // Her moving water is added after the shampoo and removed after the dryer, so it lasts
        // through the steps between. Other steps go straight to the score.
        switch (category)
        {
            case HairsalonCategory.None or HairsalonCategory.ShowRight:
                return;
            case HairsalonCategory.Shampoo:
                m_RoleControl.AddMoveWater();
                break;
            case HairsalonCategory.Direr:
                m_RoleControl.RemoveMoveWater();
                break;
        }
        StarScore(category);
    }

    public void StarScore(HairsalonCategory key)
    {
        if (userItemList.Contains(key))
            return;
        userItemList.Add(key);
        generateStarSingal.Dispatch(StepCoins, StepPoints);
    }

    public void playCompletePSHandler(HairsalonCategory category)
    {
        HairSalonData.Instance.AddFinishedCategory(category);
        m_RoleControl.PlayFinishedEffect();
    }

    public void ShowMidRect()
    {
        m_RoleControl.RemoveMoveHair();
        m_RoleControl.SetHair(0, true);
        m_RightUIControl.Show();
        m_RightUIControl.ToStylingView(exitTime);
    }
}
