namespace Game.Battle.Replay;

/// <summary>Stops and restarts time, and shows the sign of what the next press does.</summary>
public sealed class GamePauseButtonView : LumoUINormalButton
{
    public SceneObject m_Pause = null!;
    public SceneObject m_Play = null!;

    public void changeStatus(bool isPause)
    {
        m_Play.SetActive(isPause);
        m_Pause.SetActive(!isPause);
        Time.Scale = isPause ? 0 : 1;
    }
}
