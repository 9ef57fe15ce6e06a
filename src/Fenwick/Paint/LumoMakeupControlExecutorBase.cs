using Engine.Rays;
using Engine.Rendering;
using Fenwick.Resources;

namespace Fenwick.Paint;

/// <summary>Works one paint layer of a face. It gives the layer's mesh a collider, so that a touch can find it.</summary>
public abstract class LumoMakeupControlExecutorBase
{
    readonly SkinnedMeshRenderer m_Renderer;
    MeshCollider? m_MeshCollider;
    readonly bool m_ColliderIsOwned;
    readonly Mesh? m_OriginMesh;
    readonly Mesh? snapshot;
    bool m_PaintValid;
    LumoMakeupItemData? m_ItemData;

    /// <summary>Null for executors that do not paint.</summary>
    protected LumoMakeupPaintKit? m_PaintKit;

    /// <summary>The texture property that the layer paints on.</summary>
    protected readonly string m_MaterialProperty;

    /// <param name="bakeMesh">Whether rays meet the mesh as it is posed now, rather than unposed.</param>
    protected LumoMakeupControlExecutorBase(SceneObject target, string? property, bool bakeMesh)
    {
        m_Renderer =
            target.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)
            ?? throw new ArgumentException($"{target.Name} has no skinned mesh to paint.", nameof(target));
        m_MaterialProperty = string.IsNullOrEmpty(property) ? Material.MainTextureName : property;
        m_ColliderIsOwned = Renderer.Get<MeshCollider>() is null;
        var collider = m_MeshCollider = LumoLoad.GetOrAddComponent<MeshCollider>(Renderer);
        m_OriginMesh = collider.Mesh;
        if (!bakeMesh)
            collider.Mesh = Renderer.Mesh;
        // Layers on one renderer share the snapshot of whichever came first.
        else if (!m_OriginMesh.Exists() || m_OriginMesh == Renderer.Mesh)
        {
            Renderer.Bake(snapshot = new Mesh());
            collider.Mesh = snapshot;
        }
    }

    public LumoMakeupPaintKit? PaintKit => m_PaintKit;
    public LumoMakeupItemData? ItemData => m_ItemData;

    protected SkinnedMeshRenderer Renderer => m_Renderer;
    protected MeshCollider? Collider => m_MeshCollider;

    /// <summary>Leaves the renderer's collider as it was found.</summary>
    public virtual void Clear()
    {
        snapshot?.Destroy();
        if (Collider.Exists())
        {
            Collider.Mesh = m_OriginMesh;
            // At once, or an executor made later in this frame would take over a doomed collider.
            if (m_ColliderIsOwned)
                Collider.DestroyNow();
        }
        m_MeshCollider = null;
    }

    public void OnCategoryItemChanged(LumoMakeupItemData? item)
    {
        if (item == ItemData)
            return;
        SwitchItem(ItemData, item);
        m_ItemData = item;
    }

    public void ClearPatting() => PaintKit?.ResetCurrentLayer();

    public abstract void SwitchItem(LumoMakeupItemData? oldItem, LumoMakeupItemData? newItem);

    /// <summary>Applies the whole item at once.</summary>
    public abstract void PaintDirectly();

    /// <summary>True when the position is on this layer's mesh.</summary>
    public bool OnPaint(Vector2 screenPosition)
    {
        if (Camera.Main is not { } camera || !Collider.Exists())
            return false;
        var ray = camera.ScreenPointToRay(screenPosition);
        if (!Collider.Raycast(ray, out var hit, camera.FarClip))
            return false;
        PaintAt(ray, hit);
        return m_PaintValid = true;
    }

    /// <summary>True when the stroke that ends hit the mesh.</summary>
    public bool OnPaintEnd()
    {
        PaintKit?.PaintEnd();
        var painted = m_PaintValid;
        m_PaintValid = false;
        return painted;
    }

    protected abstract void PaintAt(Ray ray, RayHit hit);
}
