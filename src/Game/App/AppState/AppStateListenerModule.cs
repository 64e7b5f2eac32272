/*
 * Offers focus, pause, quit and connection state as one module. It adds its own listener component
 * to the engine on construction, and its events store no handlers but pass each add and remove on
 * to that component, so subscribing does not depend on Initialize.
 */
namespace Duvo.Game.App.AppState;

/// <inheritdoc cref="IAppStateListenerModule"/>
public sealed class AppStateListenerModule : BaseModule, IAppStateListenerModule
{
    private readonly AppStateListener listener = GameEngine.AddComponent<AppStateListener>();

    public event Action<bool>? ApplicationFocus
    {
        add => listener.ApplicationFocus += value;
        remove => listener.ApplicationFocus -= value;
    }

    public event Action<bool>? ApplicationPause
    {
        add => listener.ApplicationPause += value;
        remove => listener.ApplicationPause -= value;
    }

    public event Action? ApplicationQuit
    {
        add => listener.ApplicationQuit += value;
        remove => listener.ApplicationQuit -= value;
    }

    public override string Id => nameof(IAppStateListenerModule);

    /// <summary>
    /// The share of missed pings must stay strictly below the limit; reaching it already counts as
    /// offline.
    /// </summary>
    public bool HasInternet => InternetConnection.Connection().ShortTime.MissPingPercent < InternetConnection.OfflineShare;

    public bool HasFocus => Application.HasFocus;

    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}
