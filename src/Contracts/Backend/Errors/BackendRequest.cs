namespace Duvo.Contracts.Backend;

/// <summary>One HTTP request as it is sent, and as a failed call remembers it.</summary>
public sealed class BackendRequest(string uri, HttpMethod method)
{
    public string Uri => uri;
    public HttpMethod Method => method;
    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; set; }
    public TimeSpan Timeout { get; init; }
}
