namespace Quillon.Foundation.Logging;

/// <summary>Writes the core logger's lines to the engine's console.</summary>
public sealed class EngineLoggerProvider : CoreLogger.ILoggerProvider
{
    const string Gap = "                  ";

    public CoreLogger.Sink LogTrace { get; } = To(Log.Info, "Trace");
    public CoreLogger.Sink LogInfo { get; } = To(Log.Info, "Info");
    public CoreLogger.Sink LogDebug { get; } = To(Log.Info, "Debug");
    public CoreLogger.Sink LogNotice { get; } = To(Log.Info, "Notice");
    public CoreLogger.Sink LogWarning { get; } = To(Log.Warning, "Warning");
    public CoreLogger.Sink LogError { get; } = To(Log.Error, "Error");
    public CoreLogger.Sink LogCritical { get; } = To(Log.Error, "Critical");

    static CoreLogger.Sink To(Action<string> console, string severity) =>
        (module, message) => console($"{Time.Now}:{severity}:{Gap}{module}:{message}");
}
