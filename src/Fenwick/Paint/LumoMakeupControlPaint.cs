/*
 * Connects touches on a face to a paint kit, which paints on a working copy of one of the
 * renderer's textures. The constructor builds the kit, and SwitchItem then gives it brush, mask,
 * layer and pattern; until those are set, Paint changes nothing. After that, PaintAt turns each
 * hit into a tap at its texture coordinate, and PaintDirectly lays the pattern down without a
 * touch.
 */
using Engine.Rays;
using Engine.Rendering;
using Fenwick.Modules;
using Fenwick.ResourceManagement;

namespace Fenwick.Paint;

/// <summary>Brushes the item's texture onto the face where it is touched.</summary>
public class LumoMakeupControlPaint : LumoMakeupControlExecutorBase
{
    const float FloodBrushSize = 2048;

    public LumoMakeupControlPaint(
        SceneObject target,
        string? property,
        bool bakeMesh,
        Texture? sampleTexture,
        bool useUV2
    )
        : base(target, property, bakeMesh)
    {
        m_UseUV2 = useUV2;
        // The kit copies whatever texture the material shows when it is built, so the sample has
        // to be in place first.
        if (sampleTexture is not null)
            Renderer.Material.SetTexture(m_MaterialProperty, sampleTexture);
        m_PaintKit = Kit = new LumoMakeupPaintKit(Renderer.SceneObject, m_MaterialProperty);
    }

    readonly bool m_UseUV2;

    protected bool UseUV2 => m_UseUV2;
    protected LumoMakeupPaintKit Kit { get; }

    public override void SwitchItem(LumoMakeupItemData? oldItem, LumoMakeupItemData? newItem)
    {
        if (
            newItem is null
            || LumoRoot.GetInstance<ILumoMakeupData>().GetCategoryData(newItem.Category)?.PaintData
                is not LumoMakeupCategoryPaintData_PaintTexture paintData
        )
            return;
        // Items of one category share brush, mask and layer, so a switch within it replaces the
        // pattern alone and later strokes land on the same layer.
        if (oldItem?.Category != newItem.Category)
        {
            Kit.CurrentBrush = new LumoMakeupBrush(Load(paintData.paintBrushPath)) { Size = paintData.BrushSize };
            Kit.CurrentPaintMask = new LumoMakeupMask(Load(paintData.paintMaskPath));
            Kit.SetCurrentCanvasLayer(paintData.paintLayerId);
        }
        if (oldItem?.m_TexturePath != newItem.m_TexturePath)
            Kit.CurrentPattern = new LumoMakeupPattern(
                Load(newItem.m_TexturePath),
                LumoMakeupPattern.FillMode.CanvasArea
            );
    }

    public override void PaintDirectly()
    {
        if (Kit.CurrentBrush is not { } brush)
            return;
        var (size, spacing) = (brush.Size, brush.PointMaxSpacing);
        brush.SetSize(FloodBrushSize);
        Kit.Paint(Vector2.Zero);
        // Ending the stroke keeps the next touch from being joined to this tap by a line.
        Kit.PaintEnd();
        (brush.Size, brush.PointMaxSpacing) = (size, spacing);
    }

    protected override void PaintAt(Ray ray, RayHit hit) => Kit.Paint(UseUV2 ? hit.Uv2 : hit.Uv);

    static Texture? Load(string path) => string.IsNullOrEmpty(path) ? null : ResourceManager.Load<Texture>(path);
}
