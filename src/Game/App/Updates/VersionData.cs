using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duvo.Game.App.Updates;

/// <summary>One bundle of the content, with the MD5 and the size of its file.</summary>
public sealed record AssetBundleFileInfo(string AssetBundleName, string Checksum, int FileSize)
{
    /// <summary>The checksum is part of the name, so a cache that has a file of this name has the current build.</summary>
    [JsonIgnore]
    public string FileName => $"{AssetBundleName}_{Checksum}";
}

/// <summary>The version file: which bundle files make up the content of one game version.</summary>
public sealed class VersionData(string gameVersion, string assetbundleVersion)
{
    private const string FileBaseName = "version_data_{0}";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    private Dictionary<string, string>? checksumsByAssetBundleName;

    /// <summary>The file name of the manifest bundle.</summary>
    public string AssetbundleVersion => assetbundleVersion;

    public List<AssetBundleFileInfo> FilesInfo { get; init; } = [];

    public string GameVersion => gameVersion;

    public static string GetFileName(string gameVersion) => string.Format(FileBaseName, gameVersion);

    /// <summary>Reads a version file. Its names become paths, so one that would lead out of the content's folder is refused.</summary>
    public static VersionData Parse(string json)
    {
        var data = JsonSerializer.Deserialize<VersionData>(json, Format);
        var isSound = data is { FilesInfo: not null } && StaysInside(data.AssetbundleVersion) && data.FilesInfo.TrueForAll(IsSound);
        return isSound ? data! : throw new InvalidDataException("The version file is empty or names a file outside its folder.");
    }

    public void Add(string assetBundleName, string checksum, int fileSize) => FilesInfo.Add(new(assetBundleName, checksum, fileSize));

    public string GetChecksum(string assetBundleName) =>
        (checksumsByAssetBundleName ??= FilesInfo.ToDictionary(file => file.AssetBundleName, file => file.Checksum))[assetBundleName];

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    private static bool IsSound(AssetBundleFileInfo? file) =>
        file is { FileSize: >= 0 } && StaysInside(file.AssetBundleName) && StaysInside(file.Checksum);

    // Judged by the rules of every platform at once: the same file is served to all of them.
    private static bool StaysInside(string? name) =>
        name is not null && name.IndexOfAny(['\\', ':', '\0']) < 0 && name.Split('/').All(folder => folder.TrimEnd('.', ' ') != "");
}
