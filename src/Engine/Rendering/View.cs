using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What one camera is about to draw, in order. Positions in here are measured from the camera.</summary>
sealed class View
{
    /// <summary>A mesh gives way to its far form where the view is this many of its units high.</summary>
    const float FarViewHeight = 2.4f;

    /// <summary>And to its middle form where the view is this many high: closer up, the whole mesh is drawn.</summary>
    const float MiddleViewHeight = 1.5f;

    readonly List<Item> _items = [];
    readonly List<Place> _order = [];
    readonly Vector4[] _planes = new Vector4[6];
    Matrix4x4 _view;
    Matrix4x4 _projection;
    HashCode _places;
    int _meshes;
    int _smoothed;
    bool _sorted;
    bool _flat;

    public Camera Camera { get; private set; } = null!;
    public PoseCache Poses { get; } = new();
    public bool IsEmpty => _order.Count == 0;

    /// <summary>
    /// Whether all in view is batches whose edges lie on whole pixels, such as an interface at rest: flat things that
    /// samples would not smooth.
    /// </summary>
    public bool IsFlat => _meshes == 0 && _smoothed == 0;

    /// <summary>How many of the things in view are still: they come first in the order of drawing.</summary>
    public int StillCount { get; private set; }

    /// <summary>
    /// Sums up where the skinned renderers in view, such as figures, stand as wholes and what they wear, whatever their
    /// skins do: it changes when one of them moves or turns, or takes another mesh or material, or a material changes.
    /// </summary>
    public int Places => _places.ToHashCode();

