namespace Duvo.Engine;

/// <summary>The one asset of the manifest bundle: every other bundle, with what it needs.</summary>
public sealed class BundleManifest : Asset
{
    public const string AssetName = "AssetBundleManifest";

    public List<BundleInfo> Bundles { get; init; } = [];

    public string[] BundleNames => [.. Bundles.Select(bundle => bundle.Name)];

    /// <summary>The bundles whose name ends in a dot and a variant.</summary>
    public string[] BundleNamesWithVariant => [.. BundleNames.Where(name => name.Contains('.'))];

    /// <summary>Everything that the bundle needs, directly or not.</summary>
    public string[] DependenciesOf(string bundle) => Find(bundle)?.Dependencies ?? [];

    public string HashOf(string bundle) => Find(bundle)?.Hash ?? "";

    private BundleInfo? Find(string name) => Bundles.Find(bundle => bundle.Name == name);
}

/// <param name="Hash">The MD5 of the bundle's file, in lower-case hexadecimal.</param>
[Content]
public sealed record BundleInfo(string Name, string Hash, string[] Dependencies);
