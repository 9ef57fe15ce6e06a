/*
 * Runs the stage design step from its tabs to the chosen item. A tab click goes through Select and
 * LoadItems, which rebuilds the list and marks the current choice; an item click goes through
 * OnItemClick to SetScene or ChangeCrewDress. The step signal slides the panel in for DesignStage
 * and out for other steps. The first choice, be it an item or a picked song, brings up the next
 * button. Choices live in contestData and m_PartyDict, not in the buttons, since each tab change
 * replaces those.
 */
using Engine.Particles;
using Engine.Tweens;
using Fenwick.Services;
using Game.Battle;
using Game.Battle.Music;
using Game.Contest.Show;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Contest.Design;

/// <summary>The stage design's panel: a tab for each kind of stage item, and the list of the open tab.</summary>
public sealed partial class ContestDesignStageControl : GameView
{
    const float SlideSeconds = 0.3f;
    const string AnalyticsEvent = "Show_StageDesign_Scene";

    /// <summary>
    /// The tabs are created in this order, and OnStart opens Music as soon as it is made.
    /// </summary>
    static readonly ContestCategory[] Tabs =
    [
        ContestCategory.Music,
        ContestCategory.Decoration,
        ContestCategory.Floor,
        ContestCategory.Sound,
        ContestCategory.Teammates,
    ];

    public LumoScrollControl m_ScrollCategory = null!;
    public LumoScrollControl m_ScrollItem = null!;
    public SceneObject designStageMainUIPanel = null!;
    public SceneObject homeButton = null!;

    /// <summary>Pauses the music.</summary>
    public SceneObject _pauseButton = null!;
    public SceneObject nextStepButton = null!;
    public ParticleSystem nextStepParticle = null!;
    public ContestEventTipsControl? eventTips;

    ContestCategoryButton? m_SelectedCategoryButton;
    ContestItemButton? m_SelectedItemButton;
    ContestItemButton? appleMusicButton;

    /// <summary>The item list holds the song picker, which only the music list offers, where the device has a music service.</summary>
    bool applemusicEnable;
    /// <summary>
    /// Set by the first choice and not cleared again, so the arrow springs in only once.
    /// </summary>
    bool haveShowNextButton;
    /// <summary>
    /// Keeps the song picker's impression event to one, however often the step comes back.
    /// </summary>
    bool haveRecord;

    public event Action<ContestCategoryButton>? OnSelectCategory;

    [Inject]
    public ContestStepControlSignal stepSignal { get; set; } = null!;

    [Inject]
    public MusicSuccessPlaySignal successPlaySignal { get; set; } = null!;

    [Inject]
    public ContestData contestData { get; set; } = null!;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    /// <summary>
    /// Applies to the number alone, so items 2 and 5 of each category, crews included, are offered
    /// for a rewarded video.
    /// </summary>
    static bool IsRewarded(int number) => number is 2 or 5;

    protected override void OnStart()
    {
        base.OnStart();
        InitScene();
        foreach (var category in Tabs)
        {
            var tab = ContestCategoryButton.Create(category, m_ScrollCategory.GridGroup.Transform);
            tab.onCategoryClick = OnCategoryClick;
            if (category == ContestCategory.Music)
                OnAutoCategoryClick(tab);
        }
        LumoAudio.PlayTargetSound(m_Scene_music, isLoop: true);
        // The arrow stays at size zero, even while Slide makes it active, until RevealNextButton
        // lets it grow.
        nextStepButton.Transform.LocalScale = Vector3.Zero;
        _pauseButton.SetActive(false);
    }

    protected override void AddListeners()
    {
        stepSignal.AddListener(PartyStepCommond);
        successPlaySignal.AddListener(OnPlayMusicSuccess);
    }

    protected override void RemoveListeners()
    {
        stepSignal.RemoveListener(PartyStepCommond);
        successPlaySignal.RemoveListener(OnPlayMusicSuccess);
    }

    void InitScene() => contestData.m_CurDanceStageData = SaveSceneData();

    void PartyStepCommond(ContestStep step)
    {
        var shown = step == ContestStep.DesignStage;
        if (shown)
            ShowUI();
        else
            HideUI();
        if (shown && applemusicEnable && !haveRecord)
        {
            haveRecord = true;
            LumoFlurry.LogEvent("UM_Upload_Music_Button_Impression");
        }
    }

    void ShowUI() => Slide(shown: true);

    void HideUI() => Slide(shown: false);

    /// <summary>
    /// The next button is off during either slide, and only the end of the panel's tween sets it to
    /// its final state, so it can't be pressed while the panel is moving.
    /// </summary>
    void Slide(bool shown)
    {
        _pauseButton.SetActive(shown);
        nextStepButton.SetActive(false);
        if (shown)
            eventTips?.Show();
        else
            eventTips?.Hide();
        homeButton.TweenLocalX(shown ? 65 : -65, SlideSeconds);
        // A step change in mid-slide would otherwise leave two tweens pulling the panel towards 0
        // and 400.
        designStageMainUIPanel.CancelTweens();
        designStageMainUIPanel.TweenLocalX(shown ? 0 : 400, SlideSeconds).Then(() => nextStepButton.SetActive(shown));
    }

    /// <summary>Opens a tab as a click would, without the analytics event.</summary>
    void OnAutoCategoryClick(ContestCategoryButton tab)
    {
        Select(tab);
        // Not through the list's slide, which would switch touch on in the middle of the scene's transition.
        LoadItems(tab.m_Category);
    }

