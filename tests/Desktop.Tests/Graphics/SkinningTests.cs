/*
 * Checks how skinned meshes are drawn, mostly by comparing pictures. Bones and blend shapes must
 * move a mesh to where its bake says it is, figures sharing a mesh must keep separate poses, and a
 * close-up must not change with distance from the origin. The last test tells the whole, middle
 * and far meshes apart by their colours as the camera moves.
 */
using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class SkinningTests : Staging
{
    [Fact]
    public void A_mesh_follows_its_bones_and_shapes_into_view_and_the_bake_agrees()
    {
        var skin = new SceneObject("Skin").Add<SkinnedMeshRenderer>();
        var bone = new SceneObject("Bone").Transform;
        var mesh = Mesh.Quad(0.4f, 0.4f);
        // The second bone's bind pose takes away 10, so a bone at 10.5 puts the square at 0.5,
        // while a bone at 0 leaves it at -10, out of view.
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-10, 0, 0)];
        // All four corners follow bone 1 alone.
        mesh.BoneWeights = [.. Enumerable.Repeat(new BoneWeight(1), 4)];
        mesh.BlendShapes = [new("Up", [.. Enumerable.Repeat(Vector3.UnitY, 4)])];
        (skin.Mesh, skin.Bones, skin.SharedMaterial) = (mesh, [skin.Transform, bone], Flat(Color.Red));
        // The renderer itself stands far out of view, so the square can be seen only if its bone
        // places it.
        skin.Transform.Position = new Vector3(50, 0, 0);
        Shows(Color.Black, Screenshot());

        bone.Position = new Vector3(10.5f, 0, 0);
        Shows(Color.Red, Screenshot(), 0.5f);

        // A weight of 50 applies half of the shape's one unit, raising the centre to 0.5. The
        // square is 0.4 high and then spans 0.3 to 0.7, which leaves height 0 black.
        skin.SetBlendShapeWeight(0, 50);
        Shows(Color.Red, Screenshot(), 0.5f, 0.5f);
        Shows(Color.Black, Screenshot(), 0.5f);
        var baked = new Mesh();
        skin.Bake(baked);
        // Baked corners are relative to the renderer at 50, so their centre lies near -49.5 and
        // has to be taken back into the world before comparing.
        Assert.True(Vector3.Distance(new(0.5f, 0.5f, 0), skin.Transform.TransformPoint(baked.Bounds.Center)) < 1e-4f);

        skin.SetBlendShapeWeight(0, 0);
        Shows(Color.Red, Screenshot(), 0.5f);
    }

    [Fact]
    public void Figures_that_share_a_mesh_each_draw_their_own_pose_with_its_outline_as_their_bakes_do()
    {
        var material = new Material(Shaders.Toon) { Color = Color.Hex("#f0a0c0") };
        var (left, right) = (Mannequin.Cone(material), Mannequin.Cone(material));
        // With one mesh between them, a pose kept per mesh instead of per renderer would show the
        // same bend twice.
        right.Mesh = left.Mesh;
        (left.Transform.Position, right.Transform.Position) = (new(-0.5f, -0.7f, 0), new(0.5f, -0.7f, 0));
        Mannequin.Bend(left, 40);
        Mannequin.Bend(right, -25);
        var skinned = Camera.Capture(256, 256);

        foreach (var cone in (SkinnedMeshRenderer[])[left, right])
        {
            var baked = new Mesh();
            cone.Bake(baked);
            Mannequin.Show(baked, material, cone.Transform.Position);
            cone.SceneObject.SetActive(false);
        }
        var still = Camera.Capture(256, 256);

        // More than a tenth of the picture must be covered, or two empty pictures would count as
        // agreeing.
        Assert.True(skinned.Pixels.Count(pixel => pixel != (Color32)Color.Black) > 256 * 256 / 10);
        // Only a rounding of the last bit, on a pixel's edge, may differ.
        Assert.True(skinned.Pixels.Zip(still.Pixels).Count(pair => pair.First != pair.Second) < 256 * 256 / 200);
    }

    [Fact]
    public void A_close_up_far_from_the_origin_is_the_same_picture()
    {
        var cone = Mannequin.Cone(new Material(Shaders.Toon));
        Mannequin.Bend(cone, 10);
        Camera.OrthographicSize = 0.05f;
        Texture CloseUpAt(Vector3 place)
        {
            cone.Transform.Position = place;
            // The camera keeps the same offset from the cone at both places. Its parts are exact
            // in binary, so adding them to 417 or -1862 rounds nothing off.
            Camera.Transform.Position = place + new Vector3(-0.125f, 1.125f, -1);
            return Camera.Capture(256, 256);
        }

        var (home, away) = (CloseUpAt(Vector3.Zero), CloseUpAt(new Vector3(417, 0, -1862)));

        // Several shades must be in view, since two flat pictures would be equal whatever the
        // drawing did.
        Assert.True(home.Pixels.Distinct().Count() > 10);
        Assert.Equal(home.Pixels, away.Pixels);
    }

    [Fact]
    public void The_middle_and_far_meshes_take_over_with_distance_and_sooner_in_a_picture_shown_small()
    {
        // White is the whole mesh, green the middle one and red the far one, so the colour on
        // screen names the mesh that was drawn.
        var square = Square(Color.White, 2);
        square.Mesh!.Far = Mesh.Quad(2, 2);
        square.Mesh.Far.Colors = [Color.Red, Color.Red, Color.Red, Color.Red];
        square.Mesh.Middle = Mesh.Quad(2, 2);
        square.Mesh.Middle.Colors = [Color.Green, Color.Green, Color.Green, Color.Green];
        Camera.Orthographic = false;

        Camera.Transform.Position = new Vector3(0, 0, -1);
        Shows(Color.White, Screenshot());
        Camera.Transform.Position = new Vector3(0, 0, -1.7f);
        Shows(Color.Green, Screenshot());
        Camera.Transform.Position = new Vector3(0, 0, -8);
        Shows(Color.Red, Screenshot());
        (Camera.Transform.Position, Camera.DetailScale) = (new Vector3(0, 0, -1), 3);
        // At distance 1 the whole mesh was drawn before; a detail scale of 3 is enough to bring in
        // the far one without moving the camera.
        Shows(Color.Red, Screenshot());

        // A mesh with no middle form keeps its whole one until the far one takes over.
        square.Mesh.Middle = null;
        (Camera.Transform.Position, Camera.DetailScale) = (new Vector3(0, 0, -1.7f), 1);
        // This is the distance that showed green while there was a middle mesh.
        Shows(Color.White, Screenshot());
    }
}
