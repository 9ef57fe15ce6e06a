namespace Fenwick.Ids;

/// <summary>The bones that a body configuration names.</summary>
public enum LumoRoleBoneID
{
    None = 0,
    Root = 1,
    Head = 2,
    Body = 3,
}
