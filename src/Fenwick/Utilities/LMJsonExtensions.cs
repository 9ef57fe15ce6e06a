using System.Text.Json.Nodes;

namespace Fenwick.Utilities;

/// <summary>Asks about JSON of unknown shape.</summary>
public static class LMJsonExtensions
{
    public static bool ContainsKey(this JsonNode? data, string key) =>
        data is JsonObject members && members.ContainsKey(key);
}
