using SkiaSharp;

namespace Engine.UI;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Everything that decides how a text is laid out and painted; labels that agree in it share one picture.</summary>
internal readonly record struct TextRequest(
    string Value,
    bool Rich,
    float FontSize,
    float MinFontSize,
    Vector2 Box,
    bool Wrap,
    TextAlignment Alignment,
    Color32 Color,
    Color32 OutlineColor,
    float OutlineWidth,
    bool Balanced = false
);

/// <summary>A text laid out in a box, as a picture that is no larger than its ink.</summary>
internal sealed record TextBlock : IPicture
{
    const float LineHeight = 1.2f;
    const float Baseline = 0.96f;

    // Room for accents, descenders and slanted letters, in ems.
    const float Overhang = 0.14f;

    readonly List<ShapedText.Line> lines;

    public TextBlock(TextRequest request)
    {
        Request = request;
        var shaped = new ShapedText(request.Value, request.Rich);
        HasMissingGlyph = shaped.HasMissingGlyph;
        for (FontSize = request.FontSize; ; FontSize = Math.Max(request.MinFontSize, FontSize * 0.95f))
        {
            lines = shaped.Lines(request.Wrap ? request.Box.X / FontSize : float.MaxValue);
            var height = LineHeight * lines.Count;
            Extent = new Vector2(lines.Max(line => line.Width), height) * FontSize;
            if (FontSize <= request.MinFontSize || (Fits && shaped.LongestWord * FontSize <= request.Box.X))
                break;
        }
        if (request.Balanced && request.Wrap && lines.Count > 1)
        {
            lines = Balanced(shaped, lines, request.Box.X / FontSize);
            Extent = Extent with { X = lines.Max(line => line.Width) * FontSize };
        }
    }

    /// <summary>
    /// Wraps to the narrowest width that takes no more lines, so that the lines come out even and the last one is not
    /// left holding a word alone.
    /// </summary>
    static List<ShapedText.Line> Balanced(ShapedText shaped, List<ShapedText.Line> lines, float width)
    {
        var (count, narrow) = (lines.Count, shaped.LongestWord);
        if (narrow >= width)
            return lines;
        for (var step = 0; step < 12; step++)
        {
            var middle = (narrow + width) / 2;
            if (shaped.Lines(middle).Count > count)
                narrow = middle;
            else
                width = middle;
        }
        return shaped.Lines(width);
    }

    public TextRequest Request { get; }
    public float FontSize { get; }
    public bool HasMissingGlyph { get; }

    /// <summary>Each line as it is shown.</summary>
    public IEnumerable<string> LineTexts => lines.Select(line => string.Concat(line.Words.Select(word => word.Text)));

    /// <summary>The size of the lines themselves.</summary>
    public Vector2 Extent { get; }

    public bool Fits => Extent.X <= Request.Box.X + 0.5f && Extent.Y <= Request.Box.Y + 0.5f;
    public Vector2 Size => Extent + new Vector2(2 * Margin);
    float OutlineWidth => Request.OutlineWidth * FontSize / Request.FontSize;
    float Margin => FontSize * Overhang + OutlineWidth * 1.5f;

    /// <summary>The alignment as a point of the unit square, y up.</summary>
    Vector2 Lean => new((int)Request.Alignment % 3 / 2f, 1 - (int)Request.Alignment / 3 / 2f);

    public Rect AreaIn(Rect box)
    {
        var corner = box.Min + (box.Size - Extent) * Lean - new Vector2(Margin);
        return new Rect(corner.X, corner.Y, Size.X, Size.Y);
    }

    public bool Equals(TextBlock? other) => Request == other?.Request;

    public override int GetHashCode() => Request.GetHashCode();

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(Margin, Margin);
        if (Request.OutlineWidth > 0)
        {
            // The outline is drawn again a little lower, which lifts the letters off their ground.
            PaintWords(canvas, paint, outline: true, drop: OutlineWidth * 0.45f);
            PaintWords(canvas, paint, outline: true, drop: 0);
        }
        PaintWords(canvas, paint, outline: false, drop: 0);
    }

    void PaintWords(SKCanvas canvas, SKPaint paint, bool outline, float drop)
    {
        var y = Baseline * FontSize + drop;
        foreach (var line in lines)
        {
            var x = (Extent.X - line.Width * FontSize) * Lean.X;
            foreach (var word in line.Words)
            {
                if (!word.IsBlank && !(outline && word.Face.IsEmoji))
                    PaintWord(canvas, paint, word, new SKPoint(x, y), outline);
                x += word.Shape.Width * FontSize;
            }
            y += LineHeight * FontSize;
        }
    }

    void PaintWord(SKCanvas canvas, SKPaint paint, ShapedText.Word word, SKPoint origin, bool outline)
    {
        // Even the bold cut is thin beside the kit's shapes, so it is thickened; the dense stand-in scripts would clog.
        var weight = FontSize * ((word.Face == Fonts.Main ? 0.028f : 0) + (word.Marks.Bold ? 0.035f : 0));
        var color = outline ? Request.OutlineColor : Request.Color;
        paint.Color = (outline ? null : word.Marks.Color) ?? new SKColor(color.R, color.G, color.B, color.A);
        paint.StrokeWidth = weight + (outline ? 2 * OutlineWidth : 0);
        paint.Style = word.Face.IsEmoji || paint.StrokeWidth == 0 ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill;

        using var font = new SKFont(word.Face.Typeface, FontSize, skewX: word.Marks.Italic ? -0.22f : 0)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        using var builder = new SKTextBlobBuilder();
        SKPoint[] places = [.. word.Shape.Places.Select(place => new SKPoint(place.X * FontSize, place.Y * FontSize))];
        builder.AddPositionedRun(word.Shape.Glyphs, font, places);
        using var blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}
