using Engine.Animation;

namespace Game.Map.Town;

/// <summary>A camera path that plays its default clip once, and gives the camera both its place and its direction.</summary>
public sealed class SpecialCameraAnim : GameCameraAniControl
{
    /// <summary>The point whose animated place and direction the camera takes: the first child.</summary>
    public Transform? m_MoveTaret;

    public override void Play()
    {
        m_MoveTaret = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        ani = Get<ClipPlayer>();
        if (ani?.DefaultClip is { } clip)
            ani.Play(clip.Name);
    }

    protected override void OnLateUpdate()
    {
        if (mainCamera.Exists() && IsPlaying && m_MoveTaret.Exists())
            (mainCamera.Transform.Position, mainCamera.Transform.Rotation) = (
                m_MoveTaret.Position,
                m_MoveTaret.Rotation
            );
    }
}
