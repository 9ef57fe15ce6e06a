/*
 * Turns screen, viewport or world points into camera rays, then either casts them or finds where
 * they cross a plane square to an axis. Casts end in Nearest, and the overloads that return a
 * collider go through Raycast, which turns a miss into null. The GetWorldPosBy methods touch no
 * colliders: they are plain arithmetic in Crossing.
 */
using Engine.Rays;
using Engine.Rendering;
using static Engine.Rays.Raycast;

namespace Fenwick.Cameras;

/// <summary>Rays from a camera, and what they meet. A camera's cast reaches its far plane unless told otherwise.</summary>
public static partial class LumoRay
{
    public static Ray RayByScreenPos(Camera camera, Vector3 screenPos) => camera.ScreenPointToRay(screenPos);

    /// <summary>
    /// Only X and Y of the point count; its Z is dropped.
    /// </summary>
    public static Ray RayByViewPort(Camera camera, Vector3 virePort) => camera.ViewportPointToRay(virePort.XY);

    /// <summary>
    /// Starts at the camera's position and runs through worldPos, which must differ from that
    /// position to give a direction.
    /// </summary>
    public static Ray RayByWorldPos(Camera camera, Vector3 worldPos) =>
        new(camera.Transform.Position, worldPos - camera.Transform.Position);

    /// <summary>
    /// Only null selects the far plane; an explicit 0 is kept as 0.
    /// </summary>
    public static bool RaycastByScreenPos(
        Camera camera,
        Vector3 screenPos,
        out RayHit hit,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => Nearest(RayByScreenPos(camera, screenPos), out hit, maxDistance ?? camera.FarClip, layerMask);

    public static bool RaycastByViewPort(
        Camera camera,
        Vector3 viewPort,
        out RayHit hit,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => Nearest(RayByViewPort(camera, viewPort), out hit, maxDistance ?? camera.FarClip, layerMask);

    public static Collider? RaycastByScreenPos(
        Camera camera,
        Vector3 screenPos,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => Raycast(RayByScreenPos(camera, screenPos), maxDistance ?? camera.FarClip, layerMask);

    public static Collider? RaycastByViewPort(
        Camera camera,
        Vector3 viewPort,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => Raycast(RayByViewPort(camera, viewPort), maxDistance ?? camera.FarClip, layerMask);

    /// <summary>
    /// A collider beyond worldPos can be returned too, as the range is maxDistance or the far
    /// plane, not the distance to the point.
    /// </summary>
    public static Collider? RaycastByWorldPos(
        Camera camera,
        Vector3 worldPos,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => Raycast(RayByWorldPos(camera, worldPos), maxDistance ?? camera.FarClip, layerMask);

    public static Vector3 GetWorldPosByX(Camera camera, Vector3 screenPos, float worldPosX) =>
        GetWorldPosByX(RayByScreenPos(camera, screenPos), worldPosX);

    public static Vector3 GetWorldPosByY(Camera camera, Vector3 screenPos, float worldPosY) =>
        GetWorldPosByY(RayByScreenPos(camera, screenPos), worldPosY);

    public static Vector3 GetWorldPosByZ(Camera camera, Vector3 screenPos, float worldPosZ) =>
        GetWorldPosByZ(RayByScreenPos(camera, screenPos), worldPosZ);

    public static Vector3 GetWorldPosByX(Ray cameraRay, float worldPosX) => Crossing(cameraRay, 0, worldPosX);

    public static Vector3 GetWorldPosByY(Ray cameraRay, float worldPosY) => Crossing(cameraRay, 1, worldPosY);

    public static Vector3 GetWorldPosByZ(Ray cameraRay, float worldPosZ) => Crossing(cameraRay, 2, worldPosZ);

    /// <summary>
    /// Unlimited range applies only to callers that pass a ray and no distance; the camera
    /// overloads always give one.
    /// </summary>
    public static Collider? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultMask) =>
        Nearest(ray, out var hit, maxDistance, layerMask) ? hit.Collider : null;

    /// <summary>The box moves with the target, but neither turns nor scales with it.</summary>
    public static bool IsRayInTargetBounds(Ray ray, Transform target, Bounds bounds) =>
        Meets(ray, bounds with { Center = target.TransformPoint(bounds.Center) });

    /// <summary>The point that the second camera shows at the same pixel and depth as the first shows this one.</summary>
    public static Vector3 ConvertCameraPos(Vector3 fromPos, Camera fromCamera, Camera toCamera) =>
        toCamera.ScreenToWorldPoint(fromCamera.WorldToScreenPoint(fromPos));

    /// <summary>
    /// Solves origin + t * direction = value on one axis (0 is X, 1 is Y, 2 is Z). With origin Y
    /// 10, direction Y -0.5 and value 0, t is -10 / -0.5 = 20, and the point's Y is 10 - 20 * 0.5 =
    /// 0. The direction must not be 0 on that axis: float division would give infinity or NaN, not
    /// an exception. A negative t means that the plane lies behind the ray's origin.
    /// </summary>
    static Vector3 Crossing(Ray ray, int axis, float value) =>
        ray.GetPoint((value - ray.Origin[axis]) / ray.Direction[axis]);
}
