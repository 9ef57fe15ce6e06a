namespace Engine.Rendering;

/// <summary>
/// Hands batched geometry to cameras, between <see cref="RenderSystem.Add(IBatchSource)"/> and its removal. It is
/// sorted among the renderers: opaque before transparent, then by sorting order, queue and distance.
/// </summary>
public interface IBatchSource
{
    int SortingOrder { get; }
    int Queue => RenderQueue.Transparent;

    /// <summary>The place in the world whose distance from the camera counts.</summary>
    Vector3 SortPosition { get; }

    /// <summary>What this camera shall draw, or null; usually asks <see cref="Camera.Sees"/> first.</summary>
    Batch? BatchFor(Camera camera);
}
