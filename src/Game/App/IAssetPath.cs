namespace Duvo.Game.App;

/// <summary>Where an asset lies: a bundle, and a name inside it.</summary>
public interface IAssetPath
{
    string AssetBundle { get; }

    string AssetName { get; }
}
