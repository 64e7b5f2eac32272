using System.Text.Json;

namespace Duvo.Game.App.Updates;

/// <summary>Keeps a bundle file in a job when it answers true for the file's name.</summary>
public delegate bool GameUpdateFilter(string fileName);

/// <summary>Brings the bundles in line with the version file of the running game. An updater serves one job.</summary>
public abstract class GameUpdater(TaskRunner startTask, string downloadUrl, string gameVersion)
{
    public string DownloadUrl { get; set; } = downloadUrl;

    /// <summary>The address that the loader reads bundles from after a successful update.</summary>
    public abstract string AssetBundleSourceUrl { get; }

    /// <summary>The local folder that holds this source's files.</summary>
    public abstract string GetAssetBundleDestination { get; }

    protected string VersionFileName { get; } = VersionData.GetFileName(gameVersion);

    public IFetchSizeProcess GetDownloadSize()
    {
        var process = new FetchSizeProcess();
        startTask(Measure(process));
        return process;
    }

    public IUpdateProcess Update(bool validateIntegrity)
    {
        var process = new UpdateProcess();
        process.Task = startTask(Update_Internal(process, validateIntegrity));
        return process;
    }

    protected abstract IEnumerator GetDownloadSize_Internal(FetchSizeProcess process);

    /// <summary>Sets the process's version data and its code.</summary>
    protected abstract IEnumerator LoadVersionData(UpdateProcess process);

    /// <summary>Gets the files of the process's version data and sets its code.</summary>
    protected abstract IEnumerator DownloadAssetBundles(UpdateProcess process, bool validateIntegrity);

    /// <summary>The version file in this source's local folder, or null when there is none that can be used.</summary>
    protected VersionData? ReadVersionData()
    {
        try
        {
            return AssetBundlePlugin.GetLocalVersionData($"{new ServerUrl(GetAssetBundleDestination).LocalPath}/{VersionFileName}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Warning($"Cannot use {VersionFileName}: {error.Message}");
            return null;
        }
    }

    protected void AdoptVersionData(UpdateProcess process)
    {
        process.VersionData = ReadVersionData();
        process.Code = process.VersionData is null ? GameUpdateCode.versionDataMissing : GameUpdateCode.success;
    }

    private IEnumerator Measure(FetchSizeProcess process)
    {
        var job = startTask(GetDownloadSize_Internal(process));
        yield return job;
        if (job.IsFaulted)
        {
            process.SetSize(IFetchSizeProcess.Undetermined);
        }
    }

    private IEnumerator Update_Internal(UpdateProcess process, bool validateIntegrity)
    {
        process.EUpdateStep = EUpdateStep.VersionData;
        yield return RunStep(process, LoadVersionData(process), GameUpdateCode.versionDataMissing);
        if (process.Code != GameUpdateCode.success)
        {
            yield break;
        }

        process.EUpdateStep = EUpdateStep.DownloadingFiles;
        yield return RunStep(process, DownloadAssetBundles(process, validateIntegrity), GameUpdateCode.downloadError);
        if (process.Code == GameUpdateCode.success)
        {
            process.AssetBundleUrl = AssetBundleSourceUrl;
            process.EUpdateStep = EUpdateStep.Complete;
        }
    }

    private IEnumerator RunStep(UpdateProcess process, IEnumerator step, GameUpdateCode codeWhenItRaises)
    {
        process.Code = GameUpdateCode.none;
        var task = startTask(step);
        yield return task;
        if (task.IsFaulted)
        {
            process.Code = codeWhenItRaises;
        }
    }
}
