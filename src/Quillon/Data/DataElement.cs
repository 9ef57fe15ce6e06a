using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;

namespace Quillon.Data;

/// <summary>
/// A node of the value tree that configuration is read into. Looking up what is not there answers
/// <see cref="Null"/>; a member that the JSON text sets to null reads as no node at all.
/// </summary>
public abstract partial class DataElement : IEnumerable
{
    static readonly IJsonParser s_parser = new JsonLibParser();
    static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    static readonly Uri s_uri = new("http://0.0.0.0/");

    string? _json;
    bool _isSynced;

    public static DataElement Null => NullElement.Instance;

    public static Uri ErrorUri => s_uri;

    public abstract DataType DataType { get; }

    public virtual int Count => 0;

    public bool IsNull => this is NullElement;

    public virtual DataElement? this[int index]
    {
        get => Null;
        set { }
    }

    public virtual DataElement? this[string key]
    {
        get => Null;
        set { }
    }

    /// <summary>
    /// A text as it stands between the quotes of JSON: a backslash before every double quote and backslash, and control
    /// characters in their escaped form, which JSON does not allow as they are. A text that needs none is answered
    /// itself, uncopied; an absent one stays absent.
    /// </summary>
    public static string? EscapeString(string? text)
    {
        if (text == null)
            return null;
        var first = text.AsSpan().IndexOfAny(s_escaped);
        return first < 0 ? text : DoEscapeString(text, first);
    }

    static readonly SearchValues<char> s_escaped = SearchValues.Create(
        "\"\\" + string.Concat(Enumerable.Range(0, ' ').Select(code => (char)code))
    );

    static string DoEscapeString(string text, int first)
    {
        var escaped = new StringBuilder(text.Length + 8).Append(text, 0, first);
        foreach (var character in text.AsSpan(first))
        {
            if (character is '"' or '\\')
                escaped.Append('\\').Append(character);
            else if (character < ' ')
                escaped.Append(JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(character.ToString()));
            else
                escaped.Append(character);
        }
        return escaped.ToString();
    }

    /// <summary>Builds the tree of a JSON text. A text without a value gives <see cref="Null"/>.</summary>
    public static DataElement Parse(string json)
    {
        if (s_parser.Parse(json) is not { } root)
            return Null;
        root._json = json;
        root._isSynced = true;
        return root;
    }

    public virtual IEnumerable<KeyValuePair<string, DataElement?>> GetDataPairs() => [];

    public virtual bool ContainsKey(string key) => false;

    /// <summary>Adds the members of <paramref name="other"/> that this object lacks. Nested objects are not combined.</summary>
    public virtual void Merge(DataElement? other) { }

    public virtual void Save(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        using var writer = new StreamWriter(stream, s_utf8, leaveOpen: true);
        DataWriter.Write(this, writer, primitive => primitive.ToString());
    }

    public virtual void Save(TextWriter textWriter)
    {
        ArgumentNullException.ThrowIfNull(textWriter);
        DataWriter.Write(this, textWriter, primitive => primitive.GetFormattedString());
    }

    /// <summary>The JSON text. It is cached until this node changes; a change inside a child goes unnoticed.</summary>
    public override string ToString()
    {
        if (_isSynced)
            return _json!;
        using var writer = new StringWriter();
        Save(writer);
        _isSynced = true;
        return _json = writer.ToString();
    }

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    private protected virtual IEnumerable Children => Array.Empty<DataElement>();

    private protected void ClearCache() => _isSynced = false;
}
