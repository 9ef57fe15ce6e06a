using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Platform;

/// <summary>
/// Maps records to JSON and back: public fields and properties in declared order, enumerations as numbers, nulls
/// written. Absent members keep their defaults, and unknown keys are skipped. Bad text raises <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling =
                JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new DateTimeText() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDeclaredOrder } },
        };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Whether a text is one JSON value as any reader takes it: no comments, no trailing commas.</summary>
    public static bool IsJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes and reads a new one of each type, so that the serialiser has made its converters before the first real
    /// record: that costs far more than the record itself. It may run on any thread.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types)
            Read(Write(Activator.CreateInstance(type)), type);
    }

    /// <summary>Empty text reads as null.</summary>
    public static T? Read<T>(string? text) => Read(text, typeof(T)) is T value ? value : default;

    public static object? Read(string? text, Type type) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, type, Options);

    // Left alone, the serialiser puts all properties before all fields, and a derived type before its base.
    static void KeepDeclaredOrder(JsonTypeInfo type)
    {
        var order = 0;
        foreach (var property in type.Properties.OrderBy(each => Place((MemberInfo)each.AttributeProvider!)).ToList())
            property.Order = order++;
    }

    static (int Depth, int Token) Place(MemberInfo member)
    {
        var owner = member.DeclaringType!;
        var backing = owner.GetField($"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
        return (Depth(owner), (backing ?? member).MetadataToken);
    }

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    /// <summary>Writes "MM/dd/yyyy HH:mm:ss", and reads the ISO form of servers as well.</summary>
    sealed class DateTimeText : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var time)
                ? time
                : throw new JsonException("Not a date and time.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
