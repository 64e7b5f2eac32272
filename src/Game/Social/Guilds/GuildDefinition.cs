/*
 * Holds the guild as the server's record plus a list of member wrappers built from it. Setters and
 * updates write into the record itself, so Dto shows each change. Members exist in both lists, so
 * AddMember and RemoveMember must change the two together; join requests live only in the record.
 */
namespace Duvo.Game.Social.Guilds;

/// <summary>The player's guild. It wraps the server's record and keeps it up to date; a refresh makes a new one.</summary>
public sealed class GuildDefinition(GuildDto dto)
{
    private readonly List<GuildMember> memberList = [.. dto.members.Select(member => new GuildMember(member))];

    public GuildDto Dto => dto;

    public long GuildID => dto.id;

    public string GuildName => dto.name;

    public string GuildDesc => dto.description;

    /// <summary>The server's number, for <see cref="GuildModuleConfig.BannerIcon"/>.</summary>
    public int BannerId => dto.icon;

    public int Location => dto.location;

    public GuildType GuildType => dto.type;

    public int MinimumPoints => dto.minimumRankingPoint;

    public int AveragePoints
    {
        get => dto.avgRankingPoints;
        set => dto.avgRankingPoints = value;
    }

    /// <summary>What the members have won towards the weekly objective.</summary>
    public int Trophies
    {
        get => dto.trophies;
        set => dto.trophies = value;
    }

    public IReadOnlyList<GuildMember> MemberList => memberList;

    public IReadOnlyList<GuildUserDto> JoinRequest => dto.users;

    /// <summary>
    /// Copies the five values that the update carries. The name, the members, the join requests and
    /// the points keep what they had.
    /// </summary>
    public void UpdateGuild(GuildUpdatedEventDto update)
    {
        (dto.description, dto.icon, dto.type) = (update.description, update.icon, update.type);
        (dto.minimumRankingPoint, dto.location) = (update.minimumRankingPoint, update.location);
    }

    public GuildUserDto? GetJoinRequestById(long userId) => dto.users.Find(user => user.userId == userId);

    /// <summary>Null if that player has applied already.</summary>
    public GuildUserDto? AddJoinRequest(GuildUserDto request)
    {
        if (GetJoinRequestById(request.userId) != null) return null;

        dto.users.Add(request);
        return request;
    }

    /// <summary>
    /// Returns the request that was taken out, so that a caller can raise its event only when
    /// something changed. Null means that the user had no request.
    /// </summary>
    public GuildUserDto? RemoveJoinRequest(long userId) =>
        GetJoinRequestById(userId) is { } request && dto.users.Remove(request) ? request : null;

    public GuildMember? GetMember(long userId) => memberList.Find(member => member.UserID == userId);

    public GuildMember AddMember(GuildMemberDto member)
    {
        dto.members.Add(member);
        memberList.Add(new GuildMember(member));
        // The wrapper was appended just above, so the last element is the new member.
        return memberList[^1];
    }

    public void RemoveMember(GuildMember member)
    {
        // The wrapper holds the very object that is in the record's list, which is how Remove
        // finds it there.
        dto.members.Remove(member.Dto);
        memberList.Remove(member);
    }
}
