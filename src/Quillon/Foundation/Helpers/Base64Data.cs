namespace Quillon.Foundation.Helpers;

/// <summary>Bytes that travel in a JSON record as Base64 text.</summary>
public class Base64Data
{
    public string? data;
}
