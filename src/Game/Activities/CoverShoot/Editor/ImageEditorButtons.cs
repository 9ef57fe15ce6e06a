/*
 * Supplies the pressable pieces of the image editor: tabs, list items, stickers on the board and
 * the handle that transforms them. They keep no selection of their own but report through
 * callbacks, which ImageEditorPopup fills in. A list item is built by CreateItem from its
 * category's template; pressing a sticker item makes a new board sticker from its icon and hands
 * it to the popup, which places it. From then on the sticker reports being pressed or dragged off
 * the board, and the popup decides what is chosen or destroyed.
 */
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.ResourceManagement;
using Quillon.Scenes.Views;

namespace Game.Activities.CoverShoot;

/// <summary>A tab of the image editor: one list of items.</summary>
public class ImageEditorCategoryButton : CategoryButtonBase
{
    public CoverEditCategory category;
    public Action<ImageEditorCategoryButton>? OnSelect;

    public override void SelectAction()
    {
        base.SelectAction();
        OnSelect?.Invoke(this);
    }
}

/// <summary>Marks an item of the editor's lists; it has no behaviour of its own.</summary>
public class ImageEditorItemButton : Component;

/// <summary>An item of one of the editor's lists.</summary>
public class PhotoItemButton : LumoScrollDragButton
{
    public CoverEditCategory category;
    public int itemIndex;
    public SceneObject? m_Selected;
    public Image? m_Icon;
    public Action<PhotoItemButton> onItemClick = _ => { };

    /// <summary>
    /// Only switches the marker; which item is selected is remembered by the popup, which must
    /// unmark the old one itself.
    /// </summary>
    public bool Selected
    {
        set => m_Selected?.SetActive(value);
    }

    /// <summary>
    /// Returns null when the template cannot be instantiated, and the popup then leaves that item
    /// out. The object is named after category and number, such as Cover_3.
    /// </summary>
    public static PhotoItemButton? CreateItem(CoverEditCategory category, int itemIndex, Transform parent)
    {
        var item = LumoLoad.Instantiate<PhotoItemButton>(
            category.GetItemTemplatesName(),
            parent,
            LumoLoad.TransStayOption.Non
        );
        if (item is null)
            return null;
        item.SceneObject.Name = $"{category}_{itemIndex}";
        item.InitInfo(category, itemIndex, category.needNativeSize());
        return item;
    }

    /// <summary>
    /// Category and index are set before the icon is looked for, so an item without an icon still
    /// reports correctly when clicked.
    /// </summary>
    public virtual void InitInfo(CoverEditCategory category, int index, bool nativeSize)
    {
        Init();
        m_Selected?.SetActive(false);
        (this.category, itemIndex) = (category, index);
        if (m_Icon is null)
            return;
        m_Icon.Sprite = ResourceManager.Load<Sprite>(category.GetItemSpritePath(index));
        if (nativeSize)
            m_Icon.SetNativeSize();
    }

    /// <summary>
    /// Hook for subclasses; it runs before category and itemIndex are set, so it must not read
    /// them.
    /// </summary>
    public virtual void Init() { }

    public void SetLockState(bool locked, string key) { }

    /// <summary>No sound, and the list keeps scrolling.</summary>
    protected override void OnClick() => onItemClick(this);

    protected override void OnStartDarg() => base.OnStartDarg();

    protected override void OnLMDragEnd(PointerEvent pointer) => base.OnLMDragEnd(pointer);
}

/// <summary>A sticker of the list: a press puts a new one on the board.</summary>
public class PhotoStickerItemButton : PhotoItemButton
{
    public const string StickerTemplate = "sticker";

    /// <summary>
    /// The popup sets this in place of onItemClick for sticker items, so the base click runs only
    /// the empty default action.
    /// </summary>
    public Action<StickerDragButton>? OnSelectSticker;
    public float stickerRatio = 0.8f;

    public override void InitInfo(CoverEditCategory category, int index, bool nativeSize)
    {
        base.InitInfo(category, index, nativeSize);
        // Must follow the base call, which loads the sprite and may set its native size. An icon
        // of 100 by 50 becomes 80 by 40; the sticker made from it still has the sprite's native
        // size.
        if (m_Icon?.Transform is RectTransform icon)
            icon.SizeDelta = icon.Size * stickerRatio;
    }

