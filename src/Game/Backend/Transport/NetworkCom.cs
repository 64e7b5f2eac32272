using System.Text;
using Duvo.Game.Platform.Net;

namespace Duvo.Game.Backend;

/// <summary>The transport under every backend call and push socket. It never raises: a failure is a result like any other.</summary>
public static class NetworkCom
{
    /// <summary>A push socket has opened and queued its authentication.</summary>
    public static event Action? OnSocketOpened
    {
        add => Current.SocketOpened += value;
        remove => Current.SocketOpened -= value;
    }

    public static WebSocketEvents SocketEvents => Current.Events;

    private static State Current => Host.Local<State>();

    public static void SetToken(string newToken) => Current.Token = newToken;

    /// <summary>Sends a call for a task to wait on.</summary>
    public static IServerCall<T> SendRequest<T>(
        WebCallInfo call, HttpMethod verb, object? postData = null, IReadOnlyDictionary<string, string>? headerTable = null)
        where T : class
    {
        var result = new ServerCall<T>();
        SendRequest<T>(call, verb, result.SetResponse, postData, headerTable);
        return result;
    }

    /// <summary>Sends a call, again after each failure as often as its importance allows, and reports the last outcome.</summary>
    public static void SendRequest<T>(
        WebCallInfo call,
        HttpMethod verb,
        Action<ServerResponse<T>> callback,
        object? postData = null,
        IReadOnlyDictionary<string, string>? headerTable = null)
        where T : class
    {
        Send((int)call.eImportance);

        void Send(int retryCount)
        {
            Log.Info($"SendRequest::uri = {Secrets.MaskUrl(call.url)}");
            var request = BuildRequest(call.url, verb, postData, headerTable);
            HttpSender.Send(request, reply =>
            {
                var response = ReplyMapper.Map<T>(request, reply);
                if (response.HasError && retryCount > 0)
                {
                    Log.Info($"Retrying... {retryCount - 1}");
                    Send(retryCount - 1);
                }
                else
                {
                    callback(response);
                }
            });
        }
    }

    public static BackendRequest BuildRequest(
        string uri, HttpMethod verb, object? postData, IReadOnlyDictionary<string, string>? headerTable)
    {
        var request = new BackendRequest(uri, verb) { Timeout = NetworkComConfig.WebrequestTimeout };
        var headers = request.Headers;
        headers["Content-Type"] = "application/json; charset=UTF-8";
        headers["Connection"] = NetworkComConfig.KeepAlive ? "Keep-Alive, TE" : "Close, TE";
        if (Current.Token != "")
        {
            headers["Authorization"] = $"Bearer {Current.Token}";
        }

        if (NetworkComConfig.DisableCache)
        {
            headers["Cache-Control"] = "no-cache";
        }

        foreach (var (name, value) in headerTable ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            headers[name] = value;
        }

        if (postData != null)
        {
            request.Body = Encoding.ASCII.GetBytes(JSonConverter.ToJSon(postData));
            headers["Accept"] = "application/json";
            headers["Content-Length"] = $"{request.Body.Length}";
        }

        return request;
    }

    /// <summary>Connects a service's push socket, or connects it afresh. Does nothing before the sign-in.</summary>
    public static void OpenSocket(ERestServiceType socketType)
    {
        if (Current.Token != "")
        {
            Current.Socket(socketType).Open();
        }
    }

    /// <summary>Forgets what the push sockets hold for the last player, and signs the open ones in anew.</summary>
    public static void RestartSockets()
    {
        foreach (var socket in Current.Sockets.Values)
        {
            socket.Restart();
        }
    }

    public static void SocketSend<T>(ERestServiceType socketType, T data) where T : class => Current.Socket(socketType).Send(data);

    private sealed class State
    {
        public Action? SocketOpened;
        public string Token = "";

        public WebSocketEvents Events { get; } = new();

        public Dictionary<ERestServiceType, PushSocket> Sockets { get; } = [];

        public PushSocket Socket(ERestServiceType type) =>
            Sockets.GetValueOrDefault(type) ?? (Sockets[type] = new PushSocket(type, Events, () => Token, () => SocketOpened?.Invoke()));
    }
}
