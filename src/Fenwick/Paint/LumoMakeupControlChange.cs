/*
 * Shows an item by putting its texture on the material in place of the one found there at
 * construction. A touch anywhere on the mesh leads through PaintAt to PaintDirectly, which applies
 * the current item whole.
 */
using Engine.Rays;
using Engine.Rendering;
using Fenwick.ResourceManagement;

namespace Fenwick.Paint;

/// <summary>Swaps a whole texture, as for eyebrows and eye colours.</summary>
public sealed class LumoMakeupControlChange : LumoMakeupControlExecutorBase
{
    readonly Material m_Material;
    readonly Texture? m_OriginTexture;
    Texture? m_Texture;

    public LumoMakeupControlChange(SceneObject target, string? property, bool bakeMesh)
        : base(target, property, bakeMesh)
    {
        m_Material = Renderer.Material;
        // Read before any swap, since ResetTexture needs the texture that was there at first.
        m_OriginTexture = m_Material.GetTexture(m_MaterialProperty);
    }

    /// <summary>Choosing an item shows nothing until it is applied.</summary>
    public override void SwitchItem(LumoMakeupItemData? oldItem, LumoMakeupItemData? newItem) { }

    public override void PaintDirectly()
    {
        m_Texture?.Destroy();
        // The texture is copied so that the Destroy above, on the next call, hits this executor's
        // own copy and not the loaded resource. With no item, or when the load gives null, the
        // property is set to null.
        m_Texture = ItemData is null ? null : ResourceManager.Load<Texture>(ItemData.m_TexturePath)?.Copy();
        m_Material.SetTexture(m_MaterialProperty, m_Texture);
    }

    public void ResetTexture() => m_Material.SetTexture(m_MaterialProperty, m_OriginTexture);

    protected override void PaintAt(Ray ray, RayHit hit) => PaintDirectly();
}
