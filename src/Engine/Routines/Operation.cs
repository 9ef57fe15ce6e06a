namespace Engine.Routines;

/// <summary>Work that the engine finishes in a later frame. Poll it, or yield it from a routine.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }

    public virtual float Progress => IsDone ? 1 : 0;
}

/// <summary>An operation that is done from the next frame on, and makes its result when first asked for it.</summary>
public sealed class Operation<T>(Func<T?> make) : Operation
    where T : class
{
    readonly int _startFrame = Time.FrameCount;
    readonly Lazy<T?> _result = new(make);

    public override bool IsDone => Time.FrameCount > _startFrame;

    public T? Result => _result.Value;
}
