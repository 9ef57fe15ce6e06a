namespace Injection;

/// <summary>Marks a property or field that the injector fills, or the constructor that it uses when there are several.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Constructor)]
public sealed class InjectAttribute(object? name = null) : Attribute
{
    /// <summary>The name of the binding to use; null for the unnamed one.</summary>
    public object? Name { get; } = name;
}

/// <summary>Marks the method that runs once an object's members are filled.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AfterInjectAttribute : Attribute;
