/*
 * Holds the role's skeleton by bone name and attaches skinned models to it. InitBoneDic must run
 * first, once the rig is loaded, because rebinding swaps each mesh's own bones for the rig's bones
 * of the same name. Clothes and loose dress objects share that path, but the loose objects are
 * kept in a dictionary of their own.
 */
using Engine.Rendering;
using Fenwick.Resources;

namespace Fenwick.Role;

public sealed partial class LumoRoleDress
{
    readonly Dictionary<string, Transform> m_BoneDic = [];
    readonly Dictionary<string, SceneObject> m_DressObjectDic = [];
    /// <summary>
    /// Null until the rig is loaded; until then the dress refuses all changes.
    /// </summary>
    Transform? m_RootBone;

    public Transform? GetBone(string boneName) => m_BoneDic.GetValueOrDefault(boneName);

    /// <summary>Binds an object to the rig without wearing it: it covers no layer and is not recorded.</summary>
    public bool AddDressObject(string id, SceneObject dressObject)
    {
        // Checked before anything is touched: if the id is taken, the object stays as it was and
        // remains the caller's.
        if (!m_DressObjectDic.TryAdd(id, dressObject))
            return false;
        LumoLoad.SetParent(dressObject, Transform);
        RebindModelBone(dressObject);
        return true;
    }

    /// <summary>
    /// The id is checked before instantiating, so that no model is created only to be turned down.
    /// </summary>
    public bool AddDressObject(string id, string path) =>
        !m_DressObjectDic.ContainsKey(id)
        && LumoLoad.Instantiate(path, Transform) is { } dressObject
        && AddDressObject(id, dressObject);

    public SceneObject? GetDressObject(string id) => m_DressObjectDic.GetValueOrDefault(id);

    /// <summary>
    /// With destroy false the object is only forgotten: it stays under this role, bound to the rig,
    /// and is the caller's to manage.
    /// </summary>
    public bool RemoveDressObject(string id, bool destroy = true)
    {
        if (!m_DressObjectDic.Remove(id, out var dressObject))
            return false;
        if (destroy)
            dressObject.Destroy();
        return true;
    }

    /// <summary>Binds a model's skinned meshes to the rig's bones by name and discards the rest of the model.</summary>
    public void RebindModelBone(SceneObject model) => RebindRenderers(model);

    List<SkinnedMeshRenderer> RebindRenderers(SceneObject model)
    {
        var renderers = model.Transform.Shown<SkinnedMeshRenderer>();
        if (renderers.Count == 0)
            Report($"RebindModelBone: missing smrs for model {model.Name}");
        foreach (var renderer in renderers)
        {
            // The meshes are rebound and lifted to the model's top level before the cleanup below,
            // which would otherwise destroy those nested in the model's own skeleton.
            RebindSmrBone(renderer);
            if (renderer.SceneObject != model)
                renderer.Transform.SetParent(model.Transform, keepWorld: false);
        }
        // Copied to a list first, since destroying a child changes the collection being read.
        foreach (
            var leftover in model
                .Transform.Children.Where(child => child.SceneObject.Get<SkinnedMeshRenderer>() is null)
                .ToList()
        )
            leftover.SceneObject.DestroyNow();
        return renderers;
    }

    void RebindSmrBone(SkinnedMeshRenderer renderer)
    {
        // Skin weights refer to bones by index, so the array keeps its length and order, and a
        // missing bone leaves null in its place.
        renderer.Bones = Array.ConvertAll(
            renderer.Bones,
            own =>
            {
                var name = own?.SceneObject.Name ?? "";
                if (!m_BoneDic.TryGetValue(name, out var bone))
                    Report($"RebindSmrBone: missing bone [{name}] for {renderer.SceneObject.Name}");
                return bone!;
            }
        );
        renderer.RootBone = GetBone(renderer.RootBone?.SceneObject.Name ?? "") ?? m_RootBone;
    }

    void InitBoneDic(Transform root)
    {
        m_RootBone = root;
        m_BoneDic.Clear();
        foreach (var bone in root.ShownNodes())
        {
            // Of two bones with one name the first found is kept, and meshes bind to that one.
            if (!m_BoneDic.TryAdd(bone.SceneObject.Name, bone))
                Report($"InitBoneDic: duplicate bone [{bone.SceneObject.Name}] in {root.SceneObject.Name}");
        }
    }
}
