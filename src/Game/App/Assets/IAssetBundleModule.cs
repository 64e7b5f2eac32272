namespace Duvo.Game.App.Assets;

/// <summary>Serves assets and scenes from a folder of bundles. A request completes in a later frame than it is made in.</summary>
public interface IAssetBundleModule : IDisposable
{
    IEnumerable<string> VariantNames { get; }

    /// <summary>Requests an asset; a template is a <see cref="Node"/>.</summary>
    IAssetRequest<T> GetAsset<T>(IAssetPath? path) where T : class;

    IAssetWithSubAssetRequest<T> GetAssetWithSubAssets<T>(IAssetPath? path) where T : class;

    ISceneRequest GetScene(IScenePath? path);

    /// <summary>Reads the manifest. Wait for it before asking for anything.</summary>
    TaskHandle? Initialize();

    /// <summary>Selects a variant for every bundle that has it. None of those bundles may be in use.</summary>
    void SetVariant(string name);
}
