/*
 * Checks painting on a texture that is in use by a drawn mesh. The first test casts a ray at a
 * baked pose, turns the hit's uv into a texel, paints it and looks for it at the same spot on
 * screen; the second paints one texel a frame and checks after each that old and new strokes show.
 */
using Dev.Gallery;
using Engine.Rays;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class PaintingTests : Staging
{
    [Fact]
    public void The_texel_at_a_rays_uv_on_a_posed_mesh_is_the_one_under_the_pointer()
    {
        var canvas = Texture.Solid(Color.White, 32, 32);
        var cone = Mannequin.Cone(new Material(Shaders.Unlit) { MainTexture = canvas });
        (cone.Transform.EulerAngles, cone.Transform.LocalScale) = (new Vector3(0, 130, 0), new Vector3(2));
        cone.Transform.Position = new Vector3(0.1f, -0.9f, 0);
        Mannequin.Bend(cone, 25);
        (Camera.Orthographic, Camera.FieldOfView) = (false, 15);
        // The collider gets the pose as it is at this moment, so the bend must come before the
        // bake for the ray to meet the surface that is drawn.
        var posed = new Mesh();
        cone.Bake(posed);
        cone.SceneObject.Add<MeshCollider>().Mesh = posed;
        Shows(Color.White, Screenshot(), 0.5f, -0.25f);

        // In a view 64 pixels wide and high, 0.5, -0.25 falls on pixel 48, 24, and the added half
        // aims at its centre.
        Assert.True(Raycast.Nearest(Camera.ScreenPointToRay(new Vector2(48.5f, 24.5f)), out var hit));
        // A uv of 0.4 gives 12.8 and so texel 12.
        var (x, y) = ((int)(hit.Uv.X * 32), (int)(hit.Uv.Y * 32));
        // Without blending or smaller levels, the single red texel keeps its full colour instead
        // of mixing with its white neighbours.
        canvas.Filter = TextureFilter.Point;
        canvas.Mipmaps = false;
        canvas.SetPixel(x, y, Color.Red);

        Shows(Color.Red, Screenshot(), 0.5f, -0.25f);
        Shows(Color.White, Screenshot(), 0.5f, -0.5f);
    }

    [Fact]
    public void A_picture_painted_frame_after_frame_shows_every_stroke_so_far_in_every_frame()
    {
        var canvas = Texture.Solid(Color.White, 4, 4);
        (canvas.Filter, canvas.Mipmaps) = (TextureFilter.Point, false);
        Mannequin.Show(Mesh.Quad(2, 2), new Material(Shaders.Unlit) { MainTexture = canvas }, Vector3.Zero);
        World.Step();

        // The quad spans -1 to 1 with four texels, each half a unit wide, so texel 0 has its
        // centre at -0.75 and texel 3 at 0.75.
        static float Centre(int texel) => (texel + 0.5f) / 2 - 1;
        for (var stroke = 0; stroke < 4; stroke++)
        {
            canvas.SetPixel(stroke, stroke, Color.Red);
            World.Step();
            var picture = Screenshot();
            for (var texel = 0; texel < 4; texel++)
            {
                Shows(texel <= stroke ? Color.Red : Color.White, picture, Centre(texel), Centre(texel));
                // Strokes run along the diagonal, so the texel one row on, wrapping from the last
                // to the first, must still be white.
                Shows(Color.White, picture, Centre(texel), Centre((texel + 1) % 4));
            }
            // Sharp at the edge between a painted texel and the next, as the filter asks.
            Shows(Color.Red, picture, Centre(stroke) + 0.2f, Centre(stroke));
        }
    }
}
