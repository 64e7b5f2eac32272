namespace Duvo.Game.App.Assets;

/// <summary>A request that holds one use of its bundle, and takes what it wants from it on the first step that finds it open.</summary>
public abstract class BaseAssetRequest(IAssetBundleInstance assetBundle) : IRequest
{
    public event Action? Ready;

    public bool Complete { get; private set; }

    public bool Unloaded { get; private set; }

    public Exception? Error { get; private set; } = assetBundle.Error;

    public object? Current => null;

    public bool MoveNext()
    {
        if (Unloaded)
        {
            throw new InvalidOperationException("Cannot yield on an unloaded request");
        }

        if (Complete)
        {
            return false;
        }

        if (!assetBundle.IsLoaded)
        {
            return true;
        }

        Finish();
        return false;
    }

    public virtual void Unload()
    {
        if (!Unloaded)
        {
            assetBundle.Unload();
        }

        Complete = false;
        Unloaded = true;
        Ready = null;
    }

    public void Reset()
    {
    }

    protected abstract void FillAsset(IAssetBundleInstance bundle);

    protected Exception Missing(object path) =>
        new InvalidOperationException($"Nothing could be loaded from {path}. {Error?.Message}", Error);

    private void Finish()
    {
        try
        {
            FillAsset(assetBundle);
        }
        catch (BundleException error)
        {
            Error = error;
            Log.Exception(error);
        }

        Complete = true;
        Ready?.Invoke();
    }
}
