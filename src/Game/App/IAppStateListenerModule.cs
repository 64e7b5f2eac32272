namespace Duvo.Game.App;

/// <summary>Tells modules when the app loses or regains focus, pauses or quits, and whether it is online.</summary>
public interface IAppStateListenerModule : IBaseModule
{
    event Action<bool>? ApplicationFocus;

    event Action<bool>? ApplicationPause;

    event Action? ApplicationQuit;

    /// <summary>The last three probes all came back.</summary>
    bool HasInternet { get; }

    bool HasFocus { get; }
}
