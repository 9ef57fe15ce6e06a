namespace Dev.Gallery;

/// <summary>Marks a <c>static void Fill(Sheet sheet)</c>. It runs in a fresh world, and is saved as NAME.png.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SheetAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
