using Engine.Rendering;

namespace Engine.UI;

/// <summary>Turns a tree of graphics into batched geometry, measured in pixels from the canvas's bottom left.</summary>
internal sealed class Painter
{
    Batch batch = null!;
    Matrix4x4 toPixels;
    Material? material;
    Stencil stencil;
    Rect? clip;
    float alpha;
    bool snaps;
    Color32 tint;

    // The corners of a picture drawn only where it shows anything, kept from one to the next.
    BatchVertex[] corners = [];

    public RasterCache Rasters { get; } = new();
    public float PixelsPerUnit { get; private set; }

    /// <summary>How much larger than its rectangle the current graphic appears.</summary>
    public float Scale { get; private set; }

    public void Paint(Batch target, Canvas canvas)
    {
        (batch, PixelsPerUnit) = (target, canvas.PixelsPerUnit);
        var (place, opacity, root) = (Matrix4x4.Identity, 1f, canvas.Root);
        for (var at = canvas.Transform; at is not null && at != root.Transform; at = at.Parent)
        {
            place *= at.LocalMatrix;
            opacity *= at.Parent is { } parent && UiParts.Of(parent).Group is { Enabled: true } group ? group.Alpha : 1;
        }
        Visit(canvas.Transform, UiParts.Of(canvas.Transform), place * root.UnitsToPixels, opacity, null, masks: 0);
    }

    /// <summary>Starts on geometry that belongs to no canvas, and is given in pixels.</summary>
    public void Begin(Batch target) =>
        (batch, toPixels, material, stencil, clip, alpha, snaps) = (
            target,
            Matrix4x4.Identity,
            null,
            default,
            null,
            1,
            true
        );

    public void Use(Texture? texture, Color color)
    {
        batch.Use(texture, material, stencil, clip);
        tint = new Color(color.R, color.G, color.B, stencil.Writes ? 1 : color.A * alpha);
    }

    /// <summary>Adds what lies inside <paramref name="part"/> of a textured rectangle.</summary>
    public void Quad(Rect rect, Rect uv, Rect part)
    {
        var shown = rect.Intersect(part);
        if (!shown.IsEmpty)
            Quad(
                shown,
                new Rect(uv.Min + (shown.Min - rect.Min) / rect.Size * uv.Size, shown.Size / rect.Size * uv.Size)
            );
    }

    /// <summary>
    /// Adds what lies inside <paramref name="part"/> of a rectangle that shows a raster, as the quad above does. Whole,
    /// it is drawn only where the raster shows anything, if the material leaves clear texels clear.
    /// </summary>
    public void Quad(Rect rect, in Raster raster, Rect part)
    {
        var whole = part.X <= rect.X && part.Y <= rect.Y && part.XMax >= rect.XMax && part.YMax >= rect.YMax;
        if (raster.Shown is not { } shown || !whole || !LeavesClearTexelsClear)
        {
            Quad(rect, raster.Uv, part);
            return;
        }
        // Worked out as the quad above does, so that the outer corners come out the same.
        var drawn = rect.Intersect(part);
        var uv = new Rect(
            raster.Uv.Min + (drawn.Min - rect.Min) / rect.Size * raster.Uv.Size,
            drawn.Size / rect.Size * raster.Uv.Size
        );
        if (snaps)
            drawn = Snapped(drawn);
        batch.LayOnWholePixels(snaps);
        if (shown.Corners.Length > corners.Length)
            corners = new BatchVertex[shown.Corners.Length];
        for (var i = 0; i < shown.Corners.Length; i++)
            corners[i] = Corner(drawn, uv, shown.Corners[i]);
        batch.Add(corners.AsSpan(0, shown.Corners.Length), shown.Triangles);
    }

    /// <summary>The plain interface shader draws nothing where its texture is clear; materials of others might.</summary>
    bool LeavesClearTexelsClear =>
        material is null
        || (material.Shader == Shaders.Ui || material.Shader == Shaders.UiGrey) && material.Keywords == "";

