namespace Fenwick.Paint;

/// <summary>One sheet of paint in a layered kit. Higher ids lie on top.</summary>
public sealed class LumoMakeupCanvasLayer(int layerId, int pixelCount) : IComparable<LumoMakeupCanvasLayer>
{
    public int LayerId => layerId;
    public Color32[] LayerPixels { get; } = new Color32[pixelCount];

    public void Reset() => Array.Clear(LayerPixels);

    public int CompareTo(LumoMakeupCanvasLayer? other) => other is null ? 1 : LayerId.CompareTo(other.LayerId);
}
