/*
 * Walks once through a byte array with a single offset that every read moves forward. ReadLine
 * cuts and decodes the next line; ReadCSV and ReadDictionary are built on it, so mixing them
 * continues from wherever the last call stopped. There is no way back: reading again takes a new
 * reader.
 */
using System.Text;

namespace Fenwick.Utilities;

/// <summary>Reads UTF-8 bytes as lines, rows of comma-separated values or "key = value" pairs.</summary>
public class GameByteReader(byte[]? bytes)
{
    readonly byte[] mBuffer = bytes ?? [];
    readonly GameBetterList<string> mTemp = new();
    /// <summary>
    /// Starts behind a UTF-8 byte order mark, which would otherwise become part of the first cell
    /// or key. Null bytes count as an empty span and start at 0.
    /// </summary>
    int mOffset = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;

    public GameByteReader(TextAsset asset)
        : this(Encoding.UTF8.GetBytes(asset.Text)) { }

    public bool canRead => mOffset < mBuffer.Length;

    public string? ReadLine(bool skipEmptyLines = true)
    {
        // Skips every byte below a space, so leading tabs go along with line breaks. A line of
        // spaces is not skipped.
        while (skipEmptyLines && canRead && mBuffer[mOffset] < ' ')
            mOffset++;
        if (!canRead)
            return null;

        var rest = mBuffer.AsSpan(mOffset);
        var length = rest.IndexOfAny("\r\n"u8) is var end and >= 0 ? end : rest.Length;
        // Steps over two bytes for "\r\n" and one for a lone break. On a last line without a break
        // the offset ends one past the length, which canRead still reports as the end.
        mOffset += length + (rest[length..].StartsWith("\r\n"u8) ? 2 : 1);
        return Encoding.UTF8.GetString(rest[..length]);
    }

    /// <summary>The next row, valid until the next call; null at the end or when a quoted cell never closes.</summary>
    public GameBetterList<string>? ReadCSV()
    {
        mTemp.Clear();
        if (ReadLine() is not { } line)
            return null;

        var text = Unescape(line);
        var (start, quoted) = (0, false);
        // Continues past the end of the text while a quote is open, so that the next branch can
        // fetch another line.
        for (var i = 0; i < text.Length || quoted; i++)
        {
            if (i == text.Length)
            {
                // Empty lines are kept here because they belong to the quoted cell.
                if (ReadLine(skipEmptyLines: false) is not { } more)
                    return null;
                text += "\n" + Unescape(more);
            }
            else if (text[i] == ',' && !quoted)
            {
                mTemp.Add(text[start..i]);
                start = i + 1;
            }
            else if (text[i] == '"' && !quoted)
                (start, quoted) = (i + 1, true);
            else if (text[i] == '"')
            {
                // Two quotes in a row stand for one inside the cell, and any other quote closes
                // it. The row "a,""b""",c gives the cells a,"b" and c.
                var next = text.ElementAtOrDefault(i + 1);
                if (next == '"')
                {
                    i++;
                    continue;
                }
                mTemp.Add(text[start..i].Replace("\"\"", "\""));
                quoted = false;
                // Steps over the comma after the closing quote, which would otherwise add an extra
                // empty cell.
                if (next == ',' || i + 1 == text.Length)
                    start = ++i + 1;
            }
        }
        // Adds the last unquoted cell only if it has text, so the row a,b, gives two cells.
        if (start < text.Length)
            mTemp.Add(text[start..]);
        return mTemp;
    }

    public Dictionary<string, string> ReadDictionary()
    {
        var entries = new Dictionary<string, string>();
        while (ReadLine() is { } line)
        {
            // Splits at the first "=" and drops further ones directly after it: "a == b" gives b,
            // while "a = x=y" keeps x=y. Comment lines and "a=" are passed over, and a repeated
            // key takes its last value.
            if (
                !line.StartsWith("//")
                && line.Split('=', 2) is [{ Length: > 0 } key, var rest]
                && rest.TrimStart('=') is { Length: > 0 } value
            )
                entries[key.Trim()] = Unescape(value.Trim());
        }
        return entries;
    }

    static string Unescape(string text) => text.Replace("\\n", "\n");
}
