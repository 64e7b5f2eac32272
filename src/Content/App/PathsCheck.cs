namespace Duvo.Content.App;

/// <summary>Every stored asset path and scene id names something. An empty one stands for none.</summary>
public sealed class PathsCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var (path, asset) in content.All<AssetPath>().Where(found => found.Item != new AssetPath()))
        {
            if (content.Find(path.AssetBundle, path.AssetName) is null)
            {
                content.Fail(asset, $"there is no asset at {path}");
            }
        }

        foreach (var (id, asset) in content.Values<SceneId>().Where(found => found.Item.IsValid))
        {
            if (content.Table<SceneTable>()?.Contains(id) != true)
            {
                content.Fail(asset, $"there is no scene {id}");
            }
        }
    }
}
