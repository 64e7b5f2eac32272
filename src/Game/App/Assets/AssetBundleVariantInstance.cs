namespace Duvo.Game.App.Assets;

/// <summary>One of the files in which a bundle exists.</summary>
public sealed record VariantInfo(string VariantName, string AssetBundleUrl);

/// <summary>A bundle that exists in several variants. The first one added is selected until another is.</summary>
public sealed class AssetBundleVariantInstance(string name, DependenciesResolver getDependencies)
    : AssetBundleInstance(name, "", getDependencies)
{
    private readonly Dictionary<string, VariantInfo> variantByName = [];
    private VariantInfo? curentVariantInfo;

    public override string AssetBundleUrl => curentVariantInfo?.AssetBundleUrl ?? "";

    public void AddVariant(VariantInfo variant)
    {
        variantByName[variant.VariantName] = variant;
        curentVariantInfo ??= variant;
    }

    public void SetVariant(string variantName) => curentVariantInfo = IsLoaded
        ? throw new InvalidOperationException("Cannot change variant when the bundle is loaded or loading")
        : variantByName[variantName];
}
