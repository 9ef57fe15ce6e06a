using Engine.Rendering;

namespace Quillon.Foundation.Helpers;

/// <summary>A point on each edge of a rectangle of the scene; each point's z is the depth of its edge.</summary>
public record struct Edges(Vector3 left, Vector3 right, Vector3 top, Vector3 bottom);

/// <summary>Copies cameras, and keeps a camera's view inside a rectangle of the scene.</summary>
public static class CameraUtils
{
    /// <summary>As a camera depth: wherever the camera is now.</summary>
    const float OwnDepth = float.PositiveInfinity;

    public static Camera CloneCamera(Camera camera)
    {
        var copy = camera.SceneObject.Copy();
        copy.Name = camera.Name + "_clone";
        return copy.Get<Camera>()!;
    }

    public static List<Camera> CloneCameras(IEnumerable<Camera> cameras) => [.. cameras.Select(CloneCamera)];

    public static Camera? CloneMainCamera() => Camera.Main is { } main ? CloneCamera(main) : null;

    /// <summary>Half the extent of the view at the target depth, despite the name.</summary>
    public static Vector3 GetViewportCenterInWorldPoint(Camera camera, float targetDepth, float cameraDepth = OwnDepth)
    {
        var distance = targetDepth - (cameraDepth == OwnDepth ? camera.Transform.Position.Z : cameraDepth);
        return (camera.ViewportToWorldPoint(new(1, 1, distance)) - camera.ViewportToWorldPoint(new(0, 0, distance)))
            / 2;
    }

    /// <summary>Half the extent of the screen at depth 0, despite the name.</summary>
    public static Vector3 GetScreenCenterInWorldPoint(Camera camera)
    {
        var distance = -camera.Transform.Position.Z;
        return (camera.ScreenToWorldPoint(Screen.Size.WithZ(distance)) - camera.ScreenToWorldPoint(new(0, 0, distance)))
            / 2;
    }

    public static float GetLeftMostCameraPosInScene(Camera camera, Vector3 left, float cameraDepth = OwnDepth) =>
        left.X + GetViewportCenterInWorldPoint(camera, left.Z, cameraDepth).X;

    public static float GetRightMostCameraPosInScene(Camera camera, Vector3 right, float cameraDepth = OwnDepth) =>
        right.X - GetViewportCenterInWorldPoint(camera, right.Z, cameraDepth).X;

    public static float GetTopMostCameraPosInScene(Camera camera, Vector3 top, float cameraDepth = OwnDepth) =>
        top.Y - GetViewportCenterInWorldPoint(camera, top.Z, cameraDepth).Y;

    public static float GetBottomMostCameraPosInScene(Camera camera, Vector3 bottom, float cameraDepth = OwnDepth) =>
        bottom.Y + GetViewportCenterInWorldPoint(camera, bottom.Z, cameraDepth).Y;

    /// <summary>The nearest point from which the view stays inside the edges; the lower limits are tested first.</summary>
    public static Vector2 GetAdjustedWorldCenterPoint(Camera camera, Edges edges, float x, float y) =>
        new(
            Num.Clamp(
                x,
                GetLeftMostCameraPosInScene(camera, edges.left),
                GetRightMostCameraPosInScene(camera, edges.right)
            ),
            Num.Clamp(
                y,
                GetBottomMostCameraPosInScene(camera, edges.bottom),
                GetTopMostCameraPosInScene(camera, edges.top)
            )
        );

    public static void FixCameraToBoundries(
        Camera camera,
        Transform node,
        Edges edges,
        bool allowHorizontalMove,
        bool allowVerticalMove
    )
    {
        var at = node.Position;
        var inside = GetAdjustedWorldCenterPoint(camera, edges, at.X, at.Y);
        node.Position = new(allowHorizontalMove ? inside.X : at.X, allowVerticalMove ? inside.Y : at.Y, at.Z);
    }
}
