/*
 * Carries one file through its attempts as a small state machine. Start opens a client and a
 * transfer, and Poll must then be called for the outcome to reach State, since nothing here reacts
 * to the transfer by itself. MakePending returns the file to its waiting state for another
 * attempt, while Cancel ends it. Pending and downloading both have State None and differ only in
 * whether a transfer exists.
 */
using Duvo.Game.App.Connectivity;

namespace Duvo.Game.App.Download;

/// <summary>One file of a download, over all its attempts.</summary>
internal sealed class FileDownloadProcess(IFileDownloadRequest request) : IFileDownload
{
    private ZervWebClient? webClient;
    private WebWork<Exception?>? transfer;

    public enum EState
    {
        None,
        Error,
        Success,
        Canceled,
    }

    public IFileDownloadRequest MetaData => request;

    public EState State { get; private set; }

    public Exception? Exception { get; private set; }

    public int TryCount { get; private set; }

    /// <summary>When the file last failed, as a <see cref="TimeUtil.Epoch"/> reading.</summary>
    public long Cooldown { get; private set; }

    public bool Complete => State != EState.None;

    public bool IsDownloading => !Complete && transfer is not null;

    public bool IsPending => !Complete && transfer is null;

    public bool HasError => State == EState.Error;

    public bool Canceled => State == EState.Canceled;

    /// <summary>
    /// Read from the current attempt's client, so it is 0 before Start and falls back to 0 after
    /// MakePending.
    /// </summary>
    public long BytesReceived => webClient?.BytesReceived ?? 0;

    public long TotalBytesToReceive => webClient?.TotalBytesToReceive ?? 0;

    public float Progress => TotalBytesToReceive == 0 ? 0 : (float)BytesReceived / TotalBytesToReceive;

    public void Start()
    {
        if (IsDownloading)
        {
            throw new InvalidOperationException("Already downloading file : " + request.Source);
        }

        // Opening the file for writing does not create missing folders; creating one that exists
        // does nothing.
        request.Destination.Directory?.Create();
        webClient = new ZervWebClient(request.Timeout);
        transfer = webClient.DownloadFile(request.Source, request.Destination.FullName);
        TryCount++;
    }

    /// <summary>Takes note of a transfer that has ended.</summary>
    public void Poll()
    {
        // A canceled file is already complete, so the error its aborted transfer returns cannot
        // overwrite Canceled.
        if (!Complete && transfer is { IsDone: true })
        {
            Exception = transfer.Result;
            State = Exception is null ? EState.Success : EState.Error;
        }
    }

    /// <summary>
    /// Has to come before a retry's Start: while State still holds the old outcome, Poll would
    /// ignore the new transfer. TryCount is kept, so it goes on counting over all attempts.
    /// </summary>
    public void MakePending(long cooldown)
    {
        State = EState.None;
        Exception = null;
        Cooldown = cooldown;
        webClient = null;
        transfer = null;
    }

    public void Cancel()
    {
        // Without a client, before the first Start or after MakePending, only the state changes.
        webClient?.Cancel();
        State = EState.Canceled;
    }
}
