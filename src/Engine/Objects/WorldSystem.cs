namespace Engine.Objects;

/// <summary>Engine state that lasts as long as its world and takes part in its frames; see <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    /// <summary>Within a phase, lower goes first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>This frame's input is known; no component has updated yet.</summary>
    protected internal virtual void BeforeUpdate() { }

    /// <summary>After updates and routines, before late updates.</summary>
    protected internal virtual void Animate() { }

    /// <summary>The last phase before drawing. It also runs in frames that are not drawn.</summary>
    protected internal virtual void AfterLateUpdate() { }

    protected internal virtual void Draw() { }

    /// <summary>After this frame's doomed objects have gone.</summary>
    protected internal virtual void EndFrame() { }

    protected internal virtual void Pause(bool paused) { }

    /// <summary>The world ends; its objects are gone.</summary>
    protected internal virtual void Close() { }
}
