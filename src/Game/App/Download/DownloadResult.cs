/*
 * Sorts the files of a batch by outcome and sums them up in one Result. DownloadProcess calls
 * Finish when the batch ends; until then the sorted lists are empty.
 */
namespace Duvo.Game.App.Download;

/// <inheritdoc cref="IDownloadResult"/>
internal sealed class DownloadResult(IFileDownload[] allDownloads) : IDownloadResult
{
    public EFileDownloadResult Result { get; private set; }

    public IFileDownload[] AllDownloads => allDownloads;

    public IFileDownload[] DownloadSuccess { get; private set; } = [];

    public IFileDownload[] DownloadErrors { get; private set; } = [];

    public IFileDownload[] CanceledDownload { get; private set; } = [];

    public bool HasCancel => Result == EFileDownloadResult.Cancel;

    /// <summary>
    /// True for a cancelled batch too, so test HasCancel first to tell them apart.
    /// </summary>
    public bool HasError => Result != EFileDownloadResult.Success;

    public void Finish(bool lostInternetAccess)
    {
        DownloadSuccess = Array.FindAll(allDownloads, file => file is { Complete: true, HasError: false, Canceled: false });
        DownloadErrors = Array.FindAll(allDownloads, file => file.HasError);
        CanceledDownload = Array.FindAll(allDownloads, file => file.Canceled);
        // The first match wins: with one failed and two cancelled files the Result is
        // DownloadError and HasCancel is false, though CanceledDownload holds two.
        Result = lostInternetAccess ? EFileDownloadResult.InternetAccessError
            : DownloadErrors.Length > 0 ? EFileDownloadResult.DownloadError
            : CanceledDownload.Length > 0 ? EFileDownloadResult.Cancel
            : EFileDownloadResult.Success;
    }
}
