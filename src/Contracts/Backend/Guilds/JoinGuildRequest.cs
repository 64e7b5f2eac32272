namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/guild/join".</summary>
public sealed class JoinGuildRequest
{
    public long guildId;
}
