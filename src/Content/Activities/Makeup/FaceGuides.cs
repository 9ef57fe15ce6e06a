/*
 * Places are given in flat face millimetres, Y upward and X from the midline, and FacePose.OnSkull
 * carries them onto her head. Marks builds each outline as one hidden mesh of beads and stores it
 * in the guide's fields as well as under the returned node, so the guide can reach each by itself.
 * Zones lays box colliders, tagged by kind, over the same places. Beads are stored relative to the
 * head joint, zones are not, so the two nodes need different parents.
 */
using Content.Figure;
using Content.Figure.Face;
using Content.Modelling;
using Engine.Rays;
using Fenwick.Paint;
using Game.Activities.Makeup;

namespace Content.Activities.Makeup;

/// <summary>What the table knows of her face: the dotted outlines that show where to paint, and the zones of the erasers.</summary>
static class FaceGuides
{
    const float DotSpacing = 6.5f;

    // Places as they are seen, in face millimetres.
    public static Vector2 Brow { get; } = new(50, 155);
    public static Vector2 Eye { get; } = new(52, 112);
    public static Vector2 UpperLid { get; } = new(54, 126);
    public static Vector2 Lips { get; } = new(0, 48);

    /// <summary>
    /// Taken from each bead, so that a mark's mesh has its origin at this joint.
    /// </summary>
    static Vector3 HeadJoint => new(0, 1.03f, -0.005f);

    /// <summary>The marks, all hidden, handed to the guide.</summary>
    public static SceneObject Marks(MakeupGuideControl guide)
    {
        guide.m_EyeBrow = Mark("Brows", Brow, 34, 11);
        guide.m_EyeColor = Mark("Irises", Eye, 19, 19);
        guide.m_EyeLash = Mark("Lashes", Eye + new Vector2(3, 19), 33, 14);
        // Taking away (-2, 11) moves outward and down: (52, 112) becomes (54, 101), under the eye.
        guide.m_EyeLine = Mark("LidLines", Eye - new Vector2(-2, 11), 34, 12);
        guide.m_EyeShadow = Mark("Lids", Eye + new Vector2(1, 2), 33, 23);
        guide.m_Lip = Mark("Lips", Lips, 31, 16);
        guide.m_Cheek = Mark("Cheeks", FaceMap.Cheek, 22, 16);
        guide.m_PattingUp = Mark("PaintUp", new(0, 168), 40, 14);
        guide.m_PattingDown = Mark("PaintDown", FaceMap.Cheek, 25, 17);
        return Kit.Node(
            "Marks",
            guide.m_EyeBrow,
            guide.m_EyeColor,
            guide.m_EyeLash,
            guide.m_EyeLine,
            guide.m_EyeShadow,
            guide.m_Lip,
            guide.m_Cheek,
            guide.m_PattingUp,
            guide.m_PattingDown
        );
    }

    /// <summary>They stand still: she turns to the camera for the eraser.</summary>
    public static SceneObject Zones() =>
        Kit.Node(
            "Zones",
            Zone(MakeupClearTag.Mouth, Lips, 72, 40),
            Zone(MakeupClearTag.Eye, Eye, 72, 56),
            Zone(MakeupClearTag.Eye, Eye with { X = -Eye.X }, 72, 56),
            Zone(MakeupClearTag.Cheek, FaceMap.Cheek, 60, 44),
            Zone(MakeupClearTag.Cheek, FaceMap.Cheek with { X = -FaceMap.Cheek.X }, 60, 44),
            Zone(MakeupClearTag.face, new(0, 105), 190, 180)
        );

    /// <summary>
    /// Width and height are millimetres, divided by 1000 for the collider: 72 by 56 becomes 0.072
    /// by 0.056, and 0.004 deep.
    /// </summary>
    static SceneObject Zone(MakeupClearTag zone, Vector2 place, float width, float height) =>
        Kit.Node($"{zone}Zone")
            .Do(node => node.Transform.LocalPosition = FacePose.OnSkull(place))
            .With(new BoxCollider { Size = new Vector3(width, height, 4) / 1000 })
            .With(new MakeupClearColliderTag { tag = zone });

    /// <summary>A ring of beads, and its twin unless it lies on the midline.</summary>
    static SceneObject Mark(string name, Vector2 centre, float across, float up)
    {
        // Pi times the sum of the half-axes approximates the ellipse's perimeter. For the irises,
        // 119.4 / 6.5 is cut down to 18.
        var (model, count) = (new Model(name), (int)(MathF.PI * (across + up) / DotSpacing));
        // Both sides go into one model, so they show and hide together.
        foreach (var side in centre.X == 0 ? [1] : (int[])[1, -1])
        foreach (var place in Sketch.Trace(0, MathF.Tau, Ring, count).SkipLast(1))
        {
            // X is mirrored before the projection, so the twin gets its own place on the skull;
            // 0.008 then brings the bead forward off it.
            var bead = FacePose.OnSkull(place with { X = place.X * side }) + Vector3.UnitZ * 0.008f - HeadJoint;
            model.Round(Shapes.Ball(0.0014f), bead, Tone.Teal.Light, columns: 6, rows: 4);
        }
        return Kit.Node($"{name}Mark", Room.Prop("Beads", model.ToMesh())).With<MakeupPaintingTip>().Hidden();

        Vector2 Ring(float angle) => centre + new Vector2(across * MathF.Cos(angle), up * MathF.Sin(angle));
    }
}
