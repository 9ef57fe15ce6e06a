namespace Engine.Rendering;

/// <summary>A renderer whose geometry is made anew for each camera: particles, trails, text in the world.</summary>
public abstract class BatchRenderer : Renderer
{
    Batch? _batch;

    /// <summary>Adds to an empty batch, which is in world space and set to the first material.</summary>
    protected abstract void Fill(Batch batch, Camera camera);

    /// <summary>
    /// Where in the world all that it fills lies, if that is known beforehand; a camera that cannot see it there does
    /// not fill.
    /// </summary>
    protected virtual Bounds? Reach => null;

    internal sealed override void Submit(View view)
    {
        // The view measures from its origin.
        if (Reach is { } reach && !view.Sees(Extent.Of(reach, Matrix4x4.CreateTranslation(-view.Poses.Origin))))
            return;
        _batch ??= new Batch();
        _batch.Clear();
        _batch.Use(null, SharedMaterial);
        Fill(_batch, view.Camera);
        view.Add(_batch, SortingOrder, SharedMaterial?.RenderQueue ?? RenderQueue.Transparent, Transform.Position);
    }
}
