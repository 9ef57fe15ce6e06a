/*
 * Boxes the vertices that each bone moves, then puts a sphere through the box's corners; bones
 * that move none are left out.
 */
namespace Engine.Rendering;

/// <summary>A sphere, in the mesh's own space, around the vertices that one bone moves.</summary>
readonly record struct BoneReach(int Bone, Vector3 Centre, float Radius)
{
    public static BoneReach[] Measure(Mesh mesh)
    {
        var extents = new Extent[mesh.BindPoses.Length];
        Array.Fill(extents, Extent.Empty);
        // A slot left at its defaults names bone 0 with weight 0, and without the weight test
        // would stretch that bone's box.
        for (var vertex = 0; vertex < mesh.BoneWeights.Length; vertex++)
        for (var slot = 0; slot < 4; slot++)
            if (mesh.BoneWeights[vertex][slot] is (var bone, > 0))
                extents[bone].Add(mesh.Vertices[vertex]);

        return
        [
            .. extents
                .Index()
                .Where(entry => !entry.Item.IsEmpty)
                .Select(entry => new BoneReach(entry.Index, entry.Item.Centre, entry.Item.HalfSize.Length())),
        ];
    }
}
