namespace Engine.UI;

/// <summary>A label. Text that is too long for its rectangle spills over, unless <see cref="BestFit"/> shrinks it.</summary>
public class Text : Graphic
{
    TextBlock? block;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 32;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits without breaking a word.</summary>
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 10;
    public bool Wrap { get; set; } = true;

    /// <summary>Evens out the lines of a wrapped text, so that the last one does not hold a word alone.</summary>
    public bool Balanced { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>Whether the tags for colour, bold and italic are obeyed.</summary>
    public bool RichText { get; set; } = true;
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>The width of the longest line when nothing is wrapped or shrunk.</summary>
    public float PreferredWidth => new TextBlock(Request with { Wrap = false, MinFontSize = FontSize }).Extent.X;

    /// <summary>The height of the text when it is wrapped to the rectangle but not shrunk.</summary>
    public float PreferredHeight => new TextBlock(Request with { MinFontSize = FontSize }).Extent.Y;

    public float ShownFontSize => Block.FontSize;
    public IReadOnlyList<string> ShownLines => [.. Block.LineTexts];
    public bool Overflows => !Block.Fits;
    public bool HasMissingGlyph => Block.HasMissingGlyph;

    /// <summary>Draws a typing mark after the text.</summary>
    internal bool ShowsCaret { get; set; }

    TextRequest Request =>
        new(
            Value,
            RichText,
            FontSize,
            BestFit ? Math.Clamp(MinFontSize, 1, Math.Max(1, FontSize)) : FontSize,
            RectTransform.Size,
            Wrap && RectTransform.Size.X > 0,
            Alignment,
            Color.WithAlpha(1),
            OutlineColor,
            OutlineWidth,
            Balanced
        );

    TextBlock Block => block?.Request == Request ? block : block = new TextBlock(Request);

    internal override void Draw(Painter painter, Rect rect)
    {
        var shown = Block;
        var area = shown.AreaIn(rect);
        if (Value.Length > 0)
        {
            var raster = RasterOf(shown, area.Size, painter);
            painter.Use(raster.Texture, new Color(1, 1, 1, Alpha));
            painter.Quad(area, raster.Uv);
        }
        if (!ShowsCaret)
            return;
        var end = (area.Min + area.Max + new Vector2(shown.Extent.X + 4, -shown.FontSize)) / 2;
        painter.Use(null, Color);
        painter.Quad(new Rect(end.X, end.Y, 3, shown.FontSize), default);
    }
}
