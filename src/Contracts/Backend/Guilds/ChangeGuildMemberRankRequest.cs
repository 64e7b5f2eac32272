namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/guild/user".</summary>
public sealed class ChangeGuildMemberRankRequest
{
    public long userId;
    public GuildRank newRank;
}
