using Engine.Animation;

namespace Game.Battle;

/// <summary>A camera path with a version of its own, played instead when the player has no crew on stage.</summary>
public class AloneCameraAnim : GameCameraAniControl
{
    /// <summary>The path's own clip, or the one for a player alone.</summary>
    protected string? playing;

    public AnimationClip? Alone { get; init; }

    /// <summary>The two sides on stage. Without a crew beside her the path starts again as its version for a player alone, in the same frame.</summary>
    public virtual void Hold(BattleSide player, BattleSide rival)
    {
        if (player.Crew.Length > 0 || Alone is null || ani is null)
            return;
        ani.AddClip(Alone);
        ani.Play(Alone.Name);
        playing = Alone.Name;
    }
}
