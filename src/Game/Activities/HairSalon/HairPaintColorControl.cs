using Engine.Rays;
using Engine.Rendering;
using Fenwick.Paint;
using Fenwick.ResourceManagement;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>Repaints the worn hair's texture: the style's own texture, turned to the chosen colour, laid on where painted.</summary>
public class HairPaintColorControl : GameView
{
    public const string StyleTexturePath = "role/hair/common/texture/hair_{0:D3}";
    const float SharpnessAfterSetUp = 2.31f;
    const int SizeAfterSetUp = 80;
    const float SmallestBrush = 40;
    const float LargestBrush = 50;
    const int WholeHair = 512;

    static readonly Color32 Grey = new(128, 128, 128, 255);

    public string brushAssetPath = "test/hair_brush_01";

    LumoMakeupPaintKit? m_PaintKit;
    Texture? m_PatternTexture;
    HairPaintingData? m_PaintingData;
    MeshCollider? m_PaintCollider;
    HairSalonRoleControl? m_RoleControl;

    public float BrushSharpness { get; set; } = SharpnessAfterSetUp;
    public LumoMakeupPaintKit? PaintKit => m_PaintKit;
    public HairPaintingData? PaintingData => m_PaintingData;

    public float BrushSize
    {
        get => m_PaintKit?.CurrentBrush?.Size.X ?? 0;
        set
        {
            if (m_PaintKit?.CurrentBrush is not { } brush)
                return;
            brush.Size = new(value);
            brush.PointMaxSpacing = brush.Size / 4;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_RoleControl = Get<HairSalonRoleControl>();
    }

    /// <summary>Sets the painter up on a style's renderer. Rays meet the hair as it hangs at rest.</summary>
    public void Init(SkinnedMeshRenderer renderer, int style)
    {
        m_PaintCollider = renderer.SceneObject.GetOrAdd<MeshCollider>();
        m_PaintCollider.Mesh = renderer.Mesh;
        // The texture now carries the colour, so the shader's own dye must not lay it on a second time.
        renderer.Material.SetColor("_Hue", Color.Clear);
        InitPaintKit(renderer.Material);
        var texture = ResourceManager.Load<Texture>(string.Format(StyleTexturePath, style));
        if (texture != m_PatternTexture)
        {
            // The old style's texture goes, with whatever else nothing holds any more.
            m_PatternTexture = null;
            Assets.UnloadUnused();
            m_PatternTexture = texture;
        }
        m_PaintKit?.CurrentPattern = new LumoMakeupPattern(m_PatternTexture, LumoMakeupPattern.FillMode.CanvasArea);
    }

    public void InitPaintKit(Material material)
    {
        m_PaintKit = new LumoMakeupPaintKit(material);
        m_PaintKit.CurrentBrush = new LumoMakeupBrush(ResourceManager.Load<Texture>(brushAssetPath), mixColor: Grey);
        m_PaintKit.CurrentPaintMask = new LumoMakeupMask(Texture.Solid(Color.White));
        m_PaintKit.PaintPixelFunc = PaintPixel;
        m_PaintKit.SetCurrentCanvasLayer(0);
        BrushSize = SizeAfterSetUp;
        BrushSharpness = SharpnessAfterSetUp;
    }

    /// <summary>Bakes what has been painted so far, so that a new colour leaves the old strokes as they are.</summary>
    public void SetPaintData(HairPaintingData data)
    {
        if (m_PaintingData is not null && ReferenceEquals(data, m_PaintingData))
            return;
        m_PaintingData = data;
        m_PaintKit?.ApplyToTarget();
    }

    /// <param name="pSpeed">The squared length of the drag's last step, in pixels.</param>
    public bool Paint(Vector3 screenPos, float pSpeed)
    {
        if (pSpeed < 1)
            return false;
        if (
            LMCollider.GetTouchHit().Collider is { } touched
            && (touched == m_RoleControl?.HeadCollider || touched == m_RoleControl?.BodyCollider)
        )
        {
            PaintEnd();
            return false;
        }
        if (m_PaintCollider is null || m_PaintKit is null)
            return false;
        var hit = LMCollider.GetColliderHit(m_PaintCollider, screenPos);
        if (hit.Collider is null)
        {
            PaintEnd();
            return false;
        }
        BrushSize = Math.Clamp(pSpeed / 3 + 30, SmallestBrush, LargestBrush);
        m_PaintKit.Paint(hit.Uv);
        return m_PaintKit.CanPaint;
    }

    public void PaintEnd() => m_PaintKit?.PaintEnd();

    /// <summary>Covers the whole hair in the colour with one tap of a white brush as large as the texture.</summary>
    public void PaintWhole(HairPaintingData data)
    {
        SetPaintData(data);
        if (m_PaintKit is null)
            return;
        var tempBrush = m_PaintKit.CurrentBrush;
        m_PaintKit.CurrentBrush = new LumoMakeupBrush(Texture.Solid(Color.White), new Vector2(WholeHair), Grey);
        m_PaintKit.Paint(new Vector2(0.5f, 0.5f));
        m_PaintKit.PaintEnd();
        m_PaintKit.CurrentBrush = tempBrush;
    }

    public Color32 PaintPixel(Color32 layer, byte maskAlpha, byte brushAlpha, Color32 mix, Color32 pattern)
    {
        if (maskAlpha == 0)
            return layer;
        var strength = (byte)(Math.Clamp(brushAlpha / 255f * BrushSharpness, 0, 1) * 255);
        if (strength == 0)
            return layer;
        var dyed = pattern;
        if (m_PaintingData is { replaceHue: true } data)
            dyed = (Color32)
                LumoColorBlend.ReplaceHue((Color)pattern, data.hue / 359, data.saturationFix, data.lightFix);
        return new(
            Overlay(dyed.R, mix.R),
            Overlay(dyed.G, mix.G),
            Overlay(dyed.B, mix.B),
            (byte)Math.Min(layer.A + strength, pattern.A)
        );
    }

    public void OnSizeChanged(float v)
    {
        BrushSize = 10 + v * v * 246;
        Log.Error($"BrushSize  {BrushSize}");
    }

    public void OnSharpnessChanged(float v)
    {
        BrushSharpness = MathF.Pow(v, 4) * 10;
        Log.Error($"BrushSharpness  {BrushSharpness}");
    }

    static byte Overlay(byte q, byte m) =>
        q < 128 ? (byte)(2 * q * m / 255) : (byte)(255 - 2 * (255 - q) * (255 - m) / 255);
}
