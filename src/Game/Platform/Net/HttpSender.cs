namespace Duvo.Game.Platform.Net;

/// <summary>The status and text with which a server answered.</summary>
public sealed record HttpReply(int Status, string Text);

/// <summary>Sends requests off the main thread and brings their replies back to it.</summary>
public static class HttpSender
{
    /// <param name="onFinished">Called in a later frame, with null if the request failed or timed out.</param>
    public static void Send(BackendRequest request, Action<HttpReply?> onFinished)
    {
        var host = Host.Current;
        var http = Host.Local<Connections>().Http;
        var timeout = new CancellationTokenSource(request.Timeout, Time.Clock);
        var io = host.BeginIo();
        Task.Run(async () =>
        {
            using (io)
            using (timeout)
            {
                var reply = await ExchangeAsync(http, request, timeout.Token);
                host.Post(() => onFinished(reply));
            }
        });
    }

    private static async Task<HttpReply?> ExchangeAsync(HttpClient http, BackendRequest request, CancellationToken timeout)
    {
        try
        {
            using var message = new HttpRequestMessage(request.Method, request.Uri);
            message.Content = request.Body is { } body ? new ByteArrayContent(body) : null;
            foreach (var (name, value) in request.Headers)
            {
                if (!message.Headers.TryAddWithoutValidation(name, value))
                {
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
                }
            }

            using var response = await http.SendAsync(message, timeout);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(timeout));
        }
        catch (Exception)
        {
            // A bad address, a refused connection and a time-out all mean the same to the caller, who must hear of each.
            return null;
        }
    }
}
