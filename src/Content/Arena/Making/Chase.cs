using Engine.Rendering;

namespace Content.Arena.Making;

/// <summary>One of a ring of lamps that brighten one after another, softly enough never to strobe.</summary>
sealed class Chase(int number) : Component
{
    public const int Lamps = 4;

    static readonly Color Dim = new(0.74f, 0.68f, 0.86f);
    static readonly Color Bright = new(1.15f, 1.15f, 1.1f);

    protected override void OnUpdate()
    {
        var wave = 0.5f + 0.5f * float.CosPi(2 * (Groove.Beat - number) / Lamps);
        Get<MeshRenderer>()!.SharedMaterial!.Color = Color.Lerp(Dim, Bright, wave * wave);
    }
}
