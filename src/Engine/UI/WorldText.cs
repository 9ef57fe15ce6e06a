using Engine.Rendering;

namespace Engine.UI;

/// <summary>Text in the 3D world, in its object's xy plane and read from -z.</summary>
public sealed class WorldText : BatchRenderer
{
    const float FontPixels = 64;

    TextBlock? block;
    Texture? texture;

    public string Value { get; set; } = "";

    /// <summary>The font size in world units.</summary>
    public float Height { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The point of the text that lies on the object.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    protected override void Fill(Batch batch, Camera camera)
    {
        if (string.IsNullOrEmpty(Value))
            return;
        var opaque = Color.WithAlpha(1);
        var request = new TextRequest(
            Value,
            true,
            FontPixels,
            FontPixels,
            default,
            false,
            Alignment,
            opaque,
            OutlineColor,
            OutlineWidth * FontPixels
        );
        if (block?.Request != request)
        {
            block = new TextBlock(request);
            texture = block.ToTexture();
            texture.Mipmaps = true;
        }
        batch.ToWorld = Matrix4x4.CreateScale(Height / FontPixels) * Transform.LocalToWorld;
        batch.Use(texture, SharedMaterial);
        batch.AddRect(block.AreaIn(default), new Rect(0, 0, 1, 1), new Color(1, 1, 1, Color.A));
    }
}
