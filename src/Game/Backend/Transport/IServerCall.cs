using System.Diagnostics.CodeAnalysis;

namespace Duvo.Game.Backend;

/// <summary>A backend call in flight. Yield it, then read its outcome.</summary>
public interface IServerCall<out T> : IEnumerator where T : class
{
    bool Complete { get; }

    /// <summary>A success has a <see cref="Response"/>, except for a 204, which only the call for the player's own guild gets.</summary>
    [MemberNotNullWhen(true, nameof(Response))]
    [MemberNotNullWhen(false, nameof(Error))]
    bool Success { get; }

    T? Response { get; }

    string? RawResponse { get; }

    WebRequestException? Error { get; }

    int StatusCode { get; }
}
