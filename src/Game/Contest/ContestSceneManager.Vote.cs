/*
 * Takes the show from its end to the score by way of a vote: OfferToSave opens the save popup,
 * StartVote lifts the camera and plays a random video under a random player's name, and EndVote,
 * called when that video's popup closes, lowers the camera and dispatches ShowFinalScore.
 */
using Engine.Tweens;
using Game.Battle.Records;
using Game.Battle.Replay;
using Injection;

namespace Game.Contest;

// Saving the battle, and voting on someone else's.
public sealed partial class ContestSceneManager
{
    const float CraneSeconds = 0.5f;

    bool willShowVote;

    [Inject]
    public GameRecordManage recordManager { get; set; } = null!;

    static void OfferToSave() => LumoMainController.ShowPopup(GameDanceVideoSavePopup.TemplatePath);

    void StartVote() =>
        mainCamera
            .SceneObject.TweenLocalY(13, CraneSeconds)
            .Then(() =>
            {
                var name = RankData.Instance.GamePlayersName[Rng.Range(0, RankData.Instance.GamePlayersName.Count)];
                recordManager.ShowVideo(gameGlobalData.RandomVideoData(), name, isPop: true, isMap: false);
                // Must be set before PauseSound, which then pauses the live music but skips the
                // general sound pause.
                willShowVote = true;
                PauseSound();
            });

    void EndVote()
    {
        mainCamera.SceneObject.CancelTweens();
        mainCamera.SceneObject.TweenLocalY(contestData.m_ResultStepCamPos.Y, CraneSeconds);
        stepSignal.Dispatch(ContestStep.ShowFinalScore);
        willShowVote = false;
        ResumeSound();
        Canvas_Result.SetActive(true);
    }
}
