/*
 * Scores two targets separately but ends them as one beat. For each target, the isButton flag is
 * up from its touch or miss, and the button flag from when its tapped word is done or Leave quits
 * it; either one refuses a further touch. A touch goes through Press and onButtonPress to
 * showClickEffects, and the later of two tapped words calls End. If the ring's clip ends first,
 * onButtonShowEnd misses what is left and showMissEffect ends the beat.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.UI;
using Injection;

namespace Game.Activities.Gym;

/// <summary>
/// A two-target beat: two buttons joined by a flash bar, under one ring clip. Each target takes its own touch and scores
/// alone; one left untapped when the ring ends is a miss of its own.
/// </summary>
public class DanceSceneDoubleButton : GymBeat
{
    public const string RingClip = "Dance_DoubleButtonEffect";
    const float ResultSeconds = 1;

    [Inject]
    public GymData gymData { get; set; } = null!;

    public bool isClicked;
    public bool mIsCanClick;
    public int mOnceScore;
    public SceneObject?[] mScorePerfect = new SceneObject?[2];
    public SceneObject?[] mScoreGood = new SceneObject?[2];
    public SceneObject?[] mScoreCool = new SceneObject?[2];
    public SceneObject?[] mScoreMiss = new SceneObject?[2];
    public ParticleSystem?[] mTralling = new ParticleSystem?[2];
    public ParticleSystem?[] mBoom = new ParticleSystem?[2];
    public Vector3 mScoreWorldPos;
    public SceneObject mButton1Obj = null!;
    public SceneObject mButton2Obj = null!;
    public Sprite? mNotCanClickSpr;
    public SceneObject mDanceButton1 = null!;
    public SceneObject mDanceButton2 = null!;
    public SceneObject? mCurClickButton;
    public SceneObject? mFlash;
    /// <summary>
    /// The distance between targets at which the bar's X scale is 1; PlaceBar divides by it, so it
    /// must not be zero.
    /// </summary>
    public float mFlashWidth = 479;
    public SceneObject? mBtnScoreObj;
    public bool isButton1Clicked,
        isButton2Clicked;
    public bool button1Clicked,
        button2Clicked;
    public bool mDanceEffectOver;
    public ClipPlayer? CircleAnim;

    /// <summary>
    /// After a touch isButton1Clicked holds for a second, then button1Clicked takes over in the
    /// same step, leaving no gap in which a second touch would count.
    /// </summary>
    bool Tapped1 => isButton1Clicked || button1Clicked;
    bool Tapped2 => isButton2Clicked || button2Clicked;

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    public void Init()
    {
        EventTriggerListener.Get(mButton1Obj).onDown = Button1Down;
        EventTriggerListener.Get(mButton2Obj).onDown = Button2Down;
    }

    internal override void Leave()
    {
        // Both are read before anything changes. A target quit here gets its button flag, so a
        // word still showing on the other finds both flags set and calls End.
        var (first, second) = (!Tapped1, !Tapped2);
        if (first)
            Quit(mButton1Obj, mDanceButton1);
        if (second)
            Quit(mButton2Obj, mDanceButton2);
        (button1Clicked, button2Clicked) = (button1Clicked || first, button2Clicked || second);
        if (first || second)
            mFlash?.SetActive(false);
        // Where one was tapped, its word ends the beat as it goes.
        if (first && second)
        {
            DanceSceneButton.HideImages(SceneObject);
            End();
        }

        static void Quit(SceneObject hitArea, SceneObject target)
        {
            DanceSceneButton.SetTouchable(hitArea, false);
            DanceSceneButton.HideImages(target);
        }
    }

    protected override void Renew()
    {
        (isClicked, mIsCanClick, mOnceScore, mDanceEffectOver) = (false, false, 0, false);
        (isButton1Clicked, isButton2Clicked, button1Clicked, button2Clicked) = (false, false, false, false);
        (mCurClickButton, mBtnScoreObj) = (null, null);
    }

    public void SetAnimSpeed(float speed)
    {
        CircleAnim = Get<ClipPlayer>();
        if (CircleAnim?[RingClip] is { } state)
            state.Speed = speed;
    }

    public void setButtonPosition(LumoDanceTwoButtonClickData spot, bool tappable, Vector3 scorePosition)
    {
        var (one, two) = (mDanceButton1.Transform, mDanceButton2.Transform);
        one.LocalPosition = new(spot.Button1PosX, spot.Button1PosY, one.LocalPosition.Z);
        two.LocalPosition = new(spot.Button2PosX, spot.Button2PosY, two.LocalPosition.Z);
        mScoreWorldPos = scorePosition;
        if (mFlash is { } flash)
            PlaceBar(flash.Transform, new(spot.Button1PosX, spot.Button1PosY), new(spot.Button2PosX, spot.Button2PosY));
        mIsCanClick = tappable;
    }

    /// <summary>The bar spans from one target's centre to the other's.</summary>
    void PlaceBar(Transform bar, Vector2 first, Vector2 second)
    {
        // Targets at (0, 0) and (300, 400) give a middle of (150, 200), an angle of about 53.1
        // degrees and, for a width of 479, a scale of about 1.04. Swapping them gives the same
        // angle, as both signs flip.
        var middle = (first + second) / 2;
        bar.LocalPosition = new(middle.X, middle.Y, bar.LocalPosition.Z);
        var (rise, run) = (second.Y - first.Y, second.X - first.X);
        // Two targets on one spot would make 0 / 0, which is not a number, so a run of zero is
        // taken as upright.
        var degrees = run == 0 ? 90 : float.RadiansToDegrees(MathF.Atan(rise / run));
        bar.LocalEulerAngles = bar.LocalEulerAngles with { Z = degrees };
        bar.LocalScale = bar.LocalScale with { X = Vector2.Distance(first, second) / mFlashWidth };
    }

    public void Button1Down(SceneObject touched)
    {
        if (!mIsCanClick || Tapped1 || mDanceEffectOver)
            return;
        DanceSceneButton.SetTouchable(mButton1Obj, false);
        isButton1Clicked = true;
        Press(mDanceButton1, touched);
    }

    public void Button2Down(SceneObject touched)
    {
        if (!mIsCanClick || Tapped2 || mDanceEffectOver)
            return;
        DanceSceneButton.SetTouchable(mButton2Obj, false);
        isButton2Clicked = true;
        Press(mDanceButton2, touched);
    }

    void Press(SceneObject target, SceneObject touched)
    {
        mCurClickButton = target;
        mBtnScoreObj = target.Transform.FindDeep(DanceSceneButton.RingName)?.SceneObject;
        onButtonPress(touched.Transform.Position);
    }

    public void onButtonPress(Vector3 position)
    {
        mOnceScore = GymTapPoints.TwoTargets(mBtnScoreObj?.Transform.LocalScale.X ?? 0);
        StartRoutine(showClickEffects(mOnceScore));
        gymData.gymClickButtonSignal.Dispatch(mOnceScore, position);
    }

    /// <summary>Called by the ring's clip as it ends.</summary>
    public void onButtonShowEnd()
    {
        switch (Tapped1, Tapped2)
        {
            case (true, true):
                mDanceEffectOver = true;
                break;
            case (true, false):
                // Only the isButton flag is set, so the tapped word finds button2Clicked false
                // when done and leaves End to showMissEffect. That word began earlier, so it has
                // had its full second by then.
                isButton2Clicked = true;
                MissOne(1);
                StartRoutine(showMissEffect());
                break;
            case (false, true):
                isButton1Clicked = true;
                MissOne(0);
                StartRoutine(showMissEffect());
                break;
            default:
                mOnceScore = 0;
                (isButton1Clicked, isButton2Clicked) = (true, true);
                // One zero score and one miss go out for each target, but a single routine ends
                // the beat.
                gymData.gymShowSendScoreSignal.Dispatch(0);
                gymData.gymShowSendScoreSignal.Dispatch(0);
                DanceSceneButton.SetTouchable(mButton1Obj, false);
                DanceSceneButton.SetTouchable(mButton2Obj, false);
                DanceSceneButton.HideImages(SceneObject);
                mFlash?.SetActive(false);
                for (var k = 0; k < 2; k++)
                {
                    DanceSceneButton.ShowLabel(mScoreMiss[k]);
                    gymData.gymMissSignal.Dispatch();
                }
                StartRoutine(showMissEffect());
                break;
        }
    }

    /// <summary>
    /// k is 0 for the first target and 1 for the second, as in the score arrays. The target's
    /// pictures are hidden before its word is shown, since hiding later would blank a word lying
    /// under it.
    /// </summary>
    void MissOne(int k)
    {
        mOnceScore = 0;
        gymData.gymShowSendScoreSignal.Dispatch(0);
        DanceSceneButton.SetTouchable(k == 0 ? mButton1Obj : mButton2Obj, false);
        DanceSceneButton.HideImages(k == 0 ? mDanceButton1 : mDanceButton2);
        mFlash?.SetActive(false);
        DanceSceneButton.ShowLabel(mScoreMiss[k]);
        gymData.gymMissSignal.Dispatch();
    }

    /// <summary>
    /// The points come as an argument because a touch on the other target may overwrite mOnceScore
    /// before the score goes out at the end of the frame.
    /// </summary>
    IEnumerator showClickEffects(int points)
    {
        // Kept in a local, since the other target may be pressed during the wait and change
        // mCurClickButton.
        var target = mCurClickButton!;
        var k = target == mDanceButton1 ? 0 : 1;
        DanceSceneButton.HideImages(target);
        mFlash?.SetActive(false);
        var label = points switch
        {
            GymTapPoints.TwoPerfect => mScorePerfect[k],
            GymTapPoints.TwoCool => mScoreCool[k],
            GymTapPoints.TwoGood => mScoreGood[k],
            _ => mScoreMiss[k],
        };
        DanceSceneButton.ShowLabel(label);
        if (points == GymTapPoints.TwoPerfect)
            gymData.gymClickPerfectSignal.Dispatch();
        // Systems in mTralling and mBoom are not played here, and withChildren is off so that a
        // parent cannot start them.
        ParticleSystem?[] kept = [.. mTralling, .. mBoom];
        foreach (var burst in target.GetAllInChildren<ParticleSystem>())
            if (!kept.Contains(burst))
                burst.Play(withChildren: false);
        StartRoutine(showTrailingBoom(points));
        yield return Wait.Seconds(ResultSeconds);
        if (k == 0)
            (isButton1Clicked, button1Clicked) = (false, true);
        else
            (isButton2Clicked, button2Clicked) = (false, true);
        // With touches at 0 s and 0.4 s, only one button flag is set at 1 s; at 1.4 s both are,
        // and the beat ends.
        if (button1Clicked && button2Clicked)
            End();
    }

    IEnumerator showMissEffect()
    {
        yield return Wait.Seconds(ResultSeconds);
        End();
    }

    IEnumerator showTrailingBoom(int points)
    {
        yield return Wait.EndOfFrame;
        gymData.gymShowSendScoreSignal.Dispatch(points);
    }
}
