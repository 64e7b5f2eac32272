/*
 * Loads a model on first demand and makes one node from it, storing the wanted visibility until
 * that node exists.
 */
namespace Duvo.Game.Presentation.Figures;

/// <summary>One look of an entity's model. It is loaded once, made once, and ends up as visible as last asked.</summary>
internal sealed class VariantInstance(AssetPath assetPath) : IDisposable
{
    private IAssetRequest<Node>? assetRequest;
    private bool isDisposed;

    public Node? Instance { get; private set; }

    public bool IsActive { get; private set; }

    public IEnumerator PreloadAsset()
    {
        // Overlapping calls share one request, and disposal ends their wait.
        while (!isDisposed && !(assetRequest ??= GameEngine.AssetBundleModule.GetAsset<Node>(assetPath)).Complete)
        {
            yield return null;
        }
    }

    public IEnumerator Instantiate(Node parent)
    {
        yield return PreloadAsset();
        // Checked after the wait, since another call may have made the node meanwhile, or Dispose
        // may have unloaded the asset.
        if (Instance is null && !isDisposed)
        {
            Instance = Node.Instantiate(assetRequest!.Asset!, parent);
            Instance.LocalPosition = Vector3.Zero;
            Instance.SetActive(IsActive);
        }
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        Instance?.SetActive(active);
    }

    public void Dispose()
    {
        // Tells coroutines still waiting to finish without making a node.
        isDisposed = true;
        assetRequest?.Unload();
        Instance?.Destroy();
    }
}
