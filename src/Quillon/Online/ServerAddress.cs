namespace Quillon.Online;

/// <summary>Where a server listens.</summary>
public class ServerAddress
{
    public string? ip;
    public int port;

    public override string ToString() => $"{ip}:{port}";
}
