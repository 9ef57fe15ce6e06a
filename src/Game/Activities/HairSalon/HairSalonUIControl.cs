using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>The styling panel: colour all, hairstyle and brush, each with its list, its camera and its drag.</summary>
public partial class HairSalonUIControl : GameView
{
    public const float PanelX = -61;
    public const float ProgressBarShift = -150;
    const float SlideSeconds = 0.5f;
    const float CameraSeconds = 0.4f;
    const float ListOutY = -1675;
    const float ListOutSeconds = 0.3f;
    const int PanelCoins = 5;
    const int PanelPoints = 13;
    const float ShowerInY = 5;
    const float ShowerOutY = 190;

    public static readonly Vector3 FarCamera = new(0.07f, 1.164f, -0.783f);
    public static readonly Vector3 NearCamera = new(0.07f, 1.125f, -0.678f);
    public static readonly Vector3 MirrorCamera = new(-0.371f, 1.175f, 1.022f);

    public LumoScrollControl m_ItemScroll = null!;
    public HairSalonRoleControl m_RoleControl = null!;
    public HairPaintColorControl m_PaintColorControl = null!;
    public HairSalonRotateControl m_RotateControl = null!;
    public HairPaintGuide? m_PaintGuide;
    public Camera m_MainCamera = null!;
    public Camera m_MirroCamera = null!;
    public SceneObject m_ColorShower = null!;
    public SceneObject? progressBar;

    /// <summary>
    /// The room's coins, and where a drop's appear and how much higher some wait once the panel is in. The screen holds
    /// one drop's coins alone beside the panel: a drop made while the last one's still wait sends each of those to the
    /// bar as its own comes.
    /// </summary>
    public GameGenerateStarView? coins;
    public Vector2[] coinsBesidePanel = [];
    public float[] coinsRiseBesidePanel = [];

    /// <summary>From which coin of a drop beside the panel on the coins leap left, where the first ones leap right.</summary>
    public int coinsLeapingRightBesidePanel = GameGenerateStarView.FirstMirrored;

    /// <summary>Which coins of a drop beside the panel grow where they wait, where the big mirror's frame leaves no leap.</summary>
    public int[] coinsInPlaceBesidePanel = [];

    /// <summary>
    /// How many of a drop's coins wait beside the panel at once, where the screen has fewer places than a drop's coins:
    /// one beyond them comes at the place of the one that many before it, which it sends on.
    /// </summary>
    public int coinsHeldBesidePanel = int.MaxValue;

    /// <summary>
    /// Where the camera stands for the styling view, seen from a little aside, which the room gives for the screen's
    /// shape: see <see cref="KeepStylingCamera"/>.
    /// </summary>
    public Vector3 stylingCamera = FarCamera;

    /// <summary>Where the camera was last sent.</summary>
    Vector3? cameraGoesTo;

    HairSalonCategoryButton? m_SelectedCategoryButton;
    HairSalonItemButton? m_SelectedItemButton;
    int m_HairIndex;
    bool clickedcolor;
    bool sendShapeGold;
    readonly List<HairSalonItemButton> m_ButtonList = [];
    readonly List<HairsalonCategory> userItemList = [];

    [Inject]
    public HairSalonSwitchAnimationSignal switchAnimation { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    public HairsalonCategory SelectedCategory => m_SelectedCategoryButton?.category ?? HairsalonCategory.None;
    public IReadOnlyList<HairSalonItemButton> ButtonList => m_ButtonList;

    HairSalonCategoryButton[] CategoryButtons => [.. GetAllInChildren<HairSalonCategoryButton>(includeInactive: true)];

    static HairSalonData Data => HairSalonData.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        InitCategory();
        m_RoleControl.HairDressed += OnStyleDressed;
    }

    protected override void OnDestroy()
    {
        m_RoleControl.OrNull()?.HairDressed -= OnStyleDressed;
        base.OnDestroy();
    }

    void InitCategory()
    {
        foreach (var button in CategoryButtons)
            button.onCategoryClick = OnCategoryClick;
    }

    /// <summary>
    /// Lets the coins of the drops to come wait beside the panel, which comes in where the tools' coins wait: from the
    /// last tool's drop on, whose coins still wait as it comes in. As the screen holds one drop's coins alone beside it,
    /// the tools' coins still waiting go to the bar the first time, as the last tool's come.
    /// </summary>
    public void CoinsBesidePanel()
    {
        if (!coinsAreBesidePanel)
            coins?.GatherWaiting();
        coinsAreBesidePanel = true;
        PlaceCoinsBesidePanel();
    }

