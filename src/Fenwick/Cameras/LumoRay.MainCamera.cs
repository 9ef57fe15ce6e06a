/*
 * Spares callers the camera argument: each overload here passes the scene's main camera to the
 * overload of the same name that takes a camera, where the work is done. Nothing is cached between
 * calls, so a change of main camera counts from the next call.
 */
using Engine.Rays;
using Engine.Rendering;
using static Engine.Rays.Raycast;

namespace Fenwick.Cameras;

// The same, seen from the scene's main camera.
public static partial class LumoRay
{
    /// <summary>
    /// Throws rather than returning null, so every overload here needs a main camera in the scene.
    /// </summary>
    static Camera Main => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    public static Ray RayByScreenPos(Vector3 screenPos) => RayByScreenPos(Main, screenPos);

    public static Ray RayByViewPort(Vector3 virePort) => RayByViewPort(Main, virePort);

    public static Ray RayByWorldPos(Vector3 worldPos) => RayByWorldPos(Main, worldPos);

    /// <summary>
    /// A null maxDistance is handed on as it is, and becomes the main camera's far plane distance
    /// in the overload called.
    /// </summary>
    public static bool RaycastByScreenPos(
        Vector3 screenPos,
        out RayHit hit,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => RaycastByScreenPos(Main, screenPos, out hit, maxDistance, layerMask);

    public static bool RaycastByViewPort(
        Vector3 viewPort,
        out RayHit hit,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => RaycastByViewPort(Main, viewPort, out hit, maxDistance, layerMask);

    public static Collider? RaycastByScreenPos(
        Vector3 screenPos,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => RaycastByScreenPos(Main, screenPos, maxDistance, layerMask);

    public static Collider? RaycastByViewPort(
        Vector3 viewPort,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => RaycastByViewPort(Main, viewPort, maxDistance, layerMask);

    /// <summary>
    /// The point only gives the direction; the cast does not stop there.
    /// </summary>
    public static Collider? RaycastByWorldPos(
        Vector3 worldPos,
        float? maxDistance = null,
        int layerMask = DefaultMask
    ) => RaycastByWorldPos(Main, worldPos, maxDistance, layerMask);

    /// <summary>
    /// Needs a view ray that is not parallel to the plane x = worldPosX.
    /// </summary>
    public static Vector3 GetWorldPosByX(Vector3 screenPos, float worldPosX) =>
        GetWorldPosByX(Main, screenPos, worldPosX);

    public static Vector3 GetWorldPosByY(Vector3 screenPos, float worldPosY) =>
        GetWorldPosByY(Main, screenPos, worldPosY);

    public static Vector3 GetWorldPosByZ(Vector3 screenPos, float worldPosZ) =>
        GetWorldPosByZ(Main, screenPos, worldPosZ);
}
