namespace Fenwick.Ids;

/// <summary>What a catalogue item asks for before it can be used.</summary>
public enum LumoLockType
{
    Non = 0,
    RV = 1,
    Gold = 3,
    Level = 4,
}
