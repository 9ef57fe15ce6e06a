using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>A device that draws nothing, and notes what it is asked to do.</summary>
sealed class Recorder : IGraphicsDevice
{
    public List<string> Calls { get; } = [];

    /// <summary>Each pass begun: its target's name and what it clears.</summary>
    public List<string> Passes { get; } = [];

    public void Expect(RenderTexture target, in Geometry geometry, Material material) =>
        Calls.Add($"expect {material.Name}");

    public void ExpectLater(bool later) => Calls.Add(later ? "later" : "now");

    /// <summary>Each batch drawn: its pass's target's name, and its vertices as placed, measured from the view's origin.</summary>
    public List<(string Target, Vector3[] Vertices)> Batches { get; } = [];

    string _target = "";

    public void Begin(in RenderPass pass)
    {
        Calls.Add("begin");
        Passes.Add($"{pass.Target.Name} {pass.Clear}");
        _target = pass.Target.Name;
    }

    /// <summary>Each part of a mesh drawn: its pass's target's name, and its material's.</summary>
    public List<(string Target, string Material)> Meshes { get; } = [];

    public void Draw(in Geometry geometry, int subMesh, Material material)
    {
        Calls.Add($"draw {material.Name}");
        Meshes.Add((_target, material.Name));
    }

    /// <summary>Each batch drawn, its vertices as they came.</summary>
    public List<BatchVertex[]> Vertices { get; } = [];

    /// <summary>The quads of each batch drawn that show a picture.</summary>
    public List<int> PictureQuads { get; } = [];

    public void Draw(Batch batch, in Matrix4x4 pose)
    {
        var quads = 0;
        foreach (var run in batch.Runs)
            quads += run.Texture is null ? 0 : run.Count / 6;
        PictureQuads.Add(quads);
        var placed = pose;
        Vertices.Add(batch.Vertices.ToArray());
        Batches.Add(
            (_target, [.. batch.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, placed))])
        );
    }

    public void Copy(RenderTexture from, RenderTexture to, PixelArea area) { }

    public void Read(RenderTexture target, Span<Color32> pixels) { }

    public void Resolve(RenderTexture target) { }

    public void Finish(RenderTexture target) { }

    public void EndFrame() { }
}
