/*
 * Fills the tab and item lists, tracks the chosen tab, and pays for items. Init stores the role
 * and nail control, then starts the tab routine, which chooses the first tab itself; from there
 * each choice reloads the items, moves the camera and restarts the hint. Item buttons report back
 * through callbacks: a finished item leads to the score, a started or ended drag to the camera.
 * The view state, hand state and camera marker are shared with the camera code, and the hint reads
 * the chosen tab and the hand state.
 */
using Engine.UI;
using Fenwick.Gestures;
using Game.Map.Guide;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Nails;

/// <summary>
/// The salon's interface and camera: the tabs and the chosen tab's items, the flights between the whole hand, the
/// working view, a finger's close-up and the far view, the hand's opening and closing, the pay for each item's first
/// use in a visit, and the hint that shows a drag when she is left alone.
/// </summary>
public sealed partial class NailUIControl : GameView
{
    const int Coins = 3;
    const int Points = 35;
    const int PointsOnLaterVisits = 25;
    const float SlideSeconds = 0.3f;
    const float SlideDepth = -768;

    static readonly NailCategory[] TabOrder =
    [
        NailCategory.Shape,
        NailCategory.Polish,
        NailCategory.Sticker,
        NailCategory.Pattern,
        NailCategory.Rhinestone,
        NailCategory.Ring,
        NailCategory.Bracelets,
    ];

    public SceneObject m_UICollider = null!;
    public LumoScrollControl m_CategoryScroll = null!;
    public LumoScrollControl m_ItemScroll = null!;
    public Transform m_CameraFar = null!;
    public Transform m_CameraNear = null!;
    public Transform m_CameraWork = null!;
    /// <summary>
    /// Close-up markers, one per nail, at the nail's index minus one.
    /// </summary>
    public Transform[] m_FingerNearTrans = [];
    NailCategoryButton? m_SelectedCategoryButton;
    NailGuideControl? m_GuideControl;
    List<string> m_UsedHistory = [];
    LumoRoleEntity? m_Role;
    LMNailControl? m_NailControl;
    public NailStateButton m_StateButton = null!;
    /// <summary>
    /// What is on view now, while the state button holds what it offers next: the view Hand goes
    /// with the button state Finger, and the other way round.
    /// </summary>
    NailButtonState m_State;
    bool m_TapEnable;
    bool m_CameraInMove;
    /// <summary>
    /// The last wider view asked for: far, near or working. A finger's close-up leaves it
    /// unchanged.
    /// </summary>
    Transform? m_CameraState;

    [Inject]
    public TapGestureSignal tapGestureSignal { get; set; } = null!;

    NailHandState m_HandState;
    int m_MoveInCount;
    /// <summary>
    /// Counts from 0; it stays at -1 until a nail has been tapped.
    /// </summary>
    int curSelectFinger = -1;
    NailItemButton? m_GuideStartButton;

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    public LMGuideManager m_GuideManager = null!;
    public Transform AbsPos = null!;

    public NailButtonState State => m_State;
    public NailHandState HandState => m_HandState;
    public NailCategory? SelectedCategory => m_SelectedCategoryButton?.category;

    public void Init(LumoRoleEntity role, LMNailControl nailControl)
    {
        m_GuideControl = GetInChildren<NailGuideControl>();
        (m_UsedHistory, m_Role, m_NailControl) = ([], role, nailControl);
        // The role and nail control must be set by now, since the routine started here leads to
        // item buttons that are given both.
        InitUICategory();
        (m_HandState, m_State) = (NailHandState.Close, NailButtonState.Hand);
        m_NailControl.SetHandState(NailHandState.Close);
        m_StateButton.SetState(NailButtonState.Finger);
        m_StateButton.SceneObject.SetActive(true);
        m_UICollider.SetActive(false);
        m_CategoryScroll.UpdateGridNoAnction();
        role.Animation.Play(NailClipNames.Salon);
        // RemoveListeners takes off one subscription, so Init should run once for each removal.
        role.Animation.m_OnFinishAnimation += OnAnimPlayOver;
    }

    public void InitUICategory()
    {
        // Stops an earlier load that is still waiting, which would otherwise add its own set of
        // tabs.
        StopAllRoutines();
        StartRoutine(LoadCategory());
    }

    public void OnCategoryClick(NailCategoryButton button)
    {
        if (button == m_SelectedCategoryButton)
            return;
        if (m_SelectedCategoryButton is { } previous)
        {
            m_GuideControl?.HideGuide(previous.category);
            previous.Selected = false;
        }
        Choose(button);
    }

    /// <summary>
    /// Chooses without clearing an earlier choice, so it suits a moment when no other tab is
    /// selected.
    /// </summary>
    public void OnDefaultCategoyClick(NailCategoryButton button)
    {
        if (button != m_SelectedCategoryButton)
            Choose(button);
    }

    /// <summary>An item has been applied in a drag: it pays on its first use in the visit.</summary>
    public void OnItemFinished(NailItemButton button)
    {
        // Keys are compared, not buttons, because the buttons are made anew whenever a tab's list
        // is loaded.
        if (m_UsedHistory.Contains(button.Data.key))
            return;
        m_UsedHistory.Add(button.Data.key);
        AddScore(button);
    }

