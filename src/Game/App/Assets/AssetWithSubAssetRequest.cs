/*
 * Holds an asset together with its sub-assets. Assets is null until a step of the base class finds
 * the bundle open and calls FillAsset, and Unload clears it again.
 */
namespace Duvo.Game.App.Assets;

/// <inheritdoc cref="IAssetWithSubAssetRequest{T}"/>
public sealed class AssetWithSubAssetRequest<T>(IAssetPath assetPath, IAssetBundleInstance assetBundle)
    : BaseAssetRequest(assetBundle), IAssetWithSubAssetRequest<T> where T : class
{
    public T[]? Assets { get; private set; }

    public override void Unload()
    {
        Assets = null;
        base.Unload();
    }

    protected override void FillAsset(IAssetBundleInstance bundle) => Assets = bundle.GetAssetWithSubAssets<T>(assetPath.AssetName);
}
