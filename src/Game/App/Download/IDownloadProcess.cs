namespace Duvo.Game.App.Download;

public delegate void DownloadProgressionUpdate(double percent, ulong bytesReceived, ulong totalBytesToReceive, ulong bytesPerSecond);

/// <summary>The download of a set of files. Its owner steps it once a frame; nothing moves before the first step.</summary>
public interface IDownloadProcess : IEnumerator
{
    event DownloadProgressionUpdate? OnProgressionUpdate;

    ulong BytesReceived { get; }

    ulong TotalBytesToReceive { get; }

    ulong BytesPerSecond { get; }

    float Progress { get; }

    bool Complete { get; }

    IDownloadResult DownloadResult { get; }

    void Cancel();
}
