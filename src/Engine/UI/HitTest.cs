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
                && Search(canvases[i].Transform, RectTransform.RayAt(point, canvases[i].Viewer)) is { } hit
            )
                return hit;
        return null;
    }

    static bool TakesTouches(Canvas canvas) =>
        canvas.IsShown
        && (canvas.Get<Raycaster>() ?? canvas.Root.Get<Raycaster>()) is { Enabled: true }
        && canvas.Viewer is null or { IsActiveAndEnabled: true };

    static SceneObject? Search(Transform node, Ray ray)
    {
        if (
            node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }
            || node.Get<Raycaster>() is { Enabled: false }
        )
            return null;
        var frame = node as RectTransform;
        if (frame?.Get<RectMask>() is { Enabled: true } && !frame.IsHitBy(ray))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (
                node.Children[i] is { SceneObject.ActiveSelf: true } child
                && !Canvas.StandsAlone(child)
                && Search(child, ray) is { } hit
            )
                return hit;
        if (frame?.Get<Graphic>() is not { Enabled: true, RaycastTarget: true } || !frame.IsHitBy(ray))
            return null;
        return node.SceneObject;
    }
}
