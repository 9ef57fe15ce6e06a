/*
 * Walks a value tree depth first and writes each node to the TextWriter as it is reached. Write
 * picks the form by the node's type and calls itself through the delegates that it hands to
 * WriteEach, which adds the brackets and separators. Strings and member names both pass through
 * WriteQuoted for escaping, but only string values get their text from the caller's textOf.
 */
namespace Quillon.Data;

/// <summary>Writes a value tree as JSON on one line.</summary>
static class DataWriter
{
    /// <param name="textOf">Gives the text, before escaping, of a primitive of kind String.</param>
    public static void Write(DataElement? node, TextWriter writer, Func<DataPrimitve, string> textOf)
    {
        switch (node)
        {
            case null:
                writer.Write("null");
                break;
            case DataObject members:
                WriteEach(
                    members,
                    '{',
                    '}',
                    writer,
                    member =>
                    {
                        WriteQuoted(member.Key, writer);
                        writer.Write(": ");
                        Write(member.Value, writer, textOf);
                    }
                );
                break;
            case DataArray entries:
                WriteEach(entries, '[', ']', writer, entry => Write(entry, writer, textOf));
                break;
            // Booleans need a case of their own, since GetFormattedString throws for them.
            case DataPrimitve { Value: bool flag }:
                writer.Write(flag ? "true" : "false");
                break;
            // This kind also covers values such as dates and Guids, so the caller's textOf decides
            // how they read.
            case DataPrimitve { DataType: DataType.String } text:
                WriteQuoted(textOf(text), writer);
                break;
            // A number's text goes out unescaped; the quotes around NaN or an infinity are already
            // part of it.
            default:
                writer.Write(((DataPrimitve)node).GetFormattedString());
                break;
        }
    }

    static void WriteEach<T>(IEnumerable<T> items, char open, char close, TextWriter writer, Action<T> write)
    {
        writer.Write(open);
        foreach (var (index, item) in items.Index())
        {
            // The separator goes before each item but the first, so no items give "[]" and two
            // give "[1, 2]".
            if (index > 0)
                writer.Write(", ");
            write(item);
        }
        writer.Write(close);
    }

    // Only what JSON forbids is escaped: letters of any script and emoji stay readable.
    static void WriteQuoted(string text, TextWriter writer)
    {
        writer.Write('"');
        writer.Write(DataElement.EscapeString(text));
        writer.Write('"');
    }
}
