namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/guild/join".</summary>
public sealed class JoinGuildResponse
{
    public GuildUserStatus status;
}
