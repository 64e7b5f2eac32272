namespace Duvo.Game.Social.Guilds;

/// <summary>A member of the player's guild. Compare members by id: a refresh makes new ones.</summary>
public sealed class GuildMember(GuildMemberDto dto) : FollowedUser
{
    public GuildMemberDto Dto => dto;

    public override long UserID => dto.userId;

    public string Username => dto.name;

    /// <summary>From when the member takes part in the weekly objective, on the clock of <see cref="Time.UtcNow"/>.</summary>
    public DateTime ObjectiveUnlockDate { get; } = ServerDate.ToDevice(dto.objectiveUnlockDate, dto.now);

    public GuildRank Rank
    {
        get => dto.rank;
        set => dto.rank = value;
    }

    /// <summary>Whether the member answers join requests.</summary>
    public bool IsOfficerOrMaster => Rank != GuildRank.MEMBER;

    public bool HasGuildChest
    {
        get => dto.guildChest;
        set => dto.guildChest = value;
    }
}
