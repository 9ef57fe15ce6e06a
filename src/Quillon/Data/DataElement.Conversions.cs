using System.Globalization;

namespace Quillon.Data;

public abstract partial class DataElement
{
    /// <summary>A primitive for a scalar value, and <see cref="Null"/> for anything else.</summary>
    public static DataElement ToDataPrimitive(object? value) => DataPrimitve.TryCreate(value) ?? Null;

    /// <summary>Builds objects from sequences of pairs, arrays from other sequences and primitives from the rest.</summary>
    public static DataElement? ToDataElement(object? value) =>
        value switch
        {
            null => null,
            IEnumerable<KeyValuePair<string, object?>> pairs => new DataObject(
                pairs.Select(pair => KeyValuePair.Create(pair.Key, ToDataElement(pair.Value)))
            ),
            IEnumerable items and not string => new DataArray(items.Cast<object?>().Select(ToDataElement)),
            _ => ToDataPrimitive(value),
        };

    public static implicit operator DataElement(bool value) => new DataPrimitve(value);

    public static implicit operator DataElement(byte value) => new DataPrimitve(value);

    public static implicit operator DataElement(char value) => new DataPrimitve(value);

    public static implicit operator DataElement(decimal value) => new DataPrimitve(value);

    public static implicit operator DataElement(double value) => new DataPrimitve(value);

    public static implicit operator DataElement(float value) => new DataPrimitve(value);

    public static implicit operator DataElement(int value) => new DataPrimitve(value);

    public static implicit operator DataElement(long value) => new DataPrimitve(value);

    public static implicit operator DataElement(sbyte value) => new DataPrimitve(value);

    public static implicit operator DataElement(short value) => new DataPrimitve(value);

    public static implicit operator DataElement(string? value) => new DataPrimitve(value);

    public static implicit operator DataElement(uint value) => new DataPrimitve(value);

    public static implicit operator DataElement(ulong value) => new DataPrimitve(value);

    public static implicit operator DataElement(ushort value) => new DataPrimitve(value);

    public static implicit operator DataElement(DateTime value) => new DataPrimitve(value);

    public static implicit operator DataElement(DateTimeOffset value) => new DataPrimitve(value);

    public static implicit operator DataElement(Guid value) => new DataPrimitve(value);

    public static implicit operator DataElement(TimeSpan value) => new DataPrimitve(value);

    public static implicit operator DataElement(Uri? value) => new DataPrimitve(value);

    public static implicit operator string(DataElement? node) => node?.ToString() ?? "";

    public static implicit operator int(DataElement? node) => node is DataPrimitve primitive ? primitive.ToInt() : 0;

    public static implicit operator bool(DataElement? node) => Converted<bool>(node);

    public static implicit operator byte(DataElement? node) => Converted<byte>(node);

    public static implicit operator char(DataElement? node) => Converted<char>(node);

    public static implicit operator decimal(DataElement? node) => Converted<decimal>(node);

    public static implicit operator double(DataElement? node) => Converted<double>(node);

    public static implicit operator float(DataElement? node) => Converted<float>(node);

    public static implicit operator long(DataElement? node) => Converted<long>(node);

    public static implicit operator sbyte(DataElement? node) => Converted<sbyte>(node);

    public static implicit operator short(DataElement? node) => Converted<short>(node);

    public static implicit operator uint(DataElement? node) => Converted<uint>(node);

    public static implicit operator ulong(DataElement? node) => Converted<ulong>(node);

    public static implicit operator ushort(DataElement? node) => Converted<ushort>(node);

    public static implicit operator DateTime(DataElement? node) =>
        node is null ? DateTime.MinValue : Held<DateTime>(node);

    public static implicit operator DateTimeOffset(DataElement? node) =>
        node is null ? DateTimeOffset.MinValue : Held<DateTimeOffset>(node);

    public static implicit operator TimeSpan(DataElement? node) =>
        node is null ? TimeSpan.MinValue : Held<TimeSpan>(node);

    public static implicit operator Guid(DataElement? node) => node is null ? Guid.Empty : Held<Guid>(node);

    public static implicit operator Uri?(DataElement? node) =>
        node is null ? ErrorUri : (Uri?)((DataPrimitve)node).Value;

    static T Converted<T>(DataElement? node)
        where T : struct =>
        node is null
            ? default
            : (T)Convert.ChangeType(((DataPrimitve)node).Value ?? 0, typeof(T), CultureInfo.InvariantCulture);

    static T Held<T>(DataElement node) =>
        ((DataPrimitve)node).Value is T value
            ? value
            : throw new InvalidCastException($"The node holds no {typeof(T).Name}.");
}
