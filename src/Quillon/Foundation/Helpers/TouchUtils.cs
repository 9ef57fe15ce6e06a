using Engine.Rendering;
using Engine.UI;

namespace Quillon.Foundation.Helpers;

/// <summary>Where the player's finger is.</summary>
public static class TouchUtils
{
    public static bool IsTouchingEngineUI()
    {
        foreach (var touch in Input.Touches)
            if (EventSystem.Current.IsPointerOverUi(touch.FingerId))
                return true;
        return EventSystem.Current.IsPointerOverUi();
    }

    /// <summary>The point under the pointer, as far in front of the camera as depth 0 is.</summary>
    public static Vector3 TouchPointToWorldPoint(Camera camera) =>
        camera.ScreenToWorldPoint(Input.PointerPosition.WithZ(MathF.Abs(camera.Transform.Position.Z)));
}
