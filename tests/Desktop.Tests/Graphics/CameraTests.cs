/*
 * Sets up cameras and coloured squares, draws them and checks single pixels for handedness,
 * stacking, clearing, flat cameras, captures, render textures, mirrors and the lifetime of device
 * copies. Squares go on layers and cameras pick them by CullingMask, where 1 << 5 means layer 5.
 * Some tests put a square at z 1 behind a full red one at z -1, so that it shows only if the depth
 * was cleared in between. Where DrawsScreen is on, World.Step draws the frame and Drawn reads it,
 * while Screenshot draws afresh. Counts of device resources tell whether a picture was released.
 */
using Desktop.Graphics;
using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class CameraTests : Staging
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Space_is_left_handed_and_points_land_where_the_camera_says(bool orthographic)
    {
        (Camera.Orthographic, Camera.FieldOfView) = (orthographic, 22.6f);
        // At 22.6 degrees the view reaches 5 * tan(11.3 degrees), about 1, above and below the
        // centre at the squares' distance of 5, so the perspective case expects the same pixels as
        // the orthographic one.
        var red = Square(Color.Red, 0.3f, 0.5f, 0.5f);
        Square(Color.Green, 0.3f, 0.5f, 0.5f, z: 0.1f);
        // Turned half round, blue shows its back and is culled. White is mirrored by a negative
        // scale, which flips its winding too, yet it must still show.
        Square(Color.Blue, 0.3f, -0.5f, 0.5f).Transform.EulerAngles = new Vector3(0, 180, 0);
        Square(Color.White, 0.3f, 0.5f, -0.5f).Transform.LocalScale = new Vector3(-1, 1, 1);

        var picture = Screenshot();

        Shows(Color.Red, picture, 0.5f, 0.5f);
        Shows(Color.Black, picture, -0.5f, 0.5f);
        Shows(Color.White, picture, 0.5f, -0.5f);
        // The first two numbers are pixels: 0.5 lies three quarters across a picture 64 wide,
        // which is 48. The third is the distance from the camera.
        Assert.True(Vector3.Distance(new(48, 48, 5), Camera.WorldToScreenPoint(red.Transform.Position)) < 0.1f);
    }

    [Fact]
    public void A_camera_can_draw_surfaces_without_their_outlines()
    {
        Camera.BackgroundColor = Color.White;
        var material = new Material(Shaders.Toon) { Color = Color.White }
            .SetFloat("_Flatness", 1)
            .SetFloat("_OutlineWidth", 40)
            .SetColor("_OutlineColor", Color.Black);
        Mannequin.Show(Mannequin.Ball(0.5f), material);

        // 0.56 lies just past the ball's edge, so it is black while the outline is drawn and the
        // white background without it.
        Shows(Color.Black, Screenshot(), 0.56f);
        Camera.DrawsOutlines = false;
        Shows(Color.White, Screenshot(), 0.56f);
        Shows(Color.White, Screenshot(), 0.3f);
    }

    [Fact]
    public void Cameras_stack_by_depth_each_with_its_layers_and_viewport()
    {
        var below = NewCamera();
        (below.Depth, below.CullingMask, below.BackgroundColor) = (-1, 1, Color.Blue);
        (Camera.Clear, Camera.CullingMask, Camera.Viewport) = (ClearMode.Depth, 1 << 5, new Rect(-0.5f, 0, 1, 1));
        Square(Color.Red, 1.4f, z: -1);
        Square(Color.Green, 0.4f, z: 1).SceneObject.Layer = 5;

        var picture = Screenshot();

        // The viewport runs from -0.5 to 0.5 of the width, and its part on the screen from 0 to
        // 0.5. The picture is centred in that part, at -0.5 in these coordinates, rather than on
        // the screen's left edge.
        Shows(Color.Green, picture, -0.5f);
        Shows(Color.Red, picture, 0.1f);
        Shows(Color.Blue, picture, -0.9f, 0.9f);
    }

    [Fact]
    public void A_camera_that_sees_nothing_still_clears_the_depth_for_one_that_clears_nothing()
    {
        Square(Color.Red, 2, z: -1);
        var empty = NewCamera();
        (empty.Depth, empty.Clear, empty.CullingMask) = (1, ClearMode.Depth, 1 << 6);
        var over = NewCamera();
        (over.Depth, over.Clear, over.CullingMask) = (2, ClearMode.Nothing, 1 << 5);
        Square(Color.Green, 0.6f, 0.5f, z: 1).SceneObject.Layer = 5;
        Camera.CullingMask = 1;

        Shows(Color.Green, Screenshot(), 0.5f);
        empty.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        Shows(Color.Green, Screenshot(), 0.5f);
        // The clear keeps to the viewport: the left half does not reach 0.5, so red's depth still
        // hides green there.
        empty.Viewport = new Rect(0, 0, 0.5f, 1);
        Shows(Color.Red, Screenshot(), 0.5f);
    }

    [Fact]
    public void A_depth_clear_put_off_by_a_pass_that_only_blends_still_holds_for_the_next_pass()
    {
        Square(Color.Red, 2, z: -1);
        var blending = NewCamera();
        (blending.Depth, blending.Clear, blending.CullingMask) = (1, ClearMode.Depth, 1 << 6);
        Square(new Color(0, 1, 0, 0.5f), 0.6f, -0.5f, z: 1).SceneObject.Layer = 6;
        var over = NewCamera();
        (over.Depth, over.Clear, over.CullingMask) = (2, ClearMode.Nothing, 1 << 5);
        Square(Color.Blue, 0.6f, 0.5f, z: 1).SceneObject.Layer = 5;
        Camera.CullingMask = 1;

        var picture = Screenshot();

        // Half green over red gives (0.5, 0.5, 0). Blue, drawn by a camera that clears nothing,
        // depends on the depth clear that the blending camera asked for.
        Shows(new Color(0.5f, 0.5f, 0, 1), picture, -0.5f);
        Shows(Color.Blue, picture, 0.5f);
        Shows(Color.Red, picture, 0, 0.8f);
    }

    [Fact]
    public void A_flat_camera_lays_its_picture_under_the_next_and_lets_it_go_once_it_rests()
    {
        var flat = NewCamera();
        (flat.Depth, flat.Clear, flat.CullingMask, flat.BackgroundColor) = (-1, ClearMode.Color, 1 << 6, Color.Blue);
        flat.Flat = true;
        Square(Color.Red, 0.6f, -0.5f, z: -1).SceneObject.Layer = 6;
        (Camera.Clear, Camera.CullingMask) = (ClearMode.Depth, 1 << 5);
        Square(Color.Green, 0.6f, 0.5f, z: 1).SceneObject.Layer = 5;
        // Laid behind what the next camera has drawn so far, the picture must neither hide what writes no depth nor
        // come after what blends with it.
        var unwritten = Square(new Color(1, 1, 0), 0.5f, -0.5f, 0.65f, z: 1);
        (unwritten.SceneObject.Layer, unwritten.Material.DepthWrite) = (5, false);
        Square(Color.White.WithAlpha(0.5f), 0.5f, 0.5f, 0.65f, z: 1).SceneObject.Layer = 5;

        var picture = Screenshot();
        var copies = GlContext.Offscreen().Device.ResourceCount;

        Shows(Color.Red, picture, -0.5f);
        Shows(Color.Green, picture, 0.5f);
        Shows(Color.Blue, picture, 0, 0.8f);
        Shows(new Color(1, 1, 0), picture, -0.5f, 0.65f);
        Shows(new Color(0.5f, 0.5f, 1), picture, 0.5f, 0.65f);
        flat.Enabled = false;
        Screenshot();
        Screenshot();
        Assert.Equal(copies - 1, GlContext.Offscreen().Device.ResourceCount);
    }

    [Fact]
    public void A_flat_camera_that_may_show_its_last_picture_shows_what_it_saw_a_frame_before_unless_its_view_changed()
    {
        RenderSystem.Current.DrawsScreen = true;
        var flat = NewCamera();
        (flat.Depth, flat.Clear, flat.CullingMask, flat.BackgroundColor) = (-1, ClearMode.Color, 1 << 6, Color.Blue);
        (flat.Flat, flat.ShowsLastPicture) = (true, true);
        var red = Square(Color.Red, 0.6f, -0.5f, -0.5f, z: -1);
        red.SceneObject.Layer = 6;
        (Camera.Clear, Camera.CullingMask) = (ClearMode.Depth, 1 << 5);
        Square(Color.Green, 0.6f, 0.5f, -0.5f, z: 1).SceneObject.Layer = 5;
        World.Step(2);
        Shows(Color.Red, Drawn(), -0.5f, -0.5f);

        // What moves within the view shows a frame late, over this frame's solid things, but at once in a picture
        // taken; the frame after it shows the move, as taken.
        red.Transform.Position = new Vector3(-0.5f, 0.5f, -1);
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f, -0.5f);
        Shows(Color.Blue, Drawn(), -0.5f, 0.5f);
        Shows(Color.Green, Drawn(), 0.5f, -0.5f);
        Shows(Color.Red, Screenshot(), -0.5f, 0.5f);
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f, 0.5f);
        Shows(Color.Blue, Drawn(), -0.5f, -0.5f);

        // A moved view, or a frame that the camera was not drawn in, would show the last picture out of place.
        flat.Transform.Position = new Vector3(0, 1, -5);
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f, -0.5f);
        Shows(Color.Blue, Drawn(), -0.5f, 0.5f);
        // Against a camera at y 1, red's 1.5 shows at 0.5. The camera sat out a frame, so its
        // older picture, with red at (-0.5, -0.5), must not be used.
        red.Transform.Position = new Vector3(0.5f, 1.5f, -1);
        flat.Enabled = false;
        World.Step();
        flat.Enabled = true;
        World.Step();
        Shows(Color.Red, Drawn(), 0.5f, 0.5f);
        Shows(Color.Blue, Drawn(), -0.5f, -0.5f);

        // Nor does a picture drawn before frames in which the screen was not drawn at all.
        World.Step();
        RenderSystem.Current.DrawsScreen = false;
        // Moved while the screen is not drawn: the next drawn frame must show red at the left,
        // since a reused picture would have it at the right.
        red.Transform.Position = new Vector3(-0.5f, 1.5f, -1);
        World.Step(2);
        RenderSystem.Current.DrawsScreen = true;
        World.Step();
        Shows(Color.Red, Drawn(), -0.5f, 0.5f);
        Shows(Color.Blue, Drawn(), 0.5f, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flat_camera_lets_its_last_picture_go_once_it_stops_drawing_though_another_flat_camera_draws_on(
        bool destroyed
    )
    {
        RenderSystem.Current.DrawsScreen = true;
        var backdrop = NewCamera();
        (backdrop.Depth, backdrop.Clear, backdrop.CullingMask) = (-2, ClearMode.Color, 0);
        (backdrop.Flat, backdrop.ShowsLastPicture) = (true, true);
        // The panel stays flat and enabled to the end, so the count drops by one for the
        // backdrop's picture and not for the panel's.
        var panel = NewCamera();
        (panel.Depth, panel.Clear, panel.CullingMask) = (-1, ClearMode.Color, 0);
        panel.Viewport = new Rect(0, 0, 0.5f, 1);
        panel.Flat = true;
        Camera.Clear = ClearMode.Depth;
        Square(Color.Green, 0.4f).SceneObject.Layer = 5;
        Camera.CullingMask = 1 << 5;
        World.Step(3);
        var held = GlContext.Offscreen().Device.ResourceCount;

        // A frame that draws afresh, as one in which she moves, keeps the picture for the next still one.
        backdrop.ShowsLastPicture = false;
        World.Step();
        backdrop.ShowsLastPicture = true;
        World.Step(2);
        Assert.Equal(held, GlContext.Offscreen().Device.ResourceCount);

        if (destroyed)
            backdrop.SceneObject.Destroy();
        else
            backdrop.Enabled = false;
        World.Step(3);
        Assert.Equal(held - 1, GlContext.Offscreen().Device.ResourceCount);
        Shows(Color.Green, Drawn());
    }

    [Fact]
    public void A_capture_of_a_flat_camera_holds_its_picture()
    {
        Camera.Flat = true;
        Camera.BackgroundColor = Color.Blue;
        Square(Color.Red, 0.6f, -0.5f);

        var picture = Camera.Capture(32, 32, alpha: false);

        Shows(Color.Red, picture, -0.5f);
        Shows(Color.Blue, picture, 0.5f);
    }

    [Fact]
    public void A_capture_sees_this_steps_changes_at_its_own_aspect_and_keeps_alpha()
    {
        var glass = Square(Color.Red.WithAlpha(0.5f), 1);
        Camera.BackgroundColor = Color.Green.WithAlpha(0);
        World.Step();
        glass.Transform.Position = new Vector3(1.5f, 0, 0);

        var picture = Camera.Capture(64, 32);

        // At 64 by 32 the view reaches 2 to either side, so x 1.5 shows at 0.75. Here the
        // background's green is absent because its alpha is 0; the capture without alpha blends
        // half red over that green.
        Shows(Color.Red.WithAlpha(0.5f), picture, 0.75f);
        Shows(Color.Clear, picture);
        Shows(new Color(0.5f, 0.5f, 0), Camera.Capture(64, 32, alpha: false), 0.75f);
    }

    [Fact]
    public void A_picture_read_later_holds_what_was_drawn_when_it_was_taken_and_then_leaves_the_device()
    {
        var glass = Square(Color.Red.WithAlpha(0.5f), 1, -0.5f);
        Camera.BackgroundColor = Color.Green.WithAlpha(0);
        var film = new RenderTexture(64, 32);
        Camera.Target = film;
        Camera.Render();
        Camera.Target = null;

        // The left 32 pixels of the film cover x from -2 to 0. The square from -1 to 0 fills their
        // right half, so 0.5 hits it and -0.9 does not.
        var later = film.ReadLater(new PixelArea(0, 0, 32, 32), alpha: false);
        glass.Transform.Position = new Vector3(0.5f, 0, 0);
        Screenshot();
        Screenshot();

        Assert.NotNull(((IDeviceBacked)film).DeviceCopy);
        Assert.Equal((32, 32), (later.Width, later.Height));
        Shows(new Color(0.5f, 0, 0), later, 0.5f);
        Shows(Color.Black, later, -0.9f);
        // Reading the picture ends the need for the film's device copy, which was still there just
        // before.
        Assert.Null(((IDeviceBacked)film).DeviceCopy);
    }

    [Fact]
    public void A_render_texture_shows_this_frames_picture_and_keeps_it_when_its_camera_is_gone()
    {
        // Depth 9 would put the painter after the main camera, but the first screenshot already
        // needs its picture, so a camera with a target must be drawn before the one that shows it.
        var painter = NewCamera();
        (painter.Depth, painter.CullingMask, painter.Target) = (9, 1 << 5, new RenderTexture(16, 16));
        Square(Color.Red, 1, 0.5f, 0.5f).SceneObject.Layer = 5;
        Square(Color.White, 2).Material.MainTexture = painter.Target;
        Camera.CullingMask = 1;

        Shows(Color.Red, Screenshot(), 0.5f, 0.5f);
        painter.SceneObject.DestroyNow();
        Shows(Color.Red, Screenshot(), 0.5f, 0.5f);
        Shows(Color.Black, Screenshot(), 0.5f, -0.5f);
    }

    [Fact]
    public void Outlines_still_waiting_when_a_camera_is_drawn_land_on_its_own_target()
    {
        // The ball is the painter's last draw, so its outline waits as the painter's pass ends.
        var painter = NewCamera();
        (painter.Depth, painter.CullingMask, painter.Target) = (9, 1 << 5, new RenderTexture(64, 64));
        painter.BackgroundColor = Color.White;
        var material = new Material(Shaders.Toon) { Color = Color.White }
            .SetFloat("_Flatness", 1)
            .SetFloat("_OutlineWidth", 40)
            .SetColor("_OutlineColor", Color.Black);
        Mannequin.Show(Mannequin.Ball(0.5f), material).SceneObject.Layer = 5;
        Square(Color.White, 1, -0.5f).Material.MainTexture = painter.Target;
        (Camera.CullingMask, Camera.BackgroundColor) = (1, Color.White);

        var picture = Screenshot();

        // The left half shows the painter's picture at half its size; the screen's own right half stays clear.
        Shows(Color.Black, picture, -0.5f + 0.56f / 2);
        Shows(Color.White, picture, 0.56f);
    }

    [Fact]
    public void A_render_texture_drawn_a_part_at_a_time_shows_every_part()
    {
        var target = new RenderTexture(16, 16);
        foreach (var (layer, color, part) in new[] { (5, Color.Red, 0), (6, Color.Green, 8) })
        {
            var painter = NewCamera();
            (painter.Depth, painter.CullingMask, painter.Target) = (9 + layer, 1 << layer, target);
            // Both painters clear and fill the same target; the scissor keeps either to its 8 of
            // 16 columns, so the second's clear leaves the first's half alone.
            painter.Scissor = new PixelArea(part, 0, 8, 16);
            Square(color, 2).SceneObject.Layer = layer;
        }
        Square(Color.White, 2).Material.MainTexture = target;
        Camera.CullingMask = 1;

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.5f);
        Shows(Color.Green, picture, 0.5f);
    }

    [Fact]
    public void A_mirror_drawn_from_a_callback_shows_what_is_before_it_and_not_what_is_behind()
    {
        var mirror = Square(Color.White, 2);
        mirror.SharedMaterial = new Material(Shaders.Mirror).SetFloat("_Reflectivity", 1);
        mirror.SceneObject.Layer = 4;
        Square(Color.Red, 0.4f, 0.5f, z: -6).Transform.EulerAngles = new Vector3(0, 180, 0);
        Square(Color.Green, 2, z: 1).Transform.EulerAngles = new Vector3(0, 180, 0);
        // Disabled, so that it draws only when the callback calls Render, and on mask 1, which
        // leaves out the mirror itself on layer 4. The mirrored view flips the winding of what it
        // draws, hence InvertCulling.
        var inside = NewCamera();
        (inside.Enabled, inside.InvertCulling, inside.CullingMask, inside.Target) = (
            false,
            true,
            1,
            new RenderTexture(32, 32)
        );
        mirror.WillDraw += viewer =>
        {
            // The scale comes first and reflects the world in the mirror's plane, z 0; the
            // viewer's view follows.
            inside.CustomView = Matrix4x4.CreateScale(1, 1, -1) * viewer.View;
            // Cuts away what is nearer than the mirror, 5 in front of the viewer. Green at z 1
            // reflects to z -1, a distance of 4, and would cover everything; red at z -6 reflects
            // to z 6, a distance of 11, and stays.
            inside.CustomProjection = Camera.Oblique(viewer.Projection, new Vector4(0, 0, 1, -5));
            inside.Render();
            mirror.Material.SetTexture("_Ref", inside.Target);
        };

        var picture = Screenshot();

        Shows(Color.Red, picture, 0.5f);
        Shows(Color.Black, picture, -0.5f);
    }

    [Fact]
    public void A_post_pass_blends_the_cameras_picture()
    {
        Square(Color.Red, 1, 0.5f, 0.5f);
        Camera.PostMaterial = new Material(Shaders.Crossfade)
            .SetTexture("_tex1", Texture.Solid(Color.Blue))
            .SetFloat("_now", 0.25f);

        // The weight of the camera's picture is _now: 0.25 of red and 0.75 of blue, or of black
        // and blue where no square lies.
        Shows(new Color(0.25f, 0, 0.75f), Screenshot(), 0.5f, 0.5f);
        Shows(new Color(0, 0, 0.75f), Screenshot(), 0.5f, -0.5f);
    }

    [Fact]
    public void A_texture_that_leaves_its_pixels_to_the_device_draws_its_last_change_and_is_read_no_more()
    {
        var square = Square(Color.White, 1);
        var texture = square.Material.MainTexture = Texture.Solid(Color.Red);
        Shows(Color.Red, Screenshot());

        texture.SetPixel(0, 0, Color.Blue);
        texture.LeavesPixelsToDevice = true;
        // The change has not been sent to the device yet, so the pixels can still be read. After
        // the screenshots the device holds the sole copy and Pixels throws.
        Assert.Equal(Color.Blue, texture.GetPixel(0, 0));
        Shows(Color.Blue, Screenshot());
        Shows(Color.Blue, Screenshot());
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }

    [Fact]
    public void A_picture_left_undrawn_gives_up_its_copy_unless_the_device_holds_its_only_one()
    {
        var (plain, only) = (Square(Color.White, 1, -0.5f), Square(Color.White, 1, 0.5f));
        var kept = plain.Material.MainTexture = Texture.Solid(Color.Red);
        var left = only.Material.MainTexture = Texture.Solid(Color.Blue);
        left.LeavesPixelsToDevice = true;
        Screenshot();

        plain.Enabled = only.Enabled = false;
        // Long enough for an unused copy to be dropped. The first texture still has its pixels and
        // can be sent again; the second has nothing else to be drawn from.
        for (var frame = 0; frame < 200; frame++)
            Screenshot();
        Assert.Null(((IDeviceBacked)kept).DeviceCopy);
        Assert.NotNull(((IDeviceBacked)left).DeviceCopy);

        plain.Enabled = only.Enabled = true;
        var picture = Screenshot();
        Shows(Color.Red, picture, -0.5f);
        Shows(Color.Blue, picture, 0.5f);
    }

    [Fact]
    public void The_devices_copies_go_with_destroyed_and_with_forgotten_assets()
    {
        var square = Square(Color.White, 1);
        var before = Settle();

        var destroyed = square.Material.MainTexture = Texture.Solid(Color.Red);
        Screenshot();
        destroyed.DestroyNow();
        Assert.Equal(before, Settle());

        ShowAndForget();
        Assert.Equal(before, Settle());
        // Keeps the texture reachable past the first count, so the drop there is due to DestroyNow
        // and not to the collector.
        GC.KeepAlive(destroyed);

        // A function of its own, so that no local of the test still refers to the texture when the
        // collector runs.
        void ShowAndForget()
        {
            square.Material.MainTexture = Texture.Solid(Color.Red);
            Screenshot();
            square.Material.MainTexture = null;
        }

        // Finalizers run between two frames, so that the second can release the copies of textures
        // found unreachable before the count is read.
        static int Settle()
        {
            Screenshot();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Screenshot();
            return GlContext.Offscreen().Device.ResourceCount;
        }
    }
}
