namespace Duvo.Game.Clan.Browse;

/// <summary>What a player without a clan may do about one: ask to join, wait for an answer, or nothing, for a reason.</summary>
public enum EJoinStanding { Join, Pending, Locked, Unchanged }

public static class JoinStanding
{
    private const string Terms = "Screens/ClanSuggestionScreen/";

    public const string Refused = Terms + "txtLockedInfoRefused", Kicked = Terms + "txtLockedInfoKicked";
    public const string Ranking = Terms + "txtLockedInfoRanking", MaxMember = Terms + "txtLockedInfoMaxMember";

    /// <summary>The player's standing with the guild, and the term of the reason when it is locked.</summary>
    public static (EJoinStanding Standing, string Reason) Of(GuildDto guild) =>
        GameEngine.Module<IGuildModule>().GetActiveJoinRequest(guild.id)?.status switch
        {
            null => Open(guild),
            GuildUserStatus.WAITING_APPROVAL => (EJoinStanding.Pending, ""),
            GuildUserStatus.REFUSED => (EJoinStanding.Locked, Refused),
            GuildUserStatus.KICKED => (EJoinStanding.Locked, Kicked),
            _ => (EJoinStanding.Unchanged, ""),
        };

    /// <summary>The rule for a guild that the player has not asked yet. Too few trophies come before a full guild.</summary>
    public static (EJoinStanding Standing, string Reason) Open(GuildDto guild) =>
        GameEngine.Module<IAccountModule>().UserTrophies < guild.minimumRankingPoint ? (EJoinStanding.Locked, Ranking)
        : (guild.members?.Count ?? 0) < GameEngine.Module<IGuildModule>().Config.ServerConfig.maxMembers ? (EJoinStanding.Join, "")
        : (EJoinStanding.Locked, MaxMember);

    /// <summary>"{count}/{most}"</summary>
    public static string MemberCount(GuildDto guild) =>
        $"{Numbers.Whole(guild.members?.Count ?? 0)}/{Numbers.Whole(GameEngine.Module<IGuildModule>().Config.ServerConfig.maxMembers)}";

    /// <summary>Trophies as the clan screens write them.</summary>
    public static string Points(int points) =>
        Localization.Get("Screens/ClanMessageBoardScreen/txtGuildPoints", ("number", Numbers.Whole(points)));
}
