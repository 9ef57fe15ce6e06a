/*
 * Runs her visit as a chain of routines, one for each state. SetCharacterState records the state
 * and starts its routine; Appearing and Dancing move on by themselves, while Waiting and Offering
 * put up a dialog whose answers choose the next state. The routines share curState,
 * RandomAnimList, CanRecord and recordAnim, the last of which also tells whether a dance is being
 * recorded. Reset breaks the chain at any point and returns the scene to searching, with new
 * moves.
 */
using Engine.Tweens;
using Fenwick.Services;

namespace Game.Activities.Reality;

// Her steps once placed: appear, wait and ask, dance, and ask again.
public partial class GameARSceneManage
{
    /// <summary>The moves of her last contest, or four different ones drawn at random.</summary>
    public void RandomDance()
    {
        if (gameGlobalData.recordContestDanceList is { Count: > 0 } last)
        {
            // Copied, so changes to this list do not reach the recorded one.
            RandomAnimList = [.. last];
            return;
        }
        // Each number drawn leaves the pool, so none repeats: if 3 is taken from 0 to 15, position
        // 3 then holds 4.
        var pool = Enumerable.Range(0, 16).ToList();
        RandomAnimList = [];
        for (var i = 0; i < 4; i++)
        {
            var at = Rng.Range(0, pool.Count);
            RandomAnimList.Add(pool[at]);
            pool.RemoveAt(at);
        }
    }

    /// <summary>Picks the moves, and from the room they need, how large a floor must be.</summary>
    public void InitDanceInfo()
    {
        RandomDance();
        // Max throws on an empty list, so that case counts as 0.
        var widest = RandomAnimList.Count == 0 ? 0 : RandomAnimList.Max(arkitData.GetAnimDistance);
        // With ratio at 0.75, a widest move of 0.5 asks for 2 * 0.5 * 0.75 = 0.75 metres each way;
        // one of 0.8 gives 1.6, is cut to 1.2 and asks for 0.9.
        ARTool.maxDistance = Math.Clamp(2 * widest, 0, 1.2f) * ratio;
    }

    public void SetCharacterState(ARKitCharacterState state)
    {
        // Asking again for the current state must not start a second routine beside the first. The
        // new state is stored before its routine starts, because Waiting loops only while curState
        // is Wait.
        if (state == curState)
            return;
        curState = state;
        switch (state)
        {
            case ARKitCharacterState.Init:
                StartRoutine(Appearing());
                break;
            case ARKitCharacterState.Wait:
                CurSceneState = ARSceneState.Start_Dance_options;
                StartRoutine(Waiting());
                break;
            case ARKitCharacterState.PlayDance:
                StartRoutine(Dancing());
                break;
            case ARKitCharacterState.DanceOver:
                StartRoutine(Offering());
                break;
        }
    }

    /// <summary>
    /// CanRecord is still false from Waiting, so this dance is not recorded.
    /// </summary>
    public void SwitchToDance()
    {
        dialogPanel.HideDialog();
        SetCharacterState(ARKitCharacterState.PlayDance);
        LumoFlurry.LogEvent("AR_lets_dance_selected");
    }

    public void CanRecordVideo()
    {
        // Set before the state changes, since Dancing reads it to decide whether to record.
        CanRecord = true;
        dialogPanel.HideDialog();
        SetCharacterState(ARKitCharacterState.PlayDance);
        LumoFlurry.LogEvent("AR_lets_dance_and_record_selected");
    }

    /// <summary>
    /// Skips Waiting, so both RandomAnimList and CanRecord carry over: the same moves again,
    /// recorded again if the last dance was.
    /// </summary>
    public void DanceAgain()
    {
        LumoFlurry.LogEvent("AR_dance_again_selected");
        dialogPanel.HideDialog();
        SetCharacterState(ARKitCharacterState.PlayDance);
    }

    public void SwithToWait()
    {
        dialogPanel.HideDialog();
        // She stays in DanceOver for these two seconds, so FacingCamera still turns her to the
        // viewer.
        StartRoutine(LumoWait.WaitForTime(2, () => SetCharacterState(ARKitCharacterState.Wait)));
        LumoFlurry.LogEvent("AR_dance_next_time_selected");
    }

    public void OnNewSpotFindClick()
    {
        HideCharacter();
        LumoFlurry.LogEvent("AR_find_new_spot_selected");
    }

    /// <summary>Takes her away, to be placed on a new spot with new moves.</summary>
    public void HideCharacter() => Reset(animated: true);

    /// <summary>The tracking lost the room: she goes at once, and so do the effects.</summary>
    public void ResetCharacterState()
    {
        Reset(animated: false);
        DestroyEffects();
    }

