/*
 * Answers what lies under a touch or a screen point by casting rays from a camera. Some methods
 * look for the nearest collider, some test one given collider only, and others gather everything
 * along the ray. Overloads without a camera use the main one, which must exist. The reach differs
 * between methods, so check it before swapping one for another.
 */
using Engine.Rays;
using Engine.Rendering;

namespace Game.Toolkit;

/// <summary>What a touch or a screen point hits. A miss is a hit without a collider.</summary>
public static class LMCollider
{
    /// <summary>
    /// Near and Far are ray lengths: a collider beyond the one a method uses counts as a miss.
    /// </summary>
    const float Near = 100;
    const float Far = 1000;

    static Vector3 Pointer => Input.PointerPosition.WithZ();

    public static RayHit GetTouchHit() => Nearest(Camera.Main!.ScreenPointToRay(Pointer), float.PositiveInfinity);

    /// <summary>Takes a viewport point, not pixels.</summary>
    public static RayHit GetTouchHit(Vector3 ScreenPos) =>
        Nearest(Camera.Main!.ViewportPointToRay(ScreenPos.XY), float.PositiveInfinity);

    /// <summary>
    /// Tests this collider alone, so others in front of it do not block the hit. The reach is 100
    /// here, but 1000 in the overload that takes a camera.
    /// </summary>
    public static RayHit GetColliderHit(Collider pCollider, Vector3 ScreenPos) =>
        Against(pCollider, Camera.Main!.ScreenPointToRay(ScreenPos), Near);

    public static RayHit GetColliderHit(Camera camera, Collider pCollider, Vector3 ScreenPos) =>
        Against(pCollider, camera.ScreenPointToRay(ScreenPos), Far);

    /// <summary>
    /// A miss yields the point of an empty hit, which looks like any other position. Call
    /// GetColliderHit and check its collider where the difference matters.
    /// </summary>
    public static Vector3 GetColliderPos(Collider pCollider, Vector3 ScreenPos) =>
        GetColliderHit(pCollider, ScreenPos).Point;

    public static Vector3 GetColliderPos(Camera camera, Collider pCollider, Vector3 ScreenPos) =>
        GetColliderHit(camera, pCollider, ScreenPos).Point;

    public static bool GetHitEnable(Collider pCollider, Vector3 ScreenPos, Camera? camera = null) =>
        IsTouchCollider(camera ?? Camera.Main!, pCollider, ScreenPos);

    public static bool IsTouchCollider(Camera _camera, Collider pCollider) =>
        IsTouchCollider(_camera, pCollider, Pointer);

    public static bool IsTouchCollider(Camera _camera, Collider pCollider, Vector3 screenPosition) =>
        pCollider.Raycast(_camera.ScreenPointToRay(screenPosition), out _, Far);

    /// <summary>
    /// Casts along z without a camera, from 100 behind the point to 100 in front: a point at z 5 is
    /// tested from -95 to 105.
    /// </summary>
    public static bool IsTouchUICollider(Collider collider, Vector3 UIWordPosition) =>
        collider.Raycast(new(UIWordPosition + Vector3.Back * Near, Vector3.Forward), out _, 2 * Near);

    public static List<RayHit> GetHitList(Vector3 ScreenPos) =>
        [.. Raycast.All(Camera.Main!.ScreenPointToRay(ScreenPos), Far)];

    public static List<RayHit> GetHitList<T>(Vector3 ScreenPos)
        where T : class => GetHitList(ScreenPos).FindAll(hit => hit.Collider.Get<T>() is not null);

    /// <summary>
    /// Looks only at the nearest collider. If that one lacks a T the result is null, even when a
    /// collider behind it has one.
    /// </summary>
    public static T? GetComponent<T>(Camera camera, Vector3 ScreenPos)
        where T : class => Nearest(camera.ScreenPointToRay(ScreenPos), Near).Collider?.Get<T>();

    /// <summary>
    /// Colliders without a T give null, which OfType drops.
    /// </summary>
    public static List<T> GetComponents<T>(Camera camera, Vector3 ScreenPos)
        where T : class =>
        [.. Raycast.All(camera.ScreenPointToRay(ScreenPos), Far).Select(hit => hit.Collider.Get<T>()).OfType<T>()];

    static RayHit Nearest(Ray ray, float reach) => Raycast.Nearest(ray, out var hit, reach) ? hit : default;

    static RayHit Against(Collider collider, Ray ray, float reach) =>
        collider.Raycast(ray, out var hit, reach) ? hit : default;
}
