/*
 * Shows recorded clips on a scrolling shelf, and presents a new clip's screenshot in a popup that
 * closes itself. CommonVideoUiPopup builds the items from videoStateModel once its opening tween
 * ends, then tells each item whether it is near the view whenever scrolling slows down. Each
 * CommonVideoUiItem loads or drops its own picture in answer, and handles play and delete itself.
 * CommonVideoSavedPopup is separate: it takes the screenshot from globalData, waits, and flies
 * into the television.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Ids;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Battle.Records;

/// <summary>A shelf of the recorded clips, newest first, then two empty places; a clip's picture loads only near the view.</summary>
public class CommonVideoUiPopup : LumoGenericPopupBase
{
    public const string Path = "CommonVideoUiPopup";
    const float AnimationSeconds = 0.4f;
    const float NearView = 810;

    public SceneObject? reparentUi;
    ScrollView? scrollRect;
    public string videoItemTemplate = CommonVideoUiItem.Path;
    readonly List<CommonVideoUiItem> allVideoItemList = [];
    /// <summary>
    /// True once the items have been checked since the last scroll movement. It starts false, so
    /// the first pass needs no scrolling.
    /// </summary>
    bool scrollEnd;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public CommonVideoStateModel videoStateModel { get; set; } = null!;

    public IReadOnlyList<CommonVideoUiItem> Items => allVideoItemList;

    protected override void OnStart()
    {
        mNormalAniTime = AnimationSeconds;
        reparentUi?.Transform.SetParent(m_ScaleParent.Transform, keepWorld: true);
        scrollRect = GetInChildren<ScrollView>(includeInactive: true);
        base.OnStart();
    }

    protected override void ShowPopup()
    {
        m_ScaleParent.Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        m_ScaleParent.TweenScale(1, AnimationSeconds).Eased(Ease.OutBack).Unscaled().Then(CreateAllVideoItems);
    }

    public override void CloseBtnClick()
    {
        if (IsClosing)
            return;
        // Set before the tween starts, so a second press during the animation returns above and
        // cannot close the popup twice.
        IsClosing = true;
        scrollRect?.Changed -= OnScrollRectMove;
        m_ScaleParent.TweenScale(0, AnimationSeconds).Eased(Ease.InBack).Unscaled().Then(ClosePopup);
    }

    protected override void Clean()
    {
        reparentUi = null;
        // The popup can also be cleaned up without CloseBtnClick; removing a handler that is
        // already gone does nothing.
        scrollRect?.Changed -= OnScrollRectMove;
        Assets.UnloadUnused();
        GC.Collect();
        base.Clean();
    }

    public void CreateAllVideoItems()
    {
        if (GetInChildren<GridLayout>(includeInactive: true) is not { } grid)
        {
            Log.Error("GridLayoutGroup is not exist !");
            return;
        }
        var entries = videoStateModel.recordVideoList;
        var made = 0;
        // Walks the store from its end, so the last entry comes first. The number shown is the
        // store position plus one: of three clips, the first on the shelf is number 3.
        for (var k = entries.Count - 1; k >= 0; k--)
            if (Item(grid, k) is { } item)
            {
                item.SetVideoData(entries[k], k + 1);
                allVideoItemList.Add(item);
                made++;
            }
        for (var i = 0; i < 2; i++)
            if (Item(grid, entries.Count + i) is { } placeholder)
            {
                // Empty places count towards the width but stay out of allVideoItemList, so the
                // view check passes them by.
                placeholder.SetVideoData("", 1);
                made++;
            }
        var frame = (RectTransform)grid.Transform;
        // One gap fewer than cells: three clips and two empty places make 5 cells and 4 gaps.
        frame.Size = frame.Size with { X = (made - 1) * grid.Spacing.X + made * grid.CellSize.X };
        if (scrollRect is { } scroll)
        {
            scroll.NormalizedPosition = scroll.NormalizedPosition with { X = -10 };
            scroll.Changed += OnScrollRectMove;
        }
    }

    public void OnScrollRectMove(Vector2 position) => scrollEnd = false;

    protected override void OnUpdate()
    {
        // Waits until the shelf moves slower than 100, so a fast fling does not start loading the
        // pictures it passes.
        if (scrollEnd || scrollRect is not { } scroll || MathF.Abs(scroll.Velocity.X) >= 100)
            return;
        scrollEnd = true;
        foreach (var item in allVideoItemList.Where(item => item.Exists()))
        {
            // Measured from the scroll view's own origin, to either side: 809 and -809 are near,
            // 810 is not.
            var x = scroll.Transform.InverseTransformPoint(item.Transform.Position).X;
            item.SetItemStatus(MathF.Abs(x) < NearView);
        }
    }

    /// <summary>
    /// Gives null when the template does not load, and the caller then leaves the item out of its
    /// count.
    /// </summary>
    CommonVideoUiItem? Item(GridLayout grid, int k)
    {
        if (Assets.Load<Template>(videoItemTemplate)?.Instantiate() is not { } item)
            return null;
        item.Transform.SetParent(grid.Transform, keepWorld: false);
        item.Transform.LocalScale = Vector3.One;
        item.Name = $"{videoItemTemplate}_{k}";
        return item.Get<CommonVideoUiItem>();
    }
}

/// <summary>A clip on the shelf: its picture, its number and the "new" mark, with play and delete buttons.</summary>
public class CommonVideoUiItem : GameView
{
    public const string Path = "CommonVideoUiItem";

    public RawImage? previewTexture;
    public Text? titleText;
    public SceneObject? newImage;
    public Button? deleteBtn;
    public Button? playBtn;
    public Text? likesNumText;
    public SceneObject loadingImage = null!;
    /// <summary>
    /// The clip's text as received, which PlayVideo passes on through globalData.curVideoJson.
    /// </summary>
    string videoJson = "";
    CommonVideoData? selfVideoData;
    /// <summary>
    /// Kept after loading has finished, until ReleaseTexture disposes of it.
    /// </summary>
    WebRequest? imageWww;
    /// <summary>
    /// True while a picture is being loaded, so that repeated view checks do not start a second
    /// load.
    /// </summary>
    bool initPreviewTexutre;

    [Inject]
    public CommonVideoStateModel videoStateModel { get; set; } = null!;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    public CommonVideoData? Data => selfVideoData;

    public void SetVideoData(string pVideoData, int pIndex)
    {
        videoJson = pVideoData;
        selfVideoData = CommonVideoData.FromJson(pVideoData);
        if (selfVideoData is null)
        {
            // An empty place, and also a clip whose description does not read: it stays in the store as it is.
            previewTexture?.Color = Color.Clear;
            deleteBtn?.SceneObject.SetActive(false);
            newImage?.SetActive(false);
            playBtn?.SceneObject.SetActive(false);
            titleText?.Value = "Empty";
            loadingImage.SetActive(false);
            return;
        }
        newImage?.SetActive(selfVideoData.isNew);
        titleText?.Value = "Video No." + pIndex;
        deleteBtn?.Clicked += DeleteVideo;
        playBtn?.Clicked += PlayVideo;
        playBtn?.SceneObject.SetActive(false);
        loadingImage.SetActive(true);
    }

    /// <summary>
    /// Near the view, starts a load unless a picture is present or on its way. Far from it, drops
    /// the picture and goes back to the loading look, so that the next approach loads it again.
    /// </summary>
    public void SetItemStatus(bool pEnable)
    {
        if (selfVideoData is null)
            return;
        if (pEnable)
        {
            if (!initPreviewTexutre && previewTexture?.Texture is null)
                StartRoutine(
                    PreparePreviewTexture(videoStateModel.GetTexturePathByPersistence(selfVideoData.screenShotPath))
                );
            return;
        }
        if (previewTexture?.Texture is null)
            return;
        previewTexture.Texture = null;
        ReleaseTexture();
        playBtn?.SceneObject.SetActive(false);
        loadingImage.SetActive(true);
    }

    public IEnumerator PreparePreviewTexture(string pImagePath)
    {
        initPreviewTexutre = true;
        ReleaseTexture();
        imageWww = new WebRequest("file://" + pImagePath);
        yield return imageWww;
        // A failed request or undecodable bytes both give null. The clip can still be played: the
        // button below appears without a picture too.
        var picture = imageWww.Error is null ? Texture.Decode(imageWww.Bytes) : null;
        if (picture is null)
            SavedPicture.Unreadable(pImagePath, imageWww.Error);
        if (previewTexture.OrNull() is { } preview)
        {
            preview.Texture = picture;
            globalData.SetRawImageAdjustUV(preview);
        }
        initPreviewTexutre = false;
        playBtn?.SceneObject.SetActive(true);
        loadingImage.SetActive(false);
    }

    public void ReleaseTexture()
    {
        if (imageWww is null)
            return;
        imageWww.Dispose();
        imageWww = null;
        Assets.UnloadUnused();
        GC.Collect();
    }

    public void PlayVideo()
    {
        if (selfVideoData is null)
            return;
        selfVideoData.isNew = false;
        newImage?.SetActive(false);
        globalData.curVideoJson = videoJson;
        var path = selfVideoData.sceneID switch
        {
            LumoSceneID.Learn => "LearnVideoFrameTemplates",
            LumoSceneID.Show => "Templates/ShowVideoTemplates",
            LumoSceneID.RecordingStudio => "RecordingStudioVideoPopup",
            _ => null,
        };
        // None of the three players ships: this game has none of the activities that record such clips.
        if (path is null || Assets.LoadOptional<Template>(path) is not { } player)
        {
            Log.Error("video template not exist");
            return;
        }
        player.Instantiate().Name = path;
    }

    public void DeleteVideo()
    {
        if (selfVideoData is null)
            return;
        // The item keeps no store index, since deleting other clips would shift it. It finds its
        // entry by videoName and stops at the first match, before the changed list is read again.
        var entries = videoStateModel.recordVideoList;
        for (var i = 0; i < entries.Count; i++)
            if (CommonVideoData.FromJson(entries[i])?.videoName == selfVideoData.videoName)
            {
                videoStateModel.RemoveVideoByIndex(i);
                break;
            }
        if (Transform.Parent?.Get<GridLayout>() is { } grid)
        {
            var count = grid.Transform.ChildCount;
            var frame = (RectTransform)grid.Transform;
            // The count still includes this item, which is destroyed only below: 5 children leave
            // 4 cells and 3 gaps.
            frame.Size = frame.Size with { X = (count - 2) * grid.Spacing.X + (count - 1) * grid.CellSize.X };
        }
        SceneObject.Destroy();
    }

    protected override void OnUnRegister()
    {
        // Undoes the subscriptions made in SetVideoData. This has to come before the button fields
        // are set to null.
        deleteBtn?.Clicked -= DeleteVideo;
        playBtn?.Clicked -= PlayVideo;
        previewTexture?.Texture = null;
        (previewTexture, titleText, newImage, deleteBtn, playBtn, likesNumText) = (null, null, null, null, null, null);
        ReleaseTexture();
        base.OnUnRegister();
    }
}

/// <summary>Shows a clip's picture just saved, then flies it into the television.</summary>
public class CommonVideoSavedPopup : LumoGenericPopupBase
{
    public const string Path = "CommonVideoSavedPopup";
    const float AnimationSeconds = 0.4f;

    public Image? grayBg;
    public SceneObject? tvImage;
    public RawImage? screenshotImage;
    bool enableBackEvent;
    /// <summary>
    /// The moment, in real time, at which the flight into the television may start.
    /// </summary>
    float timeCount;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        mNormalAniTime = AnimationSeconds;
        if (screenshotImage.OrNull() is { } picture)
        {
            picture.Texture = globalData.curVideoScreenShot;
            globalData.SetRawImageAdjustUV(picture);
        }
    }

    protected override void ShowPopup()
    {
        enableBackEvent = false;
        m_ScaleParent.Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        m_ScaleParent
            .TweenScale(1, mNormalAniTime)
            .Eased(Ease.OutBack)
            .Unscaled()
            .Then(() =>
            {
                // Back presses count only from here until the flight begins, and the picture stays
                // for up to 3 seconds.
                enableBackEvent = true;
                timeCount = Time.RealNow + 3;
                StartRoutine(StartFlyTexture());
            });
    }

    /// <summary>
    /// Does not close at once: a time of 0 ends the wait in StartFlyTexture, which then plays the
    /// flight and closes the popup.
    /// </summary>
    public override void CloseBtnClick() => timeCount = 0;

    /// <summary>
    /// Returns true in either case; only the base handling depends on enableBackEvent.
    /// </summary>
    protected override bool OnBackButtonPress()
    {
        if (enableBackEvent)
            base.OnBackButtonPress();
        return true;
    }

    protected override void Clean()
    {
        (grayBg, tvImage) = (null, null);
        // The screenshot is shared through globalData, so that reference is dropped along with the
        // image's own.
        globalData.curVideoScreenShot = null;
        screenshotImage?.Texture = null;
        screenshotImage = null;
        Assets.UnloadUnused();
        GC.Collect();
        base.Clean();
    }

    IEnumerator StartFlyTexture()
    {
        while (timeCount > Time.RealNow)
            yield return null;
        enableBackEvent = false;
        grayBg?.Alpha = 0;
        var body = m_ScaleParent;
        if (tvImage.OrNull() is { } tv)
            body.TweenPosition(tv.Transform.Position, 0.4f).Unscaled();
        body.TweenRotationBy(Vector3.UnitZ, 720, 0.4f).Unscaled();
        body.TweenScale(0.1f, 0.35f).Unscaled();
        // Outlasts the longest tween above, 0.4 seconds, so the popup closes after the flight has
        // ended.
        yield return Wait.RealSeconds(0.5f);
        ClosePopup();
    }
}
