namespace Engine.Gestures;

/// <summary>While this component is disabled, no recognizer sees any touch.</summary>
public sealed class GestureSwitch : Component
{
    protected override void OnEnable() => World.System<State>().IsOff = false;

    protected override void OnDisable() => World.System<State>().IsOff = !Enabled;

    internal sealed class State : WorldSystem
    {
        public bool IsOff { get; set; }
    }
}
