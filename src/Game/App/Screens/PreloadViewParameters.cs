namespace Duvo.Game.App.Screens;

/// <summary>How a screen is loaded ahead of being shown.</summary>
public struct PreloadViewParameters
{
    /// <summary>Says that the caller knows that the screen may be loaded already; it only changes the warning.</summary>
    public bool preloadExistingView;
}
