using Engine.Tweens;
using Engine.UI;
using Fenwick.Gestures;
using Fenwick.Services;
using Game.Map.Shell;
using Game.Map.Story;
using Injection;

namespace Game.Appearance.Dressup;

/// <summary>Dress-up: she stands on a podium and tries on clothes, each of which scores once a visit.</summary>
public sealed partial class GameDressupSceneManage : GameGenericSceneBase
{
    public const float PodiumHeight = 0.26f;
    const float PanelAside = 400;

    public SceneObject crossPromoBtn = null!;
    public Image m_BackButtonImage = null!;

    /// <summary>Holds the tabs and the list.</summary>
    public SceneObject mPanleRoot = null!;

    Vector3 recordScale = Vector3.One;

    /// <summary>The coins of the items, which wait elsewhere in the close-up of her head that the hat's tab gives.</summary>
    public GameGenerateStarView? coins;

    /// <summary>
    /// Where the coins appear beside her feet, in the views of all tabs but the hat's, and where in the close-up of her
    /// head, with how much higher they wait, and the same while a drop's coins still wait: in the close-up she stands so
    /// large that beside her feet they would lie over her skirt and hands.
    /// </summary>
    public CoinDropPlaces coinsNearFeet = new([], [], [], []),
        coinsNearHead = new([], [], [], []);

    /// <summary>The tab whose view shows.</summary>
    string shownCategory = "";

    [Inject]
    public LumoDressupData dressupData { get; set; } = null!;

    [Inject]
    public LumoDressupCategoryBtnClickSignal categoryBtnClickSignal { get; set; } = null!;

    [Inject]
    public LumoDressupItemBtnClickSignal itemBtnClickSignal { get; set; } = null!;

    [Inject]
    public ProgressData progressData { get; set; } = null!;

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    [Inject]
    public PinchGestureSignal pinchGestureSignal { get; set; } = null!;

