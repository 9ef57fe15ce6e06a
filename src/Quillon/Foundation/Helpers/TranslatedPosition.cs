namespace Quillon.Foundation.Helpers;

/// <summary>A position and an offset from it.</summary>
public sealed record TranslatedPosition(Vector3 Position, Vector3 Translation)
{
    public Vector3 FinalPosition => Position + Translation;
}
