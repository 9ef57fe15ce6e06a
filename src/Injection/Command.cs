namespace Injection;

/// <summary>Work done in answer to a signal. Each dispatch makes a new one and injects the signal's arguments by type.</summary>
public abstract class Command
{
    Action? next;

    /// <summary>The binder of the context that runs this command.</summary>
    public InjectionBinder Binder { get; set; } = null!;

    public bool IsRetained { get; private set; }

    public abstract void Execute();

    /// <summary>Holds the sequence past the end of <see cref="Execute"/>, until <see cref="Release"/>.</summary>
    public virtual void Retain() => IsRetained = true;

    /// <summary>Lets the sequence go on, inside this call.</summary>
    public virtual void Release()
    {
        if (!IsRetained)
            return;
        IsRetained = false;
        Continue();
    }

    internal void Run(Action? then)
    {
        next = then;
        Execute();
        if (!IsRetained)
            Continue();
    }

    void Continue()
    {
        var then = next;
        next = null;
        then?.Invoke();
    }
}
