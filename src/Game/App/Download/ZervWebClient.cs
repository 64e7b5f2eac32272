using Duvo.Game.App.Connectivity;

namespace Duvo.Game.App.Download;

/// <summary>One attempt at copying an address into a file, on another thread.</summary>
internal sealed class ZervWebClient(int timeout = 0)
{
    private const int UsualTimeout = 100_000;

    private readonly Lock threadLock = new();
    private readonly CancellationTokenSource cancellation = new();
    private FileStream? file;
    private long bytesReceived;
    private long totalBytes;

    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>The announced length, or what has arrived so far when none was announced.</summary>
    public long TotalBytesToReceive => Math.Max(Interlocked.Read(ref totalBytes), BytesReceived);

    /// <summary>Asks for the length of an address, blocking until the server answers.</summary>
    public static ulong FetchSize(string source)
    {
        using var reply = WebWork.Client.Send(new HttpRequestMessage(HttpMethod.Get, source), HttpCompletionOption.ResponseHeadersRead);
        return (ulong)(reply.EnsureSuccessStatusCode().Content.Headers.ContentLength ?? 0);
    }

    /// <summary>The work's result is the error that ended it, or null.</summary>
    public WebWork<Exception?> DownloadFile(string source, string destination) => WebWork.Start<Exception?>(async (http, closing) =>
    {
        using var link = closing.Register(Cancel);
        try
        {
            await Copy(http, source, destination);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    });

    /// <summary>Once this returns the attempt never touches its file again, so a retry may replace it.</summary>
    public void Cancel()
    {
        lock (threadLock)
        {
            _ = cancellation.CancelAsync();
            file?.Dispose();
        }
    }

    private async Task Copy(HttpClient http, string source, string destination)
    {
        using var headers = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        headers.CancelAfter(timeout > 0 ? timeout : UsualTimeout);
        using var reply = await http.GetAsync(source, HttpCompletionOption.ResponseHeadersRead, headers.Token);
        Interlocked.Exchange(ref totalBytes, reply.EnsureSuccessStatusCode().Content.Headers.ContentLength ?? 0);

        using var body = await reply.Content.ReadAsStreamAsync(cancellation.Token);
        using var output = Open(destination);
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, cancellation.Token) is > 0 and var count)
        {
            lock (threadLock)
            {
                output.Write(buffer, 0, count);
            }

            Interlocked.Add(ref bytesReceived, count);
        }
    }

    private FileStream Open(string destination)
    {
        lock (threadLock)
        {
            cancellation.Token.ThrowIfCancellationRequested();
            return file = new FileStream(destination, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
    }
}
