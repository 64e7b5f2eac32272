/*
 * Serves as the entry point for downloads and holds the limits that they share. Init must run
 * before Instance is read; it wires the log and stores one plugin in the host's local state. The
 * Download overloads funnel into one that builds a new DownloadProcess, which the caller then
 * steps.
 */
using Duvo.Game.Foundation.Diagnostics;

namespace Duvo.Game.App.Download;

/// <summary>Starts downloads with the app's limits on concurrency and attempts. Certificates get the standard checks.</summary>
public sealed class FileDownloaderPlugin
{
    private readonly int maxConcurentDownload;
    private readonly int maxRetry;
    private readonly HasInternetAccess hasInternetAccess;

    private FileDownloaderPlugin(int maxConcurentDownload, int maxRetry, HasInternetAccess hasInternetAccess)
    {
        this.maxConcurentDownload = maxConcurentDownload;
        this.maxRetry = maxRetry;
        this.hasInternetAccess = hasInternetAccess;
    }

    public static FileDownloaderPlugin Instance =>
        Host.Local<State>().instance ?? throw new InvalidOperationException("FileDownloaderPlugin.Init() not called yet");

    /// <summary>
    /// Goes straight to the logger and not through Instance, so it can be set before Init.
    /// </summary>
    public static LogLevel LoggingLevel
    {
        get => Logger.ActiveLogLevel;
        set => Logger.SetLogLevel(value);
    }

    /// <summary>
    /// Runs the test anew on each read; no answer is cached.
    /// </summary>
    public bool HasInternetAccess => hasInternetAccess();

    /// <summary><paramref name="maxRetry"/> counts every attempt at a file, the first included.</summary>
    public static void Init(ILogSink logHandler, int maxConcurentDownload, int maxRetry, HasInternetAccess? hasInternetAccess = null)
    {
        SetLoggerHandler(logHandler);
        // A second call replaces the instance, and processes created earlier keep the limits they
        // were given. Without a test the connection counts as present.
        Host.Local<State>().instance = new FileDownloaderPlugin(maxConcurentDownload, maxRetry, hasInternetAccess ?? (() => true));
    }

    public static void SetLoggerHandler(ILogSink logHandler) => Logger.Init("File Downloader", logHandler);

    public IDownloadProcess Download(IEnumerable<IFileDownloadRequest> requests) => Download(maxConcurentDownload, requests);

    /// <summary>
    /// Overrides only the concurrency for this process; the attempt limit still comes from Init.
    /// </summary>
    public IDownloadProcess Download(int concurentDownload, IEnumerable<IFileDownloadRequest> requests) =>
        new DownloadProcess(concurentDownload, maxRetry, requests);

    /// <summary>
    /// Wraps the file in a list of one, with its size left at 0 and not asked of the server.
    /// </summary>
    public IDownloadProcess Download(string source, string destination, int timeout = 0) =>
        Download([new FileDownloadRequest(source, destination, timeout: timeout)]);

    private sealed class State
    {
        public FileDownloaderPlugin? instance;
    }
}
