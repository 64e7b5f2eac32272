namespace Duvo.Game.App.SceneLoading;

/// <summary>Where each scene lies, and the camera that clears the screen when no scene has one.</summary>
public sealed class SceneModuleConfig : Asset
{
    public SceneDatabase SceneDatabase { get; init; } = [];

    public Node BackgroundSafeCamera { get; init; } = null!;
}
