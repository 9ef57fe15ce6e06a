namespace Game.Toolkit;

/// <summary>Turns steadily about its own axes. With all three chosen it turns about z alone.</summary>
public class LMRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 2;
    public bool m_Rotate_X,
        m_Rotate_Y,
        m_Rotate_Z;

    protected override void OnUpdate()
    {
        var (step, all) = (speed * Time.Delta, m_Rotate_X && m_Rotate_Y && m_Rotate_Z);
        if (m_Rotate_X && !all)
            Transform.Rotate(step * Vector3.UnitX);
        if (m_Rotate_Y && !all)
            Transform.Rotate(step * Vector3.UnitY);
        if (m_Rotate_Z)
            Transform.Rotate(step * Vector3.UnitZ);
    }
}
