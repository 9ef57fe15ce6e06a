using System.Runtime.InteropServices;

namespace Engine.Objects;

/// <summary>A system that steps its members once a frame. They may come and go during a pass, and one that fails stops no other.</summary>
public abstract class SteppingSystem<T> : WorldSystem
    where T : class
{
    readonly List<T?> members = [];

    internal void Add(T member) => members.Add(member);

    internal void Remove(T member)
    {
        if (members.IndexOf(member) is var index and >= 0)
            members[index] = null;
    }

    /// <summary>Those added during the pass wait for the next.</summary>
    private protected void StepAll(Action<T> step)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            try
            {
                if (members[i] is { } member)
                    step(member);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        members.RemoveAll(static member => member is null);
    }

    /// <summary>Null where a member has left since the last pass.</summary>
    internal ReadOnlySpan<T?> Members => CollectionsMarshal.AsSpan(members);
}
