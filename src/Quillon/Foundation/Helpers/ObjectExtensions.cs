namespace Quillon.Foundation.Helpers;

/// <summary>Questions about a value of unknown type.</summary>
public static class ObjectExtensions
{
    public static bool IsNumber(this object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;
}
