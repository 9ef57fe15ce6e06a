using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a texture as it is, a camera's picture for one.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(Painter painter, Rect rect)
    {
        painter.Use(Texture.OrNull(), Color);
        painter.Quad(rect, UvRect);
    }
}
