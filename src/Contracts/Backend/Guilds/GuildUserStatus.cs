namespace Duvo.Contracts.Backend;

/// <summary>A player's standing with a guild.</summary>
public enum GuildUserStatus
{
    WAITING_APPROVAL = 0,
    REFUSED = 1,
    KICKED = 2,
    MEMBER = 3,
}
