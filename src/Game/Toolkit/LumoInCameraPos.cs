using Engine.Rendering;

namespace Game.Toolkit;

/// <summary>A position, local to <paramref name="trans"/> if there is one, and the camera that sees it.</summary>
public sealed class LumoInCameraPos(Vector3 pos, Camera? camera = null, Transform? trans = null)
{
    public Vector3 Pos => pos;
    public Transform? Trans => trans;
    public Camera InCamera => camera.OrNull() ?? Camera.Main!;
    public Vector3 WorldPos => trans.OrNull()?.TransformPoint(pos) ?? pos;
    public Vector3 ScreenPos => InCamera.WorldToScreenPoint(WorldPos);

    /// <summary>The point that <paramref name="other"/> shows at the same place on the screen.</summary>
    public Vector3 GetPosByCamera(Camera other) => other.ScreenToWorldPoint(ScreenPos);
}
