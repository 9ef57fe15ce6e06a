using Engine.Particles;
using Engine.Rendering;
using Engine.UI;

// The kit lives in the project's root namespace, so that every builder has it without a using.
namespace Content;

/// <summary>The pieces that every screen is built from. Shape them with <see cref="Building"/> and <see cref="Layout"/>.</summary>
public static partial class Kit
{
    /// <summary>A plain object in the 3D world.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>An empty rectangle of the interface, without a size until it is given one.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new RectTransform()) { Layer = Layers.Ui }
            .Size(0)
            .Holding(children);

    /// <summary>A scene's interface: "Camera_UI" and "Canvas_UI", tagged as the game expects, over the main camera.</summary>
    public static SceneObject Screen(params IEnumerable<SceneObject> children) =>
        Node(
            "UI",
            UiCamera("Camera_UI", depth: 10).Tagged("UICamera").Out(out Camera camera),
            Canvas("Canvas_UI", camera, children).Tagged("Canvas_UI")
        );

    /// <summary>A flat picture behind the 3D world; the main camera must then clear only the depth.</summary>
    public static SceneObject Backdrop(params IEnumerable<SceneObject> children) =>
        Node(
            "Backdrop",
            UiCamera("Camera_Backdrop", depth: -10)
                .Out(out Camera camera)
                .Do(_ => (camera.Clear, camera.CullingMask, camera.Flat) = (ClearMode.Color, 0, true)),
            Canvas("Canvas_Backdrop", camera, children).Untouchable()
        );

    /// <summary>The scene's 3D camera. It draws everything but the interface.</summary>
    public static SceneObject MainCamera(float fieldOfView = 30, ClearMode clear = ClearMode.Color) =>
        Node("Main Camera")
            .Tagged(Camera.MainTag)
            .With(
                new Camera
                {
                    FieldOfView = fieldOfView,
                    Clear = clear,
                    CullingMask = ~(1 << Layers.Ui),
                }
            );

    /// <summary>
    /// A camera for canvases, which also draws the models and particles on the interface's layer that are within 50
    /// of it along z. Keep further ones 200 apart, or each draws the other's.
    /// </summary>
    public static SceneObject UiCamera(string name, float depth) =>
        Node(name)
            .With(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = 5,
                    NearClip = -50,
                    FarClip = 50,
                    Depth = depth,
                    Clear = ClearMode.Depth,
                    CullingMask = 1 << Layers.Ui,
                }
            );

    /// <summary>A canvas that takes touches. Without a camera it lies over everything.</summary>
    public static SceneObject Canvas(string name, Camera? camera, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Canvas { Camera = camera }).With<Raycaster>();

    /// <summary>A sprite at its own size. Without one it stays plain white until the game gives it one.</summary>
    public static SceneObject Picture(Sprite? sprite, string name = "Picture") =>
        Group(name)
            .Size(sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100)
            .With(new Image { Sprite = sprite, RaycastTarget = false });

    /// <summary>The sprite at a resource path, under the path's last name.</summary>
    public static SceneObject Picture(string path) => Picture(Assets.Require<Sprite>(path), Path.GetFileName(path));

    /// <summary>A picture that fits into a square without being distorted, whichever sprite it is given later.</summary>
    public static SceneObject Icon(Sprite? sprite, float size = 64) =>
        Picture(sprite, "Icon").Size(size).Set<Image>(image => image.PreserveAspect = true);

    /// <summary>Shows a texture, such as a camera's.</summary>
    public static SceneObject View(Texture? texture = null) =>
        Group("View").With(new RawImage { Texture = texture, RaycastTarget = false });

    /// <summary>Particles over the canvas. They play when the object becomes active, unless they wait for the game to play them.</summary>
    public static SceneObject Effect(ParticleStyle style, bool waits = false) =>
        Group("Effect")
            .With(
                new ParticleSystem
                {
                    Style = style,
                    PlayOnEnable = !waits,
                    Unscaled = true,
                    SortingOrder = 10,
                }
            );

    /// <summary>Covers its parent and swallows touches; at opacity 0 it is invisible and costs no drawing.</summary>
    public static SceneObject Blocker(float opacity = 0) =>
        Picture(null, "Blocker").Fill().Tinted(Color.Hex("#2c0a78").WithAlpha(opacity)).Touchable();

    /// <summary>Sets pieces side by side, by their sizes as they are now.</summary>
    public static SceneObject Row(float gap, params SceneObject[] pieces) => Line("Row", Vector2.UnitX, gap, pieces);

    /// <summary>Sets pieces one below the other, by their sizes as they are now.</summary>
    public static SceneObject Column(float gap, params SceneObject[] pieces) =>
        Line("Column", -Vector2.UnitY, gap, pieces);

    static SceneObject Line(string name, Vector2 direction, float gap, SceneObject[] pieces)
    {
        float Length(SceneObject piece) => Math.Abs(Vector2.Dot(piece.Frame.Size, direction));
        var total = pieces.Sum(Length) + gap * (pieces.Length - 1);
        var (along, size) = (-total / 2, Vector2.Abs(direction) * total);
        foreach (var piece in pieces)
        {
            var place =
                direction * (along + Length(piece) / 2) + (piece.Frame.Pivot - Anchor.Centre) * piece.Frame.Size;
            piece.At(place.X, place.Y);
            (along, size) = (along + Length(piece) + gap, Vector2.Max(size, piece.Frame.Size));
        }
        return Group(name, pieces).Size(size.X, size.Y);
    }
}
