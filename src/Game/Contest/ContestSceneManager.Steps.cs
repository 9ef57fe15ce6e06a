/*
 * Runs the contest one step at a time: a ContestStep dispatched on stepSignal reaches
 * PartyStepCommond, which shows the dancers, sets up both cameras and starts that step's own work.
 * Stage design and move selection are handled here, with Gather placing the dancers and
 * PlaceCamera or MoveCamera setting the view, while later steps hand over to the battle, the save
 * popup or the judge. The current step is kept in contestData.curDanceStep, and a move preview
 * runs in a single routine that a change of step stops. CommitMoves closes the preparation by
 * storing both sides' moves and opening the popup whose end starts the battle.
 */
using Engine.Tweens;
using Game.Battle.Moves;
using Game.Contest.Design;
using Game.Map.Story;

namespace Game.Contest;

// The step switch, and the two steps before the battle.
public sealed partial class ContestSceneManager
{
    const float ShowView = 50;

    /// <summary>
    /// Local position and local Euler angles, as PlaceCamera applies them; stage design opens on
    /// this pose while lastPos is zero.
    /// </summary>
    static readonly (Vector3 Position, Vector3 Angles) WholeStage = (
        new(-0.038f, 1.159f, 3.603f),
        new(-2.09f, 179.38f, 0)
    );
    static readonly Dictionary<ContestCategory, (Vector3 Position, Vector3 Angles)?> CategoryViews = new()
    {
        [ContestCategory.Decoration] = (new(-0.12f, 1.39f, 2.7f), new(1.71f, -172.37f, 0.22f)),
        [ContestCategory.Floor] = (new(-0.58f, 1.6f, 0.47f), new(25, -180, 0)),
        [ContestCategory.Sound] = (new(2.038f, 0.76f, -2.835f), new(2.4f, 170.95f, 0)),
        [ContestCategory.Teammates] = (new(-0.38f, 1.265f, -0.344f), new(10.3f, -178.1f, 0)),
    };

    /// <summary>The camera pose of the last category that has one; zero until then.</summary>
    Vector3 lastPos;
    /// <summary>
    /// Set together with lastPos. Choosing a category that has no view puts both back to zero.
    /// </summary>
    Vector3 lastRote;
    string curSendKey = "";
    Routine? m_ShowSkillDanceRoutine;

    /// <summary>Has the player, and her teammates whether they show or not, dance one move.</summary>
    public void ShowCurSkill(GameSkillsData move)
    {
        // An older preview still waiting would otherwise call Gather in the middle of the new move
        // and cut it short.
        StopRoutine(m_ShowSkillDanceRoutine);
        m_ShowSkillDanceRoutine = StartRoutine(Preview(move));
    }

    void PartyStepCommond(ContestStep step)
    {
        // This comes before the check for a repeated step, so dispatching the current step again
        // still matches the teammates' visibility to HasCrew.
        m_CurRole.SceneObject.SetActive(true);
        foreach (var teammate in m_TeamRoleEnitities)
            teammate.SceneObject.SetActive(HasCrew);
        // Without this, a second dispatch of PlayDance would begin a second battle on top of the
        // first.
        if (step == contestData.curDanceStep)
            return;
        AddScenePartFlurry(step);
        contestData.curDanceStep = step;
        // A preview left running would end in Gather and pull the dancers back to the dance spots
        // during the new step.
        StopRoutine(m_ShowSkillDanceRoutine);
        // recordView is the camera's own view from initScene. The dancers' camera must get the
        // same value, or its layer would no longer line up with the stage.
        mainCamera.FieldOfView = step is ContestStep.DesignDance or ContestStep.PlayDance ? ShowView : recordView;
        m_CharacterCam.FieldOfView = mainCamera.FieldOfView;
        m_CharacterCam.NarrowestAspect = mainCamera.NarrowestAspect = HasCrew ? Dancers.CrewAspect : 0;
        switch (step)
        {
            case ContestStep.DesignStage:
                BeginStageDesign();
                break;
            case ContestStep.DesignDance:
                BeginMoveSelection();
                break;
            case ContestStep.PlayDance:
                BeginBattle();
                break;
            case ContestStep.SaveVideo:
                OfferToSave();
                break;
            case ContestStep.ViewVideo:
                // The talk's type decides what follows when it closes: OnDialogClose starts the
                // vote for this one, and the final score for the one in ShowFinalScore.
                LetJudgeSay("txt_judge_tutorial_01", DanceDialogType.DanceDialog_DanceVideo);
                m_EmojiPanelControl.ClosePanel();
                m_EmojiPanelControl.HideTip();
                break;
            case ContestStep.ShowFinalScore:
                LetJudgeSay("txt_judge_tutorial_02", DanceDialogType.DanceDialog_DanceResult);
                break;
        }
    }

