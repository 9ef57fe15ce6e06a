using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A corner of batched geometry. Its colour is not premultiplied.</summary>
public record struct BatchVertex(Vector3 Position, Vector2 Uv, Color32 Color);

public enum StencilMode
{
    Off,
    Inside,
    Push,
    Pop,
}

/// <summary>
/// Masking by shape. Inside n masks, draw a further mask's shape with <c>Push(n)</c>, its content with
/// <c>Inside(n + 1)</c> and the shape again with <c>Pop(n)</c>. Push and pop draw no colour and skip transparent texels.
/// </summary>
public readonly record struct Stencil(StencilMode Mode, int Level)
{
    public bool Writes => Mode is StencilMode.Push or StencilMode.Pop;

    public static Stencil Inside(int masks) => masks == 0 ? default : new(StencilMode.Inside, masks);

    public static Stencil Push(int outerMasks) => new(StencilMode.Push, outerMasks);

    public static Stencil Pop(int outerMasks) => new(StencilMode.Pop, outerMasks + 1);
}

/// <summary>A run of a batch's indices that is drawn in one call.</summary>
public record struct BatchRun(Material? Material, Texture? Texture, Stencil Stencil, Rect? Clip, int Start, int Count)
{
    /// <summary>Set where every edge lies on whole pixels, which drawing need not smooth.</summary>
    public bool OnWholePixels { get; init; }

    /// <summary>Set where a corner's colour is not quite opaque, so that what lies under it may show.</summary>
    public bool SeeThrough { get; init; }
}

/// <summary>
/// Geometry made on the CPU, drawn in the order it was added; neighbours with the same state share a draw call.
/// Its owner keeps it, and need only clear and refill it when something has changed.
/// </summary>
public sealed class Batch : IDeviceBacked
{
    readonly List<BatchVertex> _vertices = [];
    readonly List<int> _indices = [];
    readonly List<BatchRun> _runs = [];
    BatchRun _state;

    /// <summary>From the vertices' space to the world. Changing it needs no refill.</summary>
    public Matrix4x4 ToWorld { get; set; } = Matrix4x4.Identity;
    public int Version { get; private set; }
    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<BatchRun> Runs => CollectionsMarshal.AsSpan(_runs);
    IDisposable? IDeviceBacked.DeviceCopy { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
        _state = default;
        Version++;
    }

    /// <summary>Makes room for that many quads, so that adding up to them allocates nothing.</summary>
    public void Reserve(int quads)
    {
        _vertices.EnsureCapacity(4 * quads);
        _indices.EnsureCapacity(6 * quads);
    }

    /// <summary>Sets how what is added next is drawn.</summary>
    /// <param name="texture">Replaces the material's main texture.</param>
    /// <param name="material">Null for <see cref="Shaders.Ui"/>.</param>
    /// <param name="clip">In the vertices' xy plane; what lies outside its box on the screen is cut off.</param>
    public void Use(Texture? texture, Material? material = null, Stencil stencil = default, Rect? clip = null) =>
        _state = new BatchRun(material, texture, stencil, clip, 0, 0);

    /// <summary>Says whether the edges of what is added next lie on whole pixels of the screen.</summary>
    public void LayOnWholePixels(bool onWholePixels) => _state = _state with { OnWholePixels = onWholePixels };

    /// <summary>Adds four corners that go round the quad.</summary>
    public void AddQuad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d) =>
        Add([a, b, c, d], [0, 1, 2, 0, 2, 3]);

    public void AddRect(Rect rect, Rect uv, Color32 color) =>
        AddQuad(
            new(new(rect.X, rect.Y, 0), new(uv.X, uv.Y), color),
            new(new(rect.X, rect.Y + rect.Height, 0), new(uv.X, uv.Y + uv.Height), color),
            new(new(rect.X + rect.Width, rect.Y + rect.Height, 0), new(uv.X + uv.Width, uv.Y + uv.Height), color),
            new(new(rect.X + rect.Width, rect.Y, 0), new(uv.X + uv.Width, uv.Y), color)
        );

    /// <summary>Adds triangles whose indices count from the first of the given corners.</summary>
    public void Add(ReadOnlySpan<BatchVertex> corners, ReadOnlySpan<int> triangles)
    {
        if (_runs.Count == 0 || _runs[^1] with { Start = 0, Count = 0, SeeThrough = false } != _state)
            _runs.Add(_state with { Start = _indices.Count });
        ref var run = ref CollectionsMarshal.AsSpan(_runs)[^1];
        run.Count += triangles.Length;
        if (!run.SeeThrough)
            foreach (var corner in corners)
                if (corner.Color.A < 255)
                {
                    run = run with { SeeThrough = true };
                    break;
                }
        foreach (var index in triangles)
            _indices.Add(_vertices.Count + index);
        _vertices.AddRange(corners);
        Version++;
    }
}
