namespace Injection;

/// <summary>Something that was asked for cannot be found or made.</summary>
public sealed class InjectionException(string message) : Exception(message);

/// <summary>A binding cannot be made as it was described.</summary>
public sealed class BinderException(string message) : Exception(message);
