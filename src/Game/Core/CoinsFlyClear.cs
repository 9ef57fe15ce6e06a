using Engine.Rendering;
using Engine.UI;

namespace Game.Core;

/// <summary>
/// Marks a room's furnishings that a coin on its way to the score bar flies clear of where some way does, as it does of
/// the buttons and panels: boxes in the plane of what holds it, in its own units.
/// </summary>
public sealed class CoinsFlyClear : Component
{
    public Rect[] Areas = [];

    /// <summary>
    /// Adds the box on the main camera's screen round each area; on a picture in the interface or a backdrop, the box on
    /// the screen of that part of its rectangle, as much of it as shows where the picture is drawn only in part from its
    /// left.
    /// </summary>
    public void AddSeen(Camera camera, List<Rect> boxes)
    {
        if (Transform is RectTransform picture)
        {
            var (seen, own) = (picture.ScreenRect, picture.Rect);
            var scale = seen.Size / own.Size;
            var shown = SceneObject.Get<Image>() is { Fill: FillMode.LeftToRight } image
                ? seen.X + image.FillAmount * seen.Width
                : float.MaxValue;
            foreach (var area in Areas)
            {
                var box = new Rect(seen.Min + (area.Min - own.Min) * scale, area.Size * scale);
                if (box.X < shown)
                    boxes.Add(Rect.Between(box.Min, new(Math.Min(box.XMax, shown), box.YMax)));
            }
            return;
        }
        var seeing = camera.SeeingNow();
        ref readonly var toWorld = ref Transform.LocalToWorld;
        foreach (var area in Areas)
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [area.Min, area.Max, new(area.X, area.YMax), new(area.XMax, area.Y)]
            )
            {
                var seen = seeing.ToScreen(Vector3.Transform(new Vector3(corner, 0), toWorld)).XY;
                (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
            }
            boxes.Add(Rect.Between(least, most));
        }
    }
}
