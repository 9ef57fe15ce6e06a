using System.Text.Json;

namespace Quillon.Publishing.QLPlugins;

/// <summary>The JSON that crosses the native bridge. Reading never raises.</summary>
public static class QLPJson
{
    /// <summary>No parameters are written as an empty object.</summary>
    public static string Serialize(IDictionary<string, object>? values) => values is null ? "{}" : Json.Write(values);

    /// <summary>Null for an empty text, and for one that does not fit the type.</summary>
    public static T? Deserialize<T>(string? text)
        where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads the result of loading an advertisement; anything unreadable is a failure.</summary>
    internal static LoadedMessage Loaded(string text) => Deserialize<LoadedMessage>(text) ?? new(false, null);

    internal sealed record LoadedMessage(bool loaded, string? error);
}

/// <summary>What an advertisement earned.</summary>
public sealed record QLPILRDData(
    double revenue,
    string? currency,
    string? precision,
    string? responseId,
    string? network
);
