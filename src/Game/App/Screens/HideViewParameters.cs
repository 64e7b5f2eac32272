namespace Duvo.Game.App.Screens;

/// <summary>How a screen is hidden. An empty animation state means "Outro".</summary>
public struct HideViewParameters
{
    public bool forceTransition;
    public bool skipOutro;
    public string? outroAnimationState;
}
