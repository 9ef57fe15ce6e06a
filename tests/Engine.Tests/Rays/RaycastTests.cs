/*
 * Checks ray casts against single shapes, against a whole scene and against a mesh. At puts a
 * collider on the z axis and Along sends a ray towards positive z from z = 0, so the distance of a
 * hit is simply the z of the surface it meets.
 */
using Engine.Rays;
using Engine.Rendering;
using Harness;

namespace Engine.Tests.Rays;

public sealed class RaycastTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static Ray Along(float x = 0, float y = 0) => new(new(x, y, 0), Vector3.UnitZ);

    static Collider At(float z, Type kind)
    {
        var holder = new SceneObject($"{z}");
        holder.Transform.Position = new(0, 0, z);
        return (Collider)holder.Add(kind);
    }

    [Theory]
    [InlineData(typeof(BoxCollider), 0.9f, 0.9f, 9)]
    [InlineData(typeof(BoxCollider), 1.1f, 0, -1)]
    [InlineData(typeof(SphereCollider), 0.6f, 0, 9.2f)]
    [InlineData(typeof(SphereCollider), 0.9f, 0.9f, -1)]
    [InlineData(typeof(CapsuleCollider), 0.6f, 0, 9.2f)]
    [InlineData(typeof(CapsuleCollider), 0, 1.8f, 9.4f)]
    [InlineData(typeof(CapsuleCollider), 0, 2.1f, -1)]
    public void A_scaled_shape_is_hit_at_its_surface(Type kind, float x, float y, float distance)
    {
        var collider = At(10, kind);
        collider.Transform.LocalScale = new(2);

        // A miss is turned into -1 so that one number covers both outcomes. Scaled by 2, the
        // sphere has radius 1, so at x = 0.6 its surface lies at 10 - sqrt(1 - 0.36) = 9.2. The
        // capsule's upper cap is centred at y = 1, so y = 1.8 gives 10 - sqrt(1 - 0.64) = 9.4.
        Assert.Equal(distance, collider.Raycast(Along(x, y), out var hit) ? hit.Distance : -1, 0.001f);
    }

    [Fact]
    public void Casts_skip_what_is_hidden_ignored_behind_or_out_of_reach()
    {
        Collider Box(float z) => At(z, typeof(BoxCollider));
        // The farther box is made first, so the expected order of flat and then far shows that
        // hits are sorted by distance.
        var (far, flat) = (Box(20), Box(10));
        flat.Transform.LocalScale = new(0.013f, 0.013f, 0);
        Box(-5);
        Box(2).SceneObject.SetActive(false);
        Box(3).SceneObject.Layer = Raycast.IgnoredLayer;
        Box(4).Transform.LocalScale = Vector3.Zero;

        Assert.Equal([flat, far], Raycast.All(Along()).Select(hit => hit.Collider));
        Assert.False(Raycast.Nearest(Along(), out _, maxDistance: 9));

        // No step runs between the move and the cast, so the cast has to use the current
        // transform.
        far.Transform.Position = new(0, 0, 6);
        Assert.True(Raycast.Nearest(Along(), out var nearest));
        Assert.Same(far, nearest.Collider);
    }

    [Fact]
    public void A_mesh_gives_both_coordinates_on_front_faces_only_and_follows_changes()
    {
        const int Side = 21;
        var points = Enumerable
            .Range(0, Side * Side)
            .Select(i => new Vector2(i % Side, i / Side) / (Side - 1))
            .ToArray();
        // Leaves out the last row and column, which start no cell: 20 by 20 cells of two triangles
        // each.
        var cells = Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1);
        var collider = (MeshCollider)At(5, typeof(MeshCollider));
        collider.Mesh = new Mesh
        {
            Vertices = [.. points.Select(point => point.WithZ())],
            Uv = points,
            Uv2 = [.. points.Select(point => point / 2)],
            Triangles = [.. cells.SelectMany(i => new[] { i, i + Side, i + Side + 1, i, i + Side + 1, i + 1 })],
        };

        foreach (var point in points.Append(new(0.123f, 0.877f)))
        {
            Assert.True(collider.Raycast(Along(point.X, point.Y), out var hit));
            Assert.True(Vector2.Distance(hit.Uv, point) + Vector2.Distance(hit.Uv2, point / 2) < 1e-4f);
        }
        // This ray starts behind the mesh at z = 5 and looks back, so it meets back faces alone.
        Assert.False(collider.Raycast(new Ray(new(0.5f, 0.5f, 9), -Vector3.UnitZ), out _));

        // The mesh now covers 1 to 2 on both axes. The point (1.5, 1.5) lay outside it before, so
        // a hit proves that the collider took up the new vertices.
        collider.Mesh.Vertices = [.. points.Select(point => (point + Vector2.One).WithZ())];
        Assert.True(collider.Raycast(Along(1.5f, 1.5f), out _));
    }
}