    public void Quad(Rect rect, Rect uv)
    {
        if (snaps)
            rect = Snapped(rect);
        batch.LayOnWholePixels(snaps);
        batch.AddQuad(
            Corner(rect, uv, Vector2.Zero),
            Corner(rect, uv, Vector2.UnitY),
            Corner(rect, uv, Vector2.One),
            Corner(rect, uv, Vector2.UnitX)
        );
    }

    /// <summary>Adds a triangle whose corners are given as shares of a textured rectangle.</summary>
    public void Triangle(Rect rect, Rect uv, Vector2 a, Vector2 b, Vector2 c)
    {
        batch.LayOnWholePixels(false);
        batch.Add([Corner(rect, uv, a), Corner(rect, uv, b), Corner(rect, uv, c)], [0, 1, 2]);
    }

    BatchVertex Corner(Rect rect, Rect uv, Vector2 share) =>
        new(Vector3.Transform(new Vector3(rect.Min + rect.Size * share, 0), toPixels), uv.Min + uv.Size * share, tint);

    Rect Snapped(Rect rect)
    {
        var (origin, scale) = (toPixels.Translation.AsVector2(), new Vector2(toPixels.M11, toPixels.M22));
        // The odd offset keeps edges that fall on exact halves from rounding apart between slices.
        Vector2 Snap(Vector2 point) => (Vector2.Round(point * scale + origin + new Vector2(0.013f)) - origin) / scale;
        return new Rect(Snap(rect.Min), Snap(rect.Max) - Snap(rect.Min));
    }

    void Visit(Transform node, UiParts parts, Matrix4x4 place, float opacity, Rect? window, int masks)
    {
        if (parts.Group is { Enabled: true } group)
            opacity *= group.Alpha;
        if (opacity <= 0 || RectTransform.IsFlat(place))
            return;

        var frame = node as RectTransform;
        var graphic = frame is not null && parts.Graphic is { Enabled: true } enabled ? enabled : null;
        var mask = frame is not null && parts.Mask is { Enabled: true } masking ? masking : null;
        var shape = mask is Mask && graphic is not (null or Image { Sprite: null }) ? graphic : null;
        if (graphic is { Alpha: > 0 } && mask is not Mask { ShowGraphic: false })
            Draw(graphic, place, opacity, window, Stencil.Inside(masks));

        var inner = window;
        if (mask is not null)
        {
            var own = RectTransform.BoxAround(frame!.Rect, place);
            inner = own.Intersect(window ?? own);
            if (inner.Value.IsEmpty)
                return;
        }
        if (shape is not null)
            Draw(shape, place, 1, window, Stencil.Push(masks));
        for (var i = 0; i < node.Children.Count; i++)
            if (
                node.Children[i] is { SceneObject.ActiveSelf: true } child
                && UiParts.Of(child) is { StandsAlone: false } childParts
            )
                Visit(child, childParts, child.LocalMatrix * place, opacity, inner, shape is null ? masks : masks + 1);
        if (shape is not null)
            Draw(shape, place, 1, window, Stencil.Pop(masks));
    }

    void Draw(Graphic graphic, Matrix4x4 place, float opacity, Rect? window, Stencil masking)
    {
        var rect = graphic.RectTransform.Rect;
        if (graphic is not Text && rect.IsEmpty)
            return;
        if (window is { } visible && !rect.IsEmpty && !visible.Overlaps(RectTransform.BoxAround(rect, place)))
            return;
        (toPixels, alpha, clip, stencil, material) = (place, opacity, window, masking, graphic.Material.OrNull());
        Scale = Math.Max(place.X.AsVector3().Length(), place.Y.AsVector3().Length()) / PixelsPerUnit;
        // Whole pixels keep a resting picture sharp, but would make a gliding one judder.
        var rests = graphic.LastPlace == default || graphic.LastPlace == place.Translation;
        snaps =
            rests
            && !masking.Writes
            && Math.Abs(place.M11 - PixelsPerUnit) + Math.Abs(place.M22 - PixelsPerUnit) < 0.0002f;
        graphic.LastPlace = place.Translation;
        graphic.Draw(this, rect);
    }
}
