using Engine.Rendering;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Cameras;

/// <summary>Keeps its camera in front of a background, at the distance where a picture of a given size fills the view.</summary>
public class SceneCamera : GameView
{
    public SceneObject? background;
    public float orthographicSize;

    /// <summary>The direction of view, in the background's own space.</summary>
    public Vector3 normal = Vector3.UnitZ;

    public void UpdateCamera()
    {
        var camera = Get<Camera>()!;
        var anchor = background.OrNull()?.Transform;
        var direction = (anchor?.Rotation ?? Quaternion.Identity) * normal;
        var reach = orthographicSize * 0.5f * MathF.Tan(float.DegreesToRadians(camera.FieldOfView));
        Transform.Position = (anchor?.Position ?? Vector3.Zero) - MathF.Max(camera.Aspect * reach, reach) * direction;
    }

    protected override void OnUpdate() => UpdateCamera();
}
