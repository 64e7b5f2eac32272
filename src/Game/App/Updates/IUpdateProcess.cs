namespace Duvo.Game.App.Updates;

public enum EUpdateStep
{
    None,
    VersionData,
    DownloadingFiles,
    ValidatingFiles,
    Complete,
}

/// <summary>A running or finished content update. Wait on <see cref="Task"/>, then read <see cref="Code"/>.</summary>
public interface IUpdateProcess
{
    event Action<IUpdateProcess>? Updated;

    TaskHandle Task { get; }

    GameUpdateCode Code { get; }

    /// <summary>True only after a successful update.</summary>
    bool Complete { get; }

    EUpdateStep EUpdateStep { get; }

    double Percent { get; }

    ulong BytesDownloaded { get; }

    ulong BytesToDownload { get; }

    ulong BytesPerSeconds { get; }

    Exception[] Errors { get; set; }

    /// <summary>Where the bundles lie after a successful update.</summary>
    string AssetBundleUrl { get; }

    VersionData? VersionData { get; }
}
