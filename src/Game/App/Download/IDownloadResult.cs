namespace Duvo.Game.App.Download;

public enum EFileDownloadResult
{
    None,
    Success,
    Cancel,
    DownloadError,
    InternetAccessError,
}

/// <summary>How the download of a set of files ended. The lists by outcome are filled when it ends.</summary>
public interface IDownloadResult
{
    EFileDownloadResult Result { get; }

    IFileDownload[] AllDownloads { get; }

    IFileDownload[] DownloadSuccess { get; }

    IFileDownload[] DownloadErrors { get; }

    IFileDownload[] CanceledDownload { get; }

    bool HasCancel { get; }

    /// <summary>True for anything but success, also while the download runs.</summary>
    bool HasError { get; }
}
