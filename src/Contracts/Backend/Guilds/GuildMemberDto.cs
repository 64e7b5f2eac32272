namespace Duvo.Contracts.Backend;

/// <summary>A member of a guild.</summary>
public sealed class GuildMemberDto
{
    public long userId;
    public string name = null!;
    public GuildRank rank;
    public bool guildChest;

    /// <summary>The server's time, milliseconds since 1970.</summary>
    public long now;

    /// <summary>The member's objective unlock date, milliseconds since 1970.</summary>
    public long objectiveUnlockDate;

    public int rankingPoints;
}
