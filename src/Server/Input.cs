using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Server;

/// <summary>Reads what a request brings, and refuses what is not of the shape the game sends.</summary>
public sealed class Input(ServerOptions options)
{
    const int MaxDepth = 32;

    /// <summary>A player id of the path: a positive whole number, or 0 where a new player may be meant.</summary>
    public static long PlayerId(string? text, bool newAllowed = false) =>
        TryWhole(text, out var id) && (id > 0 || newAllowed)
            ? id
            : throw Refusal.BadInput("The player id must be a whole number above 0.");

    /// <summary>A team id of the path. 0 is what a game sends for no team at all: it names none.</summary>
    public static long TeamId(string? text) =>
        !TryWhole(text, out var id) ? throw Refusal.BadInput("The team id must be a whole number above 0.")
        : id == 0 ? throw Refusal.Missing("There is no such team.")
        : id;

    /// <summary>A whole number in digits alone, as the game writes its ids.</summary>
    public static bool TryWhole(string? text, out long number) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    public static int Number(string? text, string what, int least = 0)
    {
        if (
            !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            || number < least
        )
            throw Refusal.BadInput($"{what} must be a whole number of at least {least}.");
        return number;
    }

    public static long Stamp(string? text, string what) =>
        Stamps.TryParse(text, out var ticks) ? ticks : throw Refusal.BadInput($"{what} is not an update time.");

    /// <summary>An id that the game makes: letters, digits and a few marks.</summary>
    public string Key(string? text, string what)
    {
        if (
            string.IsNullOrEmpty(text)
            || text.Length > options.MaxIdLength
            || !text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or ':')
        )
            throw Refusal.BadInput($"{what} must be 1 to {options.MaxIdLength} letters, digits, or _ - . :");
        return text;
    }

    /// <summary>A row id, which may hold anything but control characters.</summary>
    public string RowId(JsonElement row)
    {
        if (!row.TryGetProperty("id", out var id))
            throw Refusal.BadInput("Every row needs an \"id\".");
        var text = id.ValueKind switch
        {
            JsonValueKind.String => id.GetString()!,
            JsonValueKind.Number => id.GetRawText(),
            _ => throw Refusal.BadInput("A row's \"id\" must be a text or a number."),
        };
        return Text(text, "A row's id", options.MaxIdLength, allowEmpty: false);
    }

    /// <summary>A name or address that a player gives: any text without control characters, not too long.</summary>
    public string Name(string? text, string what) => Text(text ?? "", what, options.MaxNameLength);

    /// <summary>As <see cref="Name"/>, for addresses of pictures.</summary>
    public string Address(string? text, string what) => Text(text ?? "", what, 2048);

    static string Text(string text, string what, int length, bool allowEmpty = true)
    {
        if ((!allowEmpty && text.Length == 0) || text.Length > length || text.Any(char.IsControl))
            throw Refusal.BadInput($"{what} must be at most {length} characters, with no control characters.");
        return text;
    }

    /// <summary>The body's bytes, no more than the limit, in a buffer that goes back to the pool when disposed.</summary>
    public async Task<Received> Bytes(HttpRequest request)
    {
        if (request.ContentLength > options.MaxBodyBytes)
            throw Refusal.TooLarge($"A body may hold at most {options.MaxBodyBytes} bytes.");
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = options.MaxBodyBytes;

        var expected = (int?)request.ContentLength;
        var received = new Received(ArrayPool<byte>.Shared.Rent(Math.Max(expected ?? 16384, 1)));
        try
        {
            while (received.Length != expected)
            {
                if (received.Length == received.Capacity)
                    received.Grow();
                var read = await request.Body.ReadAsync(received.Free);
                if (read == 0)
                    break;
                received.Length += read;
                if (received.Length > options.MaxBodyBytes)
                    throw Refusal.TooLarge($"A body may hold at most {options.MaxBodyBytes} bytes.");
            }
            return received;
        }
        catch
        {
            received.Dispose();
            throw;
        }
    }

    /// <summary>The body as text, no longer than the limit.</summary>
    public async Task<string> Body(HttpRequest request)
    {
        using var bytes = await Bytes(request);
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes.Memory.Span);
        }
        catch (DecoderFallbackException)
        {
            throw Refusal.BadInput("The body is not UTF-8 text.");
        }
    }

    /// <summary>The body as a JSON document of the kind given.</summary>
    public async Task<JsonBody> Json(HttpRequest request, JsonValueKind kind)
    {
        var bytes = await Bytes(request);
        JsonDocument document;
        try
        {
            // Straight from the bytes; the reader refuses what is not UTF-8.
            document = JsonDocument.Parse(bytes.Memory, new JsonDocumentOptions { MaxDepth = MaxDepth });
        }
        catch (JsonException)
        {
            bytes.Dispose();
            throw Refusal.BadInput("The body is not JSON.");
        }
        var body = new JsonBody(document, bytes);
        if (document.RootElement.ValueKind != kind)
        {
            body.Dispose();
            throw Refusal.BadInput($"The body must be a JSON {kind.ToString().ToLowerInvariant()}.");
        }
        return body;
    }

    /// <summary>A member that must be an object when it is there.</summary>
    public static IEnumerable<JsonProperty> Members(JsonElement owner, string name)
    {
        if (!owner.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
            return [];
        return value.ValueKind == JsonValueKind.Object
            ? value.EnumerateObject()
            : throw Refusal.BadInput($"\"{name}\" must be an object.");
    }
}

/// <summary>A body's bytes in a buffer of the shared pool.</summary>
public sealed class Received(byte[] buffer) : IDisposable
{
    byte[]? _buffer = buffer;

    public int Length { get; set; }

    public int Capacity => Buffer.Length;

    public ReadOnlyMemory<byte> Memory => Buffer.AsMemory(0, Length);

    public Memory<byte> Free => Buffer.AsMemory(Length);

    byte[] Buffer => _buffer ?? throw new ObjectDisposedException(nameof(Received));

    /// <summary>Twice the room, keeping what came.</summary>
    public void Grow()
    {
        var larger = ArrayPool<byte>.Shared.Rent(Buffer.Length * 2);
        Memory.CopyTo(larger);
        ArrayPool<byte>.Shared.Return(Buffer);
        _buffer = larger;
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _buffer, null) is { } buffer)
            ArrayPool<byte>.Shared.Return(buffer);
    }
}

/// <summary>A body read as JSON; the document reads the body's buffer, and both go when it is disposed.</summary>
public sealed class JsonBody(JsonDocument document, Received bytes) : IDisposable
{
    public JsonElement RootElement => document.RootElement;

    public void Dispose()
    {
        document.Dispose();
        bytes.Dispose();
    }
}
