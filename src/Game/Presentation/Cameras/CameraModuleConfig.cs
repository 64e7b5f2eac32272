namespace Duvo.Game.Presentation.Cameras;

/// <summary>The templates of the camera rig and of its contexts, one of each context class.</summary>
public sealed class CameraModuleConfig : Asset
{
    public AssetPath GameCameraTemplate { get; init; } = null!;

    public AssetPath[] Contexts { get; init; } = [];
}
