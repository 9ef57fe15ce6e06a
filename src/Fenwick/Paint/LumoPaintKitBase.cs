using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>Takes over one texture of a material with a working copy, and paints strokes on that copy.</summary>
public abstract partial class LumoPaintKitBase
{
    string mTargetMaterialProperty = Material.MainTextureName;
    bool mIsPainting;
    Vector2 mLastPaintPos;
    PixelArea notUploaded;

    static readonly PaintPixelDelegate Erasing = ErasePixel;
    readonly PaintPixelDelegate painting;

    protected LumoPaintKitBase() => PaintPixelFunc = painting = PaintPixel;

    /// <summary>Gives the new colour of one pixel under a tap.</summary>
    public delegate Color32 PaintPixelDelegate(
        Color32 current,
        byte maskAlpha,
        byte brushAlpha,
        Color32 mixColor,
        Color32 patternColor
    );

    public SceneObject? Target { get; private set; }
    public Material? TargetMaterial { get; protected set; }
    Texture? mTargetTexture;

    public Texture? TargetTexture
    {
        get => mTargetTexture;
        private set => mTargetTexture = value;
    }

    /// <summary>The working texture's own pixels, which are uploaded after each step of a stroke.</summary>
    protected Color32[]? mTargetPixels => mTargetTexture?.Pixels;

    public LumoMakeupBrush? CurrentBrush { get; set; }
    public LumoMakeupPattern? CurrentPattern { get; set; }
    public LumoMakeupMask? CurrentPaintMask { get; set; }
    public PaintPixelDelegate PaintPixelFunc { get; set; }
    public bool IsEraseMode { get; set; }

    public bool CanPaint =>
        TargetTexture.Exists()
        && CurrentBrush is not null
        && CurrentPattern is not null
        && CurrentPaintMask is not null
        && PaintedPixels is not null;

    /// <summary>The pixels that taps write to.</summary>
    protected abstract Color32[]? PaintedPixels { get; }

    /// <summary>Continues the stroke to a texture coordinate. Unsaved steps show with the next saved one.</summary>
    public void Paint(Vector2 textureCoord, bool save = true)
    {
        if (!CanPaint)
        {
            PaintEnd();
            return;
        }
        var canvas = new Vector2(TargetTexture!.Width, TargetTexture.Height);
        var point = textureCoord * canvas;
        var start = mIsPainting ? mLastPaintPos : point;
        var pixelFunc = IsEraseMode ? Erasing : PaintPixelFunc;

        // A long jump is the pointer crossing a seam of the texture layout, not a quick stroke.
        var distance = Vector2.Abs(point - start);
        if (Vector2.LessThanAll(distance, canvas / 4))
        {
            var spans = distance / CurrentBrush!.PointMaxSpacing;
            var steps = (int)MathF.Ceiling(Math.Max(spans.X, spans.Y));
            for (var step = 1; step < steps; step++)
                Tap(start + (point - start) * step / steps, pixelFunc);
        }
        Tap(point, pixelFunc);
        (mIsPainting, mLastPaintPos) = (true, point);
        OnStepped();
        ForgetChangedRows();

        if (save)
        {
            TargetTexture.Apply(notUploaded);
            notUploaded = default;
        }
    }

    public void PaintEnd() => mIsPainting = false;

    /// <summary>Destroys the working texture. The material still points at it, so rebind or discard the material.</summary>
    public void CleanTexture()
    {
        TargetTexture?.Destroy();
        TargetTexture = null;
    }

    /// <summary>Starts from the texture that the material shows now.</summary>
    public void InitTexture()
    {
        if (TargetMaterial?.GetTexture(mTargetMaterialProperty) is { } texture)
            Bind(texture);
        else
            Report(MissingTextureMessage(mTargetMaterialProperty));
    }

    protected virtual string MissingTextureMessage(string textureProperty) => "InitTarget: target texture not found !";

    /// <summary>What a kit paints with must leave a pixel as it is where the mask or the brush is bare.</summary>
    protected abstract Color32 PaintPixel(
        Color32 current,
        byte maskAlpha,
        byte brushAlpha,
        Color32 mixColor,
        Color32 patternColor
    );

    /// <summary>Gives what a tap stores in place of the pixel function's result. It must keep a pixel that is kept.</summary>
    protected virtual PaintPixelDelegate Storing(PaintPixelDelegate pixelFunc) => pixelFunc;

    protected virtual void OnTapped(PixelArea area) { }

    /// <summary>Called once the taps of a step are done, while <see cref="ForEachChangedRow"/> still knows them.</summary>
    protected virtual void OnStepped() { }

    protected virtual void OnBound(Texture working) { }

    protected void Open(SceneObject target, string? propertyName)
    {
        if (target.Get<Renderer>() is not { SharedMaterial: not null } renderer)
        {
            Report("Constructor: target material not found in object !");
            return;
        }
        Target = target;
        Open(renderer.Material, propertyName);
    }

    /// <summary>Starts from the given picture, or else from the material's own.</summary>
    protected void Open(Material? material, string? propertyName, Texture? picture = null)
    {
        TargetMaterial = material;
        mTargetMaterialProperty = string.IsNullOrEmpty(propertyName) ? Material.MainTextureName : propertyName;
        if (material?.HasProperty(mTargetMaterialProperty) != true)
            Report("InitMaterial: target material or property not found !");
        else if (picture is null)
            InitTexture();
        else
            Bind(picture);
    }

    protected void Bind(Texture source)
    {
        TargetTexture = new Texture(source.Width, source.Height, LumoTexture.StraightPixels(source))
        {
            Name = source.Name,
            Wrap = source.Wrap,
            Mipmaps = false,
        };
        TargetMaterial?.SetTexture(mTargetMaterialProperty, TargetTexture);
        OnBound(TargetTexture);
    }

    protected void Report(string message) => Log.Error($"Fenwick.{GetType().Name}->{message}");

    static Color32 ErasePixel(
        Color32 current,
        byte maskAlpha,
        byte brushAlpha,
        Color32 mixColor,
        Color32 patternColor
    ) => maskAlpha == 0 ? current : current with { A = (byte)Math.Max(current.A - brushAlpha, 0) };
}
