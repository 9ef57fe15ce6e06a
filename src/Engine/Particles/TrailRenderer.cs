using Engine.Animation;
using Engine.Rendering;
using Engine.Tweens;

namespace Engine.Particles;

/// <summary>A ribbon along the way its object has lately come. The texture's u runs from the head to the tail.</summary>
public sealed class TrailRenderer : BatchRenderer, IEffect
{
    // A hand covers much ground in one frame, so the ribbon is curved between the recorded points.
    const int StepsPerPoint = 4;

    readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>How long a stretch of ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.5f;

    /// <summary>In the object's own units.</summary>
    public float Width { get; set; } = 0.1f;
    public Curve WidthOverLength { get; set; } = new((0, 0), (0.08f, 1, Ease.OutCubic), (1, 0));
    public Gradient ColorOverLength { get; set; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));
    public Texture? Texture { get; set; }
    public bool Additive { get; set; }

    /// <summary>Where the ribbon may not show, by its place in the world: there it is clear, fading in and out beside it.</summary>
    [NotCopied]
    public Func<Vector3, bool>? Shuns { get; set; }

    public void Clear() => points.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        ParticleWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ParticleWorld.Current.Remove(this);
        Clear();
    }

    void IEffect.Step()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Position != Transform.Position)
            points.Add((Transform.Position, Time.Now));
    }

    /// <summary>
    /// Round the points, as far as the curve between them can swing out, a third of the longest step, and half its
    /// widest width beyond.
    /// </summary>
    protected override Bounds? Reach
    {
        get
        {
            if (points.Count < 2)
                return null;
            var (places, longest) = (Extent.Empty, 0f);
            for (var i = 0; i < points.Count; i++)
            {
                places.Add(points[i].Position);
                if (i > 0)
                    longest = MathF.Max(longest, Vector3.Distance(points[i].Position, points[i - 1].Position));
            }
            var halfWidth = MathF.Abs(Width) * Transform.LocalToWorld.Y.Length() / 2 * WidthOverLength.Reach;
            var around = places.ToBounds();
            return around with { Size = around.Size + new Vector3(2 * (1.02f * longest / 3 + halfWidth) + 1e-4f) };
        }
    }

    protected override void Fill(Batch batch, Camera camera)
    {
        if (points.Count < 2)
            return;
        batch.Use(Texture, SharedMaterial ?? ParticleWorld.Current.MaterialFor(Additive));
        var (forward, halfWidth) = (camera.Transform.Forward, Width * Transform.LocalToWorld.Y.Length() / 2);
        var steps = (points.Count - 1) * StepsPerPoint;
        (BatchVertex Left, BatchVertex Right) before = default;
        for (var step = 0; step <= steps; step++)
        {
            var (at, fromHead) = ((float)step / StepsPerPoint, 1 - (float)step / steps);
            var side =
                Vector3.Cross(PointAt(at + 0.1f) - PointAt(at - 0.1f), forward).Normalized
                * halfWidth
                * WidthOverLength.Evaluate(fromHead);
            var (centre, color) = (PointAt(at), ColorOverLength.Evaluate(fromHead));
            if (Shuns?.Invoke(centre) == true)
                color = color.WithAlpha(0);
            BatchVertex left = new(centre - side, new(fromHead, 0), color),
                right = new(centre + side, new(fromHead, 1), color);
            if (step > 0)
                batch.AddQuad(before.Left, before.Right, right, left);
            before = (left, right);
        }
    }

    Vector3 PointAt(float position)
    {
        var index = Num.FloorToInt(position);
        var (a, b, c, d, t) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2), position - index);
        return b + t / 2 * (c - a + t * (2 * (a - b) + 4 * (c - b) - (d - b) + t * (3 * (b - c) + (d - a))));
    }

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)].Position;
}
