/*
 * Holds one scalar boxed in the CLR type it arrived in, so its kind and its text both follow from
 * that type. The public constructors take the supported types one by one, while TryCreate tests an
 * object whose type is known only at run time. DataType sorts the boxed value into a JSON kind,
 * and GetFormattedString turns numbers and strings into text that does not vary with the locale,
 * with Shortest choosing the digits of a double or float. The value is set at construction and not
 * replaced.
 */
using System.Globalization;

namespace Quillon.Data;

/// <summary>A leaf of the value tree: one scalar, kept in the type it was given in.</summary>
public class DataPrimitve : DataElement
{
    readonly object? _value;

    public DataPrimitve(bool value) => _value = value;

    public DataPrimitve(byte value) => _value = value;

    public DataPrimitve(char value) => _value = value;

    public DataPrimitve(decimal value) => _value = value;

    public DataPrimitve(double value) => _value = value;

    public DataPrimitve(float value) => _value = value;

    public DataPrimitve(int value) => _value = value;

    public DataPrimitve(long value) => _value = value;

    public DataPrimitve(sbyte value) => _value = value;

    public DataPrimitve(short value) => _value = value;

    public DataPrimitve(string? value) => _value = value;

    public DataPrimitve(uint value) => _value = value;

    public DataPrimitve(ulong value) => _value = value;

    public DataPrimitve(ushort value) => _value = value;

    public DataPrimitve(DateTime value) => _value = value;

    public DataPrimitve(DateTimeOffset value) => _value = value;

    public DataPrimitve(Guid value) => _value = value;

    public DataPrimitve(TimeSpan value) => _value = value;

    public DataPrimitve(Uri? value) => _value = value;

    /// <summary>
    /// Accepts an object unchecked, so TryCreate has to test the type first.
    /// </summary>
    DataPrimitve(object value) => _value = value;

    public object? Value => _value;

    /// <summary>
    /// Whatever is not null, bool or a number counts as String, a Guid or a date included, though
    /// GetFormattedString throws for those two.
    /// </summary>
    public override DataType DataType =>
        Value switch
        {
            null => DataType.Null,
            bool => DataType.Boolean,
            _ => Value.IsNumber() ? DataType.Number : DataType.String,
        };

    /// <summary>The value as an integer; a fraction goes to the nearest one.</summary>
    public int ToInt() => Convert.ToInt32(Value, CultureInfo.InvariantCulture);

    /// <summary>The JSON text of a number, or of a text without its quotes.</summary>
    public string GetFormattedString() =>
        Value switch
        {
            null or bool => throw new InvalidOperationException($"A {DataType} has no formatted text."),
            string text => text,
            double number => Shortest(number, "G15", "G17"),
            float number => Shortest(number, "G7", "G9"),
            IFormattable number when number.IsNumber() => number.ToString("G", CultureInfo.InvariantCulture),
            _ => throw new NotSupportedException("GetFormattedString from value type " + Value.GetType().Name),
        };

    /// <summary>The plain text of the value, in the device's locale.</summary>
    public override string ToString() => Value?.ToString() ?? "";

    internal static DataPrimitve? TryCreate(object? value) =>
        value is bool or char or string or DateTime or DateTimeOffset or Guid or TimeSpan or Uri || value.IsNumber()
            ? new DataPrimitve(value!)
            : null;

    /// <summary>
    /// Tries the brief format and keeps it only if it parses back to the same number. The double
    /// 0.1 stays "0.1", but 0.1 + 0.2 gives "0.3" under G15, which is another double, so G17 writes
    /// 0.30000000000000004.
    /// </summary>
    static string Shortest<T>(T number, string brief, string exact)
        where T : IFloatingPoint<T>
    {
        var culture = CultureInfo.InvariantCulture;
        var text = number.ToString(brief, culture);
        // JSON has no literal for NaN or the infinities, so they become quoted text. This comes
        // before the comparison below, which NaN would fail even against itself.
        if (!T.IsFinite(number))
            return $"\"{text}\"";
        return T.Parse(text, culture) == number ? text : number.ToString(exact, culture);
    }
}
