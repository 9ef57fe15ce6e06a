namespace Injection;

/// <summary>An object that is made elsewhere and injected when it joins a context.</summary>
public interface IView
{
    bool RegisteredWithContext { get; set; }
}

/// <summary>The holder of a context, which views beneath it can join.</summary>
public interface IContextView
{
    Context? Context { get; }
}
