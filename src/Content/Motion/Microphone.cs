/*
 * Builds the microphone object and one clip for each of the DJ's performances, under the same name
 * and length. Carried samples the right hand over the whole take and turns it into position and
 * rotation tracks for the child called Body, so the object's name and the tracks' name must agree.
 */
using Content.Figure;
using Content.Modelling;
using Content.Motion.Posing;
using Engine.Animation;
using Engine.Rendering;

namespace Content.Motion;

/// <summary>The DJ's microphone. It hangs under his root, and clips of its own keep it in his fist.</summary>
public static class Microphone
{
    public const string Path = "microphone";

    const string Body = "Microphone";

    /// <summary>
    /// Offset from the wrist to the middle of the fist in the arm's rest pose, 2 cm toward the
    /// palm.
    /// </summary>
    static readonly Vector3 Grip = Arms.Along(0.372f) - Arms.Along(Arms.Wrist) - Hands.Back * 0.02f;

    static readonly CachedAsset<Mesh> Shape = new(() =>
        new Model(Body)
            .Add(
                Shapes.Lathe((0, -0.05f), (0.008f, -0.047f), (0.0095f, 0), (0.013f, 0.045f), (0, 0.05f)),
                10,
                6,
                tint: Color.Hex(Tone.Violet.Deep)
            )
            .Add(Shapes.Torus(0.017f, 0.0045f).Moved(0, 0.047f, 0), 12, 6, tint: Color.Hex(Tone.Gold.Deep))
            .Add(Shapes.Ball(0.023f).Moved(0, 0.066f, 0), 12, 8, tint: Color.Hex(Tone.Silver.Light))
            .ToMesh()
    );

    [Template(Path)]
    static SceneObject Build()
    {
        var (root, body) = (new SceneObject(Path), new SceneObject(Body));
        body.Transform.SetParent(root.Transform, false);
        var renderer = body.Add<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial) = (Shape.Value, new Material(Shaders.Toon).SetFloat("_Gloss", 0.6f));
        var player = root.Add<ClipPlayer>();
        (player.Clips, player.PlayOnEnable) = ([.. DjClips.All.Select(Carried)], true);
        return root;
    }

    static AnimationClip Carried(Performance pose) =>
        new(
            pose.Name,
            pose.Seconds,
            build: clip =>
            {
                // Grip is turned with the hand in each frame. The 90 degrees lay the model's
                // upright axis across the fist, with the ball on the thumb's side.
                var hands = pose.Take.Follow(Bones.Hand(Side.Right));
                clip.Position(Body, Array.ConvertAll(hands, hand => hand.Position + hand.Rotation * Grip));
                clip.Rotation(Body, Array.ConvertAll(hands, hand => hand.Rotation * Quaternion.Euler(90, 0, 0)));
            }
        );
}
