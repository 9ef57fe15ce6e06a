using Content.Core;
using Engine.Rays;
using Engine.UI;
using Game.Activities.CoverShoot;
using static Content.Markup;

namespace Content.Activities.CoverShoot;

/// <summary>
/// The image editor: the photo on a board, and at the right the lists behind four picture tabs. A chosen sticker
/// wears a dashed border with a round handle at its corner.
/// </summary>
static class EditorTemplates
{
    public const string EditorPath = "ImageEditorPopup";

    const float PanelWidth = 460;
    const float Board = 40;

    static readonly (CoverEditCategory Category, Glyph Glyph)[] Tabs =
    [
        (
            CoverEditCategory.BG,
            new(Box(10, 20, 80, 62, 10), Marks: "M18 74L40 46L56 64L66 54L82 74Z" + Circle(68, 36, 8))
        ),
        (CoverEditCategory.Sticker, new(Glyph.Heart.Shape, Marks: "M62 70L78 54Q80 68 70 76Z")),
        (CoverEditCategory.Dec, Glyph.Sparkle),
        (
            CoverEditCategory.Cover,
            new(
                Box(18, 8, 64, 84, 8),
                Marks: Box(24, 14, 52, 16, 4) + Circle(50, 54, 11) + "M32 86Q34 66 50 66Q66 66 68 86Z"
            )
        ),
    ];

    [Template(EditorPath)]
    static SceneObject Editor()
    {
        var editor = new ImageEditorPopup();
        var (w, h) = (EditorArt.PhotoWidth, EditorArt.PhotoHeight);
        var board = Kit.Group(
                "Board",
                Kit.Picture(BoardFace(w + Board, h + Board), "Frame").Size(w + Board, h + Board),
                Kit.Group("mainTexture", Kit.Picture(EditorArt.BoardPaper, "Photo").Size(w, h))
                    .Size(w, h)
                    .Out(out editor.mainTexture),
                Kit.Picture(null, "Decoration").Size(w, h).Out(out editor.decorateIamge),
                Kit.Picture(null, "Cover").Size(w, h).Out(out editor.coverImage),
                Kit.Group(ImageEditorPopup.StickerLayerName)
                    .Size(w, h)
                    .With(new BoxCollider { Size = new(w, h, 1) })
                    .Out(out editor.stickerPanel)
            )
            .Size(w + Board, h + Board)
            .At(-250, 0);
        var list = Kit.List(out _, 200, 220, columns: 2, gap: 10)
            .Named("Items")
            .Fill(20, 20, 130, 24)
            .With(out LumoScrollControl items);
        editor.scrollControl = items;
        var panel = Kit.Group(
                "ItemPanel",
                Kit.Picture(Art.Panel(Tone.Lilac), "Ground").Fill(),
                Kit.Row(12, [.. Tabs.Select(tab => Tab(tab.Category, tab.Glyph))]).At(Anchor.Top, 0, -64),
                list
            )
            .Size(PanelWidth, 720)
            .Out(out editor.m_LeftItemPanel);
        return Kit.Group(
                EditorPath,
                // A ground of its own, so that nothing of the scene it stands in shows round the board.
                Kit.Picture(Art.Wash(Tone.Lilac), "Ground").Fill().Touchable(),
                Kit.Picture(Art.Wash(Tone.Day), "EditBackground").Fill().Out(out editor.editPanelBG),
                board,
                Kit.Group("Menu", panel).At(Anchor.Right, -PanelWidth / 2 - 14, 0),
                SelectBorder(editor)
            )
            .Fill()
            .With(editor);
    }

    [Template("normale_clickbutton")]
    static SceneObject Item() =>
        Kit.Cell(out var icon, out var chosen)
            .Tapped<PhotoItemButton>(item => (item.m_Icon, item.m_Selected) = (icon, chosen));

    [Template("sticker_button")]
    static SceneObject StickerItem() =>
        Kit.Cell(out var icon, out var chosen)
            .Tapped<PhotoStickerItemButton>(item => (item.m_Icon, item.m_Selected) = (icon, chosen));

    [Template(PhotoStickerItemButton.StickerTemplate)]
    static SceneObject Sticker() =>
        Kit.Picture(null, "Sticker")
            .Touchable()
            .Button<StickerDragButton>(sticker =>
            {
                sticker.mainImage = sticker.SceneObject.Get<Image>();
                sticker.pressScale = new();
            });

    static SceneObject Tab(CoverEditCategory category, Glyph glyph) =>
        Kit.Tab(glyph, out _, out _, 92)
            .Named($"Edit_{category}")
            .Category<ImageEditorCategoryButton>(tab =>
            {
                tab.category = category;
                tab.Group = 31;
                tab.defaultSelect = category == CoverEditCategory.BG;
            });

    /// <summary>A dashed border that stretches round any sticker, and the round handle that turns and scales it.</summary>
    static SceneObject SelectBorder(ImageEditorPopup editor)
    {
        var dashes = Draw(
            100,
            100,
            $"<g stroke-dasharray='10 8'>{Stroked(Box(4, 4, 92, 92, 14), "#ffffff", 5)}</g>"
                + $"<g stroke-dasharray='10 8' stroke-dashoffset='9'>{Stroked(Box(4, 4, 92, 92, 14), "#f23c8f", 5)}</g>",
            new Padding(24)
        );
        var handle = Kit.Round(Glyph.Replay, Tone.Pink, 64)
            .Named("StickerHandle")
            .At(Anchor.BottomRight)
            .With(out BoaderDragControl drag);
        editor.mBoaderDragControl = drag;
        return Kit.Group("SelectBorder", Kit.Picture(dashes, "Dashes").Fill().Untouchable(), handle)
            .Size(100)
            .Out(out editor.mSelectBorder);
    }

    static Sprite BoardFace(float w, float h) =>
        Draw(
            w,
            h,
            DropShadow(Filled(Box(2, 2, w - 4, h - 4, 18), Tone.Shadow), 5, 5)
                + Filled(Box(2, 2, w - 4, h - 4, 18), "#ffffff")
                + Stroked(Box(8, 8, w - 16, h - 16, 14), "#ffd0e8", 3)
        );
}
