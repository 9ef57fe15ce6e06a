/*
 * Finishing an activity settles where the player goes next, then shows Done and the thought bubble
 * as two ways there. SceneComplete, called through finishedStarCompleteSignal, picks nextSceneId
 * before either control appears, and records the activity for the contest's scores. Both clicks
 * end in Leave and differ only in the entry source they record, which SendSceneEntry in the next
 * scene reads and clears.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;

namespace Game.Core;

// The end of an activity: the Done button, the thought bubble, and where they lead.
public partial class GameGenericSceneBase
{
    public const string BubbleKey = "BubbleButton";

    /// <summary>How much larger than its size Done grows at the top of its pulse.</summary>
    public const float NextButtonPulse = 1.1f;

    public LumoSceneID nextSceneId = LumoSceneID.Map;
    public SceneObject? nextButton;
    public SceneObject? bubble;
    public Image? bubbleImage;

    /// <summary>The bubble's picture once it leads to the contest.</summary>
    public Sprite? showSprite;

    /// <summary>
    /// Kept so that completing the activity again stops the running loop before starting another;
    /// two loops would show and hide the same bubble against each other.
    /// </summary>
    Routine? bubbling;

    public void SetNextButtonStatus(bool pEnable)
    {
        // Asking for the state the button already has does nothing, so a repeated completion
        // neither replays the sound nor restarts the pulse.
        if (nextButton is not { } button || button.ActiveSelf == pEnable)
            return;
        button.SetActive(pEnable);
        if (!pEnable)
            return;
        LumoAudio.PlaySound(LumoAudioID.Button_Click_16);
        // The pulse waits for the spring to end because both tween the button's scale.
        SpringIn(button).Then(() => button.TweenScale(NextButtonPulse, 1).PingPong());
    }

    protected virtual void SceneComplete()
    {
        var scene = gameGlobalData.CurSceneID;
        // Dressing up during the first-time flow leads to the map without a bubble, even when the
        // stars are full.
        if (scene == LumoSceneID.Dressup && !gameGlobalData.FirstTimeFlowFinished)
            nextSceneId = LumoSceneID.Map;
        else
            OfferNextScene();
        SetNextButtonStatus(true);
        if (gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent(recordStateModel.StarsAreFull ? "Main_Scene_Unlocked" : "Main_Scene_Lock");
        recordStateModel.Count(scene.ToString());

        var skill = Skills.TrainedIn(scene);
        // The |= only raises a flag, so a later activity of another kind does not undo it;
        // ClearRvUseState resets them. In GetScore a completed style activity adds 30, so a draw
        // of 60 becomes 90. Clinic's flag counts only if fitnessUse is set too, because without it
        // the fitness score is a flat 30.
        gameGlobalData.styleRvUse[1] |= skill == Skill.Style;
        gameGlobalData.fitnessUse |= skill == Skill.Fitness;
        gameGlobalData.fitnessRvUse[1] |= scene == LumoSceneID.Clinic;
    }

    protected virtual IEnumerator ShowBubble()
    {
        // One round takes 10 seconds: 1 to spring in, 6 of pulsing and 3 hidden. The bubble's
        // existence is tested only at the start of a round.
        while (bubble.Exists())
        {
            bubble.SetActive(true);
            SpringIn(bubble);
            yield return Wait.Seconds(1);
            bubble.TweenScale(1.1f, 1).PingPong(6);
            yield return Wait.Seconds(6);
            bubble.SetActive(false);
            yield return Wait.Seconds(3);
        }
    }

    protected override void OnButtonClickWithButtonId(LumoUINormalButton button, LumoUIButtonID buttonID)
    {
        if (buttonID == LumoUIButtonID.Common_Complete)
            Leave(SceneEntryFrom.From_Done_Click);
        else
            base.OnButtonClickWithButtonId(button, buttonID);
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        if (pButtonName == BubbleKey)
            Leave(SceneEntryFrom.From_Thought_Bubble_Click);
        else
            base.OnButtonClickWithButtonName(button, pButtonName);
    }

    static Tween SpringIn(SceneObject control)
    {
        // A pulse left from the last showing would otherwise keep changing the scale while the
        // control grows from zero.
        control.CancelTweens();
        control.Transform.LocalScale = Vector3.Zero;
        return control.TweenScale(1, 1).Eased(Ease.OutElastic);
    }

    void OfferNextScene()
    {
        // Without full stars nextSceneId keeps its value and the bubble its picture, but the
        // bubble is still offered.
        if (recordStateModel.StarsAreFull)
        {
            nextSceneId = LumoSceneID.Contest;
            bubbleImage?.Sprite = showSprite;
            bubbleImage?.SetNativeSize();
        }
        StopRoutine(bubbling);
        if (SceneObject.ActiveSelf)
            bubbling = StartRoutine(ShowBubble());
    }

    void Leave(SceneEntryFrom by)
    {
        // Set before the scene changes, so that the next scene's entry event finds it.
        GameFlurry.m_SpecialSceneEntryFrom = by;
        LumoMainController.EnterScene(nextSceneId);
    }
}
