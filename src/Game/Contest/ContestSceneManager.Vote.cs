using Engine.Tweens;

namespace Game.Contest;

// Saving the battle, and voting on someone else's.
public sealed partial class ContestSceneManager
{
    const float CraneSeconds = 0.5f;

    bool willShowVote;

    void OfferToSave() => OnPopupClose("SaveVideo");

    void StartVote() =>
        mainCamera
            .SceneObject.TweenLocalY(13, CraneSeconds)
            .Then(() =>
            {
                willShowVote = true;
                PauseSound();
                OnPopupClose("recordVideo");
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
