namespace Quillon.Data;

/// <summary>What the text of a <see cref="GenericPropertyData"/> stands for. Stored as its number.</summary>
public enum PropertyType
{
    Bool,
    Float,
    Image,
    Int,
    Template,
    String,
}

/// <summary>A named value that records carry in open-ended lists.</summary>
public class GenericPropertyData : ICloneable
{
    public string? id;
    public PropertyType type;
    public string? value;

    public GenericPropertyData() { }

    public GenericPropertyData(string? id, PropertyType type, string? value) =>
        (this.id, this.type, this.value) = (id, type, value);

    public object Clone() => MemberwiseClone();

    public override string ToString() => $"[GenericPropertyData: Id={id}, Type={type}, Value={value}]";
}
