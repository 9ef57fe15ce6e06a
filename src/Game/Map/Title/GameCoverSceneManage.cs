/*
 * Runs the title screen, springing the start button in and turning button names into scene
 * changes. OnStart looks up once whether the intro has been played, and that answer decides both
 * whether the replay button shows and where "tomap" leads. A press of "tomap" also starts the
 * session, while "Intro" only changes the scene.
 */
using Engine.Tweens;
using Fenwick.Records;
using Game.Map.Intro;
using Injection;
using Quillon.Publishing;

namespace Game.Map.Title;

/// <summary>The title screen. Its start button leads to the intro on the first run, and to the town ever after.</summary>
public sealed class GameCoverSceneManage : GameGenericSceneBase
{
    const int AssumedAge = 13;

    public LumoUITweenScaleButton tweenButton = null!;

    /// <summary>Replays the intro; shown once that has been played.</summary>
    public SceneObject m_IntroButton = null!;
    public string IntroEnterKey = IntroSceneManager.PlayedKey;

    bool hasPlayedIntro;

    [Inject]
    public VexaSessionStartSignal vexaSessionStartSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        hasPlayedIntro = recordStateModel.HasKey(IntroEnterKey);
        m_IntroButton.SetActive(hasPlayedIntro);
    }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        // Zero size keeps the button out of sight for the 0.2 seconds until SpringStartButton
        // grows it to 1.
        tweenButton.Transform.LocalScale = Vector3.Zero;
        After(0.2f, SpringStartButton);
        // Fills in an age only where none is selected, so an earlier choice is kept.
        if (!LumoGcGpgsService.Instance.AgeGateAgeSelected)
            LumoGcGpgsService.Instance.SetAgeGateAge(AssumedAge, true);
        LumoGcGpgsService.Instance.ShowAgeGatePopup();
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        base.OnButtonClickWithButtonName(button, pButtonName);
        if (pButtonName == "tomap")
        {
            StartSession();
            LumoMainController.EnterScene(hasPlayedIntro ? LumoSceneID.Map : LumoSceneID.Intro);
        }
        else if (pButtonName == "Intro")
            LumoMainController.EnterScene(LumoSceneID.Intro);
    }

    void SpringStartButton() =>
        tweenButton.SceneObject.TweenScale(1, 0.8f).Eased(Ease.OutElastic).Then(tweenButton.PlayTweenScale);

    void StartSession()
    {
        // The flag lives outside this scene, so pressing start again after a return to the title
        // dispatches nothing while it stays set.
        if (LumoGlobalData.m_GamePlayIsStarted)
            return;
        LumoGlobalData.m_GamePlayIsStarted = true;
        vexaSessionStartSignal.Dispatch();
    }
}
