namespace Duvo.Game.App;

/// <summary>Where a scene lies: a bundle, and a name inside it.</summary>
public interface IScenePath
{
    string AssetBundle { get; }

    string SceneName { get; }
}
