namespace Quillon.Debug;

/// <summary>A listener of the captured log: each line's level and text.</summary>
public delegate void LogDelegate(LogLevel level, string text);

/// <summary>
/// Stands in front of the engine's log handler: every line goes on to the handler it found, then to its listeners.
/// Exceptions reach the handler only.
/// </summary>
public sealed class DebugPanelLogger
{
    static readonly LogDelegate Nobody = (_, _) => { };

    readonly Action<LogLine> m_DefaultLogHandler;

    public DebugPanelLogger()
    {
        m_DefaultLogHandler = Log.Handler;
        Log.Handler = Handle;
    }

    public event LogDelegate OnLogEvent
    {
        add => listeners += value;
        remove => listeners = (listeners - value) ?? Nobody;
    }

    LogDelegate listeners = Nobody;

    /// <summary>Whether the engine's log goes through this capture now.</summary>
    public bool IsInstalled => Log.Handler == (Action<LogLine>)Handle;

    public void Install() => Log.Handler = Handle;

    void Handle(LogLine line)
    {
        if (line.Exception is null)
            LogFormat(line.Level, line.Text);
        else
            LogException(line.Exception, line.Level, line.Text);
    }

    /// <summary>Forwards a line unchanged, then repeats it to the listeners.</summary>
    public void LogFormat(LogLevel level, string text)
    {
        m_DefaultLogHandler(new LogLine(level, text));
        listeners(level, text);
    }

    /// <summary>Forwards an exception; listeners never see exceptions.</summary>
    public void LogException(Exception exception, LogLevel level, string text) =>
        m_DefaultLogHandler(new LogLine(level, text, exception));
}
