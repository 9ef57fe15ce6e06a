/*
 * Shows two effects on one doll: a skinned mesh effect as a strip, then a mirror floor from two
 * angles.
 */
using Content.Figure;
using Engine.Rendering;
using Fenwick.Paint;
using Fenwick.Role;

namespace Dev.Gallery.Sheets;

/// <summary>The effects that go with a character.</summary>
static class RoleEffectSheets
{
    [Sheet("role-effects")]
    static void Effects(Sheet sheet)
    {
        sheet.Grid(4, 360, 440);
        var girl = new Doll().Root;
        // Picks the mesh with the tallest bounds; MaxBy gives null if the doll has none.
        LumoSkinnedMeshEffect.Create(
            girl.GetAllInChildren<SkinnedMeshRenderer>().MaxBy(renderer => renderer.Bounds.Size.Y)!
        );
        sheet.Strip("sparkles", girl, Shot.At(new(0, 0.65f, 0), 1.5f), seconds: 2.4f);

        // Parented to the doll, so that it belongs to the pictured subject.
        var floor = new SceneObject("Floor") { Transform = { Parent = girl.Transform } };
        var glass = floor.Add<MeshRenderer>();
        glass.Mesh = Mesh.Quad(3, 3);
        // Lays the quad flat by moving each corner's Y into Z, so (1, 1, 0) becomes (1, 0, 1).
        glass.Mesh.Vertices = [.. glass.Mesh.Vertices.Select(corner => new Vector3(corner.X, 0, corner.Y))];
        glass.SharedMaterial = new Material(Shaders.Mirror) { Color = Color.Hex("#7a4fd0") };
        floor.Add(new Mirror { m_TextureSize = 512, m_ClipPlaneOffset = 0 });
        foreach (var yaw in new[] { 0, 60 })
            sheet.Add("mirror", girl, Shot.At(new(0, 0.1f, 0), 2.8f, yaw, pitch: 20));
    }
}
