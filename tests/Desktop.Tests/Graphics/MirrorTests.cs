using Dev.Gallery;
using Engine.Rendering;
using Fenwick.Paint;

namespace Desktop.Tests.Graphics;

public class MirrorTests : Staging
{
    const int Hidden = 5;

    // A figure of one bone before the glass, on a layer that only the reflection sees, facing it.
    readonly SkinnedMeshRenderer _reflected;

    public MirrorTests()
    {
        var glass = Mannequin.Show(Pane(), new Material(Shaders.Mirror).SetFloat("_Reflectivity", 1), default);
        glass.SceneObject.Layer = 4;
        // A flat mirror faces along its up direction: here, towards the camera.
        glass.Transform.EulerAngles = new Vector3(-90, 0, 0);
        glass.SceneObject.Add(new Mirror { m_TextureSize = 32, m_ClipPlaneOffset = 0 });
        _reflected = new SceneObject("Figure").Add<SkinnedMeshRenderer>();
        var mesh = Mesh.Quad(0.8f, 0.8f);
        (mesh.BindPoses, mesh.BoneWeights) = ([Matrix4x4.Identity], [.. Enumerable.Repeat(new BoneWeight(0), 4)]);
        (_reflected.Mesh, _reflected.Bones, _reflected.SharedMaterial) = (
            mesh,
            [_reflected.Transform],
            Flat(Color.Red)
        );
        _reflected.Transform.Position = new Vector3(0.5f, 0, -3);
        _reflected.Transform.EulerAngles = new Vector3(0, 180, 0);
        _reflected.SceneObject.Layer = Hidden;
        Camera.CullingMask = ~(1 << Hidden);
        RenderSystem.Current.DrawsScreen = true;
    }

    [Fact]
    public void The_glass_shows_a_change_in_place_at_once_and_another_a_frame_later_but_at_once_in_a_picture_taken()
    {
        World.Step(3);
        Shows(Color.Red, Drawn(), 0.5f);
        Shows(Color.Black, Drawn(), -0.5f);

        // A turn or a move would be seen to lag.
        _reflected.Transform.Position = new Vector3(-0.5f, 0, -3);
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f);
        Shows(Color.Black, Drawn(), 0.5f);

        // Other changes, such as how a skin bends, may show a frame later, while the next reflection is drawn.
        _reflected.Material.Color = Color.Blue;
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f);
        Shows(Color.Blue, Screenshot(), -0.5f);
        World.Step();
        Shows(Color.Blue, Drawn(), -0.5f);

        // A move of the view shows at once too: last frame's reflection would stand in the wrong place.
        _reflected.Material.Color = Color.Green;
        Camera.Transform.Position = new Vector3(0, 0.5f, -5);
        World.Step();
        Shows(Color.Green, Drawn(), -0.5f, -0.5f);
        Shows(Color.Black, Drawn(), 0.5f, -0.5f);
    }

    /// <summary>The screen as the last frame drew it.</summary>
    static Texture Drawn() => RenderSystem.Current.Picture.Read(alpha: false);

    /// <summary>A square pane lying flat, seen from either side.</summary>
    static Mesh Pane() =>
        new("Pane")
        {
            Vertices = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2],
        };
}
