using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws the graphics under its object in sibling order. It is 768 units high and as wide as the window asks, and
/// fills the view of its camera; without a camera it lies over everything, in screen pixels.
/// </summary>
public sealed class Canvas : Component, IBatchSource
{
    public const float Height = 768;

    public Camera? Camera
    {
        get => field.OrNull();
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Fit();
        }
    }

    /// <summary>How far ahead of its camera the canvas lies.</summary>
    public float PlaneDistance { get; set; }

    /// <summary>Leaves size and place to the transform; every camera that sees its layer draws it.</summary>
    public bool WorldSpace { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Lets a canvas inside another be sorted by its own order, clear of the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The outermost canvas, which may be this one.</summary>
    public Canvas Root => Around(Transform.Parent)?.Root ?? this;

    public float PixelsPerUnit => Screen.Height / Height;

    Vector3 IBatchSource.SortPosition => Transform.Position;

    /// <summary>The camera through which the canvas is touched; none for one that lies over everything.</summary>
    internal Camera? Viewer => Root.Camera ?? (Root.WorldSpace ? Camera.Main : null);
    internal bool IsOverlay => Root is { Camera: null, WorldSpace: false };
    internal bool IsShown => Root == this || (OverrideSorting && Root.Enabled);

    internal Matrix4x4 UnitsToPixels =>
        Matrix4x4.CreateTranslation(new Vector3(-((RectTransform)Transform).Rect.Min, 0))
        * Matrix4x4.CreateScale(PixelsPerUnit);

    /// <summary>The nearest canvas, from a transform upwards, active or not.</summary>
    internal static Canvas? Around(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
            if (On(transform) is { } canvas)
                return canvas;
        return null;
    }

    // Kept with the object: the tree above every graphic is searched several times a frame.
    static Canvas? On(Transform transform) => UiParts.Of(transform).Canvas;

    Batch? IBatchSource.BatchFor(Camera camera)
    {
        var root = Root;
        if (!IsShown || !(root.WorldSpace ? camera.Sees(SceneObject.Layer) : camera == root.Camera))
            return null;
        var system = World.System<CanvasSystem>();
        system.Settle();
        var batch = system.BatchOf(this);
        batch.Clear();
        // Pictures new to this frame are painted side by side, and the canvas then once more with all of them.
        var rasters = system.Painter.Rasters;
        rasters.PaintsAside = true;
        try
        {
            system.Painter.Paint(batch, this);
        }
        finally
        {
            rasters.PaintsAside = false;
        }
        // Behind a cover, nothing waits for its pictures: they are placed once it lifts, in the frame that first shows
        // them, painted by then or nearly.
        if (!RenderSystem.Current.CollectsBehind && rasters.PlaceAside())
        {
            batch.Clear();
            system.Painter.Paint(batch, this);
        }
        Matrix4x4.Invert(root.UnitsToPixels, out var toUnits);
        batch.ToWorld = toUnits * root.Transform.LocalToWorld;
        return batch;
    }

    internal void Fit()
    {
        if (WorldSpace || Transform is not RectTransform frame || Root != this)
            return;
        frame.Size = new Vector2(Screen.Width / PixelsPerUnit, Height);
        var camera = Camera?.Transform;
        var position = camera is null
            ? new Vector3(Screen.Width, Screen.Height, 0) / 2
            : camera.Position + camera.Forward * PlaneDistance;
        var rotation = camera?.Rotation ?? Quaternion.Identity;
        var scale =
            new Vector3((Camera?.ViewSizeAt(PlaneDistance).Y ?? Screen.Height) / Height)
            / (frame.Parent?.WorldScale ?? Vector3.One);
        if (
            float.IsFinite(scale.LengthSquared())
            && (frame.Position, frame.Rotation, frame.LocalScale) != (position, rotation, scale)
        )
            (frame.Position, frame.Rotation, frame.LocalScale) = (position, rotation, scale);
    }

    protected override void OnEnable()
    {
        // Without a camera this may be a template's root, which wakes before it is put under its real canvas.
        if (Camera is not null)
            Fit();
        World.System<CanvasSystem>().Add(this);
    }

    protected override void OnDisable() => World.System<CanvasSystem>().Remove(this);
}
