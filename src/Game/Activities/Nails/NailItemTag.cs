using Engine.Rays;
using Engine.Rendering;

namespace Game.Activities.Nails;

/// <summary>
/// The record of something on the hand: a placed nail, overlay, ring or bracelet, or a touch collider on a bone. A
/// collider's number is the last item applied through it, 0 for none.
/// </summary>
public sealed class NailItemTag : Component
{
    public NailCategory category;
    public int index;
    public int texture_index;
    public Collider? m_collider;
    public MeshCollider? m_MeshCollider_01;

    /// <summary>Polish or a sticker has touched this nail.</summary>
    public bool IsPatterned;

    public MeshCollider? ItemMeshCollider_01 => m_MeshCollider_01;

    /// <summary>A placed item under <paramref name="parent"/>; an item without a model is an empty object.</summary>
    public static NailItemTag CreateItemTag(
        NailCategory category,
        int fingerIndex,
        int texture_index,
        Transform? parent
    )
    {
        var made =
            LumoLoad.Instantiate(NailCategoryExtensions.GetModelPath(category, fingerIndex, texture_index), parent)
            ?? new SceneObject(NailCategoryExtensions.GetRVKey(category, fingerIndex));
        made.Transform.SetParent(parent, keepWorld: false);
        (made.Transform.LocalPosition, made.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (category == NailCategory.Ring)
            made.Transform.LocalScale = new(0.8f);
        return Tagged(made, category, fingerIndex, texture_index);
    }

    public static NailItemTag CreatePattern(int fingerIndex, int texture_index, Transform? parent)
    {
        var marker = new SceneObject(NailCategoryExtensions.GetRVKey(NailCategory.Pattern, fingerIndex));
        marker.Transform.SetParent(parent, keepWorld: false);
        return Tagged(marker, NailCategory.Pattern, fingerIndex, texture_index);
    }

    /// <summary>Bakes the nail as it is posed now into the collider that the painting tools hit.</summary>
    public void InitMeshCollider()
    {
        if (category != NailCategory.Shape || GetInChildren<SkinnedMeshRenderer>() is not { } skin)
            return;
        m_MeshCollider_01 ??= skin.SceneObject.Add<MeshCollider>();
        var baked = new Mesh($"{skin.Name} baked");
        skin.Bake(baked);
        m_MeshCollider_01.Mesh.OrNull()?.Destroy();
        m_MeshCollider_01.Mesh = baked;
    }

    /// <summary>Whether the ray from the main camera through the screen point hits this record's collider.</summary>
    public bool GetTouchEnable(Vector3 position) =>
        (m_collider ?? Get<Collider>()) is { } collider && LMCollider.GetHitEnable(collider, position);

    public string GetIconPath() => NailCategoryExtensions.GetItemSpritePath(category, index);

    public string GetToolPath() => NailCategoryExtensions.GetItemToolPath(category, index);

    protected override void OnWake() =>
        m_collider = Transform
            .Children.Select(child => child.SceneObject.Get<Collider>())
            .FirstOrDefault(found => found is not null);

    protected override void OnStart() => InitMeshCollider();

    static NailItemTag Tagged(SceneObject made, NailCategory category, int index, int number)
    {
        var tag = made.Add<NailItemTag>();
        (tag.category, tag.index, tag.texture_index) = (category, index, number);
        return tag;
    }
}
