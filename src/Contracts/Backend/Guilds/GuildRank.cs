namespace Duvo.Contracts.Backend;

/// <summary>A member's rank, highest first.</summary>
public enum GuildRank
{
    MASTER = 0,
    OFFICER = 1,
    MEMBER = 2,
}
