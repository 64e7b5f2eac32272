/*
 * Passes requests, socket messages and socket events straight to the static NetworkCom, keeping
 * only the session token itself. Initialization subscribes to the app-state module, whose focus
 * and pause events both lead to OnForeground and from there to OpenSocket.
 */
namespace Duvo.Game.Backend;

/// <summary>Forwards to the transport, and reopens the push socket whenever the app comes back to the foreground.</summary>
public sealed class NetworkModule : BaseModule, INetworkModule
{
    public NetworkModule() => AddDepedency<IAppStateListenerModule>();

    /// <summary>
    /// Handlers are attached to NetworkCom's static event, not to this instance, so a subscriber
    /// stays reachable until it removes itself.
    /// </summary>
    public event Action? OnSocketOpened
    {
        add => NetworkCom.OnSocketOpened += value;
        remove => NetworkCom.OnSocketOpened -= value;
    }

    public override string Id => nameof(INetworkModule);

    public string CurrentSessionToken { get; set; } = "";

    public WebSocketEvents SocketEvents => NetworkCom.SocketEvents;

    public IServerCall<T> SendRequest<T>(
        WebCallInfo call, HttpMethod verb, object? postData = null, IReadOnlyDictionary<string, string>? headerTable = null)
        where T : class =>
        NetworkCom.SendRequest<T>(call, verb, postData, headerTable);

    public void SendRequest<T>(
        WebCallInfo call,
        HttpMethod verb,
        Action<ServerResponse<T>> callback,
        object? postData = null,
        IReadOnlyDictionary<string, string>? headerTable = null)
        where T : class =>
        NetworkCom.SendRequest(call, verb, callback, postData, headerTable);

    public void SocketSend<T>(ERestServiceType socketType, T data) where T : class => NetworkCom.SocketSend(socketType, data);

    public void OpenSocket(ERestServiceType socketType) => NetworkCom.OpenSocket(socketType);

    protected override IEnumerator Initialize_Internal()
    {
        var appState = GameEngine.Module<IAppStateListenerModule>();
        appState.ApplicationFocus += OnForeground;
        // Pause reports true on leaving the app, so the flag is inverted to match focus, where
        // true means returning.
        appState.ApplicationPause += paused => OnForeground(!paused);
        yield break;
    }

    private void OnForeground(bool inForeground)
    {
        // Leaving the foreground does nothing here, and a return during start-up opens no socket
        // because the engine is not yet initialized.
        if (inForeground && GameEngine.IsInitialized)
        {
            OpenSocket(ERestServiceType.game);
        }
    }
}
