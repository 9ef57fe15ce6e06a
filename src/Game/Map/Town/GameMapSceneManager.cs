/*
 * Runs the town map from loading to leaving. OnRegister, AddListeners and OnStart prepare the
 * stars, signals, map and houses; OnLoadingFinished then starts Open, which locks input, pans
 * across the town, may open the ranking and lastly lets ProcessCheckStory pick an episode.
 * IsCanDrag is the shared gate: the opening pan and the stories turn it off, and button clicks are
 * dropped meanwhile. Popups opened through OpenPopup switch the map's raycaster off until
 * OnPopupClose switches it on again.
 */
using Engine.Rendering;
using Engine.UI;
using Fenwick.Diagnostics;
using Game.Contest.Ranking;
using Injection;
using Quillon.Scenes.Modals;

namespace Game.Map.Town;

/// <summary>The town map, the hub of the game: a house for each activity, the player's standing, and her story.</summary>
public sealed partial class GameMapSceneManager : GameGenericSceneBase
{
    public Text m_NameText = null!;

    /// <summary>Switched off while a popup that the map opened is showing.</summary>
    public Raycaster mapRayCastControl = null!;

    /// <summary>
    /// Holds the multi-touch setting found in OnRegister, so that OnUnRegister can put it back
    /// after the map has run with single touch.
    /// </summary>
    bool recordTouch;

    [Inject]
    public ShapingNameChangeSignal shapingNameChangeSignal { get; set; } = null!;

    [Inject]
    public GuideToEnterSceneSignal guideToEnterSceneSignal { get; set; } = null!;

    public void ChangeName(string name) => m_NameText.Value = name;

    protected override void OnRegister()
    {
        InitStarProcess();
        base.OnRegister();
        (recordTouch, Input.MultiTouchEnabled) = (Input.MultiTouchEnabled, false);
    }

    protected override void OnUnRegister()
    {
        base.OnUnRegister();
        Input.MultiTouchEnabled = recordTouch;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        ApplyStarRule();
        InitStoryUIs();
        rankCloseSignal.AddListener(RankPopupClose);
        shapingNameChangeSignal.AddListener(ChangeName);
        guideToEnterSceneSignal.AddListener(OnGuideButtonClick);
    }

    /// <summary>
    /// Mirrors AddListeners: a signal handler added there needs its removal here.
    /// </summary>
    protected override void RemoveListeners()
    {
        rankCloseSignal.RemoveListener(RankPopupClose);
        shapingNameChangeSignal.RemoveListener(ChangeName);
        guideToEnterSceneSignal.RemoveListener(OnGuideButtonClick);
        base.RemoveListeners();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitMap();
        InitHouses();
        RankItemData.Instance.IsLevelup();
        m_RankPop.OnRankChange = UpdateRank;
        ChangeName(gameGlobalData.curRoleInfos.name);
    }

    /// <summary>
    /// The button is drawn anew on each update while god mode is on. It is 200 wide and centred: on
    /// a screen 1000 wide it spans 400 to 600.
    /// </summary>
    protected override void OnUpdate()
    {
        if (
            LumoDebugSettingsData.Instance.IsGodModeEnabled
            && Overlay.Button(new(Screen.Width / 2f - 100, 10, 200, 100), "EnterDance")
        )
            EnterContestWithoutStars();
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        m_CurRole.Animation.SetAnimatorController("MapAnimator");
        StartRoutine(TakeCharacterAvatarImage());
    }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        StartRoutine(Open());
        StartRoutine(MapStarAnimation());
    }

    protected override void PlayEnd()
    {
        // Nothing may go on behind the transition, and a zoom that is cut short must not leave the interface off.
        StopAllRoutines();
        EventSystem.Current.Enabled = true;
        ReleaseAvatars();
        base.PlayEnd();
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        // Handled before the IsCanDrag check because WaitForRanking holds IsCanDrag false while
        // the ranking is open. Below the check the close button would be ignored, and the waiting
        // story would not go on.
        if (pButtonName == RankPopupControl.CloseKey)
            m_RankPop.CloseBtnClick();
        if (!IsCanDrag)
            return;
        muTipHand.SetActive(false);
        base.OnButtonClickWithButtonName(button, pButtonName);
        switch (pButtonName)
        {
            case "OpenProfile":
                OpenPopup("ProfilePopup");
                break;
            case "rankbutton":
                OpenRankPopup();
                break;
            case "videobutton":
                OpenPopup("Map_Video");
                break;
            case "ContestGod":
                EnterContestWithoutStars();
                break;
        }
    }

    protected override void OnPopupClose(string key)
    {
        base.OnPopupClose(key);
        // A newly chosen role brings its own name, so the label is refreshed from the current role
        // ID.
        if (key == RoleSelectedPopup.Key)
            ChangeName(gameGlobalData.GetRoleConfigID(gameGlobalData.GetRoleId()));
        mapRayCastControl.Enabled = true;
    }

    IEnumerator Open()
    {
        LumoMainController.Instance.TouchEnable = IsCanDrag = false;
        yield return PanAcrossTown();
        Camera.Main?.Target = null;
        LumoMainController.Instance.TouchEnable = IsCanDrag = isCanClickBtn = true;
        // Leaves before the flag at the end is cleared, so showSceneComplete keeps its value when
        // stories are skipped.
        if (gameGlobalData.isSkipStory)
            yield break;
        // Opened before the story check, so that a story's WaitForRanking finds the ranking
        // already up and waits for it.
        if (gameGlobalData is { FrontSceneID: LumoSceneID.Contest, showSceneComplete: true })
            OpenRankPopup();
        ProcessCheckStory();
        // Cleared only after ProcessCheckStory, which reads it to decide on the story for seven or
        // more shows.
        gameGlobalData.showSceneComplete = false;
    }

    /// <summary>
    /// A null result means that no popup came up, and the map then stays touchable. Otherwise the
    /// raycaster goes off until OnPopupClose.
    /// </summary>
    void OpenPopup(string path) =>
        mapRayCastControl.Enabled = LumoMainController.ShowPopup<AppModalView>(path, IModalMaskType.Masked) is null;

    void EnterContestWithoutStars()
    {
        gameGlobalData.ContestGod = true;
        LumoMainController.EnterScene(LumoSceneID.Contest);
    }
}
