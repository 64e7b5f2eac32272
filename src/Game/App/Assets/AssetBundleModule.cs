/*
 * Turns the manifest into a table of bundles by name, then serves asset and scene requests from
 * it. The table is empty until the task from Initialize has run, so a request made earlier throws.
 * Each request takes one use of its bundle when it is made and gives it back when it is unloaded;
 * meanwhile a pump task steps it to completion. Variants are switched across all bundles that have
 * them, which works only while those are not in use.
 */
using Duvo.Game.App.Updates;

namespace Duvo.Game.App.Assets;

/// <summary>The loader: it registers the manifest's bundles and serves requests from them.</summary>
public sealed class AssetBundleModule(TaskRunner taskRunner, IServerUrl url, VersionData versionData) : IAssetBundleModule
{
    private readonly Dictionary<string, AssetBundleInstance> assetBundleByName = [];
    private readonly OrderedDictionary<string, List<AssetBundleVariantInstance>> assetBundleByVariant = [];
    private AssetBundleInstance? manifestInstance;

    public IEnumerable<string> VariantNames => assetBundleByVariant.Keys;

    /// <summary>The task is faulted when the manifest cannot be read or does not fit the version file.</summary>
    public TaskHandle Initialize() => taskRunner(RegisterBundles());

    public IAssetRequest<T> GetAsset<T>(IAssetPath? path) where T : class
    {
        path.ThrowIfNullOrEmpty();
        return Serve(new AssetRequest<T>(path, Use(path.AssetBundle)));
    }

    public IAssetWithSubAssetRequest<T> GetAssetWithSubAssets<T>(IAssetPath? path) where T : class
    {
        path.ThrowIfNullOrEmpty();
        return Serve(new AssetWithSubAssetRequest<T>(path, Use(path.AssetBundle)));
    }

    public ISceneRequest GetScene(IScenePath? path)
    {
        path.ThrowIfNullOrEmpty();
        return Serve(new SceneRequest(path, Use(path.AssetBundle)));
    }

    public void SetVariant(string name)
    {
        var variant = name.ToLowerInvariant();
        // A variant that no bundle has is ignored; a bundle in use makes the call throw.
        assetBundleByVariant.GetValueOrDefault(variant)?.ForEach(bundle => bundle.SetVariant(variant));
    }

    public void Dispose()
    {
        // Only the manifest's own use is given back here. A bundle taken by a request stays open
        // until that request is unloaded.
        assetBundleByName.Clear();
        assetBundleByVariant.Clear();
        manifestInstance?.Unload();
        manifestInstance = null;
    }

    // A bundle is asked for by its name up to its last dot, which is where a variant's name starts.
    private static string RegisteredName(string bundle) => bundle.LastIndexOf('.') is >= 0 and var dot ? bundle[..dot] : bundle;

    // So that a request completes, and raises its event, even if nobody waits on it.
    private static IEnumerator Pump(IRequest request)
    {
        // Waits before the first step, so the caller has time to subscribe to Ready. Unloaded is
        // tested before MoveNext, which throws on an unloaded request.
        do
        {
            yield return null;
        }
        while (!request.Unloaded && request.MoveNext());
    }

    private T Serve<T>(T request) where T : IRequest
    {
        taskRunner(Pump(request));
        return request;
    }

    private AssetBundleInstance Use(string name)
    {
        var bundle = assetBundleByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException("Missing assetbundle: " + name);
        bundle.Load();
        return bundle;
    }

    private IEnumerator RegisterBundles()
    {
        var manifest = ReadManifest();
        var withVariant = manifest.BundleNamesWithVariant;
        foreach (var bundle in manifest.BundleNames)
        {
            // A variant bundle "ui.hd" is registered as "ui" with the variant "hd", so callers ask
            // for "ui" whichever variant is selected.
            var name = RegisteredName(bundle);
            // The file name is built from the full bundle name, variant included, and its
            // checksum, so each variant has its own address.
            var address = url.Combine($"{bundle}_{versionData.GetChecksum(bundle)}").Url;
            // Looks the names up only when called, as a dependency may come later in the manifest
            // than the bundle that needs it.
            DependenciesResolver resolver = () =>
                [.. manifest.DependenciesOf(bundle).Select(needed => assetBundleByName[RegisteredName(needed)])];
            if (withVariant.Contains(bundle))
            {
                RegisterVariant(name, new VariantInfo(bundle.Length > name.Length ? bundle[(name.Length + 1)..] : "", address), resolver);
            }
            else
            {
                // Add throws on a name that is already taken, which faults the initialisation
                // instead of silently replacing a bundle.
                assetBundleByName.Add(name, new AssetBundleInstance(name, address, resolver));
            }
        }

        yield break;
    }

    /// <summary>The manifest keeps its one use until the loader is disposed.</summary>
    private BundleManifest ReadManifest()
    {
        // Stored before it is opened, so that Dispose can give the use back even if reading the
        // manifest fails.
        var bundle = manifestInstance = new AssetBundleInstance(BundleManifest.AssetName, url.Combine(versionData.AssetbundleVersion).Url, () => []);
        bundle.Load();
        return bundle.GetAsset<BundleManifest>(BundleManifest.AssetName)
            ?? throw bundle.Error ?? new InvalidDataException($"{bundle.AssetBundleUrl} holds no manifest.");
    }

    private void RegisterVariant(string name, VariantInfo variant, DependenciesResolver resolver)
    {
        // The first variant of a name creates the bundle and later ones join it. If a plain bundle
        // holds the name, the Add below throws.
        if (assetBundleByName.GetValueOrDefault(name) is not AssetBundleVariantInstance bundle)
        {
            assetBundleByName.Add(name, bundle = new AssetBundleVariantInstance(name, resolver));
        }

        bundle.AddVariant(variant);
        assetBundleByVariant.TryAdd(variant.VariantName, []);
        assetBundleByVariant[variant.VariantName].Add(bundle);
    }
}
