using System.Globalization;

namespace Quillon.Data;

/// <summary>A leaf of the value tree: one scalar, kept in the type it was given in.</summary>
public class DataPrimitve : DataElement
{
    public DataPrimitve(bool value) => Value = value;

    public DataPrimitve(byte value) => Value = value;

    public DataPrimitve(char value) => Value = value;

    public DataPrimitve(decimal value) => Value = value;

    public DataPrimitve(double value) => Value = value;

    public DataPrimitve(float value) => Value = value;

    public DataPrimitve(int value) => Value = value;

    public DataPrimitve(long value) => Value = value;

    public DataPrimitve(sbyte value) => Value = value;

    public DataPrimitve(short value) => Value = value;

    public DataPrimitve(string? value) => Value = value;

    public DataPrimitve(uint value) => Value = value;

    public DataPrimitve(ulong value) => Value = value;

    public DataPrimitve(ushort value) => Value = value;

    public DataPrimitve(DateTime value) => Value = value;

    public DataPrimitve(DateTimeOffset value) => Value = value;

    public DataPrimitve(Guid value) => Value = value;

    public DataPrimitve(TimeSpan value) => Value = value;

    public DataPrimitve(Uri? value) => Value = value;

    DataPrimitve(object value) => Value = value;

    public object? Value { get; }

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

    static string Shortest<T>(T number, string brief, string exact)
        where T : IFloatingPoint<T>
    {
        var culture = CultureInfo.InvariantCulture;
        var text = number.ToString(brief, culture);
        if (!T.IsFinite(number))
            return $"\"{text}\"";
        return T.Parse(text, culture) == number ? text : number.ToString(exact, culture);
    }
}
