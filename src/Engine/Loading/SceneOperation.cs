namespace Engine.Loading;

/// <summary>A scene load or unload that waits for the next frame.</summary>
public sealed class SceneOperation : Operation
{
    readonly Action _change;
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

    internal bool TryFinish()
    {
        _ready = true;
        if (!AllowActivation)
            return false;
        try
        {
            _change();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        return _done = true;
    }
}
