using Engine.Rays;
using Engine.UI;

namespace Dev.Playing;

/// <summary>Finds things on the screen by the names that scripts use.</summary>
public static class Targets
{
    /// <summary>Where to try to hit a rectangle, as fractions of it: the middle first, since it may be half covered.</summary>
    static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.8f),
        new(0.5f, 0.2f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.1f, 0.1f),
    ];

    /// <summary>Everything that takes presses and would get one now.</summary>
    public static List<(SceneObject Target, Vector2 Point)> Clickable() =>
        [
            .. from target in SceneObject.AllActive
            where EventSystem.PressTargetOf(target) == target
            let point = HitPointOf(target)
            where point is not null
            select (target, point.Value),
        ];

    /// <summary>A line for each thing that can be clicked now: its key, its rectangle from the top left, and its path.</summary>
    public static IEnumerable<string> Describe() =>
        from clickable in Clickable()
        let box = ((RectTransform)clickable.Target.Transform).ScreenRect
        select $"{GameState.KeyOf(clickable.Target), -22} {box.X:0},{Screen.Height - box.YMax:0} {box.Width:0}x{box.Height:0}  {PathOf(clickable.Target)}";

    /// <summary>The active objects that a name fits.</summary>
    public static IEnumerable<SceneObject> Named(string name) =>
        SceneObject.AllActive.Where(candidate =>
            GameState.KeyOf(candidate) == name
            || (
                name.EndsWith(candidate.Name.Replace(SceneObject.CopySuffix, ""), StringComparison.Ordinal)
                && $"/{PathOf(candidate)}".EndsWith($"/{name}", StringComparison.Ordinal)
            )
        );

    /// <summary>A screen point at which the target would get a press now, if there is one.</summary>
    public static Vector2? HitPointOf(string target) =>
        ParsePoint(target) ?? Named(target).Select(HitPointOf).FirstOrDefault(point => point is not null);

    /// <summary>The middle of the target, whether or not it takes presses.</summary>
    public static Vector2 PlaceOf(string target) =>
        ParsePoint(target)
        ?? (Named(target).FirstOrDefault() ?? throw new PlayFailure($"There is no \"{target}\".")).Transform switch
        {
            RectTransform rectangle => rectangle.ScreenRect.Center,
            var other => Engine.Rendering.Camera.Main!.WorldToScreenPoint(other.Position).XY,
        };

    static Vector2? HitPointOf(SceneObject target)
    {
        if (target.Transform is not RectTransform rectangle)
            return WorldHitPointOf(target);
        var visible = rectangle.ScreenRect.Intersect(Screen.SafeArea);
        if (visible.IsEmpty)
            return null;
        var takesPresses = EventSystem.PressTargetOf(target) == target;
        foreach (var spot in Spots)
        {
            var point = visible.Min + visible.Size * spot;
            if (
                EventSystem.Current.HitAt(point) is { } hit
                && (takesPresses ? EventSystem.PressTargetOf(hit) == target : hit.Transform.IsChildOf(rectangle))
            )
                return point;
        }
        return null;
    }

    // An object in the world is aimed at through the main camera: at its first collider, which the ray must meet, or
    // else at its origin.
    static Vector2? WorldHitPointOf(SceneObject target)
    {
        if (Engine.Rendering.Camera.Main is not { } camera)
            return null;
        var colliders = target.GetAllInChildren<Collider>();
        var place = camera.WorldToScreenPoint(
            colliders is [var first, ..] ? first.Bounds.Center : target.Transform.Position
        );
        var point = place.XY;
        if (place.Z <= 0 || !Screen.SafeArea.Contains(point))
            return null;
        var ray = camera.ScreenPointToRay(point);
        return colliders is [] || colliders.Exists(collider => collider.Raycast(ray, out _)) ? point : null;
    }

    static string PathOf(SceneObject target) => target.Transform.Path.Replace(SceneObject.CopySuffix, "");

    // A point is given in pixels of a 1280x720 screen from the top left. On other screens it keeps its place against
    // the middle, scaled by the height as the 3D view is, so that a point on her stays on her.
    static Vector2? ParsePoint(string text) =>
        text.Split(',') is [var left, var top] && float.TryParse(left, out var x) && float.TryParse(top, out var y)
            ? Screen.Size / 2 + new Vector2(x - 640, 360 - y) * (Screen.Height / 720f)
            : null;
}
