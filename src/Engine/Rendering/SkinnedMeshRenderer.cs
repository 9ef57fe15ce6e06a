namespace Engine.Rendering;

/// <summary>Draws a mesh bent by bones and blend shapes. With bones, its own transform does not move the picture.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    readonly ShapedVertices _nearShapes = new();
    readonly ShapedVertices _middleShapes = new();
    readonly ShapedVertices _farShapes = new();

    /// <summary>
    /// Posed afresh at least this often, in frames, by the first camera that looks for it: in between, a camera that
    /// cannot see the room around its last pose does not pose it.
    /// </summary>
    const int ReachFrames = 4;

    /// <summary>How much further than at its last pose a figure may reach by then, as a part of that reach.</summary>
    const float ReachMargin = 0.25f;

    // Where it reached at its last pose: the mesh, bones and anchor it was posed with, then, and a ball round the anchor
    // that held all of it, whichever way the anchor turns, and the anchor's scale.
    (Mesh Mesh, Transform[] Bones, Transform Anchor, int Frame, float Radius, float Scale)? _reach;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each of the mesh's bind poses. The vertices of a missing one stay with the renderer.</summary>
    public Transform[] Bones { get; set; } = [];
    public Transform? RootBone { get; set; }

    /// <summary>By shape index; shapes beyond its end have weight 0.</summary>
    public float[] BlendShapeWeights { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return base.Bounds;
            var poses = RenderSystem.Current.PosesAround(Transform.Position);
            return Pose(Mesh, poses, out _, shaped: false).ToBounds(poses.Origin);
        }
    }

    public float GetBlendShapeWeight(int index) =>
        index >= 0 && index < BlendShapeWeights.Length ? BlendShapeWeights[index] : 0;

    /// <summary>Sets a shape's weight, 0 to 100. It is kept when the mesh is swapped.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0 || GetBlendShapeWeight(index) == weight)
            return;
        if (index >= BlendShapeWeights.Length)
            BlendShapeWeights = [.. BlendShapeWeights, .. new float[index + 1 - BlendShapeWeights.Length]];
        BlendShapeWeights[index] = weight;
    }

    /// <summary>
    /// Writes the mesh as it is posed now into <paramref name="baked"/>, in the space of this renderer's transform.
    /// Baking into the same mesh again allocates nothing. Without <paramref name="normals"/> its normals are left as they
    /// were, for a caller that wants only where the vertices lie.
    /// </summary>
    public void Bake(Mesh baked, bool normals = true)
    {
        if (Mesh is null)
            return;
        var poses = RenderSystem.Current.PosesAround(Transform.Position);
        Pose(Mesh, poses, out var geometry, shaped: true);
        Matrix4x4.Invert(poses.Of(Transform), out var toLocal);
        geometry.Bake(toLocal, baked, normals);
    }

    internal override void Submit(View view)
    {
        if (!Mesh.Exists())
            return;
        var anchor = Anchor(Mesh);
        if (!MaySee(view, anchor))
            return;
        // Where it stands is told by its bones alone: its shapes are applied only to the form that a camera draws.
        var extent = Pose(Mesh, view.Poses, out var geometry, shaped: false);
        var from = anchor.Position - view.Poses.Origin;
        var radius = Vector3.Distance(extent.Centre, from) + extent.HalfSize.Length();
        _reach = (Mesh, Bones, anchor, Time.FrameCount, radius, PoseCache.LargestScale(anchor.LocalToWorld));
        if (!view.Sees(extent))
            return;
        var detail = view.Detail(Mesh, geometry.Pose);
        if (detail != Mesh)
            Pose(detail, view.Poses, out geometry, shaped: true);
        else
            Shape(ref geometry);
        view.Add(this, geometry, extent);
    }

    /// <summary>What its reach is measured from: a bone that its skeleton moves with, where it has one.</summary>
    Transform Anchor(Mesh mesh)
    {
        if (RootBone.Exists())
            return RootBone;
        var reach = mesh.Reach;
        return reach.Length > 0 && reach[0].Bone < Bones.Length && Bones[reach[0].Bone].Exists()
            ? Bones[reach[0].Bone]
            : Transform;
    }

    /// <summary>
    /// Whether the view may see it, by where it reached at its last pose, a few frames ago at most, grown for how it may
    /// have moved since and shifted and scaled with its anchor.
    /// </summary>
    bool MaySee(View view, Transform anchor)
    {
        if (
            _reach is not var (mesh, bones, from, frame, radius, scale)
            || mesh != Mesh
            || bones != Bones
            || from != anchor
            || Time.FrameCount - frame is < 0 or >= ReachFrames
            || scale <= 0
        )
            return true;
        var reach = Extent.Empty;
        reach.Add(
            anchor.Position - view.Poses.Origin,
            radius * (1 + ReachMargin) * PoseCache.LargestScale(anchor.LocalToWorld) / scale
        );
        return view.Sees(reach);
    }

    Extent Pose(Mesh mesh, PoseCache poses, out Geometry geometry, bool shaped)
    {
        var own = poses.Of(Transform);
        geometry = new Geometry { Mesh = mesh, Pose = own };
        if (shaped)
            Shape(ref geometry);
        if (mesh.Reach.Length == 0)
            return Extent.Of(mesh.Bounds, own);

        var skin = poses.Reserve(mesh.BindPoses.Length);
        var extent = Extent.Empty;
        foreach (var (bone, centre, radius) in mesh.Reach)
        {
            var matrix =
                bone < Bones.Length && Bones[bone].Exists() ? mesh.BindPoses[bone] * poses.Of(Bones[bone]) : own;
            skin[bone] = matrix;
            extent.Add(Vector3.Transform(centre, matrix), radius * PoseCache.LargestScale(matrix));
        }
        geometry.Skin = skin;
        return extent;
    }

    /// <summary>Gives the geometry its mesh's vertices with the blend shapes applied, where it has any weighed.</summary>
    void Shape(ref Geometry geometry)
    {
        var mesh = geometry.Mesh;
        if (mesh.BlendShapes.Length > 0 && BlendShapeWeights.Length > 0)
            geometry.Shapes = (
                mesh == Mesh ? _nearShapes
                : mesh == Mesh!.Middle ? _middleShapes
                : _farShapes
            ).Update(mesh, BlendShapeWeights);
    }
}
