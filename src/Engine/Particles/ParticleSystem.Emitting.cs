namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    const float WarmUpStep = 1 / 15f;

    bool hasPlayed;
    float clock;

    // The part of a particle that the rates have paid for, but that is not born yet.
    float owed;

    // Null until the first step, since an effect is usually placed only after it is made.
    Vector3? lastPosition;

    /// <summary>World units in one of the object's.</summary>
    float Scale => Transform.LocalToWorld.Y.Length();

    void BeginEmitting()
    {
        if (IsEmitting || !IsActiveAndEnabled)
            return;
        (clock, owed, lastPosition) = (-Style.Delay, 0, null);
        IsEmitting = IsPlaying = hasPlayed = true;
        TakeRoom();
    }

    // Room for all that it will make, taken as it begins: growing while it plays would cost frames in mid-show.
    void TakeRoom() => particles.EnsureCapacity(Style.MostAlive);

    void WarmUp()
    {
        if (!Style.Prewarm || !IsEmitting || lastPosition is not null)
            return;
        for (var left = Style.Life.Max; left > 0; left -= WarmUpStep)
            Simulate(WarmUpStep);
    }

    void Emit(float seconds)
    {
        var (style, from, to) = (Style, clock, clock + seconds);
        var travel = Transform.Position - (lastPosition ?? Transform.Position);
        (clock, lastPosition) = (to, Transform.Position);
        if (to <= 0)
            return;

        var lastBurst = 0f;
        foreach (var burst in style.Bursts)
        {
            lastBurst = MathF.Max(lastBurst, burst.Time);
            if (Rounds(to - burst.Time) > Rounds(from - burst.Time))
                Spawn(burst.Count, Vector3.Zero, 0);
        }

        var end = style.Loop ? float.PositiveInfinity : MathF.Max(style.Duration, lastBurst);
        owed += style.Rate * MathF.Max(0, MathF.Min(to, end) - MathF.Max(from, 0));
        if (Scale > 0)
            owed += style.RateOverDistance * travel.Length() / Scale;
        Spawn((int)owed, travel, seconds);
        owed %= 1;
        IsEmitting = to <= end;

        float Rounds(float since) =>
            since <= 0 ? 0
            : style.Loop && style.Duration > 0 ? MathF.Ceiling(since / style.Duration)
            : 1;
    }

    // Births are spread over the frame's time and travel, so that a stream does not come in clumps.
    void Spawn(int count, Vector3 travel, float seconds)
    {
        var (style, random) = (Style, ParticleWorld.Current.Random);
        for (var i = 0; i < count && particles.Count < style.MaxParticles; i++)
        {
            var ago = (float)i / count;
            var (position, direction) = style.Emitter(random);
            var velocity = direction * style.Speed.Draw(random);
            if (style.WorldSpace)
            {
                position = Transform.TransformPoint(position) - travel * ago;
                velocity = Vector3.TransformNormal(velocity, Transform.LocalToWorld);
            }
            particles.Add(
                new Particle(position + velocity * seconds * ago, style.Size.Draw(random), style.Life.Draw(random))
                {
                    Velocity = velocity,
                    Rotation = style.Rotation.Draw(random),
                    Spin = style.Spin.Draw(random),
                    Color = style.Colors[random.Next(style.Colors.Length)],
                    Seed = random.NextSingle(),
                }
            );
        }
    }
}
