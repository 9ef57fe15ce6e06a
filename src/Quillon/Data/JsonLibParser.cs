/*
 * Parses JSON text with System.Text.Json and rebuilds it as the program's own DataElement nodes.
 * Parse handles blank text and owns the document, while ReadValue and ReadObject call each other
 * down through the nesting. Malformed text is not caught here, so JsonException reaches the
 * caller.
 */
using System.Text.Json;

namespace Quillon.Data;

/// <summary>Turns JSON text into a value tree.</summary>
public interface IJsonParser
{
    /// <summary>The root node, or none when the text holds no value.</summary>
    DataElement? Parse(string json);
}

/// <summary>The parser over .NET's JSON reader.</summary>
public class JsonLibParser : IJsonParser
{
    static readonly JsonDocumentOptions s_options = new() { CommentHandling = JsonCommentHandling.Skip };

    public DataElement? Parse(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        using var document = JsonDocument.Parse(json, s_options);
        return ReadValue(document.RootElement);
    }

    /// <summary>
    /// Numbers take the first type that fits: 5 becomes a long, 9223372036854775808 a ulong and 1.5
    /// a double. JSON null becomes a null reference, which OfType drops from arrays, so [1,null,2]
    /// yields two elements and later indexes shift.
    /// </summary>
    static DataElement? ReadValue(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => ReadObject(value),
            JsonValueKind.Array => new DataArray(value.EnumerateArray().Select(ReadValue).OfType<DataElement>()),
            JsonValueKind.String => new DataPrimitve(value.GetString()),
            JsonValueKind.True or JsonValueKind.False => new DataPrimitve(value.GetBoolean()),
            JsonValueKind.Number when value.TryGetInt64(out var whole) => new DataPrimitve(whole),
            JsonValueKind.Number when value.TryGetUInt64(out var large) => new DataPrimitve(large),
            JsonValueKind.Number => new DataPrimitve(value.GetDouble()),
            _ => (DataElement?)null,
        };

    static DataObject ReadObject(JsonElement value)
    {
        var node = new DataObject();
        foreach (var member in value.EnumerateObject())
            node[member.Name] = ReadValue(member.Value);
        return node;
    }
}
