namespace Duvo.Game.App.Updates;

/// <summary>The updater's side of an <see cref="IUpdateProcess"/>.</summary>
public sealed class UpdateProcess : IUpdateProcess
{
    public event Action<IUpdateProcess>? Updated;

    public TaskHandle Task { get; set; } = TaskHandle.Completed;

    public GameUpdateCode Code { get; set; } = GameUpdateCode.none;

    public bool Complete => EUpdateStep == EUpdateStep.Complete;

    public EUpdateStep EUpdateStep { get; set; }

    public double Percent { get; private set; }

    public ulong BytesDownloaded { get; private set; }

    public ulong BytesToDownload { get; private set; }

    public ulong BytesPerSeconds { get; private set; }

    public Exception[] Errors { get; set; } = [];

    public string AssetBundleUrl { get; set; } = "";

    public VersionData? VersionData { get; set; }

    public void Update(double percent, ulong bytesDownloaded, ulong bytesToDownload, ulong bytesPerSecond)
    {
        (Percent, BytesDownloaded, BytesToDownload, BytesPerSeconds) = (percent, bytesDownloaded, bytesToDownload, bytesPerSecond);
        Updated?.Invoke(this);
    }
}
