namespace Duvo.Game.App.Updates;

/// <summary>Keeps the local cache of bundle files in line with the asset server.</summary>
public sealed class GameUpdaterServer(
    IDownloader downloader,
    TaskRunner startTask,
    GameUpdateFilter assetBundleFilter,
    string baseSourceUrl,
    string gameVersion) : GameUpdater(startTask, baseSourceUrl, gameVersion)
{
    private const int MaxIntegrityCheckPerFrame = 5;

    private readonly PendingDownloadList pendingDownloadList = new(AssetBundlePlugin.CacheDirectory);

    public override string AssetBundleSourceUrl => ServerUrl.FilePrefix + GetAssetBundleDestination;

    public override string GetAssetBundleDestination => AssetBundlePlugin.CacheDirectory;

    private static bool HasInternet => AssetBundlePlugin.Instance.HasInternetAccess;

    protected override IEnumerator GetDownloadSize_Internal(FetchSizeProcess process)
    {
        var download = HasInternet ? DownloadVersionFile() : null;
        yield return download;
        if (download is { HasError: true } || ReadVersionData() is not { } version)
        {
            process.SetSize(IFetchSizeProcess.Undetermined);
            yield break;
        }

        var missing = new List<AssetBundleTuple>();
        yield return GetMissingFiles(version, missing);
        process.SetSize(missing.Sum(item => item.Size));
    }

    protected override IEnumerator LoadVersionData(UpdateProcess process)
    {
        // Offline, the version file of an earlier run will do.
        if (HasInternet)
        {
            yield return Await(DownloadVersionFile(), process, GameUpdateCode.versionDataMissing);
        }

        if (process.Code == GameUpdateCode.none)
        {
            AdoptVersionData(process);
        }
    }

    protected override IEnumerator DownloadAssetBundles(UpdateProcess process, bool validateIntegrity)
    {
        var version = process.VersionData!;
        var missing = new List<AssetBundleTuple>();
        yield return GetMissingFiles(version, missing);
        ClearUnusedFiles([.. AssetBundleTuple.AllOf(version).Select(item => item.Name), VersionFileName, PendingDownloadList.FileName]);
        if (missing.Count > 0)
        {
            yield return FetchBatch([.. missing.Union([AssetBundleTuple.ManifestOf(version)])], process, validateIntegrity);
        }

        if (process.Code == GameUpdateCode.none)
        {
            pendingDownloadList.Clear();
            process.Code = GameUpdateCode.success;
        }
    }

    private static bool CheckFileIntegrity(string checksum, FileIntegrityChecker checker, string file)
    {
        try
        {
            return checksum == "" || checker.Check(file, checksum);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Runs the download to its end. The process gets a code only if it fails.</summary>
    private static IEnumerator Await(IDownloadProcess download, UpdateProcess process, GameUpdateCode failure)
    {
        download.ProgressionUpdate += process.Update;
        yield return download;
        if (download.LostInternetAccess)
        {
            process.Code = GameUpdateCode.noInternetToDownloadFiles;
        }
        else if (download.HasError)
        {
            process.Errors = download.Errors;
            process.Code = failure;
        }
    }

    private string LocalPath(string name) => $"{GetAssetBundleDestination}/{name}";

    private DownloadFileInfo Describe(AssetBundleTuple item) =>
        new($"{DownloadUrl}/{item.Name}", LocalPath(item.Name), item.Checksum, (uint)item.Size);

    private IDownloadProcess DownloadVersionFile() => downloader.Download(Describe(new AssetBundleTuple(VersionFileName, 0, "")));

    private IEnumerator GetMissingFiles(VersionData version, List<AssetBundleTuple> missing)
    {
        using var checker = new FileIntegrityChecker();
        var cached = AssetBundlePlugin.GetAssetBundleNamesInCache().ToHashSet();
        var pending = pendingDownloadList.Load()?.ToHashSet() ?? cached;
        var hashed = 0;
        foreach (var item in AssetBundleTuple.AllOf(version).Where(item => assetBundleFilter(item.Name)))
        {
            if (!cached.Contains(item.Name))
            {
                missing.Add(item);
            }
            else if (pending.Contains(item.Name))
            {
                // Without a checksum, nothing can show that the manifest of an interrupted batch is whole.
                if (item.Checksum == "" || !CheckFileIntegrity(item.Checksum, checker, LocalPath(item.Name)))
                {
                    missing.Add(item);
                }

                if (++hashed % MaxIntegrityCheckPerFrame == 0)
                {
                    yield return null;
                }
            }
        }
    }

    private void ClearUnusedFiles(string[] fileNamesToKeep)
    {
        foreach (var name in AssetBundlePlugin.GetAssetBundleNamesInCache().Except(fileNamesToKeep).ToArray())
        {
            File.Delete(LocalPath(name));
        }
    }

    private IEnumerator FetchBatch(AssetBundleTuple[] batch, UpdateProcess process, bool validateIntegrity)
    {
        if (!HasInternet)
        {
            process.Code = GameUpdateCode.noInternetToDownloadFiles;
            yield break;
        }

        pendingDownloadList.Save(batch.Select(item => item.Name));
        var files = Array.ConvertAll(batch, Describe);
        foreach (var file in files.Where(file => File.Exists(file.Destination)))
        {
            File.Delete(file.Destination);
        }

        yield return Await(downloader.Download(files), process, GameUpdateCode.downloadError);
        if (validateIntegrity && process.Code == GameUpdateCode.none)
        {
            yield return Validate(files, process);
        }
    }

    private static IEnumerator Validate(DownloadFileInfo[] files, UpdateProcess process)
    {
        process.EUpdateStep = EUpdateStep.ValidatingFiles;
        using var checker = new FileIntegrityChecker();
        var hashed = 0;
        var allMatch = true;
        foreach (var file in files)
        {
            if (!CheckFileIntegrity(file.Checksum, checker, file.Destination))
            {
                File.Delete(file.Destination);
                allMatch = false;
            }

            if (++hashed % MaxIntegrityCheckPerFrame == 0)
            {
                process.Update((float)hashed / files.Length, 0, 0, process.BytesPerSeconds);
                yield return null;
            }
        }

        if (!allMatch)
        {
            process.Code = GameUpdateCode.integrityError;
        }
    }
}
