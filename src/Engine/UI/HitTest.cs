namespace Engine.UI;

/// <summary>Finds the graphics under a screen point, topmost first.</summary>
internal static class HitTest
{
    /// <summary>The topmost hit. With a list, goes on and adds every hit to it.</summary>
    public static SceneObject? At(Vector2 point, List<SceneObject>? all = null)
    {
        var canvases = World.System<CanvasSystem>().Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (
                TakesTouches(canvases[i])
                && Search(canvases[i].Transform, RectTransform.RayAt(point, canvases[i].Viewer), all) is { } hit
            )
                return hit;
        return all?.FirstOrDefault();
    }

    static bool TakesTouches(Canvas canvas) =>
        canvas.IsShown
        && (canvas.Get<Raycaster>() ?? canvas.Root.Get<Raycaster>()) is { Enabled: true }
        && canvas.Viewer is null or { IsActiveAndEnabled: true };

    static SceneObject? Search(Transform node, Ray ray, List<SceneObject>? all)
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
                && Search(child, ray, all) is { } hit
            )
                return hit;
        if (frame?.Get<Graphic>() is not { Enabled: true, RaycastTarget: true } || !frame.IsHitBy(ray))
            return null;
        all?.Add(node.SceneObject);
        return all is null ? node.SceneObject : null;
    }
}
