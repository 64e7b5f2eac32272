namespace Duvo.Game.App.Assets;

/// <summary>A request that holds one use of its bundle, and takes what it wants from it on the first step that finds it open.</summary>
public abstract class BaseAssetRequest(IAssetBundleInstance assetBundle) : IRequest
{
    public event Action? Ready;

    public bool Complete { get; private set; }

    public bool Unloaded { get; private set; }

    private Exception? readError;

    /// <summary>What reading the asset raised, or else the bundle's error as it stands: a bundle that is opened again may mend.</summary>
    public Exception? Error => readError ?? assetBundle.Error;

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
            readError = error;
            Log.Exception(error);
        }

        Complete = true;
        Ready?.Invoke();
    }
}
