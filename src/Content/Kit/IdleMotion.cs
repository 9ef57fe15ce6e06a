namespace Content;

/// <summary>Keeps its object gently moving, also while the game is paused. It adds to whatever else moves the object.</summary>
public sealed class IdleMotion : Component
{
    float phase;

    public float Seconds { get; set; } = 2;
    public Vector3 Travel { get; set; }
    public float Growth { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Swing { get; set; }
    public bool Spins { get; set; }

    protected override void OnUpdate()
    {
        var step = Time.RealDelta / Seconds;
        var (before, now) = (float.SinPi(2 * phase), float.SinPi(2 * (phase + step)));
        phase = (phase + step) % 1;
        if (Travel != default)
            Transform.LocalPosition += Travel * (now - before);
        if (Growth != 0)
            Transform.LocalScale *= (1 + Growth * now) / (1 + Growth * before);
        if (Swing != 0 || Spins)
            Transform.Rotate(new Vector3(0, 0, Swing * (now - before) - (Spins ? 360 * step : 0)));
    }
}
