using Content.Modelling;
using Engine.Rendering;

namespace Content.Figure.Face;

/// <summary>A mesh of the head whose every vertex is a function of the face's pose, which gives it its blend shapes.</summary>
sealed class FaceMesh
{
    static readonly Skin OnHead = Bones.Head;

    readonly MeshData data = new();
    readonly List<Func<FacePose, Vector3>> places = [];

    /// <summary>
    /// Builds the near and far meshes, and a middle one if <paramref name="cutMiddle"/> is given. Their blend shapes are
    /// those of <paramref name="shapes"/>, in that order.
    /// </summary>
    public static SkinnedModel Make(
        string name,
        IEnumerable<FaceShape> shapes,
        Action<FaceMesh, bool> cut,
        Action<FaceMesh>? cutMiddle = null
    )
    {
        MeshData Cut(Action<FaceMesh> cut)
        {
            var mesh = new FaceMesh();
            cut(mesh);
            mesh.data.Shapes.AddRange(shapes.AsParallel().AsOrdered().Select(mesh.Offsets));
            return mesh.data;
        }
        return MeshData.Bind(
            name,
            Cut(mesh => cut(mesh, false)),
            cutMiddle is null ? null : Cut(cutMiddle),
            Cut(mesh => cut(mesh, true)),
            Rig.Skeleton,
            [Bones.Head, .. FaceControls.All]
        );
    }

    /// <summary>Adds a sheet. Unflipped, its columns run toward -x and its rows up.</summary>
    public void AddGrid(
        int columns,
        int rows,
        bool flipped,
        Func<int, int, (Func<FacePose, Vector3> Place, Vertex Look)> vertexAt
    ) =>
        data.AddGrid(
            columns,
            rows,
            (column, row) =>
            {
                var (place, look) = vertexAt(column, row);
                places.Add(place);
                return look with { Position = place(FaceShapes.Rest), Skin = OnHead };
            },
            flipped: flipped
        );

    /// <summary>The look of a vertex that faces straight ahead.</summary>
    public static Vertex Flat(Vector2 uv) => new(default, Vector3.UnitZ, uv);

    BlendShape Offsets(FaceShape shape) =>
        new(
            shape.Name,
            [
                .. places.Select(
                    (place, i) => place(shape.To) - (shape.From is { } from ? place(from) : data.Vertices[i].Position)
                ),
            ]
        );
}
