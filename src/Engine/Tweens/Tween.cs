namespace Engine.Tweens;

/// <summary>
/// A value on its way to another. It belongs to a scene object: it runs on while that is inactive and dies silently with it.
/// The start value is read at its first step after any delay.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    /// <summary>An id that no tween has: a holder of an id keeps it while it holds none.</summary>
    public const int NoId = int.MaxValue;

    // Frame times that sum to the duration must not fall short of it by rounding.
    const float Slack = 1e-4f;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action<float>? stepped;
    Action? completed;
    Ease ease;
    float elapsed;
    int legsLeft = 1;
    bool pingPong;
    bool backwards;
    bool unscaled;

    /// <param name="begin">Reads the start value and gives the action that applies an eased progress.</param>
    public Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        (Owner, duration, this.begin) = (owner, MathF.Max(0, seconds), begin);
        Id = TweenSystem.Current.Enter(this);
    }

    /// <summary>Positive, and never used twice in a run.</summary>
    public int Id { get; }
    public SceneObject Owner { get; }
    public bool IsRunning
    {
        get => field && Owner.Exists();
        private set;
    } = true;

    public Tween Eased(Ease curve) => With(ref ease, curve);

    public Tween Delay(float seconds) => With(ref elapsed, -MathF.Max(0, seconds));

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween Unscaled(bool on = true) => With(ref unscaled, on);

    /// <summary>Jumps back to the start and runs again, so many times in all.</summary>
    public Tween Loop(int times = Endless) => With(ref legsLeft, times).With(ref pingPong, false);

    /// <summary>Runs there and back; two legs make one round trip.</summary>
    public Tween PingPong(int legs = Endless) => With(ref legsLeft, legs).With(ref pingPong, true);

    /// <summary>Called after each step with the eased progress.</summary>
    public Tween OnStep(Action<float> action) => With(ref stepped, stepped + action);

    /// <summary>Called on completion, but not after a cancel.</summary>
    public Tween Then(Action? action) => With(ref completed, completed + action);

    public void Cancel()
    {
        IsRunning = false;
        TweenSystem.Current.Remove(this);
    }

    internal void Step(float scaledSeconds, float realSeconds)
    {
        if (!IsRunning)
        {
            Cancel();
            return;
        }
        var seconds = unscaled ? realSeconds : scaledSeconds;
        if ((seconds == 0 && duration > 0) || (elapsed += seconds) < -Slack)
            return;

        var done = PassFinishedLegs();
        var t = done || duration == 0 ? 1 : elapsed / duration;
        Show(ease.At(backwards ? 1 - t : t));
        if (!done || !IsRunning)
            return;
        Cancel();
        completed?.Invoke();
    }

    bool PassFinishedLegs()
    {
        while (elapsed >= duration - Slack)
        {
            if (legsLeft is 0 or 1 || duration <= Slack)
                return true;
            if (legsLeft > 0)
                legsLeft--;
            elapsed -= duration;
            backwards ^= pingPong;
        }
        return false;
    }

    void Show(float progress)
    {
        try
        {
            (apply ??= begin())(progress);
            stepped?.Invoke(progress);
        }
        catch
        {
            Cancel();
            throw;
        }
    }

    Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
