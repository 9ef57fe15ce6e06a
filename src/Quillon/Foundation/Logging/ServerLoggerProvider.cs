using System.Net;
using System.Net.Sockets;
using Quillon.Online;

namespace Quillon.Foundation.Logging;

/// <summary>
/// Streams the core logger's lines over TCP to a log viewer on a developer's machine. It installs itself as it wakes,
/// and passes the lines on to the provider that it replaced.
/// </summary>
public sealed class ServerLoggerProvider : Component, CoreLogger.ILoggerProvider
{
    public const string IP_KEY = "ServerLoggerProvider_IP_KEY";
    public const string PORT_KEY = "ServerLoggerProvider_PORT_KEY";

    const string LogModule = nameof(ServerLoggerProvider);

    CoreLogger.ILoggerProvider _oldProvider = null!;
    CoreLogger.Sink _oldLogTrace = null!;
    CoreLogger.Sink _oldLogInfo = null!;
    CoreLogger.Sink _oldLogDebug = null!;
    CoreLogger.Sink _oldLogNotice = null!;
    CoreLogger.Sink _oldLogWarning = null!;
    CoreLogger.Sink _oldLogError = null!;
    CoreLogger.Sink _oldLogCritical = null!;
    Socket? _socket;

    public ServerAddress defaultServer = new() { ip = "127.0.0.1", port = 28777 };
    public bool passthrough = true;

    /// <summary>In milliseconds.</summary>
    public int sendTimeout = 1000;

    public CoreLogger.Sink LogTrace => Streaming("trace", _oldLogTrace);
    public CoreLogger.Sink LogInfo => Streaming("info", _oldLogInfo);
    public CoreLogger.Sink LogDebug => Streaming("debug", _oldLogDebug);
    public CoreLogger.Sink LogNotice => Streaming("notice", _oldLogNotice);
    public CoreLogger.Sink LogWarning => Streaming("warning", _oldLogWarning);
    public CoreLogger.Sink LogError => Streaming("error", _oldLogError);
    public CoreLogger.Sink LogCritical => Streaming("critical", _oldLogCritical);

    public bool IsConnected() => _socket is { Connected: true };

    public bool HasSavedServerAddress() => Settings.GetString(IP_KEY) != "" && Settings.GetInt(PORT_KEY) != 0;

    /// <summary>The saved address, or else the configured one, or else the default.</summary>
    public ServerAddress GetServerAddress()
    {
        if (HasSavedServerAddress())
            return new() { ip = Settings.GetString(IP_KEY), port = Settings.GetInt(PORT_KEY) };
        var configured = GameApplication.GetConfiguration("serverLogger");
        return configured.IsNull ? defaultServer : new() { ip = configured["ip"], port = configured["port"] };
    }

    /// <summary>Takes effect at the next <see cref="Connect"/>.</summary>
    public void SetServerAddress(string ip, int port)
    {
        Settings.SetString(IP_KEY, ip);
        Settings.SetInt(PORT_KEY, port);
    }

    public void Connect()
    {
        Disconnect();
        if (CreateSocket() is not { } socket)
            return;
        try
        {
            var address = GetServerAddress();
            var server = new IPEndPoint(IPAddress.Parse(address.ip ?? ""), address.port);
            CoreLogger.LogInfo(LogModule, $"server is in {server}");
            socket.Connect(server);
        }
        catch (Exception error)
            when (error is SocketException or FormatException or ArgumentException or NotSupportedException)
        {
            socket.Dispose();
            CoreLogger.LogWarning(LogModule, $"failed to connect to socket: {error.Message}");
            return;
        }

        _socket = socket;
        foreach (var module in CoreLogger.Modules)
            if (!Send($"+node|{module}|QuillonLog"))
                _oldLogWarning(LogModule, $"failed to send registraion of module {module}");
        LogDebug(LogModule, "provider set");
    }

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        _oldProvider = CoreLogger.Provider;
        _oldLogTrace = _oldProvider.LogTrace;
        _oldLogInfo = _oldProvider.LogInfo;
        _oldLogDebug = _oldProvider.LogDebug;
        _oldLogNotice = _oldProvider.LogNotice;
        _oldLogWarning = _oldProvider.LogWarning;
        _oldLogError = _oldProvider.LogError;
        _oldLogCritical = _oldProvider.LogCritical;
        CoreLogger.Provider = this;
        Connect();
    }

    protected override void OnQuit() => Disconnect();

    protected override void OnDestroy() => Disconnect();

    Socket? CreateSocket()
    {
        CoreLogger.LogDebug(LogModule, "creating socket...");
        try
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                SendTimeout = sendTimeout,
            };
            CoreLogger.LogInfo(LogModule, "socket created");
            return socket;
        }
        catch (SocketException error)
        {
            CoreLogger.LogWarning(
                LogModule,
                $"failed to create socket: {error.Message}, stack: {error.StackTrace} - reverting to previous logger"
            );
            return null;
        }
    }

    void Disconnect()
    {
        _socket?.Dispose();
        _socket = null;
    }

    CoreLogger.Sink Streaming(string severity, CoreLogger.Sink oldSink) =>
        (module, message) =>
        {
            Send($"+log|QuillonLog|{module}|{severity}|{Time.Now}:{message}");
            if (passthrough)
                oldSink(module, message);
        };

    bool Send(string line)
    {
        var bytes = $"{line}\r\n".ToByteArray();
        try
        {
            return _socket?.Send(bytes) == bytes.Length;
        }
        catch (SocketException error)
        {
            Log.Info($"ServerLoggerProvider: socket.Send fail {(passthrough ? 1 : 2)} {error.Message}");
            return false;
        }
    }
}
