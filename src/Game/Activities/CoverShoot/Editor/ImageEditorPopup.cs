/*
 * Runs the photo editor: tabs fill a scrolling list, and a click in it sets the cover frame or
 * decoration or adds a sticker. OnWake wires the tabs and the handle and measures the sticker
 * board, and choosing a tab starts LoadItems, which swaps the list with touch switched off. Cover
 * and decoration choices are remembered per category, so their marks return when the list is
 * rebuilt. Stickers share one selection, mCurSelectSticker, whose setter also moves the border;
 * the handle and removal act on that selection alone.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.ResourceManagement;
using Quillon.Scenes.Views;

namespace Game.Activities.CoverShoot;

/// <summary>
/// Decorates a photo: a cover frame and a decoration chosen from lists, and stickers that are placed, moved, turned,
/// scaled, and dragged off the board to remove them.
/// </summary>
public class ImageEditorPopup : GameView
{
    /// <summary>
    /// Stickers compare this with the name of the object their ray hits, so the board's collider
    /// object must bear it or a dragged sticker is removed.
    /// </summary>
    public const string StickerLayerName = "stickerLayer";
    /// <summary>
    /// Both limits apply to the sticker's local scale itself, not to the change within one drag.
    /// </summary>
    public const float MinScale = 0.3f;
    public const float MaxScale = 3;

    const float ItemsAway = -1700;
    const float PlacementStep = 20;

    public SceneObject mainTexture = null!;
    public Image editPanelBG = null!;
    public SceneObject? m_ScalePanel;
    public SceneObject m_LeftItemPanel = null!;
    public Image decorateIamge = null!;
    public Image coverImage = null!;
    public SceneObject stickerPanel = null!;
    public SceneObject? itemButtonPanel;
    public LumoScrollControl scrollControl = null!;
    LumoMainController? m_MainController;
    ImageEditorCategoryButton? m_curSelectCategoryButton;
    /// <summary>
    /// Number of the chosen item for covers and decorations. Items count from 1, so 0 means none; a
    /// category without an entry is not marked when its list is built.
    /// </summary>
    Dictionary<CoverEditCategory, int> PhotoSelectDict = [];
    PhotoItemButton? curSelectItemButton;
    Camera? rendercamera;
    Vector2 StickerPanelSize;
    public SceneObject mSelectBorder = null!;
    public BoaderDragControl? mBoaderDragControl;
    SceneObject? _mcurSelectSticker;
    /// <summary>
    /// Corner used for the last placed sticker, starting at the board's top left. It moves on with
    /// each placement and is not set back when stickers are removed.
    /// </summary>
    Vector2 DefaulePos;
    Vector2 directionVector;

    public Image EditPanelBg => editPanelBG;
    public ImageEditorCategoryButton? CurrentCategory => m_curSelectCategoryButton;
    public PhotoItemButton? SelectedItem => curSelectItemButton;

    public SceneObject? mCurSelectSticker
    {
        get => _mcurSelectSticker.OrNull();
        // The border becomes a child of the chosen sticker, so it follows its moves, turns and
        // scaling without further code.
        set
        {
            _mcurSelectSticker = value;
            if (value is null)
            {
                // Takes the border back under the popup; left on the sticker, it would be
                // destroyed along with it.
                mSelectBorder.Transform.SetParent(Transform, keepWorld: false);
                mSelectBorder.SetActive(false);
                return;
            }
            mSelectBorder.SetActive(true);
            mSelectBorder.Transform.SetParent(value.Transform, keepWorld: false);
            // Clears what the border kept from its last parent. At 1.1 it stands a little outside
            // the sticker: one of 200 by 100 gets a border of 220 by 110, measured in the
            // sticker's own space.
            mSelectBorder.Transform.LocalPosition = Vector3.Zero;
            mSelectBorder.Transform.LocalRotation = Quaternion.Identity;
            mSelectBorder.Transform.LocalScale = new(1.1f);
            var image = value.Get<StickerDragButton>()?.mainImage ?? value.Get<Image>();
            // A sticker without an image leaves the border at its previous size.
            if (image is not null)
                ((RectTransform)mSelectBorder.Transform).SizeDelta = image.RectTransform.Size;
        }
    }

    public void ShowMeumPanel() => m_LeftItemPanel.TweenLocalX(0, 0.5f);

    public void EnterEdit(SceneObject target)
    {
        editPanelBG.SceneObject.SetActive(true);
        target.Transform.SetParent(mainTexture.Transform, keepWorld: true);
    }

    public void CleanStickerControl() => mCurSelectSticker = null;

    public void OndestoryStikcer() => mCurSelectSticker = null;

    public void removeStickerBorder() => mCurSelectSticker = null;

    public void OnStickerControlClickDelect()
    {
        // Held in a local because the selection is cleared first, which frees the border before
        // the sticker is destroyed.
        var sticker = mCurSelectSticker;
        mCurSelectSticker = null;
        sticker?.Destroy();
    }

    /// <summary>
    /// The handle scales the sticker by how far the pointer is from its centre, and turns it by the signed angle the
    /// pointer swept about it, so that it follows the handle on either side of the vertical.
    /// </summary>
    public void ContrlSelectSticker(PointerEvent pointer, Vector2 startPosition)
    {
        if (rendercamera is null || mCurSelectSticker is not { } sticker)
            return;
        // The centre is brought to screen space, where the pointer's position and delta are
        // measured.
        var centre = rendercamera.WorldToScreenPoint(sticker.Transform.Position).AsVector2();
        var now = pointer.Position - centre;
        // Taking off the delta gives the pointer's place at the previous event, so each call
        // applies only the newest bit of movement.
        var before = now - pointer.Delta;
        // A pointer exactly on the centre has no direction, and a zero earlier length would divide
        // by zero.
        if (now == Vector2.Zero || before == Vector2.Zero)
            return;
        // The scale grows with the distance: from 100 to 110 pixels, 1 becomes 1.1, while 2.9
        // would become 3.19 and is held at 3. X stands for all axes because the result is set
        // uniformly.
        var scale = Num.Clamp(now.Length() / before.Length() * sticker.Transform.LocalScale.X, MinScale, MaxScale);
        sticker.Transform.LocalScale = new(scale);
        // Cross and dot product give the signed angle from before to now: from (1, 0) to (0, 1)
        // they are 1 and 0, which is 90 degrees, and the opposite sweep gives -90.
        var degrees = float.RadiansToDegrees(
            MathF.Atan2(before.X * now.Y - before.Y * now.X, Vector2.Dot(before, now))
        );
        if (float.IsFinite(degrees))
            sticker.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                float.DegreesToRadians(degrees)
            );
    }

    protected override void OnWake()
    {
        base.OnWake();
        mCurSelectSticker = null;
        // Parks the item panel to the side, from where ShowMeumPanel slides it to 0.
        m_LeftItemPanel.Transform.LocalPosition = m_LeftItemPanel.Transform.LocalPosition with { X = 400 };
        foreach (var tab in GetAllInChildren<ImageEditorCategoryButton>(includeInactive: true))
            tab.OnSelect = OnCategorySelect;
        PhotoSelectDict = new() { [CoverEditCategory.Cover] = 0, [CoverEditCategory.Dec] = 0 };
        coverImage.SceneObject.SetActive(false);
        decorateIamge.SceneObject.SetActive(false);
        editPanelBG.SceneObject.SetActive(false);
        m_MainController = LumoMainController.Instance;
        if (mBoaderDragControl is { } handle)
        {
            handle.OnDragMoveUpdate += ContrlSelectSticker;
            handle.OnDrageEndCallBack += () => { };
        }
        var size = ((RectTransform)stickerPanel.Transform).Size;
        StickerPanelSize = size;
        // The board's origin is its centre, so on a board of 800 by 600 the corner is (-400, 300)
        // and the direction towards the bottom right is (0.8, -0.6).
        DefaulePos = new(-size.X / 2, size.Y / 2);
        directionVector = Vector2.Normalize(new(size.X, -size.Y));
    }

    protected override void OnStart()
    {
        base.OnStart();
        rendercamera = GetInParent<Canvas>()?.Root.Camera;
    }

    void OnCategorySelect(ImageEditorCategoryButton button)
    {
        if (button == m_curSelectCategoryButton)
            return;
        // Must come before the field is replaced: whether a tab was open before tells the routine
        // if there is an old list to slide out.
        StartRoutine(LoadItems(button.category, m_curSelectCategoryButton is not null));
        m_curSelectCategoryButton = button;
    }

    IEnumerator LoadItems(CoverEditCategory category, bool shownBefore)
    {
        var touch = m_MainController ?? LumoMainController.Instance;
        // Touch stays off for the whole swap, so no second tab can start another load and no item
        // is clicked while it is being replaced.
        touch.TouchEnable = false;
        scrollControl.ScrollRect.Enabled = false;
        var grid = scrollControl.GridGroup.SceneObject;
        if (shownBefore)
        {
            grid.TweenLocalY(ItemsAway, 0.3f);
            yield return Wait.Seconds(0.3f);
            scrollControl.Clear();
            // The remembered button belongs to the list just cleared; BuildItems sets it again if
            // the new list holds the chosen item.
            curSelectItemButton = null;
            yield return Wait.EndOfFrame;
        }
        // On the first load nothing has slid away, so the grid is put there directly.
        grid.Transform.LocalPosition = grid.Transform.LocalPosition with { Y = ItemsAway };
        BuildItems(category);
        yield return Wait.EndOfFrame;
        scrollControl.ScrollRect.Enabled = true;
        touch.TouchEnable = true;
    }

    void BuildItems(CoverEditCategory category)
    {
        var grid = scrollControl.GridGroup;
        grid.SetInfo(category.GetGridInfo());
        for (var number = 1; number <= category.GetCounts(); number++)
        {
            var item = PhotoItemButton.CreateItem(category, number, grid.Transform);
            if (item is null)
                continue;
            // Sticker items add something new at each press and keep no mark, while the others
            // share one selection.
            if (item is PhotoStickerItemButton sticker)
                sticker.OnSelectSticker = OnSelectSticker;
            else
                item.onItemClick = OnItemClick;
            // Restores the mark and the reference together, so that the next click can unmark this
            // item.
            if (PhotoSelectDict.TryGetValue(category, out var chosen) && chosen == number)
            {
                item.Selected = true;
                curSelectItemButton = item;
            }
        }
        // Sizing comes last, when the items it has to cover are in the grid.
        scrollControl.InitSize();
        scrollControl.SetGridEnable(true);
    }

    void OnItemClick(PhotoItemButton item)
    {
        if (item == curSelectItemButton)
            return;
        curSelectItemButton?.Selected = false;
        item.Selected = true;
        curSelectItemButton = item;
        if (item.category is CoverEditCategory.Cover or CoverEditCategory.Dec)
            PhotoSelectDict[item.category] = item.itemIndex;
        // Only these two categories have a picture to change; its object, hidden since OnWake, is
        // shown with the first choice.
        var picture = item.category switch
        {
            CoverEditCategory.Dec => decorateIamge,
            CoverEditCategory.Cover => coverImage,
            _ => null,
        };
        if (picture is null)
            return;
        picture.SceneObject.SetActive(true);
        picture.Sprite = ResourceManager.Load<Sprite>(item.category.GetItemPicPath(item.itemIndex));
    }

    /// <summary>New stickers step 20 along the diagonal from the board's top-left corner, and pile up on the last place.</summary>
    void OnSelectSticker(StickerDragButton sticker)
    {
        sticker.Transform.SetParent(stickerPanel.Transform, keepWorld: false);
        sticker.Transform.LocalScale = Vector3.One;
        var (w, h) = (sticker.ImageSize.X, sticker.ImageSize.Y);
        var step = PlacementStep * directionVector;
        var half = StickerPanelSize / 2;
        // The test asks whether the next sticker's centre would pass the right or bottom edge. On
        // a board of 800 by 600 a step is (16, -12), so the first sticker of 100 by 100 has its
        // corner at (-384, 288) and its centre at (-334, 238). The 46th step would put the centre
        // at -302, below -300, so the corner stays and the sticker is centred on it.
        if (DefaulePos.X + step.X + w / 2 > half.X || DefaulePos.Y + step.Y - h / 2 < -half.Y)
            sticker.Transform.LocalPosition = new(DefaulePos.X, DefaulePos.Y, 0);
        else
        {
            DefaulePos += step;
            sticker.Transform.LocalPosition = new(DefaulePos.X + w / 2, DefaulePos.Y - h / 2, 0);
        }
        sticker.OnDestorySticker = OnStickerControlClickDelect;
        sticker.OnselectSticker = selected => mCurSelectSticker = selected;
        // A new sticker is chosen at once, so the border and its handle are ready on it without
        // another press.
        mCurSelectSticker = sticker.SceneObject;
    }
}
