using Injection;

namespace Quillon.Publishing;

/// <summary>Sets the publishing SDK up; the start-up commands wait for its promise.</summary>
public interface IVexaCoreInitializer
{
    Promise Init();
}

/// <summary>Leaves the SDK alone.</summary>
public sealed class NullVexaCoreInitializer : IVexaCoreInitializer
{
    public bool Done => true;

    public Promise Init() => Promise.Resolved();
}
