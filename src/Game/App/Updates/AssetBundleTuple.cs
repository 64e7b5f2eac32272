namespace Duvo.Game.App.Updates;

/// <summary>One file to check or fetch. The manifest has neither a size nor a checksum.</summary>
public sealed record AssetBundleTuple(string Name, long Size, string Checksum)
{
    public static AssetBundleTuple ManifestOf(VersionData version) => new(version.AssetbundleVersion, 0, "");

    public static List<AssetBundleTuple> AllOf(VersionData version) =>
        [.. version.FilesInfo.Select(file => new AssetBundleTuple(file.FileName, file.FileSize, file.Checksum)), ManifestOf(version)];
}
