/*
 * Finds a public method of VexaEventSystem by name and calls it through reflection, on the native
 * caller's own thread. Both entry points go through Receiver and Invoke; one drops the result, the
 * other passes it back as text. In the latter a missing method, a result that is not text or an
 * exception in the call ends in a log line and null.
 */
using System.Reflection;

namespace Quillon.Plugins.VEXA;

/// <summary>Lets native code call a receiver of the event system at once, in place of sending it a message.</summary>
public sealed class EngineSyncDelegate
{
    const string WithReturn = "EngineSyncDelegate::sendSyncMessageWithReturn - ";

    public void sendSyncMessage(string? methodName, string? message)
    {
        Log.Info($"EngineSyncDelegate::sendSyncMessage - {methodName} - {message}");
        if (methodName is not null && Receiver(methodName) is { } method)
            Invoke(method, message);
    }

    public string? sendSyncMessageWithReturn(string? methodName, string? message)
    {
        if (methodName is null)
            return NoAnswer("methodName is null.");
        if (Receiver(methodName) is not { } method)
            return NoAnswer("method info is null.");
        try
        {
            return Invoke(method, message) as string ?? NoAnswer("return object is not of type string or null.");
        }
        catch (Exception failure)
        {
            return NoAnswer($"invocation failed. Exception - {failure.Message}, {failure.StackTrace}");
        }
    }

    /// <summary>
    /// Inherited methods are not found, and a receiver's name must not be overloaded, or GetMethod
    /// throws.
    /// </summary>
    static MethodInfo? Receiver(string name) =>
        typeof(VexaEventSystem).GetMethod(
            name,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly
        );

    /// <summary>
    /// A receiver may take nothing or one text; a null message reaches it as an empty text.
    /// </summary>
    static object? Invoke(MethodInfo method, string? message) =>
        method.Invoke(VexaEventSystem.Instance, method.GetParameters() is [] ? [] : [message ?? ""]);

    static string? NoAnswer(string reason)
    {
        Log.Info(WithReturn + reason);
        return null;
    }
}
