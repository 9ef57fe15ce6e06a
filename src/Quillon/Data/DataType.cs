namespace Quillon.Data;

/// <summary>The kind of a node in the value tree.</summary>
public enum DataType
{
    String,
    Number,
    Object,
    Array,
    Boolean,
    Null,
}
