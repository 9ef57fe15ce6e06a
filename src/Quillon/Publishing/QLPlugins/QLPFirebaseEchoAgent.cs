namespace Quillon.Publishing.QLPlugins;

/// <summary>Passes on the events that the native side wants logged by the game.</summary>
public sealed class QLPFirebaseEchoAgent : Component
{
    public static event Action<string?, IDictionary<string, object>?>? FirebaseLogEvent;

    public void CallFirebaseLogEvent(string json)
    {
        if (FirebaseLogEvent is null)
            Log.Warning("CallFirebaseLogEvent:: called but not implemented");
        else if (QLPJson.Deserialize<Message>(json) is { } message)
            FirebaseLogEvent(message.name, message.@params);
    }

    sealed record Message(string? name, Dictionary<string, object>? @params);
}
