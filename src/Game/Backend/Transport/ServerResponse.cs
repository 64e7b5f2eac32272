/*
 * Holds the result of a call, built through three factories: Success carries a typed and a raw
 * reply, Fail an error, and NoContent just the status 204.
 */
using System.Diagnostics.CodeAnalysis;

namespace Duvo.Game.Backend;

/// <summary>The outcome of one backend call.</summary>
public sealed class ServerResponse<T> where T : class
{
    private ServerResponse(int statusCode) => StatusCode = statusCode;

    public T? Response { get; private init; }

    public string? RawResponse { get; private init; }

    public WebRequestException? Error { get; private init; }

    /// <summary>
    /// Error alone decides this, so a reply without content counts as a success although its
    /// Response is null.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Error))]
    public bool HasError => Error != null;

    public bool HasNoContent => StatusCode == 204;

    /// <summary>The HTTP status, or <see cref="int.MaxValue"/> when no reply came.</summary>
    public int StatusCode { get; }

    public static ServerResponse<T> Success(T response, int statusCode, string rawResponse) =>
        new(statusCode) { Response = response, RawResponse = rawResponse };

    public static ServerResponse<T> Fail(WebRequestException error, int statusCode) => new(statusCode) { Error = error };

    public static ServerResponse<T> NoContent() => new(204);
}
