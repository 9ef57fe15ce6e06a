using System.Diagnostics;

namespace Quillon.Foundation.Logging;

public static partial class CoreLogger
{
    const string TraceSwitch = "QUILLON_TRACE";

    [Conditional(TraceSwitch)]
    public static void LogTrace(string module, string msg) => Provider.LogTrace(module, msg);

    [Conditional(TraceSwitch)]
    public static void LogTrace(int module, string msg) => Provider.LogTrace(s_modules[module].Name, msg);

    [Conditional(TraceSwitch)]
    public static void LogTrace(string msg) => Provider.LogTrace(DefaultModuleName, msg);

    public static void LogInfo(string module, string msg)
    {
        if (Enabled && GetThreshold(module) <= Severity.Info)
            Provider.LogInfo(module, msg);
    }

    public static void LogInfo(int module, string msg) => LogInfo(s_modules[module].Name, msg);

    public static void LogInfo(string msg) => LogInfo(DefaultModuleName, msg);

    public static void LogDebug(string module, string msg)
    {
        if (Enabled && GetThreshold(module) <= Severity.Debug)
            Provider.LogDebug(module, msg);
    }

    public static void LogDebug(int module, string msg) => LogDebug(s_modules[module].Name, msg);

    public static void LogDebug(string msg) => LogDebug(DefaultModuleName, msg);

    public static void LogNotice(string module, string msg)
    {
        if (GetThreshold(module) <= Severity.Notice)
            Provider.LogNotice(module, msg);
    }

    public static void LogNotice(int module, string msg) => LogNotice(s_modules[module].Name, msg);

    public static void LogNotice(string msg) => LogNotice(DefaultModuleName, msg);

    public static void LogWarning(string module, string msg)
    {
        if (GetThreshold(module) <= Severity.Warning)
            Provider.LogWarning(module, msg);
    }

    public static void LogWarning(int module, string msg) => LogWarning(s_modules[module].Name, msg);

    public static void LogWarning(string msg) => LogWarning(DefaultModuleName, msg);

    public static void LogError(string module, string msg)
    {
        if (GetThreshold(module) <= Severity.Error)
            Provider.LogError(module, msg);
    }

    public static void LogError(int module, string msg) => LogError(s_modules[module].Name, msg);

    public static void LogError(string msg) => LogError(DefaultModuleName, msg);

    public static void LogCritical(string module, string msg)
    {
        if (GetThreshold(module) <= Severity.Critical)
            Provider.LogCritical(module, msg);
    }

    public static void LogCritical(int module, string msg) => LogCritical(s_modules[module].Name, msg);

    public static void LogCritical(string msg) => LogCritical(DefaultModuleName, msg);

    /// <summary>Logs as an error, a warning or a debug line, whichever is nearest to the severity.</summary>
    public static void Log(int severity, string module, string msg)
    {
        if (severity >= Severity.Error)
            LogError(module, msg);
        else if (severity >= Severity.Warning)
            LogWarning(module, msg);
        else
            LogDebug(module, msg);
    }

    public static void Log(int severity, int module, string msg) => Log(severity, s_modules[module].Name, msg);

    public static void Log(string module, Exception exception) => LogError(module, exception.Message);
}