    bool coinsAreBesidePanel;

    /// <summary>Lets the coins wait beside the panel again, if they did, where their places have been given anew.</summary>
    public void KeepCoinsBesidePanel()
    {
        if (coinsAreBesidePanel)
            PlaceCoinsBesidePanel();
    }

    void PlaceCoinsBesidePanel()
    {
        if (coins is null)
            return;
        if (coinsBesidePanel.Length > 0)
            (
                coins.starRange,
                coins.starRise,
                coins.starRangeAgain,
                coins.starRiseAgain,
                coins.firstMirrored,
                coins.leapInPlaceAt
            ) = (coinsBesidePanel, coinsRiseBesidePanel, [], [], coinsLeapingRightBesidePanel, coinsInPlaceBesidePanel);
        (coins.sendsTheWaitingOn, coins.placesHeld) = (true, coinsHeldBesidePanel);
    }

    /// <summary>
    /// Takes a new place for the styling view, as when the window changes shape, and moves the camera there if it stands
    /// in the styling view, so that she stands where the coins beside the panel are placed round her.
    /// </summary>
    public void KeepStylingCamera(Vector3 place)
    {
        var there = cameraGoesTo == stylingCamera;
        stylingCamera = place;
        if (there)
            MoveCameras(place);
    }

    /// <summary>Slides the panel in once the tools are done.</summary>
    public void Show()
    {
        m_ItemScroll.Clear();
        m_SelectedCategoryButton = null;
        foreach (var button in CategoryButtons)
            button.SetUnSeclected();
        SceneObject.CancelTweens();
        if (progressBar is not null)
            progressBar.TweenLocalX(progressBar.Transform.LocalPosition.X + ProgressBarShift, SlideSeconds);
        CoinsBesidePanel();
        coins?.GatherUnder(WhereItComes());
        SceneObject
            .TweenLocalX(PanelX, SlideSeconds)
            .Then(() =>
            {
                Data.canDrag = true;
                InitLock(CategoryButtons);
                if (CategoryButtons.FirstOrDefault() is { } first)
                    OnCategoryClick(first);
                m_RotateControl.Show();
            });
        m_RotateControl.SetRotateEnable(true);
    }

    /// <summary>
    /// Where the list and the round buttons stand on the screen once the panel is in: the coins of a tool still waiting
    /// there go to the bar as it comes, where on a squarer screen they were left under it.
    /// </summary>
    List<Rect> WhereItComes()
    {
        var at = Transform.LocalPosition;
        Transform.LocalPosition = at with { X = PanelX };
        List<Rect> boxes =
        [
            .. CategoryButtons
                .Select(button => button.Transform)
                .Append(Transform.Find("ListPanel"))
                .OfType<RectTransform>()
                .Select(box => box.ScreenRect),
        ];
        Transform.LocalPosition = at;
        return boxes;
    }

    public void InitLock(HairSalonCategoryButton[] buttons)
    {
        foreach (var button in buttons)
            button.InitLock();
    }

    public void OnCategoryClick(HairSalonCategoryButton button)
    {
        m_SelectedCategoryButton.OrNull()?.SetUnSeclected();
        button.SetSelected();
        m_SelectedCategoryButton = button;
        var category = button.category;
        switch (category)
        {
            case HairsalonCategory.HairColorAuto:
                m_PaintColorControl.BrushSize = 2048;
                switchAnimation.Dispatch(Data.CA_Salon_Standby01_Noloop, true);
                MoveCameras(stylingCamera);
                MoveShower(ShowerInY);
                m_PaintGuide?.HideGuide();
                break;
            case HairsalonCategory.HairColor:
                m_PaintColorControl.BrushSize = 100;
                PlaceRotationArea(new(0, -26, 0), new(712, 160, 0));
                switchAnimation.Dispatch(Data.CA_Salon_Standby01, false);
                MoveCameras(NearCamera);
                MoveShower(ShowerOutY);
                clickedcolor = true;
                break;
            case HairsalonCategory.HairDress:
                PlaceRotationArea(new(0, 280, 0), new(712, 700, 0));
                if (clickedcolor)
                {
                    switchAnimation.Dispatch(Data.CA_Salon_Standby01_Noloop, true);
                    MoveCameras(stylingCamera);
                }
                MoveShower(ShowerOutY);
                m_PaintGuide?.HideGuide();
                break;
        }
        StartRoutine(UpdateList());
        m_RotateControl.SetPaintEnable(category == HairsalonCategory.HairColor);
    }

