namespace Duvo.Engine;

/// <summary>Where bundles lie below the content folder, which is also how an asset server lays them out.</summary>
public static class ContentFolders
{
    public const string Environment = "live";

    public static string Platform { get; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    public static string Bundles { get; } = $"{Environment}/AssetBundles/{Platform}";
}
