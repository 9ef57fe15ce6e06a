/*
 * Describes colour as a function of a point: each method wraps the functions it is given in a new
 * one, and nothing is worked out until At is called.
 */
namespace Content.Arena.Making;

/// <summary>A colour for each point of a drawing. A plain colour or a "#rrggbb" converts to one.</summary>
readonly record struct Paint(Func<Vector2, Color> At)
{
    public static implicit operator Paint(Color color) => new(_ => color);

    public static implicit operator Paint(string hex) => Color.Hex(hex);

    /// <summary>
    /// With from 1 and to 3, a point at y 2 gets an even mix.
    /// </summary>
    public static Paint Rising(Paint below, Paint above, float from, float to) =>
        new(point => Color.Lerp(below.At(point), above.At(point), (point.Y - from) / (to - from)));

    public static Paint Radial(Paint middle, Paint rim, float radius) =>
        new(point => Color.Lerp(middle.At(point), rim.At(point), point.Length() / radius));

    public Paint Towards(Paint other, float share)
    {
        // A lambda in a struct cannot capture its members, hence the local.
        var own = At;
        return new(point => Color.Lerp(own(point), other.At(point), share));
    }

    public Paint Faded(float opacity)
    {
        var own = At;
        return new(point => own(point).WithAlpha(opacity));
    }
}
