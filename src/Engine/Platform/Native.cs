namespace Engine.Platform;

/// <summary>An object or a class of the native side, whose methods are called by name.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>
/// The way to the phone's native side. It answers later through <see cref="SceneObject.SendMessage"/>, never from
/// inside a call.
/// </summary>
public interface INativeBridge
{
    INativeObject? Activity { get; }
    string DeviceModel { get; }

    /// <summary>The static methods of a class; null when there is no such class.</summary>
    INativeObject? Class(string name);

    /// <summary>A new object of a class; null when there is no such class.</summary>
    INativeObject? Create(string className, params object?[] arguments);
}

/// <summary>The host's native side.</summary>
public static class Native
{
    /// <summary>Null on a host that has none.</summary>
    public static INativeBridge? Bridge => World.Current.Host.Device<INativeBridge>();

    /// <summary>Calls for an answer. A missing object, or an answer of another type, gives the type's default.</summary>
    public static T? Ask<T>(this INativeObject? target, string method, params object?[] arguments) =>
        target?.Call(method, arguments) is T answer ? answer : default;

    /// <summary>Calls a method that answers another native object.</summary>
    public static INativeObject? Get(this INativeObject? target, string getter) => target.Ask<INativeObject>(getter);
}
