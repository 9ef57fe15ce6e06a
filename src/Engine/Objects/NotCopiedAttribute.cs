namespace Engine.Objects;

/// <summary>Marks a public member that a copy does not take over: running state, or another view of a copied value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
