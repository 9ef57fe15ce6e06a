using Engine.Rays;
using Engine.Rendering;
using Fenwick.Resources;

namespace Fenwick.Paint;

/// <summary>Works one paint layer of a face. It gives the layer's mesh a collider, so that a touch can find it.</summary>
public abstract class LumoMakeupControlExecutorBase
{
    readonly bool ownsCollider;
    readonly Mesh? m_OriginMesh;
    readonly Mesh? snapshot;
    bool strokeHit;

    /// <param name="bakeMesh">Whether rays meet the mesh as it is posed now, rather than unposed.</param>
    protected LumoMakeupControlExecutorBase(SceneObject target, string? property, bool bakeMesh)
    {
        Renderer =
            target.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)
            ?? throw new ArgumentException($"{target.Name} has no skinned mesh to paint.", nameof(target));
        Property = string.IsNullOrEmpty(property) ? Material.MainTextureName : property;
        ownsCollider = Renderer.Get<MeshCollider>() is null;
        Collider = LumoLoad.GetOrAddComponent<MeshCollider>(Renderer);
        m_OriginMesh = Collider.Mesh;
        if (!bakeMesh)
            Collider.Mesh = Renderer.Mesh;
        // Layers on one renderer share the snapshot of whichever came first.
        else if (!m_OriginMesh.Exists() || m_OriginMesh == Renderer.Mesh)
        {
            Renderer.Bake(snapshot = new Mesh());
            Collider.Mesh = snapshot;
        }
    }

    /// <summary>Null for executors that do not paint.</summary>
    public LumoMakeupPaintKit? PaintKit { get; protected init; }
    public LumoMakeupItemData? ItemData { get; private set; }

    protected SkinnedMeshRenderer Renderer { get; }
    protected MeshCollider? Collider { get; private set; }
    protected string Property { get; }

    /// <summary>Leaves the renderer's collider as it was found.</summary>
    public virtual void Clear()
    {
        snapshot?.Destroy();
        if (Collider.Exists())
        {
            Collider.Mesh = m_OriginMesh;
            // At once, or an executor made later in this frame would take over a doomed collider.
            if (ownsCollider)
                Collider.DestroyNow();
        }
        Collider = null;
    }

    public void OnCategoryItemChanged(LumoMakeupItemData? item)
    {
        if (item == ItemData)
            return;
        SwitchItem(ItemData, item);
        ItemData = item;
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
        return strokeHit = true;
    }

    /// <summary>True when the stroke that ends hit the mesh.</summary>
    public bool OnPaintEnd()
    {
        PaintKit?.PaintEnd();
        var painted = strokeHit;
        strokeHit = false;
        return painted;
    }

    protected abstract void PaintAt(Ray ray, RayHit hit);
}
