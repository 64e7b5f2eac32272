namespace Duvo.Contracts.Backend;

/// <summary>The body of an error reply.</summary>
public sealed class ServerException
{
    public string? type;
    public object? payload;
}
