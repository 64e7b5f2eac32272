namespace Duvo.Game.App.Screens;

/// <summary>How a loaded, hidden screen is shown again. An empty animation state means "Intro".</summary>
public struct RevealViewParameters
{
    public bool forceTransition;
    public bool skipIntro;
    public bool skipOutro;
    public string? introAnimationState;
    public string? outroAnimationState;
}
