using Engine.Rendering;
using Fenwick.Paint;

namespace Game.Activities.Nails;

/// <summary>
/// The nail rig of her left hand: a nail model on each finger with a paint kit on its texture, the pattern and
/// rhinestone overlays, and the rings and bracelet. Fingers run from 1, the thumb, to 5; a ring on finger n sits on
/// anchors n and n + 5. What is placed stays on her after the visit, until the next visit starts from plain nails.
/// </summary>
public sealed partial class LMNailControl : Component
{
    const int Fingers = 5;
    const int PatternSlot = 1;
    const int RhinestoneSlot = 2;

    /// <summary>Left empty: the brush is loaded by path.</summary>
    public Texture? m_BrushTexture;

    Dictionary<NailCategory, List<NailItemTag>> m_NailTagDict = [];
    NailColliderControl? m_ColliderControl;
    public List<string> nailHistory = [];
    internal NailRoleEntity? m_RoleControl;
    NailHandState m_HandState;

    public NailColliderControl ColliderControl => m_ColliderControl!;

    /// <summary>Puts every finger back to the plain shape, with no overlay, ring or bracelet.</summary>
    public void InitCharacter(NailRoleEntity role)
    {
        m_RoleControl = role;
        for (var finger = 1; finger <= Fingers; finger++)
        {
            SetShape(finger, 1, false);
            RemovePattern(finger);
            RemoveItem(NailCategory.Ring, finger);
            RemoveItem(NailCategory.Ring, finger + Fingers);
        }
        RemoveItem(NailCategory.Bracelets, 1);
        role.SetModified(false);
    }

    public void InitCollider(Transform boneRoot)
    {
        m_ColliderControl = SceneObject.GetOrAdd<NailColliderControl>();
        m_ColliderControl.SetNailControl(this, boneRoot);
    }

    /// <summary>Bakes every nail's collider again, so that they follow the hand's pose.</summary>
    public void UpdateCollider() => GetItems(NailCategory.Shape)?.ToList().ForEach(nail => nail.InitMeshCollider());

    public void AddItem(NailItemTag tag)
    {
        RemoveItem(tag.category, tag.index);
        if (!m_NailTagDict.TryGetValue(tag.category, out var list))
            m_NailTagDict[tag.category] = list = [];
        list.Add(tag);
    }

    public void RemoveItem(NailCategory category, int fingerIndex)
    {
        if (GetItem(category, fingerIndex) is not { } found)
            return;
        m_NailTagDict[category].Remove(found);
        found.SceneObject.Destroy();
    }

    public NailItemTag? GetItem(NailCategory category, int finger_index) =>
        m_NailTagDict.GetValueOrDefault(category)?.Find(tag => tag.index == finger_index);

    public NailItemTag[]? GetItems(NailCategory category) => m_NailTagDict.GetValueOrDefault(category)?.ToArray();

    /// <param name="copyMat">Carries the old nail's paint and overlays over to the new shape.</param>
    public void SetShape(int finger_index, int texture_index, bool copyMat)
    {
        var nail = NailItemTag.CreateItemTag(NailCategory.Shape, finger_index, texture_index, Transform);
        var skin = nail.GetInChildren<SkinnedMeshRenderer>();
        if (copyMat && GetItem(NailCategory.Shape, finger_index) is { } old)
        {
            nail.IsPatterned = old.IsPatterned;
            if (skin is not null && old.GetInChildren<SkinnedMeshRenderer>() is { } before)
                skin.SharedMaterials = before.SharedMaterials;
        }
        m_RoleControl?.role.Dress.RebindModelBone(nail.SceneObject);
        AddItem(nail);
        Modified();
    }

