namespace Duvo.Game.App.Updates;

/// <summary>
/// The way into content delivery: it knows the folders, picks the source of an update and builds the loader from its result.
/// </summary>
public sealed class AssetBundlePlugin
{
    private readonly TaskRunner taskRunner;
    private readonly IDownloader downloader;
    private readonly HasInternetAccess hasInternetAccess;

    private AssetBundlePlugin(TaskRunner taskRunner, IDownloader downloader, HasInternetAccess hasInternetAccess)
    {
        this.taskRunner = taskRunner;
        this.downloader = downloader;
        this.hasInternetAccess = hasInternetAccess;
    }

    public static AssetBundlePlugin Instance =>
        Host.Local<State>().instance ?? throw new InvalidOperationException("AssetBundlePlugin.Init() not called yet");

    public static string NormalizedPlatformName => PlatformNameUtil.GetPlatformForAssetBundles();

    public static string CacheDirectory => $"{Application.DataFolder}/AssetBundles/{NormalizedPlatformName}";

    public bool HasInternetAccess => hasInternetAccess();

    public static void Init(TaskRunner taskRunner, IDownloader downloader, HasInternetAccess hasInternetAccess) =>
        Host.Local<State>().instance = new AssetBundlePlugin(taskRunner, downloader, hasInternetAccess);

    /// <summary>Every cached file, relative to the cache folder and with '/' between folders.</summary>
    public static IEnumerable<string> GetAssetBundleNamesInCache() =>
        Directory.CreateDirectory(CacheDirectory).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(CacheDirectory, file.FullName).Replace(Path.DirectorySeparatorChar, '/'));

    public static VersionData GetLocalVersionData(string file) => VersionData.Parse(File.ReadAllText(file));

    public static string GenerateAssetBundleSourceUrl(string baseUrl, string environment) =>
        $"{baseUrl}/{environment}/AssetBundles/{NormalizedPlatformName}";

    public TaskHandle StartTask(IEnumerator task) => taskRunner(task);

    public IFetchSizeProcess FetchSize(string baseUrl, string environment, string gameVersion, GameUpdateFilter? filter = null) =>
        CreateUpdater(baseUrl, environment, gameVersion, filter).GetDownloadSize();

    public IUpdateProcess StartUpdating(
        string baseUrl, string environment, string gameVersion, bool validateIntegrity, GameUpdateFilter? filter = null) =>
        CreateUpdater(baseUrl, environment, gameVersion, filter).Update(validateIntegrity);

    public Assets.IAssetBundleModule CreateAssetBundleModule(IUpdateProcess updateProcess) => new Assets.AssetBundleModule(
        StartTask,
        new ServerUrl(updateProcess.AssetBundleUrl),
        updateProcess.VersionData ?? throw new ArgumentException("The update did not succeed.", nameof(updateProcess)));

    private GameUpdater CreateUpdater(string baseUrl, string environment, string gameVersion, GameUpdateFilter? filter)
    {
        var source = GenerateAssetBundleSourceUrl(baseUrl, environment);
        // The packaged folder may be named behind a scheme, such as "file:///", and is found wherever it stands.
        return baseUrl.Contains(Application.ContentFolder, StringComparison.Ordinal)
            ? new GameUpdater_StreamingAssets(StartTask, source, gameVersion)
            : new GameUpdaterServer(downloader, StartTask, filter ?? (_ => true), source, gameVersion);
    }

    private sealed class State
    {
        public AssetBundlePlugin? instance;
    }
}
