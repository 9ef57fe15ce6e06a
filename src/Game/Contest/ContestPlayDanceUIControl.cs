using Engine.Tweens;
using Engine.UI;
using Game.Contest.Show;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Contest;

/// <summary>The battle's controls: the pause button, the progress of the player's moves and her effects, which it records.</summary>
public sealed partial class ContestPlayDanceUIControl : GameView
{
    const float SlideSeconds = 0.5f;
    const float ProgressHiddenY = 84;

    public SceneObject? pauseButton;

    /// <summary>One child for each move: an image that fills, with a child "grey" that marks it unused.</summary>
    public SceneObject DanceProgress = null!;
    public ContestEffectControl effectControl = null!;

    /// <summary>The panel of the effect buttons, which slides in for her turns.</summary>
    public SceneObject selectEffectPanel = null!;
    public Text m_TurnText = null!;

    // Saved battles count this way: from 0 in each turn, and by n a frame in the n-th.
    int time;
    int turns;

    [Inject]
    public ContestStepControlSignal stepSignal { get; set; } = null!;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    public void InitProgress()
    {
        for (var index = 0; index < contestData.SelectSkills?.Count; index++)
        {
            DanceProgress.Transform.Children[index].Find("grey")?.SceneObject.SetActive(false);
            SetProgress(index, 0);
        }
    }

    public void SetProgress(int index, float fraction) =>
        DanceProgress.Transform.Children[index].Get<Image>()?.FillAmount = fraction;

    public void ShowProgress()
    {
        Slide(-42, 0, Ease.OutCubic);
        effectControl.OnSelectEffect += OnSelectEffect;
        (time, turns) = (0, turns + 1);
    }

    /// <summary>Also takes the effects of this turn off the stage.</summary>
    public void HideProgress()
    {
        Slide(ProgressHiddenY, ContestEffectControl.HiddenX, Ease.InCubic);
        effectControl.OnSelectEffect -= OnSelectEffect;
        effectControl.ClearEffects();
    }

    protected override void OnStart()
    {
        base.OnStart();
        countDownImage?.SceneObject.SetActive(false);
        DanceProgress.Transform.SetLocal_Y(ProgressHiddenY);
    }

    protected override void OnLateUpdate()
    {
        // A pause must not push the later effects past the end of the replayed turn.
        if (Time.Scale > 0)
            time += turns;
    }

    protected override void AddListeners() => stepSignal.AddListener(OnStep);

    protected override void RemoveListeners() => stepSignal.RemoveListener(OnStep);

    void OnStep(ContestStep step)
    {
        var dancing = step == ContestStep.PlayDance;
        pauseButton?.TweenLocalX(dancing ? 64 : -64, SlideSeconds).Eased(dancing ? Ease.OutBack : Ease.InBack);
    }

    void Slide(float progressY, float effectsX, Ease ease)
    {
        DanceProgress.TweenLocalY(progressY, SlideSeconds).Eased(ease);
        selectEffectPanel.TweenLocalX(effectsX, SlideSeconds).Eased(ease);
    }

    void OnSelectEffect(ContestCategory category, int index) =>
        (contestData.CurPlayerEffectData ??= []).Add(new(time, category, index));
}
