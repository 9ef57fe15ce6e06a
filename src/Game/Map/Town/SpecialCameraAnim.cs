using Engine.Animation;

namespace Game.Map.Town;

/// <summary>A camera path that plays its default clip once, and gives the camera both its place and its direction.</summary>
public sealed class SpecialCameraAnim : GameCameraAniControl
{
    public override void Play()
    {
        ani = Get<ClipPlayer>();
        if (ani?.DefaultClip is { } clip)
            ani.Play(clip.Name);
    }

    protected override void OnLateUpdate()
    {
        if (mainCamera.Exists() && IsPlaying)
            Carry(mainCamera.Transform);
    }
}
