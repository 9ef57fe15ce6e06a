/*
 * Checks that culling errs on one side only: a camera may draw something that does not show, but
 * must not leave out something that does. The particle and trail tests place their subject with
 * NearTheEdge, where mistakes are likeliest, and ask Frame whether the narrow camera drew it and
 * whether it shows. The figure test moves a skeleton in and out of view by known distances
 * instead. The recorder files its batches and meshes under the name of the camera's target, which
 * is how the cameras are told apart.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Harness;

namespace Engine.Tests.Rendering;

/// <summary>
/// What a camera leaves out because it cannot see it: nothing that would show. Far from the world's middle, as a stage
/// stands, a narrow camera is checked against a wide one beside it that fills all, turned alike, so that each
/// particle's picture faces both the same way.
/// </summary>
public sealed class ReachTests : IDisposable
{
    static readonly Vector3 Stage = new(300, 20, -400);

    readonly Recorder _device = new();
    readonly TestWorld _world;
    readonly Camera _wide;
    readonly Camera _narrow;

    public ReachTests()
    {
        _world = new TestWorld(setUp: host => host.Add<IGraphicsDevice>(_device));
        // The narrow one first, so that it looks before the wide one has posed a figure in that frame.
        _wide = Looking("Wide", 170, depth: 1);
        _narrow = Looking("Narrow", 25, depth: 0);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both cameras get the same place, turn and picture size, so they differ in field of view and
    /// depth alone.
    /// </summary>
    Camera Looking(string name, float fieldOfView, float depth)
    {
        var camera = new SceneObject(name).Add<Camera>();
        (camera.FieldOfView, camera.Depth, camera.Target) = (
            fieldOfView,
            depth,
            new RenderTexture(64, 48) { Name = name }
        );
        (camera.Transform.Position, camera.Transform.EulerAngles) = (Stage, new Vector3(8, 30, 0));
        return camera;
    }

    /// <summary>At a random place ahead, some way off, within so many units of one of the narrow camera's edges.</summary>
    Vector3 NearTheEdge(Random random, float band)
    {
        var (across, up, ahead) = (_narrow.Transform.Right, _narrow.Transform.Up, _narrow.Transform.Forward);
        var distance = 4 + 10 * random.NextSingle();
        // Half the height of the view one unit ahead: for 25 degrees tan(12.5°) is about 0.22, and
        // the width below follows from the aspect.
        var high = MathF.Tan(float.DegreesToRadians(_narrow.FieldOfView) / 2);
        var wide = high * _narrow.Aspect;
        // Divided by the distance because the result is multiplied by it again below: with a band
        // of 2 at distance 10, off stays within 0.2, which is 2 units in the world.
        var off = band * (2 * random.NextSingle() - 1) / distance;
        var along = 2 * random.NextSingle() - 1;
        // Picks the right, left, upper or lower edge; along then slides the point over the length
        // of that edge.
        var (x, y) = random.Next(4) switch
        {
            0 => (wide + off, high * along),
            1 => (-wide - off, high * along),
            2 => (wide * along, high + off),
            _ => (wide * along, -high - off),
        };
        return Stage + distance * (ahead + across * x + up * y);
    }

    /// <summary>
    /// Steps a frame, and answers whether the narrow camera drew the batch, and whether any of the wide camera's
    /// vertices of it lie where the narrow one sees.
    /// </summary>
    (bool Drawn, bool Shows) Frame()
    {
        _device.Batches.Clear();
        _world.Step();
        // Exactly one batch is expected for the wide camera, so callers must clear away one
        // subject before they add the next.
        var wide = Assert.Single(_device.Batches, batch => batch.Target == "Wide").Vertices;
        Assert.NotEmpty(wide);
        var toClip = _narrow.View * _narrow.Projection;
        // Recorded vertices are relative to the camera's position, so Stage is added back. The var
        // pattern always matches and merely names the clip position, which is in view when x, y
        // and z each lie within w.
        var shows = wide.Any(vertex =>
            Vector4.Transform(new Vector4(vertex + Stage, 1), toClip) is var clip
            && MathF.Abs(clip.X) <= clip.W
            && MathF.Abs(clip.Y) <= clip.W
            && MathF.Abs(clip.Z) <= clip.W
        );
        // A missing batch and an empty one both count as not drawn.
        return (_device.Batches.Exists(batch => batch is ("Narrow", { Length: > 0 })), shows);
    }

    [Fact]
    public void Particles_are_filled_for_a_camera_wherever_their_pictures_may_show_at_their_largest_and_longest()
    {
        // The fixed seed repeats the same trials in each run, so a trial number in a failure can
        // be looked up again.
        var random = new Random(12);
        var (left, shown) = (0, 0);
        for (var trial = 0; trial < 300; trial++)
        {
            var holder = new SceneObject("Holder");
            (holder.Transform.Position, holder.Transform.EulerAngles, holder.Transform.LocalScale) = (
                NearTheEdge(random, band: 2),
                new Vector3(random.Next(360), random.Next(360), random.Next(360)),
                new Vector3(0.3f + 2 * random.NextSingle(), 0.3f + 2 * random.NextSingle(), 1)
            );
            var system = holder.Add<ParticleSystem>();
            // The draws switch features on and off: random.Next(2) * 20, for example, gives a
            // trail rate of 0 or 20. The OutBack ease overshoots, so a reach taken from the
            // curve's key values alone could be too small.
            system.Style = new ParticleStyle
            {
                Bursts = [1 + random.Next(3)],
                Life = 0.6f,
                Speed = random.NextSingle(),
                Size = 0.1f + 0.5f * random.NextSingle(),
                Emitter = Emitters.Sphere(),
                WorldSpace = random.Next(2) == 0,
                Facing = (ParticleFacing)random.Next(3),
                Aspect = 0.3f + 3 * random.NextSingle(),
                Stretch = random.NextSingle(),
                Tumble = random.Next(2) * 2,
                Twinkle = random.Next(2) * 3,
                TrailRate = random.Next(2) * 20,
                SizeOverLife = new Curve((0, 0.2f), (0.3f, 2.5f, Ease.OutBack), (1, 0)),
            };
            // Frame fails when the wide camera has drawn nothing, so the system gets one step
            // before the first check.
            _world.Step();
            for (var frame = 0; frame < 16; frame++)
            {
                var (drawn, shows) = Frame();
                Assert.True(drawn || !shows, $"Trial {trial}, frame {frame}: left out, but it shows.");
                (left, shown) = (left + (drawn ? 0 : 1), shown + (shows ? 1 : 0));
            }
            holder.Destroy();
            _world.Step();
        }

        // Both kinds came up: some shown, and some left out.
        Assert.True(left > 100 && shown > 100, $"{left} left out, {shown} shown");
    }

    [Fact]
    public void A_trail_is_filled_for_a_camera_wherever_its_curve_and_width_may_show()
    {
        var random = new Random(5);
        var (left, shown) = (0, 0);
        for (var trial = 0; trial < 100; trial++)
        {
            var trail = new SceneObject("Trail").Add<TrailRenderer>();
            trail.Width = 0.2f + random.NextSingle();
            var (centre, radius, speed) = (
                NearTheEdge(random, band: 3),
                0.5f + 2 * random.NextSingle(),
                3 + 6 * random.NextSingle()
            );
            for (var frame = 0; frame < 12; frame++)
            {
                var turn = frame * speed * 0.05f;
                // The height swings twice as fast as the other axes, so the path keeps bending and
                // the ribbon can bulge past the straight lines between its points.
                trail.Transform.Position =
                    centre + radius * new Vector3(MathF.Cos(turn), MathF.Sin(2 * turn), MathF.Sin(turn));
                // The first two frames only lay down points, as Frame needs a ribbon that already
                // has vertices.
                if (frame < 2)
                {
                    _world.Step();
                    continue;
                }
                var (drawn, shows) = Frame();
                Assert.True(drawn || !shows, $"Trial {trial}, frame {frame}: left out, but it shows.");
                (left, shown) = (left + (drawn ? 0 : 1), shown + (shows ? 1 : 0));
            }
            trail.SceneObject.Destroy();
            _world.Step();
        }

        // There are 1000 checked frames, 10 in each of 100 trials. Requiring both outcomes keeps
        // the check above from passing just because everything was drawn or nothing showed.
        Assert.True(left > 50 && shown > 50, $"{left} left out, {shown} shown");
    }

    [Fact]
    public void A_figure_out_of_view_is_drawn_in_the_frame_that_its_skeleton_jumps_grows_or_turns_into_view()
    {
        var (root, limb) = (new SceneObject("Root").Transform, new SceneObject("Limb").Transform);
        limb.SetParent(root);
        // The quad is 2 wide and hangs on the limb, so the figure spans 1 to 3 units along the
        // root's x axis and none of it lies at the root itself.
        limb.LocalPosition = new Vector3(2, 0, 0);
        var figure = new SceneObject("Figure").Add<SkinnedMeshRenderer>();
        var mesh = Mesh.Quad(2, 0.2f);
        (mesh.BindPoses, mesh.BoneWeights) = (
            [Matrix4x4.Identity, Matrix4x4.Identity],
            [.. Enumerable.Repeat(new BoneWeight(1), 4)]
        );
        (figure.Mesh, figure.Bones, figure.RootBone) = (mesh, [root, limb], root);
        figure.SharedMaterial = new Material(Shaders.Unlit) { Name = "Figure" };
        var (across, ahead) = (_narrow.Transform.Right, _narrow.Transform.Forward);
        // Half the width of the narrow view ten units ahead, the depth at which the root is
        // placed.
        var edge = 10 * MathF.Tan(float.DegreesToRadians(_narrow.FieldOfView) / 2) * _narrow.Aspect;
        bool Seen()
        {
            _device.Meshes.Clear();
            _world.Step();
            return _device.Meshes.Contains(("Narrow", "Figure"));
        }
        // Past the left edge, reaching away from the view or towards it.
        void Aside(float beyond, bool towards)
        {
            root.Position = Stage + 10 * ahead - across * (edge + beyond);
            root.Rotation = Quaternion.LookRotation(ahead) * Quaternion.Euler(0, towards ? 0 : 180, 0);
            root.LocalScale = Vector3.One;
            // The second call runs when the first finds nothing, so the figure must stay undrawn
            // for two frames before each change.
            Assert.False(Seen() || Seen(), "aside");
        }

        // Its own object stays behind as the skeleton jumps.
        root.Position = figure.Transform.Position = Stage + 300 * across;
        Assert.False(Seen() || Seen(), "far off");
        // Only the root bone moves, so the figure is found in view only if its bounds follow the
        // skeleton and not its own transform.
        root.Position = Stage + 10 * ahead;
        Assert.True(Seen(), "jumped into view");

        Aside(7.5f, towards: true);
        // Three times the size, the figure reaches 9 units from the root, past the 7.5 that
        // separate it from the edge; before, it reached 3.
        root.LocalScale = new Vector3(3);
        Assert.True(Seen(), "grown into view");

        Aside(0.3f, towards: false);
        // The half turn swings the span of 1 to 3 units from away to towards the view, and the
        // edge is just 0.3 off.
        root.Rotation *= Quaternion.Euler(0, 180, 0);
        Assert.True(Seen(), "turned into view");
    }
}
