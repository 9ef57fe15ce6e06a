using Fenwick.Resources;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Role;

/// <summary>Creates characters. Main roles are kept under this object for the whole run and shared by all scenes.</summary>
public sealed class LumoRoleControl : GameView
{
    readonly Dictionary<string, LumoRoleEntity> m_Roles = [];

    [Inject]
    public LumoAssetControl assetControl { get; set; } = null!;

    [Inject]
    public LumoDressStateModel DressStateModel { get; set; } = null!;

    /// <summary>The role that the current activity works on.</summary>
    public LumoRoleEntity? CurRole { get; set; }

    /// <summary>The key of a role among the main roles and in the worn-item record.</summary>
    public static string GetRoleKey(string roleId, string roleName) => $"{roleId}|{roleName}";

    public LumoRoleEntity? GetOrCreateMainRole(string roleId, string roleName, bool recordDress)
    {
        var key = GetRoleKey(roleId, roleName);
        if (m_Roles.TryGetValue(key, out var kept) && kept.Exists())
            return kept;
        return CreateTempRole(roleId, roleName, Transform, recordDress) is { } role ? m_Roles[key] = role : null;
    }

    /// <summary>A new role that lives as long as its parent. It is dressed and ready when this returns.</summary>
    public LumoRoleEntity? CreateTempRole(string roleId, string roleName, Transform? parent, bool recordDress)
    {
        if (assetControl.ConfigHolder?.GetRoleHolder(roleId) is not { } roleHolder)
        {
            Log.Error($"{GetType().Name}->CreateTempRole: can NOT found role holder for role id {roleId}");
            return null;
        }
        var role = new SceneObject(roleName).Add<LumoRoleEntity>();
        role.IsDressRecordActive = recordDress;
        role.DressRecordKey = GetRoleKey(roleId, roleName);
        // Assembled before it is parented: under a hidden parent its units would not wake and be injected.
        role.Init(roleHolder);
        LumoLoad.SetParent(role, parent);
        role.TakeParentLayer();
        return role;
    }

    public bool DestoryMainRole(string roleId, string roleName) => DestoryMainRole(GetRoleKey(roleId, roleName));

    public bool DestoryMainRole(string roleKey)
    {
        if (!m_Roles.Remove(roleKey, out var role))
            return false;
        role.SceneObject.Destroy();
        return true;
    }

    /// <summary>What the role would wear if it were created now: its record, or else its basic items.</summary>
    public List<string>? GetRoleInitDressItemIds(string roleId, string roleName) =>
        DressStateModel.GetRoleDressItems(GetRoleKey(roleId, roleName)) is { Count: > 0 } recorded
            ? [.. recorded]
            : assetControl.ConfigHolder?.GetRoleHolder(roleId)?.basicItemIds.ToList();
}
