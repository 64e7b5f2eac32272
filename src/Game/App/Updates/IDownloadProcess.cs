namespace Duvo.Game.App.Updates;

public delegate void GameUpdateProgressionUpdate(double percent, ulong bytesReceived, ulong totalBytes, ulong bytesPerSecond);

/// <summary>A download as the updater sees it. It moves on while a task waits on it.</summary>
public interface IDownloadProcess : IEnumerator
{
    event GameUpdateProgressionUpdate? ProgressionUpdate;

    bool Complete { get; }

    bool HasError { get; }

    Exception[] Errors { get; }

    /// <summary>The download stopped because the connection was lost or had all but stalled.</summary>
    bool LostInternetAccess { get; }
}