    [Inject]
    public GameDressupCategoryBtnLoadFinishSignal categoryLoadFinishSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Input.MultiTouchEnabled = true;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        itemBtnClickSignal.AddListener(OnItemBtnClick);
        pinchGestureSignal.AddListener(OnScenePinch);
        categoryLoadFinishSignal.AddListener(OnCategoryShown);
    }

    protected override void RemoveListeners()
    {
        categoryLoadFinishSignal.RemoveListener(OnCategoryShown);
        itemBtnClickSignal.RemoveListener(OnItemBtnClick);
        pinchGestureSignal.RemoveListener(OnScenePinch);
        base.RemoveListeners();
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        if (recordStateModel.FlowStep == 0)
        {
            recordStateModel.FlowStep = 1;
            progressData.AddSceneFinishStar(LumoSceneID.Dressup);
        }
        if (!gameGlobalData.FirstTimeFlowFinished)
            m_BackButtonImage.Transform.LocalScale = Vector3.Zero;
        // While her wish and the coach's advice are told, the panel waits aside from the first frame, so that it comes
        // in once, after them, where it showed and then went away.
        if (recordStateModel.FlowStep == 1)
            mPanleRoot.Transform.LocalPosition = mPanleRoot.Transform.LocalPosition with { X = PanelAside };

        m_CurRole.SceneObject.SetActive(true);
        Get<LumoDressupUIControl>()!.Init(dressupData.GetSceneID(m_SceneID)!);

        m_CurRole.Animation.SetAnimationData(new DressupAnimationData());
        m_CurRole.Animation.SetAnimatorController("dressup_animator");
        m_CurRole.Animation.SetAutoSwithEnable(true);
        m_CurRole.Animation.Play(dressupData.CA_Dressup_Standby);

        m_CurRole.Transform.LocalPosition = new(0, PodiumHeight, 0);
        recordScale = m_CurRole.Transform.LocalScale;
        SetCpButtonState();
    }

    void OnCategoryShown(LumoDressupCategoryData data)
    {
        // Into or out of a close-up, of her head or of her feet, the camera swings under the coins still waiting, which
        // would then lie over her: they fly to the bar as it starts.
        if (GameDressupCameraController.ViewOf(shownCategory) != GameDressupCameraController.ViewOf(data.CategoryID))
            coins.OrNull()?.GatherWaiting();
        shownCategory = data.CategoryID;
        PlaceCoins();
    }

    /// <summary>Lets the coins of the items to come wait where the open tab's view leaves room for them.</summary>
    public void PlaceCoins()
    {
        var places = shownCategory == "hat" ? coinsNearHead : coinsNearFeet;
        if (coins is null || places.Ranges.Length == 0)
            return;
        (coins.starRange, coins.starRise, coins.starRangeAgain, coins.starRiseAgain) = (
            places.Ranges,
            places.Rises,
            places.RangesAgain,
            places.RisesAgain
        );
        (coins.firstMirrored, coins.firstMirroredAgain, coins.sendsTheWaitingOn, coins.leapsInPlace) = (
            places.FirstMirrored,
            places.FirstMirroredAgain,
            places.SendsTheWaitingOn,
            places.LeapsInPlace
        );
        (coins.leapInPlaceAt, coins.placesHeld, coins.waitsForItsPlace) = (
            places.LeapInPlaceAt ?? [],
            places.PlacesHeld,
            places.PlacesHeld < int.MaxValue
        );
    }

    /// <summary>Shows the cross-promotion button only where the publisher has something ready for it.</summary>
    void SetCpButtonState() => CrossPromoButton.Offer(crossPromoBtn);

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        if (recordStateModel.FlowStep == 1)
            StartRoutine(StartStoryFirst());
        LogFirstTime("FirstTimeFlow_8_EnterDU");
    }

    protected override void SceneComplete()
    {
        LogFirstTime("FirstTimeFlow_9_DU_Completed");
        base.SceneComplete();
    }

    protected override void PlayEnd()
    {
        Input.MultiTouchEnabled = false;
        base.PlayEnd();
        m_MainController.popManager.CloseAllModals();
        m_CurRole.Transform.LocalScale = recordScale;
        mEffectObject.OrNull()?.Destroy();
    }

    void LogFirstTime(string step)
    {
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent(step);
    }

    IEnumerator StartStoryFirst()
    {
        var wish = LumoStoryDialogDB.IntroDJData(StoryPerfabType.Left, "txt_player_tutorial_02");
        (wish.itemRootPosition, wish.name) = (new(-140, 471, 0), gameGlobalData.curRoleInfos.name);
        yield return LumoStoryDialogManager.instance.ShowDialog(wish);

        var advice = LumoStoryDialogDB.GeneralLeft(GameRoleID.Coach, "txt_mentor_tutorial_01");
        advice.tipEnable = advice.autoClose = true;
        yield return LumoStoryDialogManager.instance.ShowDialog(advice);

        LMAction.MoveLocalX(mPanleRoot, 0, 0.5f, Ease.OutQuad);
    }
}

/// <summary>
/// Where a drop's coins appear, as a <see cref="GameGenerateStarView"/> has them: the least and greatest local x of each,
/// how far above its height each waits, and the same for a drop made while an earlier one's coins still wait, with from
/// which of those on they leap left; from which coin of a drop at its first places on they leap left; and whether a
/// drop sends the coins of the last one that still wait to the bar as its own come, where the view holds one drop's; and
/// whether they bounce where they will wait, where the view has no room for their leap, or which of them do; and how many
/// places they have, where the view has room for fewer than a drop's coins: a coin beyond them comes once the one at its
/// place has gone.
/// </summary>
public sealed record CoinDropPlaces(
    Vector2[] Ranges,
    float[] Rises,
    Vector2[] RangesAgain,
    float[] RisesAgain,
    int FirstMirroredAgain = GameGenerateStarView.FirstMirrored,
    int FirstMirrored = GameGenerateStarView.FirstMirrored,
    bool SendsTheWaitingOn = false,
    bool LeapsInPlace = false,
    int[]? LeapInPlaceAt = null,
    int PlacesHeld = int.MaxValue
);
