/*
 * Prepares the role for a salon visit and undoes it afterwards. Init sorts the active clothes into
 * two lists, adds a capsule collider, and finds or makes the nail control before setting it up.
 * Clear works from those same lists and references, so it must follow Init on the same instance.
 * The modified flag decides whether the closing show is played.
 */
using Engine.Animation;
using Engine.Rays;

namespace Game.Activities.Nails;

/// <summary>
/// One visit's hold on her: the nail rig, and the clothes put away for the close-up. Her gloves go; her other clothes
/// stay unless the scene hides them.
/// </summary>
public sealed class NailRoleEntity
{
    const string Basic = "basic";

    List<LumoDressItemModelSet> m_DressList = [];
    List<LumoDressItemModelSet> m_GloveList = [];
    LumoRoleEntity m_Role = null!;
    LMNailControl? m_NailControl;
    CapsuleCollider? collider;

    internal bool m_Modified;

    public LMNailControl NailControl => m_NailControl!;
    public LumoRoleEntity role => m_Role;

    /// <summary>Any decoration changed in this visit.</summary>
    public bool Modified => m_Modified;

    public void Init(LumoRoleEntity role, Transform? braceletsColliderRoot)
    {
        (m_Role, m_DressList, m_GloveList) = (role, [], []);
        foreach (var set in role.Dress.GetAllDressItems())
        {
            // Basic sets and sets already off enter neither list, so Clear does not switch on
            // anything that was off at Init.
            if (set.ItemHolder.Category?.id == Basic || !set.IsActive)
                continue;
            if (set.ItemHolder.CoverLayer == LumoDressCoverLayer.Top_Gloves)
            {
                m_GloveList.Add(set);
                set.IsActive = false;
            }
            else
                m_DressList.Add(set);
        }
        collider = role.SceneObject.Add<CapsuleCollider>();
        (collider.Center, collider.Radius, collider.Height) = (new(0, 0.82f, 0), 0.25f, 1.8f);

        m_NailControl = role.GetInChildren<LMNailControl>(includeInactive: true);
        // A role without a nail control gets one on a new child object. Clear empties its data but
        // leaves the object, so a later search of the same role can find it.
        if (m_NailControl is null)
        {
            var root = new SceneObject("nail_root");
            root.Transform.SetParent(role.Transform, keepWorld: false);
            m_NailControl = root.Add<LMNailControl>();
        }
        m_NailControl.InitCharacter(this);
        m_NailControl.InitCollider(role.Animation.Transform);
        m_NailControl.InitPaintDict();
        m_NailControl.ColliderControl.InitColliderDict(braceletsColliderRoot);
    }

    /// <summary>
    /// Both lists come back on, whatever SetDressActive was last told.
    /// </summary>
    public void Clear()
    {
        SetDressActive(true);
        m_GloveList.ForEach(set => set.IsActive = true);
        if (m_NailControl.Exists())
        {
            m_NailControl.ColliderControl?.Clear();
            m_NailControl.ClearPaintData();
        }
        collider.OrNull()?.Destroy();
    }

    public void SetDressActive(bool active) => m_DressList.ForEach(set => set.IsActive = active);

    public void SetModified(bool modified) => m_Modified = modified;

    /// <summary>Shows off a look that was changed; a look left as it was has nothing to show.</summary>
    public void PlayShow()
    {
        if (m_Modified)
            m_Role.Animation.PlayList([
                new(NailClipNames.ShowStart),
                new(NailClipNames.ShowLoop, pWrapMode: WrapMode.Loop),
            ]);
    }

    /// <summary>
    /// Plays whether or not anything was modified, and finishes when the clip's own wait does.
    /// </summary>
    public IEnumerator ShowNail()
    {
        m_Role.Animation.SetCrossEnable(true);
        yield return m_Role.Animation.StartPlay(NailClipNames.Show);
    }

    /// <summary>
    /// Tests the same flag as PlayShow, so the end clip matches a started loop only while the flag
    /// stays unchanged between the two calls.
    /// </summary>
    public void EndShow()
    {
        if (m_Modified)
            m_Role.Animation.Play(NailClipNames.ShowEnd);
    }
}
