using System.Buffers;
using System.Text.Json;

namespace Server;

/// <summary>
/// Why a request is refused. Refusals that the game acts on travel inside an answer of status 200, as the game reads
/// them; a request that is malformed gets the HTTP status that says so. Both carry the error object.
/// </summary>
public sealed class Refusal(int status, int code, string type, string message, int? stated = null) : Exception(message)
{
    public const string UnknownPlayerMessage = "User not foundPlayer not found";

    /// <summary>The HTTP status.</summary>
    public int Status { get; } = status;

    /// <summary>The error object's code, which the game acts on.</summary>
    public int Code { get; } = code;

    public string Type { get; } = type;

    /// <summary>The result number of the answer's status header, where the game reads one.</summary>
    public int? Stated { get; } = stated;

    public static Refusal BadInput(string message) => new(400, 400, "BadRequest", message);

    public static Refusal TooLarge(string message) => new(413, 413, "PayloadTooLarge", message);

    public static Refusal NoSuchRoute() => new(404, 404, "NotFound", "There is no such request.");

    public static Refusal TooMany() => new(429, 429, "TooManyRequests", "Too many requests: wait a moment.");

    public static Refusal Forbidden(string message) => new(403, 403, "Forbidden", message);

    public static Refusal Unauthorized() =>
        new(200, 401, "Unauthorized", "The token is not valid for this player: log in again.", 401);

    public static Refusal UnknownPlayer() => new(200, 500, "NotFound", UnknownPlayerMessage);

    public static Refusal UpdateRequired(string address) => new(200, 17, "ClientUpdateRequired", address, 17);

    /// <summary>Something that the request names does not exist: a team, for one.</summary>
    public static Refusal Missing(string message) => new(200, 404, "NotFound", message);

    /// <summary>The player may not do that: act for a team that is not the player's, for one.</summary>
    public static Refusal NotAllowed(string message) => new(200, 403, "Forbidden", message);
}

/// <summary>A JSON answer, written straight to the response.</summary>
public sealed class JsonAnswer(Action<Utf8JsonWriter> write, int status = 200, int? stated = null) : IResult
{
    public static readonly JsonAnswer Empty = new(writer =>
    {
        writer.WriteStartObject();
        writer.WriteEndObject();
    });

    public static JsonAnswer Of(Refusal refusal) =>
        new(
            writer =>
            {
                writer.WriteStartObject();
                writer.WriteStartObject("error");
                writer.WriteString("message", refusal.Message);
                writer.WriteString("type", refusal.Type);
                writer.WriteNumber("code", refusal.Code);
                writer.WriteString("title", refusal.Type);
                writer.WriteString("when", Stamps.Text(DateTime.UtcNow.Ticks));
                writer.WriteEndObject();
                writer.WriteEndObject();
            },
            refusal.Status,
            refusal.Stated
        );

    public async Task ExecuteAsync(HttpContext context)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        await using (var writer = new Utf8JsonWriter(buffer))
            write(writer);
        var response = context.Response;
        response.StatusCode = status;
        response.ContentType = "application/json; charset=utf-8";
        if (stated is { } number)
            response.Headers["QLSTATUS"] = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        response.ContentLength = buffer.WrittenCount;
        await response.Body.WriteAsync(buffer.WrittenMemory);
    }
}
