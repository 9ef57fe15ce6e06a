namespace Engine.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, or plain colour without one. A sprite with a border is stretched in nine slices.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shrinks the picture inside the rectangle rather than distort it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Repeats the sprite at its native size.</summary>
    public bool Tiled { get; set; }

    /// <summary>A sliced sprite keeps both its ends as it grows; others are cut off. Radial fills start at twelve o'clock.</summary>
    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite.Exists())
            RectTransform.Size = Sprite.Size;
    }

    internal override void Draw(Painter painter, Rect rect)
    {
        var sprite = Sprite.OrNull();
        if (sprite is not null && PreserveAspect)
        {
            var size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new Rect(rect.Min + (rect.Size - size) * RectTransform.Pivot, size);
        }

        var radial = Fill is FillMode.Clockwise or FillMode.Anticlockwise && FillAmount < 1;
        var sliced = sprite is not null && sprite.Border != default && !PreserveAspect && !radial;
        var raster = sprite switch
        {
            null => default,
            { Picture: { } picture } => RasterOf(picture, sliced || Tiled ? sprite.Size : rect.Size, painter),
            _ => new Raster(sprite.Texture, sprite.Uv),
        };
        painter.Use(raster.Texture, Color);
        if (radial)
            DrawSector(painter, rect, raster.Uv);
        else if (sliced)
            DrawSlices(painter, FilledPart(rect), raster.Uv, sprite!);
        else if (Tiled && sprite is not null)
            DrawTiles(painter, rect, raster.Uv, sprite.Size);
        else
            painter.Quad(rect, raster, FilledPart(rect));
    }

    Rect FilledPart(Rect rect)
    {
        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        return Fill switch
        {
            FillMode.LeftToRight => new Rect(rect.X, rect.Y, width, rect.Height),
            FillMode.RightToLeft => new Rect(rect.Max.X - width, rect.Y, width, rect.Height),
            FillMode.BottomToTop => new Rect(rect.X, rect.Y, rect.Width, height),
            FillMode.TopToBottom => new Rect(rect.X, rect.Max.Y - height, rect.Width, height),
            _ => rect,
        };
    }

    static void DrawSlices(Painter painter, Rect rect, Rect uv, Sprite sprite)
    {
        var (low, high) = (
            new Vector2(sprite.Border.Left, sprite.Border.Bottom),
            new Vector2(sprite.Border.Right, sprite.Border.Top)
        );
        // Borders that do not fit shrink alike in both directions, which keeps round corners round.
        var room = rect.Size / Vector2.Max(low + high, new Vector2(0.001f));
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + low * shrink, rect.Max - high * shrink, rect.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            uv.Min,
            uv.Min + low / sprite.Size * uv.Size,
            uv.Max - high / sprite.Size * uv.Size,
            uv.Max,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            painter.Quad(Cell(places, column, row), Cell(uvs, column, row), rect);
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    void DrawTiles(Painter painter, Rect rect, Rect uv, Vector2 tile)
    {
        for (var y = rect.Y; y < rect.Max.Y; y += tile.Y)
        for (var x = rect.X; x < rect.Max.X; x += tile.X)
            painter.Quad(new Rect(x, y, tile.X, tile.Y), uv, FilledPart(rect));
    }

    void DrawSector(Painter painter, Rect rect, Rect uv)
    {
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
            painter.Triangle(
                rect,
                uv,
                new Vector2(0.5f),
                OnRim(eighth / 8f),
                OnRim(Math.Min(FillAmount, (eighth + 1) / 8f))
            );
    }

    /// <summary>Where the edge of the unit square is after a share of a turn.</summary>
    Vector2 OnRim(float turn)
    {
        var (x, y) = float.SinCosPi(2 * (Fill == FillMode.Clockwise ? turn : -turn));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
