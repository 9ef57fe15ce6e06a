using Engine.Tweens;
using Fenwick.Records;
using Game.Map.Intro;
using Injection;
using Quillon.Publishing;

namespace Game.Map.Title;

/// <summary>The title screen. Its start button leads to the intro on the first run, and to the town ever after.</summary>
public sealed class GameCoverSceneManage : GameGenericSceneBase
{
    public LumoUINormalButton tweenButton = null!;

    /// <summary>Replays the intro; shown once that has been played.</summary>
    public SceneObject m_IntroButton = null!;
    public string IntroEnterKey = IntroSceneManager.PlayedKey;

    bool hasPlayedIntro;

    protected override void OnStart()
    {
        base.OnStart();
        hasPlayedIntro = recordStateModel.HasKey(IntroEnterKey);
        m_IntroButton.SetActive(hasPlayedIntro);
    }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        tweenButton.Transform.LocalScale = Vector3.Zero;
        After(0.2f, SpringStartButton);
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

    void SpringStartButton() => tweenButton.SceneObject.TweenScale(1, 0.8f).Eased(Ease.OutElastic);

    void StartSession()
    {
        if (LumoGlobalData.m_GamePlayIsStarted)
            return;
        LumoGlobalData.m_GamePlayIsStarted = true;
    }
}
