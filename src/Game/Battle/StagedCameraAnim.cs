using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// A camera path with versions of its own for some stagings, each played instead of the path's own clip: one for a
/// player with no crew on stage, one for the dancers lined up after the show.
/// </summary>
public class StagedCameraAnim : GameCameraAniControl
{
    /// <summary>The path's own clip, or the version playing instead.</summary>
    protected string? playing;

    public AnimationClip? Alone { get; init; }

    /// <summary>
    /// Where the version for a player alone has the rival stand, if it is flown about her: it is then flown about the
    /// spot where she really stands, so that she keeps the middle of the picture wherever the show has left her.
    /// </summary>
    public Vector3? AloneAboutTheRival { get; init; }

    public AnimationClip? LineUp { get; init; }

    /// <summary>The two sides on stage. Without a crew beside her the path starts again as its version for a player alone, in the same frame.</summary>
    public virtual void Hold(BattleSide player, BattleSide rival)
    {
        if (player.Crew.Length > 0 || Alone is null || ani is null)
            return;
        if (AloneAboutTheRival is { } spot)
            Transform.Position += (rival.Leader.Transform.Position - Transform.TransformPoint(spot)) with { Y = 0 };
        Switch(Alone);
    }

    /// <summary>The dancers stand lined up: the path starts again as its version for the line-up, in the same frame.</summary>
    public void HoldTheLineUp()
    {
        if (LineUp is not null && ani is not null)
            Switch(LineUp);
    }

    /// <summary>The dancers are about to line up: the path holds the first view of its version for the line-up.</summary>
    public void AwaitTheLineUp()
    {
        HoldTheLineUp();
        if (LineUp is not null && ani?[playing] is { } state)
            state.Speed = 0;
    }

    void Switch(AnimationClip clip)
    {
        ani!.AddClip(clip);
        ani.Play(clip.Name);
        playing = clip.Name;
    }
}
