using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>Whether the original picture shows under fresh paint.</summary>
public enum LMPaintMode
{
    MixOrigin = 0,

    /// <summary>Touched pixels show the layers alone; the original returns when a layer is cleared.</summary>
    NonMixOrigin = 1,
}

/// <summary>Paints on layers above a texture, so that each layer can be wiped without harming the others.</summary>
public sealed class LumoMakeupPaintKit : LumoPaintKitBase
{
    public LMPaintMode m_MixMode;

    readonly SortedList<int, LumoMakeupCanvasLayer> mCanvasLayers = [];

    // The layers' pixels from the highest layer down, ready for composing.
    Color32[][] sheetsFromTop = [];
    Color32[] mTargetOriginPixels = [];

    public LumoMakeupPaintKit() { }

    public LumoMakeupPaintKit(SceneObject target, string? propertyName = null) => Open(target, propertyName);

    public LumoMakeupPaintKit(Material? material, string? propertyName = null) => Open(material, propertyName);

    public LumoMakeupPaintKit(Material? material, string? propertyName, int width, int height, Color color) =>
        Open(material, propertyName, Texture.Solid(color, width, height));

    public LumoMakeupCanvasLayer? CurrentCanvasLayer { get; set; }

    /// <summary>The layers from the lowest up.</summary>
    IList<LumoMakeupCanvasLayer> mSortedCanvasLayers => mCanvasLayers.Values;

    protected override Color32[]? PaintedPixels => CurrentCanvasLayer?.LayerPixels;

    public void SetMixMode(LMPaintMode mode) => m_MixMode = mode;

    /// <summary>Selects the layer that receives paint, creating it at first use.</summary>
    public void SetCurrentCanvasLayer(int layerId)
    {
        if (!mCanvasLayers.ContainsKey(layerId))
        {
            mCanvasLayers[layerId] = new LumoMakeupCanvasLayer(layerId, mTargetOriginPixels.Length);
            sheetsFromTop = [.. mSortedCanvasLayers.Reverse().Select(layer => layer.LayerPixels)];
        }
        CurrentCanvasLayer = mCanvasLayers[layerId];
    }

    public void ResetCurrentLayer()
    {
        if (CurrentCanvasLayer is null || TargetTexture is null)
            return;
        CurrentCanvasLayer.Reset();
        Composite(TargetTexture.Area, withOrigin: true);
        TargetTexture.Apply();
    }

    /// <summary>Wipes every layer.</summary>
    public void Reset()
    {
        foreach (var layer in mSortedCanvasLayers)
            layer.Reset();
        TargetTexture?.SetPixels(mTargetOriginPixels);
    }

    /// <summary>Makes the painting part of the original picture, and empties the layers.</summary>
    public void ApplyToTarget()
    {
        mTargetPixels?.CopyTo(mTargetOriginPixels, 0);
        Reset();
    }

    /// <summary>Starts afresh from another picture.</summary>
    public void ResetByTexture(Texture texture)
    {
        CleanTexture();
        Bind(texture);
        Reset();
    }

    protected override string MissingTextureMessage(string textureProperty) =>
        $"{base.MissingTextureMessage(textureProperty)} = {textureProperty}";

    protected override Color32 PaintPixel(
        Color32 current,
        byte maskAlpha,
        byte brushAlpha,
        Color32 mixColor,
        Color32 patternColor
    ) => maskAlpha == 0 || brushAlpha == 0 ? current : Blend(patternColor, mixColor, current.A + brushAlpha);

    /// <summary>Without the origin, a tap clears its whole square, so that square is composed at once.</summary>
    protected override void OnTapped(PixelArea area)
    {
        if (m_MixMode == LMPaintMode.NonMixOrigin)
            Composite(area, withOrigin: false);
    }

    /// <summary>
    /// With the origin, each pixel shows what the sheets make of it, so only the pixels that the taps changed can
    /// change, and they need composing once for the whole step.
    /// </summary>
    protected override void OnStepped()
    {
        if (m_MixMode != LMPaintMode.MixOrigin)
            return;
        Color32[][] sheets = [.. sheetsFromTop, mTargetOriginPixels];
        ForEachChangedRow(
            (Kit: this, Sheets: sheets),
            static (state, y, from, to) => state.Kit.ComposeRow(state.Sheets, y, from, to, withOrigin: true)
        );
    }

    protected override void OnBound(Texture working)
    {
        var resized = mTargetOriginPixels.Length != working.Pixels.Length;
        mTargetOriginPixels = [.. working.Pixels];
        if (!resized)
            return;
        var current = CurrentCanvasLayer;
        mCanvasLayers.Clear();
        sheetsFromTop = [];
        if (current is not null)
            SetCurrentCanvasLayer(current.LayerId);
    }

    /// <summary>From the top down, each sheet takes its alpha's share of the 255 there are; the colour is their mean.</summary>
    static Color32 Mix(Color32[][] sheets, int index, int coverage)
    {
        int red = 0,
            green = 0,
            blue = 0,
            left = coverage;
        for (var i = 0; left > 0; i++)
        {
            var pixel = sheets[i][index];
            var share = Math.Min(pixel.A, left);
            left -= share;
            red += Weigh(pixel.R * share, coverage);
            green += Weigh(pixel.G * share, coverage);
            blue += Weigh(pixel.B * share, coverage);
        }
        return new Color32((byte)(red / 255), (byte)(green / 255), (byte)(blue / 255), (byte)coverage);
    }

    // Most pixels are opaque, and division is the dearest step.
    static int Weigh(int amount, int coverage) => coverage == 255 ? amount : amount * 255 / coverage;

    void Composite(PixelArea area, bool withOrigin)
    {
        Color32[][] sheets = withOrigin ? [.. sheetsFromTop, mTargetOriginPixels] : sheetsFromTop;
        for (var y = area.Y; y < area.Top; y++)
            ComposeRow(sheets, y, area.X, area.Right, withOrigin);
    }

    void ComposeRow(Color32[][] sheets, int y, int from, int to, bool withOrigin)
    {
        var (target, width) = (mTargetPixels!, TargetTexture!.Width);
        for (var index = y * width + from; index < y * width + to; index++)
        {
            var paint = 0;
            foreach (var sheet in sheetsFromTop)
                paint += sheet[index].A;
            var under = withOrigin ? mTargetOriginPixels[index] : default;
            target[index] = paint == 0 ? under : Mix(sheets, index, Math.Min(paint + under.A, 255));
        }
    }
}