    void BeginStageDesign()
    {
        GameCameraAniControl.ClearCameraAnim();
        var (position, angles) = lastPos != Vector3.Zero ? (lastPos, lastRote) : WholeStage;
        PlaceCamera(position, angles);
        // Comparing with true also covers a missing CurrAnimData, which counts as not standing by.
        // Dancers already in a standby clip are left alone, so it does not restart.
        if (m_CurRole.Animation.CurrAnimData?.AnimName.Contains("dance_standby") != true)
            Gather(
                contestData.ContestStandBy_NoLoop,
                contestData.ContestStandBy_NoLoop,
                contestData.ContestStandBy_NoLoop
            );
    }

    void BeginMoveSelection()
    {
        // The story runs beside the rest of the step; the camera and the dancers are placed
        // without waiting for its dialogs.
        if (IsFirstShow)
            StartRoutine(StartStoryFirst());
        PlaceCamera(contestData.m_SelectStepCamPos, contestData.m_SelectStepCamEular);
        Gather(contestData.ContestStandBy01, contestData.ContestStandBy02, contestData.ContestStandBy03);
    }

    /// <summary>Puts the player and her crew on the dance spots, each in a pose from which she goes on idling.</summary>
    void Gather(LMAnimationData own, params LMAnimationData[] crew)
    {
        m_CurRole.Stand(contestData.m_PlayDancePos[^1], 0);
        m_CurRole.Perform(own, thenIdle: true);
        // Zip stops at the shortest list, and Teammates is empty without a crew, so then the
        // player alone is placed. With two teammates, they take spots 0 and 1 and crew poses 0 and
        // 1, while the player has the last spot.
        foreach (var (teammate, spot, pose) in Teammates.Zip(contestData.m_PlayDancePos, crew))
        {
            teammate.Stand(spot, 0);
            teammate.Perform(pose, thenIdle: true);
        }
    }

    IEnumerator Preview(GameSkillsData move)
    {
        foreach (var dancer in m_TeamRoleEnitities.Append(m_CurRole))
            dancer.ChangeAndPlayAnim(move.m_AnimName);
        // Nothing here asks the animation whether it has ended; m_AniTime has to cover the move,
        // or Gather cuts it off.
        yield return Wait.Seconds(move.m_AniTime);
        Gather(contestData.ContestStandBy_NoLoop, contestData.ContestStandBy01, contestData.ContestStandBy02);
    }

    void OnDanceSkillItemBtnClick(GameDanceSkillListItemButton button, GameDanceSelectSkillItemButton? slot)
    {
        DanceSkillUIControl.StopCurSelectSkill(except: button);
        ShowCurSkill(button.DanceSkillData);
    }

    void CommitMoves()
    {
        // The selection has to be saved before SelectSkills is read below. The rival's list is
        // drawn from the same property, so both sides get equally many moves, and none if it is
        // null.
        DanceSkillUIControl.SaveSelectSkill();
        var moves = contestData.SelectSkills ?? [];
        CreateBattleSkillList();
        gameGlobalData.recordContestDanceList = [.. moves.Select(move => move.m_Index)];
        m_MainController.TouchEnable = false;
        // The battle does not start here: SceneComplete dispatches PlayDance once this popup has
        // ended.
        LumoMainController.ShowPopup("FinishedStarTemplate");
    }

