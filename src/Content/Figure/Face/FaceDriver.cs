using Engine.Rendering;

namespace Content.Figure.Face;

/// <summary>Sits on the head's renderer and turns the face's control bones into blend shapes on all the meshes of the face.</summary>
public sealed class FaceDriver : Component
{
    SkinnedMeshRenderer head = null!;
    int[][]? headShapes;

    /// <summary>The other meshes of the face, which copy the head's shapes of the same name.</summary>
    public SkinnedMeshRenderer[] Features = [];

    /// <summary>Brings the face up to date at once, for a picture taken before the frame ends.</summary>
    public void Apply()
    {
        head = Get<SkinnedMeshRenderer>()!;
        var dials = new FaceDials(Dial(0), Dial(1), Dial(2), Dial(3), Chosen(FaceShapes.FirstEye), Chosen(0));
        for (var shape = FaceShapes.FirstExpression; shape < FaceShapes.All.Count; shape++)
            head.SetBlendShapeWeight(shape, FaceShapes.All[shape].Weight!(dials) * 100);

        headShapes ??=
        [
            .. Features.Select(feature =>
                Array.ConvertAll(feature.Mesh!.BlendShapes, shape => head.Mesh!.BlendShapeIndex(shape.Name))
            ),
        ];
        for (var feature = 0; feature < Features.Length; feature++)
        for (var shape = 0; shape < headShapes[feature].Length; shape++)
            Features[feature].SetBlendShapeWeight(shape, head.GetBlendShapeWeight(headShapes[feature][shape]));
    }

    protected override void OnLateUpdate() => Apply();

    // The controls follow the head bone in the renderer's list.
    Vector3 Dial(int control) => head.Bones[control + 1].OrNull()?.LocalPosition ?? Vector3.Zero;

    int Chosen(int firstShape)
    {
        for (var form = 0; form < FaceShapes.Forms; form++)
            if (head.GetBlendShapeWeight(firstShape + form) > 50)
                return form;
        return 0;
    }
}
