namespace Duvo.Engine;

/// <summary>The one asset of the manifest bundle: every other bundle, with what it needs.</summary>
public sealed class BundleManifest : Asset
{
    public const string AssetName = "AssetBundleManifest";

    public List<BundleInfo> Bundles { get; init; } = [];

    public string[] BundleNames => [.. Bundles.Select(bundle => bundle.Name)];

    /// <summary>The bundles that are one of several variants, named after their last dot.</summary>
    public string[] BundleNamesWithVariant => [.. Bundles.Where(bundle => bundle.HasVariant).Select(bundle => bundle.Name)];

    /// <summary>Everything that the bundle needs, directly or not.</summary>
    public string[] DependenciesOf(string bundle) => Find(bundle)?.Dependencies ?? [];

    public string HashOf(string bundle) => Find(bundle)?.Hash ?? "";

    private BundleInfo? Find(string name) => Bundles.Find(bundle => bundle.Name == name);
}

/// <param name="Hash">The MD5 of the bundle's file, in lower-case hexadecimal.</param>
/// <param name="HasVariant">Whether the bundle is one variant of several, which its name tells after its last dot.</param>
[Content]
public sealed record BundleInfo(string Name, string Hash, string[] Dependencies, bool HasVariant = false);
