namespace Desktop.StandIn;

/// <summary>A native object as a table of its methods. Calls that do something are written to the log.</summary>
sealed class NativeTable(string name) : INativeObject
{
    readonly Dictionary<string, Func<object?[], object?>> _methods = [];

    /// <summary>A question with a fixed answer.</summary>
    public NativeTable Answers(string method, object answer) => Answers(method, () => answer);

    public NativeTable Answers(string method, Func<object> answer)
    {
        _methods[method] = _ => answer();
        return this;
    }

    /// <summary>An action, given the call's arguments as texts.</summary>
    public NativeTable Does(string method, Action<string[]> action) =>
        Tries(
            method,
            arguments =>
            {
                action(arguments);
                return true;
            }
        );

    /// <summary>An action that answers whether it worked.</summary>
    public NativeTable Tries(string method, Func<string[], bool> action)
    {
        _methods[method] = arguments =>
        {
            string[] texts = [.. arguments.Select(argument => $"{argument}")];
            Log.Info($"Native {name}.{method}({string.Join(", ", texts)})");
            return action(texts);
        };
        return this;
    }

    /// <summary>Calls that go no further than the log.</summary>
    public NativeTable Logs(params string[] methods) =>
        methods.Aggregate(this, (table, method) => table.Tries(method, _ => true));

    public object? Call(string method, params object?[] arguments) =>
        _methods.TryGetValue(method, out var body) ? body(arguments) : throw new MissingMethodException(name, method);

    public override string ToString() => name;
}
