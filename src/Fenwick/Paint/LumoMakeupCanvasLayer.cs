namespace Fenwick.Paint;

/// <summary>One sheet of paint in a layered kit. Higher ids lie on top.</summary>
public sealed class LumoMakeupCanvasLayer(int layerId, int pixelCount) : IComparable<LumoMakeupCanvasLayer>
{
    readonly int mPixelCount = pixelCount;

    public int LayerId => layerId;
    public Color32[] LayerPixels { get; } = new Color32[pixelCount];

    /// <summary>Wipes the sheet in place, so that those who hold its pixels see it bare.</summary>
    public void Reset() => Array.Clear(LayerPixels, 0, mPixelCount);

    public int CompareTo(LumoMakeupCanvasLayer? other) => other is null ? 1 : LayerId.CompareTo(other.LayerId);
}
