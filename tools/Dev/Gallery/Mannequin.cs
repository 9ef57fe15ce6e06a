/*
 * Builds simple shapes in code and puts them into the scene. Lathe turns a profile into a mesh,
 * and Ball and Cone each give it a profile. Cone also hangs a straight chain of bones on its
 * renderer and weights the vertices to it, which Bend then curves, while Show displays a mesh
 * without bones.
 */
using Engine.Rendering;

namespace Dev.Gallery;

/// <summary>Plain turned shapes, for looking at shaders and for measuring them, apart from any real content.</summary>
public static class Mannequin
{
    /// <summary>Turns a profile, from 0 at the bottom to 1 at the top and giving (radius, height), about the y axis.</summary>
    public static Mesh Lathe(Func<float, Vector2> profile, int rings = 24, int sides = 32)
    {
        // Points run ring by ring, and the triangles below count on that order. Each ring repeats
        // its first position at u = 1, so the texture closes without running backwards: 24 rings
        // and 32 sides make 25 * 33 = 825 points.
        var grid = (
            from ring in Enumerable.Range(0, rings + 1)
            from side in Enumerable.Range(0, sides + 1)
            select new Vector2((float)side / sides, (float)ring / rings)
        ).ToArray();
        static Vector3 Turn(Vector2 point, float u) =>
            new(point.X * MathF.Sin(u * MathF.Tau), point.Y, -point.X * MathF.Cos(u * MathF.Tau));
        // Turns the profile's slope a quarter to face outward: a wall rising straight up, (0, 1),
        // gives (1, 0). The profile must keep moving around v, as a zero step has no direction to
        // normalize.
        Vector2 Normal(float v)
        {
            var along = profile(Math.Min(v + 0.001f, 1)) - profile(Math.Max(v - 0.001f, 0));
            return Vector2.Normalize(new Vector2(along.Y, -along.X));
        }
        return new Mesh("Lathe")
        {
            Vertices = [.. grid.Select(uv => Turn(profile(uv.Y), uv.X))],
            Normals = [.. grid.Select(uv => Turn(Normal(uv.Y), uv.X))],
            Uv = grid,
            Uv2 = grid,
            Triangles =
            [
                .. from ring in Enumerable.Range(0, rings)
                from side in Enumerable.Range(0, sides)
                let corner = ring * (sides + 1) + side
                from offset in new[] { 0, sides + 1, sides + 2, 0, sides + 2, 1 }
                select corner + offset,
            ],
        };
    }

    public static Mesh Ball(float radius) =>
        Lathe(v => radius * new Vector2(MathF.Sin(v * MathF.PI), -MathF.Cos(v * MathF.PI)));

    /// <summary>A cone of the girl's height and about her bulk, skinned to a chain of bones.</summary>
    public static SkinnedMeshRenderer Cone(Material material, int rings = 56, int sides = 32, int bones = 8)
    {
        const float height = 1.3f;
        // Up to v = 0.05 the height stays 0 while the radius grows to 0.2, which closes the base
        // with a flat disc. From about 0.057 the second term is the smaller, and the radius
        // shrinks to 0 at the tip.
        var mesh = Lathe(
            v => new Vector2(Math.Min(v * 4, 0.24f * (1 - v)), Math.Max(0, v - 0.05f) / 0.95f * height),
            rings,
            sides
        );
        var renderer = new SceneObject("Cone").Add<SkinnedMeshRenderer>();
        var (parent, length) = (renderer.Transform, height / bones);
        renderer.Bones = new Transform[bones];
        for (var i = 0; i < bones; i++)
        {
            var bone = renderer.Bones[i] = new SceneObject($"Bone {i}").Transform;
            bone.SetParent(parent, keepWorld: false);
            bone.LocalPosition = new Vector3(0, i == 0 ? 0 : length, 0);
            parent = bone;
        }
        // Taken while the chain is still straight, since these poses are the rest that later
        // bending is measured from.
        mesh.BindPoses = [.. renderer.Bones.Select(bone => bone.WorldToLocal)];
        // Blends between the middles of neighbouring bones. With eight bones of 0.1625, a vertex
        // at 0.325 gets 2 - 0.5 = 1.5, half bone 1 and half bone 2. The upper bound keeps the
        // second index at 7, and Clamp throws for fewer than two bones.
        mesh.BoneWeights =
        [
            .. from vertex in mesh.Vertices
            let along = Math.Clamp(vertex.Y / length - 0.5f, 0, bones - 1.001f)
            select new BoneWeight((int)along, 1 - along % 1, (int)along + 1, along % 1),
        ];
        (renderer.Mesh, renderer.SharedMaterial) = (mesh, material);
        return renderer;
    }

    public static void Bend(SkinnedMeshRenderer cone, float degrees)
    {
        // Each bone's turn adds to its parent's: 80 degrees over eight bones is 10 each and 80 at
        // the last. Rotations are set, not added, so repeated calls do not pile up.
        foreach (var bone in cone.Bones)
            bone.LocalRotation = Quaternion.Euler(0, 0, degrees / cone.Bones.Length);
    }

    public static MeshRenderer Show(Mesh mesh, Material material, Vector3 position = default)
    {
        var renderer = new SceneObject(mesh.Name).Add<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial, renderer.Transform.Position) = (mesh, material, position);
        return renderer;
    }
}
