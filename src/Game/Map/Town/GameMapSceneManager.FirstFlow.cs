using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Game.Map.Story;

namespace Game.Map.Town;

// A new player is led to the dress-up, the contest and the makeup, one for each visit.
public sealed partial class GameMapSceneManager
{
    /// <summary>Covers the map while an episode's dialogs run.</summary>
    public SceneObject shieldUI = null!;

    /// <summary>The ring around the house to press. It holds a plain button, and hides by having no size.</summary>
    public Transform focusUIParent = null!;
    public Transform handTipParent = null!;
    public Transform duBuilding = null!;
    public Transform duHandPoint = null!;
    public Transform showBuilding = null!;
    public Transform showHandPoint = null!;
    public SceneObject muTipHand = null!;

    bool recordMuByFirstFlow;

    void InitStoryUIs()
    {
        shieldUI.SetActive(false);
        muTipHand.SetActive(false);
        HideHighlight();
    }

    IEnumerator StartFlowFirstStep()
    {
        LumoFlurry.LogEvent("Story_1_Presented");
        shieldUI.SetActive(true);
        IsCanDrag = isCanClickBtn = false;
        yield return Wait.EndOfFrame;
        // The town brings the dress shop out from behind her before she asks for it to be tapped.
        m_MapBuildingParent.SceneObject.TweenLocalX(0, 1).Eased(Ease.OutQuad);
        yield return Wait.Seconds(1);
        yield return Say(OnRight(Player, "txt_player_tutorial_01"));
        shieldUI.SetActive(false);
        ShowHighlight(duBuilding, duHandPoint, scale: 2);
        yield return ProcessGuideButtonEvent();
        HideHighlight();
        OnGuideButtonClick(LumoSceneID.Dressup);
    }

    IEnumerator StartFlowSecondStep()
    {
        IsCanDrag = isCanClickBtn = false;
        shieldUI.SetActive(true);
        yield return Say(OnLeft(GameRoleID.Coach, "txt_mentor_tutorial_02"));
        shieldUI.SetActive(false);
        var cheer = OnRight(Player, "txt_player_tutorial_03");
        cheer.tipEnable = cheer.hasMask = cheer.canClickDialogClose = false;
        // The stage's ring stands where her bubble usually does, on every screen: the bubble goes down beside her, over
        // the lower row and clear of the home button.
        cheer.TextRootPosition = LumoStoryDialogDB.GeneralRight("").TextRootPosition + new Vector3(90, -340, 0);
        StartRoutine(Say(cheer));
        yield return Wait.Seconds(0.5f);
        ShowHighlight(showBuilding, showHandPoint, scale: 2.5f);
        yield return ProcessGuideButtonEvent();
        LumoStoryDialogManager.instance.OnMaskClose();
        yield return Wait.Seconds(0.5f);
        HideHighlight();
        OnGuideButtonClick(LumoSceneID.Contest);
    }

    IEnumerator StartFlowThirdStep()
    {
        yield return WaitForRanking();
        yield return Say(OnLeft(GameRoleID.Coach, "txt_mentor_tutorial_03"));
        muTipHand.SetActive(true);
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent("FirstTimeFlow_20_Go_To_MU");
        IsCanDrag = recordMuByFirstFlow = true;
        recordStateModel.FlowStep = 3;
        yield return Wait.Seconds(0.8f);
        LumoMainController.PluginManager.RegisterNotifications();
    }

    void ShowHighlight(Transform house, Transform hand, float scale)
    {
        (focusUIParent.LocalScale, focusUIParent.Position) = (new(scale), house.Position);
        handTipParent.Position = hand.Position;
        handTipParent.SceneObject.SetActive(true);
    }

    void HideHighlight()
    {
        focusUIParent.LocalScale = Vector3.Zero;
        handTipParent.SceneObject.SetActive(false);
    }

    IEnumerator ProcessGuideButtonEvent()
    {
        var (button, pressed) = (focusUIParent.GetInChildren<Button>()!, false);
        button.Clicked += Press;
        yield return Wait.Until(() => pressed);
        button.Clicked -= Press;

        void Press()
        {
            LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
            pressed = true;
        }
    }
}
