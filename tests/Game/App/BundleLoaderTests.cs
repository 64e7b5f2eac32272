/*
 * Checks how bundles are found, opened and released, using small bundle files written to a
 * temporary folder. Loader writes one file per bundle plus a manifest and returns a module that
 * reads them through a file address; Initialize must finish before variants or assets are asked
 * for. Each "Thing" asset carries the name of its own bundle, so a test can tell which file
 * answered a request. The second test works on a bundle instance directly, without a module.
 */
using Duvo.Game.App.Assets;
using Duvo.Game.App.Updates;

namespace Duvo.Tests;

public sealed class BundleLoaderTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Only_the_bundles_that_the_manifest_lists_with_variants_are_variants_and_the_manifest_stays_open_until_the_end()
    {
        // "plain.v2" has a dot like the others but is not marked as a variant, so "v2" must stay
        // out of the variant names, yet the bundle is still found as "plain".
        var loader = Loader(
            new BundleInfo("plain.v2", "", []),
            new BundleInfo("look.hd", "", [], HasVariant: true),
            new BundleInfo("look.sd", "", [], HasVariant: true));
        game.WaitFor(loader.Initialize());
        Assert.Equal(["hd", "sd"], loader.VariantNames);
        Assert.Contains(BundleManifest.AssetName, Bundle.OpenNames);

        var plain = loader.GetAsset<BundleManifest>(new AssetPath("Thing", "plain"));
        game.WaitFor(plain);
        Assert.Equal("plain.v2", plain.RequiredAsset.Bundles.Single().Name);
        // The variant is matched without regard to case, and is chosen before "look" is requested.
        loader.SetVariant("SD");
        var look = loader.GetAsset<BundleManifest>(new AssetPath("Thing", "look"));
        game.WaitFor(look);
        Assert.Equal("look.sd", look.RequiredAsset.Bundles.Single().Name);

        loader.Dispose();
        Assert.DoesNotContain(BundleManifest.AssetName, Bundle.OpenNames);
    }

    [Fact]
    public void A_request_tells_the_error_of_its_bundle_as_the_bundle_stands_now()
    {
        var file = Path.Combine(folder.Path, "late");
        var bundle = new AssetBundleInstance("late", file, () => []);
        var path = new AssetPath("Thing", "late");
        // The file does not exist yet, so this load fails and leaves its error on the bundle.
        bundle.Load();
        var early = new AssetRequest<BundleManifest>(path, bundle);
        Assert.IsType<IOException>(early.Error, exactMatch: false);

        Write("late", new BundleManifest { Name = "Thing" });
        // Both requests share this bundle, so the successful second load also clears the error
        // that the early request reports, and that request can then complete.
        bundle.Load();
        var later = new AssetRequest<BundleManifest>(path, bundle);
        game.WaitFor(early);

        Assert.Equal((null, null), (early.Error, later.Error));
        Assert.NotNull(early.Asset);
    }

    /// <summary>A loader of bundles that each hold one asset, "Thing", which names the bundle's file.</summary>
    private AssetBundleModule Loader(params BundleInfo[] bundles)
    {
        var version = new VersionData("1", "manifest");
        Write("manifest", new BundleManifest { Name = BundleManifest.AssetName, Bundles = [.. bundles] });
        foreach (var bundle in bundles)
        {
            // The name and checksum given here must match the file name written below,
            // "plain.v2_c" for instance; the manifest's file has no such suffix.
            version.Add(bundle.Name, "c", 1);
            Write($"{bundle.Name}_c", new BundleManifest { Name = "Thing", Bundles = [bundle] });
        }

        return new AssetBundleModule(HostTasks.Start, new ServerUrl(ServerUrl.FilePrefix + folder.Path), version);
    }

    private void Write(string file, Asset asset) =>
        File.WriteAllBytes(Path.Combine(folder.Path, file), BundleFormat.Write([(asset.Name, new AssetWriter(asset).ToBytes(_ => default))]));
}
