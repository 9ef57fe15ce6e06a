using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Dev.Playing;

/// <summary>Notes every name that the process looks up and every connection that it opens while it watches.</summary>
public sealed class NetworkWatch : EventListener
{
    // The base constructor already reports the sources, before any field of this class would be set.
    static readonly ConcurrentQueue<string> Seen = new();

    public NetworkWatch() => Seen.Clear();

    /// <summary>What was looked up or connected to, in order.</summary>
    public List<string> Attempts => [.. Seen];

    /// <summary>Raises <see cref="PlayFailure"/> if anything was.</summary>
    public void Check()
    {
        if (Attempts is [_, ..] attempts)
            throw new PlayFailure($"The game went on the network: {string.Join(", ", attempts)}");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
            EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName is "ConnectStart" or "ResolutionStart")
            Seen.Enqueue($"{written.Payload?.FirstOrDefault()}");
    }
}
