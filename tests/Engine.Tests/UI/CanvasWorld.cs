using Engine.Rendering;
using Engine.UI;
using Harness;

namespace Engine.Tests.UI;

/// <summary>A world of 1024 by 768 pixels with one canvas, so that a canvas unit is a pixel.</summary>
sealed class CanvasWorld : TestWorld
{
    public static readonly Vector2 Middle = new(512, 384);

    public CanvasWorld()
        : base(setUp: host => (host.ScreenWidth, host.ScreenHeight) = (1024, 768)) => Canvas = AddCanvas(depth: 0);

    public RectTransform Canvas { get; }

    public static RectTransform AddCanvas(float depth)
    {
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                Orthographic = true,
                NearClip = -50,
                Depth = depth,
            }
        );
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.Add(new Canvas { Camera = camera });
        canvas.Add<Raycaster>();
        return (RectTransform)canvas.Transform;
    }

    public RectTransform Box(string name, float size = 100, Transform? parent = null)
    {
        var box = new RectTransform { SizeDelta = new(size) };
        new SceneObject(name, box).Add<Image>();
        box.SetParent(parent ?? Canvas, keepWorld: false);
        return box;
    }

    public string? HitAt(float x, float y) => EventSystem.Current.HitAt(Middle + new Vector2(x, y))?.Name;

    /// <summary>Presses at the first offset from the middle, moves to each further one in a frame, and lifts.</summary>
    public void Stroke(params Vector2[] points)
    {
        Input.Press(Middle + points[0]);
        Step();
        foreach (var point in points[1..])
        {
            Input.Move(Middle + point);
            Step();
        }
        Input.Lift(Middle + points[^1]);
        Step();
    }
}
