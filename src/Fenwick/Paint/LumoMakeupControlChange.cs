using Engine.Rays;
using Engine.Rendering;
using Fenwick.ResourceManagement;

namespace Fenwick.Paint;

/// <summary>Swaps a whole texture, as for eyebrows and eye colours.</summary>
public sealed class LumoMakeupControlChange : LumoMakeupControlExecutorBase
{
    readonly Material material;
    readonly Texture? m_OriginTexture;
    Texture? shown;

    public LumoMakeupControlChange(SceneObject target, string? property, bool bakeMesh)
        : base(target, property, bakeMesh)
    {
        material = Renderer.Material;
        m_OriginTexture = material.GetTexture(Property);
    }

    /// <summary>Choosing an item shows nothing until it is applied.</summary>
    public override void SwitchItem(LumoMakeupItemData? oldItem, LumoMakeupItemData? newItem) { }

    public override void PaintDirectly()
    {
        shown?.Destroy();
        shown = ItemData is null ? null : ResourceManager.Load<Texture>(ItemData.m_TexturePath)?.Copy();
        material.SetTexture(Property, shown);
    }

    public void ResetTexture() => material.SetTexture(Property, m_OriginTexture);

    protected override void PaintAt(Ray ray, RayHit hit) => PaintDirectly();
}
