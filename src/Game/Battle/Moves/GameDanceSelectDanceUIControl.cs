/*
 * Runs the screen on which a routine is composed from a list of moves. A list button dispatches
 * the click signal with itself and a slot; this view answers by flying the move's image into that
 * slot, which then reports back through ShowPlayDanceButton so that the preview and next buttons
 * follow the fill state. The contest's step signal slides the whole screen in or out. Touch is
 * switched off while an image flies, and a mask covers the slide out.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Game.Contest;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Battle.Moves;

/// <summary>A move was picked from the list, for a slot; the slot is null when all are full.</summary>
public sealed class GameDanceSkillItemBtnClickSignal
    : Signal<GameDanceSkillListItemButton, GameDanceSelectSkillItemButton?>;

/// <summary>Move selection: the list of moves, and the row of slots in which the player puts her routine together.</summary>
public sealed class GameDanceSelectDanceUIControl : GameView
{
    /// <summary>
    /// Shared with the list button, which waits this long before it ends its drag, so that the
    /// image has landed by then.
    /// </summary>
    public const float FlySeconds = 0.2f;

    public ContestSceneManager contestSceneManage = null!;
    public LumoScrollControl m_SkillItemScroll = null!;
    public GameDanceShowSkillButton m_ShowSkillBtn = null!;
    public GameDanceNextButton m_NextBtn = null!;
    public SceneObject m_Mask = null!;

    // The four groups that slide in: the slots, the list, the way back (to the stage, or home) and the finishing buttons.
    public SceneObject m_SelectSkillTrans = null!;
    public SceneObject m_SkillsTrans = null!;
    public SceneObject m_BackToStage = null!;
    public SceneObject m_SelectDone = null!;

    List<GameDanceSkillListItemButton> m_ButtonList = [];
    List<GameDanceSelectSkillItemButton> m_SelectSkills = [];
    GameDanceSkillListItemButton? m_FirstSkillButton;
    Routine? m_ShowCurSelectRoutine;

    [Inject]
    public GameDanceSkillItemBtnClickSignal danceSkillItemBtnClickSignal { get; set; } = null!;

    [Inject]
    public ContestStepControlSignal stepSignal { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    /// <summary>
    /// Also true for an empty list, so the slots must be collected before this is asked.
    /// </summary>
    public bool IsFillOver() => m_SelectSkills.TrueForAll(slot => slot.IsFill);

    /// <summary>The first empty slot.</summary>
    public GameDanceSelectSkillItemButton? GetLastSelectSkill() => m_SelectSkills.Find(slot => !slot.IsFill);

    /// <summary>
    /// Finds the slot under a drop, or null. The point may be off by 0.5 in x and 1 in y, in world
    /// units: for a slot at x 2, a drop at 2.4 hits and one at 2.6 misses. The first match wins.
    /// </summary>
    public GameDanceSelectSkillItemButton? GetTouchSelectSkillItem(Vector2 screenPosition)
    {
        var point = LMTool.GetScreenToUIWorldPos(screenPosition.WithZ());
        return m_SelectSkills.Find(slot => Vector3.Abs(slot.Transform.Position - point) is { X: <= 0.5f, Y: <= 1 });
    }

    /// <summary>
    /// Adds the moves in slot order and skips empty slots.
    /// </summary>
    public void SaveSelectSkill()
    {
        foreach (var slot in m_SelectSkills)
            if (slot.SkillData is { } move)
                contestData.AddSelectSkill(move);
    }

    /// <summary>Previews the routine, slot by slot.</summary>
    public void ShowCurSelectSkill()
    {
        // Ends a preview that is still running, or two routines would drive the stage and the
        // fills together.
        StopCurSelectSkill();
        m_ShowCurSelectRoutine = StartRoutine(ShowCurSkill());
    }

    /// <param name="except">The move whose own preview is starting, and whose countdown must go on.</param>
    public void StopCurSelectSkill(GameDanceSkillListItemButton? except = null)
    {
        StopRoutine(m_ShowCurSelectRoutine);
        m_SelectSkills.ForEach(slot => slot.StopFillTip());
        foreach (var button in m_ButtonList.Where(button => button != except))
            button.StopFillTip();
    }

    public void FlyToSkillParent(GameSkillsData move, Image image, GameDanceSelectSkillItemButton slot) =>
        StartRoutine(ShowFlyToSkillParent(move, image, slot));

    public void ShowTip() => m_FirstSkillButton?.ShowTip();

    /// <summary>
    /// At most one slot is marked, since the others are switched off in the same pass; a slot
    /// without a move refuses the mark.
    /// </summary>
    public void SetCurSelectTip(GameDanceSelectSkillItemButton slot) =>
        m_SelectSkills.ForEach(other => other.SetTipActive(other == slot));

    /// <summary>
    /// Called once at the start and again by a slot whenever its content changes, so both buttons
    /// match the slots.
    /// </summary>
    public void ShowPlayDanceButton()
    {
        m_ShowSkillBtn.ChangeButtonStatus(IsFillOver());
        if (IsFillOver())
            m_NextBtn.Show();
        else
            m_NextBtn.Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before InitSkillItems, which ends by asking whether the slots are full; with
        // none collected yet the answer would be yes, and the next button would appear.
        InitSkillSelectItem();
        InitSkillItems();
        InitBackButton();
    }

    void InitSkillSelectItem() =>
        m_SelectSkills = m_SelectSkillTrans.GetAllInChildren<GameDanceSelectSkillItemButton>();

    void InitSkillItems()
    {
        var list = m_SkillItemScroll.GridGroup.Transform;
        m_ButtonList =
        [
            .. gameGlobalData.ContestSkillItemList.Select(move =>
                GameDanceSkillListItemButton.Create(this, move, list)
            ),
        ];
        // Null when there are no moves, in which case ShowTip does nothing.
        m_FirstSkillButton = m_ButtonList.FirstOrDefault();
        m_SkillItemScroll.UpdateGridNoAnction();
        ShowPlayDanceButton();
    }

    // Before her first show the group leads back to the stage, and says so.
    void InitBackButton()
    {
        if (recordStateModel.ShowCompleteTimes > 0)
            return;
        m_BackToStage.Transform.Children[0].SceneObject.SetActive(false);
        m_BackToStage.Transform.Children[1].SceneObject.SetActive(true);
    }

    protected override void AddListeners()
    {
        danceSkillItemBtnClickSignal.AddListener(OnDanceSkillBtnClick);
        stepSignal.AddListener(ContstStepCommond);
    }

    protected override void RemoveListeners()
    {
        danceSkillItemBtnClickSignal.RemoveListener(OnDanceSkillBtnClick);
        stepSignal.RemoveListener(ContstStepCommond);
    }

    void ContstStepCommond(ContestStep step)
    {
        // After the battle's start there is nothing left to slide, and touch is the later steps' to switch.
        if (step > ContestStep.PlayDance)
            return;
        if (step == ContestStep.DesignDance)
            ShowSkillUI();
        else
            HideSkillUI();
    }

    /// <summary>The slot row's local y while the move UI shows.</summary>
    public const float SlotRowShownY = -55;

    /// <summary>
    /// Moves the four groups together, each for half a second, and returns the last slide. As they
    /// share one duration, its end serves as the end of them all.
    /// </summary>
    Tween SlideSkillUI(bool shown)
    {
        static Tween Springy(Tween slide) => slide.Eased(Ease.OutBack);

        Springy(m_SelectSkillTrans.TweenLocalY(shown ? SlotRowShownY : 100, 0.5f));
        Springy(m_SkillsTrans.TweenLocalY(shown ? 72 : -66, 0.5f));
        Springy(m_BackToStage.TweenLocalX(shown ? 64 : -64, 0.5f));
        return Springy(m_SelectDone.TweenLocalX(shown ? -64 : 64, 0.5f));
    }

    void ShowSkillUI() => SlideSkillUI(shown: true);

    /// <summary>
    /// The mask stays up until the slide ends, and only then is touch switched on. The running
    /// preview is stopped at once, so that it does not play on behind a hidden screen.
    /// </summary>
    void HideSkillUI()
    {
        var last = SlideSkillUI(shown: false);
        StopCurSelectSkill();
        m_Mask.SetActive(true);
        last.Then(() =>
        {
            m_Mask.SetActive(false);
            LumoMainController.Instance.TouchEnable = true;
        });
    }

    /// <summary>
    /// The slot is null when a move is tapped while all slots are full; the move then only previews
    /// and nothing flies.
    /// </summary>
    void OnDanceSkillBtnClick(GameDanceSkillListItemButton picked, GameDanceSelectSkillItemButton? slot)
    {
        if (slot is not null)
            FlyToSkillParent(picked.DanceSkillData, picked.m_DragImage, slot);
    }

    /// <summary>
    /// Moves the list button's own image, not a copy, so it has to be put back before the next use.
    /// </summary>
    IEnumerator ShowFlyToSkillParent(GameSkillsData move, Image image, GameDanceSelectSkillItemButton slot)
    {
        LumoMainController.Instance.TouchEnable = false;
        image.SceneObject.TweenPosition(slot.GetIconPos(), FlySeconds);
        image.SceneObject.TweenScale(0.75f, FlySeconds);
        yield return Wait.Seconds(FlySeconds);
        // Cancelled before the reset, so that no tween can write over the restored place and size.
        image.SceneObject.CancelTweens();
        image.Transform.LocalPosition = Vector3.Zero;
        image.Transform.LocalScale = Vector3.One;
        slot.AddSkill(move, image.Sprite);
        // Comes after AddSkill, because filling a slot clears its mark and an empty slot cannot be
        // marked.
        SetCurSelectTip(slot);
        // The count rises only during the first time flow, and before it is logged: from 0, the
        // first move placed logs 1.
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent("FirstTimeFlow_11_Move_Selected", "Count", $"{++contestData.totalDanceCount}");
        LumoMainController.Instance.TouchEnable = true;
    }

    /// <summary>
    /// Waits out each move before the next, for the same time as the slot's fill. With moves of 2
    /// and 3 seconds the second starts at 2 and the routine ends at 5.
    /// </summary>
    IEnumerator ShowCurSkill()
    {
        foreach (var slot in m_SelectSkills)
        {
            // An empty slot is passed over without a wait, so it leaves no pause.
            if (slot.SkillData is not { } move)
                continue;
            contestSceneManage.ShowCurSkill(move);
            slot.StartFillTip();
            yield return Wait.Seconds(move.m_AniTime);
        }
    }
}
