namespace Fenwick.Ids;

/// <summary>The renderers that a body configuration names.</summary>
public enum LumoRoleRendererID
{
    None = 0,
    Head = 1,
    Body = 2,
    Eyelash = 3,
    EyeBall = 4,
    EyeBrow = 5,
    Hair = 6,
    Hand = 7,
    Arm = 8,
    Leg = 9,
}
