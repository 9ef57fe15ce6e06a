using System.Reflection;
using System.Text.Json;
using Quillon.Data;

namespace Quillon.Online;

/// <summary>Knows the record type behind each state and table, so that a row which no model could read is never stored.</summary>
static class RecordShapes
{
    /// <summary>By state name or table name.</summary>
    static ILookup<string?, Type> Types =>
        field ??= AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(MayHoldRecords)
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(IsRecord)
            .ToLookup(NameOf);

    /// <summary>The row itself; raises <see cref="JsonException"/> when it does not fit its record type.</summary>
    public static string Checked(string stateOrTable, string row)
    {
        foreach (var type in Types[stateOrTable])
            Json.Read(row, type);
        return row;
    }

    static bool MayHoldRecords(Assembly assembly)
    {
        var home = typeof(IStateData).Assembly;
        return assembly == home || assembly.GetReferencedAssemblies().Any(name => name.FullName == home.FullName);
    }

    static bool IsRecord(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && type.GetInterfaces().Intersect([typeof(IStateData), typeof(IConfigData), typeof(ISharedData)]).Any()
        && type.GetConstructor([]) is not null;

    static string? NameOf(Type type) =>
        Activator.CreateInstance(type) switch
        {
            IStateData state => state.GetStateName(),
            IConfigData config => config.GetTableName(),
            ISharedData shared => shared.GetTableName(),
            _ => null,
        };
}
