namespace Quillon.Foundation.Helpers;

/// <summary>A position and an offset from it.</summary>
public sealed class TranslatedPosition(Vector3 position, Vector3 translation)
{
    readonly Vector3 _position = position;
    readonly Vector3 _translation = translation;

    public Vector3 Position => _position;
    public Vector3 Translation => _translation;
    public Vector3 FinalPosition => _position + _translation;
}