    public void SetPattern(int finger_index, int texture_index)
    {
        m_ColliderControl?.ClearNailTextureIndex(NailCategory.Rhinestone, finger_index);
        RemoveRhinestone(finger_index);
        AddItem(NailItemTag.CreatePattern(finger_index, texture_index, Transform));
        if (NailSkin(finger_index) is { } skin)
        {
            var slots = skin.SharedMaterials;
            var pattern = Overlay(slots[0], NailCategory.Pattern, texture_index);
            skin.SharedMaterials = [slots[0], pattern, slots.Length == 3 ? slots[RhinestoneSlot] : null!];
        }
        Modified();
    }

    public void SetRhinestone(int finger_index, int texture_index)
    {
        m_ColliderControl?.ClearNailTextureIndex(NailCategory.Pattern, finger_index);
        RemovePattern(finger_index);
        AddItem(NailItemTag.CreateItemTag(NailCategory.Rhinestone, finger_index, texture_index, Transform));
        if (NailSkin(finger_index) is { } skin)
        {
            var slots = skin.SharedMaterials;
            var gems = Overlay(slots[0], NailCategory.Rhinestone, texture_index);
            skin.SharedMaterials = [slots[0], slots.Length > 1 ? slots[PatternSlot] : null!, gems];
        }
        Modified();
    }

    public void RemovePattern(int finger_index)
    {
        RemoveItem(NailCategory.Pattern, finger_index);
        if (NailSkin(finger_index) is { } skin)
        {
            var slots = skin.SharedMaterials;
            skin.SharedMaterials = [slots[0], null!, slots.Length == 3 ? slots[RhinestoneSlot] : null!];
        }
    }

    public void RemoveRhinestone(int finger_index)
    {
        RemoveItem(NailCategory.Rhinestone, finger_index);
        if (NailSkin(finger_index) is { } skin)
        {
            var slots = skin.SharedMaterials;
            skin.SharedMaterials = [slots[0], slots.Length > 1 ? slots[PatternSlot] : null!, null!];
        }
    }

    /// <summary>A ring on each of the finger's two anchors; an anchor that the rig lacks takes none.</summary>
    public void SetRing(int finger_index, int texture_index)
    {
        foreach (var anchor in (int[])[finger_index, finger_index + Fingers])
            if (m_ColliderControl?.GetRingRoot(anchor) is { } root)
                AddItem(NailItemTag.CreateItemTag(NailCategory.Ring, anchor, texture_index, root));
        Modified();
    }

    public void RemoveRing(int finger_index)
    {
        RemoveItem(NailCategory.Ring, finger_index);
        RemoveItem(NailCategory.Ring, finger_index + Fingers);
    }

    public void SetAccessory(int finger_index, int texture_index)
    {
        var bracelet = NailItemTag.CreateItemTag(NailCategory.Bracelets, finger_index, texture_index, Transform);
        AddItem(bracelet);
        m_RoleControl?.role.Dress.RebindModelBone(bracelet.SceneObject);
        Modified();
    }

    protected override void OnWake()
    {
        m_NailTagDict = [];
        foreach (var tag in GetAllInChildren<NailItemTag>(includeInactive: true))
            AddItem(tag);
    }

    SkinnedMeshRenderer? NailSkin(int finger) =>
        GetItem(NailCategory.Shape, finger)?.GetInChildren<SkinnedMeshRenderer>() is { } skin
        && skin.MaterialSlots.Length > 0
            ? skin
            : null;

    /// <summary>A copy of the nail's material with the overlay's picture, drawn after the nail and any pattern on it.</summary>
    static Material Overlay(Material nail, NailCategory category, int number) =>
        new Material(nail)
        {
            Name = NailCategoryExtensions.GetRVKey(category, number),
            RenderQueue = nail.RenderQueue + (category == NailCategory.Pattern ? PatternSlot : RhinestoneSlot),
        }.SetTexture(
            Material.MainTextureName,
            Assets.Load<Texture>(NailCategoryExtensions.GetTexturePath(category, number))
        );

    void Modified() => m_RoleControl?.SetModified(true);
}
