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

    /// <summary>The values in order up to the first that does not read whole.</summary>
    static Dictionary<string, Value?> ValuesBeforeDamage(ReadOnlySpan<byte> text)
    {
        var values = new Dictionary<string, Value?>();
        var reader = new Utf8JsonReader(text);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return values;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                // A value is taken only once its closing brace has been read.
                if (reader.Read() && reader.TokenType is JsonTokenType.StartObject or JsonTokenType.Null)
                    values[key] = JsonSerializer.Deserialize<Value?>(ref reader, Format);
                else
                    break;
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
        var starts = new List<int>();
        for (var from = 0; text[from..].IndexOf("\n  \""u8) is var found and >= 0; from += found + 1)
            starts.Add(from + found + 1);
        foreach (var (index, start) in starts.Index())
        {
            var end = index + 1 < starts.Count ? starts[index + 1] : text.Length;
            values.AddRange(ValuesBeforeDamage([.. "{"u8, .. text[start..end]]));
        }
        return values;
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
