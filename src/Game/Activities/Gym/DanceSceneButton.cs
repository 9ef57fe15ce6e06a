/*
 * Brings a beat to one of three outcomes: a touch, the end of the ring's clip, or an early leave.
 * isClicked is the latch between them, so the first to come shuts the others out while its word
 * shows. The touch and the miss each send a score, show a word for a second and then call End;
 * Leave ends at once with neither. Renew turns mIsCanClick off, so a copy shown again takes no
 * touch until SetButtonPosition sets it.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.UI;
using Injection;

namespace Game.Activities.Gym;

/// <summary>A one-target beat: a button whose gold ring shrinks; a touch scores by the ring's size.</summary>
public class DanceSceneButton : GymBeat
{
    public const string RingName = "Image - Button - BG";
    public const string RingClip = "Dance_ButtonEffect";
    public const string LabelClip = "Dance_UI_Cool_Effect";
    const float ResultSeconds = 1;

    [Inject]
    public GymData gymData { get; set; } = null!;

    public bool isClicked;
    public bool mIsCanClick;
    public int mOnceScore;
    public SceneObject? mScorePerfect,
        mScoreGood,
        mScoreCool,
        mScoreMiss;
    public SceneObject mButtonObj = null!;
    public Sprite? mNotCanClickSpr;
    public ParticleSystem? mTralling,
        mBoom;
    public ClipPlayer? CircleAnim;

    Transform Ring => Transform.FindDeep(RingName)!;

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    public void Init() => EventTriggerListener.Get(mButtonObj).onDown = ButtonDown;

    internal override void Leave()
    {
        // A tapped or missed beat already has a routine that calls End once its word has been up
        // for a second.
        if (isClicked)
            return;
        isClicked = true;
        SetTouchable(false);
        HideImages();
        End();
    }

    protected override void Renew() => (isClicked, mIsCanClick, mOnceScore) = (false, false, 0);

    public void SetAnimSpeed(float speed)
    {
        CircleAnim = Get<ClipPlayer>();
        if (CircleAnim?[RingClip] is { } state)
            state.Speed = speed;
    }

    public void SetButtonPosition(LumoDanceOneButtonClickData spot, bool tappable, Vector3 scorePosition)
    {
        Transform.LocalPosition = new(spot.ButtonPosX, spot.ButtonPosY, Transform.LocalPosition.Z);
        mIsCanClick = tappable;
    }

    /// <summary>Called by the ring's clip as it ends.</summary>
    public void onButtonShowEnd()
    {
        // The clip may still end after a touch, and must not add a miss to a beat already scored.
        if (isClicked)
            return;
        mOnceScore = 0;
        isClicked = true;
        gymData.gymShowSendScoreSignal.Dispatch(0);
        SetTouchable(false);
        StartRoutine(ShowMissEffect());
        gymData.gymMissSignal.Dispatch();
    }

    public void ButtonDown(SceneObject touched)
    {
        if (!mIsCanClick || touched != mButtonObj || isClicked)
            return;
        LumoAudio.PlaySound(LumoAudioID.Button_Click_21);
        SetTouchable(false);
        mOnceScore = GymTapPoints.OneTarget(Ring.LocalScale.X);
        StartRoutine(ShowClickEffects());
        gymData.gymClickButtonSignal.Dispatch(mOnceScore, touched.Transform.Position);
    }

    IEnumerator ShowClickEffects()
    {
        isClicked = true;
        // Comes before the word is shown, as hiding later would also blank any picture of a word
        // lying under this button.
        HideImages();
        // Points that match none of the three show the miss word, yet gymMissSignal is not sent on
        // this path.
        var label = mOnceScore switch
        {
            GymTapPoints.OnePerfect => mScorePerfect,
            GymTapPoints.OneCool => mScoreCool,
            GymTapPoints.OneGood => mScoreGood,
            _ => mScoreMiss,
        };
        ShowLabel(label);
        if (mOnceScore == GymTapPoints.OnePerfect)
            gymData.gymClickPerfectSignal.Dispatch();
        // The loop meets nested systems one by one, so none plays its children; otherwise a parent
        // could start the two left out here.
        foreach (var burst in GetAllInChildren<ParticleSystem>())
            if (burst != mTralling && burst != mBoom)
                burst.Play(withChildren: false);
        StartRoutine(showTrailingBoom());
        yield return Wait.Seconds(ResultSeconds);
        isClicked = false;
        End();
    }

    IEnumerator ShowMissEffect()
    {
        HideImages();
        ShowLabel(mScoreMiss);
        yield return Wait.Seconds(ResultSeconds);
        End();
    }

    IEnumerator showTrailingBoom()
    {
        // Holds the score back until gymClickButtonSignal has gone out with the same points.
        yield return Wait.EndOfFrame;
        gymData.gymShowSendScoreSignal.Dispatch(mOnceScore);
    }

    void HideImages() => HideImages(SceneObject);

    void SetTouchable(bool on) => SetTouchable(mButtonObj, on);

    internal static void HideImages(SceneObject root)
    {
        foreach (var image in root.GetAllInChildren<Image>())
            image.Enabled = false;
    }

    internal static void SetTouchable(SceneObject hitArea, bool on) =>
        LumoLoad.GetOrAddComponent<CanvasGroup>(hitArea).BlocksRaycasts = on;

    internal static void ShowLabel(SceneObject? label)
    {
        if (label is null)
            return;
        label.SetActive(true);
        label.Get<ClipPlayer>()?.Play(LabelClip);
    }
}
