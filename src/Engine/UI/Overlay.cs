using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws over everything, for this frame only: call it from <c>OnUpdate</c> or <c>OnLateUpdate</c>. Its rectangles are
/// in screen pixels from the <b>top</b> left.
/// </summary>
public sealed class Overlay : WorldSystem
{
    public const float FontSize = 16;

    static readonly Color Backing = new(0.17f, 0.09f, 0.38f, 0.75f);

    readonly List<(Rect Area, Texture? Texture, string? Text, Color Color, float FontSize)> items = [];
    Vector2 pressedAt;

    static Overlay Current
    {
        get
        {
            // The canvases' system draws the overlay, last of all.
            World.System<CanvasSystem>();
            return World.System<Overlay>();
        }
    }

    /// <summary>Draws a texture, or plain colour without one.</summary>
    public static void Picture(Rect area, Texture? texture, Color tint) =>
        Current.items.Add((Flip(area), texture, null, tint, 0));

    public static void Label(Rect area, string text, Color color, float fontSize = FontSize) =>
        Current.items.Add((Flip(area), null, text, color, fontSize));

    /// <summary>Draws a button, and tells whether it was clicked in this frame.</summary>
    public static bool Button(Rect area, string text)
    {
        Window(area, text, Color.White, draggable: false);
        return Input.PointerUp && Flip(area).Contains(Input.PointerPosition) && Flip(area).Contains(Current.pressedAt);
    }

    /// <summary>Draws a labelled box, and tells where the player has dragged it.</summary>
    public static Rect Window(Rect area, string text, Color color, bool draggable, float fontSize = FontSize)
    {
        if (draggable && Input.Touches is [var touch, ..] && Flip(area).Contains(touch.Position - touch.Delta))
            area = area with { X = area.X + touch.Delta.X, Y = area.Y - touch.Delta.Y };
        Picture(area, null, Backing);
        Label(area, text, color, fontSize);
        return area;
    }

    protected internal override void BeforeUpdate()
    {
        items.Clear();
        if (Input.PointerDown)
            pressedAt = Input.PointerPosition;
    }

    internal void Draw(Batch batch, Painter painter)
    {
        painter.Begin(batch);
        foreach (var (area, texture, text, color, size) in items)
        {
            if (text is null)
            {
                painter.Use(texture.OrNull(), color);
                painter.Quad(area, new Rect(0, 0, 1, 1));
                continue;
            }
            var block = new TextBlock(
                new(text, true, size, size, area.Size, true, TextAlignment.Centre, Color.White, default, 0)
            );
            var raster = painter.Rasters.Get(block, block.Size);
            painter.Use(raster.Texture, color);
            painter.Quad(block.AreaIn(area), raster.Uv);
        }
    }

    static Rect Flip(Rect area) => area with { Y = Screen.Height - area.YMax };
}
