/*
 * Drives a batch of downloads as an enumerator: the caller keeps stepping MoveNext until it
 * returns false, then reads DownloadResult. Each step polls the files, checks for internet access,
 * requeues failures, starts at most one transfer and reports progress.
 */
namespace Duvo.Game.App.Download;

/// <summary>Downloads a set of files, a few at a time, giving each a limited number of attempts.</summary>
public sealed class DownloadProcess : IDownloadProcess
{
    private const long RetryPause = 1000;

    private readonly int maxConcurentDownload;
    private readonly int maxRetry;
    private readonly FileDownloadProcess[] downloadList;
    private readonly DownloadResult downloadResult;
    private readonly DownloadTracker downloadTracker = new();
    private bool hasStarted;

    public DownloadProcess(int maxConcurentDownload, int maxRetry, IEnumerable<IFileDownloadRequest> requests)
    {
        this.maxConcurentDownload = maxConcurentDownload;
        this.maxRetry = maxRetry;
        downloadList = [.. requests.Select(request => new FileDownloadProcess(request))];
        // The result gets its own array but the same file objects, so it sees their final state
        // when Finish sorts them.
        downloadResult = new DownloadResult([.. downloadList]);
    }

    public event DownloadProgressionUpdate? OnProgressionUpdate;

    public ulong BytesReceived { get; private set; }

    public ulong TotalBytesToReceive { get; private set; }

    public ulong BytesPerSecond => downloadTracker.BytePerSeconds;

    public float Progress { get; private set; }

    public bool Complete { get; private set; }

    public IDownloadResult DownloadResult => downloadResult;

    public object? Current => null;

    /// <summary>
    /// Only tells the files; the result is filled in by a later MoveNext.
    /// </summary>
    public void Cancel() => Array.ForEach(downloadList, file => file.Cancel());

    public bool MoveNext()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            TotalBytesToReceive = downloadList.Aggregate(0UL, (total, file) => total + SizeOf(file.MetaData));
            OnProgressionUpdate?.Invoke(0, 0, TotalBytesToReceive, 0);
        }

        Array.ForEach(downloadList, file => file.Poll());
        if (!FileDownloaderPlugin.Instance.HasInternetAccess)
        {
            // Losing access ends the whole batch without setting Complete, so a caller has to look
            // at the result.
            Array.ForEach(Array.FindAll(downloadList, file => file.IsDownloading), file => file.Cancel());
            downloadResult.Finish(lostInternetAccess: true);
            return false;
        }

        // Must precede the completeness test, so that a failed file with attempts left is requeued
        // before the batch can be judged finished.
        StartNextTransfer();
        ReportProgress();
        // True for an empty list as well, so an empty batch succeeds on its first step.
        Complete = Array.TrueForAll(downloadList, file => file.Complete);
        if (Complete)
        {
            downloadResult.Finish(lostInternetAccess: false);
        }

        return !Complete;
    }

    public void Reset()
    {
    }

    private static ulong SizeOf(IFileDownloadRequest request) =>
        request.FetchFileSize ? ZervWebClient.FetchSize(request.Source) : request.FileSize;

    private void StartNextTransfer()
    {
        var now = TimeUtil.Epoch;
        foreach (var file in downloadList.Where(file => file.HasError && file.TryCount < maxRetry))
        {
            file.MakePending(now);
        }

        if (downloadList.Count(file => file.IsDownloading) < maxConcurentDownload)
        {
            // One start per step: with a limit of 3, the slots fill over three steps. A file whose
            // Cooldown is 5000 can start from 6001 on.
            Array.Find(downloadList, file => file.IsPending && now - file.Cooldown > RetryPause)?.Start();
        }
    }

    private void ReportProgress()
    {
        BytesReceived = (ulong)downloadList.Sum(file => file.BytesReceived);

        // Files of unknown size add to the bytes but not to the total.
        var percent = TotalBytesToReceive == 0 ? 0 : Math.Min((double)BytesReceived / TotalBytesToReceive, 1);
        Progress = (float)percent;
        OnProgressionUpdate?.Invoke(percent, BytesReceived, TotalBytesToReceive, BytesPerSecond);
        // Pushed after the event, so the speed just reported does not yet include this step's
        // bytes.
        downloadTracker.Push(BytesReceived);
    }
}
