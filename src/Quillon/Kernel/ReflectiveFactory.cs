namespace Quillon.Kernel;

/// <summary>Makes providers of an interface from whichever loaded classes implement it.</summary>
public static class ReflectiveFactory<T>
    where T : class
{
    static List<Type>? s_implementors;

    public static IReadOnlyList<Type> Implementors => s_implementors ??= FindImplementors();

    /// <summary>Answers none when the class has no public constructor for the arguments.</summary>
    public static T? CreateProvider(Type implementor, params object[] args) =>
        implementor.IsAbstract || implementor.ContainsGenericParameters
            ? null
            : implementor.GetConstructor(Type.GetTypeArray(args))?.Invoke(args) as T;

    public static T? CreateProvider(string className, params object[] args) =>
        Implementors.FirstOrDefault(type => type.Name == className) is { } type ? CreateProvider(type, args) : null;

    public static T? CreateProvider(params object[] args) =>
        Implementors.Select(type => CreateProvider(type, args)).FirstOrDefault(provider => provider != null);

    /// <summary>A live component that implements the interface, or else a new provider.</summary>
    public static T? FindProvider() => SceneObject.FindByType<T>() ?? CreateProvider();

    static List<Type> FindImplementors()
    {
        if (!typeof(T).IsInterface)
            throw new ArgumentException("GetImplementros() only works on interfaces!");
        return
        [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .SelectMany(ReflectionUtils.TypesOf)
                .Where(type => type.GetInterfaces().Contains(typeof(T))),
        ];
    }
}
