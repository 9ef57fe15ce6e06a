/*
 * Serves canned or computed answers over HTTP on the loopback interface and records each request
 * it could read. The constructor starts listening and leaves an accept loop running, which gives
 * each connection a thread that reads one request, records it, picks a route, answers and closes.
 * Routes may be added while it runs, since the routes and the record are concurrent collections
 * shared by those threads.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harness;

/// <summary>
/// Line is the method and the path without its leading slash, as in "GET items/1", and routes are
/// matched against that form.
/// </summary>
public sealed record Received(string Line, Dictionary<string, string> Headers, string Body);

/// <summary>
/// Header is one whole "Name: value" line without its line break, which Serve adds.
/// </summary>
public sealed record Reply(string Body, int Status = 200, string? Header = null)
{
    /// <summary>
    /// These are what is sent. They start as the text of Body, and an initialiser can replace them
    /// with bytes that are no text.
    /// </summary>
    public byte[] Bytes { get; init; } = Encoding.UTF8.GetBytes(Body);
}

/// <summary>The least of an HTTP server, on a free port of this machine. It keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose, so the address can be read only after Start.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Received> _received = [];
    readonly ConcurrentDictionary<string, Func<Received, Reply>> _routes = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        // Disposing of the listener makes the pending accept throw, which ends the loop; nothing
        // awaits the task.
        _ = Task.Run(Accept);
    }

    public string Address { get; }
    public int Port => new Uri(Address).Port;

    public List<Received> Requests => [.. _received];

    /// <summary>Answers the requests whose "METHOD path" starts so; the longest match wins, and none gives a bare 404.</summary>
    public void On(string start, Func<Received, Reply> answer) => _routes[start] = answer;

    public void On(string start, string body, int status = 200, string? header = null) =>
        On(start, _ => new(body, status, header));

    public void On(string start, byte[] body) => On(start, _ => new("") { Bytes = body });

    public void Dispose() => _listener.Dispose();

    async Task Accept()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            // A slow answer holds up only its own connection, and a background thread does not
            // keep the process alive.
            new Thread(() => Serve(client)) { IsBackground = true }.Start();
        }
    }

    void Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            if (Read(stream) is not { } request)
                return;
            // Recorded before the answer is made, so a client that has its reply will find its
            // request in Requests, even after a 404.
            _received.Enqueue(request);
            // With routes "GET a" and "GET a/b", the request "GET a/b/c" goes to the second.
            var route = _routes.Keys.Where(request.Line.StartsWith).MaxBy(start => start.Length);
            var reply = route == null ? new Reply("", 404) : _routes[route](request);
            var header = reply.Header == null ? "" : reply.Header + "\r\n";
            var length = reply.Bytes.Length;
            stream.Write(
                Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {reply.Status} Status\r\nConnection: close\r\nContent-Length: {length}\r\n{header}\r\n"
                )
            );
            stream.Write(reply.Bytes);
        }
        catch (IOException)
        {
            // The test ended with this request still on its way.
        }
    }

    // Latin-1 reads one character for each byte, which is what Content-Length counts.
    static Received? Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var target, _])
            return null;
        var headers = new Dictionary<string, string>();
        // The blank line that closes the headers has no colon, so it ends the loop.
        while (reader.ReadLine()?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        // The characters are turned back into their bytes and read as UTF-8: a body of "é!" has
        // length 3, arrives as three characters and becomes two.
        return new($"{method} {target[1..]}", headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
