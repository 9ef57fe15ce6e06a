using System.Reflection;

namespace Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>Every active object, each root followed by its subtree.</summary>
    public static IEnumerable<SceneObject> AllActive => World.Current.Roots.SelectMany(root => root.ActiveTree());

    /// <summary>The first active object of that name; "a/b" is a child b of an a anywhere.</summary>
    public static SceneObject? Find(string path)
    {
        var parts = path.TrimStart('/').Split('/', 2);
        return AllActive
            .Where(found => found.Name == parts[0])
            .Select(found => parts.Length == 1 ? found : found.Transform.Find(parts[1])?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    public static SceneObject? FindWithTag(string tag) => AllActive.FirstOrDefault(found => found.Tag == tag);

    public static T? FindByType<T>()
        where T : class
    {
        foreach (var root in World.Current.Roots)
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> FindAllByType<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in World.Current.Roots)
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Calls a method by name on the active object of that name. Unknown names are ignored.</summary>
    public static void SendMessage(string objectName, string method, string text) =>
        Find(objectName)?.Send(method, text);

    /// <summary>Calls the method on each component that has it, taking either the argument or nothing.</summary>
    public void Send(string method, object? argument = null)
    {
        foreach (var component in ComponentList.ToArray())
        {
            if (component.IsDestroyed || ReceiverOf(component.GetType(), method, argument) is not { } receiver)
                continue;
            try
            {
                object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    // Looked up once for each kind of component, method and argument, as the native side answers many times a run.
    static readonly Dictionary<(Type Type, string Name, Type? Argument), MethodInfo?> Receivers = [];

    static MethodInfo? ReceiverOf(Type type, string name, object? argument)
    {
        var key = (type, name, argument?.GetType());
        if (!Receivers.TryGetValue(key, out var receiver))
            Receivers[key] = receiver = FindReceiver(type, name, argument);
        return receiver;
    }

    static MethodInfo? FindReceiver(Type? type, string name, object? argument)
    {
        const BindingFlags own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type is null || type == typeof(Component))
            return null;
        return type.GetMethods(own)
                .Where(method => method.Name == name && Takes(method.GetParameters()))
                .MaxBy(method => argument is null ? -method.GetParameters().Length : method.GetParameters().Length)
            ?? FindReceiver(type.BaseType, name, argument);

        bool Takes(ParameterInfo[] parameters) =>
            parameters is []
            || (parameters is [var only] && (argument is null || only.ParameterType.IsInstanceOfType(argument)));
    }

    IEnumerable<SceneObject> ActiveTree()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var next))
        {
            if (!next.ActiveInHierarchy)
                continue;
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                pending.Push(next.Transform.GetChild(i).SceneObject);
        }
    }
}
