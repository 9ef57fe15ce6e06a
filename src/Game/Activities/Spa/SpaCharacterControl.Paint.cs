using Engine.Rays;
using Engine.Rendering;
using Fenwick.Paint;
using Fenwick.ResourceManagement;

namespace Game.Activities.Spa;

// The dirt on her face and the two kits that paint and clean it.
public sealed partial class SpaCharacterControl
{
    const int DetailSize = 512;
    const int PimpleSize = 16;
    const int RubSize = 32;

    static readonly SpaCategory[] DirtSteps =
    [
        SpaCategory.Cleanser,
        SpaCategory.Mask,
        SpaCategory.Nosestrip,
        SpaCategory.Steam,
        SpaCategory.Pouch,
        SpaCategory.Concealer,
    ];

    static LumoMakeupMask WhiteMask => new((Texture?)null);

    // The needle's picture, which is also what the needle leaves of a pimple on the swab's layer above it.
    (LumoMakeupBrush Brush, LumoMakeupPattern Pattern)? openedPimple;

    public void InitSpaPaintTextures(LumoRoleEntity character)
    {
        if (character.Body.GetRenderer(LumoRoleRendererID.Head) is not { } skinned)
            return;
        var material = skinned.Material;
        m_DetailPaintKit = new LumoMakeupPaintKit(material, "_DetailTex1", DetailSize, DetailSize, new(1, 1, 1, 0));
        m_MainPaintKit = new LumoMakeupPaintKit(skinned.SceneObject)
        {
            IsEraseMode = false,
            CurrentPaintMask = WhiteMask,
        };
        PaintPimples();
        foreach (var step in DirtSteps)
            PaintSpaTextures(step);

        m_HeadCollider = skinned.Get<MeshCollider>() ?? skinned.SceneObject.Add<MeshCollider>();
        m_HeadCollider.Mesh ??= skinned.Mesh;
    }

    /// <summary>Each pimple has a layer for the needle and one for the swab, so it shows until both have treated it.</summary>
    public void PaintPimples()
    {
        PaintPimpleLayer("Spa/pimple_001", SpaCategory.Pimple);
        PaintPimpleLayer("Spa/pimple_002", SpaCategory.PimpleSwab);
    }

    public void PaintSpaTextures(SpaCategory category)
    {
        if (m_MainPaintKit is not { } kit || ResourceManager.Load<Texture>(category.GetMaskName()) is not { } dirt)
            return;
        kit.SetCurrentCanvasLayer(category.GetPaintLayer());
        kit.CurrentPattern = new LumoMakeupPattern(dirt, LumoMakeupPattern.FillMode.CanvasArea);
        // The second pimple brush is opaque over its middle half, so at twice the texture's size it covers all of it.
        if (kit.CurrentBrush is { } brush && kit.TargetTexture is { } canvas)
            brush.SetSize(2 * canvas.Width);
        kit.Paint(new(0.5f, 0.5f));
        kit.PaintEnd();
    }

    /// <summary>
    /// Paints the needle's picture over a pimple on the swab's layer, which lies on top and carries the pale tip: the
    /// tip is gone once the needle has been, and the redness stays for the swab. A pimple the swab has taken stays clear.
    /// </summary>
    public void TakePimpleTip(int index)
    {
        if (m_MainPaintKit is not { } kit || openedPimple is not var (brush, pattern) || ContainsPimpleSwab(index))
            return;
        if ((uint)index >= (uint)m_SpaData.m_PimplePos.Length)
            return;
        var point = m_SpaData.m_PimplePos[index];
        var (layer, erasing, oldBrush, oldPattern) = (
            kit.CurrentCanvasLayer,
            kit.IsEraseMode,
            kit.CurrentBrush,
            kit.CurrentPattern
        );
        kit.SetCurrentCanvasLayer(SpaCategory.PimpleSwab.GetPaintLayer());
        (kit.IsEraseMode, kit.CurrentBrush, kit.CurrentPattern) = (false, brush, pattern);
        kit.Paint(point);
        kit.PaintEnd();
        (kit.CurrentCanvasLayer, kit.IsEraseMode, kit.CurrentBrush, kit.CurrentPattern) = (
            layer,
            erasing,
            oldBrush,
            oldPattern
        );
    }

    public void InitCleaner()
    {
        if (m_DetailPaintKit is not { } kit)
            return;
        kit.CurrentPaintMask = WhiteMask;
        kit.CurrentBrush = m_RoundBrush;
    }

    public void InitPimple() => PrepareRubbing(null);

    public void InitPouch() => PrepareRubbing(SpaCategory.Pouch);

    public void InitConcealer() => PrepareRubbing(SpaCategory.Concealer);

    public void EraseTextures(SpaCategory category)
    {
        if (m_MainPaintKit is not { } kit)
            return;
        kit.SetCurrentCanvasLayer(category.GetPaintLayer());
        kit.ResetCurrentLayer();
    }

    /// <summary>Releases the working textures of both kits.</summary>
    public void Clear()
    {
        m_MainPaintKit?.CleanTexture();
        m_DetailPaintKit?.CleanTexture();
    }

    void PaintPimpleLayer(string path, SpaCategory layer)
    {
        if (m_MainPaintKit is not { } kit || ResourceManager.Load<Texture>(path) is not { } picture)
            return;
        kit.SetCurrentCanvasLayer(layer.GetPaintLayer());
        kit.CurrentBrush = new LumoMakeupBrush(picture, new(PimpleSize));
        kit.CurrentPattern = new LumoMakeupPattern(picture, LumoMakeupPattern.FillMode.BrushArea);
        if (layer == SpaCategory.Pimple)
            openedPimple = (kit.CurrentBrush, kit.CurrentPattern);
        foreach (var point in m_SpaData.m_PimplePos)
        {
            kit.Paint(point);
            kit.PaintEnd();
        }
    }

    void PrepareRubbing(SpaCategory? layer)
    {
        if (m_MainPaintKit is not { } kit)
            return;
        kit.IsEraseMode = true;
        kit.CurrentPaintMask = WhiteMask;
        if (layer is { } step)
            kit.SetCurrentCanvasLayer(step.GetPaintLayer());
        kit.CurrentBrush = m_RoundBrush;
        m_RoundBrush?.SetSize(RubSize);
    }
}
