namespace Duvo.Game.App;

/// <summary>The stored address of an asset that is loaded on demand. The asset's name comes first.</summary>
[Content]
public sealed record AssetPath(string AssetName, string AssetBundle) : IAssetPath
{
    /// <summary>The empty path, which names nothing and cannot be loaded.</summary>
    public AssetPath() : this("", "")
    {
    }

    public override string ToString() => $"{AssetBundle}:{AssetName}";
}
