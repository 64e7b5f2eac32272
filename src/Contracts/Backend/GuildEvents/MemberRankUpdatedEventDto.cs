namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a member's rank changes.</summary>
public sealed class MemberRankUpdatedEventDto
{
    public long userId;
    public string name = null!;
    public GuildRank rank;
}
