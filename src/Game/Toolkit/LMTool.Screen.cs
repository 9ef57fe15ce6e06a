/*
 * Converts positions between the scene, the screen and the UI, and measures how much of the world
 * a camera sees. Screen points are the common ground: the scene camera projects into them and the
 * UI camera projects out of them. Both cameras are looked up at each use, and a missing one
 * throws.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game.Toolkit;

// Between the scene, the UI and the screen.
public static partial class LMTool
{
    static Camera SceneEye => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
    static Camera UiEye =>
        LumoMainController.UICamera ?? throw new InvalidOperationException("The scene has no UI camera.");

    public static Vector3 GetUIToScreenPos(Vector3 WorldPosition) => UiEye.WorldToScreenPoint(WorldPosition);

    public static Vector3 GetSceneToScreenPos(Vector3 WorldPosition) => SceneEye.WorldToScreenPoint(WorldPosition);

    public static Vector3 GetScreenToUIWorldPos(Vector3 ScreenPos) => UiEye.ScreenToWorldPoint(ScreenPos);

    /// <summary>
    /// The depth that comes through the screen point was measured from the scene camera, so Z is
    /// set to 0 to put the result on the UI's plane.
    /// </summary>
    public static Vector3 GetSceneToUIWorldPos(Vector3 SceneWorldPos) =>
        GetScreenToUIWorldPos(GetSceneToScreenPos(SceneWorldPos)) with
        {
            Z = 0,
        };

    public static Vector2 GetSceneSize(float z) => GetSceneSize(SceneEye, z);

    /// <summary>The width in view at that depth, and the height from the ground to the top of the view.</summary>
    public static Vector2 GetSceneSize(Camera camera, float z)
    {
        // ScreenToWorldPoint needs a distance from the camera, not a world z, so the plane's z is
        // first projected to find it.
        var depth = camera.WorldToScreenPoint(new(0, 0, z)).Z;
        var bottomLeft = camera.ScreenToWorldPoint(new(0, 0, depth));
        var topRight = camera.ScreenToWorldPoint(new(Screen.Size, depth));
        // The width spans both corners, but the height is the top corner's Y alone, counted from
        // world height 0. Corners at x -4 and 4 with the top at y 5 give (8, 5).
        return Vector2.Abs(new(bottomLeft.X - topRight.X, topRight.Y));
    }

    public static Vector2 GetWindowSize() =>
        SceneObject.FindByType<Canvas>()?.Root.Get<RectTransform>()?.Size ?? Vector2.Zero;
}
