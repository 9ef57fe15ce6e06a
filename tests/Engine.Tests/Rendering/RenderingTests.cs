/*
 * Exercises four parts of rendering: the copying of a shared material on first access, PNG
 * encoding and decoding, captures with no graphics device, and the agreement of a camera's
 * conversions between screen and world. xUnit makes a new instance for each test case, so every
 * case starts with its own TestWorld, opened by the field before the test makes any scene object
 * and closed by Dispose.
 */
using Engine.Rendering;
using Harness;

namespace Engine.Tests.Rendering;

public sealed class RenderingTests : IDisposable
{
    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_renderer_copies_a_shared_material_once_and_a_copied_renderer_does_so_again()
    {
        var shared = new Material(Shaders.Toon) { Name = "skin", Color = Color.Red };
        var renderer = new SceneObject("Head").Add<SkinnedMeshRenderer>();
        renderer.SharedMaterial = shared;
        renderer.SetBlendShapeWeight(3, 80);

        // Reading Material splits the renderer from the shared material, so green lands in the
        // copy and shared stays red. Later reads must return that same copy, or the first assert
        // fails.
        renderer.Material.Color = Color.Green;
        var twin = renderer.SceneObject.Copy().Get<SkinnedMeshRenderer>()!;
        // The copied object has to split again here, or blue would show in
        // renderer.SharedMaterial, which must still be green.
        twin.Material.Color = Color.Blue;

        Assert.Same(renderer.Material, renderer.Materials[0]);
        Assert.Equal(
            ("skin", Color.Red, Color.Green),
            (renderer.Material.Name, shared.Color, renderer.SharedMaterial.Color)
        );
        Assert.Equal(80, twin.GetBlendShapeWeight(3));
    }

    [Fact]
    public void Png_files_keep_rows_and_alpha_and_rubbish_or_a_file_cut_off_is_no_picture()
    {
        var texture = new Texture(2, 2, [new(255, 0, 0), new(0, 255, 0, 7), new(1, 2, 3, 128), new(9, 9, 9)]);
        // A fixed seed gives the same noise in each run, and noise hardly compresses, so half of
        // the file lacks whole rows of pixels.
        var random = new Random(4);
        var large = new Texture(64, 64);
        foreach (ref var pixel in large.Pixels.AsSpan())
            pixel = new((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        var file = large.EncodePng();

        Assert.Equal(texture.Pixels, Texture.Decode(texture.EncodePng())!.Pixels);
        Assert.Equal(large.Pixels, Texture.Decode(file)!.Pixels);
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode(file.AsSpan(0, file.Length / 2)));
    }

    [Fact]
    public void Without_a_device_captures_are_blank()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        _world.Step();

        Assert.All(camera.Capture(4, 2).Pixels, pixel => Assert.Equal(default, pixel));
        Assert.Empty(_world.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_through_a_points_pixel_passes_through_the_point(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.Orthographic, camera.Viewport) = (orthographic, new Rect(-0.25f, 0.1f, 1, 0.8f));
        (camera.Transform.Position, camera.Transform.EulerAngles) = (
            new Vector3(0.2f, 1.1f, 3.7f),
            new Vector3(10, 172, 5)
        );
        var point = new Vector3(0.4f, 0.9f, 0.1f);

        var onScreen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(onScreen);

        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(onScreen)) < 1e-4f);
        // The direction is measured from the ray's own origin, so the check also holds for an
        // orthographic camera, whose rays start at different places.
        Assert.True(Vector3.Distance(ray.Direction, (point - ray.Origin).Normalized) < 1e-4f);
    }
}
