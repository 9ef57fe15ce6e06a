using Dev.Gallery;
using Engine.Rendering;
using Fenwick.Paint;

namespace Desktop.Tests.Graphics;

public class MirrorTests : Staging
{
    const int Hidden = 5;

    // A figure of one bone before the glass, on a layer that only the reflection sees, facing it.
    readonly SkinnedMeshRenderer _reflected;
    readonly Transform _bone;
    readonly Mirror _mirror = new() { m_TextureSize = 32, m_ClipPlaneOffset = 0 };

    public MirrorTests()
    {
        var glass = Mannequin.Show(Pane(), new Material(Shaders.Mirror).SetFloat("_Reflectivity", 1), default);
        glass.SceneObject.Layer = 4;
        // A flat mirror faces along its up direction: here, towards the camera.
        glass.Transform.EulerAngles = new Vector3(-90, 0, 0);
        glass.SceneObject.Add(_mirror);
        _reflected = new SceneObject("Figure").Add<SkinnedMeshRenderer>();
        _bone = new SceneObject("Bone").Transform;
        _bone.SetParent(_reflected.Transform, keepWorld: false);
        (_reflected.Mesh, _reflected.Bones, _reflected.SharedMaterial) = (Skin(0.8f), [_bone], Flat(Color.Red));
        _reflected.Transform.Position = new Vector3(0.5f, 0, -3);
        _reflected.Transform.EulerAngles = new Vector3(0, 180, 0);
        _reflected.SceneObject.Layer = Hidden;
        Camera.CullingMask = ~(1 << Hidden);
        RenderSystem.Current.DrawsScreen = true;
    }

    [Fact]
    public void The_glass_shows_a_move_or_new_clothes_at_once_and_a_bend_a_frame_later_but_at_once_in_a_picture_taken()
    {
        World.Step(3);
        Shows(Color.Red, Drawn(), 0.5f);
        Shows(Color.Black, Drawn(), -0.5f);

        // A turn or a move would be seen to lag.
        _reflected.Transform.Position = new Vector3(-0.5f, 0, -3);
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f);
        Shows(Color.Black, Drawn(), 0.5f);

        // How a skin bends may show a frame later, while the next reflection is drawn. The figure faces the glass, so
        // its bone's left is the world's right.
        _bone.LocalPosition = new Vector3(-1, 0, 0);
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f);
        Shows(Color.Red, Screenshot(), 0.5f);
        World.Step();
        Shows(Color.Red, Drawn(), 0.5f);
        Shows(Color.Black, Drawn(), -0.5f);

        // A move of the view shows at once too, with the bend that comes with it: last frame's reflection would stand
        // in the wrong place.
        _bone.LocalPosition = Vector3.Zero;
        Camera.Transform.Position = new Vector3(0, 0.5f, -5);
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f, -0.5f);
        Shows(Color.Black, Drawn(), 0.5f, -0.5f);

        // New clothes, a garment in another colour or cut, would be seen to lag, even on the renderer that wore the
        // old one.
        var changes = new (Action Change, Color Shown, float X)[]
        {
            (() => _reflected.SharedMaterial = Flat(Color.Blue), Color.Blue, -0.5f),
            (() => _reflected.SharedMaterial!.Color = Color.Green, Color.Green, -0.5f),
            (() => _reflected.Mesh = Skin(1.6f), Color.Green, 0.2f),
        };
        foreach (var (change, shown, x) in changes)
        {
            World.Step();
            change();
            World.Step();
            Shows(shown, Drawn(), x, -0.5f);
        }
    }

    [Fact]
    public void The_glass_shows_the_reflection_in_the_first_frame_drawn_and_in_the_first_after_the_screen_is_uncovered()
    {
        World.Step();
        Shows(Color.Red, Drawn(), 0.5f);
        Shows(Color.Black, Drawn(), -0.5f);
        _reflected.Transform.Position = new Vector3(-0.5f, 0, -3);
        World.Step();

        // Behind the curtain the figure bends, which in a steady view could show a frame late; nothing is drawn then,
        // so the first frame uncovered must show the bend.
        RenderSystem.Current.ScreenCovered = true;
        World.Step();
        _bone.LocalPosition = new Vector3(-1, 0, 0);
        World.Step(3);
        RenderSystem.Current.ScreenCovered = false;
        World.Step();
        Shows(Color.Red, Drawn(), 0.5f);
        Shows(Color.Black, Drawn(), -0.5f);
    }

    [Fact]
    public void After_a_resume_the_glass_draws_again_in_the_fourth_frame_and_a_pause_before_keeps_it_off()
    {
        World.Step();
        var shown = new List<bool>();
        void Steps(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                World.Step();
                shown.Add(_mirror.CanRendered);
            }
        }

        World.World.SetPaused(true);
        Steps(2);
        World.World.SetPaused(false);
        Steps(2);
        World.World.SetPaused(true);
        World.World.SetPaused(false);
        Steps(4);

        // Drawn again once three frames have ended since the last resume.
        Assert.Equal([false, false, false, false, false, false, true, true], shown);
    }

    /// <summary>A square of one bone, of the given side.</summary>
    static Mesh Skin(float side)
    {
        var mesh = Mesh.Quad(side, side);
        (mesh.BindPoses, mesh.BoneWeights) = ([Matrix4x4.Identity], [.. Enumerable.Repeat(new BoneWeight(0), 4)]);
        return mesh;
    }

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
