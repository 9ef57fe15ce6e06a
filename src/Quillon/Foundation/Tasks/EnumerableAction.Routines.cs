namespace Quillon.Foundation.Tasks;

public static partial class EnumerableAction
{
    public static IEnumerator NullAction()
    {
        yield break;
    }

    /// <summary>Runs the action in the first step and ends.</summary>
    public static IEnumerator WrapAction(System.Action action)
    {
        action();
        yield break;
    }

    /// <summary>Ends at the first step, the very first included, at which the predicate holds.</summary>
    public static IEnumerator Until(Func<bool> predicate)
    {
        while (!predicate())
            yield return null;
    }

    /// <summary>Runs one action a frame.</summary>
    public static IEnumerator FromActions(IEnumerable<System.Action> actions)
    {
        foreach (var action in actions)
        {
            action();
            yield return null;
        }
    }

    /// <summary>Runs the routines one after another, with no frame between two of them.</summary>
    public static Func<IEnumerator> Serialize(IEnumerable<Func<IEnumerator>> factories) => () => InSeries(factories);

    public static Func<IEnumerator> Concat(Func<IEnumerator> action1, Func<IEnumerator> action2) =>
        Serialize([action1, action2]);

    /// <summary>Steps every routine once a frame, whatever it yields, until none is left.</summary>
    public static Func<IEnumerator> Parallelize(IEnumerable<Func<IEnumerator>> factories) =>
        () => SideBySide(factories);

    public static Func<IEnumerator> ParallelizeExpanded(params Func<IEnumerator>[] factories) => Parallelize(factories);

    /// <summary>Steps a routine to its end inside the call; the waits it asks for take no time.</summary>
    public static void RunToEnd(this IEnumerator routine)
    {
        while (routine.MoveNext()) { }
    }

    static IEnumerator InSeries(IEnumerable<Func<IEnumerator>> factories)
    {
        foreach (var factory in factories)
        {
            var routine = factory();
            while (routine.MoveNext())
                yield return routine.Current;
        }
    }

    static IEnumerator SideBySide(IEnumerable<Func<IEnumerator>> factories)
    {
        var running = factories.Select(factory => factory()).ToList();
        do
        {
            running.RemoveAll(routine => !routine.MoveNext());
            yield return null;
        } while (running.Count > 0);
    }
}