    void Reset(bool animated)
    {
        // Comes first, so no routine under way can play a clip, open a dialog or change the state
        // after the clearing below. It ends FacingCamera too.
        StopAllRoutines();
        if (!animated)
            dialogPanel.HideDialogWithoutAnim();
        else if (dialogPanel.ISShowDialog)
            dialogPanel.HideDialog();
        // ShowCharacter refuses to run while she is active or haveCreateRole is true, so both are
        // undone. Going back to None lets the next Init count as a change.
        m_CurRole.SceneObject.SetActive(false);
        (haveCreateRole, curState) = (false, ARKitCharacterState.None);
        Slide.SetY(effectPnael, HiddenPanelY);
        InitDanceInfo();
        ShowStateTip(GameLocalization.Get("txt_serach"));
        cloudParticle.SceneObject.SetActive(true);
        CurSceneState = ARSceneState.Search;
        m_TipText.SceneObject.SetActive(false);
        // Past this point a recording was under way; it is stopped and thrown away, as the dance
        // was cut short.
        if (recordAnim is null)
            return;
        StopRoutine(recordAnim);
        recordAnim = null;
        recordTipPanel.SetActive(false);
        ReplayKit.StopRec(false);
        ReplayKit.DiscardRecord();
    }

    IEnumerator Appearing()
    {
        characterEffectRoot.SceneObject.SetActive(true);
        showAnim.PlayEffect();
        m_CurRole.Animation.Play(arkitData.ARKit_Standby);
        yield return Wait.Seconds(1.2f);
        yield return Playing(arkitData.ARKit_Look);
        m_CurRole.Animation.Play(arkitData.ARKit_Standby_Loop);
        yield return Wait.Seconds(2);
        SetCharacterState(ARKitCharacterState.Wait);
    }

    IEnumerator Waiting()
    {
        CanRecord = false;
        dialogPanel.SetDialog(
            GameLocalization.Get("txt_playerask_01"),
            GameLocalization.Get("txt_ardance"),
            GameLocalization.Get("txt_newspot"),
            SwitchToDance,
            OnNewSpotFindClick,
            ReplayKitAvailable ? GameLocalization.Get("txt_danceandrecord") : "",
            ReplayKitAvailable ? CanRecordVideo : null
        );
        LumoFlurry.LogEvent("AR_dance_options_popup");
        // The state is looked at only between clips, so the loop may end up to one clip after an
        // answer. The answers hide the dialog and change the state in one call, so it is not
        // reopened by mistake.
        while (curState == ARKitCharacterState.Wait)
        {
            if (!dialogPanel.ISShowDialog)
                dialogPanel.ShowDialog();
            yield return Playing(arkitData.ARKit_Standby_01);
        }
    }

    IEnumerator Dancing()
    {
        CurSceneState = ARSceneState.Dance_performance;
        yield return Wait.Seconds(0.8f);
        StartTimed("AR_dance_duration");
        if (ReplayKitAvailable && CanRecord)
        {
            // Keeping the routine marks the recording as running, for the end of this dance and
            // for Reset.
            recordAnim = StartRoutine(Recording());
            ReplayKit.StartRec(true);
        }
        effectPnael.ResetButtonState();
        yield return Wait.EndOfFrame;
        // Not waited for: the panel slides in while the first move begins.
        Slide.ToY(effectPnael, 0, 0.3f);
        // A number with no clip is passed over, which makes the dance shorter but does not stop
        // it.
        foreach (var index in RandomAnimList)
            if (arkitData.GetAnimByIndex(index) is { } move)
                yield return Playing(move);
        Slide.ToY(effectPnael, HiddenPanelY, 0.3f);
        yield return Wait.Seconds(0.3f);
        yield return Playing(arkitData.ARKit_DanceEnd);
        DestroyEffects();
        yield return Wait.EndOfFrame;
        if (recordAnim is not null)
        {
            StopRoutine(recordAnim);
            recordAnim = null;
            recordTipPanel.SetActive(false);
            ReplayKit.StopRec(true);
        }
        yield return Wait.EndOfFrame;
        // Offering waits a second before its dialog, so the lines below have set End_Dance by the
        // time she asks.
        SetCharacterState(ARKitCharacterState.DanceOver);
        LumoFlurry.LogEvent("AR_dance_completed");
        EndTimed("AR_dance_duration");
        // Reached only by a dance that ran to its end; one cut off by Reset is not counted.
        completeDacneTime++;
        curDurationkey = "";
        CurSceneState = ARSceneState.End_Dance;
    }

    IEnumerator Offering()
    {
        m_CurRole.Animation.Play(arkitData.ARKit_Standby_Loop);
        yield return Wait.Seconds(1);
        dialogPanel.SetDialog(
            GameLocalization.Get("txt_danceagain"),
            GameLocalization.Get("txt_sure"),
            GameLocalization.Get("txt_nexttime"),
            DanceAgain,
            SwithToWait
        );
        dialogPanel.ShowDialog();
    }

    /// <summary>
    /// Blinks with no end of its own, so whoever stops it must also hide recordTipPanel, as the
    /// mark may be left lit.
    /// </summary>
    IEnumerator Recording()
    {
        recordTipPanel.SetActive(true);
        while (true)
        {
            recordTip.SetActive(true);
            yield return Wait.Seconds(0.3f);
            recordTip.SetActive(false);
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>
    /// Play does not wait for the clip, so this holds the calling routine for the clip's length.
    /// </summary>
    IEnumerator Playing(LMAnimationData clip)
    {
        m_CurRole.Animation.Play(clip);
        yield return Wait.Seconds(m_CurRole.Animation.GetAnimatinClipLength(clip));
    }

    void DestroyEffects()
    {
        // Looped over a copy, since destroying children can change the collection being read.
        foreach (var effect in effectRoot.Children.ToList())
            effect.SceneObject.Destroy();
    }
}
