namespace Engine.Objects;

/// <summary>
/// Behaviour attached to a scene object. It wakes once, when its object is first active; then it is enabled, starts
/// before its first update, and is updated every frame. An exception in any step is logged and ends only that step.
/// </summary>
public abstract partial class Component : TreeMember
{
    enum Life : byte
    {
        Asleep,
        Waking,
        Awake,
        Ending,
    }

    Life _life;
    bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component still wakes and keeps its routines, but neither starts nor updates.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_life == Life.Awake)
                Sync();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    public sealed override bool IsDoomed => base.IsDoomed || SceneObject.IsDoomed;

    internal bool HasStarted { get; set; }

    /// <summary>The scheduler's lists that hold this component at present.</summary>
    internal Steps Listed { get; set; }

    private protected sealed override SceneObject Owner => SceneObject;

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After tweens and animation, before drawing.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>After the new scene's objects have woken, before they start.</summary>
    protected virtual void OnSceneLoaded(Scene scene) { }

    internal void Attach(SceneObject owner)
    {
        SceneObject = owner;
        Sync();
    }

    /// <summary>Runs whichever of wake, enable and disable the object's present state calls for.</summary>
    internal void Sync()
    {
        var active = SceneObject.ActiveInHierarchy;
        if (!active)
            StopAllRoutines();
        if (_life == Life.Asleep && active)
        {
            _life = Life.Waking;
            Call(Steps.Wake);
            if (_life == Life.Waking)
                _life = Life.Awake;
        }

        var live = _life == Life.Awake && _enabled && SceneObject.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = live;
        if (live)
            SceneObject.Home.Scheduler.Add(this);
        Call(live ? Steps.Enable : Steps.Disable);
    }

    internal void Call(Steps step, object? argument = null)
    {
        try
        {
            switch (step)
            {
                case Steps.Update:
                    OnUpdate();
                    break;
                case Steps.LateUpdate:
                    OnLateUpdate();
                    break;
                case Steps.Wake:
                    OnWake();
                    break;
                case Steps.Enable:
                    OnEnable();
                    break;
                case Steps.Start:
                    OnStart();
                    break;
                case Steps.Disable:
                    OnDisable();
                    break;
                case Steps.Destroy:
                    OnDestroy();
                    break;
                case Steps.Pause:
                    OnPause((bool)argument!);
                    break;
                case Steps.Focus:
                    OnFocus((bool)argument!);
                    break;
                case Steps.Quit:
                    OnQuit();
                    break;
                case Steps.SceneLoaded:
                    OnSceneLoaded((Scene)argument!);
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    protected sealed override void Release()
    {
        var woken = _life != Life.Asleep;
        _life = Life.Ending;
        Sync();
        if (woken)
            Call(Steps.Destroy);
        StopAllRoutines();
        SceneObject.ComponentList.Remove(this);
        SceneObject.InterfaceParts = null;
    }
}
