using Engine.Rays;
using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>Paints several taps for each touch, so that the colour builds up quickly.</summary>
public sealed class LumoMakeupControlPaintModified(
    SceneObject target,
    string? property,
    bool bakeMesh,
    Texture? sampleTexture,
    bool useUV2
) : LumoMakeupControlPaint(target, property, bakeMesh, sampleTexture, useUV2)
{
    protected override void PaintAt(Ray ray, RayHit hit)
    {
        base.PaintAt(ray, hit);
        if (!UseUV2)
            base.PaintAt(ray, hit);
        foreach (var further in Raycast.All(ray).Where(other => other.Collider == Collider))
            base.PaintAt(ray, further);
    }
}
