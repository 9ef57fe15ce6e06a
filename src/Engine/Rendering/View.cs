using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What one camera is about to draw, in order. Positions in here are measured from the camera.</summary>
sealed class View
{
    /// <summary>A mesh gives way to its far form where the view is this many of its units high.</summary>
    const float FarViewHeight = 2.4f;

    readonly List<Item> _items = [];
    readonly List<Place> _order = [];
    readonly Vector4[] _planes = new Vector4[6];
    Matrix4x4 _view;
    Matrix4x4 _projection;

    public Camera Camera { get; private set; } = null!;
    public PoseCache Poses { get; } = new();
    public bool IsEmpty => _order.Count == 0;

    /// <summary>The renderers in view that want to be told before they are drawn.</summary>
    public List<Renderer> Listeners { get; } = [];

    public void Reset(Camera camera)
    {
        Clear();
        Camera = camera;
        Poses.Reset(camera.Transform.Position);
        (_view, _projection) = (camera.ViewFrom(Poses.Origin), camera.Projection);
        var clip = Matrix4x4.Transpose(_view * _projection);
        (_planes[0], _planes[1], _planes[2]) = (clip.W + clip.X, clip.W + clip.Y, clip.W + clip.Z);
        (_planes[3], _planes[4], _planes[5]) = (clip.W - clip.X, clip.W - clip.Y, clip.W - clip.Z);
    }

    /// <summary>Lets go of everything that was collected.</summary>
    public void Clear()
    {
        _items.Clear();
        _order.Clear();
        Listeners.Clear();
        Poses.Reset(default);
    }

    public bool Sees(in Extent extent)
    {
        var (centre, half) = (new Vector4(extent.Centre, 1), extent.HalfSize);
        foreach (var plane in _planes)
            if (Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) < -1e-5f)
                return false;
        return true;
    }

    /// <summary>Chooses by the renderer's origin, so that a body and its clothes change form together.</summary>
    public Mesh Detail(Mesh mesh, in Matrix4x4 pose)
    {
        if (mesh.Far is not { } far)
            return mesh;
        var viewHeight = 2 * (DistanceOf(pose.Translation) * _projection.M34 + _projection.M44) / _projection.M22;
        return viewHeight * Camera.DetailScale > FarViewHeight * PoseCache.LargestScale(pose) ? far : mesh;
    }

    public void Add(Renderer renderer, in Geometry geometry, in Extent extent)
    {
        if (renderer.HasDrawListeners)
            Listeners.Add(renderer);
        var materials = renderer.MaterialSlots;
        var lastSubMesh = geometry.Mesh.SubMeshes.Length - 1;
        for (var slot = 0; slot < materials.Length && lastSubMesh >= 0; slot++)
            if (materials[slot] is var material && material.Exists())
                Add(
                    new Item(geometry, Math.Min(slot, lastSubMesh), material, null),
                    renderer.SortingOrder,
                    material.RenderQueue,
                    extent.Centre,
                    material.SmoothEdges
                );
    }

    public void Add(Batch batch, int sortingOrder, int queue, Vector3 worldPosition)
    {
        if (!batch.Runs.IsEmpty)
            Add(new Item(default, 0, null, batch), sortingOrder, queue, worldPosition - Poses.Origin);
    }

    public void Draw(IGraphicsDevice device, RenderTexture target, Color background)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(_items))
            if (item.Batch is null)
                device.Expect(target, item.Geometry, item.Material!);
        device.Begin(
            new RenderPass(target, Camera.PixelArea, _view, _projection)
            {
                Clear = Camera.Clear,
                Background = background,
                InvertCulling = Camera.InvertCulling,
                Scissor = Camera.Scissor,
                LightDirection = Camera.LightDirection.Normalized,
                LightColor = Camera.LightColor,
            }
        );
        _order.Sort();
        foreach (var place in _order)
        {
            ref var item = ref CollectionsMarshal.AsSpan(_items)[place.Index];
            if (item.Batch is { } batch)
                device.Draw(batch, batch.ToWorld * Matrix4x4.CreateTranslation(-Poses.Origin));
            else
                device.Draw(item.Geometry, item.SubMesh, item.Material!);
        }
    }

    void Add(in Item item, int sortingOrder, int queue, Vector3 position, bool smoothEdges = true)
    {
        // Near things first lets the depth test skip hidden pixels; blending needs far things first. Surfaces with
        // hard edges come before all others, whose smoothed edges would otherwise show what was there before them.
        var blended = queue > RenderQueue.LastOpaque;
        var distance = DistanceOf(position);
        _order.Add(
            new Place(
                blended,
                smoothEdges || blended,
                sortingOrder,
                queue,
                blended ? -distance : distance,
                _items.Count
            )
        );
        _items.Add(item);
    }

    float DistanceOf(Vector3 position) => Vector3.Transform(position, _view).Z;

    readonly record struct Item(Geometry Geometry, int SubMesh, Material? Material, Batch? Batch);

    readonly record struct Place(bool Blended, bool Smoothed, int SortingOrder, int Queue, float Distance, int Index)
        : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            (Blended, Smoothed, SortingOrder, Queue, Distance, Index).CompareTo(
                (other.Blended, other.Smoothed, other.SortingOrder, other.Queue, other.Distance, other.Index)
            );
    }
}
