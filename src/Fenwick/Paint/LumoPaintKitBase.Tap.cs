using Engine.Rendering;

namespace Fenwick.Paint;

public abstract partial class LumoPaintKitBase
{
    // Which texel of each map a canvas column reads; worked out once for each tap.
    (int Mask, int Brush, int Pattern)[] columns = [];

    // For each canvas row, the columns whose pixels taps have changed since the step began: from, up to but not to.
    int[] changedFrom = [];
    int[] changedTo = [];
    int changedBottom = int.MaxValue;
    int changedTop = int.MinValue;

    /// <summary>The pattern overlaid with the mix colour, at an alpha that a canvas-wide pattern caps with its own.</summary>
    protected internal Color32 Blend(Color32 pattern, Color32 mix, int alpha)
    {
        var cap = CurrentPattern!.PatternFillMode == LumoMakeupPattern.FillMode.CanvasArea ? pattern.A : 255;
        return new Color32(
            Overlay(pattern.R, mix.R),
            Overlay(pattern.G, mix.G),
            Overlay(pattern.B, mix.B),
            (byte)Math.Min(alpha, cap)
        );
    }

    // Every overlay of one byte over another, worked out once: each painted pixel needs three.
    static readonly byte[] Overlays =
    [
        .. Enumerable.Range(0, 256 * 256).Select(pair => Overlaid((uint)pair >> 8, (uint)pair & 255)),
    ];

    static byte Overlay(byte under, byte over) => Overlays[under << 8 | over];

    static byte Overlaid(uint under, uint over) =>
        (byte)(under < 128 ? 2 * under * over / 255 : 255 - 2 * (255 - under) * (255 - over) / 255);

    static int Texel(float position, int count) => Math.Min((int)position, count - 1);

    void Tap(Vector2 centre, PaintPixelDelegate pixelFunc)
    {
        var (brush, mask, pattern, texture) = (CurrentBrush!, CurrentPaintMask!, CurrentPattern!, TargetTexture!);
        var corner = centre - brush.Extents;
        var footprint = new PixelArea((int)corner.X, (int)corner.Y, (int)brush.Size.X, (int)brush.Size.Y);
        var area = footprint.Intersect(texture.Area);
        if (area.IsEmpty)
            return;

        if (columns.Length < area.Width)
            columns = new (int, int, int)[texture.Width];
        for (var x = 0; x < area.Width; x++)
            columns[x] = Sample(
                area.X + x,
                texture.Width,
                footprint.X,
                footprint.Width,
                mask.MaskWidth,
                brush.MaskWidth,
                pattern.MaskWidth
            );

        var (pixels, mix, store) = (PaintedPixels!, brush.MixColor, Storing(pixelFunc));
        // Our own pixel functions keep a pixel where the mask or the brush is bare, so it need not be asked there.
        var skipsBare = pixelFunc == painting || pixelFunc == Erasing;
        for (var y = area.Y; y < area.Top; y++)
        {
            var rows = Sample(
                y,
                texture.Height,
                footprint.Y,
                footprint.Height,
                mask.MaskHeight,
                brush.MaskHeight,
                pattern.MaskHeight
            );
            var maskRow = mask.MaskAlphas.AsSpan(rows.Mask * mask.MaskWidth);
            var brushRow = brush.MaskAlphas.AsSpan(rows.Brush * brush.MaskWidth);
            var patternRow = pattern.PatternPixels.AsSpan(rows.Pattern * pattern.MaskWidth);
            var row = pixels.AsSpan(y * texture.Width + area.X, area.Width);
            var (first, last) = (-1, -1);
            for (var x = 0; x < row.Length; x++)
            {
                var column = columns[x];
                var (maskAlpha, brushAlpha) = (maskRow[column.Mask], brushRow[column.Brush]);
                if (skipsBare && (maskAlpha == 0 || brushAlpha == 0))
                    continue;
                var (was, now) = (row[x], store(row[x], maskAlpha, brushAlpha, mix, patternRow[column.Pattern]));
                if (now == was)
                    continue;
                row[x] = now;
                (first, last) = (first < 0 ? x : first, x);
            }
            if (first >= 0)
                Changed(y, area.X + first, area.X + last + 1, texture.Height);
        }
        OnTapped(area);
        notUploaded = notUploaded.Union(area);
    }

    void Changed(int row, int from, int to, int rows)
    {
        if (changedFrom.Length != rows)
        {
            (changedFrom, changedTo) = (new int[rows], new int[rows]);
            Array.Fill(changedFrom, int.MaxValue);
        }
        changedFrom[row] = Math.Min(changedFrom[row], from);
        changedTo[row] = Math.Max(changedTo[row], to);
        (changedBottom, changedTop) = (Math.Min(changedBottom, row), Math.Max(changedTop, row + 1));
    }

    /// <summary>Hands each row that the step's taps changed to the action, with the columns that changed.</summary>
    protected void ForEachChangedRow<TState>(TState state, Action<TState, int, int, int> row)
    {
        for (var y = changedBottom; y < changedTop; y++)
            if (changedFrom[y] < changedTo[y])
                row(state, y, changedFrom[y], changedTo[y]);
    }

    void ForgetChangedRows()
    {
        for (var y = changedBottom; y < changedTop; y++)
            (changedFrom[y], changedTo[y]) = (int.MaxValue, 0);
        (changedBottom, changedTop) = (int.MaxValue, int.MinValue);
    }

    /// <summary>Along one axis, the texels under the centre of a canvas pixel.</summary>
    (int Mask, int Brush, int Pattern) Sample(
        int pixel,
        int canvas,
        int tapStart,
        int tapSize,
        int mask,
        int brush,
        int pattern
    )
    {
        var (onCanvas, inTap) = (pixel + 0.5f, pixel - tapStart + 0.5f);
        var followsBrush = CurrentPattern!.PatternFillMode == LumoMakeupPattern.FillMode.BrushArea;
        return (
            Texel(onCanvas * mask / canvas, mask),
            Texel(inTap * brush / tapSize, brush),
            Texel(followsBrush ? inTap * pattern / tapSize : onCanvas * pattern / canvas, pattern)
        );
    }
}
