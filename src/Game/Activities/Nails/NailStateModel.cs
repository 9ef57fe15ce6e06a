using Fenwick.Locks;

namespace Game.Activities.Nails;

/// <summary>The nail salon's saved unlocks.</summary>
public sealed class NailStateData : LumoLockableStateData
{
    public override string GetStateName() => "nailStateData";

    protected override LumoLockableStateData Create() => new NailStateData();
}

/// <summary>Keeps the nail salon's unlocks.</summary>
public sealed class NailStateModel : LumoLockableStateModel<NailStateData>;
