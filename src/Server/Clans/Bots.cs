/*
 * Creates players that the server plays itself, puts most of them into guilds from the rules table
 * and leaves the wanderers without one. FoundGuilds does this once: rows in the bots table show
 * that it has run, and the same rows tell a bot from a person. Found asks for one new bot after
 * another, and Create makes each through the user and progression features before marking it as a
 * bot.
 */
namespace Duvo.Server.Clans;

/// <summary>The players whom the server plays itself, and their guilds. They are made when someone first looks for a guild.</summary>
public sealed class Bots : GuildFeature
{
    private const int Wanderers = 8, Officers = 2;

    public override string[] Schema => ["CREATE TABLE bots (user_id INTEGER PRIMARY KEY);"];

    public bool IsBot(long userId) => Db.Any($"SELECT 1 FROM bots WHERE user_id = {userId}");

    /// <summary>Every other bot shows as online.</summary>
    public bool IsAround(long userId) => userId % 2 == 0 && IsBot(userId);

    public bool Runs(long guildId) =>
        Db.Any($"SELECT 1 FROM guild_members JOIN bots USING (user_id) WHERE guild_id = {guildId} AND rank = {GuildRank.MASTER}");

    public void FoundGuilds()
    {
        if (Db.Any($"SELECT 1 FROM bots")) return;

        var names = AiNames.All.DistinctBy(name => name.ToUpperInvariant()).ToArray();
        Random.Shuffle(names);
        // Each bot uses up one name, so the list must cover the Members of all guild rows plus the
        // wanderers. Dequeue throws when no name is left.
        var unused = new Queue<string>(names);
        foreach (var row in Rules.BotGuilds) Found(row, () => Create(unused.Dequeue(), row.Trophies));
        for (var i = 0; i < Wanderers; i++) Create(unused.Dequeue(), typicalTrophies: 120);
    }

    /// <summary>A bot without a guild that has never asked this one.</summary>
    internal long? WandererFor(long guildId) => Db.Find<long?>($"""
        SELECT user_id FROM bots WHERE user_id NOT IN (SELECT user_id FROM guild_members)
            AND user_id NOT IN (SELECT user_id FROM guild_standings WHERE guild_id = {guildId})
        """);

    private long Create(string name, int typicalTrophies)
    {
        var userId = Get<Users>().Create(name).Id;
        // The upper bound is exclusive: typical trophies of 120 draw from 60 to 179.
        var trophies = Get<Users>().AddTrophies(userId, Random.Next(typicalTrophies / 2, typicalTrophies * 3 / 2)).Trophies;
        Get<Progression>().AddXp(userId, trophies * 2);
        Db.Execute($"INSERT INTO bots VALUES ({userId})");
        return userId;
    }

    private void Found(BotGuildRow row, Func<long> newBot)
    {
        var guildId = Get<Guilds>().Create(newBot(), row.Name, new UpdateGuildCriteriaRequest
        {
            description = row.Description,
            icon = row.Banner,
            type = row.Type,
            minimumRankingPoint = row.MinimumTrophies,
            location = row.Location,
        });
        // The first bot is already in as master, so counting starts at 1: bots 1 and 2 become
        // officers, the rest members.
        for (var i = 1; i < row.Members; i++) Members.Add(guildId, newBot(), i <= Officers ? GuildRank.OFFICER : GuildRank.MEMBER);
    }
}
