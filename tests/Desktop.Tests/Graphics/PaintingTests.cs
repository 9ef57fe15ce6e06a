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
        var posed = new Mesh();
        cone.Bake(posed);
        cone.SceneObject.Add<MeshCollider>().Mesh = posed;
        Shows(Color.White, Screenshot(), 0.5f, -0.25f);

        Assert.True(Raycast.Nearest(Camera.ScreenPointToRay(new Vector2(48.5f, 24.5f)), out var hit));
        var (x, y) = ((int)(hit.Uv.X * 32), (int)(hit.Uv.Y * 32));
        canvas.Filter = TextureFilter.Point;
        canvas.Mipmaps = false;
        canvas.SetPixel(x, y, Color.Red);

        Shows(Color.Red, Screenshot(), 0.5f, -0.25f);
        Shows(Color.White, Screenshot(), 0.5f, -0.5f);
    }
}
