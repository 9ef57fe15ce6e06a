/*
 * Attaches description texts to enumeration members and looks them up by value and index. Get
 * finds the attribute by reflection the first time and keeps the result in Known.
 */
using System.Reflection;

namespace Game.Toolkit;

/// <summary>Texts that describe a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumDesc(params string[] strArray) : Attribute
{
    public List<string> DescList { get; } = [.. strArray];
}

/// <summary>Reads <see cref="EnumDesc"/>.</summary>
public static class LMEnum
{
    /// <summary>
    /// Keys compare by type as well as number, so equal numbers in different enumerations stay
    /// apart. Null is stored too, sparing a repeated search.
    /// </summary>
    static readonly Dictionary<Enum, EnumDesc?> Known = [];

    public static string Get(Enum p, int index = 0)
    {
        if (!Known.TryGetValue(p, out var description))
            Known[p] = description = p.GetType().GetField(p.ToString())?.GetCustomAttribute<EnumDesc>();
        // The index must lie within the member's list, or this throws; only a missing description
        // gives the logged error and empty text.
        if (description is not null)
            return description.DescList[index];
        Log.Error($"Can not found such desc for field `{p}` in type `{p.GetType().Name}`");
        return "";
    }
}
