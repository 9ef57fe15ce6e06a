/*
 * Keeps a label at a bone's position plus an offset. One of the InitFollowParent overloads finds
 * the bone by m_TargetFollowName, and OnLateUpdate then copies its position while following is on
 * and the bone's object exists.
 */
using Engine.UI;

namespace Game.Toolkit;

/// <summary>A label that follows a bone of a character.</summary>
public class GameFollowName : Component
{
    public string m_TargetFollowName = "";
    public SceneObject? m_FollowParent;
    public Vector3 m_OffsetPos;
    public bool m_IsFollowPlayer = true;
    Text? mainText;

    public void InitFollowParent(Transform role, string name)
    {
        mainText ??= Get<Text>();
        mainText?.Value = name;
        Follow(role.FindNode(m_TargetFollowName));
    }

    /// <summary>
    /// Leaves the text as it is, unlike the overload that takes a name.
    /// </summary>
    public void InitFollowParent(LumoRoleEntity role) => Follow(role.Dress.GetBone(m_TargetFollowName));

    protected override void OnLateUpdate()
    {
        if (m_IsFollowPlayer && m_FollowParent.Exists())
            Transform.Position = m_FollowParent.Transform.Position + m_OffsetPos;
    }

    /// <summary>
    /// A bone that is not found keeps the previous target. Following is switched on when there is a
    /// target, but never off here.
    /// </summary>
    void Follow(Transform? node)
    {
        m_FollowParent = node?.SceneObject ?? m_FollowParent;
        m_IsFollowPlayer |= m_FollowParent.Exists();
    }
}
