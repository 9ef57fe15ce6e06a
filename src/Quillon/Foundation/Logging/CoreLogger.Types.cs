namespace Quillon.Foundation.Logging;

public static partial class CoreLogger
{
    /// <summary>Prints or sends one line that has passed the logger's gates.</summary>
    public delegate void Sink(string module, string message);

    /// <summary>Where log lines go: one sink for each severity.</summary>
    public interface ILoggerProvider
    {
        Sink LogTrace { get; }
        Sink LogInfo { get; }
        Sink LogDebug { get; }
        Sink LogNotice { get; }
        Sink LogWarning { get; }
        Sink LogError { get; }
        Sink LogCritical { get; }
    }

    /// <summary>A line passes a module whose threshold is at or below its severity.</summary>
    public static class Severity
    {
        public const int Trace = 100;
        public const int Info = 200;
        public const int Debug = 300;
        public const int Notice = 400;
        public const int Warning = 500;
        public const int Error = 600;
        public const int Critical = 700;

        /// <summary>Case-sensitive; any other word counts as Trace.</summary>
        public static int ParseSeverity(string? word) =>
            word switch
            {
                nameof(Info) => Info,
                nameof(Debug) => Debug,
                nameof(Notice) => Notice,
                nameof(Warning) => Warning,
                nameof(Error) => Error,
                nameof(Critical) => Critical,
                _ => Trace,
            };
    }
}
