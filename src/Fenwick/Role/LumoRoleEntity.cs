/*
 * Builds a character from units that sit on its own scene object, one per unit type, and finishes
 * it once its dress is ready. Init must run first: it stores the holder, adds the dress and starts
 * a wait that ends in BecomeReady. That step sets the body and the optional shadow and only then
 * turns IsReady true, so Body must not be used while IsReady is false.
 */
using Engine.Animation;
using Fenwick.Ids;
using Fenwick.Resources;
using Fenwick.Utilities;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Role;

/// <summary>Marks data that the game attaches to a role.</summary>
public interface ILumoRoleCustomData;

/// <summary>One character on screen, with its dress, its body and its shadow.</summary>
public sealed class LumoRoleEntity : GameView
{
    const string ShadowTemplate = "role/role_shadow";

    readonly Dictionary<string, LumoRoleUnitBase> m_UnitDic = [];
    Component? m_Animation;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    public bool IsReady { get; private set; }
    public LumoRoleHolder RoleHolder { get; private set; } = null!;
    public LumoRoleDress Dress { get; private set; } = null!;
    public LumoRoleBody Body { get; private set; } = null!;
    public LumoRoleShadow? Shadow { get; private set; }
    public string DressRecordKey { get; set; } = "";
    public bool IsDressRecordActive { get; set; }
    public ILumoRoleCustomData? CustomData { get; set; }

    public void Init(LumoRoleHolder roleHolder)
    {
        RoleHolder = roleHolder;
        Dress = AddUnit<LumoRoleDress>()!;
        StartRoutine(LumoWait.WaitForFunc(() => !Dress.IsReady, BecomeReady));
    }

    /// <summary>The component that drives the rig's animator, added beside that animator at first use.</summary>
    public T GetAnimation<T>()
        where T : Component, new() =>
        (T)(
            m_Animation ??= LumoLoad.GetOrAddComponent<T>(
                Transform.Shown<Animator>().FirstOrDefault() ?? (Component)this
            )
        );

    public T? AddUnit<T>()
        where T : LumoRoleUnitBase, new()
    {
        // The key is the bare type name, so unit class names must differ even across namespaces. A
        // repeated call returns the first unit and does not run its Init again.
        if (m_UnitDic.TryGetValue(typeof(T).Name, out var known))
            return known as T;
        var unit = LumoLoad.GetOrAddComponent<T>(this);
        unit.Init(this);
        // The unit is stored after Init, so GetUnit cannot find it while its own Init is running.
        m_UnitDic[typeof(T).Name] = unit;
        return unit;
    }

    public T? GetUnit<T>()
        where T : LumoRoleUnitBase => m_UnitDic.GetValueOrDefault(typeof(T).Name) as T;

    public void RemoveUnit<T>()
        where T : LumoRoleUnitBase
    {
        if (m_UnitDic.Remove(typeof(T).Name, out var unit))
            unit.Destroy();
    }

    internal void TakeParentLayer()
    {
        if (Transform.Parent is { } parent)
            SceneObject.SetLayerInChildren(parent.SceneObject.Layer);
    }

    void BecomeReady()
    {
        Body = AddUnit<LumoRoleBody>()!;
        if (RoleHolder.enableShadow)
            Shadow = LumoLoad.Instantiate<LumoRoleShadow>(ShadowTemplate, Transform, LumoLoad.TransStayOption.Local);
        // Without a target of its own the shadow would follow its parent, the role's transform,
        // and not the root bone.
        Shadow?.FollowTarget = Body.GetBone(LumoRoleBoneID.Root);
        // This comes after the body and the shadow have been added, so that the new children get
        // the parent's layer too.
        TakeParentLayer();
        IsReady = true;
    }
}