    IEnumerator UpdateList()
    {
        var scroll = m_ItemScroll.ScrollRect;
        var grid = m_ItemScroll.GridGroup.SceneObject;
        scroll.Enabled = false;
        LMAction.MoveLocalY(grid, ListOutY, ListOutSeconds);
        yield return Wait.Seconds(ListOutSeconds);
        m_ItemScroll.Clear();
        yield return Wait.EndOfFrame;
        LoadtemList();
        // The list comes back from below, as an elastic scroll would bring it.
        LMAction.MoveLocalY(grid, 0, ListOutSeconds, Ease.OutQuad);
        yield return Wait.EndOfFrame;
        scroll.Enabled = true;
    }

    public void LoadtemList()
    {
        m_ButtonList.Clear();
        var category = SelectedCategory;
        m_ItemScroll.GridGroup.SetInfo(category.GetGridInfo());
        var order = HairsalonCategory.HairColor.GetSortArray()!;
        switch (category)
        {
            case HairsalonCategory.HairColorAuto:
                for (var p = 1; p <= order.Length; p++)
                    CreateAutoColorButton(order[p - 1], p);
                break;
            case HairsalonCategory.HairColor:
                for (var p = 1; p <= order.Length; p++)
                    CreateColorButton(order[p - 1], p);
                break;
            case HairsalonCategory.HairDress:
                for (var number = 0; number <= 10; number++)
                    m_ButtonList.Add(CreateItemButton(HairsalonCategory.None, number));
                break;
        }
        m_ItemScroll.InitSize();
        m_ItemScroll.SetGridEnable(true);
    }

    public HairSalonItemButton CreateItemButton(HairsalonCategory category, int number)
    {
        var button = HairSalonItemButton.Create(m_ItemScroll.GridGroup.Transform);
        button.InitInfo(number);
        button.SetUnSelected();
        button.onHairItemClick = OnItemButtonClick;
        if (number == m_HairIndex)
        {
            button.SetSelected();
            m_SelectedItemButton = button;
        }
        return button;
    }

    public void OnItemButtonClick(HairSalonItemButton button)
    {
        if (button == m_SelectedItemButton)
            return;
        m_SelectedItemButton.OrNull()?.SetUnSelected();
        button.SetSelected();
        m_SelectedItemButton = button;
        m_HairIndex = button.texture_index;
        switchAnimation.Dispatch(LMRandom.Range(0f, 1f) > 0.5f ? Data.CA_Salon_Look : Data.CA_Salon_Mirror01, true);
        // The style is repainted in her colour once it has loaded.
        m_RoleControl.SetHair(m_HairIndex, true);
        m_RoleControl.PlayFinishedEffect();
        if (sendShapeGold)
            return;
        sendShapeGold = true;
        StarScore(HairsalonCategory.HairDress);
    }

    /// <summary>Colouring by either way pays once, and so does a hairstyle.</summary>
    public void StarScore(HairsalonCategory key)
    {
        if (key == HairsalonCategory.HairColor)
            key = HairsalonCategory.HairColorAuto;
        if (userItemList.Contains(key))
            return;
        userItemList.Add(key);
        generateStarSingal.Dispatch(PanelCoins, PanelPoints);
    }

    /// <summary>
    /// Moves the camera aside for the panel, and on a squarer screen further back, as the panel comes in: a window
    /// resized meanwhile sends it on to that shape's place.
    /// </summary>
    public void ToStylingView(float seconds) => MoveCameras(stylingCamera, seconds);

    void MoveCameras(Vector3 main, float seconds = CameraSeconds)
    {
        cameraGoesTo = main;
        m_MainCamera.SceneObject.CancelTweens();
        m_MainCamera.SceneObject.TweenLocalPosition(main, seconds);
        m_MirroCamera.SceneObject.CancelTweens();
        m_MirroCamera.SceneObject.TweenLocalPosition(MirrorCamera, CameraSeconds);
    }

    void MoveShower(float y)
    {
        m_ColorShower.CancelTweens();
        m_ColorShower.TweenLocalY(y, CameraSeconds);
    }

    void PlaceRotationArea(Vector3 centre, Vector3 size)
    {
        var area = m_RotateControl.m_RotateCollider;
        (area.Center, area.Size) = (centre, size);
    }
}
