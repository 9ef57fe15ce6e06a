/*
 * Walks the canvases from the last drawn to the first and searches each one's tree with a ray
 * through the point, stopping at the first hit. Search tests later siblings before earlier ones
 * and children before their parent, so its first match is the topmost.
 */
namespace Engine.UI;

/// <summary>Finds the graphics under a screen point, topmost first.</summary>
internal static class HitTest
{
    /// <summary>The topmost hit.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var canvases = World.System<CanvasSystem>().Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (
                TakesTouches(canvases[i])
                && Search(
                    canvases[i].Transform,
                    UiParts.Of(canvases[i].Transform),
                    RectTransform.RayAt(point, canvases[i].Viewer)
                )
                    is { } hit
            )
                return hit;
        return null;
    }

    /// <summary>
    /// A canvas's own raycaster decides, even when disabled; the root's is asked only if the canvas
    /// has none.
    /// </summary>
    static bool TakesTouches(Canvas canvas) =>
        canvas.IsShown
        && (UiParts.Of(canvas.Transform).Raycaster ?? UiParts.Of(canvas.Root.Transform).Raycaster) is { Enabled: true }
        && canvas.Viewer is null or { IsActiveAndEnabled: true };

    static SceneObject? Search(Transform node, UiParts parts, Ray ray)
    {
        // A missing group or raycaster does not match here, so only one that is present can close
        // the whole branch.
        if (parts is { Group: { Enabled: true, BlocksRaycasts: false } } or { Raycaster.Enabled: false })
            return null;
        var frame = node as RectTransform;
        // Missing an enabled mask also rules out children that reach beyond it.
        if (frame is not null && parts.Mask is { Enabled: true } && !frame.IsHitBy(ray))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (
                node.Children[i] is { SceneObject.ActiveSelf: true } child
                && UiParts.Of(child) is { StandsAlone: false } childParts
                && Search(child, childParts, ray) is { } hit
            )
                return hit;
        // A node without a rectangle cannot be hit itself, though its children were searched
        // above.
        if (frame is null || parts.Graphic is not { Enabled: true, RaycastTarget: true } || !frame.IsHitBy(ray))
            return null;
        return node.SceneObject;
    }
}
