/*
 * Passes the engine's focus, pause and quit callbacks on to whoever has subscribed, with the
 * engine's flag unchanged; without a subscriber a callback does nothing.
 */
namespace Duvo.Game.App.AppState;

/// <summary>Turns the engine's focus, pause and quit hooks into events.</summary>
public sealed class AppStateListener : Component
{
    public event Action<bool>? ApplicationFocus;

    public event Action<bool>? ApplicationPause;

    public event Action? ApplicationQuit;

    protected override void OnFocus(bool hasFocus) => ApplicationFocus?.Invoke(hasFocus);

    protected override void OnPause(bool isPaused) => ApplicationPause?.Invoke(isPaused);

    protected override void OnQuit() => ApplicationQuit?.Invoke();
}
