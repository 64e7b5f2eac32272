namespace Duvo.Game.App;

/// <summary>The stored address of a scene. The scene's name comes first.</summary>
[Content]
public sealed record ScenePath(string SceneName, string AssetBundle) : IScenePath
{
    /// <summary>The empty path, which names nothing and cannot be loaded.</summary>
    public ScenePath() : this("", "")
    {
    }

    public override string ToString() => $"{AssetBundle}:{SceneName}";
}
