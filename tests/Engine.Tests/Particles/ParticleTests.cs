/*
 * Runs particle systems in a stepped world and checks how many particles they hold, where these
 * are and when they end. Make adds a system and then gives it its style, so a test can still place
 * it or set particles before the first step begins it. Most checks read Particles after some
 * steps, so a style with a long life keeps early particles countable. Run goes on in real time
 * even while the time scale is zero.
 */
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Harness;

namespace Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static ParticleSystem Make(ParticleStyle style, Transform? parent = null)
    {
        var system = new SceneObject("effect").Add<ParticleSystem>();
        system.Transform.SetParent(parent);
        system.Style = style;
        return system;
    }

    [Theory]
    [InlineData(false, 18)]
    [InlineData(true, 52)]
    public void Bursts_and_the_rate_emit_their_numbers_each_cycle(bool loop, int expected)
    {
        var system = Make(
            new()
            {
                Bursts = [5, new(3, 0.5f)],
                Rate = 10.1f,
                Duration = 1,
                Loop = loop,
                Life = 99,
            }
        );

        world.Run(2.8f);

        // Once: 5 + 3 from the bursts and 10 from the rate make 18. Looping for 2.8 s: three
        // bursts of 5, three of 3 and 28 from the rate make 52.
        Assert.Equal((expected, loop), (system.Particles.Length, system.IsEmitting));
    }

    [Fact]
    public void A_system_takes_room_for_its_bursts_and_rate_as_it_begins_so_that_playing_on_allocates_nothing()
    {
        var system = Make(
            new()
            {
                Bursts = [100, new(200, 0.5f), new(200, 1)],
                Rate = 40,
                Duration = 1.5f,
                Life = 3,
            }
        );
        // This first step takes the room, so it must come before the count of bytes begins.
        world.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(1.4f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 500 from the bursts and about 56 from the rate, none of which has reached its life of 3
        // s.
        Assert.InRange(system.Particles.Length, 540, 560);
        Assert.True(allocated < 4096, $"{allocated} bytes were allocated while it played.");
    }

    [Fact]
    public void An_effect_removes_itself_only_after_its_children_and_stands_still_in_a_pause()
    {
        var root = Make(new() { Bursts = [1], Life = 0.2f });
        var child = Make(
            new()
            {
                Rate = 30,
                Loop = true,
                Life = 1,
            },
            root.Transform
        );
        root.DestroyWhenDone = true;
        // Counts as alive before its first step, or it would remove itself before it had played.
        Assert.True(root.IsAlive());
        world.Run(2);
        Assert.False(root.IsPlaying);

        // Stops the child as well, whose particles then have up to a second left to live.
        root.Stop();
        Time.Scale = 0;
        world.Run(5);
        // Five seconds at scale zero age nothing, so the child's particles still keep the root
        // alive.
        Assert.Equal((true, false), (root.IsAlive(), child.IsPlaying));

        Time.Scale = 1;
        world.Run(1.1f);
        Assert.False(root.Exists());
    }

    [Fact]
    public void An_effect_placed_after_it_is_made_does_not_streak_and_leaves_particles_behind()
    {
        var system = Make(
            new()
            {
                RateOverDistance = 2,
                Loop = true,
                WorldSpace = true,
            }
        );
        system.Transform.LocalScale = new(0.5f);
        // Moved before the first step, so the way from the origin to 100 must emit nothing.
        system.Transform.Position = new(100, 0, 0);
        world.Step();
        system.Transform.Position = new(101, 0, 0);
        world.Step();

        // At half scale one unit in the world counts as two of the system's own, so 2 a unit gives
        // four particles, 0.25 apart, from the new place back.
        Assert.Equal(
            [101, 100.75f, 100.5f, 100.25f],
            system.Particles.ToArray().Select(particle => particle.Position.X)
        );
    }

    [Fact]
    public void Particles_set_from_code_skip_dead_slots_and_need_no_play()
    {
        var system = Make(new());
        system.Stop();

        // The second has no life left and must not appear.
        system.SetParticles(new(Vector3.One, 1, 2), new(Vector3.Zero, 1, 2) { RemainingLifetime = 0 });
        world.Step();

        Assert.Equal(Vector3.One, Assert.Single(system.Particles.ToArray()).Position);
    }

    [Fact]
    public void Particles_end_where_the_system_shuns_in_the_world_even_on_the_frame_they_are_born()
    {
        var system = Make(
            new()
            {
                Rate = 100,
                Duration = 5,
                Life = 9,
            }
        );
        system.Transform.Position = new(5, 0, 0);
        system.SetParticles(new(new(1, 0, 0), 1, 9), new(new(-1, 0, 0), 1, 9));
        // The test is given places in the world: the system stands at 5, so the particle at 1 is
        // at 6 and ends, while the one at -1 is at 4 and stays.
        system.Shuns = place => place.X > 5.5f;
        world.Step();

        // In its own space: the one to the right of it ends, and those born at its place and the one to its left stay.
        var left = system.Particles.ToArray();
        Assert.DoesNotContain(left, particle => particle.Position.X == 1);
        Assert.Contains(left, particle => particle.Position.X == -1);
        Assert.True(left.Length > 1, "none was born");
        system.Shuns = place => place.X > 3.5f;
        world.Step();
        // Those born in this very step at 5 are past 3.5 too, so an empty list shows that they are
        // checked at birth.
        Assert.Empty(system.Particles.ToArray());
    }

    [Fact]
    public void A_particle_heading_for_a_place_the_system_shuns_fades_out_before_it_gets_there()
    {
        var system = Make(new() { Life = 9, Duration = 5 });
        system.SetParticles(new Particle(Vector3.Zero, 1, 9) { Velocity = Vector3.UnitX });
        system.Shuns = place => place.X > 1;

        // It vanished at full strength as it came there. And its age runs on evenly as it fades, where with its life cut
        // short it jumped near its end, and its size and colour over life with it.
        var seen = new List<(float X, float Strength, float Age)>();
        // The bound on frames keeps the test from running on if the particle never ends.
        for (var frame = 0; frame < 120 && system.Particles.Length > 0; frame++)
        {
            world.Step();
            // Asked again because the step may just have ended it.
            if (system.Particles.Length > 0)
                seen.Add((system.Particles[0].Position.X, system.Particles[0].Strength, system.Particles[0].Age));
        }
        Assert.Empty(system.Particles.ToArray());
        Assert.All(seen, look => Assert.True(look.X <= 1, $"{look}"));
        Assert.Equal(1, seen.First(look => look.X > 0.5f).Strength);
        Assert.True(seen[^1].Strength < 0.25f, $"{seen[^1]}");
        // With a life of 9 s a frame adds about 0.004 to the age, so 0.01 leaves room for rounding
        // but not for a jump.
        Assert.All(seen.Zip(seen.Skip(1)), step => Assert.True(step.Second.Age - step.First.Age < 0.01f, $"{step}"));
    }

    [Fact]
    public void Drops_end_on_a_mesh_and_are_reported_together()
    {
        var face = new SceneObject("face").Add<MeshCollider>();
        (face.Mesh, face.Transform.Position) = (Mesh.Quad(), new(0, 0, 1));
        var system = Make(
            new()
            {
                Bursts = [3],
                Emitter = Emitters.Box(Vector3.Zero, Vector3.UnitZ),
                Speed = 7,
                Life = 9,
                Collides = true,
            }
        );
        List<Vector3[]> reports = [];
        system.Hit += (_, points) => reports.Add(points);

        world.Run(1);

        // A single report must carry all three points, each on the face at 1 and not where the
        // frame's move would have ended.
        Assert.Equal([1f, 1f, 1f], Assert.Single(reports).Select(point => MathF.Round(point.Z, 3)));
        // Their life is 9 s, so after one second it was the hit that ended them.
        Assert.False(system.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_emits_from_every_side_of_its_rectangle_and_straight_out_or_from_all_but_its_foot(bool below)
    {
        // The fixed seed makes the 400 draws repeat, and so many of them reach each side.
        var (frame, random) = (Emitters.Frame(new(8, 2), below), new Random(3));
        var sides = new HashSet<Vector3>();
        for (var i = 0; i < 400; i++)
        {
            var (at, heading) = frame(random);
            sides.Add(heading);
            Assert.Equal(1, heading.Length(), 4);
            // On the side it heads away from, and within that side's length.
            Assert.Equal(heading.X != 0 ? 4 : 1, Vector3.Dot(at, heading), 4);
            Assert.True(MathF.Abs(at.X) <= 4 && MathF.Abs(at.Y) <= 1 && at.Z == 0, $"{at}");
        }
        Assert.Equal(below ? 4 : 3, sides.Count);
        // The downward heading belongs to the foot, which emits only where below is set.
        Assert.Equal(below, sides.Contains(-Vector3.UnitY));
    }
}
