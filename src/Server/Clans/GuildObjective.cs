using Duvo.Server.Rooms;

namespace Duvo.Server.Clans;

/// <summary>The weekly objective: the trophies that the members win add up, and at the goal each of them gets a chest.</summary>
public sealed class GuildObjective : GuildFeature, IMatchListener
{
    public override string[] Schema =>
    [
        """
        CREATE TABLE guild_week (week INTEGER NOT NULL);
        INSERT INTO guild_week VALUES (0);
        CREATE TABLE guild_chest_winners (user_id INTEGER PRIMARY KEY);
        """,
    ];

    public override void Map(Routes routes) => routes.Post("/guild/open/chest", call => OpenChest(Members.Of(call.UserId)));

    public override void OnStart()
    {
        CatchUp();
        Server.After(Week.End - Now, OnStart);
    }

    public void OnMatchEnded(MatchOutcome outcome, EndOfGamePlayerUpdate update)
    {
        if (update.newTrophies == update.oldTrophies || Members.Find(outcome.UserId) is not { } member) return;

        Members.AnnounceAverage(member.GuildId);
        Score(member.UserId, update.newTrophies - update.oldTrophies);
    }

    /// <summary>Counts the trophies that a member has won. A loss takes nothing away.</summary>
    public void Score(long userId, int won)
    {
        CatchUp();
        var member = Members.Of(userId);
        if (won <= 0 || member.UnlockAt > NowMilliseconds) return;

        Db.Execute($"UPDATE guild_members SET contribution = contribution + {won} WHERE user_id = {userId}");
        var total = Db.One<int>($"UPDATE guilds SET trophies = trophies + {won} WHERE id = {member.GuildId} RETURNING trophies");
        Broadcast(member.GuildId, new GuildObjectiveUpdatedDto { trophies = total });
        if (total >= Rules.Objective && total - won < Rules.Objective) AwardChests(member.GuildId);
    }

    /// <summary>Starts the new week if its time has come. A timer alone would miss it while the machine sleeps.</summary>
    internal void CatchUp()
    {
        if (Db.Execute($"UPDATE guild_week SET week = {Week.Number} WHERE week < {Week.Number}") == 0) return;

        foreach (var guildId in Db.List<long>($"SELECT id FROM guilds WHERE trophies > 0"))
            Broadcast(guildId, new GuildObjectiveUpdatedDto { trophies = 0 });

        Db.Execute($"UPDATE guilds SET trophies = 0, donations = 0");
        Db.Execute($"UPDATE guild_members SET contribution = 0");
        Db.Execute($"DELETE FROM guild_chest_winners");
    }

    /// <summary>A newcomer sits the week out if the guild has reached its goal, or if another guild has won them this week's chest.</summary>
    internal DateTimeOffset UnlockDate(long guildId, long userId)
    {
        CatchUp();
        var isLate = Get<Guilds>().Of(guildId).Trophies >= Rules.Objective;
        return isLate || Db.Any($"SELECT 1 FROM guild_chest_winners WHERE user_id = {userId}") ? Week.End : Now;
    }

    private void AwardChests(long guildId)
    {
        foreach (var member in Members.Humans(guildId).Where(member => member.UnlockAt <= NowMilliseconds))
        {
            Db.Execute($"INSERT INTO guild_chest_winners VALUES ({member.UserId})");
            Db.Execute($"UPDATE guild_members SET has_chest = 1 WHERE user_id = {member.UserId}");
            Push(member.UserId, new GuildChestAddedEventDto { guildChest = true });
        }
    }

    private OpenChestResponse OpenChest(Member member)
    {
        Require(member.HasChest, EGuildError.NO_GUILD_CHEST);
        Db.Execute($"UPDATE guild_members SET has_chest = 0 WHERE user_id = {member.UserId}");
        return new OpenChestResponse { items = Get<LootRolls>().Grant(member.UserId, ChestSubtype.CLAN, Get<Users>().Of(member.UserId).Tier) };
    }
}
