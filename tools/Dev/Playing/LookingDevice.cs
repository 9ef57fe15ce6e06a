using Engine.Rendering;

namespace Dev.Playing;

/// <summary>
/// Hands on all that is asked of the graphics card, but while <see cref="Looking"/> it fills no pixel: it begins no
/// pass, draws, copies and reads nothing. A frame drawn meanwhile costs only the engine's own work, cameras, culling
/// and the interface laid out, with every listener told as in a frame drawn, and leaves every picture as it was.
/// </summary>
sealed class LookingDevice(IGraphicsDevice device) : IGraphicsDevice
{
    public bool Looking { get; set; }

    public void Expect(RenderTexture target, in Geometry geometry, Material material)
    {
        if (!Looking)
            device.Expect(target, geometry, material);
    }

    public void Expect(RenderTexture target, Batch batch)
    {
        if (!Looking)
            device.Expect(target, batch);
    }

    public void ExpectNewScene() => device.ExpectNewScene();

    public void SceneLetGo() => device.SceneLetGo();

    public void ExpectLater(bool later) => device.ExpectLater(later);

    public void Begin(in RenderPass pass)
    {
        if (!Looking)
            device.Begin(pass);
    }

    public void Draw(in Geometry geometry, int subMesh, Material material)
    {
        if (!Looking)
            device.Draw(geometry, subMesh, material);
    }

    public void Draw(Batch batch, in Matrix4x4 pose)
    {
        if (!Looking)
            device.Draw(batch, pose);
    }

    public void Copy(RenderTexture from, RenderTexture to, PixelArea area)
    {
        if (!Looking)
            device.Copy(from, to, area);
    }

    public void StillShows(Material material)
    {
        if (!Looking)
            device.StillShows(material);
    }

    public void Read(RenderTexture target, Span<Color32> pixels)
    {
        if (!Looking)
            device.Read(target, pixels);
    }

    public void Resolve(RenderTexture target)
    {
        if (!Looking)
            device.Resolve(target);
    }

    public void Finish(RenderTexture target)
    {
        if (!Looking)
            device.Finish(target);
    }

    public void EndFrame()
    {
        if (!Looking)
            device.EndFrame();
    }
}
