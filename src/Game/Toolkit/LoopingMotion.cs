namespace Game.Toolkit;

/// <summary>A motion that repeats while its component is enabled, from the beginning each time.</summary>
public abstract class LoopingMotion : Component
{
    Routine? loop;

    /// <summary>A tween that has begun runs to its end.</summary>
    public void Stop() => StopRoutine(loop);

    protected abstract IEnumerator Loop();

    protected override void OnEnable() => loop = StartRoutine(Loop());

    protected override void OnDisable() => Stop();
}
