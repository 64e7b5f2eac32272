/*
 * Lets modules reach the backend by request or by push socket. A request either returns a call
 * object or hands its ServerResponse to a callback, and socket traffic is addressed by service
 * type.
 */
namespace Duvo.Game.Backend;

/// <summary>The modules' way to the backend.</summary>
public interface INetworkModule : IBaseModule
{
    /// <summary>A push socket has connected or reconnected.</summary>
    event Action? OnSocketOpened;

    string CurrentSessionToken { get; set; }

    WebSocketEvents SocketEvents { get; }

    IServerCall<T> SendRequest<T>(
        WebCallInfo call, HttpMethod verb, object? postData = null, IReadOnlyDictionary<string, string>? headerTable = null)
        where T : class;

    void SendRequest<T>(
        WebCallInfo call,
        HttpMethod verb,
        Action<ServerResponse<T>> callback,
        object? postData = null,
        IReadOnlyDictionary<string, string>? headerTable = null)
        where T : class;

    void SocketSend<T>(ERestServiceType socketType, T data) where T : class;

    void OpenSocket(ERestServiceType socketType);
}
