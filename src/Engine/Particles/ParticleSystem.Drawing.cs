/*
 * Turns the living particles into textured quads and works out bounds to hold them. Fill walks the
 * shared particle list, asks LookOf for each one's present size and colour, builds two half-axes
 * from its turn, and has AddQuad place the corners. Reach estimates from the same style values
 * without calling LookOf, so whatever can enlarge a quad in Fill must be allowed for there too.
 * DropTrail also takes a head's look from LookOf.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Round the particles' places, as far as the largest could reach from its middle with its size over life, its
    /// twinkle, its aspect and its stretch along its motion, in any turn (a matrix stretches no motion further than the
    /// root of its entries' squares).
    /// </summary>
    protected override Bounds? Reach
    {
        get
        {
            if (particles.Count == 0)
                return null;
            var style = Style;
            var (places, largest, fastest) = (Extent.Empty, 0f, 0f);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                places.Add(particle.Position);
                largest = MathF.Max(largest, MathF.Abs(particle.Size));
                fastest = MathF.Max(fastest, particle.Velocity.LengthSquared());
            }
            var toWorld = style.WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
            // Never below 1, because trail particles skip the size curve and may still show at
            // their full size.
            var size = largest * Scale * MathF.Max(1, style.SizeOverLife?.Reach ?? 1);
            var streak =
                style.Facing == ParticleFacing.Motion
                    ? MathF.Sqrt(
                        fastest * (toWorld.X.LengthSquared() + toWorld.Y.LengthSquared() + toWorld.Z.LengthSquared())
                    ) * MathF.Abs(style.Stretch)
                    : 0;
            // Half a quad's width and height together are more than half its diagonal.
            var half = 0.51f * (size * (1 + MathF.Abs(style.Aspect)) + streak) + 1e-4f;
            var around = places.ToBounds().Transformed(toWorld);
            // The margin counts on both sides: a quad of 1 by 1 without streak gives a half of
            // about 1.02, above its true half diagonal of 0.71.
            return around with { Size = around.Size + new Vector3(2 * half) };
        }
    }

    protected override void Fill(Batch batch, Camera camera)
    {
        batch.Reserve(particles.Capacity);
        if (particles.Count == 0)
            return;
        var (style, scale) = (Style, Scale);
        batch.Use(style.Texture, SharedMaterial ?? ParticleWorld.Current.MaterialFor(style.Additive));
        var toWorld = style.WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        var (right, up) =
            style.Facing == ParticleFacing.Ground
                ? (Vector3.UnitX, Vector3.UnitZ)
                : (camera.Transform.Right, camera.Transform.Up);

        // Newest first, so that a trail lies beneath its head.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            var (size, color) = LookOf(particle);
            var (width, height) = (size * scale, size * scale * style.Aspect);
            var (sin, cos) = MathF.SinCos(particle.Rotation * Num.DegToRad);
            // A particle at rest has no direction to point in, so it keeps its own rotation.
            if (style.Facing == ParticleFacing.Motion && particle.Velocity != Vector3.Zero)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Only motion within the quad's plane counts. Going right, at (1, 0), gives an
                // angle of -90 degrees, so sin is -1 and the height runs along right.
                var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
                (sin, cos) = MathF.SinCos(MathF.Atan2(-seen.X, seen.Y));
                height += seen.Length() * style.Stretch;
            }
            if (style.Tumble != 0 && !particle.IsTrail)
            {
                // The cosine runs between 1 and -1, so the height closes to nothing and opens
                // again mirrored; only the positive side is whitened, by up to 0.4.
                var side = MathF.Cos(particle.Wave(style.Tumble));
                height *= side;
                color = Color.Lerp(color, Color.White.WithAlpha(color.A), 0.4f * MathF.Max(0, side));
            }
            AddQuad(
                batch,
                Vector3.Transform(particle.Position, toWorld),
                (right * cos + up * sin) * width / 2,
                (up * cos - right * sin) * height / 2,
                (int)(particle.Seed * style.Pictures),
                color * Tint
            );
        }
    }

    (float Size, Color Color) LookOf(in Particle particle)
    {
        var (style, age, size, color) = (Style, particle.Age, particle.Size, particle.Color);
        // A trail carries its head's look from when it was dropped, so the style's curves are not
        // applied again: at age 0.25 it keeps 0.75 of its size and alpha.
        if (particle.IsTrail)
            return (size * (1 - age), color.WithAlpha(color.A * (1 - age)));
        size *= style.SizeOverLife?.Evaluate(age) ?? 1;
        color *= style.ColorOverLife?.Evaluate(age) ?? Color.White;
        // The factor stays between 0.4 and 1, so Reach needs no allowance for it.
        if (style.Twinkle != 0)
            size *= 0.7f + 0.3f * MathF.Sin(particle.Wave(style.Twinkle));
        return (size, color.WithAlpha(color.A * particle.Strength * (style.AlphaOverLife?.Evaluate(age) ?? 1)));
    }

    void AddQuad(Batch batch, Vector3 centre, Vector3 across, Vector3 along, int picture, Color32 color)
    {
        // Pictures lie side by side along u: with 4 of them, picture 2 spans 0.5 to 0.75.
        var (left, right) = ((float)picture / Style.Pictures, (picture + 1f) / Style.Pictures);
        batch.AddQuad(
            new(centre - across - along, new(left, 0), color),
            new(centre - across + along, new(left, 1), color),
            new(centre + across + along, new(right, 1), color),
            new(centre + across - along, new(right, 0), color)
        );
    }
}
