/*
 * Opens, closes and times out the emoji panel, and passes on what the player picks. OnStart makes
 * the buttons and parks the panel at HiddenY; a click on the open button then arrives through
 * uiButtonClickSignal, and ControlPanel toggles the panel. An emoji button calls OnbuttonClick,
 * which dispatches the pick and has ShowForPlayer put up the bubble. Opening and closing both go
 * through Slide, the one place that sets show.
 */
using Engine.Tweens;
using Fenwick.Services;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Battle.Emojis;

/// <summary>The battle's chat: the panel that the player picks from, and the bubbles over both sides.</summary>
public sealed partial class EmojiPanelControl : GameView
{
    public const string OpenKey = "Emoji";

    const float OpenY = 80;
    const float HiddenY = -200;
    const float SecondsOpen = 4.2f;

    public Transform emojiParent = null!;
    public Transform textemojiParent = null!;
    public Transform mainPanel = null!;

    /// <summary>The hint at the button that opens the panel.</summary>
    public SceneObject m_Tip = null!;

    /// <summary>The hint inside the panel.</summary>
    public SceneObject m_EmojiTip = null!;

    bool show;
    bool hasEmojiTipShowed;
    /// <summary>
    /// Becomes true once the open button is pressed while m_Tip is visible, and stays so: ResumeTip
    /// then keeps that hint hidden.
    /// </summary>
    bool tipNeedClose;
    float tempTime;

    [Inject]
    public EmojiData emojiData { get; set; } = null!;

    [Inject]
    public ClickEmojiSingal clickEmojiSignal { get; set; } = null!;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordModel { get; set; } = null!;

    [Inject]
    public RequestShowEmojiSingal showEmojiSignal { get; set; } = null!;

    /// <summary>
    /// The inner hint is switched off only when the slide has ended, so it moves down with the
    /// panel.
    /// </summary>
    public void ClosePanel() => Slide(open: false).Then(() => m_EmojiTip.SetActive(false));

    public void HideTip() => m_Tip.SetActive(false);

    public void ResumeTip() => m_Tip.SetActive(!tipNeedClose);

    protected override void OnStart()
    {
        base.OnStart();
        InitPanel();
        mainPanel.SetLocal_Y(HiddenY);
    }

    /// <summary>One button for each picture, then for each text, numbered from 1 in that order.</summary>
    void InitPanel()
    {
        foreach (var (index, emoji) in emojiData.EmojiInfos.Index())
        {
            var button = EmojiButton.CreateButton(emoji, emoji.type == EmojiType.Text ? textemojiParent : emojiParent);
            (button.m_ButtonIndex, button.OnButtonClick, button.Name) = (
                index + 1,
                OnbuttonClick,
                $"Emoji_{index + 1}"
            );
        }
    }

    protected override void AddListeners()
    {
        uiButtonClickSignal.AddListener(OnEmojiOpenButtonClick);
        showEmojiSignal.AddListener(CreateOpponentEmojis);
    }

    protected override void RemoveListeners()
    {
        uiButtonClickSignal.RemoveListener(OnEmojiOpenButtonClick);
        showEmojiSignal.RemoveListener(CreateOpponentEmojis);
    }

    protected override void OnUpdate()
    {
        // The short-circuit lets time add up only while the panel is open. Slide clears show, so
        // this closes the panel once for each opening.
        if (show && (tempTime += Time.Delta) >= SecondsOpen)
            Slide(open: false);
    }

    void OnEmojiOpenButtonClick(LumoUINormalButton button)
    {
        // The key singles out the open button among the clicks that the signal reports.
        if (button.ButtonKey == OpenKey)
            ControlPanel();
    }

    void ControlPanel()
    {
        // Read before HideTip, which would make it false.
        tipNeedClose |= m_Tip.ActiveSelf;
        HideTip();
        if (show)
        {
            ClosePanel();
            return;
        }
        LumoFlurry.LogEvent("Emoji_Opened");
        // The condition is evaluated when the slide ends. The hint needs exactly one completed
        // show and no pick made in this view so far.
        Slide(open: true).Then(() => m_EmojiTip.SetActive(recordModel.ShowCompleteTimes == 1 && !hasEmojiTipShowed));
    }

    void OnbuttonClick(Emoji emoji)
    {
        clickEmojiSignal.Dispatch(emoji);
        // A pick restarts the countdown: one made 4 seconds after opening keeps the panel up until
        // 8.2.
        tempTime = 0;
        ShowForPlayer(emoji);
        m_EmojiTip.SetActive(false);
        hasEmojiTipShowed = true;
    }

    Tween Slide(bool open)
    {
        (show, tempTime) = (open, 0);
        // A slide still under way is cancelled first, or two tweens would pull the panel towards
        // different heights.
        mainPanel.SceneObject.CancelTweens();
        return mainPanel.SceneObject.TweenLocalY(open ? OpenY : HiddenY, 0.2f);
    }
}
