using System.Diagnostics.CodeAnalysis;

namespace Engine.Objects;

/// <summary>The one way to ask whether something is still there. It works on any reference, interfaces too.</summary>
public static class Existence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or EngineObject { IsDestroyed: true });

    /// <summary>The same for what is known to be an engine object, without asking its type: bones, meshes and
    /// materials are asked many times a frame.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null for something destroyed, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
