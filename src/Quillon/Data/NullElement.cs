namespace Quillon.Data;

/// <summary>The one node that stands for "nothing there".</summary>
public sealed class NullElement : DataElement
{
    NullElement() { }

    static readonly NullElement s_instance = new();

    public static NullElement Instance => s_instance;

    public override DataType DataType => DataType.Null;

    public override string ToString() => "";
}
