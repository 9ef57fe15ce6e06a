using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Map.Story;

/// <summary>The judge's two messages.</summary>
public enum DanceDialogType
{
    /// <summary>Before the replay; it waits for OK.</summary>
    DanceDialog_DanceVideo = 0,

    /// <summary>Before the final score; it counts down and closes by itself.</summary>
    DanceDialog_DanceResult = 1,
}

/// <summary>The judge's panel has gone down again, after a message of that kind.</summary>
public sealed class GameTalkDialogCloseSignal : Signal<DanceDialogType>;

/// <summary>The judge's speech panel in the contest: it rises, pops up a message, and sinks again.</summary>
public sealed class GameTalkControl : GameView
{
    public const string OkKey = "Talk_ok";

    const float MoveSeconds = 0.5f;

    /// <summary>The panel that rises and sinks.</summary>
    public SceneObject m_People = null!;

    /// <summary>The bubble that scales in and out.</summary>
    public SceneObject m_TalkParent = null!;
    public Text m_Talk_01 = null!;

    /// <summary>The countdown.</summary>
    public Text m_Talk_02 = null!;
    public SceneObject m_BtnOkObj = null!;
    public SceneObject m_Tip = null!;
    public Transform m_HeadIconParent = null!;

    /// <summary>The panel's local y when shown; it sinks to the negative.</summary>
    public float PosY = 160;

    DanceDialogType m_CurDialogType;
    LumoRoleEntity? headIconRole;
    bool isHiding;

    [Inject]
    public GameTalkDialogCloseSignal talkDialogCloseSignal { get; set; } = null!;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    /// <summary>True from the start of a talk until its close has been raised.</summary>
    bool dialogIsShow;

    public bool DialogIsShow
    {
        get => dialogIsShow;
        private set => dialogIsShow = value;
    }

    /// <summary>Where the judge stands under <see cref="m_HeadIconParent"/>.</summary>
    public static Vector3 JudgePosition => new(-1018.555f, -3.697917f, 0.6510417f);
    public static float JudgeScale => 0.390625f;

    bool IsResult => m_CurDialogType == DanceDialogType.DanceDialog_DanceResult;

    /// <param name="text">Shown as it is, so localized already.</param>
    public void ShowTalk(string text, DanceDialogType dialogType)
    {
        (m_CurDialogType, m_Talk_01.Value, m_Talk_02.Value) = (dialogType, text, "");
        m_Talk_02.SceneObject.SetActive(IsResult);
        m_BtnOkObj.SetActive(!IsResult);
        m_Tip.SetActive(!IsResult);
        StartRoutine(Rise());
    }

    /// <summary>Starts hiding the panel, whatever it is doing. A talk closes only once.</summary>
    public void HideTalk()
    {
        if (!DialogIsShow || isHiding)
            return;
        StopAllRoutines();
        m_People.CancelTweens();
        m_TalkParent.CancelTweens();
        StartRoutine(Sink());
    }

    protected override void OnStart()
    {
        base.OnStart();
        var judge = gameGlobalData.GetRoleConfigID(GameRoleID.Judge)!;
        headIconRole = roleControl.CreateTempRole(judge, judge, m_HeadIconParent, false);
        if (headIconRole is { Transform: var place })
        {
            (place.LocalPosition, place.LocalEulerAngles) = (JudgePosition, new(0, 145, 0));
            place.LocalScale = new(JudgeScale);
            StoryAnimationData.Prepare(headIconRole, "StoryAnimator_man");
        }
        m_HeadIconParent.SceneObject.SetActive(false);
    }

    protected override void AddListeners() => uiButtonClickSignal.AddListener(OnUIButtonClick);

    protected override void RemoveListeners() => uiButtonClickSignal.RemoveListener(OnUIButtonClick);

    void OnUIButtonClick(LumoUINormalButton button)
    {
        if (button.ButtonKey == OkKey)
            HideTalk();
    }

    IEnumerator Rise()
    {
        (DialogIsShow, LumoMainController.Instance.TouchEnable) = (true, false);
        m_People.TweenLocalY(PosY, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);

        m_HeadIconParent.OrNull()?.SceneObject.SetActive(true);
        headIconRole.OrNull()?.Animation.Play(StoryAnimationData.Speak);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
        m_TalkParent.TweenScale(1, MoveSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(MoveSeconds);

        if (IsResult)
            StartRoutine(CountDown());
        LumoMainController.Instance.TouchEnable = true;
    }

    IEnumerator CountDown()
    {
        for (var count = 3; count > 0; count--)
        {
            (m_Talk_02.Value, m_Talk_02.Transform.LocalScale) = ($"{count}", new(3));
            m_Talk_02.SceneObject.TweenScale(1, MoveSeconds).Eased(Ease.OutBack);
            LumoAudio.PlaySound(LumoAudioID.Button_Click_20);
            yield return Wait.Seconds(1);
        }
        HideTalk();
    }

    IEnumerator Sink()
    {
        (isHiding, LumoMainController.Instance.TouchEnable) = (true, false);
        m_Tip.SetActive(false);
        m_TalkParent.TweenScale(0, MoveSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(MoveSeconds);

        var head = m_HeadIconParent.OrNull()?.SceneObject;
        head?.SetActive(false);
        m_People.TweenLocalY(-PosY, MoveSeconds);
        yield return Wait.Seconds(0.6f);

        if (IsResult)
            head?.Destroy();
        talkDialogCloseSignal.Dispatch(m_CurDialogType);
        (isHiding, DialogIsShow, LumoMainController.Instance.TouchEnable) = (false, false, true);
    }
}
