/*
 * Runs the play: the start signal launches the jump exercise and OnLoop, which deals beats while
 * the state is Start and the target gate is open. Hits, misses and perfects come back as signals
 * and change the counters in GymData, which the other gym classes share. A hit that carries
 * goldScore across 33, 66 or 100 also starts the routine that swaps the exercise or ends the game.
 * Finished beats go back to one of two stacks, filled in OnStart, and are shown again from there.
 */
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Gym;

public enum ButtonType
{
    None = 0,
    One = 1,
    Double = 2,
}

public enum GYMType
{
    None = 0,
    Jump = 1,
    Rotate = 2,
    Dumbbell = 3,
    TurnAfter = 4,
    Balance = 5,
}

/// <summary>
/// The gym's game loop: targets at the grade's pace while the running exercise lets them come, the combo, the score
/// and the gold, and the hand-over from jump to balance to rotate at 33 and 66 gold, and the end at 100.
/// </summary>
public class GymDanceButtonController : GameView
{
    public const string OneTemplate = "Catwalk_Button_One";
    public const string DoubleTemplate = "Catwalk_Button_Double";
    public const string MissSound = "sound_effect/contest_miss";
    public const string WinState = "gym_win";
    public const string WinVoice = "voice/player@gym_win";
    public const int FullGold = GoldScoreBarView.MAX_VALUE;

    [Inject]
    public GymData gymData { get; set; } = null!;

    public SceneObject CombooButPanel = null!;
    public SceneObject? CombooPanel,
        ScorePanel,
        PerfectPanel;
    public SceneObject? m_PausePanle;
    public Text? CombooNumText,
        ScoreNumText,
        PerfectNumText;
    public GymRotateGame? rotateGame;
    public GymRotateGameMiddle? rotateGameMiddle;
    public GymDumbbellGame? dumbbellGame;
    public GymJumpGame? jumpGame;
    public GymTurnAfterGame? turnAfterGame;
    public GymBalanceGame? balanceGame;
    public GymBalanceGameMiddle? balanceGameMiddle;
    public GYMType curType;
    /// <summary>
    /// Targets dealt so far, the second number of the perfects' label. A single adds 1 and a double
    /// 2, so three singles and two doubles make 7, and 4 perfects then read "4/7".
    /// </summary>
    public int maxCount;
    /// <summary>
    /// The three routine fields are kept so that a running routine can be stopped; combooAnim and
    /// PerfectAnim go back to null once their label is written.
    /// </summary>
    Routine? combooAnim;
    Routine? PerfectAnim;
    Routine? winAnimationRoutine;

    // Beats that are over wait here, hidden on the panel, to come again. As many as can be on the panel at once on the
    // fastest grade are made while the gym loads, so that play builds none.
    const int SpareBeats = 4;
    readonly Stack<GymBeat> spareOnes = [];
    readonly Stack<GymBeat> spareTwos = [];

    bool IsEasy => gymData.gymCrtGrade == GYMGrade.Easy;

