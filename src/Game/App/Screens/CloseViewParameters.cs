namespace Duvo.Game.App.Screens;

/// <summary>How a screen is closed. An empty animation state means "Outro".</summary>
public struct CloseViewParameters
{
    /// <summary>Aborts a running transition of the screen, and allows closing the main view.</summary>
    public bool forceTransition;
    public bool keepViewLoaded;
    public bool skipOutro;
    public string? outroAnimationState;
}
