namespace Duvo.Tests;

/// <summary>A server put behind an HTTPS proxy on its own machine, as the README tells hosts to do beyond a trusted network.</summary>
public sealed class ProxyTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(null, null, "ws://127.0.0.1:")]
    [InlineData("https", "duvo.example.org", "wss://duvo.example.org/api/rooms")]
    public void The_addresses_given_to_clients_follow_a_local_proxy(string? scheme, string? host, string expected)
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{world.Server.Url}/versions");
        if (scheme != null) request.Headers.Add("X-Forwarded-Proto", scheme);
        if (host != null) request.Headers.Add("X-Forwarded-Host", host);

        using var response = http.Send(request);
        var text = new StreamReader(response.Content.ReadAsStream()).ReadToEnd();

        Assert.Contains(expected, text);
        Assert.DoesNotContain(scheme == null ? "wss://" : "ws://127.0.0.1", text);
    }
}