    protected override void OnStart()
    {
        base.OnStart();
        gymData.gameState = GYMGameState.None;
        (gymData.CombooNum, gymData.ScoreNum, gymData.PerfectNum) = (0, 0, 0);
        gymData.isCanCreateGymBtn = false;
        // Both the easy and the middle versions are fetched here, because the grade is chosen
        // later; IsEasy picks between them at each hand-over and at the end.
        rotateGame = Get<GymRotateGame>();
        rotateGameMiddle = Get<GymRotateGameMiddle>();
        dumbbellGame = Get<GymDumbbellGame>();
        jumpGame = Get<GymJumpGame>();
        turnAfterGame = Get<GymTurnAfterGame>();
        balanceGame = Get<GymBalanceGame>();
        balanceGameMiddle = Get<GymBalanceGameMiddle>();
        // A text found inside the panel wins over one already set in the field; without a panel or
        // a text in it, the field keeps its value.
        CombooNumText = CombooPanel?.GetInChildren<Text>() ?? CombooNumText;
        ScoreNumText = ScorePanel?.GetInChildren<Text>() ?? ScoreNumText;
        PerfectNumText = PerfectPanel?.GetInChildren<Text>() ?? PerfectNumText;
        UpdateCombooAndScore();
        for (var made = 0; made < SpareBeats; made++)
        {
            // The stack is passed twice: New ties the beat to it for later returns, and Spare
            // hides the beat and puts it there now.
            Spare(New<DanceSceneButton>(OneTemplate, spareOnes), spareOnes);
            Spare(New<DanceSceneDoubleButton>(DoubleTemplate, spareTwos), spareTwos);
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        gymData.gymMissSignal.AddListener(OnButtonMiss);
        gymData.gymClickButtonSignal.AddListener(OnButtonClick);
        gymData.gymClickPerfectSignal.AddListener(OnClickPerfect);
        gymData.gymStartGameSignal.AddListener(StartGame);
    }

    protected override void RemoveListeners()
    {
        gymData.gymMissSignal.RemoveListener(OnButtonMiss);
        gymData.gymClickButtonSignal.RemoveListener(OnButtonClick);
        gymData.gymClickPerfectSignal.RemoveListener(OnClickPerfect);
        gymData.gymStartGameSignal.RemoveListener(StartGame);
        StopRoutine(winAnimationRoutine);
        base.RemoveListeners();
    }

    public void StartGame()
    {
        // A second start signal during play is dropped here; otherwise a second OnLoop would run
        // beside the first and deal twice as many beats.
        if (gymData.gameState == GYMGameState.Start)
            return;
        gymData.gameState = GYMGameState.Start;
        curType = GYMType.Jump;
        jumpGame?.LaunchGame();
        StartRoutine(OnLoop());
    }

    IEnumerator OnLoop()
    {
        while (gymData.goldScore < FullGold)
        {
            // The gate is tested again before each beat, so a pause or a fall stops new targets
            // without ending the loop. While it is closed the loop looks again every frame, and
            // the first beat after it opens comes without the delayTime wait.
            if (gymData.gameState == GYMGameState.Start && gymData.isCanCreateGymBtn)
            {
                RandomButton(gymData.gymCrtGrade);
                yield return Wait.Seconds(gymData.delayTime);
            }
            else
                yield return Wait.EndOfFrame;
        }
        // A target still showing may be tapped until the star comes; then it goes, so that nothing beside the star asks
        // to be tapped.
        while (SceneObject.FindByType<GameFinishedStarView>() is null)
            yield return Wait.EndOfFrame;
        foreach (var beat in CombooButPanel.GetAllInChildren<GymBeat>())
            beat.Leave();
    }

    public ButtonType RandomButton(GYMGrade grade)
    {
        // The draw runs from 0 to 99, and a value up to and including the ratio gives a double.
        // With Easy's ratio of 10, the draws 0 to 10 give doubles and 11 to 99 singles.
        var type = LMRandom.Range(0, 100) > gymData.DoubleButtonRatio ? ButtonType.One : ButtonType.Double;
        GenerButton(type, GymData.RingSpeedOf(grade));
        return type;
    }

    public void GenerButton(ButtonType type, float speed)
    {
        if (type == ButtonType.One)
        {
            maxCount += 1;
            if (Beat<DanceSceneButton>(OneTemplate, spareOnes) is { } one)
            {
                BeneathOthers(one);
                one.SetButtonPosition(gymData.getDanceOneButtonData(), true, one.Transform.Position);
                one.SetAnimSpeed(speed);
            }
        }
        else if (type == ButtonType.Double)
        {
            maxCount += 2;
            if (Beat<DanceSceneDoubleButton>(DoubleTemplate, spareTwos) is { } pair)
            {
                BeneathOthers(pair);
                pair.setButtonPosition(gymData.getDanceTwoButtonData(), true, pair.Transform.Position);
                pair.SetAnimSpeed(speed);
            }
        }
        // Runs for either type because maxCount has grown, so the label's total has to follow even
        // before a target is hit.
        ShowPerfects();
    }

    /// <summary>A beat that is over, shown again, or else a new copy of the template; either is kept once over.</summary>
    T? Beat<T>(string template, Stack<GymBeat> spare)
        where T : GymBeat
    {
        if (!spare.TryPop(out var kept))
            return New<T>(template, spare);
        kept.ShowAgain();
        // The cast holds because each stack is paired with one template and one type throughout:
        // spareOnes with DanceSceneButton, spareTwos with DanceSceneDoubleButton. Mixing them
        // would throw here.
        return (T)kept;
    }

    T? New<T>(string template, Stack<GymBeat> spare)
        where T : GymBeat
    {
        var made = LumoLoad.Instantiate<T>(template, CombooButPanel.Transform, LumoLoad.TransStayOption.Non);
        // The beat is handed the push of its own stack, which is how it comes back for Beat to
        // pop. If the template gave nothing, null is returned and the callers skip the set-up.
        made?.KeepWhenOver(spare.Push);
        return made;
    }

    static void Spare(GymBeat? beat, Stack<GymBeat> spare)
    {
        // Nulls are kept off the stack, since Beat calls ShowAgain on whatever it pops without a
        // test.
        if (beat is null)
            return;
        beat.SceneObject.SetActive(false);
        spare.Push(beat);
    }

    // Rings overlap and some spots almost coincide: a click at a shared spot goes to the older beat, whose ring ends first.
    static void BeneathOthers(Component beat) => beat.Transform.SetAsFirstSibling();

    public void OnButtonClick(int points, Vector3 position)
    {
        if (++gymData.CombooNum > gymData.MaxCombooNum)
            gymData.MaxCombooNum = gymData.CombooNum;
        gymData.ScoreNum += points;
        StopRoutine(combooAnim);
        // The combo label waits for the end of the frame, and stopping the earlier routine first
        // means that several hits in one frame write it once. The score label is written at once.
        combooAnim = StartRoutine(OnClickAction());
        ScoreNumText?.Value = gymData.ScoreNum.ToString();

        var gold = gymData.GoldOfHit();
        var before = gymData.goldScore;
        // Each threshold compares the gold before and after this hit, so it fires on the one hit
        // that crosses it, even when the sum jumps past it. On Easy, counting from 0 by 3, the
        // 11th hit reaches 33, the 22nd 66, and the 34th goes from 99 to 102 and ends the game.
        if (before <= 32 && before + gold >= 33)
            StartRoutine(StartBanlance());
        if (before <= 65 && before + gold >= 66)
            StartRoutine(StartRotate());
        if (before <= 99 && before + gold >= 100)
            StartRoutine(StopGame());
        gymData.goldScore += gold;
        // goldScore already holds the gold at this point; the signal only sends the coin on its
        // flight, and the score bar hears of the gold when the coin lands.
        gymData.gymGenerateStarSignal.Dispatch(gold, position);
    }

    public void OnButtonMiss()
    {
        LumoAudio.PlaySound(MissSound);
        gymData.CombooNum = 0;
        UpdateCombooAndScore();
        if (CombooNumText is { } number)
            Shake(number.SceneObject);
    }

    public void OnClickPerfect()
    {
        gymData.PerfectNum += 1;
        StopRoutine(PerfectAnim);
        PerfectAnim = StartRoutine(playPerfectAnim());
    }

    public void InitCombooAndScore() => UpdateCombooAndScore();

    public void UpdateCombooAndScore()
    {
        CombooNumText?.Value = gymData.CombooNum.ToString();
        ScoreNumText?.Value = gymData.ScoreNum.ToString();
        ShowPerfects();
    }

    void ShowPerfects() => PerfectNumText?.Value = $"{gymData.PerfectNum}/{maxCount}";

    static void Shake(SceneObject number)
    {
        // A shake still running from an earlier miss is cancelled and the numeral set upright, so
        // that two tweens never fight over its angle.
        number.CancelTweens();
        number.Transform.LocalEulerAngles = Vector3.Zero;
        // The swing starts with a reach of 18 and fades with 1 - t, so it ends at exactly 0. The
        // sine's 25 radians make about four swings in the 0.4 seconds.
        number.TweenValue(
            0,
            1,
            0.4f,
            t => number.Transform.LocalEulerAngles = new(0, 0, 18 * (1 - t) * MathF.Sin(t * 25))
        );
    }

    IEnumerator OnClickAction()
    {
        yield return Wait.EndOfFrame;
        // The count is read now and not when the hit came, so a miss later in the same frame shows
        // as 0 and is not overwritten by the older combo.
        CombooNumText?.Value = gymData.CombooNum.ToString();
        combooAnim = null;
    }

    IEnumerator playPerfectAnim()
    {
        yield return Wait.EndOfFrame;
        ShowPerfects();
        PerfectAnim = null;
    }

    IEnumerator StartBanlance()
    {
        // The jump is told to end first and destroyed 1.5 seconds later, which leaves its ending
        // time to play before balance is launched. This routine runs on the controller, so
        // destroying the segment does not cut it off.
        jumpGame?.TerminateGame();
        yield return Wait.Seconds(1.5f);
        Retire(ref jumpGame);
        curType = GYMType.Balance;
        if (IsEasy)
            balanceGame?.LaunchGame();
        else
            balanceGameMiddle?.LaunchGame();
    }

    IEnumerator StartRotate()
    {
        if (IsEasy)
        {
            balanceGame?.TerminateGame();
            yield return Wait.Seconds(2.1f);
            Retire(ref balanceGame);
            curType = GYMType.Rotate;
            rotateGame?.LaunchGame();
        }
        else
        {
            balanceGameMiddle?.TerminateGame();
            // Runs beside the 4.5 second wait, since the voice has to start when the animator
            // reaches the end state and not at a fixed time.
            StartRoutine(PlayEndAnimator(GymBalanceGameMiddle.EndState, "voice/player@gym_ballance_01_end"));
            yield return Wait.Seconds(4.5f);
            Retire(ref balanceGameMiddle);
            curType = GYMType.Rotate;
            rotateGameMiddle?.LaunchGame();
        }
    }

    IEnumerator StopGame()
    {
        // The state stays Start for these 5 seconds, so pausing still works. Over is set before
        // the signal goes out, so its listeners already see the game as ended.
        yield return Wait.Seconds(5);
        gymData.gameState = GYMGameState.Over;
        gymData.gymStopGameSignal.Dispatch();
        if (IsEasy)
        {
            rotateGame?.TerminateGame();
            StartRoutine(PlayEndAnimator("gym_rotate_end", "voice/player@gym_rotate_end"));
            yield return Wait.Seconds(2.5f);
            Retire(ref rotateGame);
        }
        else
        {
            rotateGameMiddle?.TerminateGame();
            StartRoutine(PlayEndAnimator("gym_rotate_01_end", "voice/player@gym_rotate_01_end"));
            yield return Wait.Seconds(3.5f);
            Retire(ref rotateGameMiddle);
        }
        // Kept in a field because PlayWinAnimation has no end of its own; RemoveListeners stops it
        // when the view goes.
        winAnimationRoutine = StartRoutine(PlayWinAnimation());
    }

    /// <summary>Plays the voice once her animator reaches the state, however long that takes.</summary>
    public IEnumerator PlayEndAnimator(string state, string voice)
    {
        // Comparing with true makes a missing character or animation count as not there yet, so
        // the routine goes on waiting and does not fail.
        while (gymData.m_CharacterControl?.gymAnimtion?.animator.IsInState(state) != true)
            yield return Wait.EndOfFrame;
        LumoAudio.PlaySound(voice);
    }

    IEnumerator PlayWinAnimation()
    {
        while (true)
        {
            gymData.m_CharacterControl?.gymAnimtion?.animator.Play(WinState);
            LumoAudio.PlaySound(WinVoice);
            // The whole-number draw leaves out its upper bound, so the win pose and voice repeat
            // after 6, 7 or 8 seconds.
            yield return Wait.Seconds(LMRandom.Range(6, 9));
        }
    }

    /// <summary>
    /// The field is passed by reference so that it becomes null itself; later calls through ?. then
    /// skip the destroyed segment.
    /// </summary>
    static void Retire<T>(ref T? segment)
        where T : GymSegment
    {
        segment?.Destroy();
        segment = null;
    }
}
