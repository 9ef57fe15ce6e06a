/*
 * Maps fixed bone and renderer ids to the objects of a role's rig and clothes, using the name
 * tables of the body holder. Init resolves both tables through the provider, which is the role's
 * dress unit. Bones are looked up once and kept, so the rig must be in place by then. Renderers
 * change with the clothes, so they are followed through the provider's event.
 */
using Engine.Rendering;
using Fenwick.Ids;
using Fenwick.Resources;

namespace Fenwick.Role;

/// <summary>Finds a role's bones and renderers by their object names.</summary>
public interface ILumoRoleBodyProvider
{
    /// <summary>Raised with true for a renderer that was put on, with false for one about to be destroyed.</summary>
    event Action<SkinnedMeshRenderer, bool>? OnRendererChanged;

    Transform? GetBone(string boneName);
    SkinnedMeshRenderer? GetRenderer(string rendererName);
}

/// <summary>Gives a role's bones and renderers by fixed ids, whatever its models call them.</summary>
public sealed class LumoRoleBody : LumoRoleUnitBase
{
    LumoRoleBodyHolder? m_BodyHolder;
    ILumoRoleBodyProvider? m_BodyProvider;
    readonly Dictionary<LumoRoleBoneID, Transform> m_BoneDic = [];
    /// <summary>
    /// A known id holds null while its renderer is not worn.
    /// </summary>
    readonly Dictionary<LumoRoleRendererID, SkinnedMeshRenderer?> m_RendererDic = [];
    /// <summary>
    /// Leads from an object's name back to its id, for the change event, which brings only the
    /// renderer.
    /// </summary>
    readonly Dictionary<string, LumoRoleRendererID> m_RendererNameIdDic = [];

    public override void Init(LumoRoleEntity owner)
    {
        base.Init(owner);
        m_BodyHolder = owner.RoleHolder.BodyHolder;
        m_BodyProvider = owner.Dress as ILumoRoleBodyProvider;
        if (m_BodyHolder is null || m_BodyProvider is null)
        {
            Report("Init: body holder or provider NOT exists!");
            return;
        }
        InitBones(m_BodyHolder, m_BodyProvider);
        InitRenderers(m_BodyHolder, m_BodyProvider);
        m_BodyProvider.OnRendererChanged += OnRendererChanged;
    }

    public Transform? GetBone(LumoRoleBoneID boneId) => m_BoneDic.GetValueOrDefault(boneId);

    /// <summary>Null while no worn item has that renderer.</summary>
    public SkinnedMeshRenderer? GetRenderer(LumoRoleRendererID rendererId) =>
        m_RendererDic.GetValueOrDefault(rendererId);

    void InitBones(LumoRoleBodyHolder holder, ILumoRoleBodyProvider provider)
    {
        // Entries with an unknown id or a missing bone are reported and skipped. If an id comes up
        // twice, the first bone keeps it.
        foreach (var (idName, boneName) in holder.bodyBones)
        {
            if (!Enum.TryParse(idName, out LumoRoleBoneID id))
                Report($"InitBones: bone id [{idName}] NOT exists!");
            else if (provider.GetBone(boneName) is { } bone)
                m_BoneDic.TryAdd(id, bone);
            else
                Report($"InitBones: bone name [{boneName}] NOT exists!");
        }
    }

    void InitRenderers(LumoRoleBodyHolder holder, ILumoRoleBodyProvider provider)
    {
        foreach (var (idName, rendererName) in holder.bodyRenderers)
        {
            if (!Enum.TryParse(idName, out LumoRoleRendererID id))
                Report($"InitRenderers: renderer id [{idName}] NOT exists!");
            else if (m_RendererNameIdDic.TryAdd(rendererName, id))
                m_RendererDic.TryAdd(id, provider.GetRenderer(rendererName));
            else
                Report($"InitRenderers: renderer name [{rendererName}] ALREADY exists!");
        }
    }

    void OnRendererChanged(SkinnedMeshRenderer renderer, bool added)
    {
        // Renderers whose names are not in the table are ignored. A removal clears the slot
        // whatever it holds, so the dress has to announce the old renderer before a new one of the
        // same name; in the reverse order the id would end up null.
        if (renderer.Exists() && m_RendererNameIdDic.TryGetValue(renderer.SceneObject.Name, out var id))
            m_RendererDic[id] = added ? renderer : null;
    }
}