    protected override void OnLMDragStart(PointerEvent pointer) => base.OnLMDragStart(pointer);

    protected override void OnClick()
    {
        base.OnClick();
        var sticker = LumoLoad.Instantiate<StickerDragButton>(StickerTemplate, null, LumoLoad.TransStayOption.Non);
        if (sticker is null)
            return;
        // The image comes before the callback because the popup reads ImageSize to place the
        // sticker and to fit the border round it.
        sticker.SetMainImage(m_Icon?.Sprite);
        OnSelectSticker?.Invoke(sticker);
    }
}

/// <summary>A sticker on the board: pressed it is chosen, dragged it moves, and dragged off the board it is gone.</summary>
public class StickerDragButton : LumoUIDragButton
{
    const float RayLength = 100;

    public Camera? renderCamera;
    public Image? mainImage;
    public Action? OnDestorySticker;
    public Action<SceneObject>? OnselectSticker;
    /// <summary>
    /// The sprite's native size, zero until SetMainImage has found an image to measure.
    /// </summary>
    Vector2 m_ImageSize;

    public Vector2 ImageSize => m_ImageSize;

    public void SetMainImage(Sprite? sprite)
    {
        mainImage ??= Get<Image>();
        if (mainImage is null)
            return;
        mainImage.Sprite = sprite;
        mainImage.SetNativeSize();
        m_ImageSize = mainImage.RectTransform.Size;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The camera belongs to the root canvas above the sticker; as long as it is null, dragging
        // does nothing.
        renderCamera = GetInParent<Canvas>()?.Root.Camera;
    }

    protected override void OnButtonPress(bool press)
    {
        base.OnButtonPress(press);
        // Choosing on the press, not the release, means the sticker is already the chosen one when
        // a drag begins.
        if (press)
            OnselectSticker?.Invoke(SceneObject);
    }

    protected override void OnClick()
    {
        base.OnClick();
        OnselectSticker?.Invoke(SceneObject);
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        if (!m_InDrag || renderCamera is null)
            return;
        m_DragTrans.Position = renderCamera.ScreenToWorldPoint(pointer.Position.WithZ());
        // The first thing the ray meets must be the object with the board's name. A miss within
        // 100 units, or another collider in front, counts as off the board.
        var onBoard =
            Raycast.Nearest(renderCamera.ScreenPointToRay(pointer.Position), out var hit, RayLength)
            && hit.Collider.SceneObject.Name == ImageEditorPopup.StickerLayerName;
        // The popup's handler destroys whichever sticker is chosen, which is this one because the
        // press that began the drag chose it.
        if (!onBoard)
            OnDestorySticker?.Invoke();
    }

    /// <summary>A dropped sticker stays where it was dropped.</summary>
    protected override void StopDrag(PointerEvent pointer)
    {
        // Ends the drag without the base method and passes on a release, which does not alter the
        // selection.
        m_InDrag = false;
        OnButtonPress(false);
    }
}

/// <summary>The round handle on the chosen sticker's corner, which turns and scales it.</summary>
public class BoaderDragControl : GameView, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Transform? mMainPanel;
    public Action<PointerEvent, Vector2>? OnDragMoveUpdate;
    public Action? OnDrageEndCallBack;
    /// <summary>
    /// Screen position where the drag began, passed along with every move; the popup's handler
    /// works from the pointer's delta instead.
    /// </summary>
    Vector2 startPos;

    public virtual void OnLMDragMove(PointerEvent pointer) => OnDragMoveUpdate?.Invoke(pointer, startPos);

    public virtual void OnBeginDrag(PointerEvent pointer) => startPos = pointer.Position;

    public virtual void OnDrag(PointerEvent pointer) => OnLMDragMove(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => OnDrageEndCallBack?.Invoke();

    protected override void OnRegister()
    {
        mMainPanel = Transform.Parent;
        base.OnRegister();
    }
}
