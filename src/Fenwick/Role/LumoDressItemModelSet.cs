using Engine.Rendering;
using Fenwick.Resources;

namespace Fenwick.Role;

/// <summary>One worn item and its renderers on the rig.</summary>
public sealed class LumoDressItemModelSet(LumoDressItemHolder itemHolder)
{
    public LumoDressItemHolder ItemHolder => itemHolder;
    public List<SkinnedMeshRenderer> ItemRenderers { get; set; } = [];

    /// <summary>Whether the item is shown.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ItemRenderers.ForEach(renderer => renderer.SceneObject.SetActive(value));
        }
    } = true;
}
