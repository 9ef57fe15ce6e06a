using Engine.Rendering;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>
/// Pictures on her head that only the mirror draws, such as her lather and her drops as the glass shows them: one mesh of
/// flat quads, each facing the mirror's camera, laid in the space of her head bone.
/// </summary>
static class GlassFacing
{
    /// <summary>An object on the mirror's own layer whose mesh, drawn with the picture, is laid by the component.</summary>
    public static SceneObject Node(string name, Texture picture, Component layer) =>
        Kit.Node(name)
            .With(
                new MeshRenderer
                {
                    Mesh = new Mesh(name),
                    SharedMaterial = new Material(Shaders.UnlitTransparent) { Name = name, MainTexture = picture },
                    Enabled = false,
                }
            )
            .With(layer)
            .Do(node => node.Layer = SalonHair.FrontLayer);

    /// <summary>
    /// Lays a quad for each place: its middle drawn the given way on from the point toward the glass (both in the
    /// figure's space), half as wide and high as given, in its colour, with the whole picture on it.
    /// </summary>
    public static void Lay(Mesh mesh, IReadOnlyList<(Vector3 On, float Toward, Vector2 Half, Color Colour)> quads)
    {
        var glass = HairSalonUIControl.MirrorCamera - new Vector3(0, HairSalonRoleControl.StandingHeight, 0);
        var (vertices, colours, uv, triangles) = (
            new Vector3[quads.Count * 4],
            new Color[quads.Count * 4],
            new Vector2[quads.Count * 4],
            new int[quads.Count * 6]
        );
        int[] quad = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < quads.Count; i++)
        {
            var (on, toward, half, colour) = quads[i];
            var way = Vector3.Normalize(glass - on);
            var middle = on + way * toward - SalonHair.HeadBone;
            var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, way));
            var up = Vector3.Cross(way, across);
            var (x, y) = (across * half.X, up * half.Y);
            for (var corner = 0; corner < 4; corner++)
            {
                var (right, top) = (corner is 1 or 2 ? 1 : -1, corner >= 2 ? 1 : -1);
                vertices[4 * i + corner] = middle + x * right + y * top;
                colours[4 * i + corner] = colour;
                uv[4 * i + corner] = new((right + 1) / 2f, (top + 1) / 2f);
            }
            for (var k = 0; k < 6; k++)
                triangles[6 * i + k] = 4 * i + quad[k];
        }
        (mesh.Vertices, mesh.Colors, mesh.Uv, mesh.SubMeshes) = (vertices, colours, uv, [triangles]);
    }
}
