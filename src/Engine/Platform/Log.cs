namespace Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The console. It works without a world.</summary>
public static class Log
{
    /// <summary>Every line, also those that the filter holds back; the developers' tools listen here.</summary>
    public static event Action<LogLine>? Written;

    /// <summary>The lowest level that reaches the handler.</summary>
    public static LogLevel Filter { get; set; }

    public static Action<LogLine> Handler { get; set; } = Print;

    public static void Info(object? message) => Write(new(LogLevel.Info, $"{message}"));

    public static void Warning(object? message) => Write(new(LogLevel.Warning, $"{message}"));

    public static void Error(object? message) => Write(new(LogLevel.Error, $"{message}"));

    public static void Exception(Exception failure) => Write(new(LogLevel.Error, failure.ToString(), failure));

    public static void Write(LogLine line)
    {
        Written?.Invoke(line);
        if (line.Level >= Filter)
            Handler(line);
    }

    static void Print(LogLine line) => (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line.Text);
}
