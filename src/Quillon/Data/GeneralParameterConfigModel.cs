/*
 * Gives typed access to tuning values that are stored as text. Each getter asks Find for the row
 * with the given id and the type word it expects, and the numeric and bool getters then pass that
 * row to Parsed. A failure at either step ends in the caller's default, but only Find logs one.
 */
using System.Globalization;

namespace Quillon.Data;

/// <summary>A named tuning value, stored as text beside the word for its type.</summary>
public class GeneralParameterConfigData : IConfigData
{
    public string? id;
    public string? type;
    public string? value;
    public string? description;

    public string GetTableName() => "general_parameter_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"GeneralParameterConfigData: Id:{id}, Type:{type}, Value:{value}, Description:{description}";

    public bool IsBlob() => false;

    public IConfigData Clone() => (IConfigData)MemberwiseClone();
}

/// <summary>Reads tuning values. One that is missing, of another type or unreadable gives the caller's default.</summary>
public class GeneralParameterConfigModel : ConfigModel<GeneralParameterConfigData>
{
    /// <summary>
    /// The default replaces a missing or mistyped row only; a matching row whose value is null
    /// gives null.
    /// </summary>
    public string? GetString(string id, string defaultValue) =>
        Find(nameof(GetString), id, "string") is { } row ? row.value : defaultValue;

    public int GetInt(string id, int defaultValue) => Parsed(Find(nameof(GetInt), id, "int"), defaultValue);

    public float GetFloat(string id, float defaultValue) => Parsed(Find(nameof(GetFloat), id, "float"), defaultValue);

    public bool GetBool(string id, bool defaultValue) => Parsed(Find(nameof(GetBool), id, "bool"), defaultValue);

    /// <summary>
    /// A null row parses as null text, which fails and gives the default. The invariant culture
    /// reads "1.5" alike on every device; as an int it gives the default.
    /// </summary>
    static T Parsed<T>(GeneralParameterConfigData? row, T defaultValue)
        where T : struct, IParsable<T> =>
        T.TryParse(row?.value, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    GeneralParameterConfigData? Find(string operation, string id, string type)
    {
        var row = _configs.FirstOrDefault(row => row.id == id);
        if (row?.type == type)
            return row;
        var problem = row == null ? $"id=\"{id}\" not found" : $"called for id=\"{id}\" that stored as type={row.type}";
        CoreLogger.LogWarning(_loggerModule, $"{operation}: {problem}. Returning default value.");
        return null;
    }
}
