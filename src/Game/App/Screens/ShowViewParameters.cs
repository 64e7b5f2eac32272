namespace Duvo.Game.App.Screens;

/// <summary>How a screen is shown. An empty animation state means "Intro" or "Outro".</summary>
public struct ShowViewParameters
{
    /// <summary>Aborts a running transition of this screen, or of the one it replaces, rather than being refused.</summary>
    public bool forceTransition;
    public bool keepReplacedViewLoaded;
    public bool skipIntro;
    public bool skipOutro;
    public string? introAnimationState;
    public string? outroAnimationState;
    public EScreen? typeToReplace;
}
