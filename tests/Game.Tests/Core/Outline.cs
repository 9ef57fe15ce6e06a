using Engine.Rays;
using Engine.Rendering;

namespace Game.Tests.Core;

/// <summary>How a piece of furniture stands out against what is behind it, seen straight from in front.</summary>
sealed class Outline : IDisposable
{
    readonly SceneObject piece;
    readonly Collider collider;
    readonly Bounds box;

    public Outline(string name)
    {
        piece = SceneObject.Find(name) ?? throw new InvalidOperationException($"No {name} in the room.");
        var mesh = piece.Get<MeshRenderer>()!.Mesh!;
        collider = piece.Add(new MeshCollider { Mesh = mesh });
        box = mesh.Bounds;
    }

    /// <summary>The piece's box in its own space.</summary>
    public Bounds Box => box;

    /// <summary>Whether the piece hides the point given in its own space, across and up, seen from in front of it.</summary>
    public bool Hides(float x, float y)
    {
        var front = piece.Transform.TransformPoint(new Vector3(x, y, box.Max.Z + 0.5f));
        var back = piece.Transform.TransformPoint(new Vector3(x, y, box.Min.Z - 0.5f));
        return collider.Raycast(new Ray(front, (back - front).Normalized), out _);
    }

    /// <summary>How much of a line up the piece, at a point across it, the piece hides, in steps of two millimetres.</summary>
    public float Up(float x, float from, float to)
    {
        var hidden = 0f;
        for (var y = from; y < to; y += 0.002f)
            if (Hides(x, y))
                hidden += 0.002f;
        return hidden;
    }

    /// <summary>The stretches across the piece, at a height, that it hides, in steps of two millimetres.</summary>
    public List<(float From, float To)> Across(float y)
    {
        var runs = new List<(float From, float To)>();
        for (var x = box.Min.X - 0.002f; x <= box.Max.X + 0.002f; x += 0.002f)
            if (Hides(x, y))
            {
                if (runs.Count > 0 && x - runs[^1].To < 0.003f)
                    runs[^1] = (runs[^1].From, x);
                else
                    runs.Add((x, x));
            }
        return runs;
    }

    public void Dispose() => collider.Destroy();
}
