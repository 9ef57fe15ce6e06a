using Engine.Animation;

namespace Game.Battle;

/// <summary>A camera path that can be flown instead as its mirror image, on the other half of the stage.</summary>
public sealed class MirroredCameraAnim : GameCameraAniControl
{
    public AnimationClip? Mirrored { get; init; }

    /// <summary>Starts the mirrored path in place of its own, in the same frame.</summary>
    public void Mirror()
    {
        if (Mirrored is null || ani is null)
            return;
        ani.AddClip(Mirrored);
        ani.Play(Mirrored.Name);
    }
}
