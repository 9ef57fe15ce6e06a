using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a sprite in the 3D world, centred on its object.</summary>
public sealed class WorldSprite : BatchRenderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Canvas units to one world unit; by default as on a canvas.</summary>
    public float UnitsPerWorldUnit { get; set; } = Canvas.Height / 10;

    public override Bounds Bounds =>
        new(Transform.Position, new Vector3((Sprite?.Size ?? default) / UnitsPerWorldUnit, 0) * Transform.WorldScale);

    protected override void Fill(Batch batch, Camera camera)
    {
        if (!Sprite.Exists())
            return;
        var size = Sprite.Size / UnitsPerWorldUnit;
        batch.ToWorld = Transform.LocalToWorld;
        batch.Use(Sprite.Texture, SharedMaterial);
        batch.AddRect(new Rect(-size / 2, size), Sprite.Uv, Color);
    }
}
