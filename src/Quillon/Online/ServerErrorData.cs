namespace Quillon.Online;

/// <summary>The "error" object of an answer.</summary>
public struct ServerErrorData
{
    public const int ClientUpdateRequired = 17;
    public const int TokenExpired = 401;

    public string? message;
    public string? type;
    public int code;
    public string? title;
    public string? when;

    public readonly bool IsUnknownPlayer => code == 500 && message == "User not foundPlayer not found";

    /// <summary>The error that an answer carries; empty when the answer cannot be read.</summary>
    public static ServerErrorData From(string answer) =>
        ServerAnswer.TryRead(
            answer,
            root => Json.Read<ServerErrorData>(root.GetProperty("error").GetRawText()),
            out var error
        )
            ? error
            : default;

    public override readonly string ToString() =>
        $"ServerErrorData: message={message} type={type} code={code} title={title} when={when}";
}
