using Engine.Animation;

namespace Game.Contest.Show;

/// <summary>Starts a group of spectators moving after a delay, so that the crowd is not in lockstep.</summary>
public sealed class SpectatorAnim : Component
{
    public float m_DelayTime;

    protected override void OnEnable() =>
        StartRoutine(
            LumoWait.WaitForTime(m_DelayTime, () => GetAllInChildren<ClipPlayer>().ForEach(player => player.Play()))
        );
}
