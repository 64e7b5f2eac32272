namespace Duvo.Game.App.Updates;

/// <summary>The content that ships with the app. It is read where it lies; nothing is downloaded, hashed or deleted.</summary>
public sealed class GameUpdater_StreamingAssets(TaskRunner startTask, string sourceUrl, string gameVersion)
    : GameUpdater(startTask, sourceUrl, gameVersion)
{
    public override string AssetBundleSourceUrl => DownloadUrl;

    public override string GetAssetBundleDestination => DownloadUrl;

    protected override IEnumerator GetDownloadSize_Internal(FetchSizeProcess process)
    {
        process.SetSize(0);
        yield break;
    }

    protected override IEnumerator LoadVersionData(UpdateProcess process)
    {
        AdoptVersionData(process);
        yield break;
    }

    protected override IEnumerator DownloadAssetBundles(UpdateProcess process, bool validateIntegrity)
    {
        process.Code = GameUpdateCode.success;
        yield break;
    }
}
