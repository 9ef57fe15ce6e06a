namespace Quillon.Foundation.Logging;

/// <summary>The engine's console for injected classes, which tag their lines.</summary>
public interface ILogger
{
    void Log(object? message);

    void Log(string tag, object? message);

    void LogWarning(string tag, object? message);

    void LogError(string tag, object? message);
}

/// <inheritdoc cref="ILogger"/>
public sealed class ConsoleLogger : ILogger
{
    void ILogger.Log(object? message) => Log.Info(message);

    void ILogger.Log(string tag, object? message) => Log.Info($"{tag}: {message}");

    void ILogger.LogWarning(string tag, object? message) => Log.Warning($"{tag}: {message}");

    void ILogger.LogError(string tag, object? message) => Log.Error($"{tag}: {message}");
}
