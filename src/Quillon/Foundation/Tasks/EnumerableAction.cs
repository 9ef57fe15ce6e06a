namespace Quillon.Foundation.Tasks;

/// <summary>Makes enumerable actions from callables, predicates and routines.</summary>
public static partial class EnumerableAction
{
    /// <summary>The estimate of work whose length nobody knows; its progress stays near 0.</summary>
    public const int UnknownLength = int.MaxValue;

    static readonly IEnumerableAction s_nullAction = Create(NullAction, 1, nameof(NullAction));

    public static IEnumerableAction Null => s_nullAction;

    public static IEnumerableAction Create(Action action) => Create(() => WrapAction(action));

    public static IEnumerableAction Create(Func<bool> predicate) => Create(() => Until(predicate));

    public static IEnumerableAction Create(
        Func<IEnumerator> actionFactory,
        int estimatedIterations = UnknownLength,
        string name = ""
    ) => new Work(actionFactory, estimatedIterations, name);

    public static IEnumerableAction<T> Create<T>(Func<IEnumerator> actionFactory, Func<T> resultGetter) =>
        Create(actionFactory, resultGetter, UnknownLength, "");

    public static IEnumerableAction<T> Create<T>(
        Func<IEnumerator> actionFactory,
        Func<T> resultGetter,
        int estimatedIterations,
        string name = "<unkonwn>"
    ) => new Work<T>(actionFactory, resultGetter, estimatedIterations, name);

    public static IEnumerableAction Serialize(IEnumerable<IEnumerableAction> actions) =>
        Create(Serialize(actions.Select(action => (Func<IEnumerator>)action.Run)));

    public static IEnumerableAction Concat(IEnumerableAction action1, IEnumerableAction action2) =>
        Serialize([action1, action2]);

    class Work<T>(Func<IEnumerator> actionFactory, Func<T> resultGetter, int estimatedIterations, string name)
        : IEnumerableAction<T>
    {
        protected readonly Func<IEnumerator> _actionFactory = actionFactory;
        protected readonly Func<T> _resultGetter = resultGetter;
        readonly int _estimatedIterations = estimatedIterations;

        public event Action<T>? ResultSet;

        public string Name => name;

        public float EstimateProgress(int iteration) => (float)iteration / _estimatedIterations;

        public IEnumerator Run() => ThenReport(_actionFactory());

        public IEnumerator Run(Action<T> handler)
        {
            ResultSet += handler;
            return Run();
        }

        IEnumerator ThenReport(IEnumerator routine)
        {
            while (routine.MoveNext())
                yield return routine.Current;
            var result = _resultGetter();
            ResultSet?.Invoke(result);
        }
    }

    sealed class Work(Func<IEnumerator> actionFactory, int estimatedIterations, string name)
        : Work<object?>(actionFactory, () => null, estimatedIterations, name),
            IEnumerableAction;
}
