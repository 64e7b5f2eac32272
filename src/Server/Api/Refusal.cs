namespace Duvo.Server.Api;

/// <summary>Turns a request down: its transaction is undone and the client gets the error form. On a socket, it closes the link.</summary>
public sealed class Refusal(int status, string code, string message) : Exception(message)
{
    public int Status => status;

    /// <summary>The request makes no sense, whoever sends it.</summary>
    public static Refusal BadRequest(string message) => new(400, "BAD_REQUEST", message);

    /// <summary>Text that is not valid UTF-8: it is read no further, and nothing of it is kept.</summary>
    public static Refusal InvalidText(string what) => new(400, InvalidTextCode, $"{what} is not valid UTF-8 text.");

    public const string InvalidTextCode = "INVALID_TEXT";

    public string Code => code;

    public static Refusal Unauthorized() => new(401, "UNAUTHORIZED", "Sign in first.");

    /// <summary>The request is not this user's to make.</summary>
    public static Refusal Forbidden(string message) => new(403, "FORBIDDEN", message);

    public static Refusal NotFound(string message) => new(404, "NOT_FOUND", message);

    /// <summary>The request clashes with how things stand: a taken name, an empty purse, a running timer.</summary>
    public static Refusal Conflict(string message) => new(409, "CONFLICT", message);

    /// <summary>The caller has done this as often as anyone may for now.</summary>
    public static Refusal TooMany(string message) => new(429, "TOO_MANY_REQUESTS", message);

    /// <summary>The server has as many clients as it takes.</summary>
    public static Refusal Full() => new(503, "SERVER_FULL", "The server is full. Try again later.");

    internal ServerException ToRecord() => new()
    {
        type = nameof(ErrorInfo),
        payload = new ErrorInfo { httpStatus = status, errorCode = code, message = Message, detail = "", handled = status < 500 },
    };
}
