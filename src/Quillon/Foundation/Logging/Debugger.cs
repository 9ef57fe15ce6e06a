using System.Diagnostics.CodeAnalysis;

namespace Quillon.Foundation.Logging;

/// <summary>Assertions that hold in every build.</summary>
public static class Debugger
{
    /// <summary>Logs the text as an error and throws unless the condition holds.</summary>
    public static void Assert([DoesNotReturnIf(false)] bool condition, string log)
    {
        if (condition)
            return;
        CoreLogger.LogError(log);
        throw new InvalidOperationException(log);
    }
}
