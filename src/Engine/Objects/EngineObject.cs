namespace Engine.Objects;

/// <summary>Anything that can be destroyed while others still refer to it: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    bool _destroying;

    [NotCopied]
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this goes at the end of the frame, or has gone already.</summary>
    public virtual bool IsDoomed => _doomed || _destroying;

    bool _doomed;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed || _destroying)
            return;
        _doomed = true;
        World.Current.Graveyard.Add(this, 0);
    }

    /// <summary>Destroys this after some seconds of scaled time.</summary>
    public void Destroy(float delay)
    {
        if (delay <= 0)
            Destroy();
        else
            World.Current.Graveyard.Add(this, delay);
    }

    public void DestroyNow()
    {
        if (_destroying)
            return;
        _destroying = true;
        Release();
        IsDestroyed = true;
    }

    /// <summary>Lets go of whatever this holds. It still exists during the call.</summary>
    protected virtual void Release() { }

    // A comparison with null agrees with Exists(), so that habit cannot let a destroyed object through.
    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        a is null ? b is null || b.IsDestroyed
        : b is null ? a.IsDestroyed
        : ReferenceEquals(a, b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
