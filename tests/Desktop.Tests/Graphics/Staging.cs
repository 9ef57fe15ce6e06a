using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

/// <summary>A 64x64 screen with a camera that sees x and y from -1 to 1, and ways to check what it shows.</summary>
public abstract class Staging : IDisposable
{
    protected const int Size = 64;

    protected Staging()
    {
        World = new DrawingWorld(width: Size, height: Size);
        Camera = NewCamera();
    }

    protected DrawingWorld World { get; }
    protected Camera Camera { get; }

    public void Dispose()
    {
        var errors = World.Errors.ToList();
        World.Dispose();
        Assert.Empty(errors);
    }

    protected static Camera NewCamera()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.BackgroundColor) = (true, 1, Color.Black);
        camera.Transform.Position = new Vector3(0, 0, -5);
        return camera;
    }

    protected static Material Flat(Color color) =>
        new(color.A < 1 ? Shaders.UnlitTransparent : Shaders.Unlit) { Color = color };

    protected static MeshRenderer Square(Color color, float size, float x = 0, float y = 0, float z = 0) =>
        Mannequin.Show(Mesh.Quad(size, size), Flat(color), new Vector3(x, y, z));

    protected static Texture Screenshot() => RenderSystem.Current.Screenshot();

    /// <summary>The screen as the last frame drew it.</summary>
    protected static Texture Drawn() => RenderSystem.Current.Picture.Read(alpha: false);

    /// <summary>Checks the pixel at a place measured from -1 to 1 across the picture.</summary>
    protected static void Shows(Color expected, Texture picture, float x = 0, float y = 0)
    {
        var actual = picture.GetPixel((int)((x + 1) / 2 * picture.Width), (int)((y + 1) / 2 * picture.Height));
        Assert.True(
            (expected - actual).ToVector().Length() < 0.03f,
            $"At {x}, {y}: expected {expected}, found {actual}."
        );
    }
}
