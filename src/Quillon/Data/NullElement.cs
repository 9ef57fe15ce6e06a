namespace Quillon.Data;

/// <summary>The one node that stands for "nothing there".</summary>
public sealed class NullElement : DataElement
{
    NullElement() { }

    public static NullElement Instance { get; } = new();

    public override DataType DataType => DataType.Null;

    public override string ToString() => "";
}
