namespace Fenwick.ResourceManagement;

/// <summary>A load that is advanced once a frame until it is done. A routine can simply yield it.</summary>
public abstract class LoadRequest : IEnumerator
{
    Action<LoadRequest>? _onCompleted;

    /// <summary>A listener added after the end is called at once.</summary>
    public event Action<LoadRequest> OnCompleted
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _onCompleted += value;
        }
        remove => _onCompleted -= value;
    }

    public bool IsDone { get; private set; }
    public string? Error { get; protected set; }
    public bool HasError => !string.IsNullOrEmpty(Error);
    public float Progress => IsDone ? 1 : RequestProgress;

    object? IEnumerator.Current => null;

    protected abstract float RequestProgress { get; }

    public bool MoveNext()
    {
        // Two dependants may share one request; finishing it twice would count its references twice.
        if (IsDone)
            return false;
        if (!LoadTick())
            return true;
        IsDone = true;
        if (!LoadFinish() && !HasError)
            Error = "load finish [failed].";
        Trace("{0}->MoveNext: load finish: error [{1}]", Error);
        _onCompleted?.Invoke(this);
        return false;
    }

    void IEnumerator.Reset() { }

    /// <summary>Stops the work, where it can be stopped.</summary>
    public virtual void Abort() { }

    /// <summary>One step of work; true when it is complete.</summary>
    protected abstract bool LoadTick();

    /// <summary>Takes the result; true on success.</summary>
    protected abstract bool LoadFinish();

    protected void Trace(string format, params object?[] values) => ResourceDebug.LogFrom(this, format, values);
}
