/*
 * Holds one typed asset from a bundle. Asset is null until the request completes, stays null if
 * the bundle yields nothing, and is cleared by Unload.
 */
namespace Duvo.Game.App.Assets;

/// <inheritdoc cref="IAssetRequest{T}"/>
public sealed class AssetRequest<T>(IAssetPath assetPath, IAssetBundleInstance assetBundle)
    : BaseAssetRequest(assetBundle), IAssetRequest<T>
    where T : class
{
    public T? Asset { get; private set; }

    /// <summary>
    /// Also throws when read before completion.
    /// </summary>
    public T RequiredAsset => Asset ?? throw Missing($"{assetPath} as a {typeof(T).Name}");

    public override void Unload()
    {
        Asset = null;
        base.Unload();
    }

    protected override void FillAsset(IAssetBundleInstance bundle) => Asset = bundle.GetAsset<T>(assetPath.AssetName);
}
