/*
 * The main character is fetched from roleControl, given her look when needed, and kept hidden in
 * m_CurRole until a scene shows her. initCharacter stores her both there and in roleControl, while
 * RestRole and cleanCharacter hide her again. Because she outlives the scene, her pose is reset on
 * fetching and at rest, and gameGlobalData.LoadedRole remembers across scenes who already has her
 * look.
 */
using Engine.Tweens;

namespace Game.Core;

// The girl, who is made once and passed from scene to scene.
public partial class GameGenericSceneBase
{
    const float ShadowHeight = 0.002f;

    /// <summary>Null when the dress configuration does not have her.</summary>
    public LumoRoleEntity? CreateOrGetMainRole()
    {
        var id = gameGlobalData.GetRoleId();
        // A role missing from the list gives a null name, since Find then returns an empty pair.
        var name = gameGlobalData.MainRoleNames.Find(pair => pair.Key == id).Value;
        if (
            roleControl.GetOrCreateMainRole(gameGlobalData.GetRoleConfigID(id), name, recordDress: true) is not { } role
        )
            return null;
        role.Transform.ResetPose();
        role.Shadow?.EnableFollowFreezeY(ShadowHeight);

        // Marked only after she was obtained, so a role that could not be made still counts as
        // unused next time.
        var firstUse = !gameGlobalData.LoadedRole.Contains(id);
        if (firstUse)
            gameGlobalData.LoadedRole.Add(id);
        if (firstUse || isCreateNewCharacter)
            shapingRoleData.SetRoleData(role, id, isCreateNewCharacter);
        // Cleared once used, so the next scene keeps her look. The early return above leaves it
        // set.
        isCreateNewCharacter = false;
        shapingRoleData.FitHairToHat(role);
        return role;
    }

    public void ResetRoleTransform(LumoRoleEntity role) => LumoLoad.SetParent(role, role.Transform.Parent);

    public IEnumerator MakeTransFaceTarget(Transform pTrans, Transform pTarget, float pTime)
    {
        // Stops whatever tweens run on the object, not just rotations.
        pTrans.SceneObject.CancelTweens();
        pTrans.SceneObject.TweenRotation(Facing(pTrans, pTarget).EulerAngles, pTime);
        yield return Wait.Seconds(pTime);
    }

    public void MakeTransFaceTargetTrans(Transform pTrans, Transform pTarget)
    {
        pTrans.SceneObject.CancelTweens();
        pTrans.Rotation = Facing(pTrans, pTarget);
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        // When no role is obtained, m_CurRole is left as it was, which is why the methods that
        // hide her test Exists first.
        if (CreateOrGetMainRole() is { } role)
        {
            role.SceneObject.SetActive(false);
            roleControl.CurRole = m_CurRole = role;
        }
        SetNextButtonStatus(false);
    }

    protected override void cleanCharacter()
    {
        HideRole();
        base.cleanCharacter();
    }

    /// <summary>
    /// Dropping the height keeps the body upright: from (0, 0, 0) to (3, 2, 0) the direction is (3,
    /// 0, 0). The two must be apart horizontally, or there is no direction to look in.
    /// </summary>
    protected static Quaternion Facing(Transform from, Transform target) =>
        Quaternion.LookRotation((target.Position - from.Position) with { Y = 0 });

    void RestRole()
    {
        if (!m_CurRole.Exists())
            return;
        HideRole();
        m_CurRole.Transform.ResetPose();
        m_CurRole.Animation.m_AutoSwitchEanble = false;
    }

    void HideRole()
    {
        if (!m_CurRole.Exists())
            return;
        m_CurRole.SceneObject.SetActive(false);
        m_CurRole.Animation.CleanAnimatorController();
    }
}
