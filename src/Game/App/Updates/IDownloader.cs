namespace Duvo.Game.App.Updates;

/// <summary>Fetches files for the updater, which does no network work of its own.</summary>
public interface IDownloader
{
    IDownloadProcess Download(params DownloadFileInfo[] files);
}
