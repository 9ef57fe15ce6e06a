/*
 * Identifies a binding by type and name, compared by value.
 */
namespace Injection;

internal readonly record struct Key(Type Type, object? Name)
{
    public override string ToString() => Name is null ? $"{Type}" : $"{Type} named {Name}";
}
