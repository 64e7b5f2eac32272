using System.Net;

namespace Duvo.Game.App.Connectivity;

/// <summary>Whether one probe reached the server, and how long it took.</summary>
internal readonly record struct ProbeReply(bool Reached, long Milliseconds);

/// <summary>Asks the server for its empty page. Whatever goes wrong, the probe merely counts as missed.</summary>
internal static class ConnectionProbe
{
    public static WebWork<ProbeReply> Send(string host)
    {
        var clock = Time.Clock;
        var sentAt = clock.GetUtcNow();
        return WebWork.Start(async (http, cancellation) =>
            new ProbeReply(await Reaches(http, host, cancellation), (long)(clock.GetUtcNow() - sentAt).TotalMilliseconds));
    }

    private static async Task<bool> Reaches(HttpClient http, string host, CancellationToken cancellation)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        timeout.CancelAfter(TimeSpan.FromMilliseconds(InternetConnection.Timeout));
        try
        {
            using var reply =
                await http.GetAsync($"{host.TrimEnd('/')}/generate_204", HttpCompletionOption.ResponseHeadersRead, timeout.Token);

            // A network's login page answers 200 too, but only after a redirect.
            var wasRedirected = reply.RequestMessage?.RequestUri?.AbsolutePath.EndsWith("/generate_204", StringComparison.Ordinal) == false;
            return !wasRedirected && reply.StatusCode is (HttpStatusCode.NoContent or HttpStatusCode.OK);
        }
        catch (Exception)
        {
            return false;
        }
    }
}
