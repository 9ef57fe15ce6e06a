namespace Quillon.Foundation.Tasks;

/// <summary>Makes enumerable actions from callables, predicates and routines.</summary>
public static partial class EnumerableAction
{
    /// <summary>The estimate of work whose length nobody knows; its progress stays near 0.</summary>
    public const int UnknownLength = int.MaxValue;

    static readonly Func<object?> s_noResult = () => null;

    static readonly IEnumerableAction s_nullAction = Create(NullAction, 1, nameof(NullAction));

    public static IEnumerableAction Null => s_nullAction;

    public static IEnumerableAction Create(System.Action action) => Create(() => WrapAction(action));

    public static IEnumerableAction Create(Func<bool> predicate) => Create(() => Until(predicate));

    public static IEnumerableAction Create(
        Func<IEnumerator> actionFactory,
        int estimatedIterations = UnknownLength,
        string name = ""
    ) => new Action(actionFactory, estimatedIterations, name);

    public static IEnumerableAction<T> Create<T>(Func<IEnumerator> actionFactory, Func<T> resultGetter) =>
        Create(actionFactory, resultGetter, UnknownLength, "");

    public static IEnumerableAction<T> Create<T>(
        Func<IEnumerator> actionFactory,
        Func<T> resultGetter,
        int estimatedIterations,
        string name = "<unkonwn>"
    ) => new Action<T>(actionFactory, resultGetter, estimatedIterations, name);

    public static IEnumerableAction Serialize(IEnumerable<IEnumerableAction> actions) =>
        Create(Serialize(actions.Select(action => (Func<IEnumerator>)action.Run)));

    public static IEnumerableAction Concat(IEnumerableAction action1, IEnumerableAction action2) =>
        Serialize([action1, action2]);

    public class Action<T> : IEnumerableAction<T>
    {
        protected readonly Func<IEnumerator> _actionFactory;
        protected readonly Func<T> _resultGetter;
        readonly int _estimatedIterations;
        readonly string _name;

        public event System.Action<T> ResultSet = delegate { };

        public Action(Func<IEnumerator> actionFactory, Func<T> resultGetter, int estimateIterations, string name)
        {
            _actionFactory = actionFactory;
            _resultGetter = resultGetter;
            _estimatedIterations = estimateIterations;
            _name = name;
        }

        public string Name => _name;

        public float EstimateProgress(int iteration) => (float)iteration / _estimatedIterations;

        public IEnumerator Run() => new Enumerator(_actionFactory, _resultGetter, result => ResultSet(result));

        public IEnumerator Run(System.Action<T> handler)
        {
            ResultSet += handler;
            return Run();
        }

        /// <summary>
        /// Steps the factory's routine and, each time a step finds it ended, reads the result and hands it on.
        /// </summary>
        public sealed class Enumerator : IEnumerator
        {
            readonly IEnumerator _enumerator;
            readonly Func<T> _resultGetter;
            readonly System.Action<T> _resultHandler;
            T? _result;

            public Enumerator(Func<IEnumerator> factory, Func<T> resultGetter, System.Action<T> resultHandler)
            {
                _enumerator = factory();
                _resultGetter = resultGetter;
                _resultHandler = resultHandler;
            }

            public object? Current => _enumerator.Current;

            public bool MoveNext()
            {
                if (_enumerator.MoveNext())
                    return true;
                _result = _resultGetter();
                _resultHandler(_result);
                return false;
            }

            public void Reset() => _enumerator.Reset();
        }
    }

    public sealed class Action(Func<IEnumerator> actionFactory, int estimatedIterations, string name)
        : Action<object?>(actionFactory, s_noResult, estimatedIterations, name),
            IEnumerableAction;
}
