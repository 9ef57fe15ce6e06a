using Content.Core;
using Engine.UI;
using Fenwick.ResourceManagement;
using Game.Activities.Makeup;

namespace Content.Activities.Makeup;

/// <summary>The templates of the table's tabs and items. An item's case stays in the list, and its brush comes out.</summary>
static class MakeupItems
{
    /// <summary>A brush in the hand leans down to the right, clear of what it paints.</summary>
    const float HeldLean = 38;

    /// <summary>
    /// Drags steeper than this scroll the list, flatter ones pull the item out. On a squarer screen her face lies close
    /// below the list's first row, so a brush taken straight from there to her cheek or lips goes down at up to 55
    /// degrees.
    /// </summary>
    const float PullsOutUpTo = 60;

    static readonly Vector2 BrushSize = new(64, 140);
    static readonly Vector2 BrushTip = new(0.5f, 0.92f);

    [Template(MakeupCategoryButton.DefaultMakeupCategoryPath)]
    static SceneObject Tab() => ItemPanel.Tab<MakeupCategoryButton>();

    [Template("templates/Makeup_Item_EyeShadow")]
    static SceneObject Shadow() => Item(Case(122, -14, 1), brushAt: new(57, 50), lean: -5, brushScale: 0.86f);

    [Template("templates/Makeup_Item_EyeLine")]
    static SceneObject Liner() => Item(null, brushAt: new(-52, 28), lean: 62);

    [Template("templates/Makeup_Item_EyeLash")]
    static SceneObject Lashes() => Item(Case(118, -15, 6), brushAt: new(61, 52), lean: -8, brushScale: 0.88f);

    [Template("templates/Makeup_Item_Lipstick")]
    static SceneObject Lipstick() => Item(null, brushAt: new(27, 43), lean: -33, brushScale: 0.84f);

    [Template("templates/Makeup_Item_Lipgloss")]
    static SceneObject Gloss() => Item(Case(94, -28, 1), brushAt: new(44, 37), lean: -20, brushScale: 0.7f);

    [Template("templates/Makeup_Item_Cheek")]
    static SceneObject Blusher() => Item(Case(120, -16, 1), brushAt: new(52, 48), lean: -6, brushScale: 0.82f);

    [Template("templates/Makeup_Item_Painting")]
    static SceneObject FacePaint() => Item(Case(122, -14, 5), brushAt: new(62, 52), lean: -8, brushScale: 0.88f);

    [Template(MakeupClearButton.TemplatePath)]
    static SceneObject Eraser() =>
        Kit.Group(
                "Eraser",
                Ground(),
                Kit.Icon(ResourceManager.Load<Sprite>("cosmetics/remover"), 92).At(-42, 2),
                Kit.Icon(ResourceManager.Load<Sprite>("cosmetics/pad"), 96)
                    .Named("Pad")
                    .At(26, 1)
                    .Out(out Transform pad)
            )
            .Draggable<MakeupClearButton>(setUp: eraser =>
                (eraser.m_DragTrans, eraser.AutoBack, eraser.MaxAngel) = (pad, true, PullsOutUpTo)
            );

    [Template(MakeupClearButton.SparklePath)]
    static SceneObject Wiped() => Kit.Effect(Effects.Sparkles with { Bursts = [28] }).With<ParticleAutoDestory>();

    static SceneObject Ground() => Kit.Picture(Art.Cell(), "Ground").Fill(2);

    static SceneObject Case(float size, float x, float y) => Kit.Icon(null, size).Named("Case").At(x, y);

    /// <param name="brushAt">Where the brush's tip rests in the cell.</param>
    static SceneObject Item(SceneObject? holder, Vector2 brushAt, float lean, float brushScale = 1)
    {
        var brush = Kit.Picture(null, "Brush")
            .Size(BrushSize.X * brushScale, BrushSize.Y * brushScale)
            .Pivot(BrushTip)
            .At(brushAt.X, brushAt.Y)
            .Turned(z: lean);
        // Held, the tip is at the origin of what follows the pointer, and so is the paint.
        var held = Kit.Group("Held").Turned(z: HeldLean);
        var resting = Kit.Group("Resting").At(brushAt.X, brushAt.Y).Turned(z: lean);
        var hand = Kit.Group("Hand", brush, held, resting);
        var chosen = Kit.Picture(Art.Cell(chosen: true), "Chosen").Fill().Hidden();
        SceneObject[] cases = holder is null ? [] : [holder];
        return Kit.Group("Item", [Ground(), chosen, .. cases, hand])
            .Lockable(out GameButtonStateControl _)
            .Draggable<MakeupItemButton>(setUp: item =>
            {
                item.m_Icons = [.. cases.Append(brush).Select(picture => picture.Get<Image>()!)];
                (item.m_Selected, item.AutoBack, item.MaxAngel) = (chosen, true, PullsOutUpTo);
                (item.m_DragTrans, item.m_DragScale) = (hand.Transform, new(1.25f / brushScale));
                (item.m_DragBrush, item.m_PaintTrans) = (brush.Transform, brush.Transform);
                (item.m_MoveTrans, item.m_NormalTrans) = (held.Transform, resting.Transform);
            });
    }
}