    void OnCategoryClick(ContestCategoryButton tab)
    {
        // A click on the open tab neither rebuilds the list nor logs an event.
        if (tab == m_SelectedCategoryButton)
            return;
        Select(tab);
        LumoFlurry.LogEvent(AnalyticsEvent, "Category_Open", LMEnum.Get(tab.m_Category));
        StartRoutine(m_ScrollItem.LoadItemList(() => LoadItems(tab.m_Category)));
    }

    /// <summary>
    /// Lets go of the old tab before taking the new one, and only then tells the listeners, who so
    /// find the selection complete. The list is not loaded yet at that point.
    /// </summary>
    void Select(ContestCategoryButton tab)
    {
        m_SelectedCategoryButton?.IsSelected = false;
        (m_SelectedCategoryButton = tab).IsSelected = true;
        OnSelectCategory?.Invoke(tab);
    }

    void LoadItems(ContestCategory category)
    {
        var isCrew = category == ContestCategory.Teammates;
        // A negative crew index is lifted to 0, the entry that stands for no crew. Music asks
        // contestData rather than m_PartyDict, because a picked song sets that index to 0; the
        // music items start at 1, so none of them is marked then.
        var chosen =
            isCrew ? Math.Max(0, contestData.playerCrewIndex)
            : category == ContestCategory.Music ? contestData.m_CurDanceMusicIndex
            : m_PartyDict[category];
        // The list has been cleared, and the song picker with it.
        (m_SelectedItemButton, appleMusicButton, applemusicEnable) = (null, null, false);
        m_ScrollItem.GridGroup.SetInfo(category.GetGridInfo());
        if (category == ContestCategory.Music && GameMusicControl.m_Instance is { MusicPluginIsAvailable: true } picker)
            AddSongPicker(picker);
        // Crews count from 0 and the rest from 1: with a count of 6, crews get 0 to 5 and other
        // categories 1 to 6.
        foreach (var number in Enumerable.Range(isCrew ? 0 : 1, category.GetCount()))
        {
            var button = ContestItemButton.Create(category, number, m_ScrollItem.GridGroup.Transform);
            button.onItemClick = OnItemClick;
            button.SetLockState(IsRewarded(number) ? LumoLockType.RV : LumoLockType.Non);
            if (number == chosen)
                Mark(button);
        }
        m_ScrollItem.UpdateGridNoAnction();
    }

    void AddSongPicker(GameMusicControl picker)
    {
        appleMusicButton = LumoLoad.InstantiateOrCreate<ContestItemButton>(
            "AppleMusicButton",
            m_ScrollItem.GridGroup.Transform
        );
        // The click goes to the picker instead of OnItemClick, so the stage and the selection stay
        // as they are until OnPlayMusicSuccess reports a song.
        appleMusicButton.onItemClick = _ => picker.OnClickPickMusicButton();
        appleMusicButton.m_Selected.SetActive(contestData.havePickedSong);
        applemusicEnable = true;
    }

    void OnItemClick(ContestItemButton button)
    {
        // Comes before the check for a repeated click, so confirming the item that is already
        // marked also brings up the arrow.
        RevealNextButton();
        if (button == m_SelectedItemButton)
            return;
        var (category, number) = (button.m_Category, button.m_index);
        var isCrew = category == ContestCategory.Teammates;
        var price = button.m_StateControl?.CurLabelState == LumoLockableStateControl.LabelState.GetFree ? "RV" : "free";
        // Crews are logged one higher than their number, so that both kinds count from 1: crew
        // entry 0 ends in "1_free" when it is not on offer for a video.
        LumoFlurry.LogEvent(
            AnalyticsEvent,
            "Item_Selected",
            $"{LMEnum.Get(category)}_{(isCrew ? number + 1 : number)}_{price}"
        );
        Mark(button);
        // Once true it stays true, so a later choice of an unrewarded item does not clear it.
        globalData.floorRvUse[0] |= IsRewarded(number);
        // Entry 0 of the crews means dancing alone and is stored as NoCrew, not as crew 0.
        if (isCrew)
            ChangeCrewDress(number == 0 ? ContestData.NoCrew : number);
        else
            SetScene(category, number);
    }

    /// <summary>
    /// The stage's own track gives way to the picked song. Its index becomes 0, which no music item
    /// has, and an open music list loses its mark to the picker button. In another tab the marked
    /// item has nothing to do with music and keeps its mark.
    /// </summary>
    void OnPlayMusicSuccess()
    {
        RevealNextButton();
        LumoAudio.StopTargetSound(m_Scene_music);
        contestData.m_CurDanceMusicIndex = 0;
        if (m_SelectedItemButton?.m_Category == ContestCategory.Music)
            Mark(null);
        appleMusicButton.OrNull()?.m_Selected.SetActive(true);
    }

    /// <summary>
    /// Keeps at most one item marked; null only takes the mark away. The old button may have been
    /// destroyed with its list, hence OrNull.
    /// </summary>
    void Mark(ContestItemButton? button)
    {
        m_SelectedItemButton.OrNull()?.m_Selected.SetActive(false);
        (m_SelectedItemButton = button)?.m_Selected.SetActive(true);
    }

    void RevealNextButton()
    {
        if (haveShowNextButton)
            return;
        haveShowNextButton = true;
        // The pulse swings from the arrow's own size, not from the size it has when the pulse starts: a tap while
        // the arrow springs in plays the button's press on it too, and a pulse begun from there shrank it to a dot.
        nextStepButton
            .PopFrom(0, 0.3f, Ease.OutElastic)
            .Then(() =>
                nextStepButton
                    .TweenValue(() => Vector3.One, new(1.1f), 1, size => nextStepButton.Transform.LocalScale = size)
                    .PingPong()
            );
        nextStepParticle.Play();
    }
}
