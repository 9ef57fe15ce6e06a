/*
 * Builds the touch records that tell a tool which finger or wrist it is over and which item number
 * was last put there. SetNailControl must come first, as InitColliderDict looks up bones and
 * anchors under the root it stores, then fills one list of records per category. Buttons find a
 * record by screen point or finger number, and read and write its texture_index. Clear destroys
 * the spheres and empties the lists.
 */
using Engine.Rays;
using Quillon.Scenes.Views;

namespace Game.Activities.Nails;

/// <summary>
/// Small touch spheres on the finger bones, by which the tools find the finger under an item, and the anchors that
/// rings and the bracelet hang on. They exist only during a visit.
/// </summary>
public sealed class NailColliderControl : GameView
{
    const float FingerRadius = 0.005f;
    const float WristRadius = 0.02f;
    const string HandPath =
        "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2/Bip001 Neck/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm/Bip001 L Hand/";

    /// <summary>
    /// The order fixes the finger number: the entry at position 0 is finger 1, and that number goes
    /// to the tags and picks the ring anchor.
    /// </summary>
    public string[] nail_pathlist =
    [
        HandPath + "Bip001 L Finger0/Bip001 L Finger01/Bip001 L Finger02/nail_01",
        HandPath + "Bip001 L Finger1/Bip001 L Finger11/Bip001 L Finger12/nail_02",
        HandPath + "Bip001 L Finger2/Bip001 L Finger21/Bip001 L Finger22/nail_03",
        HandPath + "Bip001 L Finger3/Bip001 L Finger31/Bip001 L Finger32/nail_04",
        HandPath + "Bip001 L Finger4/Bip001 L Finger41/Bip001 L Finger42/nail_05",
    ];

    public string[] ring_pathlist = [.. Enumerable.Range(1, 10).Select(anchor => $"ring_{anchor:D2}")];
    public string accessory_path = "accessories_01";

    Dictionary<NailCategory, List<NailItemTag>> m_ColliderDict = [];
    Dictionary<int, Transform> m_RingDict = [];
    Transform? m_AccessoryTransform;
    Transform? m_BoneRoot;
    LMNailControl? m_NailControl;

    public Transform? AccessoryTransform => m_AccessoryTransform;

    public void SetNailControl(LMNailControl nail, Transform bone) => (m_NailControl, m_BoneRoot) = (nail, bone);

    /// <param name="braceletsColliderRoot">Kept for the scene's sake; the bracelet's sphere sits on its anchor.</param>
    public void InitColliderDict(Transform? braceletsColliderRoot)
    {
        // Must run before the spheres are made, because those for rings and the bracelet hang on
        // the anchors it finds.
        InitRingDict();
        m_ColliderDict = [];
        for (var finger = 1; finger <= nail_pathlist.Length; finger++)
        {
            var path = nail_pathlist[finger - 1];
            if (m_BoneRoot?.Find(path) is not { } bone)
            {
                Log.Error("lost : " + path);
                // A lost nail bone leaves the finger without records, its ring's included, so a
                // list can be shorter than the paths and a position in it need not match a finger
                // number.
                continue;
            }
            // Three spheres share the bone so that each category remembers its own item number for
            // the finger.
            AddColliderTag(bone, NailCategory.Shape, finger, FingerRadius);
            AddColliderTag(bone, NailCategory.Pattern, finger, FingerRadius);
            AddColliderTag(bone, NailCategory.Rhinestone, finger, FingerRadius);
            if (GetRingRoot(finger) is { } ring)
                AddColliderTag(ring, NailCategory.Ring, finger, FingerRadius);
        }
        if (m_AccessoryTransform is not null)
            AddColliderTag(m_AccessoryTransform, NailCategory.Bracelets, 1, WristRadius);
    }

    public void InitRingDict()
    {
        m_RingDict = [];
        for (var anchor = 1; anchor <= ring_pathlist.Length; anchor++)
        {
            if (m_BoneRoot?.FindNode(ring_pathlist[anchor - 1]) is { } found)
                m_RingDict[anchor] = found;
            else
                Log.Error("lost : " + ring_pathlist[anchor - 1]);
        }
        m_AccessoryTransform = m_BoneRoot?.FindNode(accessory_path);
        if (m_AccessoryTransform is null)
            Log.Error("lost : " + accessory_path);
    }

    public void AddColliderTag(Transform root, NailCategory category, int index, float radius)
    {
        var made = new SceneObject(NailCategoryExtensions.GetRVKey(category, index));
        made.Add<SphereCollider>().Radius = radius;
        // With the world position not kept and a zero offset, the sphere is centred on its bone or
        // anchor and moves with it.
        made.Transform.SetParent(root, keepWorld: false);
        (made.Transform.LocalPosition, made.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var tag = made.Add<NailItemTag>();
        (tag.category, tag.index) = (category, index);
        GetOrMakeList(category).Add(tag);
    }

    /// <summary>The first record of the category, in finger order, whose sphere lies under the screen point.</summary>
    public NailItemTag? GetTouchCollider(NailCategory category, Vector3 position) =>
        m_ColliderDict.GetValueOrDefault(category)?.Find(tag => tag.Exists() && tag.GetTouchEnable(position));

    public NailItemTag? GetColliderTag(NailCategory category, int index) =>
        m_ColliderDict.GetValueOrDefault(category)?.Find(tag => tag.index == index);

    /// <summary>
    /// Hands out the stored list itself, so changing it changes the records here; a category
    /// without records, such as Polish, gives a new empty list.
    /// </summary>
    public List<NailItemTag> GetColliderList(NailCategory category) => m_ColliderDict.GetValueOrDefault(category) ?? [];

    public Transform? GetRingRoot(int index) => m_RingDict.GetValueOrDefault(index);

    /// <summary>
    /// With the number at 0, the item that the finger had before counts as new to the drop buttons
    /// and can be applied again.
    /// </summary>
    public void ClearNailTextureIndex(NailCategory category, int index) =>
        GetColliderTag(category, index)?.texture_index = 0;

    /// <summary>
    /// Destroys the spheres before forgetting their records; the ring and bracelet anchors found
    /// earlier stay.
    /// </summary>
    public void Clear()
    {
        foreach (var tag in m_ColliderDict.Values.SelectMany(list => list))
            tag.OrNull()?.SceneObject.Destroy();
        m_ColliderDict = [];
    }

    List<NailItemTag> GetOrMakeList(NailCategory category)
    {
        if (!m_ColliderDict.TryGetValue(category, out var list))
            m_ColliderDict[category] = list = [];
        return list;
    }
}
