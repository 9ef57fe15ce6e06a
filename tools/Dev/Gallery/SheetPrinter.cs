/*
 * Turns the cells gathered by a Sheet into finished page textures. Pages cuts the cell list into
 * runs that fit one page, Page sizes and paints one texture for each run, and Print draws a single
 * cell into the frame that Page works out for it. The sheet is only read, and nothing is kept
 * between calls.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Dev.Gallery;

/// <summary>Lays a sheet's cells out on pages that are small enough to be looked at whole.</summary>
static class SheetPrinter
{
    const int MaxPageHeight = 1500;
    const int Gap = 4;
    const int CaptionHeight = 20;

    public static List<Texture> Pages(Sheet sheet)
    {
        // Cells 560 high take 584 a row, so 2 rows fit. A cell taller than the limit still gets a
        // row, since Chunk throws on a size of zero.
        var rows = Math.Max(1, MaxPageHeight / (sheet.CellHeight + CaptionHeight + Gap));
        return [.. sheet.Cells.Chunk(rows * sheet.Columns).Select(cells => Page(sheet, cells))];
    }

    static Texture Page(Sheet sheet, Sheet.Cell[] cells)
    {
        var (stepX, stepY) = (sheet.CellWidth + Gap, sheet.CellHeight + CaptionHeight + Gap);
        // A page with fewer cells than columns is made narrower. Rows round up: 9 cells in 4
        // columns give (9 + 3) / 4 = 3.
        var (columns, rows) = (
            Math.Min(cells.Length, sheet.Columns),
            (cells.Length + sheet.Columns - 1) / sheet.Columns
        );
        return Texture.Paint(
            columns * stepX + Gap,
            rows * stepY + Gap,
            canvas =>
            {
                canvas.Clear(new SKColor(0x2b, 0x16, 0x60));
                foreach (var (index, cell) in cells.Index())
                    Print(
                        canvas,
                        cell,
                        SKRect.Create(
                            Gap + index % columns * stepX,
                            Gap + index / columns * stepY,
                            sheet.CellWidth,
                            sheet.CellHeight
                        )
                    );
            }
        );
    }

    static void Print(SKCanvas canvas, Sheet.Cell cell, SKRect frame)
    {
        // The blanks that EndRow adds keep the page colour.
        if (cell.Picture is not { } picture)
            return;
        Color32 background = cell.Background;
        using var paint = new SKPaint { Color = new SKColor(background.R, background.G, background.B) };
        canvas.DrawRect(frame, paint);

        // Capped at 1, so a small picture is centred and not enlarged.
        var scale = Math.Min(1, Math.Min(frame.Width / picture.Width, frame.Height / picture.Height));
        var (width, height) = (picture.Width * scale, picture.Height * scale);
        using var bitmap = picture.ToBitmap();
        using var image = SKImage.FromBitmap(bitmap);
        var place = SKRect.Create(
            MathF.Floor(frame.MidX - width / 2),
            MathF.Floor(frame.MidY - height / 2),
            width,
            height
        );
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 14);
        // A caption that measures 800 in a frame of 400 drops to size 7. The inner Max avoids
        // dividing by zero when the caption is empty.
        font.Size *= Math.Min(1, frame.Width / Math.Max(1, font.MeasureText(cell.Caption)));
        paint.Color = SKColors.White;
        canvas.DrawText(cell.Caption, frame.MidX, frame.Bottom + CaptionHeight - 5, SKTextAlign.Center, font, paint);
    }
}
