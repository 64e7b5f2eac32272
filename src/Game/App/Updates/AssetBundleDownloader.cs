/*
 * Turns the given files into requests with a shared timeout, hands them to the file downloader as
 * one download, and wraps that so a stall counts as a lost connection.
 */
using Duvo.Game.App.Download;

namespace Duvo.Game.App.Updates;

/// <summary>Plugs the file downloader into the updater.</summary>
public sealed class AssetBundleDownloader : IDownloader
{
    private const int Timeout = 5000;

    private readonly FileDownloaderPlugin fileDownloader = FileDownloaderPlugin.Instance;

    public IDownloadProcess Download(params DownloadFileInfo[] files) => new AssetBundleDownloadProcess(fileDownloader.Download(
        files.Select(file => new FileDownloadRequest(file.Source, file.Destination, file.FileSize, timeout: Timeout))));
}
