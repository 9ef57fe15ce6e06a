using System.Reflection;

namespace Quillon.Kernel;

/// <summary>Finds types among the loaded assemblies by their simple name.</summary>
public static class ReflectionUtils
{
    /// <summary>An instance of the first type of that name that can be made without arguments.</summary>
    public static object? Create(string typeName) =>
        FindTypes(typeName)
            .Select(type => type.GetConstructor([]))
            .FirstOrDefault(constructor => constructor != null)
            ?.Invoke(null);

    /// <summary>The first type of that name from each assembly that has one.</summary>
    public static List<Type> FindTypes(string name, Type? baseType = null) =>
        [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .SelectMany(assembly =>
                    TypesOf(assembly)
                        .Where(type => type.Name == name && (baseType == null || type.IsSubclassOf(baseType)))
                        .Take(1)
                ),
        ];

    internal static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
