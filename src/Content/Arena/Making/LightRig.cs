using Content.Modelling;
using Engine.Rendering;

namespace Content.Arena.Making;

/// <summary>A shaft of light. Aimed at the floor it makes a pool there; aimed higher it fades away.</summary>
/// <param name="Aim">Where it ends, by the beat.</param>
/// <param name="Radius">At that end.</param>
sealed record Beam(Vector3 Lamp, Func<float, Vector3> Aim, Color Color, float Radius, float Strength = 0.36f);

/// <summary>Draws beams as cards that turn to the camera: a third of the pixels that cones would blend.</summary>
sealed class LightRig : BatchRenderer
{
    const int PoolSides = 20;

    readonly Beam[] beams;
    readonly float seconds;
    float age;

    /// <param name="seconds">For a light show, which has faded again after this long.</param>
    public LightRig(IEnumerable<Beam> beams, float seconds = float.PositiveInfinity)
    {
        (this.beams, this.seconds) = ([.. beams], seconds);
        SharedMaterial = new(Shaders.Additive);
    }

    protected override void OnUpdate() => age += Time.Delta;

    // A card's ends reach no further than its lens and its mouth, nor a pool than a little past the mouth.
    protected override Bounds? Reach
    {
        get
        {
            Bounds? reach = null;
            foreach (var beam in beams)
            {
                var (end, radius) = (beam.Aim(Groove.Beat), beam.Radius * 1.1f);
                var card = Around(beam.Lamp, 0.07f).Including(Around(end, radius));
                if (end.Y <= 0)
                    card = card.Including(Around(end with { Y = 0.003f }, radius));
                reach = reach?.Including(card) ?? card;
            }
            return reach?.Transformed(Transform.LocalToWorld);
        }
    }

    static Bounds Around(Vector3 point, float radius) => new(point, new Vector3(2 * radius));

    protected override void Fill(Batch batch, Camera camera)
    {
        batch.ToWorld = Transform.LocalToWorld;
        // A card and a pool a beam at most: the batch grows to that at once, not by halves while the show goes on.
        batch.Reserve(beams.Length * (1 + PoolSides / 2));
        var eye = Transform.InverseTransformPoint(camera.Transform.Position);
        var level = float.IsFinite(seconds)
            ? Blend.Step(0, 0.3f, MathF.Min(age, seconds - age))
            : HouseLights.Current.Tint.G;
        foreach (var beam in beams)
        {
            var (end, strength) = (beam.Aim(Groove.Beat), beam.Strength * level);
            var across = Vector3.Cross(end - beam.Lamp, eye - end).Normalized;
            var lands = end.Y <= 0;
            var (near, far) = (
                Color.Lerp(beam.Color, Color.White, 0.15f).WithAlpha(strength),
                beam.Color.WithAlpha(lands ? strength * 0.2f : 0)
            );
            var (lens, mouth) = (across * MathF.Min(beam.Radius, 0.07f), across * beam.Radius);
            batch.AddQuad(
                Vertex(beam.Lamp - lens, near),
                Vertex(beam.Lamp + lens, near),
                Vertex(end + mouth, far),
                Vertex(end - mouth, far)
            );
            if (lands)
                AddPool(batch, end with { Y = 0.003f }, beam.Radius * 1.1f, beam.Color.WithAlpha(strength * 0.75f));
        }
    }

    static void AddPool(Batch batch, Vector3 middle, float radius, Color color)
    {
        BatchVertex Rim(int side)
        {
            var point = Figures.Dial(side * 360f / PoolSides, radius);
            return Vertex(middle + new Vector3(point.X, 0, point.Y), color.WithAlpha(color.A * 0.4f));
        }
        for (var side = 0; side < PoolSides; side += 2)
            batch.AddQuad(Vertex(middle, color), Rim(side), Rim(side + 1), Rim(side + 2));
    }

    static BatchVertex Vertex(Vector3 point, Color color) => new(point, default, color);
}
