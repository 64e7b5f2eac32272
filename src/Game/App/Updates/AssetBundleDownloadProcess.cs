/*
 * Wraps a file download as a wait that is stepped through MoveNext, passing on its progress and
 * result. Each step also checks the speed; a stall cancels the download and sets speedTooLow,
 * which LostInternetAccess reports just like a real access error.
 */
namespace Duvo.Game.App.Updates;

/// <summary>A download that gives up, as if the connection were lost, when it has all but stalled.</summary>
public sealed class AssetBundleDownloadProcess : IDownloadProcess
{
    private const long GraceMilliseconds = 10_000;
    private const ulong LeastBytesPerSecond = 10;

    private readonly Download.IDownloadProcess download;
    private readonly long startTime = TimeUtil.Epoch;
    private bool speedTooLow;

    public AssetBundleDownloadProcess(Download.IDownloadProcess download)
    {
        this.download = download;
        download.OnProgressionUpdate += (percent, received, total, speed) => ProgressionUpdate?.Invoke(percent, received, total, speed);
    }

    public event GameUpdateProgressionUpdate? ProgressionUpdate;

    public bool Complete => download.Complete;

    public bool HasError => download.DownloadResult.HasError;

    public Exception[] Errors => [.. download.DownloadResult.DownloadErrors.Select(file => file.Exception).OfType<Exception>()];

    public bool LostInternetAccess => speedTooLow || download.DownloadResult.Result == Download.EFileDownloadResult.InternetAccessError;

    public object? Current => null;

    public bool MoveNext()
    {
        // The grace time runs once, from construction, and lets any speed pass. After it, 10 bytes
        // per second goes on and 9 gives up.
        if (TimeUtil.Epoch - startTime <= GraceMilliseconds || download.BytesPerSecond >= LeastBytesPerSecond)
        {
            return download.MoveNext();
        }

        speedTooLow = true;
        download.Cancel();
        // Ends the wait at once, without stepping the cancelled download again.
        return false;
    }

    public void Reset()
    {
    }
}
