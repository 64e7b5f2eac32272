namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/guild/application".</summary>
public sealed class ProcessGuildJoinRequest
{
    public long userId;
    public bool accepted;
}
