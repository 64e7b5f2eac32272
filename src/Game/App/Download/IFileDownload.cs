namespace Duvo.Game.App.Download;

/// <summary>How the download of one file stands.</summary>
public interface IFileDownload
{
    IFileDownloadRequest MetaData { get; }

    long BytesReceived { get; }

    long TotalBytesToReceive { get; }

    float Progress { get; }

    bool Complete { get; }

    bool Canceled { get; }

    bool HasError { get; }

    /// <summary>The error of the last attempt.</summary>
    Exception? Exception { get; }
}
