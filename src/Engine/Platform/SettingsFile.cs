using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Platform;

/// <summary>The store behind <see cref="Settings"/>.</summary>
sealed class SettingsFile : WorldSystem
{
    public sealed record Value(int? Int = null, float? Float = null, string? Text = null);

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly string _path = Path.Combine(App.DataPath, "settings.json");
    readonly Dictionary<string, Value?> _values = [];
    bool _changed;
    bool _unwritable;

    public SettingsFile()
    {
        byte[]? text = null;
        try
        {
            if (File.Exists(_path))
                _values =
                    JsonSerializer.Deserialize<Dictionary<string, Value?>>(
                        WithoutByteOrderMark(text = File.ReadAllBytes(_path)),
                        Format
                    ) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            _values = text == null ? [] : WholeValues(text);
            var kept = KeptBeside();
            Log.Warning(
                _values.Count == 0
                    ? $"The settings in {_path} cannot be read and start afresh{kept}: {failure.Message}"
                    : $"The settings in {_path} cannot be read whole, and the {_values.Count} that read whole go "
                        + $"on{kept}: {failure.Message}"
            );
            // Once the damaged file is kept beside, what goes on is written at the first frame's end, so that the
            // next start reads it whole rather than keeping the same damage beside again.
            _changed = kept != "";
        }
    }

    /// <summary>
    /// The values of a file that does not read as a whole that still read whole, on either side of the damage, and
    /// none that the damage went through: a file cut short keeps every value written before the cut.
    /// </summary>
    static Dictionary<string, Value?> WholeValues(byte[] file)
    {
        var text = WithoutByteOrderMark(file);
        var values = ValuesBeforeDamage(text);
        foreach (var (key, value) in ValuesOnTheirOwnLines(text))
            values.TryAdd(key, value);
        return values;
    }

    /// <summary>The values in order up to the first that does not read whole, and no more than the most given.</summary>
    static Dictionary<string, Value?> ValuesBeforeDamage(ReadOnlySpan<byte> text, int most = int.MaxValue)
    {
        var values = new Dictionary<string, Value?>();
        var reader = new Utf8JsonReader(text);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return values;
            while (values.Count < most && reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.Null))
                    break;
                var value = JsonSerializer.Deserialize<Value?>(ref reader, Format);
                // A value is taken only once its closing brace has been read, and only where that brace is its own:
                // a brace that damage left inside it, as in a number, ends it early. No value is written empty, so an
                // empty one is damage too.
                if (
                    value != null
                    && (
                        !ClosesAValue(text, (int)reader.BytesConsumed - 1)
                        || value is { Int: null, Float: null, Text: null }
                    )
                )
                    break;
                values[key] = value;
            }
        }
        // A name whose bytes are no text does not read as one.
        catch (Exception damage) when (damage is JsonException or InvalidOperationException) { }
        return values;
    }

    /// <summary>
    /// Each value read on its own. As the file is written, each value's name begins a line of its own two spaces in,
    /// and nothing else does, since a text holds no line break but an escaped one: so each value is read from the
    /// start of such a line, and damage costs only the values whose lines it touches.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Value?>> ValuesOnTheirOwnLines(ReadOnlySpan<byte> text)
    {
        var values = new List<KeyValuePair<string, Value?>>();
        // Read on to the file's end, so that what follows a value is the file's own, and taken no further than it.
        for (var from = 0; text[from..].IndexOf("\n  \""u8) is var found and >= 0; from += found + 1)
            values.AddRange(ValuesBeforeDamage([.. "{"u8, .. text[(from + found + 1)..]], most: 1));
        return values;
    }

    /// <summary>
    /// Whether the brace at a value's end is its own: as the file is written, white space comes before it. Else what
    /// follows it must go on as it does after a value, as in a file written in one line by another editor: a comma and
    /// the next name, or the brace that closes the file and nothing more; or the file ends there, as one cut short does.
    /// </summary>
    static bool ClosesAValue(ReadOnlySpan<byte> text, int brace)
    {
        if (text[brace - 1] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            return true;
        var rest = text[(brace + 1)..].TrimStart(" \t\r\n"u8);
        if (rest.IsEmpty)
            return true;
        var next = rest[1..].TrimStart(" \t\r\n"u8);
        return rest[0] switch
        {
            (byte)',' => next.IsEmpty || next[0] == '"',
            (byte)'}' => next.IsEmpty,
            _ => false,
        };
    }

    // A file written whole by another editor may begin with one; it is no part of the values.
    static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] text) =>
        text.AsSpan().StartsWith("\uFEFF"u8) ? text.AsSpan(3) : text;

    // The next save overwrites the file, so what did not read is copied aside first.
    string KeptBeside()
    {
        try
        {
            var kept = DamagedFile.NameBeside(_path, ".json");
            File.Copy(_path, kept);
            return $"; they are kept as {kept}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Readies the file's reader and writer on any thread, which its first use would otherwise work out.</summary>
    public static void Prepare() =>
        JsonSerializer.Deserialize<Dictionary<string, Value?>>(
            JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, Value?> { [""] = new(0, 0, "") }, Format),
            Format
        );

    public Value? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _changed |= value != this[key];
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    public void Flush()
    {
        if (!_changed)
            return;
        _changed = false;
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
            _unwritable = false;
        }
        // Written again at the next frame's end, and told of once until then.
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _changed = true;
            if (!_unwritable)
                Log.Error($"The settings cannot be written to {_path}: {failure.Message}");
            _unwritable = true;
        }
    }

    protected internal override void EndFrame() => Flush();

    protected internal override void Pause(bool paused) => Flush();

    protected internal override void Close() => Flush();
}