    public Matrix4x4 ViewMatrix => _view;
    public Matrix4x4 ProjectionMatrix => _projection;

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
        (StillCount, _meshes, _smoothed) = (0, 0, 0);
        _places = default;
        _sorted = false;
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
        if (mesh.Far is null && mesh.Middle is null)
            return mesh;
        var viewHeight = 2 * (DistanceOf(pose.Translation) * _projection.M34 + _projection.M44) / _projection.M22;
        var seen = viewHeight * Camera.DetailScale / PoseCache.LargestScale(pose);
        if (seen > FarViewHeight && mesh.Far is { } far)
            return far;
        return seen > MiddleViewHeight && mesh.Middle is { } middle ? middle : mesh;
    }

    public void Add(Renderer renderer, in Geometry geometry, in Extent extent)
    {
        if (renderer.HasDrawListeners)
            Listeners.Add(renderer);
        var skinned = geometry.Skin.Count > 0;
        if (skinned)
            _places.Add((renderer.Transform.LocalToWorld, geometry.Mesh));
        var materials = renderer.MaterialSlots;
        var lastSubMesh = geometry.Mesh.SubMeshes.Length - 1;
        for (var slot = 0; slot < materials.Length && lastSubMesh >= 0; slot++)
            if (materials[slot] is var material && material.Exists())
            {
                if (skinned)
                    _places.Add((material, material.Version));
                // A part without triangles draws nothing, yet would be sorted, made ready and drawn: clothes hold
                // several, the show's replay a dozen a frame.
                var subMesh = Math.Min(slot, lastSubMesh);
                if (geometry.Mesh.SubMeshes[subMesh].Length == 0)
                    continue;
                Add(
                    new Item(geometry, subMesh, material, null),
                    renderer.SortingOrder,
                    material.RenderQueue,
                    extent.Centre,
                    material.SmoothEdges,
                    // A skin or shapes can change with the same renderer in the same place.
                    renderer.Still
                        && !skinned
                        && geometry.Shapes is null
                );
            }
    }

    public void Add(Batch batch, int sortingOrder, int queue, Vector3 worldPosition)
    {
        if (batch.Runs.IsEmpty)
            return;
        foreach (ref readonly var run in batch.Runs)
            if (!run.OnWholePixels)
            {
                _smoothed++;
                break;
            }
        Add(new Item(default, 0, null, batch), sortingOrder, queue, worldPosition - Poses.Origin);
    }

    /// <summary>
    /// Draws what is in view, or only the still things or only the others, in order. The underlay is drawn once the
    /// solid things are, which write the depth and hide what lies behind them, and before any other. Drawn flat, the
    /// draws are expected as on the picture given for that, of one sample a pixel.
    /// </summary>
    public void Draw(
        IGraphicsDevice device,
        RenderTexture target,
        Color background,
        Part part = Part.All,
        Action? underlay = null,
        RenderTexture? flatOn = null
    )
    {
        Sort();
        var (first, end) = part switch
        {
            Part.Still => (0, StillCount),
            Part.Moving => (StillCount, _order.Count),
            _ => (0, _order.Count),
        };
        for (var i = first; i < end; i++)
            Expect(device, flatOn ?? target, CollectionsMarshal.AsSpan(_items)[_order[i].Index]);
        _flat = flatOn is not null;
        // The moving things are drawn over the still ones' picture.
        Begin(device, target, background, part == Part.Moving ? ClearMode.Nothing : Camera.Clear);
        for (var i = first; i < end; i++)
        {
            ref var item = ref CollectionsMarshal.AsSpan(_items)[_order[i].Index];
            if (underlay is not null && !IsSolid(item))
            {
                underlay();
                underlay = null;
                Begin(device, target, background, ClearMode.Nothing);
            }
            if (item.Batch is { } batch)
                device.Draw(batch, batch.ToWorld * Matrix4x4.CreateTranslation(-Poses.Origin));
            else
                device.Draw(item.Geometry, item.SubMesh, item.Material!);
        }
        underlay?.Invoke();
    }

    void Begin(IGraphicsDevice device, RenderTexture target, Color background, ClearMode clear) =>
        device.Begin(
            new RenderPass(target, Camera.PixelArea, _view, _projection)
            {
                Clear = clear,
                Background = background,
                Flat = _flat,
                InvertCulling = Camera.InvertCulling,
                Outlines = Camera.DrawsOutlines,
                Scissor = Camera.Scissor,
                LightDirection = Camera.LightDirection.Normalized,
                LightColor = Camera.LightColor,
            }
        );

    /// <summary>An opaque mesh that tests and writes the depth: nothing drawn behind it later shows.</summary>
    static bool IsSolid(in Item item) =>
        item is { Batch: null, Material: { DepthTest: true, DepthWrite: true, Blend: BlendMode.Opaque } material }
        && material.RenderQueue <= RenderQueue.LastOpaque;

    /// <summary>
    /// Whether the still things in view are the ones in the list, drawn alike; if not, the list is made to hold this
    /// view's.
    /// </summary>
    public bool StillMatches(List<StillDraw> drawn)
    {
        Sort();
        var same = drawn.Count == StillCount;
        for (var i = 0; i < StillCount && same; i++)
            same = drawn[i] == StillDraw.Of(_items[_order[i].Index]);
        if (same)
            return true;
        drawn.Clear();
        for (var i = 0; i < StillCount; i++)
            drawn.Add(StillDraw.Of(_items[_order[i].Index]));
        return false;
    }

    void Sort()
    {
        if (_sorted)
            return;
        _order.Sort();
        _sorted = true;
    }

    void Add(in Item item, int sortingOrder, int queue, Vector3 position, bool smoothEdges = true, bool still = false)
    {
        _meshes += item.Batch is null ? 1 : 0;
        // Near things first lets the depth test skip hidden pixels; blending needs far things first. Still things
        // come before the others, so that their picture can be kept. Surfaces with hard edges come before others,
        // whose smoothed edges would otherwise show what was there before them.
        var blended = queue > RenderQueue.LastOpaque;
        still &= !blended;
        StillCount += still ? 1 : 0;
        _sorted = false;
        var distance = DistanceOf(position);
        _order.Add(
            new Place(
                blended,
                !still,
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

    public enum Part
    {
        All,
        Still,
        Moving,
    }

    /// <summary>What makes a still thing's draw look as it does.</summary>
    public readonly record struct StillDraw(Mesh Mesh, int SubMesh, Material Material, int Version, Matrix4x4 Pose)
    {
        public static StillDraw Of(in Item item) =>
            new(item.Geometry.Mesh, item.SubMesh, item.Material!, item.Material!.Version, item.Geometry.Pose);
    }

    /// <summary>Tells the device of every draw of the view, which it is not drawing yet.</summary>
    public void Expect(IGraphicsDevice device, RenderTexture target)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(_items))
            Expect(device, target, item);
    }

    static void Expect(IGraphicsDevice device, RenderTexture target, in Item item)
    {
        if (item.Batch is { } batch)
            device.Expect(target, batch);
        else
            device.Expect(target, item.Geometry, item.Material!);
    }

    public readonly record struct Item(Geometry Geometry, int SubMesh, Material? Material, Batch? Batch);

    readonly record struct Place(
        bool Blended,
        bool Moving,
        bool Smoothed,
        int SortingOrder,
        int Queue,
        float Distance,
        int Index
    ) : IComparable<Place>
    {
        // In the order of the members, written out: a tuple of them would compare each through a comparer of its own.
        public int CompareTo(Place other)
        {
            if (Blended != other.Blended)
                return Blended ? 1 : -1;
            if (Moving != other.Moving)
                return Moving ? 1 : -1;
            if (Smoothed != other.Smoothed)
                return Smoothed ? 1 : -1;
            if (SortingOrder != other.SortingOrder)
                return SortingOrder.CompareTo(other.SortingOrder);
            if (Queue != other.Queue)
                return Queue.CompareTo(other.Queue);
            var distance = Distance.CompareTo(other.Distance);
            return distance != 0 ? distance : Index.CompareTo(other.Index);
        }
    }
}