    /// <summary>Draws the rival's moves, as many as the player chose; repeats are allowed.</summary>
    void CreateBattleSkillList() =>
        contestData.battlerSkillList = [
            .. (contestData.SelectSkills ?? []).Select(_ => gameGlobalData.ContestSkillItemList.GetRandomItem()!),
        ];

    IEnumerator StartStoryFirst()
    {
        var name = gameGlobalData.curRoleInfos.name;
        // The localized text carries a fixed name, which is swapped for the player's; a text
        // without it is shown unchanged.
        var welcome = GameLocalization.Get("txt_guy_tutorial_01").Replace("Jordie", name);
        var jonny = LumoStoryDialogDB.GeneralLeft(GameRoleID.Jonny, welcome);
        (jonny.tipEnable, jonny.buttonEnable, jonny.hasMask, jonny.backEvent, jonny.autoClose) = (
            true,
            false,
            true,
            true,
            true
        );
        // Each dialog is waited for, so the reply follows the welcome and the tip appears only
        // after both.
        yield return LumoStoryDialogManager.instance.ShowDialog(jonny);

        var reply = LumoStoryDialogDB.IntroDJData(StoryPerfabType.Left, GameLocalization.Get("txt_player_tutorial_04"));
        (reply.itemRootPosition, reply.autoClose, reply.name) = (new(8, 380, 0), true, name);
        yield return LumoStoryDialogManager.instance.ShowDialog(reply);
        DanceSkillUIControl.ShowTip();
    }

    void OnSelectCategory(ContestCategoryButton tab)
    {
        if (contestData.curDanceStep != ContestStep.DesignStage)
            return;
        (lastPos, lastRote) = CategoryViews.GetValueOrDefault(tab.m_Category) ?? (Vector3.Zero, Vector3.Zero);
        // For a category without a view the camera stays where it is, but the next return to stage
        // design opens on WholeStage.
        if (lastPos != Vector3.Zero)
            MoveCamera(lastPos, lastRote, 0.6f, Ease.InOutQuad);
    }

    void PlaceCamera(Vector3 position, Vector3 angles)
    {
        // A tween still running would go on writing its own values and carry the camera away from
        // this pose.
        mainCamera.SceneObject.CancelTweens();
        (mainCamera.Transform.LocalPosition, mainCamera.Transform.LocalEulerAngles) = (position, angles);
    }

    void MoveCamera(Vector3 position, Vector3 angles, float seconds, Ease ease = Ease.Linear)
    {
        mainCamera.SceneObject.CancelTweens();
        mainCamera.SceneObject.TweenLocalPosition(position, seconds).Eased(ease);
        mainCamera.SceneObject.TweenLocalRotation(angles, seconds).Eased(ease);
    }

    void AddScenePartFlurry(ContestStep step)
    {
        // Saving, viewing and the final score all fall to the last arm, so they are timed as one
        // part and the check below returns early between them.
        var part = step switch
        {
            ContestStep.DesignStage => "Skatepark Stage Design",
            ContestStep.DesignDance => "Skatepark moves design",
            ContestStep.PlayDance => "Skatepark show",
            _ => "Skatepark voting+results",
        };
        if (part == curSendKey)
            return;
        // This must run before curSendKey changes, since it closes the duration under the old key.
        EndAnalyticsPart();
        curSendKey = part;
        StartSceneDuration(part + "_duration_unlocked");
        SceneEntryEvent(part + "_entry_unlocked");
        SendSceneEntry(part + "_unlocked", needAddCount: false);
    }

    void EndAnalyticsPart()
    {
        if (curSendKey != "")
            EndSceneDuration(curSendKey + "_duration_unlocked");
    }
}
