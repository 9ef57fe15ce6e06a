using Content.Figure;
using Content.Hair;
using Content.Motion.Posing;
using Engine.Rendering;

namespace Content.Tests.Figure;

public sealed class HairSwingTests
{
    // She turns her head on the third beat, and holds it there to the end.
    static readonly Performance Turn = new(
        "hair_turn",
        4,
        new Phrase(8) { { 0.5, Cues.Head() }, { 1.5, Cues.Head(turn: 50) } }
    )
    {
        Holds = true,
    };

    static readonly Take Take = Turn.Take;

    // Swinging things are brought back to their rest pose over the clip's last moments, so that clips meet.
    static readonly int End = (int)(Take.FrameCount * 3.7f / Turn.Seconds);

    [Fact]
    public void Hanging_hair_swings_after_her_head_and_comes_to_rest_without_shaking()
    {
        var stopped = Stopped();
        var faults = new List<string>();
        foreach (var style in Hairstyles.All)
        {
            var (mesh, bones) = style.Model(hat: false);
            var hangs = mesh.Vertices.Min(point => point.Y) < 1;
            // The ends: what hangs lowest.
            var paths = mesh
                .Vertices.Index()
                .OrderBy(vertex => vertex.Item.Y)
                .Take(40)
                .Select(vertex =>
                    Enumerable.Range(0, End + 1).Select(frame => Skinned(mesh, bones, vertex.Index, frame)).ToArray()
                )
                .ToArray();
            var (late, swing, shaking, restless) = (float.MinValue, 0f, 0f, 0f);
            foreach (var path in paths)
            {
                // While her head turns, on the whole it trails where it would be, were it fixed to her head.
                var (trailed, turned) = (0f, 0f);
                for (var frame = 1; frame < stopped; frame++)
                {
                    var ahead = path[frame].Glued - path[frame - 1].Glued;
                    trailed += Vector3.Dot(path[frame].World - path[frame].Glued, ahead);
                    turned += ahead.Length();
                }
                late = MathF.Max(late, trailed / turned);
                var held = path[stopped..].Select(place => place.OnHead).ToArray();
                // Once her head is still, it swings on for a while, as a slow sway: a shake turns back at every frame.
                var (moved, back) = (0f, 0f);
                for (var frame = 1; frame < held.Length - 1; frame++)
                {
                    moved += Vector3.Distance(held[frame], held[frame + 1]);
                    back += (held[frame - 1] - 2 * held[frame] + held[frame + 1]).Length();
                }
                swing = MathF.Max(
                    swing,
                    held.Zip(held[1..]).Take(30).Sum(step => Vector3.Distance(step.First, step.Second))
                );
                shaking = MathF.Max(shaking, back / MathF.Max(moved, 0.002f));
                // And then it rests.
                restless = MathF.Max(
                    restless,
                    held.Zip(held[1..]).TakeLast(20).Max(step => Vector3.Distance(step.First, step.Second))
                );
            }
            if (hangs && swing < 0.01f)
                faults.Add(
                    $"{style.Name} is fixed to her head: its ends swing on only {swing * 1000:0.0} mm once it stops."
                );
            if (late > 0.001f)
                faults.Add($"{style.Name} runs {late * 1000:0.0} mm ahead of her head as it turns.");
            if (shaking > 0.7f)
                faults.Add($"{style.Name} shakes while her head is still: it turns back {shaking:0.00} of each step.");
            if (restless > 0.00005f)
                faults.Add($"{style.Name} still moves {restless * 1000:0.00} mm a frame at the end of a long hold.");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The frame from which her head keeps still.</summary>
    static int Stopped()
    {
        var frame = End;
        while (
            Quaternion.Dot(Take.Locate(Bones.Head, frame - 1).Rotation, Take.Locate(Bones.Head, frame).Rotation)
            > 0.9999999f
        )
            frame--;
        Assert.InRange(frame, 10, End / 2);
        return frame;
    }

    /// <summary>Where a vertex lies at a frame, where it would lie were it fixed to her head, and where it lies on her head.</summary>
    static (Vector3 World, Vector3 Glued, Vector3 OnHead) Skinned(Mesh mesh, string[] bones, int vertex, int frame)
    {
        Matrix4x4 Skin(int bone)
        {
            var (position, rotation) = Take.Locate(bones[bone], frame);
            return mesh.BindPoses[bone]
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position);
        }
        var (point, weights) = (mesh.Vertices[vertex], mesh.BoneWeights[vertex]);
        var world =
            Vector3.Transform(point, Skin(weights.Bone0)) * weights.Weight0
            + Vector3.Transform(point, Skin(weights.Bone1)) * weights.Weight1
            + Vector3.Transform(point, Skin(weights.Bone2)) * weights.Weight2
            + Vector3.Transform(point, Skin(weights.Bone3)) * weights.Weight3;
        var head = Skin(Array.IndexOf(bones, Bones.Head));
        Matrix4x4.Invert(head, out var fromHead);
        return (world, Vector3.Transform(point, head), Vector3.Transform(world, fromHead));
    }
}
