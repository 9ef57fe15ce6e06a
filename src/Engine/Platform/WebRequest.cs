using System.Text;

namespace Engine.Platform;

/// <summary>
/// A request that is on its way once made: a GET, or a POST when it has a body. An address that is a plain path, or
/// "file://" and an unescaped path, reads that file at once, up to the bound it is given. Failures never raise; they
/// end in <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : Operation, IDisposable
{
    sealed record Answer(int Status, string? Error, byte[] Bytes, Dictionary<string, string>? Headers = null);

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(60) });
    static readonly Dictionary<string, string> NoHeaders = [];

    readonly CancellationTokenSource _abort = new();
    readonly Task<Answer> _answer;

    /// <param name="longestFile">The most bytes a file may hold; a longer one is not read past it and ends in an error.</param>
    public WebRequest(
        string url,
        byte[]? body = null,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        int? longestFile = null
    )
    {
        Url = url;
        var sent = headers?.ToList() ?? [];
        _answer =
            url.StartsWith("file://", StringComparison.Ordinal)
                ? Task.FromResult(ReadFile(url["file://".Length..], longestFile ?? Array.MaxLength))
            : Path.IsPathRooted(url) ? Task.FromResult(ReadFile(url, longestFile ?? Array.MaxLength))
            : Task.Run(() => Send(body, sent));
    }

    public string Url { get; }
    public override bool IsDone => _answer.IsCompleted;

    /// <summary>0 until an answer has come.</summary>
    public int Status => Finished?.Status ?? 0;

    /// <summary>Null on success; for a status of 400 or more, as in "404 Not Found".</summary>
    public string? Error => Finished?.Error;

    public byte[] Bytes => Finished?.Bytes ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The answer's headers; their names ignore case.</summary>
    public IReadOnlyDictionary<string, string> Headers => Finished?.Headers ?? NoHeaders;

    Answer? Finished => IsDone ? _answer.Result : null;

    /// <summary>Gives up a request that is still on its way.</summary>
    public void Dispose() => _abort.Cancel();

    static Answer ReadFile(string path, int longest)
    {
        try
        {
            using var file = File.OpenRead(path);
            return ReadAtMost(file, longest) is { } bytes
                ? new(200, null, bytes)
                : new(413, $"The file {path} holds more than {longest} bytes.", []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new(404, failure.Message, []);
        }
    }

    /// <summary>
    /// The rest of <paramref name="stream"/>, or null as soon as it holds more than <paramref name="longest"/> bytes.
    /// The length it claims is only where to start: a device or a file that grows holds more than it says.
    /// </summary>
    static byte[]? ReadAtMost(Stream stream, int longest)
    {
        var claimed = stream.CanSeek ? stream.Length - stream.Position : 0;
        if (claimed > longest)
            return null;
        var bytes = new byte[(int)claimed];
        var count = 0;
        while (true)
        {
            if (count == bytes.Length)
            {
                // Full: one byte more tells whether it goes on, and only then is room made.
                var next = stream.ReadByte();
                if (next < 0)
                    return bytes;
                if (count == longest)
                    return null;
                Array.Resize(ref bytes, (int)Math.Min(Math.Max(2L * count, 1 << 16), longest));
                bytes[count++] = (byte)next;
            }
            var read = stream.Read(bytes, count, bytes.Length - count);
            if (read == 0)
                return bytes[..count];
            count += read;
        }
    }

    async Task<Answer> Send(byte[]? body, List<KeyValuePair<string, string>> headers)
    {
        try
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Url);
            request.Content = body is null ? null : new ByteArrayContent(body);
            foreach (var (name, value) in headers)
            {
                if (value.AsSpan().ContainsAny('\r', '\n'))
                    return new(0, $"The header {name} holds a line break.", []);
                // Headers about the body need one to sit on, so a GET that names any gets an empty one.
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }

            using var response = await Client.Value.SendAsync(request, _abort.Token);
            var status = (int)response.StatusCode;
            return new(
                status,
                status >= 400 ? $"{status} {response.ReasonPhrase}" : null,
                await response.Content.ReadAsByteArrayAsync(_abort.Token),
                response
                    .Headers.Concat(response.Content.Headers)
                    .ToDictionary(
                        header => header.Key,
                        header => string.Join(", ", header.Value),
                        StringComparer.OrdinalIgnoreCase
                    )
            );
        }
        catch (Exception failure)
        {
            return new(0, failure.Message, []);
        }
    }
}
