/*
 * Carries the values of one request in settable properties; building the FileInfo from the
 * destination path neither creates nor opens a file.
 */
namespace Duvo.Game.App.Download;

/// <inheritdoc cref="IFileDownloadRequest"/>
public sealed class FileDownloadRequest(string source, string destination, uint fileSize = 0, bool fetchFileSize = false, int timeout = 0)
    : IFileDownloadRequest
{
    public string Source { get; set; } = source;

    public FileInfo Destination { get; set; } = new(destination);

    public ulong FileSize { get; set; } = fileSize;

    public bool FetchFileSize { get; set; } = fetchFileSize;

    public int Timeout { get; set; } = timeout;
}
