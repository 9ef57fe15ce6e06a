namespace Engine.Rendering;

public enum ClearMode
{
    /// <summary>Fills the viewport with the background colour.</summary>
    Color,

    /// <summary>Draws over the picture of the cameras below.</summary>
    Depth,
    Nothing,
}

/// <summary>Draws the layers it sees, to the screen or to a texture. Cameras of lower depth draw first.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => RenderSystem.Current.Cameras.Find(camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static Camera[] All => [.. RenderSystem.Current.Cameras];

    public float Depth { get; set; }
    public ClearMode Clear { get; set; }
    public Color BackgroundColor { get; set; } = new(0.17f, 0.09f, 0.38f, 1);

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 1000;

    /// <summary>The part of the target that is drawn to, in fractions of its size. What lies outside 0..1 is cut off.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Where set, only these pixels of the target are drawn to; the rest keep their picture.</summary>
    public PixelArea? Scissor { get; set; }

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// How many times smaller than the screen's this camera's picture is shown. Meshes change to their far forms that
    /// much sooner, at the same size in pixels as on the screen.
    /// </summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>Points at the light, in the camera's own space: what it looks at is well lit from any side.</summary>
    public Vector3 LightDirection { get; set; } = new(-0.52f, 0.44f, -0.73f);

    /// <summary>Multiplied into lit surfaces.</summary>
    public Color LightColor { get; set; } = new(1, 1, 1, 1);

    /// <summary>Switched off, surfaces are drawn without their outlines, as a small reflection may be.</summary>
    public bool DrawsOutlines { get; set; } = true;

    /// <summary>Swaps front and back faces, as a mirrored view needs.</summary>
    public bool InvertCulling { get; set; }

    /// <summary>
    /// Sums up where the skinned renderers that the camera drew last, such as figures, stood as wholes and what they
    /// wore, whatever their skins did: it changes when one of them moves or turns, or is dressed otherwise.
    /// </summary>
    public int PlacesDrawn { get; internal set; }

    /// <summary>
    /// Set for a camera that clears its colour and draws only flat pictures, which a multisampled target would only
    /// make slower: it draws them on one sample a pixel and lays the result on its target.
    /// </summary>
    public bool Flat { get; set; }

    /// <summary>
    /// Set for a flat camera on the screen whose picture may show a frame late: each frame it draws on one of two
    /// pictures while the one it drew the frame before, seeing as it sees now, is laid, so that the frame need not wait
    /// mid-way until its picture is filled in. Only what moves within its view is then seen a frame late. The second
    /// picture is let go of with the first frame that the camera does not draw.
    /// </summary>
    public bool ShowsLastPicture { get; set; }

    /// <summary>When set, the finished picture is drawn again through this material, as its main texture.</summary>
    public Material? PostMaterial { get; set; }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Draws now, as things stand, even while disabled.</summary>
    public void Render() => RenderSystem.Current.Render(this);

    /// <summary>Draws the whole view at the given size into a new texture.</summary>
    public Texture Capture(int width, int height, bool alpha = true)
    {
        var canvas = DrawOnCanvas(width, height, alpha);
        try
        {
            return canvas.Read(alpha: alpha);
        }
        finally
        {
            canvas.Unload();
        }
    }

    /// <summary>
    /// As <see cref="Capture"/>, but the picture stays on the device until its pixels are first wanted: taking it
    /// waits for none of the drawing, which the device does meanwhile.
    /// </summary>
    public Texture CaptureLater(int width, int height, bool alpha = true) =>
        DrawOnCanvas(width, height, alpha).ReadLater(alpha: alpha);

    RenderTexture DrawOnCanvas(int width, int height, bool alpha)
    {
        var (target, background, canvas) = (Target, BackgroundColor, new RenderTexture(width, height));
        try
        {
            (Target, BackgroundColor) = (canvas, alpha ? background : background with { A = 1 });
            Render();
            return canvas;
        }
        finally
        {
            (Target, BackgroundColor) = (target, background);
        }
    }

    protected override void OnEnable() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);
}
