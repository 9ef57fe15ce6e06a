using Quillon.Scenes.Views;

namespace Fenwick.Role;

/// <summary>One part of a role's workings, on the role's own object.</summary>
public abstract class LumoRoleUnitBase : GameView
{
    public LumoRoleEntity Owner { get; private set; } = null!;

    public virtual void Init(LumoRoleEntity owner) => Owner = owner;

    protected void Report(string message) => Log.Error($"[{SceneObject.Name}<{GetType().Name}>]->{message}");
}
