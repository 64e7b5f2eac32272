/*
 * Opens one bundle file for its first user and closes it when the last one leaves. Load and Unload
 * count a use on this bundle and on each of its dependencies, so the two must be paired. A file
 * that cannot be opened leaves its exception in Error instead of throwing, and the bundle still
 * counts as loaded.
 */
using Duvo.Game.App.Updates;

namespace Duvo.Game.App.Assets;

public delegate AssetBundleInstance[] DependenciesResolver();

/// <summary>One bundle file and the count of its uses. Opening reads only the file's index, so it is done on the spot.</summary>
public class AssetBundleInstance(string name, string assetBundleUrl, DependenciesResolver getDependencies) : IAssetBundleInstance
{
    private AssetBundleInstance[]? dependencies;
    private Bundle? assetBundle;
    private int useCount;

    public IAssetBundleInstance[] Dependencies => [.. Needed];

    public bool AreDependenciesLoaded => Array.TrueForAll(Needed, dependency => dependency.IsLoaded);

    public bool IsLoaded => useCount > 0;

    public Exception? Error { get; private set; }

    public virtual string AssetBundleUrl => assetBundleUrl;

    /// <summary>
    /// Resolved on first need and then kept, because the bundles it names may be registered after
    /// this one.
    /// </summary>
    private AssetBundleInstance[] Needed => dependencies ??= getDependencies();

    /// <summary>
    /// Null, without an exception, while the bundle is in use but could not be opened, so its
    /// callers get a null asset.
    /// </summary>
    private Bundle? Content =>
        IsLoaded ? assetBundle : throw new InvalidOperationException("Cannot request asset before loading the assetBundle");

    public T? GetAsset<T>(string name) where T : class => Content?.Load<T>(name);

    public T[]? GetAssetWithSubAssets<T>(string name) where T : class => Content?.LoadAll<T>(name);

    public void Load()
    {
        // Uses AddUse and not Load, since the list already includes indirect dependencies, which
        // Load would count again. They open before this bundle and are released after it.
        Array.ForEach(Needed, dependency => dependency.AddUse());
        AddUse();
    }

    public void Unload()
    {
        ReleaseUse();
        Array.ForEach(Needed, dependency => dependency.ReleaseUse());
    }

    private void AddUse()
    {
        // A file that could not be opened gets another chance with each new user.
        if (useCount++ > 0 && Error is null)
        {
            return;
        }

        try
        {
            Error = null;
            // The address is read only now, so the variant selected at this moment decides which
            // file is opened.
            assetBundle = Bundle.Open(name, new ServerUrl(AssetBundleUrl).LocalPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or BundleException)
        {
            Error = new IOException($"AssetBundle load for [{AssetBundleUrl}] failed with error: {error.Message}", error);
            if (error is BundleException)
            {
                Log.Error($"Error accessing assetbundle at {AssetBundleUrl}\n{error}");
            }
        }
    }

    private void ReleaseUse()
    {
        if (--useCount == 0)
        {
            assetBundle?.Close();
            assetBundle = null;
        }
    }
}
