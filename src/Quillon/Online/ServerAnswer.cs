using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillon.Online;

/// <summary>A row of an answer, as the JSON text to store under its id.</summary>
readonly record struct AnswerRow(string Id, string Text);

/// <summary>
/// Reads the server's answers. The helpers raise on a value of the wrong shape, which <see cref="TryRead"/> turns into
/// a log line: read a whole answer first and store it afterwards, and a bad one changes nothing.
/// </summary>
static partial class ServerAnswer
{
    public const string NoChange = "{}";
    const int MaxBlobKeys = 3;

    [GeneratedRegex("""(?<="token"\s*:)\s*("(\\.|[^"\\])*"?|[^,}]*)""")]
    private static partial Regex TokenValue { get; }

    public static bool TryRead<T>(string answer, Func<JsonElement, T> read, [MaybeNullWhen(false)] out T result)
    {
        try
        {
            using var document = JsonDocument.Parse(answer);
            result = read(document.RootElement);
            return true;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Log.Error($"Ignoring a malformed server answer ({error.GetType().Name}): {ForLog(answer)}");
            result = default;
            return false;
        }
    }

    /// <summary>The start of an answer, without the login token.</summary>
    public static string ForLog(string answer, int length = 200) =>
        TokenValue.Replace(answer, "\"********\"").SSubstring(length);

    /// <summary>A member of an object, unless it is missing or null.</summary>
    public static JsonElement? Member(this JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    /// <summary>A text, or the digits of a number.</summary>
    public static string AsText(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Number ? value.GetRawText() : value.GetString() ?? throw new JsonException();

    /// <summary>The compact JSON text of an object.</summary>
    public static string AsRecord(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Object ? Json.Write(value) : throw new JsonException();

    /// <summary>As <see cref="AsRecord"/>, unpacking a record that travels as a Base64 blob.</summary>
    public static string AsUnpackedRecord(this JsonElement value)
    {
        if (value.GetPropertyCount() > MaxBlobKeys || value.Member("data") is not { } blob)
            return value.AsRecord();
        using var unpacked = JsonDocument.Parse(Convert.FromBase64String(blob.AsText()));
        return unpacked.RootElement.AsRecord();
    }

    public static List<AnswerRow> AsRows(this JsonElement array, Func<JsonElement, string> text) =>
        [.. array.EnumerateArray().Select(row => new AnswerRow(row.GetProperty("id").AsText(), text(row)))];
}
