namespace Engine.Rendering;

/// <summary>
/// Triangles and their vertex data. A face's front is the side from which it winds clockwise, which is where
/// <c>Cross(b - a, c - a)</c> points. Every per-vertex array but <see cref="Vertices"/> may be left empty.
/// </summary>
public sealed class Mesh : GraphicsAsset
{
    Bounds _bounds;
    int _boundsVersion = -1;
    BoneReach[] _reach = [];
    int _reachVersion = -1;

    public Mesh(string name = "") => Name = name;

    public Vector3[] Vertices
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Vector3[] Normals
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Vector2[] Uv
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Vector2[] Uv2
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Multiplied into the surface. On opaque toon surfaces alpha scales the outline's width instead.</summary>
    public Color[] Colors
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>One list of vertex indices for each material.</summary>
    public int[][] SubMeshes
    {
        get;
        set => Change(ref field, value);
    } = [];
    public BoneWeight[] BoneWeights
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that bone's space in the bind pose.</summary>
    public Matrix4x4[] BindPoses
    {
        get;
        set => Change(ref field, value);
    } = [];
    public BlendShape[] BlendShapes
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>A coarser mesh with the same bones, shapes and sub-meshes, drawn when this one is small on screen.</summary>
    public Mesh? Far { get; set; }

    /// <summary>
    /// A mesh between this one and the far one, with the same bones, shapes and sub-meshes, drawn when this one is seen
    /// whole but not close: this one's finest detail then hardly shows and only costs.
    /// </summary>
    public Mesh? Middle { get; set; }

    /// <summary>Counts changes, so that whatever is derived from the mesh knows when it is stale.</summary>
    public int Version { get; private set; }

    public int VertexCount => Vertices.Length;
    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>The indices of all sub-meshes. Setting them leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
                (_bounds, _boundsVersion) = (Vertices.Length == 0 ? default : Bounds.Around(Vertices), Version);
            return _bounds;
        }
    }

    /// <summary>The bones that move any vertex, each with a sphere around those vertices.</summary>
    internal BoneReach[] Reach
    {
        get
        {
            if (_reachVersion != Version)
                (_reach, _reachVersion) = (BoneReach.Measure(this), Version);
            return _reach;
        }
    }

    /// <summary>A rectangle in the xy plane that faces -z, towards an unturned camera.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var (x, y) = (width / 2, height / 2);
        return new Mesh("Quad")
        {
            Vertices = [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }

    /// <summary>Call after writing into one of the arrays.</summary>
    public void MarkChanged() => Version++;

    public int BlendShapeIndex(string name) => Array.FindIndex(BlendShapes, shape => shape.Name == name);

    void Change<T>(ref T[] slot, T[] value)
    {
        slot = value;
        Version++;
    }
}
