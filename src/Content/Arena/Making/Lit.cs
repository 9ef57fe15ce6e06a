using Engine.Rendering;

namespace Content.Arena.Making;

/// <summary>Tints its renderer by the house lights. Lamps also brighten one after another, softly enough never to strobe.</summary>
sealed class Lit(int? lamp = null) : Component
{
    public const int Lamps = 4;

    static readonly Color Dim = new(0.82f, 0.66f, 0.96f);
    static readonly Color Bright = new(1.15f, 1.15f, 1.1f);

    Color Own =>
        lamp is { } number
            ? Color.Lerp(Dim, Bright, MathF.Pow(float.CosPi((Groove.Beat - number) / Lamps), 4))
            : Color.White;

    protected override void OnUpdate() => Get<Renderer>()!.SharedMaterial!.Color = Own * HouseLights.Current.Tint;
}
