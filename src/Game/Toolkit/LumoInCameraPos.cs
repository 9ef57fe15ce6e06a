using Engine.Rendering;

namespace Game.Toolkit;

/// <summary>A position, local to <paramref name="trans"/> if there is one, and the camera that sees it.</summary>
public sealed class LumoInCameraPos(Vector3 pos, Camera? camera = null, Transform? trans = null)
{
    readonly Vector3 m_Pos = pos;
    readonly Camera? m_InCamera = camera;
    readonly Transform? m_Trans = trans;

    public Vector3 Pos => m_Pos;
    public Transform? Trans => m_Trans;
    public Camera InCamera => m_InCamera.OrNull() ?? Camera.Main!;
    public Vector3 WorldPos => m_Trans.OrNull()?.TransformPoint(m_Pos) ?? m_Pos;
    public Vector3 ScreenPos => InCamera.WorldToScreenPoint(WorldPos);

    /// <summary>The point that <paramref name="other"/> shows at the same place on the screen.</summary>
    public Vector3 GetPosByCamera(Camera other) => other.ScreenToWorldPoint(ScreenPos);
}
