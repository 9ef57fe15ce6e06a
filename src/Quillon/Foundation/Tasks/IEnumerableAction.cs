namespace Quillon.Foundation.Tasks;

/// <summary>Frame-stepped work with a name, an estimate of its length and a result. It can be run many times.</summary>
public interface IEnumerableAction<out TResult>
{
    /// <summary>Raised with the result whenever a run ends.</summary>
    event Action<TResult> ResultSet;

    string Name { get; }

    IEnumerator Run();

    /// <summary>Adds the handler to <see cref="ResultSet"/> for good, then runs.</summary>
    IEnumerator Run(Action<TResult> handler);

    float EstimateProgress(int iteration);
}

/// <summary>An enumerable action without a result.</summary>
public interface IEnumerableAction : IEnumerableAction<object?>;
