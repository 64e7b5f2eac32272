using System.Diagnostics.CodeAnalysis;

namespace Duvo.Game.Backend;

/// <summary>A backend call in flight. Yield it, then read its outcome.</summary>
public interface IServerCall<out T> : IPendingReply<T> where T : class
{
    bool Complete { get; }

    /// <summary>A success has a <see cref="Response"/>, except for a 204, which only the call for the player's own guild gets.</summary>
    [MemberNotNullWhen(true, nameof(Response))]
    [MemberNotNullWhen(false, nameof(Error))]
    bool Success { get; }

    new T? Response { get; }

    string? RawResponse { get; }

    new WebRequestException? Error { get; }

    int StatusCode { get; }

    T? IPendingReply<T>.Response => Response;

    object? IPendingReply<T>.Error => Error;
}
