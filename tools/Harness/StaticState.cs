/*
 * Snapshots the static fields of the game's assemblies on first use, as a list of actions that
 * Restore replays before each boot. Types picks the classes, StaticFields initializes them and
 * lists their fields, and Remember turns each field into at most two actions: one sets the field,
 * the other refills the object it first held. Whatever the fields hold at the first Restore counts
 * as their first state, so it must come before a boot changes them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// Puts the game's static fields back to what they held at first, so that one process can boot it many times. Plain
/// fields and events get their first value back, collections their first items, and signals lose their listeners.
/// </summary>
static class StaticState
{
    static readonly string[] Layers = ["Quillon", "Fenwick", "Game"];

    /// <summary>
    /// Initializers run in textual order and Types reads Layers, so this field must stay below it.
    /// </summary>
    static readonly List<Action> Resets = [.. Types().SelectMany(StaticFields).SelectMany(Remember)];

    public static void Restore() => Resets.ForEach(reset => reset());

    /// <summary>
    /// Open generic types have no readable statics; their closed forms come in as bases. Distinct
    /// keeps a base shared by several types from being remembered twice.
    /// </summary>
    static IEnumerable<Type> Types() =>
        Layers
            .Where(layer => File.Exists(Path.Combine(AppContext.BaseDirectory, layer + ".dll")))
            .SelectMany(layer => Assembly.Load(layer).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.Name.StartsWith('<'))
            .SelectMany(WithGenericBases)
            .Distinct();

    // A singleton base keeps one set of statics for each type argument.
    static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            if (parent.IsGenericType && Layers.Contains(parent.Assembly.GetName().Name))
                yield return parent;
    }

    static IEnumerable<FieldInfo> StaticFields(Type type)
    {
        // A static constructor runs once per process, so later boots depend on the values read
        // after this call.
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsLiteral);
    }

    static IEnumerable<Action> Remember(FieldInfo field)
    {
        var first = field.GetValue(null);
        // A readonly field keeps its object, so only the content needs putting back.
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (RememberContent(first) is { } refill)
            yield return refill;
    }

    static Action? RememberContent(object? value)
    {
        switch (value)
        {
            // Arrays must be matched before IList, which they also implement, because their Add
            // throws.
            case Array array:
                var elements = (Array)array.Clone();
                return () => Array.Copy(elements, array, array.Length);
            case IDictionary { IsReadOnly: false } map:
                var entries = map.Keys.Cast<object>().Select(key => (key, map[key])).ToList();
                return () =>
                {
                    map.Clear();
                    entries.ForEach(entry => map[entry.key] = entry.Item2);
                };
            case IList { IsReadOnly: false } list:
                var items = list.Cast<object?>().ToList();
                return () =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                };
            case null:
            // Clearing a filled collection of another kind, such as a HashSet, would lose its
            // first items, so it gets no action.
            case IEnumerable filled when filled.GetEnumerator().MoveNext():
                return null;
            default:
                var clear =
                    value.GetType().GetMethod("RemoveAllListeners", []) ?? value.GetType().GetMethod("Clear", []);
                return clear is { ReturnType.Name: "Void" } ? () => clear.Invoke(value, []) : null;
        }
    }
}
