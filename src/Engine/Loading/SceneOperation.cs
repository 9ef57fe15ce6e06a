namespace Engine.Loading;

/// <summary>A scene load or unload that waits for the next frame.</summary>
public sealed class SceneOperation : Operation
{
    Action? _change;
    bool _done;
    bool _ready;

    internal SceneOperation(Action change) => _change = change;

    /// <summary>While false, the load stops at a progress of 0.9 and holds up those behind it.</summary>
    public bool AllowActivation { get; set; } = true;

    public override bool IsDone => _done;
    public override float Progress =>
        _done ? 1
        : _ready ? 0.9f
        : 0;

    /// <summary>Ends the operation without its change, so that those behind it go on.</summary>
    public void Abandon() => (_change, AllowActivation) = (null, true);

    internal bool TryFinish()
    {
        _ready = true;
        if (!AllowActivation)
            return false;
        try
        {
            _change?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        return _done = true;
    }
}
