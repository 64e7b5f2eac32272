namespace Duvo.Game.App.Download;

/// <summary>One file to fetch.</summary>
public interface IFileDownloadRequest
{
    string Source { get; }

    FileInfo Destination { get; }

    ulong FileSize { get; }

    /// <summary>Ask the server for the size instead of trusting <see cref="FileSize"/>.</summary>
    bool FetchFileSize { get; }

    /// <summary>The milliseconds allowed until the reply's headers arrive; 0 for the usual limit.</summary>
    int Timeout { get; }
}