    /// <summary>Every third item, from the first, pays less once a visit has been completed.</summary>
    public void AddScore(NailItemButton button)
    {
        // Sort indexes 1, 4 and 7 give remainder 0 and pay 25 points once the salon's record is
        // not 0; index 2 gives 1 and pays 35. The coins are 3 in both cases.
        var paysLess =
            (button.Data.sort_index - 1) % 3 == 0 && recordStateModel.GetInt(nameof(LumoSceneID.NailSalon)) != 0;
        generateStarSingal.Dispatch(Coins, paysLess ? PointsOnLaterVisits : Points);
    }

    /// <summary>
    /// Clips move the hand, so the nail colliders are brought up to date when one finishes.
    /// </summary>
    public void OnAnimPlayOver(LMAnimationData animdata) => m_NailControl?.UpdateCollider();

    protected override void OnStart()
    {
        base.OnStart();
        m_StateButton.onStateClick = OnStateClick;
        m_CameraState = m_CameraNear;
        // No flight starts here: the near marker is recorded as the camera's place, and the camera
        // follows only if that marker later moves.
        KeepTo(m_CameraNear);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        tapGestureSignal.AddListener(OnTapGesture);
    }

    protected override void RemoveListeners()
    {
        tapGestureSignal.RemoveListener(OnTapGesture);
        // The role can be gone before the view, and then there is nothing to unsubscribe from.
        if (m_Role.Exists())
            m_Role.Animation.m_OnFinishAnimation -= OnAnimPlayOver;
        base.RemoveListeners();
    }

    void Choose(NailCategoryButton button)
    {
        // Set before the camera and the hint start, because both reach code that reads
        // SelectedCategory.
        m_SelectedCategoryButton = button;
        button.Selected = true;
        StartRoutine(UpdateItemList(button.category));
        MoveCamera(button.category, null);
        m_Hint.Begin();
    }

    IEnumerator LoadCategory()
    {
        m_CategoryScroll.Clear();
        yield return Wait.EndOfFrame;
        var grid = m_CategoryScroll.GridGroup.Transform;
        foreach (var category in TabOrder)
        {
            var tab = NailCategoryButton.Create(category, grid);
            tab.onCategoryClick = OnCategoryClick;
            // Chosen as soon as it exists, so its items and the camera start before the remaining
            // tabs are made.
            if (category == NailCategory.Shape)
                OnDefaultCategoyClick(tab);
            tab.ClearButtonState();
        }
        yield return Wait.EndOfFrame;
        m_CategoryScroll.InitSize();
        m_CategoryScroll.SetGridEnable(true);
    }

    /// <summary>
    /// Slides the old items out, swaps them, and slides the new ones in: 0.3 s each way plus the
    /// frame waits. Scrolling is off throughout, so that a scroll does not compete with the slide
    /// for the grid's position.
    /// </summary>
    IEnumerator UpdateItemList(NailCategory category)
    {
        var (list, grid) = (m_ItemScroll.ScrollRect, m_ItemScroll.GridGroup.SceneObject);
        list.Enabled = false;
        LMAction.MoveLocalY(grid, SlideDepth, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        m_ItemScroll.Clear();
        yield return Wait.EndOfFrame;
        LoadItems(category);
        // Read after LoadItems, when the grid has been sized for the new items. A grid 900 high
        // starts at 900 and slides to 0.
        grid.Transform.LocalPosition = grid.Transform.LocalPosition with
        {
            Y = ((RectTransform)grid.Transform).GetHeight(),
        };
        LMAction.MoveLocalY(grid, 0, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        yield return Wait.EndOfFrame;
        list.Enabled = true;
    }

    void LoadItems(NailCategory category)
    {
        var grid = m_ItemScroll.GridGroup;
        grid.SetInfo(NailCategoryExtensions.GetGridInfo(category));
        var numbers = NailCategoryExtensions.GetListNumbers(category);
        // Positions count from 1 because they become the sort index that AddScore tests; the
        // texture number comes from the list and may differ.
        for (var position = 1; position <= numbers.Length; position++)
        {
            var button = AddItemButton(category, numbers[position - 1], position);
            if (position == 1)
                m_GuideStartButton = button;
        }
        // Added after the items, and given no onItemFinished here, so clearing is not reported for
        // pay.
        var clear = NailItemButton.CreateClearButton(
            new(category, NailCategoryExtensions.GetClearIndex(category), 1),
            grid.Transform
        );
        clear.onItemWork = OnItemWork;
        clear.SetControl(m_GuideControl, m_Role!, m_NailControl!);
        m_ItemScroll.InitSize();
        m_ItemScroll.SetGridEnable(true);
    }

    NailItemButton AddItemButton(NailCategory category, int textureIndex, int sortIndex)
    {
        var data = new NailItemData(category, textureIndex, sortIndex);
        var button = NailItemButton.Create(data, m_ItemScroll.GridGroup.Transform);
        button.onItemFinished = OnItemFinished;
        button.onItemWork = OnItemWork;
        // The guide, role and nail control are handed over here, before the button can be dragged.
        button.SetControl(m_GuideControl, m_Role!, m_NailControl!);
        button.SceneObject.Name = data.key;
        return button;
    }
}
