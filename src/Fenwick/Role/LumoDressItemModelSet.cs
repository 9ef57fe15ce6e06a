using Engine.Rendering;
using Fenwick.Resources;

namespace Fenwick.Role;

/// <summary>One worn item and its renderers on the rig.</summary>
public sealed class LumoDressItemModelSet(LumoDressItemHolder itemHolder)
{
    public LumoDressItemHolder ItemHolder => itemHolder;
    public List<SkinnedMeshRenderer> ItemRenderers { get; set; } = [];

    /// <summary>Whether the item is shown.</summary>
    bool m_IsActive = true;

    public bool IsActive
    {
        get => m_IsActive;
        set
        {
            if (m_IsActive == value)
                return;
            m_IsActive = value;
            ItemRenderers.ForEach(renderer => renderer.SceneObject.SetActive(value));
        }
    }
}
